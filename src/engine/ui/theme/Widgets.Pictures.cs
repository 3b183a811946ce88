using System.Collections.Concurrent;

namespace Skidova.Engine.Ui;

// Pictures, shapes and indicators. None of them takes hits.
public static partial class Widgets
{
    private const float BarHeight = 20;

    private static readonly ConcurrentDictionary<string, bool> MissingPictures = [];

    /// <summary>A square picture. A name without a folder is looked for under "icons/".</summary>
    public static SceneObject Icon(string? name = null, float size = Theme.IconSize) =>
        Picture(name is null || name.Contains('/') ? name : "icons/" + name).Size(size).Named("Icon");

    public static SceneObject Icon(out Image image, string? name = null, float size = Theme.IconSize) =>
        Icon(name, size).As(out image);

    /// <summary>A picture that keeps its proportions in the room it is given; blank until it has a sprite.</summary>
    public static SceneObject Picture(string? path = null) =>
        Shape(FindSprite(path), Color.White).Set<Image>(image => image.KeepAspect = true);

    public static SceneObject Picture(out Image image, string? path = null) => Picture(path).As(out image);

    /// <summary>A place for a texture, such as a rendered car.</summary>
    public static SceneObject TexturePicture(out TextureImage image) =>
        Node("Picture").With(image = new TextureImage { TakesHits = false });

    /// <summary>A sprite stretched over the widget, usually one of <see cref="Shapes"/>.</summary>
    public static SceneObject Shape(Sprite? sprite, Color color) =>
        Node("Picture").With(new Image { Sprite = sprite, NeedsSprite = true, Color = color, TakesHits = false });

    /// <summary>A rectangle of plain colour.</summary>
    public static SceneObject Block(Color color) => Node("Block").With(new Image { Color = color, TakesHits = false });

    /// <summary>A soft light to put behind something precious.</summary>
    public static SceneObject Glow(Color color, float size) =>
        Shape(Shapes.Glow, color).Size(size).Set<Image>(image => image.Additive = true);

    /// <summary>A ring that fills clockwise with the image's fill amount.</summary>
    public static SceneObject ProgressRing(out Image fill, Color color, float size, float thickness = 0.08f) =>
        Shape(Shapes.Ring(thickness), Theme.Edge)
            .Size(size)
            .Containing(Shape(Shapes.Ring(thickness), color).Filled(Fill.Clockwise).Stretch().As(out fill));

    /// <summary>A bar that follows the image's fill amount, cut into segments if more than one is asked for.</summary>
    public static SceneObject ProgressBar(out Image fill, Color? color = null, int segments = 1)
    {
        var bar = Block(color ?? Theme.Primary).Stretch().As(out fill);
        fill.BottomTint = Theme.Shading;
        var notches = Enumerable.Range(1, segments - 1).Select(i => Notch((float)i / segments));
        return Wide(Block(Theme.Ink).Named("ProgressBar").Height(BarHeight).Containing([bar, .. notches]), 160);
    }

    /// <summary>A red dot on the top right corner of its parent.</summary>
    public static SceneObject Badge() =>
        Shape(Shapes.Disc, Theme.Enemy).Named("Badge").Size(24).Anchor(Alignment.TopRight, -8, -8);

    /// <summary>A red dot with a count in it.</summary>
    public static SceneObject Badge(out Label count, string text = "") => Badge()
        .Size(36)
        .Anchor(Alignment.TopRight, -12, -12)
        .Containing(Strong(out count, text).FontSize(Theme.CaptionSize).Centered().Stretch(4));

    /// <summary>A small coloured plate with a word on it, such as "new".</summary>
    public static SceneObject Chip(string text, Color color) => Row(Caption(text).Tinted(Theme.Ink))
        .With(new Plate { Color = color, EdgeColor = Color.Clear, Cut = Theme.SmallCut, TakesHits = false })
        .Pad(12, 0)
        .Height(36)
        .Hug();

    public static SceneObject Chip(out Label label, Color color) => Chip("", color).As(out label);

    /// <summary>Shows the key that works a control.</summary>
    public static SceneObject KeyCap(string key) => Well(Strong(key).FontSize(Theme.CaptionSize))
        .Named("KeyCap")
        .Edged(Theme.Dim)
        .TakesHits(false)
        .Pad(10, 0)
        .Centered()
        .Height(36)
        .MinSize(36)
        .Hug();

    public static SceneObject KeyCap(Key key) => KeyCap(key.Caption());

    /// <summary>A thin line across a column.</summary>
    public static SceneObject Divider() => Block(Theme.Edge).Named("Divider").Height(2);

    /// <summary>Glints that burst from the widget when played.</summary>
    public static SceneObject Sparks(out UiParticles particles, Color color) =>
        Node("Sparks").With(particles = new UiParticles { Color = color }).Size(16).Anchor(Alignment.Center);

    private static Sprite? FindSprite(string? path)
    {
        var sprite = path is null ? null : Sprite.Load(path);
        if (sprite is null && path is not null && MissingPictures.TryAdd(path, true))
        {
            EngineConsole.Warning($"A layout shows the picture \"{path}\", which does not exist.");
        }

        return sprite;
    }

    private static SceneObject Notch(float at)
    {
        var notch = Block(Theme.Ink);
        var frame = notch.RectTransform;
        (frame.AnchorMin, frame.AnchorMax, frame.SizeDelta) = (new(at, 0), new(at, 1), new(3, 0));
        return notch;
    }

    // As wide as a row has room for, and this wide on its own.
    private static SceneObject Wide(SceneObject widget, float width)
    {
        var element = widget.Ensure<LayoutElement>();
        (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (0, width, 1);
        return widget;
    }
}
