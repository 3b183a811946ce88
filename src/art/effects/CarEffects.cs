using static Skidova.Art.EffectColors;
using static Skidova.Art.EffectTemplates;
using static Skidova.Art.Sprays;

namespace Skidova.Art;

/// <summary>What a car gives off by itself: dust, exhaust, and the smoke and fire of its damage.</summary>
public sealed class CarEffects : IResourceSource
{
    public void Register()
    {
        var dust = Puffs(0, 0.75f, 4, 0.4f, Dust.WithAlpha(0.45f)).Aimed(Up, 60).Stream(0).LeftBehind();
        Particles("wheel_dust", (dust with { RateOverDistance = 1, Growth = 2.6f, Fade = 0.8f }).At(0, 0.25f, 0));
        Particles(
            "bump",
            Puffs(12, 0.8f, 11, 0.6f, Dust.WithAlpha(0.7f)).Outward(1.6f).LeftBehind().At(0, -0.4f, 0),
            Sparks(10, 14, Hot, Amber).Outward(1.4f).At(0, -0.3f, 0));

        Emitter[] boost = [.. Jet(-0.45f), .. Jet(0.45f)];
        Particles("boost_flames", boost);
        Particles("tutorial_boost", boost);
        Particles(
            "reentry_trail",
            Streak().At(-1.1f, -0.5f, -1),
            Streak().At(1.1f, -0.5f, -1),
            (Sparks(0, 45, Hot, Amber).Aimed(Back, 10).Stream(70) with { FromRing = true, Radius = 1.9f }).At(0, 0, 2));

        Particles("damage_smoke", Plume(16, Ash.WithAlpha(0.55f)).At(0.7f, 0.6f, -1));
        Particles(
            "damage_fire",
            Plume(14, Soot.WithAlpha(0.6f)).At(0.8f, 1.2f, -1.2f),
            (Puffs(0, 0.8f, 5, 0.36f, Yellow, Amber, Orange, Red).Aimed(Up, 35).Stream(38) with
            {
                Radius = 0.6f,
                Growth = 0.3f,
                Gravity = -22,
            }).At(0.7f, 0.7f, -1.2f),
            Sparks(0, 9, Yellow, Orange).Aimed(Up, 40).Stream(10).At(0.7f, 0.9f, -1.2f));
    }

    // Thin and short: the camera flies along the trail, and has to see the car and the ground past it.
    private static ParticleStyle Streak() =>
        Puffs(0, 0.7f, 2, 0.16f, Yellow, Orange.WithAlpha(0.7f), Soot.WithAlpha(0.3f)).Stream(10).LeftBehind() with
        {
            RateOverDistance = 3,
            Growth = 0.25f,
        };

    // Short and off to one side: the chase camera's line to the target passes just over the roof.
    private static ParticleStyle Plume(float rate, Color color) => Puffs(0, 0.6f, 5, 0.7f, color).Stream(rate) with
    {
        Direction = new(0.6f, 1, -0.4f),
        Spread = 20,
        Drag = 1.5f,
        Gravity = -4,
        Growth = 2.4f,
        Fade = 0.7f,
    };

    private static Emitter[] Jet(float x) =>
    [
        (Puffs(0, 0.6f, 0, 0.18f, White, Cyan, Blue, Orange).Aimed(Back, 6).Stream(110) with
        {
            Speed = (7, 12), Growth = 0.3f, Drag = 0,
        }).At(x, 0, -0.1f),
        Flash(0.8f, 0.06f, Ice).Every(0.05f).At(x, 0, -0.2f),
    ];
}
