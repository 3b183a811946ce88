namespace Skidova.Engine;

/// <summary>A range from which each particle draws its own value. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => float.Lerp(Min, Max, Random.Shared.NextSingle());
}
