using System.Collections.Concurrent;
using SkiaSharp;

namespace Skidova.Engine.Ui;

/// <summary>Plain white shapes drawn by code, to be tinted.</summary>
public static class Shapes
{
    private const float EdgeWidth = 2;

    private static readonly ConcurrentDictionary<float, Sprite> Rings = [];
    private static readonly ConcurrentDictionary<(float Cut, bool Edge), Sprite> Plates = [];

    public static Sprite Square { get; } = new("square", 4, 4, canvas => canvas.DrawColor(SKColors.White));

    public static Sprite Disc { get; } = Shape("disc", (canvas, paint) => canvas.DrawCircle(50, 50, 50, paint));

    /// <summary>A soft spot of light that fades to its rim.</summary>
    public static Sprite Glow { get; } = new("glow", 100, 100, canvas =>
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(80), SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new(50, 50), 50, colors, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    })
    { MostPixels = 128 };

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Spark { get; } = Path("spark", "M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z");

    /// <summary>Points up.</summary>
    public static Sprite Triangle { get; } = Path("triangle", "M50 4L96 96H4Z");

    /// <summary>A soft shadow whose margin lies outside the thing that casts it.</summary>
    internal static Sprite Shadow { get; } = new("shadow", 136, 136, canvas =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.DrawRect(32, 32, 72, 72, paint);
    })
    { Border = 64, IsHollow = true };

    /// <summary>A ring whose thickness is this share of its diameter.</summary>
    public static Sprite Ring(float thickness = 0.06f) => Rings.GetOrAdd(thickness, static share =>
        Shape("ring", (canvas, paint) =>
        {
            paint.IsStroke = true;
            paint.StrokeWidth = share * 100;
            canvas.DrawCircle(50, 50, 50 - share * 50, paint);
        }));

    /// <summary>A rectangle of any size with its top left and bottom right corners cut off.</summary>
    public static Sprite Plate(float cut) => Plates.GetOrAdd((cut, false), CutCorners);

    /// <summary>The outline of <see cref="Plate"/>.</summary>
    public static Sprite PlateEdge(float cut) => Plates.GetOrAdd((cut, true), CutCorners);

    private static Sprite CutCorners((float Cut, bool Edge) plate)
    {
        var (cut, border) = (plate.Cut, plate.Cut + 2 * EdgeWidth);
        var side = 2 * border + 8;
        return new Sprite("plate", side, side, canvas =>
        {
            using var path = SKPath.ParseSvgPathData(
                FormattableString.Invariant($"M{cut} 0H{side}V{side - cut}L{side - cut} {side}H0V{cut}Z"));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = plate.Edge };
            if (plate.Edge)
            {
                // Only the inner half of the stroke shows; a whole number of pixels keeps it crisp.
                var scale = canvas.TotalMatrix.ScaleX;
                paint.StrokeWidth = 2 * Math.Max(1, MathF.Round(EdgeWidth * scale)) / scale;
                canvas.ClipPath(path, antialias: true);
            }

            canvas.DrawPath(path, paint);
        })
        { Border = border, IsHollow = plate.Edge };
    }

    private static Sprite Path(string name, string data) => Shape(name, (canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, paint);
    });

    private static Sprite Shape(string name, Action<SKCanvas, SKPaint> draw) => new(name, 100, 100, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        draw(canvas, paint);
    });
}
