namespace Skidova.Engine;

/// <summary>Flat closed shapes, to be extruded and lofted by a <see cref="MeshBuilder"/>.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>The given right half, followed by its mirror image in x.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        [.. Of(half), .. Of(half).Reverse().Select(point => point with { X = -point.X })];

    public static Vector2[] Rectangle(float width, float height) => Trapezoid(width, width, -height / 2, height / 2);

    public static Vector2[] Trapezoid(float bottomWidth, float topWidth, float bottom, float top) =>
        Symmetric((bottomWidth / 2, bottom), (topWidth / 2, top));

    /// <summary>A regular polygon. With a multiple of four sides, it has a flat one facing each axis.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => (side + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius),
    ];

    /// <summary>Alternates between two radii: stars, cogs and treads.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points) =>
        [.. Circle(1, points * 2).Select((point, index) => point * (index % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point * new Vector2(x, y));

    /// <summary>Cuts every corner off, which doubles the number of points.</summary>
    public static Vector2[] Bevelled(this Vector2[] outline, float bevel)
    {
        var result = new Vector2[outline.Length * 2];
        for (var i = 0; i < outline.Length; i++)
        {
            result[2 * i] = Toward(outline[i], outline.Around(i - 1));
            result[2 * i + 1] = Toward(outline[i], outline.Around(i + 1));
        }

        return result;

        Vector2 Toward(Vector2 corner, Vector2 neighbour) =>
            corner + Direction(corner, neighbour) * MathF.Min(bevel, Vector2.Distance(corner, neighbour) * 0.45f);
    }

    /// <summary>Moves every edge inward; a negative distance moves them outward.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(SignedArea(outline)) * distance;
        var result = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Direction(outline.Around(i - 1), outline[i]);
            var after = Direction(outline[i], outline.Around(i + 1));
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
            result[i] = outline[i] + new Vector2(-mitre.Y, mitre.X) * inward;
        }

        return result;
    }

    /// <summary>The outline as a side view (z, y), standing at <paramref name="x"/>.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>The outline as a plan (x, z), lying at <paramref name="y"/>.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    /// <summary>The outline as a cross-section (x, y), standing at <paramref name="z"/>.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) =>
        Array.ConvertAll(outline, point => new Vector3(point, z));

    private static Vector2 Around(this Vector2[] outline, int index) =>
        outline[(index + outline.Length) % outline.Length];

    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? default : Vector2.Normalize(to - from);

    private static float SignedArea(Vector2[] outline) =>
        outline.Select((point, i) => point.X * outline.Around(i + 1).Y - point.Y * outline.Around(i + 1).X).Sum() / 2;
}
