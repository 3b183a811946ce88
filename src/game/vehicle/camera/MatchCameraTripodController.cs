/*
 * Steers the local pose of the camera's parent toward a target offset and rotation. Bus events set
 * that target: the flight settings before a spawn and at it, and a pose of its own for the kill
 * cam. While there is a car, FixedUpdate works toward the target in physics steps: the flight pose
 * at first, then, once InitialGround is set, a blend of the ground and slope settings.
 * LoadSettings has to run before a car is stored, because FixedUpdate uses the tables and the
 * anti-clipping helper that it creates.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Holds the camera behind and above its focus, at an offset that suits the situation and the slope.</summary>
public sealed class MatchCameraTripodController(MatchCameraAnchorsController anchors)
{
    private const float ArrivalTolerance = 0.01f;

    private readonly BusSubscriptions bus = new();
    private Transform anchor = null!;
    private Camera camera = null!;
    private CameraAntiClipping antiClipping = null!;
    private bool isNeedToLoadSettings = true;
    private VehicleStateController? localCar;
    private Vector3 killCamOffset;
    private Quaternion killCamRotation;
    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;

    // The settings whose speeds are in use.
    private TripodSettings pace = new();
    /// <summary>
    /// Set in the first step that sees InitialGround and cleared only for a new car, so the ground
    /// settings are applied once for each car.
    /// </summary>
    private bool isGrounded;

    public TripodSettings Ground { get; private set; } = new();

    public TripodSettings SlopeUp { get; private set; } = new();

    public TripodSettings SlopeDown { get; private set; } = new();

    public TripodSettings Flight { get; private set; } = new();

    /// <param name="activeCamera">The battle camera.</param>
    /// <param name="transform">The camera's parent, which the tripod moves.</param>
    public void Init(Camera activeCamera, Transform transform)
    {
        anchor = transform;
        camera = activeCamera;
        // With the camera at its parent's origin, the parent's local pose is the whole offset.
        activeCamera.Transform.ResetLocalPose();
        isNeedToLoadSettings = true;
        bus.On<PlayerWaitingForPlayersEvent>(ApplyFlightSettingsAtOnce);
        bus.On<PlayerReadyToSpawnEvent>(ApplyFlightSettingsAtOnce);
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(OnCarCreated);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => localCar = null);
        bus.On<PlayerSwitchedToKillCamEvent>(ApplyKillCamSettings);
    }

    public void DeInit()
    {
        bus.Clear();
        isNeedToLoadSettings = true;
        localCar = null;
    }

    /// <summary>Takes a table with the keys of the ground and flight settings.</summary>
    public void ApplySettings(IReadOnlyDictionary<string, float> settings, bool instantly) =>
        ApplySettings(TripodSettings.From(settings), instantly);

    public void ResetSettings() => anchor.ResetLocalPose();

    /// <summary>
    /// Unless instantly is set, only the goal and the speeds change; the anchor follows in
    /// FixedUpdate, which does nothing without a car.
    /// </summary>
    private void ApplySettings(TripodSettings settings, bool instantly)
    {
        pace = settings;
        targetPosition = settings.Offset;
        targetRotation = MathUtils.RotationAroundX(settings.Rotation);
        if (instantly)
        {
            Place(targetPosition, targetRotation);
        }
    }

    public void FixedUpdate()
    {
        if (localCar is null)
        {
            return;
        }

        if (!localCar.InitialGround)
        {
            MoveToTarget();
            return;
        }

        if (!isGrounded)
        {
            isGrounded = true;
            ApplySettings(Ground, instantly: false);
        }

        // When Step returns false, the tripod neither aims nor moves in this step, and the arrival
        // test below uses the last target.
        if (antiClipping.Step(anchors.CameraMainAnchorPosition, Ground.Offset))
        {
            AimForSlope();
            MoveToTarget();
        }

        // The ground's own speeds only bring the camera in after a landing.
        if (Vector3.Distance(anchor.LocalPosition, targetPosition) < ArrivalTolerance
            && Quaternion.Angle(anchor.LocalRotation, targetRotation) < ArrivalTolerance)
        {
            // These speeds serve slopes in both directions, and stay in use until ApplySettings
            // sets others.
            pace = SlopeUp;
        }
    }

    private static Dictionary<string, float> Table(string id) =>
        ContentManager.Instance.Map.GameSettingsStorage[id].gameSettings;

    /// <summary>Reads the settings once in each battle, when they are first needed.</summary>
    private void LoadSettings()
    {
        if (!isNeedToLoadSettings)
        {
            return;
        }

        isNeedToLoadSettings = false;
        Ground = TripodSettings.From(Table("carCameraSettings"));
        SlopeUp = TripodSettings.From(Table("slopeUpCameraSettings"));
        SlopeDown = TripodSettings.From(Table("slopeDownCameraSettings"));
        Flight = TripodSettings.From(Table("airCameraSettings"));
        antiClipping = new CameraAntiClipping(camera, anchor, Table("cameraClippingSettings"));
        var killCam = Table("killCamCameraSettings");
        // TripodSettings has no sideways offset or yaw, so this pose is built by hand. The minus
        // puts the camera behind its focus.
        killCamOffset = new Vector3(
            killCam["carCameraHorizontalOffset"], killCam["carCameraHeight"], -killCam["carCameraDistance"]);
        killCamRotation =
            Quaternion.Euler(killCam["carCameraRotationVertical"], killCam["carCameraRotationHorizontal"], 0);
    }

    private void ApplyFlightSettingsAtOnce()
    {
        LoadSettings();
        ApplySettings(Flight, instantly: true);
    }

    /// <summary>Keeps the speeds in use, which only matter again for the next car.</summary>
    private void ApplyKillCamSettings()
    {
        // The pose holds while localCar is null; with a car on the ground, AimForSlope would
        // replace the target.
        LoadSettings();
        (targetPosition, targetRotation) = (killCamOffset, killCamRotation);
        Place(targetPosition, targetRotation);
    }

    private void OnCarCreated(FightPlayer player)
    {
        LoadSettings();
        ApplySettings(Flight, instantly: false);
        // Without FightPlayerSystems this is null, and FixedUpdate leaves the camera where it is.
        localCar = player.FightPlayerSystems?.VehicleStateController;
        isGrounded = false;
    }

    private void AimForSlope()
    {
        // A negative pitch selects the uphill settings. With an upward limit of 30, a pitch of -15
        // gives a share of 0.5, halfway between the Ground and SlopeUp poses; a pitch of 0 gives
        // the Ground pose itself.
        var pitch = MathUtils.NormalizeAngle(anchors.VerticalAngle);
        var (slope, limit) =
            pitch < 0 ? (SlopeUp, anchors.VerticalLimitAngleUp) : (SlopeDown, anchors.VerticalLimitAngleDown);
        var share = Mathx.InverseLerp(0, limit, MathF.Abs(pitch));
        targetPosition = Vector3.Lerp(Ground.Offset, slope.Offset, share);
        targetRotation = MathUtils.RotationAroundX(Mathx.Lerp(Ground.Rotation, slope.Rotation, share));
    }

    /// <summary>
    /// Neither call overshoots its target. At a transition speed of 5 and a step of 0.02 s, the
    /// anchor moves at most 0.1 m; offset and rotation may arrive at different times.
    /// </summary>
    private void MoveToTarget() => Place(
        Vector3.MoveTowards(anchor.LocalPosition, targetPosition, pace.TransitionSpeed * Time.FixedStep),
        Quaternion.RotateTowards(anchor.LocalRotation, targetRotation, pace.RotationSpeed * Time.FixedStep));

    private void Place(Vector3 offset, Quaternion rotation)
    {
        anchor.LocalPosition = offset;
        anchor.LocalRotation = rotation;
    }
}
