namespace Skidova.Engine.Ui;

/// <summary>Cuts convex polygons. Fills and clipping are done this way, so that neither costs a draw call.</summary>
internal static class Polygon
{
    /// <summary>Four corners, and one more for each cut that a fill and a clip rectangle can make.</summary>
    public const int MostCorners = 12;

    /// <summary>Keeps the part where the position along the normal is at least the distance.</summary>
    /// <returns>How many corners are left.</returns>
    public static int Cut(Span<UiVertex> corners, int count, Vector2 normal, float distance)
    {
        Span<UiVertex> kept = stackalloc UiVertex[MostCorners];
        var left = 0;
        for (var i = 0; i < count && left < MostCorners - 1; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var fromSide = Vector2.Dot(from.Position, normal) - distance;
            var toSide = Vector2.Dot(to.Position, normal) - distance;
            if (fromSide >= 0)
            {
                kept[left++] = from;
            }

            if (fromSide * toSide < 0)
            {
                var share = fromSide / (fromSide - toSide);
                kept[left++] = new UiVertex(
                    Vector2.Lerp(from.Position, to.Position, share),
                    Vector2.Lerp(from.Uv, to.Uv, share),
                    Vector4.Lerp(from.Color, to.Color, share),
                    from.Grey);
            }
        }

        kept[..left].CopyTo(corners);
        return left;
    }
}
