/*
 * Assembles the level-up popup as one expression and attaches the components that drive it. The
 * builder calls hand out labels, pictures and buttons through out variables, and the With calls at
 * the end pass them to LevelUpPopupWindow. UnlockLine does the same on a smaller scale for the row
 * that tells what the level unlocks. Texts that depend on the level stay unset here, and the
 * window fills them in when it opens.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The level-up popup: the new number and its chest in a burst of light.</summary>
internal static class LevelUpLayout
{
    private const int LevelUpEffectId = 4;

    /// <summary>
    /// The effect is attached before the window because the window's initializer takes it as
    /// OpenWindowEffect. Both dropThrough and tap end up closing the popup, while the medallion is
    /// set not to take hits.
    /// </summary>
    [WindowLayout(UIWindowType.LevelUpPopupWindow)]
    public static SceneObject Build() => Popup(
            UIWindowType.LevelUpPopupWindow,
            out var dropThrough,
            Celebration.Rays(Theme.Primary),
            Column(
                    Title().FontSize(88).Localized("window_levelup_headertext"),
                    Row(
                            Medallion(256, Theme.Primary, Title(out var level).FontSize(144).Tinted(Theme.Primary))
                                .Centered()
                                .TakesHits(false),
                            Picture(out var chest).Size(400).Pulsing(1.04f, 2))
                        .Gap(48)
                        .Centered(),
                    UnlockLine(out var unlock),
                    PrimaryButton(out var tap).Localized("window_levelup_taptocontinue").Width(480))
                .Gap(24)
                .Centered(),
            Celebration.Burst(out var sparks))
        .With(new UIParticleEffect(sparks) { EffectId = LevelUpEffectId }, out var effect)
        .With(new LevelUpPopupWindow
        {
            DropThroughButton = dropThrough,
            TapButton = tap,
            OpenWindowEffect = effect,
            ChestPicture = chest,
            LevelText = level,
            UnlockWidget = unlock,
        });

    /// <summary>
    /// The group covers the whole strip, so the widget can switch off both texts and the picture
    /// together when a level has nothing to name.
    /// </summary>
    private static SceneObject UnlockLine(out LevelUpUnlockWidget widget) => Strip(
            Subheading(out var left).Tinted(Theme.Dim),
            TexturePicture(out var picture).Size(176),
            Heading(out var right).Tinted(Theme.Primary))
        .TakesHits(false)
        .Pad(40, 0)
        .Height(120)
        .Hug()
        .Grouped(out var group)
        .With(widget = new LevelUpUnlockWidget
        {
            ActionGroup = group,
            LeftText = left,
            CenterImage = picture,
            RightText = right,
        });
}
