// PENDING
namespace Skidova.Game.Garage;

public sealed class GarageSystem : ISubsystem
{
    public void Init(ISubsystemProvider subsystemProvider)
    {
    }

    public void Deinit()
    {
    }

    public event Action<string, GameMapData?>? MatchmakingRequestEvent
    {
        add { }
        remove { }
    }

    public event Action? MatchmakingCanceledEvent
    {
        add { }
        remove { }
    }

    public void StartGarage() => LoadingWindow.Hide();

    public void ToggleInterfaceLock(bool isLocked)
    {
    }

    public void SetInterfaceState(GarageInterfaceState state)
    {
    }

    public void HandleMatchResult(FightResult? fightResult, MatchAbortReason? abortReason)
    {
    }
}
