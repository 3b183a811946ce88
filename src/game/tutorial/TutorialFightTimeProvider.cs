// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialFightTimeProvider : ISubsystem, IFightTime
{
#pragma warning disable CS0067
    public event Action<double>? TimeSynced;
    public void SyncTime() { }
    public double GetTime() => Time.Now;
    public void Shutdown() { }
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
