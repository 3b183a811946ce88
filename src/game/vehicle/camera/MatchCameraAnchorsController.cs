namespace Skidova.Game.Vehicle;

/// <summary>
/// The battle camera's rig. The main anchor sits on the focus and turns as the mode says, the inside anchor adds the
/// looking around at a respawn viewpoint, and the camera anchor carries the tripod's offset.
/// </summary>
public sealed partial class MatchCameraAnchorsController
{
    private readonly MatchCameraFocusController matchCameraFocusController = new();
    private readonly Transform cameraMainAnchor;
    private Transform? currentFocusTransform;
    private Transform? cameraHome;
    private Quaternion mainAnchorRotation = Quaternion.Identity;
    private MatchCameraMode currentCameraMode = MatchCameraMode.Static;
    private InputJoystickController sideJoystickController = null!;
    private Image? sideJoystickView;

    public MatchCameraAnchorsController()
    {
        cameraMainAnchor = World.Spawn(new SceneObject("MatchCameraMainAnchor")).Transform;
        CameraInsideAnchor = World.Spawn(new SceneObject("MatchCameraInsideAnchor"), cameraMainAnchor).Transform;
        CameraTransformAnchor = World.Spawn(new SceneObject("MatchCameraAnchor"), CameraInsideAnchor).Transform;
        CameraTransformAnchor.Interpolated = true;
        currentFocusTransform = cameraMainAnchor;
    }

    public Camera? ActiveCamera { get; private set; }

    public Transform CameraInsideAnchor { get; }

    public Transform CameraTransformAnchor { get; }

    public Quaternion CameraInsideAnchorLocalRotation => CameraInsideAnchor.LocalRotation;

    public Vector3 CameraMainAnchorPosition { get; private set; }

    /// <summary>The pitch with which the camera follows the car, from 0 to 360; positive looks down.</summary>
    public float VerticalAngle { get; private set; }

    // How far, in degrees, the side joystick turns the camera from the car's heading.
    public float AroundAngleLimit { get; set; }
    public float DownAngleLimit { get; set; }
    public float UpAngleLimit { get; set; }

    // How far, in degrees, the camera pitches with the car.
    public float VerticalLimitAngleUp { get; set; }
    public float VerticalLimitAngleDown { get; set; }

    // Shares of the remaining angle a second.
    public float CameraIdleReturnSpeed { get; set; }
    public float CameraActiveReturnSpeed { get; set; }
    public float CameraActiveReturnSpeedVertical { get; set; }
    public float CameraStabilizationReturnSpeedVertical { get; set; }

    // Degrees a second.
    public float CameraDeactiveReturnSpeed { get; set; }
    public float CameraKillCamReturnSpeed { get; set; }

    public float ShooterCameraVerticalVelocity { get; set; }
    public float ShooterCameraVerticalAcceleration { get; set; }

    private Transform? Focus => currentFocusTransform is { Object.ActiveInHierarchy: true } focus ? focus : null;

    private Vector3 Forward => mainAnchorRotation * Vector3.Forward;

    public void Init(
        Camera activeCamera,
        InteractiveRespawnController respawnController,
        FightPlayersController playersController)
    {
        ActiveCamera = activeCamera;
        cameraHome = activeCamera.Transform.Parent;
        activeCamera.Transform.SetParent(CameraTransformAnchor, keepWorldPose: false);
        matchCameraFocusController.Init(respawnController, playersController);
    }

    public void PlugInUI(InputJoystickController sideJoystickController, Image sideJoystickView)
    {
        this.sideJoystickController = sideJoystickController;
        this.sideJoystickView = sideJoystickView;
        CameraMainAnchorPosition = Vector3.Zero;
        mainAnchorRotation = Quaternion.Identity;
        VerticalAngle = 0;
        // The pitch of the previous step is kept: only a turn of the car since then moves the camera.
        prevVehicleAngles = prevVehicleAngles with { Y = 0 };
        joystickOffsetAngles = anglesFromJoystick = Vector2.Zero;
        prevVehicleAnglesInited = true;
        LoadSettings();
        matchCameraFocusController.FocusChanged += OnFocusChanged;
        matchCameraFocusController.PlugIn();
        PreferencesHolder.Instance.PreferenceChanged += OnPreferenceChanged;
    }

    public void DeInit()
    {
        matchCameraFocusController.FocusChanged -= OnFocusChanged;
        matchCameraFocusController.Unplug();
        PreferencesHolder.Instance.PreferenceChanged -= OnPreferenceChanged;

        // The rig goes with the battle's scene, and the camera has to outlive it.
        if (ActiveCamera?.Transform.Parent == CameraTransformAnchor)
        {
            ActiveCamera.Transform.SetParent(cameraHome);
        }
    }

    public void Update()
    {
        cameraMainAnchor.SetPose(CameraMainAnchorPosition, mainAnchorRotation);
        if (Focus is { } focus
            && currentCameraMode
                is MatchCameraMode.Follow or MatchCameraMode.Target or MatchCameraMode.TargetToFollowSwitch)
        {
            sideJoystickView?.Transform.LocalRotation = MathUtils.RotationAroundZ(AnglesFrom(focus).Y);
        }
    }

    public void FixedUpdate()
    {
        if (Focus is { } focus)
        {
            CameraMainAnchorPosition = focus.Position;
            mainAnchorRotation = NextRotation(focus);

            // Applied within the step, as only such moves are smoothed between frames.
            cameraMainAnchor.SetPose(CameraMainAnchorPosition, mainAnchorRotation);
        }
    }

    /// <summary>Without the instant flags, the new mode eases in from the current pose.</summary>
    public void ChangeCameraMode(
        MatchCameraMode newCameraMode,
        bool instantPositionUpdate,
        bool instantRotationUpdate,
        bool instantSecondaryRotationsReset)
    {
        currentCameraMode = newCameraMode;
        if (Focus is { } focus)
        {
            CameraMainAnchorPosition = instantPositionUpdate ? focus.Position : CameraMainAnchorPosition;
            mainAnchorRotation = instantRotationUpdate ? focus.Rotation : mainAnchorRotation;
        }

        if (instantSecondaryRotationsReset)
        {
            ResetSecondaryAnchorsRotations();
        }
    }

    public void ResetMainAnchorPositionAndRotation()
    {
        ChangeCameraMode(currentCameraMode, true, true, false);
        prevVehicleAngles = Focus?.EulerAngles.XY ?? prevVehicleAngles;
    }

    public void ResetSecondaryAnchorsRotations() => CameraInsideAnchor.LocalRotation = Quaternion.Identity;

    public void RotateSecondaryAnchors(
        Quaternion horizontalWorldDeltaRotation,
        Quaternion verticalLocalDeltaRotation) =>
        CameraInsideAnchor.Rotation =
            horizontalWorldDeltaRotation * CameraInsideAnchor.Rotation * verticalLocalDeltaRotation;

    /// <summary>Sets the inside anchor's world rotation; the outside one stays as the mode turns it.</summary>
    public void SetSecondaryAnchorsRotations(Quaternion outsideRotation, Quaternion insideRotation) =>
        CameraInsideAnchor.Rotation = insideRotation;

    public float GetAngleBetweenCameraAndVehicle() => Focus is { } focus ? Vector3.Angle(focus.Forward, Forward) : 0;

    /// <summary>From 0 to 360 for an angle down to -360.</summary>
    public static float NormalizeAngle(float angle) => angle < 0 ? angle + 360 : angle;

    /// <summary>The y and z of where the transform looks.</summary>
    public static Vector2 GetForwardProjectionYZ(Transform transform) => new(transform.Forward.Y, transform.Forward.Z);

    private void LoadSettings()
    {
        PreferencesHolder.Instance.RefreshData();
        var values = TuningTable.SideJoystick;
        sideJoystickController.BackgroundScale = values["backgroundScale"];
        sideJoystickController.DeadZoneSize = values["sideDeadZoneSize"];
        sideJoystickController.DisplayAreaLeft = values["displayAreaLeft"];
        sideJoystickController.DisplayAreaRight = values["displayAreaRight"];
        sideJoystickController.DisplayAreaBottom = values["displayAreaBottom"];
        sideJoystickController.DisplayAreaTop = values["displayAreaTop"];
        sideJoystickController.StartValueY = values["startValueY"];
        sideJoystickController.IsVisible = values.IsSet("isVisible");
        sideJoystickController.IsFixed = PreferencesHolder.Instance.CameraJoystickFixedToggle;
        CameraIdleReturnSpeed = values["cameraIdleReturnSpeed"];
        CameraDeactiveReturnSpeed = values["cameraDeactiveReturnSpeed"];
        CameraActiveReturnSpeed = values["cameraActiveReturnSpeed"];
        CameraActiveReturnSpeedVertical = values["cameraActiveReturnSpeedVertical"];
        CameraStabilizationReturnSpeedVertical = values["cameraStabilizationReturnSpeedVertical"];
        CameraKillCamReturnSpeed = values["cameraKillCamReturnSpeed"];
        AroundAngleLimit = values["aroundAngleLimit"];
        DownAngleLimit = values["downAngleLimit"];
        UpAngleLimit = values["upAngleLimit"];
        VerticalLimitAngleUp = values["verticalLimitAngleUp"];
        VerticalLimitAngleDown = values["verticalLimitAngleDown"];
    }

    private void OnFocusChanged(CameraTarget? target) => currentFocusTransform = target?.Transform;

    private void OnPreferenceChanged() => CameraActiveReturnSpeed = PreferencesHolder.Instance.CameraSpeed;
}
