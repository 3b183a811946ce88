/*
 * Builds the coin strip, its two particle bursts and the template for a single coin. The strip is
 * also the anchor handed to the widget, so the coins and the bursts share one parent.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>A strip with a socket for each coin that a car can carry.</summary>
public static class CrystalDrawerLayout
{
    private const float CoinSize = 40;

    public static SceneObject Build(out CrystalDrawerWidget widget)
    {
        var strip = Strip(Burst(out var take, Theme.Primary), Burst(out var limit, Theme.Enemy));
        return strip.Named("Crystals").Pad(16, 8).Gap(8).TakesHits(false).With(
            new CrystalDrawerWidget
            {
                CrystalTakeEffect = take,
                CrystalLimitEffect = limit,
                CrystalPrefab = new(Crystal),
                CrytalAnchor = strip.Transform,
            },
            out widget);
    }

    /// <summary>
    /// Stretched over its parent, so the sparks belong to the strip as a whole and not to one coin.
    /// </summary>
    private static SceneObject Burst(out UIParticleEffect effect, Color color) =>
        Area(Sparks(out var sparks, color)).Stretch().With(new UIParticleEffect(sparks), out effect);

    private static SceneObject Crystal()
    {
        // Both pictures have the same size and place, the lit one after the unlit one; CrystalView
        // receives the two.
        var crystal = Area(
            Icon(out var off, "coin", CoinSize).Tinted(Theme.Edge),
            Icon(out var on, "coin", CoinSize).Tinted(Theme.Primary),
            Sparks(out var sparks, Theme.Primary));
        (sparks.Burst, sparks.Speed, sparks.StartSize) = (8, 90, 20);
        // The lit coin shrinks from 1.8 times its size to its own, from 72 to 40, in a quarter of
        // a second. Only that picture is scaled, so the socket under it keeps still.
        var pop = new ScaleAnimation
        {
            ActorTransform = on.Transform,
            Curve = Curve.Linear((0, 1.8f), (1, 1)),
            TotalDuration = 0.25f,
        };
        return crystal.Size(CoinSize)
            .With(pop)
            .With(new UIParticleTimeEffect(sparks), out var glitter)
            .With(new CrystalView { OnImage = on, OffImage = off, AbilityAnimation = pop, CrystalEffect = glitter });
    }
}
