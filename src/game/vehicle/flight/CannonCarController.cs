/*
 * Update turns the stored input and settings into thrust and turn strength, and FixedUpdate
 * applies them to the body that Init supplied. Flight has two phases: the player steers until
 * CheckGround finds ground below, then isAligning shuts steering out and a torque pitches the car
 * to the stored normal. That change is one-way until Init or Deinit. Deinit also drops the input
 * and settings, so both must be set again for the next flight.
 */
namespace Skidova.Game.Vehicle;

/// <summary>
/// Flies a respawned car along its nose under the player's steering. Near the ground the heading freezes and the car
/// pitches to the surface ahead, so that it lands on its wheels.
/// </summary>
public sealed class CannonCarController(int groundLayer)
{
    private const float FarthestSurface = 100_000;

    private RigidBody? rigidBody;
    private CannonCarSettings settings = CannonCarSettings.Default;
    private CannonCarInputData input = CannonCarInputData.NoInput;
    private float thrustForce;
    private Vector2 turnForce;
    private Vector3 alignForward;
    private Vector3 alignPlaneNormal;
    private bool isAligning;

    public bool IsGrounded { get; private set; }

    public void Init(RigidBody rigidBody)
    {
        this.rigidBody = rigidBody;
        rigidBody.ContinuousCollision = true;
        alignForward = Vector3.Zero;
        isAligning = false;
    }

    public void Deinit()
    {
        rigidBody = null;
        input = CannonCarInputData.NoInput;
        settings = CannonCarSettings.Default;
        isAligning = false;
        IsGrounded = false;
        alignForward = alignPlaneNormal = Vector3.Zero;
    }

    public void Reset() => Deinit();

    public void SetSettings(CannonCarSettings settings) => this.settings = settings;

    public void SetInput(CannonCarInputData input)
    {
        ArgumentNullException.ThrowIfNull(input);
        this.input = input;
    }

    public void Update()
    {
        thrustForce = settings.ForwardAcceleration;
        turnForce = new Vector2(
            input.HorizontalSteer * settings.TurnStrengthHorizontal,
            input.VerticalSteer * settings.TurnStrengthVertical);
    }

    public void FixedUpdate()
    {
        if (rigidBody is not { Transform: var car } body)
        {
            return;
        }

        body.AddAcceleration((isAligning ? alignForward : car.Forward) * thrustForce);
        if (!isAligning)
        {
            body.AddLocalAngularAcceleration(new Vector3(-turnForce.Y, turnForce.X, 0));
            // Roll is cleared on each steered step, so that yaw and pitch together cannot build up
            // a bank.
            car.EulerAngles = car.EulerAngles with { Z = 0 };
        }

        body.Velocity = body.Velocity.ClampLength(settings.MaxVelocity);
        CheckGround(car);
        if (isAligning)
        {
            // Scaled so that 90 degrees counts as 1. The square root keeps the torque strong near
            // the goal: 22.5 degrees is 0.25, its root 0.5, and the default AlignTorqueX of 100
            // then gives 50.
            var misalignment = Vector3.SignedAngle(car.Up, alignPlaneNormal, -car.Right) / -90;
            var torque = settings.AlignTorqueX * Mathx.Sign(misalignment) * MathF.Sqrt(MathF.Abs(misalignment));
            body.AddLocalAngularAcceleration(new Vector3(torque, 0, 0));
        }

        body.Drag = settings.MovementDrag;
        body.AngularDrag = settings.AngularDrag;
    }

    private void CheckGround(Transform car)
    {
        // A miss leaves both flags as they were, so an alignment once begun goes on over a gap in
        // the ground.
        if (!Physics.Raycast(car.Position, Vector3.Down, out var below, settings.AlignCheckHeight, groundLayer))
        {
            return;
        }

        if (isAligning)
        {
            IsGrounded = below.Distance < settings.GroundCheckHeight;
            return;
        }

        // The step that starts the alignment does not test for a landing, so IsGrounded turns true
        // one physics step later at the earliest.
        isAligning = true;
        alignForward = car.Forward;
        Physics.Raycast(car.Position, alignForward, out var ahead, FarthestSurface, groundLayer);
        alignPlaneNormal = ahead.Normal;
    }
}
