/*
 * Models the things that stand on the pier: containers, cranes, a fuel tank, crates, lamps, firs
 * and snowdrifts. Most props pair a detailed look with a much simpler solid, and the two repeat
 * the same dimensions by hand, so a change to one usually needs the other. ShapeContainers does
 * the work for the stacks and also loads the ships in Harbour, which ask for it without ribs and
 * doors. Colour callbacks receive the number of a band, counted from the bottom, and return null
 * to keep the paint already set.
 */
using static Skidova.Art.DockGround;
using static Skidova.Art.TrackProps;

namespace Skidova.Art;

/// <summary>The cargo and machinery that stand on the pier.</summary>
internal static class DockProps
{
    public static readonly Color Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// Sizes the boxes, their spacing and the solid of a stack. The fittings and the bays of the
    /// ship use plain numbers that fit these values and have to follow a change.
    /// </summary>
    private static readonly Vector3 ContainerSize = new(3.5f, 3.5f, 13.5f);

    private static readonly Color[] Liveries =
    [
        Color.Hex(0xD9503C), Color.Hex(0x2F8FC9), Color.Hex(0xEDAE35), Color.Hex(0x3BA37E), Color.Hex(0xE5783A),
        Color.Hex(0xD9DEE8), Color.Hex(0x7C5BB5),
    ];

    public static Prop Firs { get; } = new(ShapeFirs, Column(5.5f, 4.5f)) { Kind = PropKind.Bush };

    /// <summary>
    /// The same seeded shape serves twice, so the solid matches the visible drift; only the look
    /// sets a paint first.
    /// </summary>
    public static Prop Snowdrift { get; } = new(look => ShapeDrift(look.Paint(Snow, grain: 0.03f)), ShapeDrift);

    /// <summary>Leans toward +z.</summary>
    public static Prop Lamp { get; } = new(look => look
        .Paint(Iron).Pipe([default, new(0, 13, 0), new(0, 14.5f, 1.5f), new(0, 14.5f, 4)], 0.25f, 4)
        .Paint(Lamplight, glow: 1).TaperedBox(new(0, 14.1f, 4), new(1.5f, 0.7f, 2.4f), new(0.8f, 1.6f)));

    /// <summary>
    /// Eight layers make seven bands. The layers at 8 and 10.5 m keep the radius of their
    /// neighbours and serve only to bound the coloured stripe, so the solid can do without them.
    /// </summary>
    public static Prop FuelTank { get; } = new(
        look => look
            .Paint(Chalk, grain: 0.03f).Lathe(
                [(11.3f, 0), (11.3f, 1.4f), (11, 1.4f), (11, 8), (11, 10.5f), (11, 14), (11.3f, 14.4f), (2, 16.5f)],
                16,
                band => band switch { 0 or 5 => Steel, 3 => Liveries[0], 6 => Snow, _ => null })
            .Paint(Iron).Truss(new(11.2f, 0, -0.7f), new(11.2f, 15.5f, -0.7f), new(0, 0, 1.4f), 10, 0.2f)
            .Paint(Liveries[0], glow: 1).Sphere(new(0, 17, 0), 0.8f, 6),
        solid => solid.Lathe([(11.3f, -1), (11.3f, 14.4f), (2, 16.5f)], 16));

    public static Prop Crates { get; } = new(
        look =>
        {
            // Two crates side by side and a third across them. Each foot is a crate's base, and
            // the lift of 1.5 is half its height. The iron bands measure 3.05 and 3.68 against the
            // crate's 3 and 3.6, so that they show outside the wood.
            foreach (var foot in (Vector3[])[new(-1.6f, 0, 0), new(1.6f, 0, 0.1f), new(-0.3f, 3, 0)])
            {
                look.At(foot + Vector3.UnitY * 1.5f, crate => crate
                    .Paint(Color.Hex(0xC08A55), grain: 0.06f).Box(default, new(3, 3, 3.6f), 0.15f)
                    .Paint(Iron).Mirror(side => side.Box(new(0.9f, 0, 0), new(0.2f, 3.05f, 3.68f)))
                    .Paint(Snow).TaperedBox(new(0, 1.62f, 0), new(2.8f, 0.25f, 3.4f), new(2.2f, 2.8f)));
            }
        },
        Block(6.3f, 4, 3.8f));

    /// <summary>Straddles the loading deck.</summary>
    public static Prop YardCrane { get; } = new(
        look => look
            .Paint(Amber).Truss(new(0, 19, -17), new(0, 19, 17), new(0, 3, 0), 10, 0.9f)
            .Radial(2, Vector3.UnitY, side => side
                .Mirror(leg => leg.Beam(new(3.4f, 1, 13), new(0.3f, 19.5f, 13), 1.1f, 1.1f))
                .Beam(new(-2, 10, 13), new(2, 10, 13), 0.7f, 0.7f)
                .Paint(Iron).Box(new(0, 1, 13), new(9, 2, 2), 0.3f))
            .Paint(Chalk).Box(new(0, 17.2f, 5), new(3, 2.8f, 3.6f), 0.3f)
            .Paint(Lamplight, glow: 1).Box(new(0, 17.4f, 5), new(3.1f, 1, 2.6f)),
        solid => solid.Radial(2, Vector3.UnitY, side => side.TaperedBox(new(0, 9, 13), new(9, 20, 2), new(2, 2))));

    /// <summary>
    /// One block stands for the whole stack: 3 rows and 2 tiers give 10.5 by 7 by 13.5 m. The seed
    /// affects colours alone.
    /// </summary>
    public static Prop Containers(int rows, int tiers, int seed) => new(
        look => ShapeContainers(look, rows, tiers, seed, isNear: true),
        Block(rows * ContainerSize.X, tiers * ContainerSize.Y, ContainerSize.Z));

    /// <summary>Cars pass between its legs. Its boom reaches toward +x, over the ship.</summary>
    public static Prop QuayCrane(Color paint) => new(
        look => look
            .Paint(paint).Radial(4, Vector3.UnitY, side => side
                .Beam(new(13, 0, 13), new(11, 24, 11), 1.7f, 1.7f)
                .Beam(new(-11, 23.5f, 11), new(11, 23.5f, 11), 1.5f, 1.8f)
                .Beam(new(11.8f, 14, 11.8f), new(2, 23, 11), 0.8f, 0.8f)
                .Beam(new(-11.8f, 14, 11.8f), new(-2, 23, 11), 0.8f, 0.8f)
                .Beam(new(11, 24, 11), new(0, 46, 0), 1, 1)
                .Paint(Iron).Box(new(13, 1.2f, 13), new(3.4f, 2.6f, 3.4f), 0.3f))
            .Repeat(2, new(0, 0, 4), boom => boom.Truss(new(-26, 25, -2), new(50, 25, -2), new(0, 3.4f, 0), 18, 0.8f))
            .Paint(Iron).Beam(new(0, 46, 0), new(44, 28.4f, 0), 0.3f, 0.3f)
            .Beam(new(0, 46, 0), new(-24, 28.4f, 0), 0.3f, 0.3f)
            .Paint(Chalk).Box(new(-18, 29, 0), new(11, 5.5f, 7), 0.5f).Box(new(18, 23, 0), new(4, 3.4f, 4), 0.4f)
            .Paint(Lamplight, glow: 1).Box(new(18, 23.2f, 0), new(4.1f, 1.2f, 3))
            .Paint(Liveries[0], glow: 1).Sphere(new(0, 47, 0), 0.9f, 6),
        solid => solid.Radial(4, Vector3.UnitY, side => side
            .TaperedBox(new(13, 11, 13), new(3.4f, 24, 3.4f), new(1.7f, 1.7f), new(-2, -2))));

    /// <param name="isNear">Whether ribs and doors are worth their triangles.</param>
    public static void ShapeContainers(MeshBuilder mesh, int rows, int tiers, int seed, bool isNear)
    {
        // One number is drawn per container whether or not it is near, so a seed gives the same
        // colours at either level of detail.
        var random = new Random(seed);
        for (var i = 0; i < rows * tiers; i++)
        {
            // Fills a tier before starting the next: with 3 rows, index 4 is tier 1, row 1.
            var (tier, row) = Math.DivRem(i, rows);
            var livery = Liveries[random.Next(Liveries.Length)];
            // Centres the rows on x = 0 and rests the lowest tier on y = 0. With 3 rows the
            // centres fall at -3.5, 0 and 3.5 m, with 2 rows at -1.75 and 1.75.
            mesh.At(new Vector3(row + 0.5f - rows / 2f, tier + 0.5f, 0) * ContainerSize, box =>
            {
                // The trim leaves thin seams between neighbours. It puts the side at 1.69 and the
                // end at 6.75, so that fittings at 1.73 and 6.79 sit 4 cm outside; trimming less
                // could bury them.
                box.Paint(livery).Box(default, ContainerSize - new Vector3(0.12f, 0.06f, 0));
                if (isNear)
                {
                    // The fittings are added twice, the second time after a half turn, which gives
                    // doors at both ends. Ribs go only on the sides that no neighbour hides: +x
                    // for the last row, -x for row 0, and both when there is a single row.
                    box.Paint(livery.Shade(0.74f))
                        .At(default, ContainerFittings(isOutermost: row == rows - 1))
                        .At(default, new(0, 180, 0), ContainerFittings(isOutermost: row == 0));
                }
            });
        }

        // One sheet of snow covers the top tier, so the seams between its boxes do not show from
        // above.
        var top = new Vector2(rows * ContainerSize.X, ContainerSize.Z);
        mesh.Paint(Snow).TaperedBox(
            new(0, tiers * ContainerSize.Y + 0.05f, 0), new(top.X - 0.3f, 0.2f, top.Y - 0.3f), top - Vector2.One);
    }

    /// <summary>The doors at +z and, where the side at +x shows, its ribs.</summary>
    private static Action<MeshBuilder> ContainerFittings(bool isOutermost) => mesh => mesh
        .At(new(0, 0, 6.79f), new(90, 0, 0), end => end
            .Mirror(door => door.Patch(new(0.78f, 0, 0), 1.4f, 3))
            .Paint(Chalk).Mirror(bar => bar.Patch(new(0.45f, 0.03f, 0), 0.09f, 3)))
        .At(new(1.73f, 0, 0), new(0, 0, -90), side => side
            .Repeat(isOutermost ? 11 : 0, new(0, 0, 1.16f), rib => rib.Patch(new(0, 0, -5.8f), 2.9f, 0.42f)));

    /// <summary>
    /// The lowest layer lies 0.3 m under the ground, which keeps the rough edge from hanging in the
    /// air.
    /// </summary>
    private static void ShapeDrift(MeshBuilder mesh) =>
        mesh.Crag([(14, -0.3f), (9, 0.8f), (4.5f, 2), (1.5f, 2.3f)], seed: 2, sides: 10, roughness: 0.1f);

    private static void ShapeFirs(MeshBuilder mesh)
    {
        var needles = Color.Hex(0x2B7566);
        for (var i = 0; i < 7; i++)
        {
            // The first fir stands in the middle and the other six around it, at 60 to 360
            // degrees.
            var foot = Quaternion.Euler(0, i * 60, 0) * Vector3.UnitZ * (i == 0 ? 0 : 3.8f);
            // The outer firs repeat three sizes, 0.88, 1.01 and 0.75, below the 1.35 of the middle
            // one.
            var size = i == 0 ? 1.35f : 0.75f + 0.13f * (i % 3);
            // Radius jumps outward while height dips slightly, as from (1.3, 2.6) to (2, 2.5),
            // which makes the overhanging skirts. Band 4 is the tip, the part that carries snow.
            mesh.Paint(needles, grain: 0.08f).At(foot, new(0, i * 25, 0), new Vector3(size), fir => fir.Lathe(
                [(2.8f, 0.2f), (1.3f, 2.6f), (2, 2.5f), (0.8f, 4.6f), (1.3f, 4.5f), (0, 7)],
                6,
                band => band == 4 ? Snow : null));
        }
    }
}
