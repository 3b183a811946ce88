/*
 * Models the canyon's plants and relics, each as a detailed look and, where it should stop
 * something, a plain solid. The water tower, derrick and windmill share the frame that Trestle
 * builds and put their own tops on it. Properties hold one prop for all its placements, while Bus
 * makes a new one for each colour.
 */
using static Skidova.Art.TrackProps;

namespace Skidova.Art;

/// <summary>What grows in the canyon, and what prospectors left there.</summary>
internal static class CanyonProps
{
    private static readonly Color Timber = Color.Hex(0x7A5238);
    private static readonly Color Rust = Color.Hex(0xB5452E);
    private static readonly Color Leaf = Color.Hex(0x5E9448);

    /// <summary>
    /// There is no solid shape, so cars and shots pass through a cactus. The stem starts at -1 to
    /// stay rooted on a slope.
    /// </summary>
    public static Prop Cactus { get; } = new(look => look
        .Paint(Color.Hex(0x4F9457), grain: 0.06f).Lathe([(0.5f, -1), (0.6f, 5.6f), (0.25f, 6.3f)], 5)
        .Pipe([new(0, 2.4f, 0), new(1.5f, 2.7f, 0), new(1.6f, 4.8f, 0)], 0.38f, 4)
        .Pipe([new(0, 3.3f, 0), new(-1.3f, 3.6f, 0), new(-1.4f, 5.3f, 0)], 0.34f, 4));

    /// <summary>
    /// The drawn crowns are irregular, but the solid is a single prism of radius 5.5. The Bush kind
    /// sends it to the bushes' collider instead of the walls.
    /// </summary>
    public static Prop Thicket { get; } = new(ShapeThicket, Column(5.5f, 3.6f)) { Kind = PropKind.Bush };

    /// <summary>
    /// The tank's six profile points bound five bands: band 1, from 19 to 20.6, is a pale stripe,
    /// and bands 3 and 4 are the eaves and the roof.
    /// </summary>
    public static Prop WaterTower { get; } = new(
        look => Trestle(look.Paint(Timber), 3.6f, 3, 16)
            .Paint(Iron).Lathe([(5.6f, 15.8f), (5.6f, 16.3f)], 10)
            .Paint(Color.Hex(0x3FA7A0), grain: 0.05f).Lathe(
                [(4.8f, 16.3f), (4.8f, 19), (4.8f, 20.6f), (4.8f, 23), (5.5f, 23), (0, 26.5f)],
                10,
                band => band == 1 ? Chalk : band > 2 ? Rust : null),
        Block(7.6f, 24, 7.6f));

    public static Prop Derrick { get; } = new(
        look => Trestle(look.Paint(Rust), 3.6f, 0.9f, 28)
            .Paint(Chalk).Box(new(0, 28.6f, 0), new(3.4f, 1.4f, 3.4f), 0.2f)
            .Paint(Iron).Box(new(0, 15, 0), new(6.4f, 0.4f, 6.4f))
            .Cylinder(default, new(0, 28, 0), 0.25f, 4),
        Block(7.6f, 24, 7.6f));

    public static Prop Windmill { get; } = new(
        look => Trestle(look.Paint(Steel), 2.2f, 0.4f, 18)
            .Paint(Rust).Sheet(new(0, 18.5f, 0), new(0, 20.2f, -6), new(0, 17, -6))
            .At(new(0, 18.5f, 1), wheel => wheel
                .Sphere(default, 0.7f, 6)
                .Paint(Chalk).Radial(12, Vector3.UnitZ, blade =>
                    blade.Sheet(new(0, 0.6f, 0), new(-0.8f, 5, 0.25f), new(0.8f, 5, -0.25f)))),
        Block(4.8f, 16, 4.8f));

    /// <summary>
    /// The look is sunk by 0.2 and tilted a little, like a wreck, while the solid block stays
    /// upright. Windows 3.66 wide and a stripe of 3.68 stand just proud of the 3.6 wide body, so
    /// that the surfaces don't coincide.
    /// </summary>
    public static Prop Bus(Color paint) => new(
        look => look.At(new(0, -0.2f, 0), new(1.5f, 0, 3), bus => bus
            .Paint(paint, grain: 0.04f).ExtrudeX(
                Outline.Of((-6.5f, 0.5f), (6.5f, 0.5f), (6.5f, 2), (4.8f, 2.3f), (4.3f, 4), (-6.5f, 4)),
                from: -1.8f,
                to: 1.8f,
                bevel: 0.25f)
            .Paint(Chalk).Box(new(0, 4, -1.1f), new(3.2f, 0.4f, 10.4f), 0.15f)
            .Paint(Rust).Box(new(0, 1.7f, -0.5f), new(3.68f, 0.3f, 11.4f))
            .Paint(Iron).Repeat(6, new(0, 0, 1.7f), window => window.Box(new(0, 3, -5.2f), new(3.66f, 1, 1.3f)))
            .Box(new(0, 3.1f, -1), new(2.8f, 1, 11.2f))
            .Repeat(2, new(0, 0, 8.4f), axle =>
                axle.Cylinder(new(-1.95f, 0.6f, -3.8f), new(1.95f, 0.6f, -3.8f), 0.9f, 8))),
        Block(3.8f, 4, 13));

    /// <summary>A tapering frame on four legs, over a shed that fills its foot.</summary>
    private static MeshBuilder Trestle(MeshBuilder mesh, float foot, float top, float height)
    {
        const int bays = 4;
        // One side is built and repeated at each quarter turn, so it holds a single leg; the
        // copies supply the other three. The braces zigzag, each starting at the corner where the
        // one below ended.
        mesh.Radial(4, Vector3.UnitY, side =>
        {
            side.Beam(Corner(0, 1), Corner(bays, 1), 0.5f, 0.5f);
            for (var bay = 0; bay < bays; bay++)
            {
                side.Beam(Corner(bay, bay % 2 * 2 - 1), Corner(bay + 1, 1 - bay % 2 * 2), 0.25f, 0.25f);
            }
        });
        // The shed leaves its own colour set on the mesh, so a caller must paint again before
        // adding more.
        return mesh.Paint(Color.Hex(0xCDB596)).Box(new(0, 0.2f, 0), new(foot * 2.15f, 2.6f, foot * 2.15f), 0.3f);

        Vector3 Corner(int bay, int side)
        {
            // The cast matters, as whole numbers would give 0 for every bay below the top. Halfway
            // up the derrick the spread is 2.25, between 3.6 at the foot and 0.9 at the top, at a
            // height of 14.
            var spread = float.Lerp(foot, top, (float)bay / bays);
            return new Vector3(spread * side, height * bay / bays, spread);
        }
    }

    private static void ShapeThicket(MeshBuilder mesh)
    {
        var random = new Random(7);
        for (var i = 0; i < 8; i++)
        {
            // The first crown stands in the middle and is the largest. The other seven circle it
            // at 3.8, every 51 degrees, which ends at 357 and so nearly closes the ring.
            var foot = Quaternion.Euler(0, i * 51, 0) * Vector3.UnitZ * (i == 0 ? 0 : 3.8f);
            var size = i == 0 ? 1.35f : 0.75f + 0.35f * random.NextSingle();
            mesh.Paint(Color.Lerp(Leaf, Color.Hex(0x9DB550), random.NextSingle()), grain: 0.09f)
                .At(foot, Vector3.Zero, new Vector3(size), crown =>
                    crown.Crag([(1.3f, -0.8f), (2.5f, 1.3f), (2, 2.7f), (0.8f, 3.5f)], i, 6, 0.25f));
        }
    }
}
