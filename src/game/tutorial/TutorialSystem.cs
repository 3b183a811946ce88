// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
