namespace Skidova.Engine;

/// <summary>Game-world members for the vectors of System.Numerics. Angles are in degrees.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction, where Normalize gives NaN.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>False when a component is infinite or not a number.</summary>
        public bool IsValid => float.IsFinite(vector.X + vector.Y + vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Mathx.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) <= maxDistance ? to : from + ((to - from).Normalized * maxDistance);

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Mathx.RadToDeg;

        /// <summary>Positive from forward to right about the up axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Mathx.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(value, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>Keeps the length of <paramref name="from"/>.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(from, to), maxDegrees) * from;

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        public Vector3 WithY(float y) => vector with { Y = y };
    }
}
