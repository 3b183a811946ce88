namespace Skidova.Engine;

/// <summary>The closed shapes of a <see cref="MeshBuilder"/>. All face outward, however their points run.</summary>
public static class Solids
{
    /// <summary>Joins rings of equally many points into a skin and closes both ends.</summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, params Vector3[][] rings) => mesh.Loft(rings, null);

    /// <param name="colorOfFace">
    /// The colour of the face that starts at (ring, point), or null for the current paint: windows, stripes.
    /// </param>
    public static MeshBuilder Loft(
        this MeshBuilder mesh, Vector3[][] rings, Func<int, int, Color?>? colorOfFace, bool capped = true)
    {
        var sides = rings[0].Length;
        if (rings.Any(ring => ring.Length != sides))
        {
            throw new ArgumentException("Every ring of a loft needs the same number of points.", nameof(rings));
        }

        List<(Vector3[] Corners, Color? Color)> faces = [([.. Enumerable.Reverse(rings[0])], null), (rings[^1], null)];
        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                faces.Add(([near[side], near[next], far[next], far[side]], colorOfFace?.Invoke(ring, side)));
            }
        }

        var volume = faces.Sum(face => Vector3.Dot(face.Corners[0] - rings[0][0], Polygon.AreaVector(face.Corners)));
        foreach (var (corners, color) in faces.Skip(capped ? 0 : 2))
        {
            Vector3[] outward = volume < 0 ? [.. Enumerable.Reverse(corners)] : corners;
            _ = color is { } own ? mesh.Face(own, outward) : mesh.Face(outward);
        }

        return mesh;
    }

    /// <summary>Gives a side view (z, y) a width.</summary>
    public static MeshBuilder ExtrudeX(this MeshBuilder mesh, Vector2[] side, float from, float to, float bevel = 0) =>
        mesh.Extrude(side, Outline.AtX, from, to, bevel);

    /// <summary>Gives a plan (x, z) a height.</summary>
    public static MeshBuilder ExtrudeY(this MeshBuilder mesh, Vector2[] plan, float from, float to, float bevel = 0) =>
        mesh.Extrude(plan, Outline.AtY, from, to, bevel);

    /// <summary>Gives a front view (x, y) a length.</summary>
    public static MeshBuilder ExtrudeZ(this MeshBuilder mesh, Vector2[] front, float from, float to, float bevel = 0) =>
        mesh.Extrude(front, Outline.AtZ, from, to, bevel);

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel = 0) =>
        mesh.TaperedBox(center, size, new Vector2(size.X, size.Z), bevel: bevel);

    /// <summary>A box whose top has another size (x, z) and may be shifted: cabins, turrets, scoops, plinths.</summary>
    public static MeshBuilder TaperedBox(
        this MeshBuilder mesh,
        Vector3 center,
        Vector3 size,
        Vector2 topSize,
        Vector2 topShift = default,
        float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.Y, MathF.Min(size.X, size.Z)) * 0.3f);
        return bevel > 0
            ? mesh.Loft(Ring(0, bevel), Ring(bevel, 0), Ring(size.Y - bevel, 0), Ring(size.Y, bevel))
            : mesh.Loft(Ring(0, 0), Ring(size.Y, 0));

        Vector3[] Ring(float height, float inset)
        {
            var share = size.Y == 0 ? 0 : height / size.Y;
            var extent = Vector2.Lerp(new Vector2(size.X, size.Z), topSize, share) - new Vector2(2 * inset);
            var plan = Outline.Rectangle(MathF.Max(extent.X, 0), MathF.Max(extent.Y, 0));
            return (bevel > 0 ? plan.Bevelled(bevel - inset / 2) : plan)
                .Moved(center.X + topShift.X * share, center.Z + topShift.Y * share)
                .AtY(center.Y - size.Y / 2 + height);
        }
    }

    /// <summary>Turns a profile of (radius, height) points round the y axis.</summary>
    /// <param name="colorOfBand">The colour between a point and the next, or null for the current paint.</param>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh,
        (float Radius, float Y)[] profile,
        int sides = 12,
        Func<int, Color?>? colorOfBand = null) =>
        mesh.Loft(
            [.. profile.Select(point => Outline.Circle(point.Radius, sides).AtY(point.Y))],
            (band, _) => colorOfBand?.Invoke(band),
            capped: profile[0] != profile[^1]);

    /// <summary>Adds a part in a frame whose y axis runs from one point toward another.</summary>
    public static MeshBuilder Along(this MeshBuilder mesh, Vector3 from, Vector3 to, Action<MeshBuilder> part)
    {
        var along = Vector3.Normalize(to - from);
        var across = Across(along);
        return mesh.Transformed(Matrix4x4.CreateWorld(from, Vector3.Cross(along, across), along), part);
    }

    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 10, float bevel = 0) =>
        mesh.Along(from, to, part =>
            part.ExtrudeY(Outline.Circle(radius, sides), 0, Vector3.Distance(from, to), bevel));

    public static MeshBuilder Cone(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 10) =>
        mesh.Along(from, to, part => part.Lathe([(radius, 0), (endRadius, Vector3.Distance(from, to))], sides));

    /// <summary>A bar of rectangular section between two points; its width lies level.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        return mesh.Along(from, to, part => part.Box(new(0, length / 2, 0), new(width, length, height), bevel));
    }

    /// <summary>A bent pipe through the points of a path: roll cages, exhausts, rails.</summary>
    public static MeshBuilder Pipe(this MeshBuilder mesh, Vector3[] path, float radius, int sides = 6)
    {
        var section = Outline.Circle(radius, sides);
        var rings = new Vector3[path.Length][];
        var across = Across(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = i == 0 ? Vector3.Zero : Vector3.Normalize(path[i] - path[i - 1]);
            var leaving = i == path.Length - 1 ? Vector3.Zero : Vector3.Normalize(path[i + 1] - path[i]);
            var along = Vector3.Normalize(arriving + leaving);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (center, up) = (path[i], Vector3.Cross(along, across));
            rings[i] = Array.ConvertAll(section, point => center + across * point.X + up * point.Y);
        }

        return mesh.Loft(rings);
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 center, float radius, int sides = 10)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        var profile = Enumerable.Range(0, bands + 1)
            .Select(band => float.SinCosPi((float)band / bands))
            .Select(angle => (radius * angle.SinPi, -radius * angle.CosPi));
        return mesh.At(center, part => part.Lathe([.. profile], sides));
    }

    /// <summary>A ring that lies flat, round the y axis.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh, Vector3 center, float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        var profile = Array.ConvertAll(Outline.Circle(tubeRadius, tubeSides), point => (radius + point.X, point.Y));
        return mesh.At(center, part => part.Lathe([.. profile, profile[0]], sides));
    }

    private static Vector3 Across(Vector3 along) =>
        MathF.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));

    private static MeshBuilder Extrude(
        this MeshBuilder mesh,
        Vector2[] outline,
        Func<Vector2[], float, Vector3[]> place,
        float from,
        float to,
        float bevel)
    {
        if (bevel <= 0)
        {
            return mesh.Loft(place(outline, from), place(outline, to));
        }

        var end = outline.Inset(bevel);
        var step = MathF.CopySign(MathF.Min(bevel, MathF.Abs(to - from) / 2), to - from);
        return mesh.Loft(place(end, from), place(outline, from + step), place(outline, to - step), place(end, to));
    }
}
