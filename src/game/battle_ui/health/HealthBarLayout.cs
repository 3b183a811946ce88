/*
 * Builds the scene objects of the health displays in code and hands out the components that drive
 * them. Build makes the whole plate around the bar from Bar, which other layouts can use alone,
 * and collects the pieces into a HealthBarWidget. That widget still needs its Init before it
 * follows a car.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The local car's health plate, and the bare bar that floats over other cars too.</summary>
public static class HealthBarLayout
{
    public const float Width = 560;

    public static SceneObject Build(out HealthBarWidget widget)
    {
        var sparks = Sparks(out var particles, Theme.Primary);
        (particles.Burst, particles.StartSize, particles.Speed, particles.Lifetime) = (6, 24, 160, 0.35f);
        // The strip and the limit sit inside the bar's own object, so their anchors are shares of
        // the bar, as HealthBar.Place expects.
        return Strip(
                Icon("plus", 32).Tinted(Theme.Good),
                Bar(out var bar).Height(32).Grow().Containing(
                    Block(Theme.Text).Stretch().Set<RectTransform>(Collapse).As(out RectTransform strip),
                    Block(Theme.Dim).Stretch(-1, -4, -1, -4).Set<RectTransform>(Collapse).As(out RectTransform limit),
                    sparks.With(new UIParticleEffect(particles)).As(out UIEffectBase effect)),
                Strong(out var numbers).FontSize(Theme.CaptionSize).Align(Alignment.Right).Width(124),
                CounterLayout.Running(out var counter).Anchor(Alignment.Right, -144))
            .Named("Health bar")
            .Gap(12)
            .TakesHits(false)
            .Size(Width, Theme.ControlHeight)
            .With(widget = new HealthBarWidget
            {
                Bar = bar,
                ArmorLimit = limit,
                DamageSize = strip,
                DamageEffect = effect,
                HpapText = numbers,
                StatCounter = counter,
            });
    }

    internal static SceneObject Bar(out HealthBar bar, Color? armorColor = null)
    {
        // The same instance is put in the tree and given to HealthBar, so Divide changes the marks
        // on screen.
        var marks = new HealthBarDivisionWidget { Color = Theme.Ink, TakesHits = false };
        return Node("Bar")
            .Containing(
                Block(Theme.Ink).Stretch(-2),
                Block(Theme.Good).Stretch().As(out Image health),
                Block(armorColor ?? Theme.Ally).Stretch().Set<RectTransform>(Collapse).As(out Image armor),
                Node("Divisions").With(marks).Stretch())
            .With(bar = new HealthBar { HealthPoints = health, ArmorPoints = armor, DivisionWidget = marks });
    }

    /// <summary>
    /// Start 1 and length 0 put both anchors on the right edge, so the piece covers no share of the
    /// bar until it is first placed.
    /// </summary>
    private static void Collapse(RectTransform piece) => HealthBar.Place(piece, 1, 0);
}
