/*
 * Registers the effects of coins, portals and the camera under the names by which they are looked
 * up. Register runs once through plain helpers: RegisterCoins for the coin's three stages, Portal
 * for the emitters that both portals share in different colours, and Streaks for the lines that
 * rush at the viewer. Styles are adjusted using with, which copies, so one base can serve several
 * effects.
 */
using Skidova.Game.BattleUi;
using static Skidova.Art.EffectColors;
using static Skidova.Art.EffectTemplates;
using static Skidova.Art.Sprays;

namespace Skidova.Art;

/// <summary>Coins, portals, and what hangs in front of the camera.</summary>
public sealed class ArenaEffects : IResourceSource
{
    /// <summary>
    /// Length of both coin beams, so that they rise out of view.
    /// </summary>
    private const float SkyHeight = 60;

    public void Register()
    {
        RegisterCoins();
        Template("portal_jump", root => new FXWorldParticle(root.AddEmitters(Portal(Lilac, Violet))));
        Particles("arrival_portal", Portal(Ice, Cyan));

        // Children of the camera: both keep to the edges, so that the middle of the view stays clear.
        Particles("speed_lines", Streaks(60, 60, White.WithAlpha(0.55f)).At(0, 0, 11));
        // A ring starts every 0.6 s and lives 1.2 s, so about two are in sight at once. It begins
        // with zero alpha, and so does not pop up at full strength.
        Particles(
            "launch_tunnel",
            (Ring(1, 0, Cyan.WithAlpha(0), Cyan.WithAlpha(0.4f), Cyan.WithAlpha(0.4f)).Aimed(Back, 0) with
            {
                Size = 19,
                Growth = 1,
                Speed = 8,
                Lifetime = 1.2f,
                IsFlat = true,
            }).Every(0.6f).At(0, 0, 16),
            (Streaks(50, 14, Ice, Cyan) with { Lifetime = 0.6f, Stretch = 0.15f }).At(0, 0, 14));
    }

    private static void RegisterCoins()
    {
        // Shared base for two effects: the spawn copy raises the speed to 5-12 without touching
        // the slow stars of coin_glow.
        var glints = Motes(SpriteShape.Star, 1.3f, White, Yellow) with { Radius = 1.2f, Speed = (1, 3) };
        Particles(
            "coin_spawn",
            new Emitter(Beam(5, 1.7f, Yellow) with { Shape = SpriteShape.Glow, Direction = Up }, Length: SkyHeight),
            new Emitter(Beam(0.9f, 1.4f, White, Hot, Yellow) with { Direction = Up }, Length: SkyHeight),
            GroundRing(10, 0.7f, Hot, Yellow) with { Burst = 0, Rate = 3, Duration = 1.1f },
            glints with { Duration = 1.2f, Rate = 20, Speed = (5, 12) });
        Particles("coin_glow", Halo(5, 0, Yellow.WithAlpha(0.7f)).Held(), glints.Stream(7));
        Particles(
            "coin_pickup",
            Ring(7, 0.35f, Hot, Yellow),
            Puffs(12, 1.3f, 16, 0.7f, White, Yellow, Amber) with { Shape = SpriteShape.Star, Growth = 0.5f },
            Sparks(14, 22, Hot, Yellow),
            Flash(6, 0.15f, White, Yellow));
    }

    private static Emitter[] Portal(Color bright, Color deep) =>
    [
        Halo(8, 0.3f, deep.WithAlpha(0.7f)).At(0, 1, 0),
        Ring(12, 0.5f, bright, deep).At(0, 1, 0),
        (Ring(7, 0.5f, bright, deep) with { Delay = 0.12f }).At(0, 1, 0),
        (Sparks(24, 28, bright, deep) with { Lifetime = (0.3f, 0.6f) }).At(0, 1, 0),
        Flash(7, 0.2f, White, deep).At(0, 1, 0),
    ];

    /// <summary>
    /// Distance covered is speed times lifetime, as drag is off. For speed_lines that is 60 * 0.16
    /// = 9.6 from a start 11 ahead, so the lines die 1.4 before the camera; raise either number and
    /// they would pass through it.
    /// </summary>
    private static ParticleStyle Streaks(float rate, float speed, params Color[] colors) =>
        Sparks(0, speed, colors).Aimed(Back, 0).Stream(rate) with
        {
            FromRing = true,
            Radius = 6,
            Size = (0.05f, 0.1f),
            Lifetime = 0.16f,
            Drag = 0,
            Stretch = 0.06f,
        };
}
