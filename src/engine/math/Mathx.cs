namespace Skidova.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Mathx
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Clamped; <see cref="float.Lerp"/> is not.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - (2 * t)));
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (Sign(target - current) * maxDelta);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + (DeltaAngle(from, to) * Clamp01(t));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
}
