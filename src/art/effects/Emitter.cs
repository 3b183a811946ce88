namespace Skidova.Art;

/// <summary>One layer of an effect. Later layers are drawn over earlier ones.</summary>
internal sealed record Emitter(ParticleStyle Style, Vector3 Offset = default, float Length = 0)
{
    public static implicit operator Emitter(ParticleStyle style) => new(style);
}
