/*
 * Builds the scenery around the pier: sea and ice floes, mountains, a lighthouse, moored ships and
 * the warehouses at the ends. All of it is backdrop with a look and no solid. Sea, mountains and
 * lighthouse are single props, while Ship and Sheds take a colour so that the two sides can
 * differ. Heights are measured from the pier's surface at y = 0, with the water at SeaLevel, so
 * hulls, floes and rocks have to reach down to it.
 */
using static Skidova.Art.DockGround;
using static Skidova.Art.DockProps;
using static Skidova.Art.TrackProps;

namespace Skidova.Art;

/// <summary>What is seen from the pier and cannot be reached.</summary>
internal static class Harbour
{
    private static readonly Color Water = Color.Hex(0x1F5A82);
    private static readonly Color Slate = Color.Hex(0x59608C);

    public static Prop Sea { get; } = new(ShapeSea) { Kind = PropKind.Backdrop };

    public static Prop Mountains { get; } = new(ShapeMountains) { Kind = PropKind.Backdrop };

    public static Prop Lighthouse { get; } = new(ShapeLighthouse) { Kind = PropKind.Backdrop };

    public static Prop Ship(Color hull) => new(look => ShapeShip(look, hull)) { Kind = PropKind.Backdrop };

    /// <summary>The row of warehouses that closes an end of the pier. Their fronts stand on the x axis.</summary>
    public static Prop Sheds(Color walls) => new(look => ShapeSheds(look, walls)) { Kind = PropKind.Backdrop };

    private static void ShapeSea(MeshBuilder mesh)
    {
        // Height and colour are the same everywhere.
        mesh.Paint(Water, grain: 0.06f).Terrain(new(1500, 1500), 60, (_, _) => SeaLevel, (_, _) => Water);
        var random = new Random(8);
        for (var i = 0; i < 150; i++)
        {
            // The factor is -1 for even and 1 for odd indices, so floes alternate between the
            // flanks, with centres at least 10 m beyond the quays.
            var center = new Vector2(random.Next(130, 330) * (i % 2 * 2 - 1), random.Next(-260, 260));
            Floe(center, random.Next(3, 13));
        }

        // Small floes for the slips. Centres from x = 78 to 114 and z = 44 to 51, with corners at
        // most 2.9 m out, stay within the eastern slip, and negating a centre puts its partner in
        // the western one.
        for (var i = 0; i < 5; i++)
        {
            var center = new Vector2(78 + i * 9, random.Next(44, 52));
            Floe(center, 2.6f);
            Floe(-center, 2.6f);
        }

        // Draws from the same Random as its callers, so adding a floe or a corner changes all the
        // floes after it.
        void Floe(Vector2 center, float radius)
        {
            var plan = Array.ConvertAll(
                Outline.Circle(radius, 5), point => center + point * (0.6f + random.NextSingle() / 2));
            var top = SeaLevel + 0.3f + random.NextSingle() / 2;
            mesh.Paint(Snow).Loft([plan.AtY(SeaLevel), plan.AtY(top)], (_, _) => Ice);
        }
    }

    /// <summary>
    /// The bearings run from 108 to 408 degrees, which leaves the 60 degrees from 48 to 108 without
    /// a peak's centre. The sun of Dockyard's atmosphere stands at about 71, inside that gap.
    /// </summary>
    private static void ShapeMountains(MeshBuilder mesh)
    {
        var random = new Random(4);
        for (var i = 0; i < 26; i++)
        {
            // The fjord opens toward the sunset.
            var foot = Quaternion.Euler(0, 108 + i * 12, 0) * Vector3.UnitZ * random.Next(470, 620);
            // The crag below is one unit in radius and height, so this is the peak's size in
            // metres.
            var size = new Vector3(random.Next(100, 150), random.Next(90, 190), random.Next(100, 150));
            // Even peaks have one band of slate at the foot and odd peaks two; the null bands
            // above stay snow.
            mesh.Paint(Snow, grain: 0.06f).At(foot, new(0, i * 40, 0), size, peak => peak.Crag(
                [(1, -0.06f), (0.66f, 0.3f), (0.42f, 0.52f), (0.2f, 0.82f), (0, 1)],
                seed: i,
                sides: 7,
                roughness: 0.35f,
                band => band < 1 + i % 2 ? Slate : null));
        }
    }

    /// <summary>
    /// Each piece starts at the height where the one below ends: rock to 9, tower to 47, lantern to
    /// 52, then the roof. The rock begins at -5, a metre under the sea.
    /// </summary>
    private static void ShapeLighthouse(MeshBuilder mesh) => mesh
        .Paint(Snow, grain: 0.06f)
        .Crag([(26, -5), (20, 4), (13, 9)], seed: 5, colorOfBand: band => band == 0 ? Slate : null)
        .Paint(Chalk).Lathe(
            [(6.5f, 9), (5.8f, 18), (5.1f, 27), (4.4f, 36), (3.8f, 45), (5.6f, 46), (5.6f, 47)],
            10,
            band => band % 2 == 1 ? Color.Hex(0xD8483C) : null)
        .Paint(Lamplight, glow: 1).Lathe([(3, 47), (3, 52)], 8)
        .Paint(Iron).Lathe([(4.2f, 52), (0, 56)], 8);

    private static void ShapeShip(MeshBuilder mesh, Color hull)
    {
        var plan = Outline.Symmetric((10, -64), (14, -54), (14, 34), (9, 54), (0.4f, 68));
        // The hull starts a metre below the sea, so 3 m of its iron band show above the water.
        mesh.Paint(Concrete).Loft(
            [plan.Scaled(0.8f, 0.9f).AtY(-5), plan.Scaled(0.9f, 0.93f).AtY(-1), plan.AtY(7), plan.AtY(8.4f)],
            (band, _) => band switch { 0 => Iron, 1 => hull, _ => Chalk });
        // Bays lie 15 m apart for containers of 13.5 m, which leaves gaps of 1.5 m. The tiers come
        // out as 2, 1, 3, 2 and 1.
        for (var bay = 0; bay < 5; bay++)
        {
            mesh.At(new(0, 8.4f, bay * 15 - 26), cargo =>
                ShapeContainers(cargo, 6, 1 + (bay * 2 + 1) % 3, bay, isNear: false));
        }

        // The lit boxes are slightly wider or deeper than the chalk ones they pass through, 21.2
        // against 21 m for the cabins, so only thin glowing strips show as windows.
        mesh.Paint(Chalk).Box(new(0, 17, -47), new(21, 18, 14), 0.6f).Box(new(0, 27.5f, -45), new(28, 4, 9), 0.6f)
            .Beam(new(0, 8, 56), new(0, 24, 56), 0.7f, 0.7f)
            .Paint(hull).TaperedBox(new(0, 29, -54), new(6, 14, 7), new(4.6f, 5), new(0, -1.5f), 0.8f)
            .Paint(Lamplight, glow: 1).Box(new(0, 28, -45), new(28.2f, 1.3f, 7))
            .Box(new(0, 28, -45), new(25, 1.3f, 9.2f))
            .Repeat(3, new(0, 4, 0), deck => deck.Repeat(3, new(0, 0, 4), cabin =>
                cabin.Box(new(0, 14, -51), new(21.2f, 1.1f, 1.8f))));
    }

    private static void ShapeSheds(MeshBuilder mesh, Color walls)
    {
        // Ground behind the fronts. Its top is at -0.05 and its near edge at z = -0.5, so it stays
        // just clear of the pier's surface.
        mesh.Paint(Snow).Box(new(0, -3, -200), new(250, 5.9f, 399));
        for (var i = 0; i < 6; i++)
        {
            // The second and fifth sheds are taller and in concrete. Six sheds of 40 m, centred
            // from -100 to 100, fill the pier's width from -120 to 120.
            var (eaves, paint) = i % 3 == 1 ? (20f, Concrete) : (14f, walls);
            mesh.At(new(i * 40 - 100, 0, 0), shed => shed
                .Paint(paint, grain: 0.04f).ExtrudeZ(Outline.Symmetric((20, 0), (20, eaves), (0.1f, eaves + 7)), -50, 0)
                .Mirror(side => side
                    .Paint(Snow).ExtrudeZ(
                        Outline.Of((0, eaves + 7), (20.6f, eaves - 0.2f), (20.6f, eaves + 1), (0, eaves + 8.2f)),
                        from: -51,
                        to: 1)
                    .Paint(paint.Shade(0.75f)).Box(new(19.3f, eaves / 2, 0), new(1.4f, eaves, 0.6f))
                    .Paint(Iron).Box(new(8, 4, 0), new(10, 8, 0.3f))
                    .Paint(Amber).Box(new(8, 8.3f, 0), new(11, 0.6f, 0.6f))
                    .Paint(Lamplight, glow: 1)
                    .Repeat(3, new(5, 0, 0), window => window.Box(new(3, eaves - 2.6f, 0), new(3.4f, 1.9f, 0.2f)))));
        }

        // Both chimneys rise behind the sheds, which are 50 m deep: one at z = -75, the other at
        // -89.
        mesh.Paint(walls).Repeat(2, new(22, 0, -14), chimney => chimney.At(new(-70, 0, -75), stack =>
            stack.Lathe([(5, 0), (3.7f, 46), (3.5f, 53), (3.3f, 60)], 8, band => band == 1 ? Chalk : null)));
    }
}
