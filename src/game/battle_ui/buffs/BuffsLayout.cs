/*
 * Builds the two buff rows and the template for their icons. Rows is shared by callers that need
 * another icon size or order, while Build adds the HUD's own size and widget.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>Buff icons: helpful ones grow from the left, harmful ones from the right.</summary>
public static class BuffsLayout
{
    public static SceneObject Build(out BuffsWidget widget) =>
        Rows(out var rows, iconSize: 56, newestFirst: true)
            .Size(HealthBarLayout.Width, 56)
            .With(widget = new BuffsWidget { Rows = rows });

    /// <summary>
    /// The gap follows the icon size, so 56 gives 7. The spacer between the rows takes the free
    /// width and pushes them to opposite ends.
    /// </summary>
    internal static SceneObject Rows(out BuffRows rows, float iconSize, bool newestFirst)
    {
        var (positive, negative) = (Row().Gap(iconSize / 8), Row().Gap(iconSize / 8));
        rows = new BuffRows(positive.Transform, negative.Transform, new Template(() => View(iconSize)), newestFirst);
        return Row(positive, Spacer(), negative).Gap(0).Named("Buffs");
    }

    /// <summary>
    /// Inset and font scale with the icon: at 56 the font is 8 + 15.68 = 23.68. The ring's colour
    /// here is provisional, as BuffView.Init sets it by category.
    /// </summary>
    private static SceneObject View(float size) =>
        Shape(Shapes.Disc, Theme.Ink.WithAlpha(0.88f))
            .Size(size)
            .Containing(
                Picture(out var picture).Stretch(size * 0.17f),
                ProgressRing(out var ring, Theme.Good, size).Anchor(Alignment.Center),
                Strong(out var stack).FontSize(8 + (size * 0.28f)).Outlined(2).Anchor(Alignment.BottomRight, -2, -6))
            .With(new BuffView { BuffPicture = picture, BuffSpinner = ring, StackText = stack });
}
