/*
 * Builds the recovery window: a dialog with two account cards side by side, and a clear block that
 * the window can switch on to catch input. AccountCard creates a card together with its
 * ProgressRecoveryWidget and returns the widget through an out parameter. Build then hands both
 * widgets and the block to a ProgressRecoveryWindow, which fills and drives them.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Flow;

/// <summary>The layout of the choice between two accounts.</summary>
internal static class ProgressRecoveryLayout
{
    [WindowLayout(UIWindowType.ProgressRecoveryWindow)]
    public static SceneObject Build() =>
        Window(UIWindowType.ProgressRecoveryWindow,
            Dimmer(),
            Dialog(1320,
                Heading().Localized("progress_recovery_window_header"),
                Paragraph().Localized("progress_recovery_window_message"),
                Row(AccountCard(isFirst: true, out var first), AccountCard(isFirst: false, out var second)).Gap(32)),
            Block(Color.Clear).TakesHits().Stretch().As(out var blocker))
        .With(new ProgressRecoveryWindow { UiBlocker = blocker, FirstUserWidget = first, SecondUserWidget = second });

    /// <summary>
    /// The assignment inside With gives one widget instance both to the card and to the caller. Its
    /// isFirst flag is what later tells the recovery handler which account was chosen, so the two
    /// cards need different values.
    /// </summary>
    private static SceneObject AccountCard(bool isFirst, out ProgressRecoveryWidget widget) =>
        Card(
            Block(Theme.Primary).Height(6).As(out Image frame),
            Row(
                Picture(out var avatar).Size(144),
                Column(Caption(out var kind), Strong(out var nick).Literal()).Gap(4).Grow()).Gap(24),
            Divider(),
            Figure("progress_recovery_level", out var level),
            Figure("progress_recovery_soft", out var soft),
            Figure("progress_recovery_hard", out var hard),
            Figure("progress_recovery_crypto", out var crypto),
            SecondaryButton(out var choose, "").Localized("progress_recovery_choose"))
        .Pad(24)
        .Gap(Theme.Gap)
        .Fill()
        .With(widget = new ProgressRecoveryWidget
        {
            IsFirst = isFirst,
            ProgressTypeText = kind,
            ProgressImage = avatar,
            NickText = nick,
            ExperienceText = level,
            HardText = hard,
            SoftText = soft,
            CryptoText = crypto,
            ActionButton = choose,
            SelectionFrame = frame,
        });

    /// <summary>
    /// Only the caption is set here; the number's label goes out empty for the widget to fill.
    /// </summary>
    private static SceneObject Figure(string key, out Label value) =>
        Row(Body().Localized(key).Tinted(Theme.Dim).Grow(), Strong(out value));
}
