namespace Skidova.Engine.Ui;

/// <summary>
/// What a graphic draws with. Rectangles are in the graphic's own space; the painter fades, fills, places and clips
/// them, and adds the triangles to the frame's list.
/// </summary>
public sealed class Painter
{
    private readonly DrawList list;
    private Rect clip;
    private float alpha;
    private (Fill Kind, float Amount, Rect Area) fill;
    private (Vector4 Tint, Rect Area)? gradient;

    internal Painter(DrawList list, Atlas atlas)
    {
        this.list = list;
        Atlas = atlas;
    }

    /// <summary>Drains the colour from pictures.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds light to what lies beneath instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>From the graphic's space to screen pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    internal Atlas Atlas { get; }

    /// <summary>Atlas pixels for each unit of the graphic.</summary>
    internal float Density { get; private set; }

    /// <summary>Atlas pixels land one to one on screen pixels, so snapping to them keeps edges sharp.</summary>
    internal bool IsPixelAligned { get; private set; }

    /// <summary>Shows only a share of the area in what is drawn next.</summary>
    public void SetFill(Fill kind, float amount, Rect area) => fill = (kind, amount, area);

    /// <summary>Blends what is drawn next toward a tint at the bottom of the area.</summary>
    public void SetGradient(Color? bottomTint, Rect area) =>
        gradient = bottomTint is { } tint ? (Premultiplied(tint), area) : null;

    /// <summary>A rectangle of plain colour.</summary>
    public void Box(Rect rect, Color color)
    {
        var white = Atlas.Picture(Shapes.Square, 4, 4);
        var snapped = Snap(rect);
        Quad(white.Page, snapped.Min, snapped.Max, white.Uv(2, 2), white.Uv(2, 2), color);
    }

    /// <summary>A picture stretched over the rectangle, by nine slices if it has a border.</summary>
    public void Picture(Sprite sprite, Rect rect, Color color)
    {
        if (sprite.Border != default)
        {
            Slices(sprite, Snap(rect), color);
            return;
        }

        var region = Atlas.Picture(sprite, Pixels(sprite, rect.Width), Pixels(sprite, rect.Height));
        Region(region, Snap(rect), color);
    }

    public void Picture(Texture texture, Rect rect, Color color) =>
        Quad(texture, rect.Min, rect.Max, Vector2.UnitY, Vector2.UnitX, color);

    internal void Begin(Matrix3x2 matrix, float surfaceScale, float groupAlpha, Rect clipRect)
    {
        (Matrix, alpha, clip) = (matrix, groupAlpha, clipRect);
        (Grey, Additive, gradient, fill.Amount) = (false, false, null, 1);

        // A scale that is being animated is rasterised at a few steps only, or it would flood the atlas.
        var zoom = Math.Max(matrix.X.Length(), matrix.Y.Length()) / surfaceScale;
        var step = Math.Clamp(MathF.Ceiling(MathF.Log2(zoom) * 2 - 0.15f), -2, 4);
        Density = surfaceScale * MathF.Pow(2, step / 2);
        IsPixelAligned = (matrix.X - Vector2.UnitX * Density).Length() < 0.001f
            && (matrix.Y - Vector2.UnitY * Density).Length() < 0.001f;
    }

    /// <summary>The nearest point that lies on a corner of a screen pixel.</summary>
    internal Vector2 Snap(Vector2 point) => IsPixelAligned
        ? (Vector2.Round(point * Density + Matrix.Translation + new Vector2(0.01f)) - Matrix.Translation) / Density
        : point;

    /// <summary>Draws a region with its clear margin, so that turned and scaled edges are smooth.</summary>
    internal void Region(AtlasRegion region, Rect rect, Color color)
    {
        var half = rect.Size / new Vector2(region.Width, region.Height) / 2;
        var (uvMin, uvMax) = (region.Uv(-0.5f, -0.5f), region.Uv(region.Width + 0.5f, region.Height + 0.5f));
        Quad(region.Page, rect.Min - half, rect.Max + half, uvMin, uvMax, color);
    }

    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    private Rect Snap(Rect rect)
    {
        var min = Snap(rect.Min);
        var size = IsPixelAligned ? Vector2.Max(Snap(rect.Max) - min, new Vector2(1 / Density)) : rect.Size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    // Five significant bits: a picture whose size is animated needs few rasters, and none is visibly resampled.
    private int Pixels(Sprite sprite, float length)
    {
        var pixels = (int)Math.Clamp(MathF.Round(length * Density), 1, sprite.MostPixels);
        var step = 1 << Math.Max(0, BitOperations.Log2((uint)pixels) - 4);
        return Math.Min((pixels + step - 1) / step * step, sprite.MostPixels);
    }

    private void Slices(Sprite sprite, Rect rect, Color color)
    {
        var pixels = Vector2.Clamp(Vector2.Round(sprite.Size * Density), new(3), new(sprite.MostPixels));
        var region = Atlas.Picture(sprite, (int)pixels.X, (int)pixels.Y);
        var low = Vector2.Round(new Vector2(sprite.Border.Left, sprite.Border.Bottom) * Density);
        var high = Vector2.Round(new Vector2(sprite.Border.Right, sprite.Border.Top) * Density);
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        var unit = Math.Min(1 / Density, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * unit, rect.Max - high * unit, rect.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low, pixels - high, pixels];
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (slice != 4 || !sprite.IsHollow)
            {
                var (uvMin, uvMax) = (region.Uv(from[x].X, from[y].Y), region.Uv(from[x + 1].X, from[y + 1].Y));
                Quad(region.Page, new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y), uvMin, uvMax, color);
            }
        }
    }

    private void Quad(object source, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (!(max.X > min.X && max.Y > min.Y && color.A > 0 && fill.Amount > 0))
        {
            return;
        }

        var (bottom, top, grey) = (Shade(color, min.Y), Shade(color, max.Y), Grey ? 1 : 0);
        Span<UiVertex> corners = stackalloc UiVertex[Polygon.MostCorners];
        corners[0] = new UiVertex(min, uvMin, bottom, grey);
        corners[1] = new UiVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), bottom, grey);
        corners[2] = new UiVertex(max, uvMax, top, grey);
        corners[3] = new UiVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), top, grey);
        if (fill.Amount >= 1)
        {
            Emit(source, corners, 4);
        }
        else if (fill.Kind is Fill.Clockwise or Fill.Anticlockwise)
        {
            Wedge(source, corners, 0, Math.Min(fill.Amount, 0.5f));
            Wedge(source, corners, 0.5f, fill.Amount);
        }
        else
        {
            var backward = fill.Kind switch
            {
                Fill.FromLeft => -Vector2.UnitX,
                Fill.FromRight => Vector2.UnitX,
                Fill.FromBottom => -Vector2.UnitY,
                _ => Vector2.UnitY,
            };
            var front = fill.Area.Center - backward * fill.Area.Size * (fill.Amount - 0.5f);
            Emit(source, corners, Polygon.Cut(corners, 4, backward, Vector2.Dot(front, backward)));
        }
    }

    private Vector4 Shade(Color color, float y)
    {
        var shade = Premultiplied(color) * alpha;
        if (gradient is var (tint, area))
        {
            shade *= Vector4.Lerp(tint, Vector4.One, Math.Clamp((y - area.Min.Y) / area.Height, 0, 1));
        }

        return Additive ? shade with { W = 0 } : shade;
    }

    // The part between two angles, in turns, at most half a turn apart.
    private void Wedge(object source, ReadOnlySpan<UiVertex> quad, float from, float to)
    {
        if (to <= from)
        {
            return;
        }

        Span<UiVertex> corners = stackalloc UiVertex[Polygon.MostCorners];
        quad.CopyTo(corners);
        var count = 4;
        foreach (var turns in (ReadOnlySpan<float>)[from + 0.25f, to - 0.25f])
        {
            var (sin, cos) = float.SinCosPi(turns * 2);
            var normal = new Vector2(fill.Kind == Fill.Clockwise ? sin : -sin, cos);
            count = Polygon.Cut(corners, count, normal, Vector2.Dot(fill.Area.Center, normal));
        }

        Emit(source, corners, count);
    }

    private void Emit(object source, Span<UiVertex> corners, int count)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var corner in corners[..count])
        {
            corner = corner with { Position = Vector2.Transform(corner.Position, Matrix) };
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        if (!Vector2.GreaterThanAll(max, clip.Min) || !Vector2.LessThanAll(min, clip.Max))
        {
            return;
        }

        if (Vector2.LessThanAny(min, clip.Min) || Vector2.GreaterThanAny(max, clip.Max))
        {
            count = Polygon.Cut(corners, count, Vector2.UnitX, clip.Min.X);
            count = Polygon.Cut(corners, count, Vector2.UnitY, clip.Min.Y);
            count = Polygon.Cut(corners, count, -Vector2.UnitX, -clip.Max.X);
            count = Polygon.Cut(corners, count, -Vector2.UnitY, -clip.Max.Y);
        }

        list.AddFan(source, corners[..count]);
    }
}
