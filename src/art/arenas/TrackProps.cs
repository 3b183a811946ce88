namespace Skidova.Art;

/// <summary>What the organisers bring to every arena.</summary>
internal static class TrackProps
{
    public static readonly Color Steel = Color.Hex(0x77829B);
    public static readonly Color Iron = Color.Hex(0x363C50);
    public static readonly Color Amber = Color.Hex(0xFFB020);
    public static readonly Color Chalk = Color.Hex(0xF2EEE4);

    /// <summary>A jump toward +z with its lip over the origin. Its toe is buried, to suit uneven ground.</summary>
    public static Prop Ramp { get; } = new(ShapeRamp, solid => solid.ExtrudeX(RampSide, -5.5f, 5.5f));

    /// <summary>The gantry over a starting line, 68 m wide.</summary>
    public static Prop StartGantry { get; } = new(
        ShapeGantry, solid => solid.Mirror(side => side.Box(new(34, 6, 0), new(3, 16, 3))));

    private static Vector2[] RampSide => Outline.Of((-18, -1.2f), (0, 4.2f), (0, -2), (-18, -2));

    /// <summary>An upright prism as a solid shape, sunk into the ground.</summary>
    public static Action<MeshBuilder> Column(float radius, float height) =>
        solid => solid.ExtrudeY(Outline.Circle(radius, 8), -3, height);

    /// <summary>A block as a solid shape, sunk into the ground.</summary>
    public static Action<MeshBuilder> Block(float width, float height, float length) =>
        solid => solid.ExtrudeY(Outline.Rectangle(width, length), -2, height);

    /// <summary>Two booms with a zigzag between them, one <paramref name="depth"/> from the other.</summary>
    public static MeshBuilder Truss(
        this MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 depth, int bays, float thickness)
    {
        mesh.Beam(from, to, thickness, thickness).Beam(from + depth, to + depth, thickness, thickness);
        for (var i = 0; i < bays; i++)
        {
            mesh.Along(Joint(i), Joint(i + 1), strut => strut.Loft(
                [Section(0), Section(Vector3.Distance(Joint(i), Joint(i + 1)))], null, capped: false));
        }

        return mesh;

        Vector3 Joint(int index) => Vector3.Lerp(from, to, (float)index / bays) + depth * (index % 2);

        Vector3[] Section(float y) => Outline.Circle(thickness * 0.45f, 3).AtY(y);
    }

    /// <summary>An arrowhead on the ground that points toward +z.</summary>
    public static MeshBuilder Arrow(this MeshBuilder mesh, Vector3 tip, float width) =>
        mesh.At(tip, Vector3.Zero, new Vector3(width), arrow => arrow.Mirror(half =>
            half.Face(new(0, 0, 0), new(0.5f, 0, -0.3f), new(0.5f, 0, -0.5f), new(0, 0, -0.2f))));

    /// <summary>A chequered line across the origin.</summary>
    public static MeshBuilder Chequers(this MeshBuilder mesh, int squares, float side)
    {
        for (var i = 0; i < squares * 2; i++)
        {
            var (column, row) = Math.DivRem(i, 2);
            mesh.Paint((column + row) % 2 == 0 ? Chalk : Iron)
                .Patch(new((column + 0.5f - squares / 2f) * side, 0, row * side), side, side);
        }

        return mesh;
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, Vector3 center, float width, float length) =>
        mesh.Strip([center - Vector3.UnitZ * length / 2, center + Vector3.UnitZ * length / 2], width);

    /// <summary>A low, four-sided lump: a stone, or a clod of snow.</summary>
    public static void Pebble(MeshBuilder mesh) => mesh.Radial(4, Vector3.UnitY, side =>
        side.Face(new(0, 0.24f, 0), new(-0.1f, 0, 0.42f), new(0.42f, 0, 0.1f)));

    private static void ShapeRamp(MeshBuilder mesh)
    {
        mesh.Paint(Iron).ExtrudeX(RampSide, -5.5f, 5.5f);
        mesh.At(new(0, 4.25f, 0), new(-16.7f, 0, 0), deck => deck
            .Paint(Steel, grain: 0.07f).Repeat(9, new(0, 0, -2), plate => plate.Patch(new(0, 0, -1), 10.2f, 1.88f))
            .Paint(Amber, glow: 0.6f).Repeat(3, new(0, 0, -4), arrow => arrow.Arrow(new(0, 0.04f, -1.2f), 6))
            .Paint(Amber).Mirror(side => side.Box(new(5.35f, -0.15f, -9), new(0.5f, 0.5f, 18))));
        mesh.Paint(Steel).Mirror(side => side.Repeat(3, new(0, -1.2f, -4), rib =>
            rib.Box(new(5.55f, 0.8f, -0.4f), new(0.3f, 6, 0.5f))));
        for (var i = 0; i < 7; i++)
        {
            mesh.Paint(i % 2 == 0 ? Amber : Iron).Box(new(i * 1.56f - 4.68f, 3.4f, 0), new(1.56f, 1.4f, 0.2f));
        }

        mesh.Paint(Steel).Truss(new(-5.4f, 0.2f, 0.1f), new(5.4f, 0.2f, 0.1f), new(0, 2.3f, 0), 4, 0.3f);
    }

    private static void ShapeGantry(MeshBuilder mesh) => mesh
        .Paint(Steel).Truss(new(-34, 12, 0), new(34, 12, 0), new(0, 2.4f, 0), 24, 0.45f)
        .Mirror(side => side
            .Truss(new(33, 0, 0), new(33, 14.4f, 0), new(2, 0, 0), 6, 0.5f)
            .Paint(Amber).TaperedBox(new(34, 0.5f, 0), new(3.6f, 4, 3.6f), new(3, 2.6f), bevel: 0.25f))
        .Paint(Iron).Box(new(0, 13.2f, 0), new(15, 3.4f, 1), 0.3f)
        .Paint(Amber, glow: 1).Repeat(5, new(2.7f, 0, 0), lamp =>
            lamp.Cylinder(new(-5.4f, 13.2f, -0.6f), new(-5.4f, 13.2f, 0.6f), 0.9f, 8))
        .At(new(0, 0.06f, 0), line => line.Chequers(40, 1.6f));
}
