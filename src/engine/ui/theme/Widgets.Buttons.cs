namespace Skidova.Engine.Ui;

// Buttons. A "face" is a button's look alone, for a control of another class: PrimaryFace("Go").With(new MyButton()).
public static partial class Widgets
{
    /// <summary>The one amber action of a screen.</summary>
    public static SceneObject PrimaryButton(out Button button, string text = "", string? icon = null) =>
        PrimaryFace(text, icon).Clickable(out button);

    public static SceneObject PrimaryButton(out Button button, out Label label, string? icon = null) =>
        PrimaryButton(out button, "", icon).As(out label);

    public static SceneObject SecondaryButton(out Button button, string text = "", string? icon = null) =>
        SecondaryFace(text, icon).Clickable(out button);

    public static SceneObject SecondaryButton(out Button button, out Label label, string? icon = null) =>
        SecondaryButton(out button, "", icon).As(out label);

    public static SceneObject IconButton(out Button button, string icon) => IconFace(icon).Clickable(out button);

    /// <summary>An entry of a menu: an amber icon and left-aligned capitals on a dark plate.</summary>
    public static SceneObject MenuButton(out Button button, out Label label, string icon, string text = "") =>
        Strip(Icon(icon, 56).Tinted(Theme.Primary), Subheading(out label, text).Grow())
            .Named("Button")
            .Pad(24, 0)
            .Gap(24)
            .Height(96)
            .Clickable(out button);

    public static SceneObject PrimaryFace(string text = "", string? icon = null) =>
        PrimaryFace(icon is null ? null : Icon(icon, 40).Tinted(Theme.Ink), Subheading(text).Tinted(Theme.Ink));

    /// <summary>The amber plate around any contents, such as a price. They should be ink-coloured.</summary>
    public static SceneObject PrimaryFace(params IEnumerable<SceneObject?> contents) => Face(contents).With(
        new Plate { Color = Color.Hex(0xFFCE4A), BottomTint = Color.Hex(0xFFAE48), EdgeColor = Color.Hex(0xFFE9A8) });

    public static SceneObject SecondaryFace(string text = "", string? icon = null) =>
        SecondaryFace(icon is null ? null : Icon(icon, 40), Subheading(text).FontSize(Theme.BodySize));

    public static SceneObject SecondaryFace(params IEnumerable<SceneObject?> contents) =>
        Face(contents).Plated(Theme.Raised, Theme.BrightEdge);

    /// <summary>A square plate whose icon grows with it.</summary>
    public static SceneObject IconFace(string icon)
    {
        var picture = Icon(icon).Stretch();
        (picture.RectTransform.AnchorMin, picture.RectTransform.AnchorMax) = (new Vector2(0.22f), new Vector2(0.78f));
        return Node("Button").Plated(Theme.Raised, Theme.BrightEdge).Size(Theme.ControlHeight).Containing(picture);
    }

    /// <summary>A tab. <paramref name="selected"/> is its highlight, hidden at first.</summary>
    public static SceneObject TabFace(out SceneObject selected, out Label label, string text = "")
    {
        selected = Node("Selected")
            .Plated(Theme.Edge, Theme.Primary)
            .TakesHits(false)
            .Containing(Block(Theme.Primary).Height(6).Dock(Alignment.Bottom))
            .Stretch()
            .Hidden();
        var line = selected.Transform.Children[0].Object.RectTransform;
        line.OffsetMax = line.OffsetMax with { X = -Theme.Cut };
        return Face([selected, Subheading(out label, text).FontSize(Theme.BodySize)])
            .Named("Tab")
            .Plated(Theme.Panel, Theme.Edge);
    }

    /// <summary>A tab that is a toggle; put several in <see cref="Tabs"/>.</summary>
    public static SceneObject Tab(out Toggle toggle, out Label label, string text = "") =>
        TabFace(out var selected, out label, text).With(toggle = new Toggle { CheckMark = selected });

    public static SceneObject Tab(out Toggle toggle, string text = "") => Tab(out toggle, out _, text);

    /// <summary>A row of tabs of which one is on at a time.</summary>
    public static SceneObject Tabs(params IEnumerable<SceneObject?> tabs)
    {
        var row = Row(tabs).Named("Tabs").Gap(8).With(new ToggleGroup(), out var group);
        row.GetAllInChildren<Toggle>().ForEach(toggle => toggle.Group = group);
        return row;
    }

    private static SceneObject Face(IEnumerable<SceneObject?> contents) => Row(contents)
        .Named("Button")
        .Align(Alignment.Center)
        .Gap(12)
        .Pad(24, 0)
        .Height(Theme.ControlHeight)
        .MinSize(160);
}
