// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialFightTimeProvider : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
