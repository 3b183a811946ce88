/*
 * Picks the anchors' mode from life events and ground contact. PlugInUI subscribes to the events
 * and DeInit drops them. A new car starts in VerticallyLockedTarget, and from then on each physics
 * step picks between it and HorizontallyLockedTarget until an event brings another mode.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Chooses the mode for a <see cref="BouncyHoverController"/>, which turns with its camera.</summary>
public sealed class MatchCameraHoverModeController(MatchCameraAnchorsController anchors) : IMatchCameraModeController
{
    private readonly BusSubscriptions bus = new();
    private VehicleStateController? vehicleStateController;
    private MatchCameraMode currentCameraMode = MatchCameraMode.Static;

    public void Init(Camera activeCamera, InteractiveRespawnController respawnController)
    {
    }

    public void PlugInUI(InputJoystickController sideJoystickController)
    {
        bus.Clear();
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Enter(MatchCameraMode.Static));
        bus.On<PlayerSwitchedToKillCamEvent>(() => Enter(MatchCameraMode.KillCam));
        bus.On<PlayerReadyToSpawnEvent>(() => Enter(MatchCameraMode.Eye, instantly: true));
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
    }

    public void DeInit() => bus.Clear();

    public void Update()
    {
    }

    public void FixedUpdate()
    {
        if (currentCameraMode is MatchCameraMode.VerticallyLockedTarget or MatchCameraMode.HorizontallyLockedTarget)
        {
            // Entered on each such step, changed or not, as without the instant flag this only
            // stores the mode. A missing state controller counts as airborne. Landing starts from
            // a level view, because the airborne mode holds the pitch at 0, and the stick pitches
            // it from there.
            Enter(vehicleStateController is { InitialGround: true }
                ? MatchCameraMode.HorizontallyLockedTarget
                : MatchCameraMode.VerticallyLockedTarget);
        }
    }

    private void OnCarCreated(FightPlayer player)
    {
        vehicleStateController = player.FightPlayerSystems?.VehicleStateController;
        Enter(MatchCameraMode.VerticallyLockedTarget, instantly: true);
    }

    private void Enter(MatchCameraMode mode, bool instantly = false)
    {
        currentCameraMode = mode;
        anchors.ChangeCameraMode(mode, instantly, instantly, instantly);
    }
}
