/*
 * Paints the minimap as a sprite with one unit to the metre, 320 on a side. Faces places the drawn
 * meshes of structures and bushes and shades their upward triangles, Draw paints these from low to
 * high inside the boundary, and Polygon turns arena positions into canvas points.
 */
using SkiaSharp;
using Skidova.Engine.Ui;

namespace Skidova.Art;

/// <summary>Draws an arena from straight above, north up, from the triangles of its scenery.</summary>
internal static class ArenaMap
{
    private const float Side = 2 * Arena.Reach;

    // Dim enough for the icons of the minimap to stand out.
    private static readonly Color Ink = Color.Hex(0x0E1320);
    /// <summary>
    /// Points up and to the north-west, so the light falls from the upper left of the map.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.6f, 0.6f, 0.5f));

    public static Sprite Create(Arena arena) => new($"maps/{arena.Name}", Side, Side, canvas => Draw(arena, canvas));

    private static void Draw(Arena arena, SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.5f, Style = SKPaintStyle.StrokeAndFill };
        paint.StrokeJoin = SKStrokeJoin.Round;
        using var boundary = Polygon(arena.Boundary.AtY(0));
        canvas.Save();
        canvas.ClipPath(boundary, antialias: true);
        // There is no depth test on a canvas, so faces are painted in order of their highest
        // corner and the high ones cover the low.
        foreach (var (corners, color) in Faces(arena).OrderBy(face => face.Corners.Max(corner => corner.Y)))
        {
            using var path = Polygon(corners);
            paint.Color = ToSkia(color);
            canvas.DrawPath(path, paint);
        }

        // The clip has to go before the outline is drawn, or it would cut off the outer half of
        // the stroke.
        canvas.Restore();
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 3, ToSkia(Color.Hex(0x93A1BC)));
        canvas.DrawPath(boundary, paint);
    }

    private static IEnumerable<(Vector3[] Corners, Color Color)> Faces(Arena arena)
    {
        foreach (var (prop, spot, scale) in arena.Scenery)
        {
            if (prop.Kind is not (PropKind.Structure or PropKind.Bush))
            {
                continue;
            }

            var placed = new MeshBuilder()
                .At(spot.Position, spot.Angles, new Vector3(scale), part => part.Append(prop.Look));
            foreach (var face in placed.Build().Vertices.ToArray().Chunk(3).Where(face => face[0].Normal.Y > 0.01f))
            {
                var height = Mathx.Clamp01(face[0].Position.Y / 12);
                // The sum runs from 0.3 to 1. A level face at height 6 gets 0.3 + 0.35 * 0.61 +
                // 0.35 * 0.5, about 0.69, and heights above 12 add no more.
                var light = 0.3f + 0.35f * MathF.Max(0, Vector3.Dot(face[0].Normal, ToLight)) + 0.35f * height;
                var color = face[0].Color.Unpack();
                yield return (Array.ConvertAll(face, vertex => vertex.Position), Color.Lerp(Ink, color, light));
            }
        }
    }

    /// <summary>
    /// Canvas y grows downward, so z is subtracted: the north-west corner (-160, 160) lands on (0,
    /// 0). The caller disposes the path.
    /// </summary>
    private static SKPath Polygon(Vector3[] corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(Array.ConvertAll(corners, corner => new SKPoint(Arena.Reach + corner.X, Arena.Reach - corner.Z)));
        return path.Detach();
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
