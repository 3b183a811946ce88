using SkiaSharp;

namespace Skidova.Engine.Ui;

/// <summary>
/// Rasterises pictures and glyphs at the size they are shown, the first time they are drawn. Small ones share pages;
/// a large one gets a page of its own, which is given up once it has been off the screen for a while.
/// </summary>
public sealed class Atlas
{
    private const int PageSize = 2048;
    private const int LargestSharedSide = 640;
    private const int MostSharedPages = 2;
    private const int IdleFrames = 600;

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> single = [];
    private readonly Dictionary<(Sprite, int, int), AtlasRegion> pictures = [];
    private readonly Dictionary<GlyphKey, (AtlasRegion Region, Vector2 Offset)> glyphs = [];
    private int frame;

    /// <summary>Pages no longer in use, whose textures the renderer should free.</summary>
    public Queue<AtlasPage> Retired { get; } = new();

    internal void BeginFrame()
    {
        frame++;
        if (shared.Count > MostSharedPages)
        {
            // Resizing the window fills pages with sizes nobody needs; what is still shown comes straight back.
            shared.ForEach(Retire);
            shared.Clear();
            pictures.Clear();
            glyphs.Clear();
        }

        for (var i = single.Count - 1; i >= 0; i--)
        {
            if (frame - single[i].LastUsedFrame > (single.Count > 8 ? 2 : IdleFrames))
            {
                Retire(single[i]);
                single.RemoveAt(i);
            }
        }
    }

    internal AtlasRegion Picture(Sprite sprite, int width, int height)
    {
        if (!pictures.TryGetValue((sprite, width, height), out var region) || region.Page.IsRetired)
        {
            using var bitmap = NewBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(1, 1);
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(canvas);
            region = pictures[(sprite, width, height)] = Store(bitmap);
        }

        region.Page.LastUsedFrame = frame;
        return region;
    }

    /// <summary>A glyph's pixels, and the way from the pen to their bottom left corner.</summary>
    internal (AtlasRegion Region, Vector2 Offset) Glyph(in GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph) || glyph.Region.Page.IsRetired)
        {
            glyph = glyphs[key] = Rasterise(key);
        }

        glyph.Region.Page.LastUsedFrame = frame;
        return glyph;
    }

    private (AtlasRegion, Vector2) Rasterise(GlyphKey key)
    {
        using var font = new SKFont(key.Face.Shapes, key.Size, skewX: key.Leaning ? -GlyphKey.Lean : 0);
        font.Hinting = SKFontHinting.None;
        using var path = font.GetGlyphPath(key.Glyph) ?? new SKPath();
        var bounds = path.Bounds;
        bounds.Offset(key.Shift, 0);
        bounds.Inflate(key.Outline, key.Outline);
        var box = SKRectI.Ceiling(bounds, outwards: true);

        using var bitmap = NewBitmap(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (key.Outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = key.Outline * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }

        canvas.Translate(1 - box.Left + key.Shift, 1 - box.Top);
        canvas.DrawPath(path, paint);
        return (Store(bitmap), new Vector2(box.Left, -box.Bottom));
    }

    // A clear pixel on every side keeps neighbours out of the filtering.
    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private AtlasRegion Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pages = Math.Max(width, height) > LargestSharedSide ? single : shared;
        if (pages == single || pages.Count == 0 || !pages[^1].TryReserve(width, height, out var x, out var y))
        {
            pages.Add(pages == single ? new AtlasPage(width, height) : new AtlasPage(PageSize, PageSize));
            pages[^1].TryReserve(width, height, out x, out y);
        }

        pages[^1].Patches.Enqueue(new AtlasPage.Patch(x, y, width, height, bitmap.Bytes));
        return new AtlasRegion(pages[^1], x + 1, y + 1, width - 2, height - 2);
    }

    private void Retire(AtlasPage page)
    {
        page.IsRetired = true;
        page.Patches.Clear();
        Retired.Enqueue(page);
    }
}
