/*
 * Turns the stick into acceleration and steer for a car on the ground. Init builds the control
 * curves from the config, so it must run before the first UpdateState. Each update picks a
 * direction, looks up the wanted values in the curves, eases them where needed and writes them to
 * the shared vehicle input. The direction and cone width that it ends with decide how the next
 * update reads the stick.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Ordinary driving: decides between forward and reverse, and shapes the steering.</summary>
public sealed class GroundCarInputDataControllerState(InputJoystickHandle handle) : InputDataControllerStateBase
{
    /// <summary>
    /// Keeps a stick that trembles right at an activation radius from flipping the direction.
    /// </summary>
    private const float RadiusTolerance = 0.05f;

    private readonly ControlCurves controlCurves = new();
    private AccelerationState currentAccelerationState;
    /// <summary>
    /// The full width in degrees, chosen at the end of one update for use in the next.
    /// </summary>
    private float currentBackwardLimitAngle;

    private enum AccelerationState
    {
        Neutral,
        Forward,
        Reverse,
    }

    private VehicleInputDataControllerConfigData Config => handle.Config;

    public override void Init()
    {
        handle.BouncyVehicleInputData.Stabilize = true;
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>().Subscribe(OnCarDestroyed);
        currentAccelerationState = AccelerationState.Neutral;
        IsMoving = false;
        controlCurves.InterpolateForwardAccelerationSteerCurve(Config.JoystickPoints);
        controlCurves.InterpolateForwardSteerAccelerationAndSlowingCurve(Config.JoystickPoints);
        if (Config.IsSeparateBackwardPoints)
        {
            controlCurves.EnableSeparateBackwardPoints();
            controlCurves.InterpolateBackwardAccelerationSteerCurve(Config.JoystickPointsBackward);
        }
    }

    public override void DeInit() =>
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>().Unsubscribe(OnCarDestroyed);

    public override void UpdateState()
    {
        var joystick = handle.DriveJoystickController;
        var input = handle.BouncyVehicleInputData;
        var stick = joystick.GetNormalizedInput().ClampLength(1);
        var isAutoDrive = handle.IsAutodriveActive;
        // Autodrive only goes forward, so the cone is not even tested then.
        var isBackward = !isAutoDrive && IsReversing(stick);
        var wanted = joystick.HasInput
            ? controlCurves.AccelerationAndSteerFromInputs(stick, joystick.GetRelativeInput(), isBackward, isAutoDrive)
            : new AccelerationAndSteerValues(isAutoDrive ? 1 : 0, 0);
        if (isAutoDrive)
        {
            input.Acceleration = Mathx.Lerp(input.Acceleration, wanted.Acceleration, Config.JoystickSpeed * Time.Delta);
            input.Steer = Mathx.Lerp(input.Steer, wanted.Steer, Config.JoystickSpeed * Time.Delta);
        }
        else
        {
            input.Acceleration = wanted.Acceleration;
            input.Steer = Config.IsSmoothSteering ? Smooth(input.Steer, wanted.Steer) : wanted.Steer;
        }

        // Widening the cone during reverse gives hysteresis: with widths of 60 and 120, reverse
        // starts within 30 degrees of straight down but holds up to 60.
        currentBackwardLimitAngle = joystick.HasInput && isBackward ? Config.WideBackwardAngle : Config.BackwardAngle;
        // Leaving Neutral takes real input, but after that a touch is enough, so a finger that
        // briefly gives no input keeps its direction.
        var isEngaged = currentAccelerationState == AccelerationState.Neutral ? joystick.HasInput : joystick.IsTouched;
        var direction = isBackward ? AccelerationState.Reverse : AccelerationState.Forward;
        currentAccelerationState = isEngaged ? direction : AccelerationState.Neutral;
        IsMoving = input.Acceleration != 0;
    }

    /// <summary>Once under way, the car changes direction only for a stick that is clearly pushed there.</summary>
    private bool IsReversing(Vector2 stick)
    {
        // The angle is measured from straight up, so 180 minus it is the distance from straight
        // down. A stick at 150 degrees is 30 away, which lies inside a cone of 90, whose half is
        // 45.
        var isInCone = 180 - Vector2.Angle(Vector2.UnitY, stick) < currentBackwardLimitAngle / 2;
        return currentAccelerationState switch
        {
            AccelerationState.Forward => isInCone && stick.Length() - Config.BackwardActivationRadius > RadiusTolerance,
            AccelerationState.Reverse => isInCone || stick.Length() - Config.ForwardActivationRadius < RadiusTolerance,
            _ => isInCone,
        };
    }

    private float Smooth(float current, float wanted)
    {
        // Letting go of the steer centres it at once, without easing.
        if (wanted == 0)
        {
            return 0;
        }

        var band = controlCurves.SteerAccelerationAndSlowingFromSteer(current);
        var side = Mathx.Sign(wanted);
        // The first step away from the centre is not scaled by frame time, so steering answers at
        // once.
        if (MathUtils.FastApproximately(current, 0))
        {
            return Mathx.Clamp(band.SteerAcceleration * side, -1, 1);
        }

        // A change of side passes through zero for one update, and the next one starts afresh on
        // the other side.
        if (current * wanted < 0)
        {
            return 0;
        }

        if (MathF.Abs(current) >= MathF.Abs(wanted))
        {
            return Mathx.Lerp(current, wanted, band.SteerSlowing * Time.Delta);
        }

        // Grows toward the stick by the band's rate, but never past the band's upper steer.
        var grown = current + (band.SteerAcceleration * Time.Delta * side);
        // The limit is the band's, not the wanted steer. From 0.3 at a rate of 2 and a frame of
        // 0.02 s, steer grows to 0.34; if 0.32 was wanted, the next update eases it back.
        return grown > 0
            ? Mathx.Clamp(grown, 0, band.AcceleratedSteerLimit)
            : Mathx.Clamp(grown, -band.AcceleratedSteerLimit, 0);
    }

    private void OnCarDestroyed(int killerId)
    {
        currentAccelerationState = AccelerationState.Neutral;
        IsMoving = false;
        Request(VehicleInputDataControllerState.Idle);
    }
}
