namespace Skidova.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes on its two sides.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
