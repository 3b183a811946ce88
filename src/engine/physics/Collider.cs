using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Skidova.Engine;

/// <summary>
/// A shape that belongs to the nearest <see cref="RigidBody"/> at or above it, or else stands still. Shapes on the
/// "Bushes" layer stop rays but not bodies. Contacts are reported to the <see cref="IContactListener"/>s on the
/// collider's object and on its body's.
/// </summary>
public abstract class Collider : Component
{
    private RigidBodyShape[] shapes = [];
    private JitterBody? carrier;

    /// <summary>A trigger stops nothing; it reports the colliders of bodies that overlap it.</summary>
    public bool IsTrigger { get; init; }

    public RigidBody? Body { get; private set; }

    /// <summary>The box round the shape, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    internal abstract Bounds LocalBounds { get; }

    /// <summary>From this collider's space to its body's, or to the world, as of when it was last attached.</summary>
    internal Matrix4x4 Placement { get; private set; }

    internal bool HasShifted
    {
        get
        {
            var change = CurrentPlacement() - Placement;
            return (Vector4.Abs(change.X) + Vector4.Abs(change.Y) + Vector4.Abs(change.Z) + Vector4.Abs(change.W))
                .LengthSquared() > 1e-4f;
        }
    }

    internal void Attach()
    {
        Detach();
        Body = Object.GetInParent<RigidBody>() is { IsActiveAndEnabled: true } body ? body : null;
        Body?.Colliders.Add(this);
        Placement = CurrentPlacement();
        if (IsTrigger)
        {
            return;
        }

        carrier = Body?.Native ?? Physics.CreateBody(MotionType.Static);
        shapes = CreateShapes(Placement);
        Physics.Claim(shapes, this);
        carrier.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        Body?.UpdateInertia();
    }

    internal void Detach()
    {
        if (carrier is not null && Body is null)
        {
            carrier.World.Remove(carrier);
        }
        else
        {
            carrier?.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        }

        Physics.Claim(shapes, null);
        Body?.Colliders.Remove(this);
        (shapes, carrier, Body) = ([], null, null);
    }

    internal abstract RigidBodyShape[] CreateShapes(Matrix4x4 placement);

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnReparented() => Physics.AttachLater(this);

    protected override void OnDisabled() => Physics.Remove(this);

    private Matrix4x4 CurrentPlacement()
    {
        var matrix = Transform.Matrix;
        if (Body is not null)
        {
            matrix.Translation -= Body.WorldCenterOfMass;
            matrix *= Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Body.Transform.Rotation));
        }

        return matrix;
    }
}
