using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skidova.Engine;

/// <summary>Chooses, of the shapes whose boxes overlap, the pairs that are worth testing for a contact.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    private const float Margin = 0.06f;

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        !StaysAbove(a, b) && !StaysAbove(b, a) && IsTangible(a) && IsTangible(b);

    private static bool IsTangible(IDynamicTreeProxy shape) =>
        Physics.OwnerOf(shape).Object.Layer is not (Layers.Bushes or Layers.AudioListener);

    /// <summary>
    /// Whether a body cannot reach the plane of a scenery triangle within a step. That holds for most of the ground
    /// under a driving car, and sweeping the car against it all would be a quarter of the cost of the step.
    /// </summary>
    private static bool StaysAbove(IDynamicTreeProxy mover, IDynamicTreeProxy scenery)
    {
        if (scenery is not TriangleShape { RigidBody.MotionType: MotionType.Static } triangle
            || mover is not RigidBodyShape { RigidBody: { } body } shape)
        {
            return false;
        }

        ref readonly var face = ref triangle.Mesh.Indices[triangle.Index];
        shape.SupportMap(JVector.ConjugatedTransform(-face.Normal, body.Orientation), out var lowest);
        lowest = body.Position + JVector.Transform(lowest, body.Orientation);
        var height = JVector.Dot(lowest - triangle.Mesh.Vertices[face.IndexA], face.Normal);

        var box = shape.WorldBoundingBox;
        var reach = JVector.Max(box.Max - body.Position, body.Position - box.Min).Length();
        var descent = JVector.Cross(body.AngularVelocity, face.Normal).Length() * reach
            + Math.Max(0, -JVector.Dot(body.Velocity, face.Normal));
        return height > Margin + (descent * Time.FixedStep);
    }
}
