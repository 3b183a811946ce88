/*
 * Moves one car with two controllers taken from a shared handle: flight until it first touches
 * down, then ground. Plugin supplies the car; Update runs the controller in charge, makes the
 * switch on landing and raises an event for each changed flag, while FixedUpdate steps that same
 * controller. Unplug returns to the state without a car.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Runs the local car's flight until it first lands and its driving from then on, and reports both.</summary>
public sealed class VehicleStateController(ControllerHandle controllerHandle, InputJoystickHandle inputHandle)
{
    private readonly IBouncyVehicle ground = controllerHandle.BouncyVehicleController;
    private readonly CannonCarController flight = controllerHandle.CannonCarController;
    private PluggedCar? car;

    public event Action<bool>? InitialGroundChanged;

    public event Action<bool>? CommonGroundChanged;

    public event Action<bool>? MovementChanged;

    /// <summary>Whether the car has landed in this life.</summary>
    public bool InitialGround { get; private set; }

    /// <summary>Whether a wheel touches the ground.</summary>
    public bool CommonGround { get; private set; }

    /// <summary>Whether the player is driving.</summary>
    public bool IsMoving { get; private set; }

    public void Plugin(
        Transform transform,
        RigidBody rigidBody,
        IReadOnlyList<BouncyVehicleWheelSettings> wheelsSettings,
        bool skipCannonMode)
    {
        // Without this, a second Plugin would keep InitialGround true from the earlier car and
        // skip the flight.
        Unplug();
        car = new PluggedCar(transform, rigidBody, wheelsSettings);
        if (skipCannonMode)
        {
            ProcessInitialGround(car);
        }
        else
        {
            flight.Init(rigidBody);
        }
    }

    public void Unplug()
    {
        // The flags drop without raising their events, so listeners are not told of this change.
        InitialGround = CommonGround = IsMoving = false;
        car = null;
    }

    public void Update()
    {
        if (car is null)
        {
            return;
        }

        if (InitialGround)
        {
            ground.Update();
        }
        else
        {
            flight.Update();
            if (flight.IsGrounded)
            {
                ProcessInitialGround(car);
            }
        }

        // Also reached in the call that lands the car: if ground is grounded at once,
        // InitialGroundChanged and then CommonGroundChanged fire in one Update.
        if (InitialGround && ground.IsGrounded != CommonGround)
        {
            CommonGround = ground.IsGrounded;
            CommonGroundChanged?.Invoke(CommonGround);
        }

        if (inputHandle.IsMoving != IsMoving)
        {
            IsMoving = inputHandle.IsMoving;
            MovementChanged?.Invoke(IsMoving);
        }
    }

    public void FixedUpdate()
    {
        // InitialGround implies a plugged car, since Unplug clears both together; only the flight
        // branch needs the null check.
        if (InitialGround)
        {
            ground.FixedUpdate();
        }
        else if (car is not null)
        {
            flight.FixedUpdate();
        }
    }

    private void ProcessInitialGround(PluggedCar landed)
    {
        // Ground is initialized before the flag and the event, so a handler of
        // InitialGroundChanged finds it ready, with CommonGround still false.
        ground.Init(landed.Transform, landed.Body, landed.Wheels);
        InitialGround = true;
        InitialGroundChanged?.Invoke(true);
    }

    private sealed record PluggedCar(
        Transform Transform,
        RigidBody Body,
        IReadOnlyList<BouncyVehicleWheelSettings> Wheels);
}
