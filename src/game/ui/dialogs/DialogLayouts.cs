/*
 * Builds the scene objects of the shared dialogs out of ready-made interface pieces. Where a view
 * needs parts, the builder collects them in out variables while it composes the tree, and With
 * then hands them over in a new view. This works because the tree's arguments are evaluated before
 * With is called. Texts and click actions that vary are set later by the view's Init; fixed texts
 * are localized here by key. Most builders are tied to a window type by their attribute, while
 * Menu takes its type from the caller.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Ui;

/// <summary>The layouts of the dialogs that every part of the game shares.</summary>
internal static class DialogLayouts
{
    /// <summary>
    /// Shared by the message dialogs; the menu sets its own width of 560.
    /// </summary>
    private const float Width = 920;

    /// <summary>
    /// The area around the dialog is a button as well, which the view makes act as the cross. The
    /// decoration is captured so that the view can switch it by ShowCoolBG.
    /// </summary>
    [WindowLayout(UIWindowType.GeneralDialogWindow)]
    public static SceneObject GeneralDialog() =>
        Popup(UIWindowType.GeneralDialogWindow, out var around,
            Decoration().As(out var decoration),
            Dialog(Width,
                Header(out var title, out var close),
                Message(out var message),
                Row(
                    SecondaryButton(out var no, out var noText).Named("No").Fill(),
                    PrimaryButton(out var yes, out var yesText).Named("Yes").Fill())))
        .With(new GeneralDialogWindow
        {
            CoolBGImage = decoration,
            CloseButton = close,
            DropThoughButton = around,
            YesButton = yes,
            NoButton = no,
            YesButtonText = yesText,
            NoButtonText = noText,
            TitleText = title,
            MessageText = message,
        });

    /// <summary>
    /// No button is taken for the surrounding area, so the view has only the OK button to wire.
    /// </summary>
    [WindowLayout(UIWindowType.ConfirmationWindow)]
    public static SceneObject Confirmation() =>
        Popup(UIWindowType.ConfirmationWindow,
            Dialog(Width,
                Heading(out var title),
                Message(out var message),
                PrimaryButton(out var ok).Localized("ui_ok")))
        .With(new ConfirmationWindow
        {
            ConfirmationTitleText = title,
            ConfirmationDescriptionText = message,
            CloseButton = ok,
        });

    /// <summary>
    /// The surrounding area and the cross both reach the view as buttons, and there they close the
    /// popup without running its action.
    /// </summary>
    [WindowLayout(UIWindowType.InfoPopup)]
    public static SceneObject Information() =>
        Popup(UIWindowType.InfoPopup, out var around,
            Dialog(Width,
                Header(out var title, out var close),
                Message(out var message),
                PrimaryButton(out var action, out var actionText)))
        .With(new InfoPopupWindow
        {
            ActionButton = action,
            ActionButtonText = actionText,
            CloseButton = close,
            DropThroughButton = around,
            Header = title,
            Message = message,
        });

    /// <summary>
    /// Its texts are fixed keys, so the message label is discarded and the view receives only the
    /// button. There is no cross and no button for the surrounding area.
    /// </summary>
    [WindowLayout(UIWindowType.BlockedDialogWindow)]
    public static SceneObject Blocked() =>
        Popup(UIWindowType.BlockedDialogWindow,
            Dialog(Width,
                Medallion(144, Theme.Enemy, Icon("lock", 72).Tinted(Theme.Enemy)),
                Heading().Localized("ban_window_header_key").Centered(),
                Message(out _).Localized("ban_window_message_key").Centered(),
                PrimaryButton(out var yes).Localized("ban_window_button_key")))
        .With(new BlockedDialogWindow { YesButton = yes });

    /// <summary>
    /// It is put together from a window and a dimmer and holds no button, so closing it is left to
    /// code outside this layout.
    /// </summary>
    [WindowLayout(UIWindowType.LostConnectionWindow)]
    public static SceneObject LostConnection() =>
        Window(UIWindowType.LostConnectionWindow,
            Dimmer(),
            Dialog(Width,
                Wheel(112),
                Heading().Localized("ui_lost_connection_header").Centered(),
                Message(out _).Localized("ui_lost_connection_message").Centered()))
        .With(new LostConnectionWindow());

    [WindowLayout(UIWindowType.EmptyWindow)]
    public static SceneObject Empty() => Window(UIWindowType.EmptyWindow).With(new EmptyWindow());

    /// <summary>
    /// The title label is discarded, because the view wires only the back and home buttons.
    /// </summary>
    [WindowLayout(UIWindowType.SwagWindow)]
    public static SceneObject Swag() =>
        SolidWindow(UIWindowType.SwagWindow, TitleBar(out _, out var back, out var home))
            .With(new SwagWindow { BackButton = back, HomeButton = home });

    /// <summary>A menu has no window type of its own: it stands in for the one given.</summary>
    public static SceneObject Menu(UIWindowType type) =>
        Popup(type, out var around, Dialog(560).Gap(Theme.Gap).As(out var rows)).With(new MenuPopupWindow
        {
            MenuItemViewAnchor = rows.Transform,
            MenuItemViewPrefab = new(() => SecondaryButton(out var button, out var text)
                .Sounding()
                .With(new MenuItemView { ActionButton = button, HeaderText = text })),
            DropThroughButton = around,
        });

    /// <summary>
    /// Gives the dialogs' messages one text size. The label goes to a view that fills it, or is
    /// discarded where the text is a fixed key.
    /// </summary>
    private static SceneObject Message(out Label label) => Paragraph(out label).FontSize(Theme.SubheadingSize);

    // It reaches past the screen's edges, which would otherwise show while the popup grows.
    private static SceneObject Decoration() => Area(
        Backdrop().TakesHits(false),
        Block(Theme.Ink.WithAlpha(0.35f)).Size(4000, 420).Rotated(12),
        Block(Theme.Primary.WithAlpha(0.8f)).Size(4000, 10).Anchor(Alignment.Center, 0, 230).Rotated(12),
        Block(Theme.Primary.WithAlpha(0.3f)).Size(4000, 10).Anchor(Alignment.Center, 0, -230).Rotated(12))
        .Stretch(-200);
}
