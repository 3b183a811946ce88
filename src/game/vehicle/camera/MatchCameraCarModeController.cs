/*
 * Turns match events, ground contact and the side joystick into a camera mode and passes it to the
 * anchors. PlugInUI must run first, as it loads the settings and subscribes to the events. These
 * set the stage, and while its mode counts as driving, each physics step picks the mode anew. The
 * swing back crosses both loops: FixedUpdate arms a timer, Update runs it, and its callback leaves
 * the new mode in newCameraMode for the next physics step to enter.
 */
namespace Skidova.Game.Vehicle;

/// <summary>
/// Chooses the camera mode from the stages of a life. While the car drives, the camera looks where the player turned
/// it, and swings back behind the car some time after the player lets go.
/// </summary>
public sealed class MatchCameraCarModeController(MatchCameraAnchorsController anchors, TargetController targets)
    : IMatchCameraModeController
{
    private readonly BusSubscriptions bus = new();
    private readonly PrimitiveTimer targetToFollowSwitchTimer = new();
    private VehicleStateController? vehicleStateController;
    private InputJoystickController? sideJoystickController;
    private MatchCameraMode newCameraMode;

    public MatchCameraMode CurrentCameraMode { get; private set; } = MatchCameraMode.Static;

    /// <summary>Seconds from letting go to the start of the swing back.</summary>
    public float SideJoystickCameraDelay { get; set; }

    /// <summary>Degrees from the car's heading at which the swing back ends.</summary>
    public float SideJoystickSwitchToFollowAngle { get; set; }

    /// <summary>Whether the camera stays turned while the weapon has a target.</summary>
    public bool IsKeepTarget { get; set; }

    private bool IsDriving => CurrentCameraMode is MatchCameraMode.Follow or MatchCameraMode.Target
        or MatchCameraMode.TargetToFollowSwitch or MatchCameraMode.VerticallyLockedTarget;

    public void Init(Camera activeCamera, InteractiveRespawnController respawnController)
    {
    }

    public void PlugInUI(InputJoystickController sideJoystickController)
    {
        this.sideJoystickController = sideJoystickController;
        PreferencesHolder.Instance.RefreshData();
        var values = TuningTable.SideJoystick;
        SideJoystickCameraDelay = values["sideJoystickCameraDelay"];
        SideJoystickSwitchToFollowAngle = values["sideJoystickSwitchToFollowAngle"];
        IsKeepTarget = values.IsSet("isKeepTarget");

        // Without this, a second call would leave two handlers for each event.
        bus.Clear();
        bus.On<PlayerWaitingForPlayersEvent>(() => Enter(MatchCameraMode.Static, instantly: true));
        bus.On<PlayerWaitingForStartEvent>(() => Enter(MatchCameraMode.Follow));
        bus.On<PlayerReadyToStartEvent>(() => Enter(MatchCameraMode.Follow));
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Enter(MatchCameraMode.Static));
        bus.On<PlayerSwitchedToKillCamEvent>(() => Enter(MatchCameraMode.KillCam));
        bus.On<PlayerReadyToSpawnEvent>(() => Enter(MatchCameraMode.Eye, instantly: true));
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
    }

    public void DeInit() => bus.Clear();

    public void Update()
    {
        if (IsDriving)
        {
            // Outside the driving modes the countdown stands still, but is not cancelled.
            targetToFollowSwitchTimer.Update();
        }
    }

    public void FixedUpdate()
    {
        // Follow is entered for the wait before the start too, when there may be no car yet; the
        // mode then stays as the event set it.
        if (!IsDriving || vehicleStateController is null)
        {
            return;
        }

        newCameraMode = vehicleStateController.InitialGround
            ? ChooseOnGround()
            : MatchCameraMode.VerticallyLockedTarget;
        if (newCameraMode != CurrentCameraMode)
        {
            Enter(newCameraMode);
        }
    }

    private MatchCameraMode ChooseOnGround()
    {
        var keepsTarget = IsKeepTarget && targets.Target is { HasActor: true };
        // A touch, or a target found during the countdown, cancels it. A target alone does not
        // turn a following camera: without a running countdown it only keeps Target from arming
        // one.
        if (sideJoystickController is { IsTouched: true } || (keepsTarget && targetToFollowSwitchTimer.IsRunning))
        {
            targetToFollowSwitchTimer.Stop();
            return MatchCameraMode.Target;
        }

        switch (CurrentCameraMode)
        {
            // Once the angle falls below the limit, this case no longer matches and the default
            // one returns Follow.
            case MatchCameraMode.TargetToFollowSwitch
                when anchors.GetAngleBetweenCameraAndVehicle() >= SideJoystickSwitchToFollowAngle:
                return MatchCameraMode.TargetToFollowSwitch;
            case MatchCameraMode.Target:
                // The last condition keeps the timer from being armed again once it has fired:
                // CurrentCameraMode is still Target then, but newCameraMode already holds
                // TargetToFollowSwitch, which is returned and entered.
                if (!keepsTarget && !targetToFollowSwitchTimer.IsRunning && newCameraMode == MatchCameraMode.Target)
                {
                    targetToFollowSwitchTimer.FireAfter(SideJoystickCameraDelay, StartSwingBack);
                }

                return newCameraMode;
            default:
                return MatchCameraMode.Follow;
        }
    }

    private void StartSwingBack() => newCameraMode = MatchCameraMode.TargetToFollowSwitch;

    private void OnCarCreated(FightPlayer player)
    {
        vehicleStateController = player.FightPlayerSystems?.VehicleStateController;
        Enter(MatchCameraMode.VerticallyLockedTarget, instantly: true);
    }

    private void Enter(MatchCameraMode mode, bool instantly = false)
    {
        CurrentCameraMode = mode;
        // Unless instant, the rig keeps its pose and its inside anchor's turn, and the next
        // physics step moves on from there.
        anchors.ChangeCameraMode(mode, instantly, instantly, instantly);
    }
}
