/*
 * Init builds the input states and enters Idle, PlugIn gives the car's controllers their input
 * objects and picks the state for a new life, and Unplug goes back to Idle. One state is current
 * at a time: OnFrame updates it, and it asks for its successor through ChangeStateRequestEvent,
 * which leads to ChangeState. PlugIn may come before Init, because the car's id is remembered
 * until then.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Owns a battle's two joysticks, and runs the input state that turns one into the car's input.</summary>
public sealed class InputJoystickHandle : Component
{
    private readonly Dictionary<VehicleInputDataControllerState, IVehicleInputDataControllerState> states = [];
    private IVehicleInputDataControllerState? currentState;
    private ControllerHandle? controllers;
    private MatchTimelineController? timeline;
    /// <summary>
    /// Cleared by Unplug but not by DeInit, so a second Init plugs the same car in again.
    /// </summary>
    private int? pluggedCarId;

    public required InputJoystickController DriveJoystickController { get; init; }

    public required InputJoystickController SideJoystickController { get; init; }

    public BouncyVehicleInputData BouncyVehicleInputData { get; private set; } = new();

    public CannonCarInputData CannonCarInputData { get; private set; } = new();

    public VehicleInputDataControllerConfigData Config { get; private set; } = new();

    /// <summary>Whether the car drives on without a finger.</summary>
    public bool IsAutodriveActive { get; set; }

    public bool IsMoving => currentState?.IsMoving ?? false;

    public void Init(
        ControllerHandle controllerHandle,
        VehicleStateController vehicleStateController,
        MatchTimelineController matchTimelineController)
    {
        // Makes a repeated Init harmless: without it the preference handler would be subscribed
        // twice, and the old state would never be left.
        DeInit();
        PreferencesHolder.Instance.PreferenceChanged += OnPreferenceChanged;
        controllers = controllerHandle;
        timeline = matchTimelineController;
        DriveJoystickController.DeadZoneSize = Config.DeadZoneSize;
        // PlugIn hands these very objects to the controllers, so new ones reach a plugged car only
        // through the PlugIn at the end of this method.
        BouncyVehicleInputData = new BouncyVehicleInputData();
        CannonCarInputData = new CannonCarInputData();
        states[VehicleInputDataControllerState.Idle] = new IdleInputDataControllerState();
        states[VehicleInputDataControllerState.LookAround] = new LookAroundInputDataControllerState(timeline);
        states[VehicleInputDataControllerState.Flight] =
            new FlightInputDataControllerState(this, vehicleStateController);
        states[VehicleInputDataControllerState.Ground] = new GroundCarInputDataControllerState(this);
        ChangeState(VehicleInputDataControllerState.Idle);
        if (pluggedCarId is { } carId)
        {
            PlugIn(carId);
        }
    }

    /// <summary>Starts a life of the local car. Before <see cref="Init"/>, it takes effect when that comes.</summary>
    public void PlugIn(int fightCarId)
    {
        pluggedCarId = fightCarId;
        if (currentState is null || controllers is null || timeline is null)
        {
            return;
        }

        // Needed for each life, since Unplug deinitializes the controllers, and the cannon car's
        // then falls back to NoInput.
        controllers.BouncyVehicleController.SetInput(BouncyVehicleInputData);
        controllers.CannonCarController.SetInput(CannonCarInputData);
        Config = VehicleInputDataControllerConfigData.Load(fightCarId);
        Config.ApplyTo(DriveJoystickController);
        // A car that comes in after the match has started flies at once; before that, the player
        // can only look around.
        ChangeState(timeline.TimelinePassThisState(MatchTimelineState.Started)
            ? VehicleInputDataControllerState.Flight
            : VehicleInputDataControllerState.LookAround);
    }

    public void Unplug()
    {
        pluggedCarId = null;
        controllers?.BouncyVehicleController.Deinit();
        controllers?.CannonCarController.Deinit();
        // Without a current state the table may be empty, and looking Idle up in it would throw.
        if (currentState is not null)
        {
            ChangeState(VehicleInputDataControllerState.Idle);
        }
    }

    public void DeInit()
    {
        PreferencesHolder.Instance.PreferenceChanged -= OnPreferenceChanged;
        LeaveState();
        states.Clear();
        Config = new VehicleInputDataControllerConfigData();
    }

    protected override void OnFrame() => currentState?.UpdateState();

    protected override void OnDestroyed() => DeInit();

    private void ChangeState(VehicleInputDataControllerState newState)
    {
        LeaveState();
        currentState = states[newState];
        // Subscribed before Init, so that a state which asks for another one while it starts is
        // heard.
        currentState.ChangeStateRequestEvent += ChangeState;
        currentState.Init();
    }

    private void LeaveState()
    {
        // Unsubscribed before DeInit, so that a request raised while the state shuts down cannot
        // start another change halfway through this one.
        currentState?.ChangeStateRequestEvent -= ChangeState;
        currentState?.DeInit();
        currentState = null;
    }

    // Runs after the joystick's own handler, which has taken the camera's flag.
    private void OnPreferenceChanged() =>
        DriveJoystickController.IsFixed = PreferencesHolder.Instance.DriveJoystickFixedToggle;
}
