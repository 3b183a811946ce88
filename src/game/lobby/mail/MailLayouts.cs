/*
 * Builds the scene objects of the mail window, the news popup and the gifts popup, each registered
 * under its window type by an attribute. Every method creates the widgets first, collects them
 * through out variables and then attaches the window component that uses them. The mail window
 * holds two pages in the same place, and the flipper chooses between them. News rows are not built
 * with the window: the news page gets NewsRow as a template and instantiates it for each item.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;
using static Skidova.Game.Ui.WindowPieces;

namespace Skidova.Game.Lobby;

/// <summary>The mail window and its two popups.</summary>
internal static class MailLayouts
{
    /// <summary>
    /// The pages come in the order gifts, news in three places: the tabs, the Flips list and the
    /// localization codes in MailWindow. A new or moved page must change in all three, or a tab
    /// will carry another page's title.
    /// </summary>
    [WindowLayout(UIWindowType.MailWindow)]
    public static SceneObject Build()
    {
        var gifts = Panel(
                Spacer(),
                Stack(Glow(Theme.Primary.WithAlpha(0.3f), 400), Icon("gift", 224).Tinted(Theme.Primary)),
                Heading().Centered().Localized("mail_window_gifts_header"),
                Paragraph().Centered().Tinted(Theme.Dim).Localized("mail_window_gifts_text"),
                Node().Height(16),
                PrimaryButton(out var take).Localized("mail_window_take_gifts").Width(480),
                Spacer())
            .With(new MailWindowGiftsGroup { TakeGiftsButton = take }, out var giftsPage);
        // The template's rows are placed under the scroll list's content, so the list itself is
        // the anchor that the news page fills and empties.
        var news = Scroll(out var list).With(
            new MailWindowNewsGroup { NewsRowWidgetAnchor = list.Content, NewsRowWidgetTemplate = new(NewsRow) },
            out var newsPage);
        return SolidWindow(
                UIWindowType.MailWindow,
                LobbyTitleBar.Build("mail_window_header", out var titleBar),
                Column(
                        FlipperTabs(out var flipper, gifts, news),
                        Node().Grow().Containing(gifts.Stretch(), news.Stretch()))
                    .BelowTitleBar())
            .With(new MailWindow { TitleBar = titleBar, Flipper = flipper, Flips = [giftsPage, newsPage] });
    }

    /// <summary>
    /// The labels and picture stay empty here because DetailedNewsPopupWindow sets them from the
    /// chosen item. The dialog's close button serves as that window's BackButton.
    /// </summary>
    [WindowLayout(UIWindowType.DetailedNewsPopupWindow)]
    public static SceneObject BuildNews() => Popup(
            UIWindowType.DetailedNewsPopupWindow,
            Dialog(
                1040,
                Header(out var header, out var close),
                Picture(out var picture).Size(960, 540),
                Strong(out var subheader).Tinted(Theme.Primary),
                Scroll(Paragraph(out var body)).Height(192)))
        .With(new DetailedNewsPopupWindow
        {
            BackButton = close,
            HeaderText = header,
            SubheaderText = subheader,
            BodyText = body,
            PictureImage = picture,
        });

    /// <summary>
    /// All the text is fixed and localized here, so the close button is the only widget the window
    /// needs to receive.
    /// </summary>
    [WindowLayout(UIWindowType.TakeGiftsPopupWindow)]
    public static SceneObject BuildGifts() => Popup(
            UIWindowType.TakeGiftsPopupWindow,
            Dialog(
                800,
                Header(out _, out var close).Localized("mail_window_gifts_code"),
                Icon("gift", 160).Tinted(Theme.BrightEdge),
                Paragraph().Centered().Localized("mail_window_no_gifts")))
        .With(new TakeGiftsPopupWindow { BackButton = close });

    private static SceneObject NewsRow() => Strip(
            Column(
                    Heading(out var header),
                    Body(out var subheader),
                    Row(Icon("clock", 28).Tinted(Theme.Dim), Caption(out var expiration).Grow()).Gap(8))
                .Fill(),
            SecondaryButton(out var read, "", "news").Localized("mail_window_read").Width(280))
        .Pad(24, 24, 40, 24)
        .Gap(32)
        .Sounding()
        .With(new NewsRowWidget
        {
            HeaderText = header,
            SubheaderText = subheader,
            ExpirationText = expiration,
            ActionButton = read,
        });
}
