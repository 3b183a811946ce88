namespace Skidova.Engine;

/// <summary>Geometry of roughly flat polygons in space.</summary>
internal static class Polygon
{
    /// <summary>Points out of the polygon's front and is as long as its area.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum / 2;
    }

    /// <summary>Cuts ears off until nothing is left. The triangles keep the polygon's winding.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaVector(corners);
        if (normal.LengthSquared() < 1e-20f)
        {
            return [];
        }

        var triangles = new List<(int, int, int)>(corners.Length - 2);
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; its last corner then goes regardless.
            var tip = 0;
            while (tip < left.Count - 1 && !IsEar(corners, left, tip, normal))
            {
                tip++;
            }

            triangles.Add(Around(left, tip));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static (int, int, int) Around(List<int> left, int tip) =>
        (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int tip, Vector3 normal)
    {
        var (before, at, after) = Around(left, tip);
        var (a, b, c) = (corners[before], corners[at], corners[after]);
        if (Turn(a, b, c) < 0)
        {
            return false;
        }

        foreach (var index in left)
        {
            var point = corners[index];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0)
            {
                return false;
            }
        }

        return true;

        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
    }
}
