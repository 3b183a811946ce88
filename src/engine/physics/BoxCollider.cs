using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skidova.Engine;

/// <summary>A box, optionally with rounded edges, which slide over steps where sharp ones would catch.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>The radius of the edges; less than half of the shortest side.</summary>
    public float Rounding { get; init; }

    internal override Bounds LocalBounds => new(Center, Size);

    private protected override RigidBodyShape CreateCenteredShape() =>
        Rounding > 0 ? new RoundedBox(this) : new BoxShape(Size.ToJitter());

    private protected override Vector3 Farthest(Vector3 direction) =>
        Vector3.CopySign((Size / 2) - new Vector3(Rounding), direction) + (direction.Normalized * Rounding);

    private sealed class RoundedBox(BoxCollider box) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) =>
            result = box.Farthest(direction.ToNumerics()).ToJitter();

        public override void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
