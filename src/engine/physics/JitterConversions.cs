/*
 * Copies components one for one, with no change of axes, handedness or scale, so a coordinate
 * means the same on both sides of the conversion.
 */
using Jitter2.LinearMath;

namespace Skidova.Engine;

/// <summary>Between System.Numerics and the physics library's own vectors.</summary>
internal static class JitterConversions
{
    public static JVector ToJitter(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static JQuaternion ToJitter(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Vector3 ToNumerics(this JVector value) => new(value.X, value.Y, value.Z);

    public static Quaternion ToNumerics(this JQuaternion value) => new(value.X, value.Y, value.Z, value.W);
}
