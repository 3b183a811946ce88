// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Entering and leaving do nothing, and StateFinished discards its handlers, so this state never
/// names a successor.
/// </summary>
public sealed class LoadingStateObserver : IStateObserver
{
    public event Action<Type, IStateEnterPayload>? StateFinished
    {
        add { }
        remove { }
    }

    public string Name => "Loading";

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
    }

    public void LeaveState()
    {
    }
}
