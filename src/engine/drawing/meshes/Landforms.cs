namespace Skidova.Engine;

/// <summary>The ground of a <see cref="MeshBuilder"/>: terrain, rocks, roads and markings.</summary>
public static class Landforms
{
    /// <summary>A field of triangles round the origin, with its grid shaken so that no rows show.</summary>
    /// <param name="heightAt">The height at (x, z).</param>
    /// <param name="colorOfFace">The colour of a face, from its centre and normal.</param>
    public static MeshBuilder Terrain(
        this MeshBuilder mesh,
        Vector2 size,
        float cellSize,
        Func<float, float, float> heightAt,
        Func<Vector3, Vector3, Color> colorOfFace,
        float shake = 0.25f)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / cellSize), (int)MathF.Ceiling(size.Y / cellSize));
        var random = new Random(columns * 31 + rows);
        var points = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                var looseness = column % columns == 0 || row % rows == 0 ? 0 : shake;
                var x = ((column + random.Signed() * looseness) / columns - 0.5f) * size.X;
                var z = ((row + random.Signed() * looseness) / rows - 0.5f) * size.Y;
                points[column, row] = new Vector3(x, heightAt(x, z), z);
                if (column > 0 && row > 0)
                {
                    Triangle(points[column - 1, row - 1], points[column - 1, row], points[column, row]);
                    Triangle(points[column - 1, row - 1], points[column, row], points[column, row - 1]);
                }
            }
        }

        return mesh;

        void Triangle(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Face(colorOfFace((a + b + c) / 3, Vector3.Normalize(Vector3.Cross(b - a, c - a))), a, b, c);
    }

    /// <summary>An uneven lathe of (radius, height) points: mesas, spires and tree crowns.</summary>
    public static MeshBuilder Crag(
        this MeshBuilder mesh,
        (float Radius, float Y)[] profile,
        int seed,
        int sides = 9,
        float roughness = 0.18f,
        Func<int, Color?>? colorOfBand = null)
    {
        var random = new Random(seed);
        var plan = Array.ConvertAll(Outline.Circle(1, sides), point => point * (1 + random.Signed() * roughness));
        var rings = Array.ConvertAll(profile, level =>
            Array.ConvertAll(plan, point => point * level.Radius * (1 + random.Signed() * roughness / 3)).AtY(level.Y));
        return mesh.Loft(rings, (band, _) => colorOfBand?.Invoke(band));
    }

    /// <summary>A boulder that stands on <paramref name="foot"/>, slightly sunk in.</summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 foot, Vector3 size, int seed) =>
        mesh.At(foot, new Vector3(seed % 3 * 4, seed * 47, 0), size, part =>
            part.Crag([(0.42f, -0.15f), (0.5f, 0.3f), (0.38f, 0.78f), (0.18f, 1)], seed, 7, 0.25f));

    /// <summary>A strip along a path, facing up: roads and painted lines.</summary>
    public static MeshBuilder Strip(this MeshBuilder mesh, Vector3[] path, float width)
    {
        for (var i = 1; i < path.Length; i++)
        {
            mesh.Face(path[i - 1] - Side(i - 1), path[i] - Side(i), path[i] + Side(i), path[i - 1] + Side(i - 1));
        }

        return mesh;

        Vector3 Side(int index)
        {
            var along = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
            return Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * width / 2;
        }
    }

    /// <summary>A flat disc facing up, or a ring when it has an inner radius.</summary>
    public static MeshBuilder Disc(
        this MeshBuilder mesh, Vector3 center, float radius, float innerRadius = 0, int sides = 24)
    {
        var spokes = Outline.Circle(1, sides).AtY(0);
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (spokes[i], spokes[(i + 1) % sides]);
            mesh.Face(center + a * innerRadius, center + b * innerRadius, center + b * radius, center + a * radius);
        }

        return mesh;
    }

    private static float Signed(this Random random) => random.NextSingle() * 2 - 1;
}
