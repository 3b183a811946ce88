// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialDynamicMechanics : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }
}
