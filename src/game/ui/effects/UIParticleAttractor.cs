namespace Skidova.Game.Ui;

/// <summary>Draws particles towards a target, faster or slower with their age.</summary>
public sealed class UIParticleAttractor : Component
{
    public required UiParticles TargetParticleSystem { get; init; }

    public required Transform AttractionTarget { get; set; }

    /// <summary>Over a particle's age from 0 to 1: the share of the way that it covers in a second.</summary>
    public required Curve AttractionSpeedCurve { get; init; }

    protected override void OnFrame()
    {
        var target = TargetParticleSystem.RectTransform.ScreenToLocal(AttractionTarget.Position.XY);
        foreach (ref var particle in TargetParticleSystem.Particles)
        {
            var speed = AttractionSpeedCurve.Evaluate(particle.Age / particle.Lifetime);
            particle.Position = Vector2.Lerp(particle.Position, target, Mathx.Clamp01(speed * Time.Delta));
        }
    }
}
