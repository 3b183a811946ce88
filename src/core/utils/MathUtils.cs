namespace Skidova.Core;

/// <summary>
/// Tolerant comparisons, and the shortcuts through quaternions that vehicles, cameras and weapons take every frame.
/// Angles are in degrees unless a name says otherwise; a ground vector holds (x, z).
/// </summary>
public static class MathUtils
{
    public const float ApproximationStep = 0.0001f;
    public const float NegativeApproximationStep = -ApproximationStep;
    public const double ApproximationStepD = 0.0001;
    public const double NegativeApproximationStepD = -ApproximationStepD;
    public const float PoleFactorMultiplier = 0.4995f;

    private const float RadiansPerDegree = 0.017453292f;
    private const float DegreesPerRadian = 57.29578f;

    // Pi over 360: from degrees straight to the half angle of a quaternion.
    private const float HalfRadiansPerDegree = 0.008726646f;

    public static float FastAbs(float value) => value < 0 ? -value : value;

    public static double FastAbs(double value) => value < 0 ? -value : value;

    public static bool FastApproximately(float a, float b, float approximationStep = ApproximationStep) =>
        FastAbs(a - b) <= approximationStep;

    public static bool FastApproximately(double a, double b) => FastAbs(a - b) <= ApproximationStepD;

    public static bool FastIsGreaterApproximately(float a, float b, float step = ApproximationStep) => a - b > step;

    public static bool FastIsGreaterOrEqualApproximately(float a, float b, float step = ApproximationStep) =>
        a - b > -step;

    public static bool FastIsLesserApproximately(float a, float b, float step = ApproximationStep) => a - b < -step;

    public static bool FastIsLesserOrEqualApproximately(float a, float b, float step = ApproximationStep) =>
        a - b < step;

    public static float MaxAbs(float num1, float num2) => Max(FastAbs(num1), FastAbs(num2));

    public static float MaxAbs(float num1, float num2, float num3) => MaxAbs(MaxAbs(num1, num2), num3);

    public static float Max(float x, float y) => x > y ? x : y;

    public static float Min(float x, float y) => x < y ? x : y;

    public static Vector2 RotateXZ(Vector2 vec, Quaternion rot)
    {
        var forward = RotateForwardXZ(rot);
        var right = new Vector2(
            1 - (2 * ((rot.Y * rot.Y) + (rot.Z * rot.Z))), 2 * ((rot.X * rot.Z) - (rot.W * rot.Y)));
        return (right * vec.X) + (forward * vec.Y);
    }

    public static Vector2 InverseRotateXZ(Vector2 vec, Quaternion rot) => RotateXZ(vec, rot with { W = -rot.W });

    public static float RotateX(Vector2 vec, Quaternion rot) => RotateXZ(vec, rot).X;

    public static Vector2 RotateForwardXZ(Quaternion rot) =>
        new(2 * ((rot.X * rot.Z) + (rot.W * rot.Y)), 1 - (2 * ((rot.X * rot.X) + (rot.Y * rot.Y))));

    public static Vector2 InverseRotateForwardXZ(Quaternion rot) => RotateForwardXZ(rot with { W = -rot.W });

    public static Vector3 RotateForward(Quaternion rot)
    {
        var ground = RotateForwardXZ(rot);
        return new(ground.X, 2 * ((rot.Y * rot.Z) - (rot.W * rot.X)), ground.Y);
    }

    public static Vector3 RotateUp(Quaternion rot) => new(
        2 * ((rot.X * rot.Y) - (rot.W * rot.Z)),
        1 - (2 * ((rot.X * rot.X) + (rot.Z * rot.Z))),
        2 * ((rot.Y * rot.Z) + (rot.W * rot.X)));

    public static Quaternion RotationAroundX(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * HalfRadiansPerDegree);
        return new(sin, 0, 0, cos);
    }

    public static Quaternion RotationAroundY(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * HalfRadiansPerDegree);
        return new(0, sin, 0, cos);
    }

    public static Quaternion RotationAroundZ(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * HalfRadiansPerDegree);
        return new(0, 0, sin, cos);
    }

    public static Vector2 Rotate(Vector2 vec, float cosA, float sinA) =>
        new((vec.X * cosA) - (vec.Y * sinA), (vec.Y * cosA) + (vec.X * sinA));

    /// <summary>Applies the rotation that takes (0, 1) to the unit vector <paramref name="yBasis"/>.</summary>
    public static Vector2 Rotate(Vector2 vec, Vector2 yBasis) => Rotate(vec, yBasis.Y, -yBasis.X);

    public static Vector2 InverseRotate(Vector2 vec, Vector2 yBasis) => Rotate(vec, yBasis.Y, yBasis.X);

    /// <summary>Positive when <paramref name="v"/> lies clockwise of <paramref name="u"/>.</summary>
    public static float Cross(Vector2 u, Vector2 v) => (u.Y * v.X) - (u.X * v.Y);

    /// <summary>Corrects by one turn at most, towards the range from -180 to 180.</summary>
    public static float NormalizeAngle(float value) => value < -180 ? value + 360 : value > 180 ? value - 360 : value;

    public static int NormalizeAngle(int value) => value < -180 ? value + 360 : value > 180 ? value - 360 : value;

    public static uint Round32ToNextPowerOfTwo(uint value) => BitOperations.RoundUpToPowerOf2(value);

    /// <summary>Exact for values up to 65536 only: it spreads the top bit over sixteen bits, not thirty-two.</summary>
    public static uint Round16ToNextPowerOfTwo(uint value)
    {
        var v = unchecked(value - 1);
        v |= v >> 1;
        v |= v >> 2;
        v |= v >> 4;
        v |= v >> 8;
        return unchecked(v + 1);
    }

    /// <summary>Moves each component at random, by up to half the dispersion either way.</summary>
    public static Vector3 AddDispersion(Vector3 vector, float dispersion) =>
        vector + (new Vector3(Rng.Value, Rng.Value, Rng.Value) * dispersion) - new Vector3(dispersion / 2);

    public static void AddDispersion(ref Vector3 vector, float dispersion) =>
        vector = AddDispersion(vector, dispersion);

    /// <summary>The angles of a rotation about Z, then X, then Y, each from 0 up to 360.</summary>
    public static Vector3 GetEulerAngles(Quaternion q) => new(GetEulerX(q), GetEulerY(q), GetEulerZ(q));

    public static float GetEulerX(Quaternion q) => Pole(q) switch
    {
        1 => 90,
        -1 => 270,
        _ => ToDegrees(MathF.Asin(2 * Tilt(q))),
    };

    public static float GetEulerY(Quaternion q)
    {
        var forward = RotateForwardXZ(q);
        var pole = Pole(q);
        return ToDegrees(pole == 0 ? MathF.Atan2(forward.X, forward.Y) : pole * 2 * MathF.Atan2(q.Y, q.X));
    }

    public static float GetEulerZ(Quaternion q) => Pole(q) != 0
        ? 0
        : ToDegrees(MathF.Atan2(2 * ((q.W * q.Z) + (q.X * q.Y)), 1 - (2 * ((q.Z * q.Z) + (q.X * q.X)))));

    public static Quaternion QuaternionFromEulerRad(Vector3 euler)
    {
        var (sx, cx) = HalfAngle(euler.X);
        var (sy, cy) = HalfAngle(euler.Y);
        var (sz, cz) = HalfAngle(euler.Z);
        return new(
            (cx * sy * sz) + (sx * cy * cz),
            (cx * sy * cz) - (sx * cy * sz),
            (cx * cy * sz) - (sx * sy * cz),
            (sx * sy * sz) + (cx * cy * cz));
    }

    /// <summary>Whatever their names suggest, the first angle turns about X and the second about Y.</summary>
    public static Quaternion QuaternionFromEulerXYRad(float yaw, float pitch) =>
        QuaternionFromEulerRad(new Vector3(yaw, pitch, 0));

    /// <inheritdoc cref="QuaternionFromEulerXYRad"/>
    public static Quaternion QuaternionFromEulerXYDeg(float yaw, float pitch) =>
        QuaternionFromEulerXYRad(yaw * RadiansPerDegree, pitch * RadiansPerDegree);

    /// <summary>The length of the number's decimal text, its sign included.</summary>
    public static int FastIntCharactersCount(int value)
    {
        var count = value < 0 ? 2 : 1;
        while ((value /= 10) != 0)
        {
            count++;
        }

        return count;
    }

    private static float Tilt(Quaternion q) => (q.X * q.W) - (q.Y * q.Z);

    /// <summary>1 or -1 when the rotation looks straight down or up, where Y and Z cannot be told apart.</summary>
    private static int Pole(Quaternion q) =>
        FastAbs(Tilt(q)) > PoleFactorMultiplier * q.LengthSquared() ? MathF.Sign(Tilt(q)) : 0;

    private static float ToDegrees(float radians)
    {
        var degrees = radians * DegreesPerRadian;
        return (degrees < 0 ? degrees + 360 : degrees) % 360;
    }

    private static (float Sin, float Cos) HalfAngle(float radians)
    {
        var (sin, cos) = Math.SinCos(radians * 0.5f);
        return ((float)sin, (float)cos);
    }
}
