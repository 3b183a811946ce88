using Jitter2.Collision.Shapes;

namespace Skidova.Engine;

/// <summary>A ball. The radius of a trigger may change at any time; that of a solid one is read when enabled.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set; } = 0.5f;

    internal override Bounds LocalBounds => new(Center, new Vector3(Radius * 2));

    private protected override RigidBodyShape CreateCenteredShape() => new SphereShape(Radius);

    private protected override Vector3 Farthest(Vector3 direction) => direction.Normalized * Radius;
}
