using SkiaSharp;
using Svg.Skia;

namespace Skidova.Engine.Ui;

/// <summary>
/// A vector picture: an SVG file or a drawing in code. It has no pixels of its own, and a file is not even read
/// until the picture is drawn or asked for its size.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<(Vector2 Size, Action<SKCanvas> Paint)> drawing;

    /// <summary>A picture drawn by code, on a canvas of the given size with y pointing down.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint)
    {
        Name = name;
        drawing = new((new Vector2(width, height), paint));
    }

    /// <summary>A picture in an SVG file.</summary>
    public Sprite(string name, string file)
    {
        Name = name;
        drawing = new(() => ReadSvg(file));
    }

    public string Name { get; }

    /// <summary>The natural size, in interface units.</summary>
    public Vector2 Size => drawing.Value.Size;

    /// <summary>The margins that keep their size when the picture is stretched. All zero for a plain picture.</summary>
    public Insets Border { get; init; }

    /// <summary>The middle slice is empty, and need not be drawn.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The longest side worth rasterising, in pixels. A blurry picture gains nothing from many.</summary>
    public int MostPixels { get; init; } = 4094;

    /// <summary>The picture assets/pictures/<paramref name="path"/>.svg or one registered by code; else null.</summary>
    public static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    /// <summary>Reads the files of pictures on a worker thread, so that the first frame to show them need not.</summary>
    public static Task ReadAhead(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths)
        {
            _ = Load(path)?.Size;
        }
    });

    public override string ToString() => Name;

    internal static Sprite? FromAssets(string path) =>
        Resources.FindFile($"pictures/{path}.svg") is { } file ? new Sprite(path, file) : null;

    /// <summary>The picture as pixels, two to a unit so that it stays sharp on dense screens.</summary>
    internal Texture ToTexture()
    {
        const int density = 2;
        var texture = new Texture((int)MathF.Ceiling(Size.X * density), (int)MathF.Ceiling(Size.Y * density));
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        Paint(canvas);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.Apply();
        return texture;
    }

    internal void Paint(SKCanvas canvas) => drawing.Value.Paint(canvas);

    private static (Vector2, Action<SKCanvas>) ReadSvg(string file)
    {
        try
        {
            var svg = new SKSvg();
            if (svg.Load(file) is { CullRect: { Width: > 0, Height: > 0 } box })
            {
                // The document owns the picture, so it is the document that the drawing keeps alive.
                return (new Vector2(box.Width, box.Height), canvas => canvas.DrawPicture(svg.Picture));
            }

            EngineConsole.Error($"The picture {file} has no size.");
        }
        catch (Exception error)
        {
            // The parser throws many kinds, and a bad picture must not take the frame down.
            EngineConsole.Error($"The picture {file} cannot be read: {error.Message}");
        }

        return (Vector2.One, _ => { }
        );
    }
}
