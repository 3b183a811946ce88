namespace Skidova.Engine.Ui;

/// <summary>
/// The vocabulary that layouts are written in, for <c>using static</c>. Every widget is a dormant scene object with
/// a rectangle; <see cref="Placement"/> and <see cref="Styling"/> adjust it. A null child is left out.
/// </summary>
public static partial class Widgets
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(string name = "Node") => new(name, new RectTransform());

    /// <summary>A surface that fills the window and is at least 1920 by 1080 units, whatever its shape.</summary>
    public static SceneObject ScreenRoot(string name, int order, params IEnumerable<SceneObject?> children) =>
        Area(children).Named(name).With(new Surface { SortingOrder = order }).With(new SurfaceScaler());

    /// <summary>
    /// A rectangle without a layout, which fills its parent unless sized. Its children are anchored; one that is not
    /// is centred.
    /// </summary>
    public static SceneObject Area(params IEnumerable<SceneObject?> children)
    {
        var area = Node("Area").Containing(children);
        area.RectTransform.Stretch();
        foreach (var child in area.Transform.Children)
        {
            if (child is RectTransform frame && frame.AnchorMin == frame.AnchorMax && !child.Object.IsPinned)
            {
                child.Object.Anchor(Alignment.Center);
            }
        }

        return area;
    }

    /// <summary>Left to right, centred on each other.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) =>
        Node("Row").With(new RowLayout { Spacing = Theme.Gap, Alignment = Alignment.Left }).Containing(children);

    /// <summary>Top to bottom. Children take the full width; one with a width of its own is centred.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) => Node("Column")
        .With(new ColumnLayout { Spacing = Theme.Gap, Alignment = Alignment.Top, ExpandWidth = true })
        .Containing(children);

    /// <summary>Cells of one size; with 0 columns, as many as fit.</summary>
    public static SceneObject Grid(int columns, float width, float height, params IEnumerable<SceneObject?> cells) =>
        Node("Grid")
            .With(new GridLayout { Columns = columns, CellSize = new(width, height), Alignment = Alignment.Top })
            .Gap(Theme.Gap)
            .Containing(cells);

    /// <summary>Children over each other, the last on top. Each fills it, or is centred if it has a size.</summary>
    public static SceneObject Stack(params IEnumerable<SceneObject?> children) =>
        Node("Stack").With(new StackLayout { Alignment = Alignment.Center }).Containing(children);

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Grow();

    /// <summary>A column on a dark plate.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Panel").Plated(Theme.Panel.WithAlpha(0.96f), Theme.Edge).Pad(24);

    /// <summary>A row on a dark plate: a counter, a line of a list, a piece of the HUD.</summary>
    public static SceneObject Strip(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("Strip").Plated(Theme.Panel.WithAlpha(0.96f), Theme.Edge).Pad(20, 12);

    /// <summary>A column on a lighter plate, to lie on a panel.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject?> children) =>
        Column(children).Named("Card").Plated(Theme.Raised, Theme.BrightEdge).Pad(16).Gap(8);

    /// <summary>A column in a dark hollow of a panel.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject?> children) => Column(children)
        .Named("Well")
        .With(new Plate { Color = Theme.Ink, Cut = Theme.SmallCut })
        .Pad(16);

    /// <summary>A dark disc with a coloured ring, and its children stacked in the middle.</summary>
    public static SceneObject Medallion(float size, Color ring, params IEnumerable<SceneObject?> children)
    {
        var plate = new Plate { Color = Theme.Panel.WithAlpha(0.92f), EdgeColor = ring };
        plate.MakeRound(MathF.Round(Math.Max(4 / size, 0.02f), 2));
        return Stack(children).Named("Medallion").With(plate).Size(size);
    }

    /// <summary>A pop-up: a centred panel with a shadow and an amber mark, as high as its contents.</summary>
    public static SceneObject Dialog(float width, params IEnumerable<SceneObject?> children) => Panel(children)
        .Named("Dialog")
        .Set<Plate>(plate => (plate.Color, plate.Cut, plate.CastsShadow) = (Theme.Panel, Theme.LargeCut, true))
        .Containing(Block(Theme.Primary).Size(160, 6).Anchor(Alignment.TopLeft, 40, 0))
        .Pad(40, 36, 40, 40)
        .Gap(24)
        .Width(width)
        .Anchor(Alignment.Center);

    /// <summary>The top line of a dialog: its heading, and a button that closes it.</summary>
    public static SceneObject Header(out Label title, out Button close, string text = "") =>
        Row(Heading(out title, text).Grow(), IconButton(out close, "close").Size(64)).Named("Header");

    /// <summary>Darkens everything behind it, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Block(Theme.Ink.WithAlpha(0.78f)).Named("Dimmer").TakesHits().Stretch();

    /// <summary>An opaque background for a screen that hides the world.</summary>
    public static SceneObject Backdrop() => Block(Theme.Raised)
        .Named("Backdrop")
        .Set<Image>(image => image.BottomTint = Color.Hex(0x606068))
        .TakesHits()
        .Stretch();

    private static SceneObject Plated(this SceneObject widget, Color color, Color edge) =>
        widget.With(new Plate { Color = color, EdgeColor = edge, BottomTint = Theme.Shading });
}
