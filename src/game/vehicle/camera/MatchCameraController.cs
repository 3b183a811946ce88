/*
 * Ties a camera to its rig for a battle. Init hands the camera and the battle's services to the
 * parts, PlugInUI then connects the joystick and starts the ticking, and DeInit takes both down.
 * The parts share one anchors controller: the mode controller sets its mode, the anchors turn that
 * into a pose, and the tripod is given its camera anchor.
 */
namespace Skidova.Game.Vehicle;

/// <summary>One battle's camera: owns the parts that aim, place and zoom it, and steps them in order.</summary>
public sealed class MatchCameraController
{
    private EngineEvents? engineEvents;
    private EngineEventHandle? updateHandle;
    private EngineEventHandle? fixedUpdateHandle;

    public MatchCameraController(TargetController targetController)
    {
        // Property initializers run before the constructor's body, so the anchors already exist
        // here.
        MatchCameraModeController = new MatchCameraCarModeController(MatchCameraAnchorsController, targetController);
        MatchCameraTripodController = new MatchCameraTripodController(MatchCameraAnchorsController);
    }

    public MatchCameraAnchorsController MatchCameraAnchorsController { get; } = new();

    public IMatchCameraModeController MatchCameraModeController { get; }

    public MatchCameraTripodController MatchCameraTripodController { get; }

    public MatchCameraFrustumController MatchCameraFrustumController { get; } = new();

    public Camera Camera { get; private set; } = null!;

    public void Init(
        Camera activeCamera,
        InteractiveRespawnController respawnController,
        EngineEvents engineEvents,
        LevelData levelData,
        FightPlayersController playersController)
    {
        this.engineEvents = engineEvents;
        Camera = activeCamera;
        MatchCameraModeController.Init(activeCamera, respawnController);
        MatchCameraAnchorsController.Init(activeCamera, respawnController, playersController);
        MatchCameraTripodController.Init(activeCamera, MatchCameraAnchorsController.CameraTransformAnchor);
        MatchCameraFrustumController.Init(activeCamera, levelData);
    }

    public void PlugInUI(InputJoystickController sideJoystickController, Image sideJoystickView)
    {
        // The old callbacks go first, or a second call would step the parts twice.
        StopTicking();
        MatchCameraModeController.PlugInUI(sideJoystickController);
        MatchCameraAnchorsController.PlugInUI(sideJoystickController, sideJoystickView);
        updateHandle = engineEvents?.UpdateCallbacks.Add(Update);
        fixedUpdateHandle = engineEvents?.FixedUpdateCallbacks.Add(FixedUpdate);
    }

    public void DeInit()
    {
        MatchCameraAnchorsController.DeInit();
        MatchCameraModeController.DeInit();
        MatchCameraTripodController.DeInit();
        MatchCameraFrustumController.DeInit();
        StopTicking();
    }

    /// <summary>
    /// Snaps the rig to the focus within the current mode, and takes the car's angles anew so that
    /// a jump, as after a teleport, is not counted as a turn. Without an active focus nothing
    /// moves.
    /// </summary>
    public void ResetMainAnchorPositionAndRotation() =>
        MatchCameraAnchorsController.ResetMainAnchorPositionAndRotation();

    private void StopTicking()
    {
        if (updateHandle is not null && fixedUpdateHandle is not null)
        {
            engineEvents?.UpdateCallbacks.Remove(updateHandle);
            engineEvents?.FixedUpdateCallbacks.Remove(fixedUpdateHandle);
        }

        // Cleared so that another stop, as when PlugInUI follows DeInit, removes nothing twice.
        updateHandle = fixedUpdateHandle = null;
    }

    private void Update()
    {
        MatchCameraModeController.Update();
        MatchCameraAnchorsController.Update();
        MatchCameraFrustumController.Update();
    }

    private void FixedUpdate()
    {
        // The mode is chosen before the anchors step, so a change acts in the same step; the
        // tripod, going first, finds the anchors as they were before it.
        MatchCameraTripodController.FixedUpdate();
        MatchCameraModeController.FixedUpdate();
        MatchCameraAnchorsController.FixedUpdate();
    }
}
