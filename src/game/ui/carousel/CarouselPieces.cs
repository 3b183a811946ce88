/*
 * Builds the layouts of the carousels. Each public method passes its own slide and view to
 * Carousel, sets a default size and attaches a widget made from the collected parts. Carousel adds
 * what they share, namely the swipe area, two arrows and the page dots, and returns these in
 * CarouselParts. The widget comes back through the out parameter, and the caller then gives it its
 * models through Init.
 */
using static Skidova.Engine.Ui.Widgets;
using static Skidova.Game.Ui.WidgetPieces;

namespace Skidova.Game.Ui;

/// <summary>The layouts of the carousels, for <c>using static</c>. Each can be given another size.</summary>
public static class CarouselPieces
{
    /// <summary>
    /// Serves both as the width of an arrow and as the slide's side margin, which keeps the arrows
    /// off the slide.
    /// </summary>
    private const float ArrowRoom = 56;

    /// <summary>
    /// The order of arguments matters here and in the methods below: Picture assigns its out
    /// variable before the view is built from it, and Carousel assigns parts before With creates
    /// the widget.
    /// </summary>
    public static SceneObject BankCarousel(out LineAreaBankWidget widget) =>
        Carousel(out var parts, Picture(out var picture), new LineAreaBankView(picture))
        .Size(400, 272)
        .With(widget = new LineAreaBankWidget(parts));

    public static SceneObject SaleCarousel(out LineAreaSaleWidget widget) =>
        Carousel(
            out var parts,
            Column(Picture(out var picture).Grow(), Strong(out var price).Tinted(Theme.Primary)).Centered(),
            new LineAreaSaleView(price, picture))
        .Size(400, 320)
        .With(widget = new LineAreaSaleWidget(parts));

    public static SceneObject TipCarousel(out LineAreaTipWidget widget) =>
        Carousel(out var parts, Paragraph(out var tip).Centered(), new LineAreaTipView(tip))
        .Size(1120, 152)
        .With(widget = new LineAreaTipWidget(parts));

    public static SceneObject TutorialCarousel(out LineAreaTutorialWidget widget) =>
        Carousel(
            out var parts,
            Column(Picture(out var picture).Grow(), Paragraph(out var tip).Height(80)).Centered(),
            new LineAreaTutorialView(picture, tip))
        .Size(1120, 560)
        .With(widget = new LineAreaTutorialWidget(parts));

    /// <summary>
    /// Passes a smaller piece of the theme, its gap, as the bottom margin in place of the default
    /// 44, since this carousel is only one control high.
    /// </summary>
    public static SceneObject LevelCarousel(out LineAreaLevelWidget widget) =>
        Carousel(out var parts, Body(out var text).Centered(), new LineAreaLevelView(text), bottom: Theme.Gap)
        .Size(720, Theme.ControlHeight)
        .With(widget = new LineAreaLevelWidget(parts));

    /// <summary>
    /// The bottom argument is the margin under the slide, where the page dots are docked.
    /// </summary>
    private static SceneObject Carousel(
        out CarouselParts parts, SceneObject slide, LineAreaView view, float bottom = 44)
    {
        // The view sits on the swipe layer, while the slide whose elements it was given is a
        // separate sibling with margins for the arrows and dots.
        var frame = Panel(
            Node("Slide").Stretch().Swipeable(out var swipes).With(view),
            slide.Stretch(ArrowRoom, Theme.Gap, ArrowRoom, bottom),
            Arrow(out var left, "chevron_left").Dock(Alignment.Left),
            Arrow(out var right, "chevron_right").Dock(Alignment.Right),
            PageDots(out var dots).Dock(Alignment.Bottom, Theme.Gap));
        parts = new CarouselParts(view, swipes, left, right, dots);
        return frame.Named("Carousel").Pad(0);
    }

    private static SceneObject Arrow(out Button button, string icon)
    {
        // The icon's name also becomes the node's name.
        var arrow = Node(icon).Width(ArrowRoom).Containing(Icon(out var image, icon, 36)).Clickable(out button);
        // The button colours the icon and not the node around it, so a press turns only the
        // picture from dim to primary.
        button.TargetGraphic = image;
        button.Colors = new ColorBlock { Normal = Theme.Dim, Pressed = Theme.Primary };
        return arrow;
    }
}
