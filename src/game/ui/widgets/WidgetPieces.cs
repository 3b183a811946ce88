/*
 * Builds scene objects with their components attached and linked, and hands the component that
 * matters back through an out parameter. Only the structure is made here: DropWidget,
 * StarLineWidget, CircleRow, ToggleWidget and SkidovaGUIButton subscribe to their buttons or
 * create their parts in Init, which is left to the caller. The private methods at the end make the
 * repeated parts, such as a tab or a star. Order within a chain matters, because an out variable
 * has to be filled by an earlier call before a component further along can take it.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Ui;

/// <summary>The layouts of the shared widgets, for <c>using static</c>.</summary>
public static class WidgetPieces
{
    /// <summary>Makes a widget report its touches.</summary>
    public static SceneObject Touchable(this SceneObject widget, out PointerRegistrator pointer) =>
        widget.TakesHits().With(pointer = new PointerRegistrator());

    /// <summary>Makes a widget tell taps from swipes.</summary>
    public static SceneObject Swipeable(this SceneObject widget, out SwipeRegistrator swipes) =>
        widget.Touchable(out var pointer).With(swipes = new SwipeRegistrator { PointerRegistrator = pointer });

    /// <summary>Makes a widget explain itself when pressed. Either key may be empty.</summary>
    public static SceneObject WithToolTip(
        this SceneObject widget,
        string headerKey,
        string messageKey,
        UIToolTipPlace place = UIToolTipPlace.RightBottom) =>
        widget.TakesHits()
            .With(new UIToolTipWidget { HeaderKey = headerKey, MessageKey = messageKey, TooltipPlace = place });

    /// <summary>A row with a tab for each page. The caller places the pages, usually in one <c>Stack</c>.</summary>
    public static SceneObject FlipperTabs(out FlipperWidget flipper, params SceneObject[] pages)
    {
        // Only the number of pages counts here: three pages give three tabs, and the pages
        // themselves are not put into the row.
        var row = Row(pages.Select(_ => FlipperTab())).Named("Tabs").Gap(8);
        return row.With(flipper = new FlipperWidget
        {
            FlipperButtons = row.GetAllInChildren<FlipperButton>(),
            FlipperGroups = [.. pages.Select(page => page.Get<Group>() ?? page.Add(new Group()))],
        });
    }

    /// <summary>A switch that is on or off.</summary>
    public static SceneObject Switch(out ToggleWidget toggle) => Well()
        .Named("Switch")
        .Edged(Theme.BrightEdge)
        .Size(112, 56)
        .Containing(
            Knob(Theme.Primary, Icon("check", 28).Tinted(Theme.Ink)).Anchor(Alignment.Right, 6).As(out var on).Hidden(),
            Knob(Theme.BrightEdge, Icon("close", 22).Tinted(Theme.Ink)).Anchor(Alignment.Left, 6).As(out var off))
        .Clickable(out var button)
        .With(toggle = new ToggleWidget { ToggleButton = button, OnImage = on, OffImage = off });

    /// <summary>
    /// Makes a closed list: the selector is visible, while the rows' panel and the tap area beside
    /// it stay hidden until DropWidget shows them together. The panel has no rows before
    /// DropWidget.Init.
    /// </summary>
    public static SceneObject DropList(out DropWidget widget)
    {
        // The odd colour given here equals the element's default even colour, so the box looks the
        // same whichever index it shows.
        var selector = DropRow(Icon("chevron_down", 28).Tinted(Theme.Primary), Theme.Raised).Edged(Theme.BrightEdge);
        var rows = Well().Edged(Theme.BrightEdge).Pad(8).Gap(4).Dock(Alignment.Bottom).Pivot(Alignment.Top).Hidden();
        // The Surface belongs on the direct parent of the rows, where DropWidget.ShowPanel looks
        // for it. With another level between them, the open list would not get its raised sorting
        // order.
        var layer = Area(Node().Stretch(-4000).Clickable(out var beside).Hidden(), rows).Stretch().With(new Surface());
        return Column(selector, layer).Named("DropList").MinSize(320).With(widget = new DropWidget
        {
            DropThrough = beside,
            ElementAnchor = rows,
            ElementSelector = selector.Require<DropWidgetElement>(),
            RowTemplate = new(() => DropRow(null, Theme.Panel).Edged(Color.Clear).Sounding()),
        });
    }

    /// <summary>
    /// Each star's StarIndex stays 0 until StarLineWidget.Init numbers them, so the row can't tell
    /// its stars apart before that.
    /// </summary>
    public static SceneObject StarLine(out StarLineWidget widget, int count = 5, float size = 96)
    {
        var row = Row(Enumerable.Range(0, count).Select(_ => Star(size))).Named("Stars").Centered();
        return row.With(widget = new StarLineWidget { Stars = row.GetAllInChildren<StarView>() });
    }

    /// <summary>
    /// The row starts empty, and CircleRow.Init adds the dots. It is captured in the middle of the
    /// chain because CircleRow needs its transform as the place to put them.
    /// </summary>
    public static SceneObject PageDots(out CircleRow dots) =>
        Row().Named("Dots").Gap(10).Centered().Height(14).As(out var row).With(dots = new CircleRow
        {
            CircleAnchor = row.Transform,
            DotTemplate = new(() => Shape(Shapes.Disc, Theme.Text)
                .Size(14)
                .As(out Image image)
                .With(new CircleElement(image, Theme.Text, Theme.BrightEdge))),
        });

    /// <summary>Wraps a button, such as <c>PrimaryButton(out _)</c>.</summary>
    public static SceneObject AsGuiButton(this SceneObject widget, out SkidovaGUIButton wrapper) =>
        widget.As(out Button button).As(out Label label).With(wrapper = new SkidovaGUIButton(button, label));

    /// <summary>
    /// Hands nothing back, since FlipperTabs finds the FlipperButton by searching the finished row.
    /// The lock is hidden at first and goes to the button as its DisabledImage.
    /// </summary>
    private static SceneObject FlipperTab() => TabFace(out var selected, out var label)
        .Containing(Icon("lock", 24).Tinted(Theme.Dim).Anchor(Alignment.TopRight, 6, 6).Hidden().As(out var locked))
        .Fill()
        .Clickable(out var button)
        .Sounding(SoundSystem.CommonTabClick)
        .With(new FlipperButton
        {
            ActionButton = button,
            SelectedImage = selected,
            DisabledImage = locked,
            ButtonLabelText = label,
        });

    /// <summary>
    /// In the switch, 56 high, a knob of 44 leaves 12, which is 6 above and 6 below when centred,
    /// matching the 6 at the side.
    /// </summary>
    private static SceneObject Knob(Color color, SceneObject mark) =>
        Shape(Shapes.Plate(Theme.SmallCut), color).Size(52, 44).Containing(mark);

    /// <summary>
    /// The mark may be null, as it is for the list's rows, which show only a title. Even rows keep
    /// the default colour of DropWidgetElement, so only the odd one is passed in.
    /// </summary>
    private static SceneObject DropRow(SceneObject? mark, Color oddColor) => Strip(Body(out var title).Grow(), mark)
        .Cut(Theme.SmallCut)
        .Height(64)
        .As(out Image plate)
        .Clickable(out var button)
        .With(new DropWidgetElement
        {
            ActionButton = button,
            TitleText = title,
            Background = plate,
            OddColor = oddColor,
        });

    /// <summary>
    /// Two icons of one size form a star: the Theme.Edge one stays, and the Theme.Primary one
    /// inside it is what StarView switches on and off.
    /// </summary>
    private static SceneObject Star(float size) => Icon("star", size)
        .Tinted(Theme.Edge)
        .Containing(Icon(out var full, "star", size).Tinted(Theme.Primary))
        .Clickable(out var button)
        .With(new StarView { ActionButton = button, FullImage = full });
}
