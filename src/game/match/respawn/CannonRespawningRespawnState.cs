namespace Skidova.Game.Match;

/// <summary>Places the local car in front of the camera, from where its launch flight begins.</summary>
public sealed class CannonRespawningRespawnState(
    FightPlayersController players, ISelfActorSpawner spawner, Transform camera)
    : RespawnStateBase(RespawnState.CannonRespawning)
{
    private readonly CarCameraOffset offset = CarCameraOffset.Read("airCameraSettings");

    public override void Init()
    {
        var position = camera.Position - offset.FromCar(camera);
        spawner.SpawnSelfActor(players.LocalPlayer!, position, camera.Rotation);
    }

    public override void Update() => Request(RespawnState.FollowingPlayer);
}
