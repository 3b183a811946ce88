namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's fight clock: with nobody to agree with, it is simply the game time.</summary>
public sealed class TutorialFightTimeProvider : ISubsystem, IFightTime
{
    public event Action<double>? TimeSynced;

    public bool IsSynced => true;

    public void SyncTime() => TimeSynced?.Invoke(GetTime());

    public double GetTime() => Time.Now;

    public void Shutdown()
    {
    }

    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
