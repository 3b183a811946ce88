/*
 * Computes a row of square cells, one for each sprite shape in the order of the enum's values.
 * Paint turns every pixel into a point between -1 and 1 within its cell, and Opacity answers how
 * solid the shape is there, mostly from signed distances that Edge softens. Colour is stored
 * already multiplied by alpha, as the blending set up in WorldRenderer expects.
 */
namespace Skidova.Desktop;

/// <summary>Paints the shapes of particles and lines, side by side in one white texture.</summary>
internal static class SpriteAtlas
{
    private const int CellSize = 96;

    public static Texture Paint()
    {
        var atlas = new Texture(CellSize * SpriteBatch.ShapeCount, CellSize);
        for (var pixel = 0; pixel < atlas.Width * atlas.Height; pixel++)
        {
            var (y, column) = Math.DivRem(pixel, atlas.Width);
            var (shape, x) = Math.DivRem(column, CellSize);
            // Samples the pixel's middle and turns y upward: row 0 lands at about +0.99, the last
            // row at -0.99.
            var point = new Vector2(x + 0.5f, CellSize - y - 0.5f) * 2 / CellSize - Vector2.One;
            var alpha = Math.Clamp(Opacity((SpriteShape)shape, point), 0, 1) * 255;
            var light = (SpriteShape)shape == SpriteShape.Puff ? Facet(point) : 1;
            atlas.Pixels.AsSpan(pixel * 4, 3).Fill((byte)(alpha * light));
            atlas.Pixels[pixel * 4 + 3] = (byte)alpha;
        }

        return atlas;
    }

    /// <summary>
    /// Results may leave the range 0 to 1, since Paint clamps them.
    /// </summary>
    private static float Opacity(SpriteShape shape, Vector2 point)
    {
        var (radius, x, y) = (point.Length(), MathF.Abs(point.X), MathF.Abs(point.Y));
        var soft = MathF.Max(0, 1 - radius * radius * 1.05f);
        return shape switch
        {
            SpriteShape.Glow => soft * soft * soft * 1.2f,
            SpriteShape.Puff => Edge(0.85f - PolygonRadius(point, 7)),
            SpriteShape.Dot => (0.95f - radius) * 4,
            SpriteShape.Ring => MathF.Min(Edge(0.95f - radius), MathF.Pow(radius / 0.9f, 9)),
            SpriteShape.Shard => Edge(0.45f - PolygonRadius(point * new Vector2(1, 1.5f), 3)),
            SpriteShape.Star => (0.97f - MathF.Sqrt(x) - MathF.Sqrt(y)) * 8 * soft is > 0 and var ray
                ? ray + soft * soft * soft * 0.6f
                : soft * soft * soft * 0.6f,
            SpriteShape.Cross => Edge(MathF.Min(0.28f - MathF.Min(x, y), 0.85f - MathF.Max(x, y))),
            SpriteShape.Chevron => Edge(MathF.Min(0.24f - MathF.Abs(point.Y - 0.35f + x * 0.9f), 0.75f - x)),
            SpriteShape.Bolt => Edge(0.24f * (0.95f - y) - MathF.Abs(point.X - Zigzag(point.Y))),
            _ => Edge(0.94f - MathF.Max(x, y)),
        };
    }

    private static float Zigzag(float y) => 2.4f * Math.Clamp(y, -0.15f, 0.15f) - 0.6f * y;

    /// <summary>
    /// Gives one half on the outline itself and goes from 0 to 1 over 1/32 of a unit, which is one
    /// and a half pixels.
    /// </summary>
    private static float Edge(float depthInside) => depthInside * CellSize / 3 + 0.5f;

    /// <summary>
    /// Measures along the normal of the nearest side, so the value is the same all along that side
    /// and comparing it with a constant cuts out a polygon.
    /// </summary>
    private static float PolygonRadius(Vector2 point, int sides) =>
        point.Length() * MathF.Cos(MathF.Atan2(point.Y, point.X) - NearestSide(point, sides));

    /// <summary>
    /// The angle of that normal: with 7 sides, a point at 60 degrees rounds to 51.4.
    /// </summary>
    private static float NearestSide(Vector2 point, int sides) =>
        MathF.Round(MathF.Atan2(point.Y, point.X) * sides / MathF.Tau) * MathF.Tau / sides;

    private static float Facet(Vector2 point) =>
        PolygonRadius(point, 7) < 0.48f ? 0.94f : 0.87f + 0.13f * MathF.Sin(NearestSide(point, 7));
}
