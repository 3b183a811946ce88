/*
 * Holds modelling recipes, each of which writes one prop around its own origin into the builder it
 * is given; Outpost places, turns and scales them through At. Those that take just a builder can
 * be passed by name, while Container also needs a paint and so is wrapped in a lambda. Crates
 * reuses the private Crate, and GatePost draws one half and relies on the caller's Mirror for the
 * other.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>The buildings and clutter of the outpost. Each stands on the origin and faces -z.</summary>
internal static class OutpostProps
{
    private static readonly Color Rust = Color.Hex(0xB8502F);
    private static readonly Color Teal = Color.Hex(0x2B8C96);
    private static readonly Color Timber = Color.Hex(0xA8763F);

    public static void Hangar(MeshBuilder mesh)
    {
        // Ten of twenty points span nine steps of 18 degrees, a little less than a half circle. An
        // end 9 degrees above the level is 4.6 * sin 9° = 0.72 high, which the drop below takes
        // off to bring the arch down to the ground.
        Vector2[] arch = [.. Outline.Circle(1, 20).Take(10).Select(point => new Vector2(4.2f, 4.6f) * point)];
        arch = arch.Moved(0, -0.72f);
        // Five ribs 2 m apart cover the 8 m of depth, scaled by 1.01 to stand proud of the skin.
        // The three slats cover just the top of the doorway, down to 1.63 m, so the shutter looks
        // half raised. The iron bands are slightly larger than the amber posts, or their faces
        // would coincide.
        mesh.Paint(Cream).Loft([arch.AtZ(0), arch.AtZ(8)], (_, side) => side % 3 == 1 ? Rust : Steel)
            .Paint(Gunmetal).Repeat(5, new(0, 0, 2), rib =>
                rib.Pipe(arch.Scaled(1.01f, 1.01f).AtZ(0), 0.12f, 4))
            .Paint(Iron).Box(new(0, 1.2f, 0), new(4.2f, 2.4f, 0.1f))
            .Paint(Teal).Repeat(3, new(0, 0.27f, 0), slat => slat.Box(new(0, 1.75f, -0.08f), new(4.2f, 0.24f, 0.1f)))
            .Paint(Amber).Box(new(0, 2.5f, -0.1f), new(4.7f, 0.2f, 0.3f))
            .Mirror(side => side
                .Paint(Amber).Box(new(2.22f, 1.2f, -0.1f), new(0.24f, 2.4f, 0.26f))
                .Paint(Iron).Repeat(4, new(0, 0.56f, 0), band =>
                    band.Box(new(2.22f, 0.3f, -0.1f), new(0.26f, 0.26f, 0.28f)))
                .LightBar(Beam, new(1.4f, 2.8f, -0.1f), 0.5f, 0.12f))
            .Paint(Rust).ExtrudeZ(Outline.Star(0.52f, 0.38f, 8).Moved(0, 3.14f), -0.14f, 0)
            .Paint(Cream).Cylinder(new(0, 3.14f, -0.16f), new(0, 3.14f, 0), 0.2f, 6);
    }

    /// <summary>
    /// The upper rail is centred at 2.32 m and 0.16 m thick, so the top is at 2.4 m, the height at
    /// which Outpost stacks another container.
    /// </summary>
    public static void Container(MeshBuilder mesh, Color paint) => mesh
        .Paint(paint.Shade(0.85f)).Box(new(0, 1.2f, 0), new(2.3f, 2.3f, 5.9f))
        .Mirror(side => side
            .Paint(paint).Repeat(12, new(0, 0, 0.47f), rib => rib.Box(new(1.16f, 1.2f, -2.6f), new(0.1f, 2.1f, 0.24f)))
            .Repeat(2, new(0, 2.24f, 0), rail => rail.Box(new(1.14f, 0.08f, 0), new(0.18f, 0.16f, 6)))
            .Repeat(2, new(0, 0, 5.86f), end => end
                .Box(new(1.14f, 1.2f, -2.93f), new(0.2f, 2.4f, 0.2f))
                .Paint(Chrome).Box(new(0.3f, 1.2f, -2.93f), new(0.05f, 2.2f, 0.14f))));

    /// <summary>
    /// Mirroring the brace gives each side a cross. The points at radius 1.6 do not change the
    /// shape; they cut the wall into bands so that band 2, from 4.9 to 5.5 m, can be a rust stripe.
    /// Band 5 is the roof.
    /// </summary>
    public static void WaterTower(MeshBuilder mesh) => mesh
        .Paint(Gunmetal).Radial(4, Vector3.UnitY, side => side
            .Beam(new(1.5f, 0, 1.5f), new(1, 4.2f, 1), 0.16f, 0.16f)
            .Mirror(brace => brace.Beam(new(1.45f, 0.4f, 1.45f), new(-1.05f, 3.8f, 1.05f), 0.07f, 0.07f)))
        .Paint(Cream).Lathe(
            [(1.9f, 4.1f), (1.6f, 4.3f), (1.6f, 4.9f), (1.6f, 5.5f), (1.6f, 6.1f), (1.8f, 6.1f), (0, 6.9f)],
            12,
            band => band is 2 or 5 ? Rust : null);

    public static void Drums(MeshBuilder mesh)
    {
        (float X, float Z, Color Paint)[] drums = [(0, 0, Rust), (0.75f, 0.3f, Teal), (0.1f, 0.8f, Amber)];
        foreach (var (x, z, paint) in drums)
        {
            // Band 1, from 0.36 to 0.62 m, is the cream stripe. The last points turn inwards and
            // down to sink the lid 5 cm below the rim.
            mesh.At(new(x, 0, z), drum => drum.Paint(paint).Lathe(
                [(0.34f, 0), (0.34f, 0.36f), (0.34f, 0.62f), (0.34f, 0.94f), (0.36f, 1), (0.3f, 1), (0.3f, 0.95f)],
                10,
                band => band == 1 ? Cream : null));
        }
    }

    /// <summary>
    /// Tyres are 0.34 m thick but 0.27 m apart, so they sink into each other as if under weight.
    /// The small sideways steps make the stacks lean.
    /// </summary>
    public static void Tyres(MeshBuilder mesh) => mesh
        .Paint(Tread, grain: 0.08f)
        .Repeat(4, new(0.02f, 0.27f, 0), tyre => tyre.Torus(new(0, 0.16f, 0), 0.36f, 0.17f, 12))
        .Repeat(2, new(-0.04f, 0.27f, 0), tyre => tyre.Torus(new(1.05f, 0.16f, -0.3f), 0.36f, 0.17f, 12));

    /// <summary>
    /// The handles are on the -z side, which is the front. The can is placed above the worktop,
    /// whose upper face is at 1.1 m.
    /// </summary>
    public static void ToolChest(MeshBuilder mesh) => mesh
        .Paint(Color.Hex(0xD2392B)).Box(new(0, 0.6f, 0), new(1.3f, 0.9f, 0.6f), 0.04f)
        .Paint(Iron).Box(new(0, 1.07f, 0), new(1.36f, 0.06f, 0.66f))
        .Mirror(side => side.Box(new(0.5f, 0.1f, 0), new(0.12f, 0.2f, 0.5f)))
        .Paint(Chrome).Repeat(4, new(0, 0.19f, 0), handle => handle.Box(new(0, 0.32f, -0.3f), new(1, 0.04f, 0.06f)))
        .At(new(0.3f, 1.33f, 0), new(0, 70, 0), can => can.Jerrycan(Amber, Vector3.Zero));

    /// <summary>
    /// A crate is 1 m high, so the smaller third one starts at y = 1 to rest on the others.
    /// </summary>
    public static void Crates(MeshBuilder mesh) => mesh
        .At(Vector3.Zero, Crate)
        .At(new(1.15f, 0, -0.2f), new(0, 14, 0), Crate)
        .At(new(0.5f, 1, 0), new(0, -18, 0), new(0.8f), Crate);

    /// <summary>
    /// It is 2.08 m long, so the 2.3 m steps in Outpost leave gaps of 22 cm.
    /// </summary>
    public static void Barrier(MeshBuilder mesh) => mesh
        .Paint(Color.Hex(0xC9AE8C))
        .ExtrudeX(Outline.Symmetric((0.36f, 0), (0.14f, 0.36f), (0.1f, 0.9f)), -1.04f, 1.04f, 0.03f);

    /// <summary>The right half of the gate: a mast with floodlights and half a line of pennants.</summary>
    public static void GatePost(MeshBuilder mesh)
    {
        const int pennants = 7;
        // Seven pennants need eight points. The line is lowest at x = 0, where the mirrored half
        // joins it, and ends at 7 * 0.52 = 3.64, the x of the mast; change the count or the
        // spacing and the mast must move too.
        Vector3[] line =
        [
            .. Enumerable.Range(0, pennants + 1).Select(i => new Vector3(i * 0.52f, 4.1f + i * i * 0.012f, 0)),
        ];
        mesh.Paint(Gunmetal).Cone(new(3.64f, 0, 0), new(3.64f, 5, 0), 0.13f, 0.07f, 6)
            .LightBar(Beam, new(3.64f, 5.1f, -0.1f), 0.8f, 0.26f)
            .Paint(Iron).Pipe(line, 0.02f, 3);
        for (var i = 0; i < pennants; i++)
        {
            // Each pennant is a triangle between two neighbouring points, with its tip half a
            // metre below their middle.
            mesh.Paint((i % 3) switch { 0 => Amber, 1 => Teal, _ => Rust })
                .Sheet(line[i], line[i + 1], (line[i] + line[i + 1]) / 2 - new Vector3(0, 0.5f, 0.1f));
        }
    }

    /// <summary>
    /// The trunk starts 0.3 m below the foot, so no gap shows on uneven ground.
    /// </summary>
    public static void Cactus(MeshBuilder mesh) => mesh
        .Paint(Color.Hex(0x4F8A4B), grain: 0.08f).Lathe([(0.24f, -0.3f), (0.28f, 2.7f), (0.12f, 3)], 6)
        .Pipe([new(0, 1.1f, 0), new(0.6f, 1.2f, 0), new(0.76f, 1.5f, 0), new(0.76f, 2.3f, 0)], 0.17f)
        .Pipe([new(0, 1.6f, 0), new(-0.55f, 1.7f, 0), new(-0.68f, 2, 0), new(-0.68f, 2.55f, 0)], 0.15f);

    public static void Tuft(MeshBuilder mesh) => mesh
        .Paint(Color.Hex(0x8F9A4A), grain: 0.12f)
        .Radial(6, Vector3.UnitY, blade => blade.Cone(new(0.05f, 0, 0), new(0.45f, 0.7f, 0), 0.1f, 0, 3))
        .Cone(Vector3.Zero, Vector3.Up, 0.1f, 0, 3);

    /// <summary>
    /// The body is 0.92 m wide and the frame about 1 m, so posts, rails and braces stand out from
    /// the boards.
    /// </summary>
    private static void Crate(MeshBuilder mesh) => mesh
        .Paint(Timber.Shade(0.8f)).Box(new(0, 0.5f, 0), new(0.92f))
        .Paint(Timber, grain: 0.05f).Radial(4, Vector3.UnitY, side => side
            .Box(new(0.44f, 0.5f, 0.44f), new(0.13f, 1, 0.13f))
            .Beam(new(-0.4f, 0.1f, 0.45f), new(0.4f, 0.9f, 0.45f), 0.06f, 0.12f)
            .Repeat(2, new(0, 0.87f, 0), rail => rail.Box(new(0, 0.06f, 0.44f), new(0.76f, 0.12f, 0.12f))));
}
