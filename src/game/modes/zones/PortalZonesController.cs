namespace Skidova.Game.Modes;

/// <summary>Sends the local car through the portals it touches. Other cars are moved by their own clients.</summary>
public sealed class PortalZonesController(
    LevelSettings levelSettings,
    FightPlayersController players,
    ControllerHandle controllerHandle,
    MatchCameraController cameraController) : IGameFeature
{
    public const int PortalJumpEffectId = 33;

    private bool started;

    /// <summary>Raised with the local fight id, once the car stands at the destination.</summary>
    public event Action<int>? PlayerJumpedIntoPortal;

    public void HandleMatchReady() => Start();

    public void HandleMatchStopped() => Stop();

    /// <summary>Watches the portals from now on, starting with a pass at once.</summary>
    public void Start()
    {
        if (!started)
        {
            started = true;
            Update();
        }
    }

    public void Stop() => started = false;

    public void Update()
    {
        if (!started || players.LocalPlayer is not { HasActor: true } self)
        {
            return;
        }

        foreach (var portal in levelSettings.PortalZones)
        {
            var reach = portal.ActivationDistance;
            if (Vector3.DistanceSquared(portal.Origin.Position, self.Actor.Position) < reach * reach)
            {
                Jump(self.Actor, self.FightPlayerSystems.PlayerRemoteController, portal.Destination);
                PlayerJumpedIntoPortal?.Invoke(self.FightId);
            }
        }
    }

    private void Jump(Actor car, PlayerRemoteController remote, Transform destination)
    {
        remote.PlayEffect(PortalJumpEffectId, car.Position);
        car.Transform.SetPose(destination.Position, destination.Rotation);
        controllerHandle.BouncyVehicleController.SetJumpDirectionAndSignExplicit(destination.Forward, 1);
        cameraController.ResetMainAnchorPositionAndRotation();
        remote.PlayEffect(PortalJumpEffectId, car.Position);
    }
}
