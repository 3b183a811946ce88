/*
 * Defines the canyon's height and colour as functions of x and z, and builds the floor, road and
 * litter from them. Relief is the smooth height, with the pads levelled into WildRelief; the
 * terrain samples it at the grid corners. HeightAt repeats the flat triangles between those
 * samples, and whatever is laid on the floor must use it rather than Relief. Heights are the same
 * after half a turn, but colours are not.
 */
namespace Skidova.Art;

/// <summary>The floor of the canyon, with its road and the stones and grass that lie on it.</summary>
internal static class CanyonGround
{
    /// <summary>How far the road is drawn above the floor, whose facets would otherwise show through.</summary>
    public const float RoadLift = 0.12f;

    // Levelled places, for the fixtures that need flat ground. Each has its opposite.
    public static readonly Vector2 WashPad = new(-66, -54);
    public static readonly Vector2 ShelfPad = new(114, 18);
    public static readonly Vector2 ArchPad = new(60, 0);
    public static readonly Vector2 RoadPad = new(0, -90);
    public static readonly Vector2 PortalPad = new(120, -30);

    private const float Cell = 6;
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the pads it copies, or it
    /// would hold zeros.
    /// </summary>
    private static readonly Vector2[] Pads = [WashPad, ShelfPad, ArchPad, RoadPad, PortalPad];
    /// <summary>
    /// Both sides are an even number of cells, 52 by 56, so a grid centred on the origin has its
    /// corners on multiples of Cell, as HeightAt assumes.
    /// </summary>
    private static readonly Vector2 Size = new(312, 336);
    private static readonly Color Sand = Color.Hex(0xE2AC6E);
    private static readonly Color Clay = Color.Hex(0xCC7B4B);
    private static readonly Color Salt = Color.Hex(0xF0DBB4);
    private static readonly Color Scrub = Color.Hex(0xA9A857);
    private static readonly Color Dirt = Color.Hex(0xB9784C);
    private static readonly Mesh Terrain = new(mesh =>
        mesh.Paint(Sand, grain: 0.014f).Terrain(Size, Cell, Relief, (center, _) => ColorAt(center), shake: 0));

    public static Prop Floor { get; } = new(Terrain, Terrain);

    public static Prop Road { get; } = new(ShapeRoad) { Kind = PropKind.Marking };

    public static Prop Litter { get; } = new(ShapeLitter) { Kind = PropKind.Litter };

    /// <summary>The height of the flat faces, which cut the corners of the smooth relief.</summary>
    public static float HeightAt(float x, float z)
    {
        var (west, south) = (MathF.Floor(x / Cell) * Cell, MathF.Floor(z / Cell) * Cell);
        var (u, v) = ((x - west) / Cell, (z - south) / Cell);
        // Each cell is split along the diagonal from its south-west to its north-east corner, and
        // the larger of u and v tells which triangle holds the point. At (10, 2), u is 2/3 and v
        // is 1/3, so the corners (6, 0), (12, 0) and (12, 6) weigh a third each. The weights add
        // up to 1.
        var corner = u > v ? Relief(west + Cell, south) : Relief(west, south + Cell);
        return Relief(west, south) * (1 - MathF.Max(u, v))
            + corner * MathF.Abs(u - v)
            + Relief(west + Cell, south + Cell) * MathF.Min(u, v);
    }

    private static float Relief(float x, float z)
    {
        var point = new Vector2(x, z);
        var height = WildRelief(x, z);
        foreach (var pad in Pads)
        {
            var distance = MathF.Min((point - pad).Length(), (point + pad).Length());
            // Ground within 11 of a pad takes the wild height at the pad's centre, and the effect
            // fades out by 27. The nearest two pads, counting opposites, are about 48 apart, so no
            // pad's fade reaches the level core of another. Measuring to both the pad and its
            // opposite keeps the halves equal.
            height = float.Lerp(height, WildRelief(pad.X, pad.Y), Within(distance, 11, 27));
        }

        return height;
    }

    private static float WildRelief(float x, float z)
    {
        var dunes = 0.7f * MathF.Sin(x * 0.075f) * MathF.Sin(z * 0.065f);
        // The last factor flattens everything to 0 from 106 north or south of the centre, so the
        // starting lines at 112 are level.
        return (3 * Mound(x, z) + 7 * Shelf(x, z) - 1.3f * Wash(x, z) + dunes) * Within(MathF.Abs(z), 84, 106);
    }

    private static float Mound(float x, float z) => Within(float.Hypot(x, z), 14, 42);

    /// <summary>
    /// Beyond 122 east or west, x no longer adds distance, so the shelf runs on to the rim at full
    /// height. ShelfPad (114, 18) is at a distance of about 14.9, inside the 18 that get the whole
    /// 7 m.
    /// </summary>
    private static float Shelf(float x, float z) =>
        Within(float.Hypot(MathF.Min(MathF.Abs(x) - 122, 0), z * 0.7f), 18, 60);

    /// <summary>
    /// The outer absolute value makes two winding channels, one in each half. At x = 0 they are
    /// centred on z = 58 and z = -58, with a bed 3 to either side and banks that end at 17.
    /// </summary>
    private static float Wash(float x, float z) =>
        Within(MathF.Abs(MathF.Abs(z + 11 * MathF.Sin(x * 0.035f)) - 58), 3, 17);

    /// <summary>1 up to the inner distance, easing to 0 at the outer.</summary>
    private static float Within(float distance, float inner, float outer) =>
        Mathx.SmoothStep(1, 0, Mathx.InverseLerp(inner, outer, distance));

    private static Color ColorAt(Vector3 point)
    {
        var (x, z) = (point.X, point.Z);
        var drift = MathF.Sin(x * 0.11f + 2 * MathF.Sin(z * 0.07f)) * MathF.Sin(z * 0.13f + 2 * MathF.Sin(x * 0.05f));
        var color = Color.Lerp(Sand, Clay, Mathx.Clamp01(0.15f + 0.22f * drift + 0.7f * Mound(x, z)));
        color = Color.Lerp(color, Salt, Mathx.Clamp01(Wash(x, z) * (0.9f + 0.2f * drift)));
        // East and west shelves differ in colour though not in height, which helps to tell the
        // halves apart.
        var shelf = x > 0 ? Scrub : Clay.Shade(0.94f);
        color = Color.Lerp(color, shelf, Mathx.Clamp01(Shelf(x, z) * (0.9f + 0.3f * drift)));
        // The colour turns to plain clay toward the edge, whatever was mixed before, so this blend
        // has to come last.
        return Color.Lerp(Clay, color, Within(float.Hypot(x / 140, z / 152), 0.86f, 1.05f));
    }

    private static Vector3 OnGround(float x, float z, float lift) => new(x, HeightAt(x, z) + lift, z);

    private static void ShapeRoad(MeshBuilder mesh)
    {
        const int steps = 180;
        float[] edges = [-6, -3.4f, -2.7f, 0, 2.7f, 3.4f, 6];
        for (var step = 0; step < steps; step++)
        {
            for (var lane = 0; lane < edges.Length - 1; lane++)
            {
                // Lanes 1 and 4 are the narrow strips between 2.7 and 3.4 from the middle. Each
                // rut breaks off for one step in nine, at steps 1, 10 and so on for the first and
                // 4, 13 for the other, so the gaps don't line up.
                var isRut = lane is 1 or 4 && step % 9 != lane;
                mesh.Paint(Dirt.Shade(isRut ? 0.88f : 1), grain: 0.022f)
                    .Face(Point(step, lane), Point(step + 1, lane), Point(step + 1, lane + 1), Point(step, lane + 1));
            }
        }

        mesh.Paint(Salt).Deformed(point => OnGround(point.X, point.Z, 0.06f), ring =>
            ring.Disc(default, 11, 10.2f, 32).Disc(default, 3, 2.4f, 16));

        Vector3 Point(int step, int edge)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / steps);
            // Only the outer edges fray. The remainder makes point 180 fray like point 0, without
            // which the ring would not close.
            var fraying = edge == 0 || edge == edges.Length - 1 ? 0.5f * MathF.Sin(step % steps * 2.1f + edge) : 0;
            var offset = edges[edge] + fraying;
            return OnGround((63 + offset) * cos, (90 + offset) * sin, RoadLift);
        }
    }

    private static void ShapeLitter(MeshBuilder mesh)
    {
        var random = new Random(2);
        for (var i = 0; i < 2000; i++)
        {
            var (x, z) = (random.Next(-1400, 1400) / 10f, random.Next(-1500, 1500) / 10f);
            // The band is a tenth of the ellipse's radii, so at z = 0 it covers x from 56.7 to
            // 69.3, slightly more than the road's 57 to 69.
            var isOnRoad = MathF.Abs(float.Hypot(x / 63, z / 90) - 1) < 0.1f;
            if (isOnRoad || float.Hypot(x / 140, z / 152) > 1)
            {
                continue;
            }

            var isGrass = i % 3 == 0 || (x > 0 && Shelf(x, z) > 0.5f);
            var size = new Vector3(0.6f + random.NextSingle());
            var color = isGrass ? Color.Hex(i % 2 == 0 ? 0x8F9A45u : 0xC2AE58u) : i % 4 == 0 ? Salt : Clay;
            mesh.Paint(color, grain: 0.08f)
                .At(OnGround(x, z, -0.03f), new(0, random.Next(360), 0), size, isGrass ? Tuft : TrackProps.Pebble);
        }

        // Ripples that the wind has drawn in the sand.
        for (var i = 0; i < 1800; i++)
        {
            // Ripples may fall on the road, where their lift of 0.04 leaves them under its 0.12.
            // They share the random sequence with the loop above, so a change there moves them
            // too.
            var (x, z) = (random.Next(-1400, 1400) / 10f, random.Next(-1500, 1500) / 10f);
            var length = 1 + 2 * random.NextSingle();
            mesh.Paint(ColorAt(new Vector3(x, 0, z)).Shade(i % 3 == 0 ? 1.07f : 0.92f)).Face(
                OnGround(x - length, z - length / 3, 0.04f),
                OnGround(x, z + 0.5f, 0.04f),
                OnGround(x + length, z + length / 3, 0.04f));
        }
    }

    public static void Tuft(MeshBuilder mesh) => mesh.Radial(3, Vector3.UnitY, blade =>
        blade.Sheet(new(-0.16f, 0, 0.05f), new(0.16f, 0, 0.05f), new(0.1f, 0.7f, 0.4f)));
}
