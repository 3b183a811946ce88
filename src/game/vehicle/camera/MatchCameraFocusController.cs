/*
 * Translates respawn states and wrecked cars into a camera target, announced through FocusChanged.
 * Init must come before PlugIn, which subscribes and handles the present state at once, so
 * listeners have to be attached by then. Unplug ends the subscriptions, and another PlugIn may
 * follow.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Chooses what the battle camera follows, from the local player's respawn state.</summary>
public sealed class MatchCameraFocusController
{
    private readonly BusSubscriptions bus = new();
    private InteractiveRespawnController respawn = null!;
    private FightPlayersController players = null!;
    private bool isPluggedIn;

    public event Action<CameraTarget?>? FocusChanged;

    public void Init(InteractiveRespawnController respawnController, FightPlayersController playersController)
    {
        respawn = respawnController;
        players = playersController;
    }

    public void PlugIn()
    {
        // A second subscription would announce each change twice.
        if (isPluggedIn)
        {
            return;
        }

        isPluggedIn = true;
        respawn.RespawnStateChanged += OnRespawnStateChanged;
        bus.On<PlayerActorDestroyedEvent, PlayerActorDestroyedEvent.Args>(OnCarDestroyed);
        OnRespawnStateChanged(respawn.CurrentRespawnState);
    }

    public void Unplug()
    {
        if (isPluggedIn)
        {
            isPluggedIn = false;
            respawn.RespawnStateChanged -= OnRespawnStateChanged;
            bus.Clear();
        }
    }

    private void OnRespawnStateChanged(RespawnState state)
    {
        // A state without a case raises nothing, so the focus stays as it was; the same holds for
        // a kill cam whose killer has no actor.
        switch (state)
        {
            case RespawnState.Prepare:
                FocusChanged?.Invoke(respawn.GetRandomRespawnTarget());
                break;
            case RespawnState.WaitingPlayers or RespawnState.SelfCam:
                FocusChanged?.Invoke(respawn.GetFreeCameraTarget());
                break;
            case RespawnState.MatchStartCountdown or RespawnState.CannonRespawning or RespawnState.FollowingPlayer:
                FocusChanged?.Invoke(respawn.GetPlayerCameraTarget());
                break;
            case RespawnState.KillCam when players.GetPlayerByFightId(respawn.KillerFightId) is { HasActor: true }:
                FocusChanged?.Invoke(respawn.GetKillerCameraTarget());
                break;
        }
    }

    private void OnCarDestroyed(PlayerActorDestroyedEvent.Args wreck)
    {
        if (respawn.CurrentRespawnState == RespawnState.KillCam && wreck.PlayerId == respawn.KillerFightId)
        {
            var target = respawn.GetFreeCameraTarget();
            target.Transform.Position = wreck.Position;
            // The chain goes on: if 7 is being watched and 9 wrecks it, the view moves to 7's
            // wreck, and 9 becomes the one whose end moves it next.
            respawn.KillerFightId = wreck.KillerId;
            FocusChanged?.Invoke(target);
        }
    }
}
