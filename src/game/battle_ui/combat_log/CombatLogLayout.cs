/*
 * Builds the column that holds the combat log and the plate used for each of its lines. Build
 * gives the controller the column as anchor and Entry as template, and the controller makes plates
 * from it when it has none to reuse.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The combat log: a right-aligned column of slim plates that fade in.</summary>
public static class CombatLogLayout
{
    public static SceneObject Build(out CombatLogController controller) =>
        Column().Named("CombatLog").Gap(8).Align(Alignment.TopRight).Width(720).As(out RectTransform list)
            .With(controller = new CombatLogController { EntryTemplate = new(Entry), LogAnchor = list });

    /// <summary>
    /// Runs once for each new plate, so the label, the icon and the group that the clip fades
    /// belong to that plate alone.
    /// </summary>
    private static SceneObject Entry() =>
        Strip(Icon(out var icon, null, 28), Strong(out var text).FontSize(24))
            .Tinted(Theme.Panel.WithAlpha(0.85f))
            .Cut(Theme.SmallCut)
            .TakesHits(false)
            .Pad(Theme.Gap, 0)
            .Gap(12)
            .Height(48)
            .Hug()
            .Grouped(out var group)
            .With(new Animator(new AnimationClip("appear", 0.2f).Animate(alpha => group.Alpha = alpha, (0, 0), (1, 1)))
            {
                DefaultClip = "appear",
            })
            .With(new CombatLogEntry { Text = text, Icon = icon });
}
