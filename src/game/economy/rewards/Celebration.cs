using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Economy;

/// <summary>The light and sparks behind and over a popup that brings good news.</summary>
public static class Celebration
{
    private const int RayCount = 12;
    private const float TurnSeconds = 60;

    /// <summary>A darker veil with slowly turning rays in its middle.</summary>
    public static SceneObject Rays(Color color)
    {
        var wheel = Node("Rays").Size(16).Containing(Enumerable.Range(0, RayCount).Select(i => Ray(color, i)));
        var turn = new AnimationClip("turn", TurnSeconds) { Loop = true }
            .Animate(degrees => wheel.Rotated(degrees), (0, 0), (TurnSeconds, -360));
        return Area(
            Block(Theme.Ink.WithAlpha(0.6f)).Stretch(-256),
            Glow(color.WithAlpha(0.3f), 1200),
            wheel.With(new Animator(turn) { DefaultClip = "turn" }));
    }

    public static SceneObject Burst(out UiParticles particles)
    {
        var sparks = Sparks(out particles, Theme.Primary);
        (particles.Burst, particles.Speed, particles.StartSize) = (48, 720, 48);
        return sparks;
    }

    // A glow squeezed into a spindle.
    private static SceneObject Ray(Color color, int index) => Glow(color.WithAlpha(0.1f), 0)
        .Size(index % 2 == 0 ? 2600 : 1800, 112)
        .Anchor(Alignment.Center)
        .Rotated(index * 180f / RayCount);
}
