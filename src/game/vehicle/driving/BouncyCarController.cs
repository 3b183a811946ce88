/*
 * Adds the thrust and yaw of one physics step, when the base class calls Drive after it has
 * captured the motion, ground contact and slope. Thrust needs ground contact, while steering also
 * works in the air with its own limits. On a steep tilt, Slide brakes a climb and supplies a
 * torque that outranks opposed steering.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Drives like a car: thrust along the nose, steering by torque, and no climbing of steep slopes.</summary>
public sealed class BouncyCarController(int groundLayer) : BouncyVehicleBase(groundLayer)
{
    private const float UphillStoppingFactor = 4;

    protected override float WheelSteer => Input.IsSteering ? Input.Steer : 0;

    /// <summary>
    /// Along the nose or the tail, not the true velocity; a car at rest counts as going forward.
    /// </summary>
    private Vector3 Travel => CurrentState.ForwardDirection * CurrentState.VelocitySign;

    protected override void Drive(RigidBody body)
    {
        if (IsGrounded)
        {
            var thrustForce = Input.Acceleration
                * (Input.Acceleration > 0 ? Settings.ForwardAcceleration : Settings.ReverseAcceleration);
            body.AddAcceleration(CurrentState.ForwardDirection * thrustForce);
        }

        // SlideDirection is only refreshed above this angle, so Slide must not run below it.
        var slopeTorque = CurrentState.TiltAngle > Settings.SlopeSlideAngle ? Slide(body) : 0;
        var turnTorque = TurnTorque();

        // The driver cannot steer against a slope that is turning the car downhill.
        var yaw = slopeTorque * turnTorque < 0 ? slopeTorque : slopeTorque + turnTorque;
        // A slope torque of 40 against a steering torque of -50 gives 40, not -10; with 50 it
        // gives 90.
        body.AddLocalAngularAcceleration(new Vector3(0, yaw, 0));
    }

    /// <summary>Brakes a car that climbs a steep slope, and returns the torque that turns it away.</summary>
    private float Slide(RigidBody body)
    {
        var downhill = CurrentState.SlideDirection;
        var fromDownhill = Vector3.Angle(downhill, Travel);
        var fromUphill = 180 - fromDownhill;
        if (fromUphill < Settings.SlopeStoppingAngle)
        {
            // With the default settings, 30 degrees off straight uphill gives a share of 0.5 and a
            // braking of 100 * 0.75 * 4 = 300.
            var share = fromUphill / Settings.SlopeStoppingAngle;
            var braking = Settings.ForwardAcceleration * (1 - (share * share)) * UphillStoppingFactor;
            body.AddAcceleration(downhill * braking);
        }

        if (fromDownhill <= Settings.SlopeSlideTorqueAngle)
        {
            return 0;
        }

        var across = Quaternion.AngleAxis(90, CurrentState.DownwardDirection) * downhill;
        // Grows from nothing at SlopeSlideTorqueAngle to full strength when heading straight
        // uphill.
        var strength = Settings.SlopeSlideTorque * Settings.SlopeSlideForce * downhill.Length()
            * Mathx.InverseLerp(Settings.SlopeSlideTorqueAngle, 180, fromDownhill);
        return Vector3.Angle(across, Travel) <= 90 ? strength : -strength;
    }

    private float TurnTorque()
    {
        if (!Input.IsSteering)
        {
            return 0;
        }

        var (sign, maxRate, gain) = IsGrounded
            ? (CurrentState.VelocitySign, Settings.MaximumAngularVelocity, Settings.SteerAcceleration)
            : (CurrentState.JumpVelocitySign, Settings.JumpMaximumAngularVelocity, Settings.JumpSteerAcceleration);
        var target = Input.Steer * sign * maxRate;
        var current = CurrentState.LocalAngularVelocity.Y * Mathx.RadToDeg;
        // Steering only adds spin, and never slows a car that already turns faster than the
        // target. With a target of 170 and a rate of 85, the result is half the gain. A target of
        // zero fails both tests, so the division is never by zero.
        var isTooSlow = (target > 0 && current < target) || (target < 0 && current > target);
        return isTooSlow ? Mathx.Clamp(MathF.Abs(target - current) / target, -1, 1) * gain : 0;
    }
}
