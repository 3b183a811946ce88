// PENDING
namespace Skidova.Game.Tutorial;

public sealed class TutorialStateObserver : IStateObserver
{
    public event Action<Type, IStateEnterPayload>? StateFinished
    {
        add { }
        remove { }
    }

    public string Name => "Tutorial";

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
    }

    public void LeaveState()
    {
    }
}
