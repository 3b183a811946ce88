// PENDING
namespace Skidova.Game.Flow;

/// <summary>
/// Does nothing on entry or exit; handlers added to StateFinished are dropped, so it never asks for
/// another state.
/// </summary>
public sealed class MatchStateObserver : IStateObserver
{
    public event Action<Type, IStateEnterPayload>? StateFinished
    {
        add { }
        remove { }
    }

    public string Name => "Match";

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
    }

    public void LeaveState()
    {
    }
}
