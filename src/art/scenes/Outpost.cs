/*
 * Builds the lobby's land, grass and yard as meshes kept for the life of the program. Desert
 * chains dunes, mesas and scrub; Yard puts the stand at the origin and the apron and camp at
 * Ground, a little below it. Scrub and Tufts both walk Scatter, which yields the same sequence on
 * each pass, and IsTuft settles which of them draws a spot. A change to either helper therefore
 * affects both meshes.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>
/// The lobby's scenery, composed for a camera that looks along +z at a stand whose top is the origin. The middle
/// distance behind the stand is kept open, so that the car stands out.
/// </summary>
internal static class Outpost
{
    private const float Ground = -0.24f;
    private const float StandRadius = 3.5f;

    // Metres of depth that each piece of grass covers.
    private const float GrassBand = 12;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above the meshes whose
    /// builders read them.
    /// </summary>
    private static readonly Color Sand = Color.Hex(0xD9A066);
    private static readonly Color Concrete = Color.Hex(0xC4AA86);
    private static readonly Color[] Strata =
        [Color.Hex(0xB8703F), Color.Hex(0x97492E), Color.Hex(0xB9683F), Color.Hex(0x8C432D), Color.Hex(0xC47F4D)];

    public static Mesh Desert { get; } = new(mesh => mesh.At(Vector3.Up * Ground, land => Scrub(Mesas(Dunes(land)))));

    /// <summary>The tufts of grass, in bands across the view, so that the far ones can be left out.</summary>
    public static IReadOnlyList<Mesh> Grass { get; } =
        [.. Enumerable.Range(0, 6).Select(static band =>
            new Mesh(mesh => mesh.At(Vector3.Up * Ground, land => Tufts(land, band))))];

    public static Mesh Yard { get; } = new(mesh => Stand(mesh).At(Vector3.Up * Ground, yard => Camp(Apron(yard))));

    /// <summary>
    /// The wide disc lies 0.1 m below the terrain, so that the two do not share a plane and flicker
    /// where the terrain is flat.
    /// </summary>
    private static MeshBuilder Dunes(MeshBuilder mesh) => mesh
        .Paint(Sand, grain: 0.025f)
        .Terrain(new(130, 130), 3, Height, (_, _) => Sand)
        .Disc(new(0, -0.1f, 0), 700);

    private static float Height(float x, float z)
    {
        var distance = MathF.Sqrt(x * x + z * z);
        // Zero up to 32 m from the stand, full from 46 to 50 m and zero again from 64 m. At 39 m
        // it is 7 / 14 = 0.5, so the dunes there have half their height.
        var wildness = Math.Clamp(MathF.Min(distance - 32, 64 - distance) / 14, 0, 1);
        return wildness * (0.7f + 0.6f * MathF.Sin(x * 0.21f + 1) * MathF.Cos(z * 0.17f));
    }

    private static MeshBuilder Mesas(MeshBuilder mesh)
    {
        (float X, float Z, float Radius, float Height)[] mesas =
        [
            (-62, 112, 24, 22), (-30, 150, 13, 17), (-17, 160, 4.5f, 19), (68, 125, 25, 21), (36, 170, 12, 15),
            (12, 300, 30, 17), (-62, 310, 36, 24), (100, 290, 40, 28), (-130, 150, 34, 28), (135, 150, 30, 30),
        ];
        foreach (var (x, z, radius, height) in mesas)
        {
            // The profile is drawn at unit size and stretched, so the first mesa is 22 m high with
            // a foot 1.5 * 24 = 36 m in radius. Its six points bound five bands, one for each
            // colour in Strata; a further point needs a further colour.
            mesh.At(new(x, -0.2f, z), Vector3.Zero, new(radius, height, radius), mesa => mesa
                .Paint(Strata[0], grain: 0.05f).Crag(
                    [(1.5f, 0), (1.02f, 0.26f), (0.94f, 0.48f), (0.86f, 0.54f), (0.84f, 0.86f), (0.72f, 1)],
                    (int)(x + z),
                    11,
                    colorOfBand: band => Strata[band]));
        }

        return mesh;
    }

    private static MeshBuilder Scrub(MeshBuilder mesh)
    {
        foreach (var (i, foot, size) in Scatter())
        {
            // The switch is run for what its arms draw, and its result is dropped. The tuft arm
            // must come first: number 18 at z = 10 is a tuft and is skipped here, while at z = 30
            // it falls through to the cactus. Remainders 5 to 8 become rocks.
            _ = (i % 9) switch
            {
                _ when IsTuft(i, foot.Z) => mesh,
                0 => mesh.At(foot, new(0, i * 7 % 60, 0), new(0.5f + size * 0.3f), OutpostProps.Cactus),
                _ => mesh.Paint(Strata[i % 5], grain: 0.06f).Rock(foot, new Vector3(1.4f, 0.6f, 1) * size, i),
            };
        }

        return mesh;
    }

    private static MeshBuilder Tufts(MeshBuilder mesh, int band)
    {
        // Each band walks the full scatter again and keeps its own share, which works because the
        // sequence repeats exactly.
        foreach (var (i, foot, size) in Scatter())
        {
            if (IsTuft(i, foot.Z) && BandOf(foot.Z) == band)
            {
                mesh.At(foot, new(0, i * 31, 0), new(size), OutpostProps.Tuft);
            }
        }

        return mesh;
    }

    /// <summary>
    /// Scatter gives z from -2 up to 60, so the sum is not negative and the bands run from 0 to 5.
    /// That is why Grass makes six meshes; with a deeper scatter or a smaller GrassBand, tufts
    /// beyond band 5 would be drawn nowhere.
    /// </summary>
    private static int BandOf(float z) => (int)((z + 2) / GrassBand);

    /// <summary>
    /// Five numbers in nine are tufts, except that multiples of nine beyond z = 22 are left for the
    /// cacti.
    /// </summary>
    private static bool IsTuft(int i, float z) => i % 9 < 5 && !(i % 9 == 0 && z > 22);

    /// <summary>Where the scrub grows: the same places every time, clear of the stand.</summary>
    private static IEnumerable<(int Index, Vector3 Foot, float Size)> Scatter()
    {
        // Created inside the iterator, so each enumeration starts again from the same seed.
        var random = new Random(7);
        for (var i = 0; i < 130; i++)
        {
            var (x, z) = (random.NextSingle() * 70 - 35, random.NextSingle() * 62 - 2);
            var foot = new Vector3(x, Height(x, z), z);
            // Plants grow with depth so that they still read from the camera: at z = 22 the factor
            // is 2, giving 0.4 to 1.2.
            var size = (0.2f + random.NextSingle() * 0.4f) * (1 + z / 22);
            // Tested after the three draws, so changing the clearance does not shift the plants
            // that remain.
            if (foot.Length() >= 9.5f)
            {
                yield return (i, foot, size);
            }
        }
    }

    /// <summary>
    /// The flat rings lie at y = 0 and must not overlap. The steel studs, at radius 3.04, sit in
    /// the gap between 2.9 and 3.2, and the iron stripes are raised 6 mm to clear the amber ring
    /// beneath them.
    /// </summary>
    private static MeshBuilder Stand(MeshBuilder mesh) => mesh
        .Paint(Gunmetal).Lathe([(StandRadius + 0.4f, Ground), (StandRadius + 0.34f, -0.1f), (StandRadius, -0.01f)], 36)
        .Paint(Color.Hex(0x9A9C9C), grain: 0.04f).Disc(Vector3.Zero, 2.9f, 1.6f, 18).Disc(Vector3.Zero, 1.55f, 0, 18)
        .Paint(Amber).Disc(Vector3.Zero, StandRadius, 3.2f, 36)
        .Radial(18, Vector3.UnitY, sector => sector
            .Paint(Iron).Face(
                Outline.Of((-0.3f, 3.19f), (-0.1f, 3.49f), (0.36f, 3.47f), (0.18f, 3.2f)).AtY(0.006f))
            .Paint(Beam, glow: 1).Box(new(0, -0.15f, StandRadius + 0.35f), new(0.3f, 0.06f, 0.06f))
            .Paint(Steel).Disc(new(0, 0, 3.04f), 0.05f, sides: 6));

    private static MeshBuilder Apron(MeshBuilder mesh)
    {
        const float slab = 2.4f;
        mesh.Paint(Concrete, grain: 0.05f);
        for (var column = -3; column <= 3; column++)
        {
            for (var row = -2; row <= 2; row++)
            {
                // Leaves out the four corners, where the sum is 5, so 31 of the 35 slabs are laid.
                if (Math.Abs(column) + Math.Abs(row) < 5)
                {
                    mesh.Box(new(column * slab, 0, row * slab), new(slab - 0.06f, 0.06f, slab - 0.06f));
                }
            }
        }

        // The ruts start at z = 6, just past the last slabs, which end at 5.97. The square makes
        // them curve away ever faster, to x = 5.9 at z = 32.
        Vector3[] track = [.. Enumerable.Range(0, 14).Select(i => new Vector3(i * i * 0.035f, 0.02f, 6 + i * 2))];
        return mesh.Paint(Sand.Shade(0.88f))
            .At(new(-0.9f, 0, 0), rut => rut.Strip(track, 0.45f))
            .At(new(0.9f, 0, 0), rut => rut.Strip(track, 0.45f));
    }

    /// <summary>
    /// The third container rests on the other two, so its 2.4 m must match the height of Container.
    /// The gate's masts come to about x = -3.2 and 4, just inside the nearest barriers, and the
    /// wheel ruts pass between them.
    /// </summary>
    private static MeshBuilder Camp(MeshBuilder mesh) => mesh
        .At(new(-9.5f, 0, 15), new(0, -28, 0), OutpostProps.Hangar)
        .At(new(11.5f, 0, 13), new(0, -62, 0), box => OutpostProps.Container(box, Color.Hex(0x2B8C96)))
        .At(new(13.6f, 0, 15.5f), new(0, -68, 0), box => OutpostProps.Container(box, Color.Hex(0xD9A21E)))
        .At(new(13.2f, 2.4f, 14.2f), new(0, -76, 0), box => OutpostProps.Container(box, Color.Hex(0xB8452F)))
        .At(new(12, 0, 36), new(0, 20, 0), OutpostProps.WaterTower)
        .At(new(-4.6f, 0, 9.5f), OutpostProps.Drums)
        .At(new(7.2f, 0, 3.6f), new(0, 140, 0), OutpostProps.Drums)
        .At(new(5.6f, 0, 7.6f), OutpostProps.Tyres)
        .At(new(-7, 0, 2.6f), new(0, 70, 0), OutpostProps.Tyres)
        .At(new(-5.9f, 0, 5), new(0, -30, 0), OutpostProps.ToolChest)
        .At(new(7.4f, 0, 10), new(0, 15, 0), OutpostProps.Crates)
        .At(new(-4.4f, 0, 21), fence => fence.Repeat(2, new(-2.3f, 0, 0), OutpostProps.Barrier))
        .At(new(5.4f, 0, 21), fence => fence.Repeat(3, new(2.3f, 0, 0), OutpostProps.Barrier))
        .At(new(0.4f, 0, 19), new(0, 4, 0), gate => gate.Mirror(OutpostProps.GatePost));
}
