// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Both transitions are empty and StateFinished ignores its subscribers, so this state cannot
/// announce that it has ended.
/// </summary>
public sealed class MetaGameStateObserver : IStateObserver
{
    public event Action<Type, IStateEnterPayload>? StateFinished
    {
        add { }
        remove { }
    }

    public string Name => "MetaGame";

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
    }

    public void LeaveState()
    {
    }
}
