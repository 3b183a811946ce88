/*
 * Assembles check boxes, sliders, text fields, drop-downs and scrolling views from plates, blocks
 * and labels. A builder makes the visible parts, gives the control component references to those
 * it drives, and returns the outer object for further chaining while the component leaves through
 * an out parameter. A plate that lies on an inner object is told its control explicitly, since by
 * itself it looks only at its own object. Both scrolling views share the same bar and viewport
 * helpers.
 */
namespace Skidova.Engine.Ui;

// Controls that hold a value, and scrolling.
public static partial class Widgets
{
    private const float FieldHeight = 64;
    /// <summary>
    /// Shared by text fields and drop-downs, so their texts start at the same inset.
    /// </summary>
    private const float FieldPadding = 20;
    /// <summary>
    /// Strip kept free beside scrolled content: the bar takes 8 of it and 12 remain as a gap.
    /// </summary>
    private const float ScrollBarRoom = 20;

    /// <summary>A check box with its caption to the right.</summary>
    public static SceneObject Toggle(out Toggle toggle, out Label label, string text = "")
    {
        // Plated must come before Cut, which throws when the widget holds no plate.
        var mark = Node("Check").Plated(Theme.Primary, Color.Clear).Cut(Theme.SmallCut).Stretch()
            .Containing(Icon("check", 32).Tinted(Theme.Ink));
        // Made before the box, whose plate needs it: the toggle itself sits on the outer row,
        // where the box's plate would not find it.
        toggle = new Toggle { CheckMark = mark };
        var box = Hollow("Box", toggle).Size(48).Containing(mark);
        // Hits are taken by the whole row, so a click on the caption counts as well as one on the
        // box.
        return Row(box, Body(out label, text)).Named("Toggle").TakesHits().With(toggle);
    }

    public static SceneObject Toggle(out Toggle toggle, string text = "") => Toggle(out toggle, out _, text);

    public static SceneObject Slider(out Slider slider, float min = 0, float max = 1)
    {
        // Initialisers run in the order written, so with a range of 5 to 10 the upper limit is
        // already 10 when the lower one becomes 5.
        slider = new Slider { MaxValue = max, MinValue = min };
        var fill = Block(Theme.Primary).Stretch();
        var grip = new Plate { Color = Theme.Text, EdgeColor = Color.Clear, Cut = Theme.SmallCut, Control = slider };
        var handle = Node("Handle").With(grip).Size(28, 44);
        // The side insets of 14 are half the handle's width of 28, so a handle centred on either
        // end of the track stays inside the widget.
        var track = Block(Theme.Ink).Stretch(14, 0, 14, 0).Height(14).Containing(fill, handle);
        (slider.Fill, slider.Handle) = (fill.RectTransform, handle.RectTransform);
        return Wide(Node("Slider").TakesHits().With(slider).Height(48).Containing(track), 320);
    }

    /// <summary>A field of one line, or of as many as asked for. Its hint is the placeholder's label.</summary>
    public static SceneObject TextField(out TextField field, string hint = "", int lines = 1)
    {
        var align = lines > 1 ? Alignment.TopLeft : Alignment.Left;
        var text = Body(out var label).Align(align).Stretch(FieldPadding, 14, FieldPadding, 14);
        // Same alignment and insets as the text, so the hint stands exactly where typing will
        // begin.
        var placeholder = Body(hint).Tinted(Theme.Dim).Align(align).Stretch(FieldPadding, 14, FieldPadding, 14);
        var caret = Block(Theme.Primary).Size(3, 34).As(out Graphic bar);
        label.Wrap = lines > 1;
        field = new TextField { Label = label, Placeholder = placeholder, Caret = bar, MultiLine = lines > 1 };
        // One line gives 64. Each further line adds the body size times the line height, so three
        // lines give 64 plus 56 line heights.
        var height = FieldHeight + (lines - 1) * Theme.BodySize * Label.LineHeight;
        return Wide(Hollow("TextField", field).With(field).Height(height).Containing(text, placeholder, caret), 320);
    }

    public static SceneObject DropDown(out DropDown dropDown, params IEnumerable<string> options)
    {
        // The list's top edge is its pivot and it is docked to the box's bottom, so it hangs below
        // the box; the offset of -4 leaves a small gap.
        var list = Well().Edged(Theme.BrightEdge).Pad(8).Gap(4).Dock(Alignment.Bottom).Pivot(Alignment.Top).Hidden();
        list.RectTransform.AnchoredPosition = new Vector2(0, -4);
        var arrow = Icon("chevron_down", 28).Tinted(Theme.Primary);
        var box = Row(Body(out var caption).Grow(), arrow, list).Named("DropDown").Pad(FieldPadding, 0);
        dropDown = new DropDown { Caption = caption, List = list, BuildItem = DropDownItem };
        // Comes after the caption, the list and the item builder are assigned, so they are in
        // place when the options arrive.
        dropDown.SetOptions(options);
        // The box needs its own plate before Cut, which takes the first plate it finds and could
        // otherwise reach the list's.
        box.Plated(Theme.Raised, Theme.BrightEdge).Cut(Theme.SmallCut).With(dropDown);
        return Wide(box.Height(FieldHeight), 320);
    }

    /// <summary>A column that scrolls, and takes the spare room both ways. Add more to the view's content.</summary>
    public static SceneObject Scroll(out ScrollView view, params IEnumerable<SceneObject?> children)
    {
        var content = Column(children).Dock(Alignment.Top);
        content.RectTransform.OffsetMax = new Vector2(-ScrollBarRoom, 0);
        var bar = ScrollBar(out var slider, Axis.Vertical).Width(8).Dock(Alignment.Right);
        view = new ScrollView { Content = content.RectTransform, Horizontal = false, VerticalBar = slider };
        return Viewport(view, content, bar);
    }

    public static SceneObject Scroll(params IEnumerable<SceneObject?> children) => Scroll(out _, children);

    /// <summary>A row that scrolls sideways. Children without a height take its whole height.</summary>
    public static SceneObject ScrollRow(out ScrollView view, params IEnumerable<SceneObject?> children)
    {
        var content = Row(children).Set<RowLayout>(row => row.ExpandHeight = true).Dock(Alignment.Left);
        // Raises the content's lower edge to clear the bar at the bottom, as the right offset does
        // in a vertical view.
        content.RectTransform.OffsetMin = new Vector2(0, ScrollBarRoom);
        var bar = ScrollBar(out var slider, Axis.Horizontal).Height(8).Dock(Alignment.Bottom);
        view = new ScrollView { Content = content.RectTransform, Vertical = false, HorizontalBar = slider };
        return Viewport(view, content, bar);
    }

    private static SceneObject Hollow(string name, Selectable control) => Node(name)
        .With(new Plate { Color = Theme.Ink, EdgeColor = Theme.BrightEdge, Cut = Theme.SmallCut, Control = control });

    /// <summary>
    /// Returns the button and not the strip, as the drop-down's BuildItem expects.
    /// </summary>
    private static Button DropDownItem(string text)
    {
        Strip(Body(text)).Cut(Theme.SmallCut).Edged(Color.Clear).Pad(12, 0).Height(56).Clickable(out var button);
        return button;
    }

    private static SceneObject ScrollBar(out Slider slider, Axis axis)
    {
        var handle = Block(Theme.BrightEdge).Stretch();
        slider = new Slider { Axis = axis, Handle = handle.RectTransform };
        return Block(Theme.Ink.WithAlpha(0.6f)).Named("ScrollBar").TakesHits().With(slider).Containing(handle).Hidden();
    }

    private static SceneObject Viewport(ScrollView view, SceneObject content, SceneObject bar)
    {
        var viewport = Wide(Node("Scroll").TakesHits().Clipped().With(view), 320);
        // Sets heights only, leaving the width from Wide alone: the view may shrink to 0, asks for
        // 160, and grows into spare room.
        var element = viewport.Ensure<LayoutElement>();
        (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (0, 160, 1);
        // The bar is a sibling of the content, so it stays in place while the content moves.
        return viewport.Containing(content.Named("Content"), bar);
    }
}
