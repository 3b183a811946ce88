/*
 * Mixes Sprays styles into layers and registers them as templates for explosions and area waves.
 * Register does the work, with Embers, Signs and Wave as its recipes. Blasts that go through
 * Particles use plain sizes, while those that go through Area count in diameters of the area, so
 * their sizes, speeds and gravity are far smaller. Layers are listed from back to front, which is
 * why a flash, where there is one, comes last.
 */
using static Skidova.Art.EffectColors;
using static Skidova.Art.EffectTemplates;
using static Skidova.Art.Sprays;

namespace Skidova.Art;

/// <summary>Fireballs, and the waves that show how far an ability reaches.</summary>
public sealed class ExplosionEffects : IResourceSource
{
    private static readonly Color[] Fire = [Yellow, Orange, Color.Hex(0xE0351A), Color.Hex(0x7A2A24), Soot];

    public void Register()
    {
        // The brackets matter: "with" changes the style, and At then wraps it in an Emitter, which
        // has no Delay or Gravity. Negative gravity lifts the smoke and fire, while debris falls
        // at 24.
        Particles(
            "car_explosion",
            GroundRing(26, 0.5f, White, Hot),
            Puffs(14, 1.5f, 34, 1, Dust.WithAlpha(0.7f)).Outward(2),
            (Puffs(12, 3, 17, 2.1f, Soot, Ash).Aimed(Up, 70) with { Delay = 0.2f, Gravity = -14 }).At(0, 2, 0),
            Debris(18, 1.9f, 26, 1.7f).Aimed(Up, 62).At(0, 1, 0),
            (Puffs(20, 3.2f, 28, 1, Fire).Aimed(Up, 90) with { Gravity = -10 }).At(0, 1.2f, 0),
            Puffs(9, 2.6f, 17, 0.55f, White, Hot, Yellow, Orange).Aimed(Up, 90).At(0, 1.6f, 0),
            Embers(26, 36).At(0, 1, 0),
            Flash(17, 0.16f, White, Yellow).At(0, 1.6f, 0));
        Particles(
            "blast",
            Puffs(5, 1.4f, 7, 1.1f, Soot, Ash).Aimed(Up, 60) with { Delay = 0.1f, Gravity = -12 },
            Puffs(12, 2, 20, 0.65f, Fire).Aimed(Up, 90),
            Puffs(5, 1.6f, 12, 0.35f, Hot, Yellow).Aimed(Up, 60).At(0, 1, 0),
            Debris(6, 0.8f, 14, 0.9f).Aimed(Up, 60),
            Embers(12, 24),
            Flash(8, 0.13f, White, Yellow).At(0, 1, 0));
        // The ring grows from 1/8 to 1, the full diameter of the area. Embers has sizes for a
        // car-sized blast, so size and gravity are replaced here: an ember of 0.3 would cover
        // almost a third of the area.
        Area(
            "bomb_blast",
            GroundRing(1, 0.6f, Hot, Red),
            Puffs(8, 0.11f, 0.4f, 1.7f, Soot, Ash).Aimed(Up, 50) with { Delay = 0.15f, Gravity = -0.6f },
            Puffs(22, 0.08f, 2.2f, 0.8f, Fire).Outward(0.05f),
            Puffs(12, 0.14f, 1.2f, 0.9f, Fire).Aimed(Up, 70),
            Puffs(8, 0.11f, 0.8f, 0.55f, White, Hot, Yellow).Aimed(Up, 70),
            Embers(24, 1.6f) with { Size = 0.009f, Gravity = 0.5f },
            Flash(0.7f, 0.18f, White, Yellow).At(0, 0.06f, 0));
        Area(
            "landing_wave",
            GroundRing(1, 0.5f, White, Dust),
            Puffs(22, 0.06f, 1.9f, 0.85f, Dust.WithAlpha(0.8f)).Outward(0.12f),
            Debris(10, 0.03f, 0.7f, 0.8f).Aimed(Up, 60) with { Gravity = 1.2f });
        Wave("shockwave", White, Ice, Puffs(28, 0.03f, 2.4f, 0.7f, Dust.WithAlpha(0.8f)).Outward(0.06f));
        Wave("repair_pulse", Mint, Green, Signs(SpriteShape.Cross, Mint, Green));
        Wave("jammer_pulse", Lilac, Violet, Signs(SpriteShape.Bolt, Lilac, Violet));
    }

    /// <summary>
    /// Outlives plain Sparks, 0.5 to 0.9 seconds against 0.18 to 0.34, so that gravity has time to
    /// bend the paths.
    /// </summary>
    private static ParticleStyle Embers(int count, float speed) => Sparks(count, speed, Hot, Yellow, Orange) with
    {
        Direction = Up,
        Spread = 85,
        Lifetime = (0.5f, 0.9f),
        Gravity = 14,
        Size = (0.16f, 0.3f),
    };

    /// <summary>
    /// Spin is zeroed because Puffs would otherwise turn each sign by its own random amount.
    /// </summary>
    private static ParticleStyle Signs(SpriteShape shape, params Color[] colors) =>
        Puffs(26, 0.02f, 2.3f, 0.85f, colors).Outward(0.03f) with { Shape = shape, Spin = 0, Gravity = -0.2f };

    /// <summary>
    /// The inner ring starts 0.14 seconds late and ends at 0.74, just after the outer one at 0.7,
    /// so it follows like an echo.
    /// </summary>
    private static void Wave(string name, Color bright, Color deep, ParticleStyle spray) => Area(
        name,
        GroundRing(1, 0.7f, bright, deep, deep),
        GroundRing(0.6f, 0.6f, bright, deep) with { Delay = 0.14f },
        spray);
}
