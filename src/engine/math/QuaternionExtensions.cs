namespace Skidova.Engine;

/// <summary>
/// Rotations in a left-handed world, in degrees: +90 about y turns forward into right, and positive pitch looks down.
/// In <c>a * b</c>, b is applied first.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The identity for a quaternion too short to be a rotation.</summary>
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-10f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>The angles of <c>Euler</c>, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) =
                    (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are the same turn: call it yaw.
                var yaw = level > 1e-4f ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                var roll = level > 1e-4f ? MathF.Atan2(right.Y, up.Y) : 0;
                return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Applied about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathx.DegToRad, x * Mathx.DegToRad, z * Mathx.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Mathx.DegToRad).Normalized;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
            {
                var other = MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
                axis = Vector3.Cross(from, other);
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Mathx.RadToDeg;
        }

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Mathx.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Mathx.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle
                ? Quaternion.SlerpClamped(from, to, maxDegrees / angle)
                : to;
    }

    private static float ToTurn(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Mathx.Repeat(radians * Mathx.RadToDeg, 360);
}
