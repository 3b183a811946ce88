/*
 * Lifts plane vectors to z = 0 and leaves the work to the Vector3 members, so both kinds treat
 * short vectors and angles alike.
 */
namespace Skidova.Engine;

/// <summary>The two-dimensional counterparts of <see cref="VectorExtensions"/>.</summary>
public static class PlaneVectorExtensions
{
    extension(Vector2 vector)
    {
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.XY;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(new(from, 0), new(to, 0));

        /// <summary>Positive counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(new(from, 0), new(to, 0), Vector3.UnitZ);

        // A vector within the limit comes back untouched; only a longer one is rescaled.
        public Vector2 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
