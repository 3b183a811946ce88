namespace Skidova.Game.Match;

/// <summary>The player drives, until the car is destroyed.</summary>
public sealed class FollowingPlayerRespawnState(
    FightPlayersController players, CameraTarget freeCameraTarget, InteractiveRespawnController controller)
    : RespawnStateBase(RespawnState.FollowingPlayer)
{
    private readonly SelfPlayerActorDestroyedEvent carDestroyed =
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>();

    public override void Init()
    {
        carDestroyed.Subscribe(OnCarDestroyed);

        // A car lost in the frame of its launch went unnoticed; without this the player would never come back.
        if (players.LocalPlayer is { HasActor: false } player)
        {
            OnCarDestroyed(player.FightId);
        }
    }

    public override void DeInit() => carDestroyed.Unsubscribe(OnCarDestroyed);

    private void OnCarDestroyed(int killerFightId)
    {
        controller.KillerFightId = killerFightId;
        if (players.LocalPlayer is { HasActor: true } player)
        {
            freeCameraTarget.Transform.Position = player.Actor.Position;
        }

        Request(RespawnState.SelfCam);
    }
}
