/*
 * Turns a list of corners into one physics shape per triangle, with the placement baked into the
 * vertices. The shapes share one mesh and refer to their triangle by index. Rays are tested by the
 * code here, with a small tolerance at the edges.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skidova.Engine;

/// <summary>Scenery made of triangles. Each is solid only from the side that (b - a) x (c - a) points to.</summary>
/// <param name="corners">Three for each triangle.</param>
public sealed class MeshCollider(IReadOnlyList<Vector3> corners) : Collider
{
    /// <summary>
    /// Starts from the first corner rather than the origin, which may lie outside the mesh; the
    /// list must not be empty.
    /// </summary>
    internal override Bounds LocalBounds =>
        corners.Aggregate(new Bounds(corners[0], Vector3.Zero), (bounds, corner) => bounds.Including(corner));

    internal override RigidBodyShape[] CreateShapes(Matrix4x4 placement)
    {
        JVector[] vertices = [.. corners.Select(corner => Vector3.Transform(corner, placement).ToJitter())];
        int[] indices = [.. Enumerable.Range(0, vertices.Length)];
        var mesh = new TriangleMesh(vertices, indices, ignoreDegenerated: true);
        // Counts the mesh's triangles, not corners / 3, because those without area have been left
        // out.
        return [.. Enumerable.Range(0, mesh.Indices.Length).Select(index => new SeamlessTriangle(mesh, index))];
    }

    /// <summary>Reaches a hair beyond its edges for rays, so that none slips between two neighbours.</summary>
    private sealed class SeamlessTriangle(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
    {
        private const float Overhang = 1e-3f;

        public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
        {
            ref readonly var triangle = ref Mesh.Indices[Index];
            var (a, b, c) =
                (Mesh.Vertices[triangle.IndexA], Mesh.Vertices[triangle.IndexB], Mesh.Vertices[triangle.IndexC]);
            normal = triangle.Normal;
            var approach = JVector.Dot(direction, normal);
            lambda = JVector.Dot(a - origin, normal) / approach;
            // Refuses rays that come from behind, run parallel or start beyond the plane. Written
            // as a negation so that a NaN lambda fails too.
            if (!(approach < 0 && lambda >= 0))
            {
                return false;
            }

            var point = origin + (direction * lambda);
            return IsInside(point, a, b, normal) && IsInside(point, b, c, normal) && IsInside(point, c, a, normal);
        }

        /// <summary>
        /// The product is the edge's length times the distance inside it, so the limit is scaled by
        /// that length as well. For an edge of length 2, a point 0.0005 outside gives -0.001, which
        /// is above -0.002 and counts as inside.
        /// </summary>
        private static bool IsInside(in JVector point, in JVector from, in JVector to, in JVector normal) =>
            JVector.Dot(JVector.Cross(to - from, point - from), normal) >= -Overhang * (to - from).Length();
    }
}
