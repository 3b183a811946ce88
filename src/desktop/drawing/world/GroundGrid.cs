/*
 * Collects the walkable triangles of a scene in a grid of square cells seen from above, and
 * answers which one lies closest under a point. Add files a triangle under each cell its bounds
 * touch, so Below needs to search only the point's own cell.
 */
using System.Runtime.InteropServices;

namespace Skidova.Desktop;

/// <summary>Finds the drawn ground under a point, which a scene without colliders has too.</summary>
internal sealed class GroundGrid
{
    private const float CellSize = 8;
    private const float Reach = 600;
    /// <summary>
    /// The cosine of the slope: 0.6 admits ground up to about 53 degrees.
    /// </summary>
    private const float SteepestNormalY = 0.6f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, Plane Plane)> triangles = [];
    private readonly Dictionary<(int X, int Z), List<int>> cells = [];

    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var plane = Plane.CreateFromVertices(a, b, c);
        // Written as a negation so that a triangle without area, whose normal is NaN, is refused
        // as well.
        if (!(plane.Normal.Y >= SteepestNormalY))
        {
            return;
        }

        var (first, last) = (CellOf(Vector3.Min(a, Vector3.Min(b, c))), CellOf(Vector3.Max(a, Vector3.Max(b, c))));
        // Cells store the index the triangle is about to get, so it joins the list only after this
        // loop.
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                (CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= []).Add(triangles.Count);
            }
        }

        triangles.Add((a, b, c, plane));
    }

    /// <summary>The plane of the nearest triangle below a point, if there is one within a height.</summary>
    public Plane? Below(Vector3 point, float height)
    {
        Plane? nearest = null;
        // A cell without triangles gives a null list, which becomes an empty span.
        foreach (var index in CollectionsMarshal.AsSpan(cells.GetValueOrDefault(CellOf(point))))
        {
            var (a, b, c, plane) = triangles[index];
            // Turns the distance along the normal into a vertical one: 4 with a normal Y of 0.8 is
            // a drop of 5.
            var drop = Plane.DotCoordinate(plane, point) / plane.Normal.Y;
            // Each hit lowers the height, so later ones must be nearer.
            if (drop >= 0 && drop < height && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            {
                (nearest, height) = (plane, drop);
            }
        }

        return nearest;

        // The small tolerance keeps a point on a shared edge from falling between two triangles.
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y >= -1e-3f;
    }

    private static (int X, int Z) CellOf(Vector3 point) => (Cell(point.X), Cell(point.Z));

    /// <summary>
    /// Floor puts -3 in cell -1, where a plain cast would give 0. Everything beyond the reach
    /// shares the border cells, -75 and 75.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -Reach, Reach) / CellSize);
}
