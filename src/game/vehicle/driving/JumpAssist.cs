/*
 * Shapes a jump through the shared vehicle state, in which it keeps the take-off plane and the
 * flags of each phase. While the car is airborne, Apply pushes it along that plane until one timer
 * ends, and pulls it down once another has. Ground contact clears the plane, the timers and the
 * flags. UpdateTimers has to run in each physics step, or no phase ends.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Carries an airborne car on along its take-off plane, then pulls it down before it flies too far.</summary>
internal sealed class JumpAssist(BouncyVehicleState state)
{
    private readonly PrimitiveTimer enablingTimer = new();
    private readonly PrimitiveTimer accelerationTimer = new();
    private readonly PrimitiveTimer suppressionTimer = new();
    private readonly Action finishAcceleration = () => state.IsJumpAccelerationFinished = true;
    private readonly Action suppress = () => state.IsJumpSuppressed = true;

    public void AllowAfter(float delay)
    {
        // Until the delay has passed, Apply treats an airborne car like a grounded one and gives
        // no push.
        state.IsJumpAllowed = false;
        enablingTimer.FireAfter(delay, () => state.IsJumpAllowed = true);
    }

    public void Aim(Vector3 direction, int sign)
    {
        // The normal of the upright plane through the direction: (0, 0, 1) gives (-1, 0, 0). A
        // vertical direction gives zero, which TrackTakeOff takes as not set.
        state.JumpPlaneNormal = Vector3.Cross(direction, Vector3.Up);
        state.JumpVelocitySign = sign;
    }

    public void Apply(RigidBody body, BouncyVehicleSettings settings)
    {
        TrackTakeOff();
        if (state.IsJumpAllowed && !state.IsGrounded)
        {
            // With the default delays, push and pull-down overlap between the second and third
            // second in the air.
            Push(body, settings);
            PullDown(body, settings);
        }
        else
        {
            // Any contact restarts the whole sequence, so a short touch gives the next hop its
            // full push.
            EndJump();
        }

        // The first rate leads toward the pull-down's factor, the second back to 1. A rate of 0
        // leaves the factor as it is.
        var (factor, rate) = state.IsJumpSuppressed
            ? (settings.JumpMaxVelocityFactor, settings.JumpVelocityFactorIncreaseSpeed)
            : (1, settings.JumpVelocityFactorDecreaseSpeed);
        state.ForwardMaxVelocityFactor =
            Mathx.MoveTowards(state.ForwardMaxVelocityFactor, factor, Time.FixedStep * rate);
    }

    public void UpdateTimers()
    {
        enablingTimer.Update();
        accelerationTimer.Update();
        suppressionTimer.Update();
    }

    public void Stop()
    {
        enablingTimer.Stop();
        EndJump();
    }

    private void TrackTakeOff()
    {
        if (state.IsGrounded)
        {
            Aim(Vector3.Zero, 0);
            return;
        }

        // Only empty values are filled in, so a plane and sign set through Aim in mid-air last
        // until the next contact.
        if (state.JumpPlaneNormal == Vector3.Zero)
        {
            state.JumpPlaneNormal = Vector3.Cross(state.ForwardDirection, Vector3.Up);
        }

        if (state.JumpVelocitySign == 0)
        {
            state.JumpVelocitySign = state.VelocitySign;
        }
    }

    private void Push(RigidBody body, BouncyVehicleSettings settings)
    {
        // Tested before the timer, which would otherwise be started again after it has fired.
        if (state.IsJumpAccelerationFinished)
        {
            return;
        }

        if (!accelerationTimer.IsRunning)
        {
            accelerationTimer.FireAfter(settings.JumpAccelerationTime, finishAcceleration);
        }

        var up = Vector3.ProjectOnPlane(state.UpwardDirection, state.JumpPlaneNormal).Normalized;
        // A quarter turn from the car's up within the plane, so the push follows pitch but not
        // roll. For a level car with normal (-1, 0, 0), sign 1 turns (0, 1, 0) into (0, 0, 1), and
        // sign -1 into (0, 0, -1).
        var direction = Quaternion.AngleAxis(state.JumpVelocitySign * -90, state.JumpPlaneNormal) * up;
        body.AddAcceleration(direction * settings.JumpAcceleration);
    }

    private void PullDown(RigidBody body, BouncyVehicleSettings settings)
    {
        if (state.IsJumpSuppressed)
        {
            // With the defaults the pull grows by 50 a second and reaches 120 after 2.4 seconds.
            state.JumpSuppression = Mathx.MoveTowards(
                state.JumpSuppression,
                settings.JumpSuppression,
                Time.FixedStep * settings.JumpSuppressionIncreaseSpeed);
            body.AddAcceleration(state.GravityDirection * state.JumpSuppression);
        }
        else if (!suppressionTimer.IsRunning)
        {
            suppressionTimer.FireAfter(settings.JumpSuppressionDelay, suppress);
        }
    }

    private void EndJump()
    {
        accelerationTimer.Stop();
        suppressionTimer.Stop();
        state.IsJumpAccelerationFinished = false;
        state.IsJumpSuppressed = false;
        state.JumpSuppression = 0;
    }
}
