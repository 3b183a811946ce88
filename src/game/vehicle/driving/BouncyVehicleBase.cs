/*
 * Runs the physics step of a car between Init and Deinit. FixedUpdate first captures the body's
 * motion, then lets the wheels push and report contact, and from there the jump, the driving
 * subclass, the speed cap and self-righting all work from that one snapshot in CurrentState.
 * JumpAssist writes to the same state object. Settings should be set before Init, which reads the
 * spawn values from them, and set again after Deinit, which restores the defaults.
 */
namespace Skidova.Game.Vehicle;

/// <summary>
/// What both ways of driving share. The car has no wheel colliders: it rides on rays, and gravity, jumps, the speed
/// cap and self-righting are all accelerations added once in each physics step.
/// </summary>
public abstract class BouncyVehicleBase : IBouncyVehicle
{
    private readonly int groundLayer;
    private readonly JumpAssist jump;

    // A life may end with the wheels anywhere in their travel, so their rest positions outlive it.
    private readonly Dictionary<int, Vector3> initialValues = [];
    private Wheel[] wheels = [];
    private RigidBody? rigidBody;

    protected BouncyVehicleBase(int groundLayer)
    {
        this.groundLayer = groundLayer;
        // JumpAssist keeps this very instance, so CurrentState is reset in place and never
        // replaced.
        jump = new JumpAssist(CurrentState);
    }

    public bool IsGrounded => CurrentState.IsGrounded;

    public BouncyVehicleState CurrentState { get; } = new();

    protected BouncyVehicleSettings Settings { get; private set; } = BouncyVehicleSettings.Default;

    protected BouncyVehicleInputData Input { get; private set; } = BouncyVehicleInputData.NoInput;

    /// <summary>How far the steerable wheels are shown turned, from -1 to 1.</summary>
    protected abstract float WheelSteer { get; }

    public void Init(Transform transform, RigidBody rigidBody, IReadOnlyList<BouncyVehicleWheelSettings> wheelsSettings)
    {
        if (this.rigidBody is not null)
        {
            return;
        }

        this.rigidBody = rigidBody;
        rigidBody.CenterOfMass = Vector3.Zero;
        rigidBody.ContinuousCollision = true;
        CurrentState.ForwardMaxVelocity = Settings.ForwardAfterSpawnMaxVelocity;
        // Reset leaves this factor at 0, which would cap the speed at zero.
        CurrentState.ForwardMaxVelocityFactor = 1;
        wheels = new Wheel[wheelsSettings.Count];
        for (var i = 0; i < wheels.Length; i++)
        {
            var hub = wheelsSettings[i].HoverPoint;
            // The first position seen for an index is kept, and later calls put the hub back there
            // before its Wheel is built. Hubs of another body model would get these positions too,
            // unless Reset clears them first.
            initialValues.TryAdd(i, hub.LocalPosition);
            hub.LocalPosition = initialValues[i];
            wheels[i] = new Wheel(wheelsSettings[i], transform);
        }

        jump.AllowAfter(Settings.JumpAfterSpawnEnablingDelay);
    }

    public void Deinit()
    {
        if (rigidBody is null)
        {
            return;
        }

        Settings = BouncyVehicleSettings.Default;
        Input = BouncyVehicleInputData.NoInput;
        // Stop does not clear IsJumpAllowed; the state's Reset on the next line does.
        jump.Stop();
        CurrentState.Reset();
        rigidBody.Velocity = Vector3.Zero;
        rigidBody.AngularVelocity = Vector3.Zero;
        rigidBody = null;
        wheels = [];
    }

    public void Reset()
    {
        Deinit();
        // Done even when Deinit had no car to let go of.
        initialValues.Clear();
    }

    public void SetSettings(BouncyVehicleSettings settings) => Settings = Check.ArgumentNotNull(settings);

    public void SetInput(BouncyVehicleInputData input) => Input = Check.ArgumentNotNull(input);

    public void SetJumpDirectionAndSignExplicit(Vector3 jumpDirection, int jumVelocitySign) =>
        jump.Aim(jumpDirection, jumVelocitySign);

    /// <summary>
    /// Only shows the wheels. Without a car the array is empty and nothing happens.
    /// </summary>
    public void Update()
    {
        foreach (var wheel in wheels)
        {
            wheel.Animate(WheelSteer, CurrentState.VelocitySign);
        }
    }

    public void FixedUpdate()
    {
        if (rigidBody is not { } body)
        {
            return;
        }

        // The order matters: the jump needs the contact found by Hover and the direction set by
        // CaptureSlope, Drive reads the jump's velocity sign, and ClampSpeed uses the jump's
        // factor.
        CaptureMotion(body);
        Hover(body);
        CaptureSlope();
        CurrentState.InputAcceleration = Input.Acceleration;
        CurrentState.InputSteer = Input.Steer;
        body.AddAcceleration(Vector3.Down * Settings.GravityForce);
        jump.Apply(body, Settings);
        Drive(body);
        ClampSpeed(body);
        if (Input.Stabilize)
        {
            Stabilize(body);
        }

        // Drag acts as the grip, so it ends when no wheel touches the ground.
        body.Drag = IsGrounded ? Settings.GroundDrag : 0;
        // Timers advance last, so a flag that one of them sets here is first acted on in the next
        // step.
        jump.UpdateTimers();
    }

    /// <summary>Turns the input into this step's thrust and steering.</summary>
    protected abstract void Drive(RigidBody body);

    private void CaptureMotion(RigidBody body)
    {
        var (state, car) = (CurrentState, body.Transform);
        state.ForwardDirection = car.Forward;
        state.RightDirection = car.Right;
        state.UpwardDirection = car.Up;
        state.Velocity = body.Velocity;
        state.LocalVelocity = car.InverseTransformDirection(body.Velocity);
        // ForwardVelocity is read from LocalVelocity, which therefore has to be set first.
        state.VelocitySign = state.ForwardVelocity < 0 ? -1 : 1;
        state.AngularVelocity = body.AngularVelocity;
        state.LocalAngularVelocity = car.InverseTransformDirection(body.AngularVelocity);
        // Eases the cap from its spawn value to the normal one. From 85 to 50 at a rate of 35
        // takes one second.
        state.ForwardMaxVelocity = Mathx.MoveTowards(
            state.ForwardMaxVelocity,
            Settings.ForwardMaxVelocity,
            Time.FixedStep * Settings.AfterSpawnMaxVelocityDecreaseSpeed);
    }

    private void Hover(RigidBody body)
    {
        // Each wheel gets an equal part: a GravityForce of 40 on four wheels makes 10 each. With
        // no wheels the share goes unused and the car counts as airborne.
        var share = -CurrentState.GravityDirection * (Settings.GravityForce / wheels.Length);
        var grounded = CarSides.None;
        foreach (var wheel in wheels)
        {
            grounded |= wheel.Hover(body, Settings, share, groundLayer);
        }

        CurrentState.GroundedSides = grounded;
    }

    private void CaptureSlope()
    {
        var state = CurrentState;
        state.GravityDirection = Vector3.Down;
        // This is the tilt of the car itself, not of the ground, so it also changes in the air.
        state.TiltAngle = Vector3.Angle(state.DownwardDirection, Vector3.Down);
        // On gentler slopes SlideDirection keeps its old value, so check TiltAngle before using
        // it.
        if (state.TiltAngle > Settings.SlopeSlideAngle)
        {
            state.SlideDirection = Vector3.ProjectOnPlane(state.GravityDirection, state.UpwardDirection);
        }
    }

    private void ClampSpeed(RigidBody body)
    {
        var state = CurrentState;
        // The cap applies to the whole velocity, falling included, as it was at the start of the
        // step. A limit of 50 with a factor of 0.6 gives 30.
        var cap = (state.VelocitySign > 0 ? state.ForwardMaxVelocity : Settings.ReverseMaxVelocity)
            * state.ForwardMaxVelocityFactor;
        if (state.VelocityMagnitude > cap)
        {
            body.Velocity = state.Velocity.ClampLength(cap);
        }
    }

    private void Stabilize(RigidBody body)
    {
        var state = CurrentState;
        var angles = body.Transform.LocalEulerAngles;
        var rates = state.LocalAngularVelocity * Mathx.RadToDeg;
        // A positive torque is held back by contact at the front for pitch and at the left for
        // roll, a negative one by the opposite side.
        var pitch = RightingTorque(angles.X, rates.X, state.IsFrontSideGrounded, state.IsRearSideGrounded);
        var roll = RightingTorque(angles.Z, rates.Z, state.IsLeftSideGrounded, state.IsRightSideGrounded);
        body.AddLocalAngularAcceleration(new Vector3(pitch, 0, roll));
    }

    /// <summary>The torque that levels the car about one axis. It never presses a grounded side down.</summary>
    private float RightingTorque(float angle, float rate, bool isPositiveSideGrounded, bool isNegativeSideGrounded)
    {
        // The shorter way back to level: an angle of 350 gives an error of 10.
        var error = MathUtils.NormalizeAngle(-angle);
        // The wanted rate, in degrees a second. With the defaults and a step of 0.02 s, an error
        // of 25 loses the 5 degrees of tolerance and gives 125 * 0.02 * 20 = 50.
        var wanted = Settings.StabilizationForce * Time.FixedStep
            * Mathx.MoveTowards(error, 0, Settings.MinStabilizationAngle);
        // A car already turning the right way at 60 when 50 is wanted is left alone, not slowed.
        if (Mathx.Sign(wanted) == Mathx.Sign(rate) && MathF.Abs(rate) >= MathF.Abs(wanted))
        {
            return 0;
        }

        var delta = wanted - rate;
        // Wanting 50 at a rate of 20 gives 30, or 0 if the positive side touches the ground.
        return (delta >= 0 ? isPositiveSideGrounded : isNegativeSideGrounded) ? 0 : delta;
    }
}
