using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Skidova.Engine;

/// <summary>
/// Moves its object by physics, without gravity and without ever sleeping. Accelerations ignore mass, add up and
/// act in the coming step. Writing the transform teleports the body.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 acceleration;
    private Vector3 angularAcceleration;

    // The diagonal of the inertia tensor for a mass of 1, about the body's own axes.
    private Vector3 inertia = Vector3.One;

    // Metres: the thinnest measure of the box round the colliders, and the farthest a corner lies from its middle.
    private float thickness = 1;
    private float reach = 0.87f;
    private Vector3 steppedPosition;
    private Quaternion steppedRotation;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>The share of the velocity lost each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float Mass { get; init; } = 1;

    public float Friction { get; init; }

    /// <summary>A kinematic body is moved by its transform alone, and pushes others out of its way.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>
    /// Keeps a fast body from passing through things between two steps. The sweep runs only in a step that moves
    /// the body far enough for that; slower steps need none.
    /// </summary>
    public bool ContinuousCollision { get; set; }

    public Vector3 CenterOfMass
    {
        get;
        set
        {
            field = value;
            steppedRotation = default;
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Position + (Transform.Rotation * CenterOfMass);

    internal JitterBody? Native { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    public void AddAcceleration(Vector3 value) => acceleration += value;

    /// <summary>Off the centre of mass, this also turns the body.</summary>
    public void AddAccelerationAt(Vector3 value, Vector3 worldPoint)
    {
        acceleration += value;
        var torque = Vector3.Cross(worldPoint - WorldCenterOfMass, value);
        AddLocalAngularAcceleration(Transform.InverseTransformDirection(torque) / inertia);
    }

    /// <summary>Radians a second squared, about the body's own axes.</summary>
    public void AddLocalAngularAcceleration(Vector3 value) => angularAcceleration += Transform.Rotation * value;

    /// <summary>Takes the body for a solid box round all its colliders.</summary>
    internal void UpdateInertia()
    {
        var size = Colliders.Where(collider => !collider.IsTrigger)
            .Select(collider => collider.LocalBounds.Transformed(collider.Placement))
            .DefaultIfEmpty(new Bounds(Vector3.Zero, Vector3.One))
            .Aggregate((all, next) => all.Including(next))
            .Size;
        (thickness, reach) = (Math.Min(size.X, Math.Min(size.Y, size.Z)), size.Length() / 2);
        var squares = size * size;
        inertia = (new Vector3(Vector3.Sum(squares)) - squares) / 12;
        var tensor = default(JSymmetricMatrix);
        (tensor.M11, tensor.M22, tensor.M33) = (inertia.X * Mass, inertia.Y * Mass, inertia.Z * Mass);
        Native!.SetMassInertia(tensor, Mass);
    }

    internal void BeforeStep(float step)
    {
        var body = Native!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != motion)
        {
            body.MotionType = motion;
        }

        var moved = Transform.Position != steppedPosition || Transform.Rotation != steppedRotation;
        if (moved && WorldCenterOfMass.IsValid)
        {
            // Each of the two setters refreshes the bounds in the tree; set this way, that happens once for both.
            body.Data.Orientation = Transform.Rotation.ToJitter();
            body.Position = WorldCenterOfMass.ToJitter();
        }

        if (!IsKinematic)
        {
            Velocity = Integrate(Velocity, acceleration, Drag, step);
            AngularVelocity = Integrate(AngularVelocity, angularAcceleration, AngularDrag, step)
                .ClampLength(MaxAngularVelocity);
        }

        body.EnableCcd = ContinuousCollision && !IsKinematic && MayPassThrough(step);
        body.Velocity = IsKinematic ? JVector.Zero : Velocity.ToJitter();
        body.AngularVelocity = IsKinematic ? JVector.Zero : AngularVelocity.ToJitter();
        acceleration = angularAcceleration = Vector3.Zero;
    }

    // Without the sweep, a body sinks into what it meets by up to a step's travel before it is pushed back out, and
    // passes through a triangle once that travel nears its thickness. An eighth of it (a car: 7.5 m/s) is not seen.
    private bool MayPassThrough(float step) =>
        (Velocity.Length() + (AngularVelocity.Length() * reach)) * step > thickness / 8;

    internal void AfterStep()
    {
        if (!IsKinematic)
        {
            var rotation = Native!.Orientation.ToNumerics();
            Transform.SetPose(Native.Position.ToNumerics() - (rotation * CenterOfMass), rotation);
            Velocity = Native.Velocity.ToNumerics();
            AngularVelocity = Native.AngularVelocity.ToNumerics();
        }

        (steppedPosition, steppedRotation) = (Transform.Position, Transform.Rotation);
    }

    protected override void OnCreated() => Transform.Interpolated = true;

    protected override void OnEnabled()
    {
        Native = Physics.CreateBody(MotionType.Dynamic);
        Native.Friction = Friction;
        Native.Position = WorldCenterOfMass.ToJitter();
        Native.Orientation = Transform.Rotation.ToJitter();
        Physics.Bodies.Add(this);
        Object.GetAllInChildren<Collider>().ForEach(Physics.AttachLater);
    }

    protected override void OnDisabled()
    {
        foreach (var collider in Colliders.ToArray())
        {
            collider.Detach();
            Physics.AttachLater(collider);
        }

        Physics.Bodies.Remove(this);
        Native!.World.Remove(Native);
        Native = null;
        acceleration = angularAcceleration = Vector3.Zero;
    }

    // One value that is not a number would spread through the solver to every body that this one touches.
    private static Vector3 Integrate(Vector3 velocity, Vector3 gain, float drag, float step) =>
        (velocity + (gain * step)) * Math.Max(0, 1 - (drag * step)) is { IsValid: true } next ? next : Vector3.Zero;
}
