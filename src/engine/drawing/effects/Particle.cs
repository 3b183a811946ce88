namespace Skidova.Engine;

/// <summary>One live particle: in the world, or relative to its emitter when the style is local.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Angle, float Spin)
{
    public float Age { get; set; }
}
