/*
 * Shapes the static ground of the tutorial from the points in TutorialRoute. DistanceToRoad drives
 * most of it: HeightAt raises hills away from the route, ColorAt blends sand, grass and clay, and
 * ShapeLitter decides where tufts and pebbles may lie. Markings are flat faces stacked a few
 * centimetres apart, so each layer's height decides what covers what.
 */
using static Skidova.Art.TrackProps;
using static Skidova.Art.TutorialRoute;

namespace Skidova.Art;

/// <summary>The valley floor, the road through it and the apron of the firing range.</summary>
internal static class TutorialGround
{
    public const float HalfWidth = 7;

    private static readonly Color Sand = Color.Hex(0xE2B276);
    private static readonly Color Clay = Color.Hex(0xCC7B4B);
    private static readonly Color Grass = Color.Hex(0x93A84F);
    private static readonly Color Asphalt = Color.Hex(0x5A5866);
    private static readonly Color Concrete = Color.Hex(0xB9B2A6);
    /// <summary>
    /// Distances are taken to these points and not to the lines between them, which is close enough
    /// because the road has one about every 3 m. The stands are included so that the ground stays
    /// low round the targets.
    /// </summary>
    private static readonly Vector3[] LevelPlaces = [.. Road, .. RangeRoad, .. Stands];

    public static Prop Floor { get; } = new(mesh => mesh
        .Paint(Clay).Disc(Vector3.Down, 1200)
        .Paint(Sand, grain: 0.016f).Terrain(new(288, 656), 8, HeightAt, (center, _) => ColorAt(center), shake: 0));

    public static Prop Markings { get; } = new(ShapeMarkings) { Kind = PropKind.Marking };

    public static Prop Litter { get; } = new(ShapeLitter) { Kind = PropKind.Litter };

    public static float DistanceToRoad(Vector3 point) => LevelPlaces.Min(each => (each - point).XZ.Length());

    /// <summary>
    /// The hills rise between 30 m and 70 m from the route. Their full height is 5 m give or take
    /// 3, so halfway, at 50 m, the ground lies between 1 m and 4 m.
    /// </summary>
    private static float HeightAt(float x, float z) =>
        Mathx.SmoothStep(0, 1, Mathx.InverseLerp(30, 70, DistanceToRoad(new(x, 0, z))))
        * (5 + (3 * MathF.Sin(x * 0.08f) * MathF.Sin(z * 0.06f)));

    private static Color ColorAt(Vector3 point)
    {
        var (x, z, distance) = (point.X, point.Z, DistanceToRoad(point));
        var drift = MathF.Sin((x * 0.09f) + (2 * MathF.Sin(z * 0.05f))) * MathF.Sin((z * 0.07f) + MathF.Sin(x * 0.06f));
        // The drift runs from -1 to 1, which would give -0.15 to 1.25 without the clamp. At 14 m
        // from the road and no drift, green is 0.5 * 0.55 = 0.275.
        var green = Mathx.InverseLerp(8, 20, distance) * Mathx.Clamp01(0.55f + (0.7f * drift));
        return Color.Lerp(Color.Lerp(Sand, Grass, green), Clay, Mathx.InverseLerp(28, 60, distance));
    }

    private static void ShapeMarkings(MeshBuilder mesh)
    {
        ShapeRoad(mesh, Road);
        // A separate strip: Road stops 3 m past the portal and this one starts 6 m before its
        // exit, so the stretch that the car skips has no asphalt.
        ShapeRoad(mesh, RangeRoad);
        mesh.At(Start + new Vector3(0, 0.08f, 8), line => line.Chequers(10, 1.3f))
            .Paint(Color.Hex(0x2EC5FF), glow: 0.7f)
            .Repeat(7, Ahead(7), arrow => arrow.Arrow(SpeedZone + new Vector3(0, 0.09f, 12), 8))
            .At(FiringPoint + (Vector3.Up * 0.02f), ShapeApron);
    }

    private static void ShapeRoad(MeshBuilder mesh, Vector3[] road)
    {
        for (var i = 0; i < road.Length - 1; i++)
        {
            mesh.Paint(Asphalt, grain: 0.025f);
            Lane(i, -HalfWidth, -3.5f, 0.04f);
            Lane(i, -3.5f, 0, 0.04f);
            Lane(i, 0, 3.5f, 0.04f);
            Lane(i, 3.5f, HalfWidth, 0.04f);
            mesh.Paint(i % 2 == 0 ? Chalk : TutorialProps.Red);
            Lane(i, -HalfWidth - 1.2f, -HalfWidth, 0.06f);
            Lane(i, HalfWidth, HalfWidth + 1.2f, 0.06f);
            if (i % 3 == 0)
            {
                mesh.Paint(Chalk);
                Lane(i, -0.16f, 0.16f, 0.07f);
            }
        }

        // Neighbouring pieces get their shared corners from the same Beside call, so no cracks
        // open in a bend. The lifts keep asphalt, kerbs and centre line from flickering through
        // each other.
        void Lane(int i, float left, float right, float lift) => mesh.At(Vector3.Up * lift, lane => lane.Face(
            Beside(road, i, left).Position,
            Beside(road, i + 1, left).Position,
            Beside(road, i + 1, right).Position,
            Beside(road, i, right).Position));
    }

    private static void ShapeApron(MeshBuilder mesh)
    {
        mesh.Paint(Concrete, grain: 0.03f).Disc(default, 13).Disc(default, 19, 13).Disc(default, 26, 19)
            .Paint(Amber).Disc(Vector3.Up * 0.05f, 6.4f, 6).Disc(Vector3.Up * 0.05f, 26, 25.3f);
        foreach (var stand in Stands)
        {
            var way = stand - FiringPoint + (Vector3.Up * 0.05f);
            // Scaling shrinks the height as well, from 0.05 to 0.018 at the near end, so WithY
            // restores it. The line runs from 7.6 m to 17.6 m, between the inner circle and the
            // ring round the stand.
            mesh.Paint(Chalk).Strip([(way * 0.36f).WithY(way.Y), (way * 0.84f).WithY(way.Y)], 0.3f)
                .Paint(Iron).Disc(way, 2.6f, sides: 12)
                .Paint(Amber).Disc(way, 2.9f, 2.6f, 12);
        }
    }

    private static void ShapeLitter(MeshBuilder mesh)
    {
        // The fixed seed puts the litter in the same places in every run.
        var random = new Random(4);
        for (var i = 0; i < 6000; i++)
        {
            var place = new Vector3(random.Next(-700, 700) / 10f, -0.03f, random.Next(-2900, 2900) / 10f);
            // The road with its kerbs reaches 8.2 m, the hills begin at 30 m and the apron's
            // radius is 26 m. Litter keeps clear of all three, as its height is fixed and would
            // not follow a slope.
            if (DistanceToRoad(place) is > 9.5f and < 28 && Vector3.Distance(place, FiringPoint) > 27)
            {
                var isGrass = i % 3 != 0;
                var size = new Vector3(0.7f + random.NextSingle());
                mesh.Paint(isGrass ? Grass.Shade(0.85f) : Clay, grain: 0.1f)
                    .At(place, new(0, i, 0), size, isGrass ? CanyonGround.Tuft : Pebble);
            }
        }
    }
}
