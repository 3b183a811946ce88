namespace Skidova.Engine;

/// <summary>The game's random source.</summary>
public static class Rng
{
    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => Random.Shared.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var height = Range(-1f, 1f);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - (height * height)), height);
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Random.Shared.Next(min, max);
}
