/*
 * Builds the canyon's stone: the ring of cliffs, the mesas on the horizon, and the arch, hoodoo,
 * boulders and buttes. Layer profiles become rings of corners, and the bands between rings take
 * their colours from one list of strata. Butte and ShapeHorizon both go through Plan and
 * ShapeButte, while ShapeRim works outward from RimFoot. The roughness of rim, buttes and arch
 * comes from seeded Randoms, so a rebuild gives the same stone only while the order of draws is
 * kept.
 */
namespace Skidova.Art;

/// <summary>The canyon's layered sandstone.</summary>
internal static class CanyonRocks
{
    /// <summary>
    /// Half of this, 36, has to hold whole cycles of both patterns in RimFoot, four of 9 corners
    /// and eighteen of 2, or opposite corners stop matching.
    /// </summary>
    private const int RimCorners = 72;

    /// <summary>
    /// Both profiles below have nine layers and so eight bands, which index this list directly; a
    /// tenth layer would run past its end.
    /// </summary>
    private static readonly Color[] Strata =
    [
        Color.Hex(0xA84E35), Color.Hex(0xC9714A), Color.Hex(0xB85A3A), Color.Hex(0xEBC391), Color.Hex(0xC4653F),
        Color.Hex(0xDD9560), Color.Hex(0xCF7C4E), Color.Hex(0xE5AB72),
    ];

    // How far each layer of a cliff stands back from its foot, in metres, and its share of the height.
    private static readonly (float Back, float Level)[] RimProfile =
    [
        (0, -0.1f), (0.5f, 0.2f), (3, 0.27f), (3.6f, 0.5f), (4.2f, 0.57f), (5, 0.74f), (9, 0.8f), (10.5f, 1),
        (70, 1.04f),
    ];

    /// <summary>
    /// Neighbouring levels lie at least 0.05 apart, more than the 0.04 that ShapeButte may take
    /// off, so the layers cannot cross.
    /// </summary>
    private static readonly (float Width, float Level)[] ButteProfile =
    [
        (1.02f, -0.2f), (0.98f, 0.2f), (0.89f, 0.27f), (0.88f, 0.5f), (0.9f, 0.57f), (0.84f, 0.74f), (0.77f, 0.8f),
        (0.76f, 0.95f), (0.66f, 1),
    ];

    /// <summary>Where the surrounding cliffs meet the floor. Opposite corners match.</summary>
    public static Vector2[] RimFoot { get; } =
    [
        .. Outline.Circle(1, RimCorners).Select((point, i) =>
            point * new Vector2(140, 152) * (1 + 0.018f * MathF.Sin(i * MathF.Tau / 9) + 0.007f * (i % 2))),
    ];

    public static Prop Rim { get; } = new(ShapeRim) { Kind = PropKind.Backdrop };

    public static Prop Horizon { get; } = new(ShapeHorizon) { Kind = PropKind.Backdrop };

    /// <summary>Spans the z axis, with 30 m between its legs.</summary>
    public static Prop Arch { get; } = new(ShapeArch, ShapeArch);

    /// <summary>
    /// Ten layers make nine bands, one more than there are strata, so the remainder brings the
    /// ninth back to the first colour. The solid is a plain taper that leaves out the waist and the
    /// wide cap.
    /// </summary>
    public static Prop Hoodoo { get; } = new(
        look => look.Paint(Strata[^1], grain: 0.04f).Crag(
            [(6, -3), (5.4f, 5), (4, 8), (3.6f, 14), (4, 16), (2.8f, 21), (2, 25), (5.5f, 27), (5, 30), (2.5f, 31.5f)],
            seed: 6,
            sides: 7,
            roughness: 0.14f,
            band => Strata[band % Strata.Length]),
        solid => solid.Lathe([(5.8f, -3), (3, 31)], 8));

    public static Prop Boulders { get; } = new(
        look => look
            .Paint(Strata[1], grain: 0.06f).Rock(new(0, -0.5f, 0), new(8, 5.5f, 7), 3)
            .Paint(Strata[2], grain: 0.06f).Rock(new(2.6f, -0.5f, 1.6f), new(4.4f, 3.2f, 4), 4)
            .Paint(Strata[5], grain: 0.06f).Rock(new(-2.8f, -0.4f, -1.8f), new(3.4f, 2.2f, 3), 8),
        TrackProps.Column(4.2f, 4));

    public static Prop Butte(int seed, float radius, float height)
    {
        // Drawn once and captured by both lambdas, so that the solid follows the same eleven
        // corners as the visible rock.
        var plan = Plan(seed, radius);
        return new Prop(
            look => ShapeButte(look, plan, height),
            solid => solid.Loft(
                plan.AtY(-6), plan.Scaled(0.97f, 0.97f).AtY(height / 5), plan.Scaled(0.75f, 0.75f).AtY(height)));
    }

    private static Vector2[] Plan(int seed, float radius)
    {
        var random = new Random(seed);
        return Array.ConvertAll(Outline.Circle(radius, 11), point => point * (0.86f + 0.24f * random.NextSingle()));
    }

    private static void ShapeButte(MeshBuilder mesh, Vector2[] plan, float height)
    {
        // Only the whole metres count: heights of 80.2 and 80.9 get the same roughness.
        var random = new Random((int)height);
        var rings = Array.ConvertAll(ButteProfile, layer => Array.ConvertAll(plan, point =>
        {
            var corner = point * (layer.Width + 0.05f * (random.NextSingle() - 0.5f));
            // The top layer neither sags nor draws a number, so its edge stays level.
            var sag = layer.Level < 1 ? 0.04f * random.NextSingle() : 0;
            return new Vector3(corner.X, (layer.Level - sag) * height, corner.Y);
        }));
        mesh.Paint(Strata[^1], grain: 0.04f).Loft(rings, (band, _) => Strata[band]);
    }

    private static void ShapeRim(MeshBuilder mesh)
    {
        var random = new Random(9);
        var columns = RimFoot.Select((foot, i) =>
        {
            // The skyline steps between tall walls and low gaps that show the land beyond.
            var wave = MathF.Sin(i * MathF.Tau * 5 / RimCorners + 1) + 0.6f * MathF.Sin(i * MathF.Tau * 8 / RimCorners);
            // The clamp cuts the wave flat at both ends, so walls stand 13 to 37 m high, plus the
            // ground's height at the foot.
            var height = 25 + 12 * Math.Clamp(wave * 2, -1, 1) + CanyonGround.HeightAt(foot.X, foot.Y);
            var recess = 0.6f + 1.3f * random.NextSingle();
            return Array.ConvertAll(RimProfile, layer =>
            {
                // The recess varies the ledges but not the 70 m layer. At its largest, 1.9, the
                // 10.5 m ledge reaches 19.95 m, so the layers keep their order.
                var point = foot + Vector2.Normalize(foot) * layer.Back * (layer.Back < 20 ? recess : 1);
                return new Vector3(point.X, layer.Level * height + random.NextSingle(), point.Y);
            });
        }).ToArray();

        mesh.Paint(Strata[0], grain: 0.04f);
        for (var i = 0; i < RimCorners; i++)
        {
            var (left, right) = (columns[i], columns[(i + 1) % RimCorners]);
            for (var band = 0; band < RimProfile.Length - 1; band++)
            {
                mesh.Face(Strata[band], left[band], right[band], right[band + 1], left[band + 1]);
            }

            mesh.Face(Strata[5], left[^1], right[^1], Outskirts(right[^1]), Outskirts(left[^1]));
        }

        // Drops to y = 0 about 260 m out at the nearest, beyond the 225 m where the horizon's disc
        // begins, so the two overlap.
        static Vector3 Outskirts(Vector3 top) => top * new Vector3(1.25f, 0, 1.25f);
    }

    private static void ShapeHorizon(MeshBuilder mesh)
    {
        mesh.Paint(Strata[^1]).Disc(default, 420, 225).Disc(default, 950, 420);
        var random = new Random(12);
        for (var i = 0; i < 20; i++)
        {
            var foot = Quaternion.Euler(0, i * 18 + random.Next(10), 0) * Vector3.UnitZ * random.Next(290, 520);
            // Each third butte is a slim one of radius 18 and skips this draw, so changing the
            // choice alters all the buttes that follow.
            var plan = Plan(i, i % 3 == 0 ? 18 : random.Next(35, 70));
            var height = random.Next(70, 125);
            mesh.At(foot, butte => ShapeButte(butte, plan, height));
        }
    }

    /// <summary>
    /// Serves as look and solid alike; each run starts its own Random(1), so the two agree. The
    /// second half negates x and takes 180 minus the tilt, which turns the section steadily from 0
    /// through 90 to 180 and keeps the same corners on the outside of the curve, without a twist.
    /// </summary>
    private static void ShapeArch(MeshBuilder mesh)
    {
        (float X, float Y, float Tilt, float Girth)[] half =
        [
            (21, -4, 0, 6.4f), (21, 8, 0, 5.6f), (20.5f, 13, 8, 4.8f), (18.5f, 20, 25, 4.4f), (14, 25.5f, 50, 4),
            (7, 28.5f, 74, 3),
        ];
        (float X, float Y, float Tilt, float Girth)[] path =
        [
            .. half,
            (0, 29.5f, 90, 2.7f),
            .. half.Reverse().Select(each => (-each.X, each.Y, 180 - each.Tilt, each.Girth)),
        ];
        var random = new Random(1);
        var rings = Array.ConvertAll(path, section => Array.ConvertAll(Outline.Circle(section.Girth, 7), point =>
        {
            var (sin, cos) = MathF.SinCos(section.Tilt * Mathx.DegToRad);
            var across = point.X * (0.88f + 0.24f * random.NextSingle());
            return new Vector3(section.X + across * cos, section.Y + across * sin, point.Y * 1.15f);
        }));
        // Thirteen rings make twelve bands, counted from the nearer foot: bands 5 and 6 both give
        // 5, so the legs match and six entries suffice.
        int[] layers = [0, 1, 2, 5, 4, 6];
        mesh.Paint(Strata[0], grain: 0.05f)
            .Loft(rings, (band, _) => Strata[layers[Math.Min(band, rings.Length - 2 - band)]]);
    }
}
