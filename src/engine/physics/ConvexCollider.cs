/*
 * Describes a convex shape by its centre and its farthest point in a given direction. Bodies get
 * it as a library shape with the placement baked in, while triggers are tested directly through
 * Overlaps, which needs no attached shape.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skidova.Engine;

/// <summary>A collider without dents, which bodies and triggers can use.</summary>
public abstract class ConvexCollider : Collider
{
    public Vector3 Center { get; init; }

    /// <summary>
    /// InWorld already answers in world space, so the relative pose is the identity.
    /// </summary>
    internal bool Overlaps(ConvexCollider other) =>
        NarrowPhase.Overlap(new InWorld(this), new InWorld(other), JQuaternion.Identity, JVector.Zero);

    internal override RigidBodyShape[] CreateShapes(Matrix4x4 m)
    {
        // Transposed, since System.Numerics multiplies row vectors and the physics library column
        // vectors.
        var linear = new JMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
        return [new TransformedShape(CreateCenteredShape(), Vector3.Transform(Center, m).ToJitter(), linear)];
    }

    private protected abstract RigidBodyShape CreateCenteredShape();

    /// <summary>The point of the shape that lies farthest in a direction, measured from its centre.</summary>
    private protected abstract Vector3 Farthest(Vector3 direction);

    private readonly struct InWorld(ConvexCollider collider) : ISupportMappable
    {
        private readonly Matrix4x4 matrix = collider.Transform.Matrix;

        public void SupportMap(in JVector direction, out JVector result)
        {
            // The farthest point of a transformed shape is found by taking the direction back
            // through the transpose, not the inverse. With x scaled by 2, direction (1, 1, 0)
            // becomes (2, 1, 0).
            var local = Vector3.TransformNormal(direction.ToNumerics(), Matrix4x4.Transpose(matrix));
            result = Vector3.Transform(collider.Center + collider.Farthest(local), matrix).ToJitter();
        }

        public void GetCenter(out JVector point) => point = Vector3.Transform(collider.Center, matrix).ToJitter();
    }
}
