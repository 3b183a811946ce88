/*
 * Builds the widget trees for the two kinds of counter and gives each component the parts it
 * writes to. Running is a single fixed label, while Floating is an empty node whose texts are made
 * from Item by the counter's pool.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The looks of the two counters.</summary>
public static class CounterLayout
{
    public static SceneObject Running(out DynamicCounter counter) =>
        Subheading(out var text).Outlined().Size(128, 40).With(counter = new DynamicCounter { Text = text });

    public static SceneObject Floating(out DynamicCounterFloating counter) =>
        Node("Floating counter").With(counter = new DynamicCounterFloating { ItemPrefab = new Template(Item) });

    /// <summary>
    /// The glow starts transparent. DynamicCounterFloatingItem.Go colours it, the text and both
    /// arrows anew for each value, so a reused item keeps no colour from its last use.
    /// </summary>
    private static SceneObject Item() =>
        Row(
                Shape(Shapes.Glow, Color.Clear).As(out Image strip).Stretch(-16, -20, -16, -20),
                Icon(out var decrease, "arrow_down", 28),
                Heading(out var text).Outlined(),
                Icon(out var increase, "arrow_up", 28))
            .Gap(2)
            .Anchor(Alignment.Center)
            .Grouped(out var group)
            .With(new DynamicCounterFloatingItem
            {
                Text = text,
                Canvas = group,
                CriticalPicture = strip,
                IncreasePicture = increase,
                DecreasePicture = decrease,
            });
}
