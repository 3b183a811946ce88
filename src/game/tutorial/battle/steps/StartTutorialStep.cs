/*
 * Initialises the car, puts the active camera under the tutorial's handle and builds the
 * controllers that other steps reach through the shared TutorialDynamicMechanics. It has to run
 * before the steps that use them, since ScriptedStep reads its Driver, Turret and Effects from
 * there. Init does it all in one go, without waits, and signals completion last, when the HUD and
 * the targets are hidden and the car is held.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Readies the car, its controllers and the joysticks, hides everything else and completes at once.</summary>
public sealed class StartTutorialStep(
    TutorialDynamicMechanics mechanics,
    TutorialSceneMechanics scene,
    TutorialBattleHud hud,
    SoundSystem soundSystem,
    KVTSystem kvtSystem,
    CameraControlSystem cameraControlSystem,
    FXPoolSubsystem fxPool,
    TutorialFightTimeProvider timeProvider) : TutorialStepBase
{
    private const int ControlsCarId = 2;

    /// <summary>
    /// The with expression copies Default and changes only the values listed, so the rest follow
    /// the defaults.
    /// </summary>
    private static readonly BouncyVehicleSettings CarSettings = BouncyVehicleSettings.Default with
    {
        ForwardAcceleration = 120,
        ReverseAcceleration = 100,
        GroundDrag = 3,
        GravityForce = 40,
        ForwardMaxVelocity = 20,
        ReverseMaxVelocity = 20,
        SteerAcceleration = 50,
        MaximumAngularVelocity = 160,
        JumpSteerAcceleration = 80,
        JumpMaximumAngularVelocity = 200,
        SlopeSlideAngle = 45,
    };

    public override void Init()
    {
        // A failure during the set-up skips CompleteStep, so the step stays incomplete and the
        // exception goes to the console. Handlers of StepCompleted run inside CompleteStep, so
        // what they throw lands here too.
        try
        {
            var car = mechanics.TutorialPlayerInstance;
            car.Init(CarSettings, timeProvider, fxPool);
            var camera = cameraControlSystem.ActiveCamera;
            scene.TutorialCameraWrapper.CurrentCamera = camera;
            camera.Transform.SetParent(scene.TutorialCameraWrapper.CameraHandle);
            CreateControllers(car, camera);
            VehicleInputDataControllerConfigData.Load(ControlsCarId).ApplyTo(hud.DriveController);
            ApplyCameraConfig(hud.CameraController);
            hud.DriveController.IsFixed = true;
            hud.CameraController.IsFixed = true;
            // Has to follow CreateControllers, because it holds the car through the
            // TutorialPlayerController set there.
            DisableStuff();
            CompleteStep();
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    /// <summary>
    /// Tunes the camera joystick from the table; the drive joystick takes its values from the
    /// config loaded for ControlsCarId.
    /// </summary>
    private static void ApplyCameraConfig(InputJoystickController joystick)
    {
        var values = TuningTable.SideJoystick;
        joystick.DeadZoneSize = values["sideDeadZoneSize"];
        joystick.DisplayAreaLeft = values["displayAreaLeft"];
        joystick.DisplayAreaRight = values["displayAreaRight"];
        joystick.DisplayAreaBottom = values["displayAreaBottom"];
        joystick.DisplayAreaTop = values["displayAreaTop"];
    }

    private void CreateControllers(TutorialPlayer car, Camera camera)
    {
        // The car needs at least one turret anchor: on an empty result the index throws, and Init
        // ends in its catch.
        var turretMount = car.AnchorController.GetAnchorByType(EffectPlace.Turret)[0];
        // These three come first because later controllers share them: the path goes to the player
        // controller, the fire and portal controllers to the effect controller.
        var path = new TutorialPathController(car.Transform, scene.Waypoints);
        var fire = new TutorialFireController(hud.TargetSwitchButton, car.WeaponModel, turretMount, camera);
        var portals = new TutorialPortalController(car.Transform, scene.PortalSources, scene.PortalDestinations);
        mechanics.TutorialAnalyticsController = new(kvtSystem);
        mechanics.TutorialPathController = path;
        mechanics.TutorialPlayerController = new(car, hud.DriveController, path);
        mechanics.TutorialCameraController = new(hud.CameraController, scene.TutorialCameraWrapper, car.Transform);
        mechanics.TutorialFireController = fire;
        mechanics.TutorialEffectController =
            new(fire, portals, car.EffectPlayer, hud.ChangeWeaponButton, hud.ChangeDamageButton);
        mechanics.TutorialPortalController = portals;
        mechanics.TutorialSoundController = new(soundSystem, car);
    }

    private void DisableStuff()
    {
        hud.HideAll();
        hud.TutorialEndSplash.Hide();
        scene.HideAllDriveTargets();
        scene.HideAllFireTargets();
        // The car stays held until a later step calls AllowMovement, as PortalTrainingStep does in
        // SetOff.
        mechanics.TutorialPlayerController.DisallowMovement();
        mechanics.TutorialPlayerController.DisallowSpeedControl();
    }
}
