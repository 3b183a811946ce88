// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Entry and exit are empty, and StateFinished keeps no handlers, so nothing here can lead to
/// another state.
/// </summary>
public sealed class MatchmakingStateObserver : IStateObserver
{
    public event Action<Type, IStateEnterPayload>? StateFinished
    {
        add { }
        remove { }
    }

    public string Name => "Matchmaking";

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
    }

    public void LeaveState()
    {
    }
}
