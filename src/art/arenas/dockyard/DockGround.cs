/*
 * Shapes the ground of the dockyard: a pier with a slip cut into each long side, the raised deck
 * across it, the edge blocks, painted lines, ice and loose snow. WestQuay is the master outline:
 * Plan adds its half-turned copy, and IsWater restates the slips as a formula, so the two must
 * change together. SnowAt decides how snowy a spot is, for the slabs as well as the pebbles. Paint
 * and ice lie a few centimetres above their surface, at stepped heights, so that overlapping
 * layers do not flicker.
 */
using static Skidova.Art.TrackProps;

namespace Skidova.Art;

/// <summary>The dockyard's pier, with its loading deck, parapets, paint and snow.</summary>
internal static class DockGround
{
    public const float SeaLevel = -4;
    public const float DeckHeight = 4;

    public static readonly Color Snow = Color.Hex(0xF0F4FF);
    public static readonly Color Concrete = Color.Hex(0x8E97AD);
    public static readonly Color Ice = Color.Hex(0x9AD8EC);

    /// <summary>
    /// The slips must start and end on slab edges, as they do now: -120 to -72 is six slabs and
    /// -144 to -56 is eleven. That is why ShapePier can test a slab's centre alone.
    /// </summary>
    private const float Slab = 8;
    private static readonly Color Asphalt = Color.Hex(0x74809A);

    // The western edge of the pier, from south to north. The eastern edge is its opposite.
    private static readonly Vector2[] WestQuay =
        Outline.Of((-120, -144), (-120, -56), (-72, -56), (-72, -40), (-120, -40), (-120, 144));

    public static Prop Pier { get; } = new(ShapePier, solid => solid.ExtrudeY(Plan, SeaLevel - 6, 0));

    public static Prop Deck { get; } = new(ShapeDeck, DeckBody);

    /// <summary>
    /// Models the western edge only; Dockyard places it as a pair to cover the eastern one.
    /// </summary>
    public static Prop Parapets { get; } = new(ShapeParapets, solid =>
    {
        // Along the open sea the arena's boundary does the work; only the slip needs walls.
        for (var i = 1; i < 4; i++)
        {
            solid.Beam(WestQuay.AtY(0.3f)[i], WestQuay.AtY(0.3f)[i + 1], 1.2f, 2.8f);
        }
    });

    public static Prop Markings { get; } = new(ShapeMarkings) { Kind = PropKind.Marking };

    public static Prop Litter { get; } = new(ShapeLitter) { Kind = PropKind.Litter };

    /// <summary>
    /// Negating both axes is a half turn, which keeps the winding, so the two quays join into one
    /// closed outline of twelve corners.
    /// </summary>
    private static Vector2[] Plan => [.. WestQuay, .. WestQuay.Scaled(-1, -1)];

    /// <summary>
    /// The sign of x * z picks two slips out of four mirrored places: (-100, -48) is water, (-100,
    /// 48) is not.
    /// </summary>
    private static bool IsWater(float x, float z, float margin = 0) =>
        x * z > 0 && MathF.Abs(x) > 72 - margin && MathF.Abs(MathF.Abs(z) - 48) < 8 + margin;

    /// <summary>From 0 on the ploughed lanes to 1 where the snow lies deep.</summary>
    private static float SnowAt(float x, float z)
    {
        // Distances to the lane down the middle, the two along the quays, the two across the ends,
        // and the strip around z = 0, where the value is negative within 8 m.
        float[] toLanes =
            [MathF.Abs(x), MathF.Abs(MathF.Abs(x) - 102), MathF.Abs(MathF.Abs(z) - 118), MathF.Abs(z) - 8];
        var drift = MathF.Sin(x * 0.13f + 2 * MathF.Sin(z * 0.09f)) * MathF.Sin(z * 0.12f + MathF.Sin(x * 0.07f));
        // Drift shifts the snow's edge by up to 6 m either way. At (24, -60) the nearest lane is
        // 24 m off, which without drift gives 15 / 17, about 0.88.
        return Mathx.InverseLerp(9, 26, toLanes.Min() + 6 * drift);
    }

    private static void ShapePier(MeshBuilder mesh)
    {
        // Only the walls, reaching a metre below the sea; the slabs that follow make the top.
        mesh.Paint(Concrete.Shade(0.7f)).Loft([Plan.AtY(SeaLevel - 1), Plan.AtY(0)], null, capped: false);
        for (var x = -120 + Slab / 2; x < 120; x += Slab)
        {
            for (var z = -144 + Slab / 2; z < 144; z += Slab)
            {
                if (IsWater(x, z))
                {
                    continue;
                }

                // Four facets to a slab, so that the edge of the snow does not follow the grid.
                var corners = Outline.Circle(Slab / MathF.Sqrt(2), 4).Moved(x, z).AtY(0);
                for (var i = 0; i < 4; i++)
                {
                    // The corners run against the circle's order, like the reversed shore in
                    // ShapeMarkings, because the winding sets which way a flat face looks.
                    Vector3[] facet = [new(x, 0, z), corners[(i + 1) % 4], corners[i]];
                    var center = (facet[0] + facet[1] + facet[2]) / 3;
                    mesh.Paint(Color.Lerp(Asphalt, Snow, SnowAt(center.X, center.Z)), grain: 0.015f).Face(facet);
                }
            }
        }
    }

    /// <summary>
    /// Used for look and solid alike. The slopes fall 5 m over 30 m along x and over 25 m along z,
    /// which gives the 9.46 and 11.3 degrees by which ShapeDeck tilts its arrows; change them
    /// together.
    /// </summary>
    private static void DeckBody(MeshBuilder mesh) => mesh
        .ExtrudeZ(Outline.Trapezoid(164, 104, -1, DeckHeight), -12, 12)
        .ExtrudeX(Outline.Trapezoid(74, 24, -1, DeckHeight), -11, 11);

    private static void ShapeDeck(MeshBuilder mesh)
    {
        // The slopes pass this test too and get the lighter colour, while upright walls stay
        // Concrete.
        mesh.Painted((_, normal) => normal.Y > 0.5f ? Color.Hex(0x939CB2) : Concrete, DeckBody);
        const float top = DeckHeight + 0.04f;
        mesh.Paint(Amber, glow: 0.3f).Disc(new(0, top, 0), 9.5f, 8.7f, 32).Disc(new(0, top, 0), 3, 2.4f, 16);
        mesh.Radial(2, Vector3.UnitY, half =>
        {
            half.At(new(0, top, -12), new(-11.3f, 0, 0), slope => slope
                .Repeat(3, new(0, 0, -6), arrow => arrow.Arrow(new(0, 0, -2), 8)));
            half.At(new(-52, top, 0), new(-9.46f, 90, 0), slope => slope
                .Repeat(3, new(0, 0, -7), arrow => arrow.Arrow(new(0, 0, -2), 8)));
            half.Mirror(side =>
            {
                // Sixteen boxes of 2.55 m run from about 11.1 to 51.9, from the side of the cross
                // ramp to the end of the level top. Mirror and Radial supply the other three runs.
                for (var i = 0; i < 16; i++)
                {
                    side.Paint(i % 2 == 0 ? Amber : Iron)
                        .Box(new(12.4f + i * 2.55f, 3.65f, -11.7f), new(2.55f, 0.8f, 0.9f));
                }

                side.Paint(Iron).Repeat(5, new(8, 0, 0), bay => bay.Box(new(17, 1.3f, -12), new(4.6f, 2.6f, 0.2f)));
                side.Paint(Concrete).Repeat(5, new(8, 0, 0), seam => seam.Patch(new(14, top, -5.6f), 0.25f, 11.2f));
            });
        });
    }

    private static void ShapeParapets(MeshBuilder mesh)
    {
        var corners = WestQuay.AtY(0.6f);
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            // Each segment is now a whole number of slabs, 88 m giving 11 and 16 m giving 2; a
            // remainder would stretch the blocks.
            var count = (int)(Vector3.Distance(from, to) / Slab);
            // The counter is a float so that block / count is a fraction, not an integer division.
            // Ending a block at 0.96 leaves a gap of 32 cm in every 8 m.
            for (var block = 0f; block < count; block++)
            {
                var start = Vector3.Lerp(from, to, block / count);
                var end = Vector3.Lerp(from, to, (block + 0.96f) / count);
                mesh.Paint(block % 2 == 0 ? Color.Hex(0xD8483C) : Chalk).Beam(start, end, 1.2f, 1.6f)
                    .Paint(Snow).Beam(start + Vector3.UnitY * 0.9f, end + Vector3.UnitY * 0.9f, 0.9f, 0.25f);
            }
        }
    }

    private static void ShapeMarkings(MeshBuilder mesh)
    {
        mesh.Paint(Chalk).Repeat(8, new(0, 0, 9), dash => dash.Patch(new(0, 0.05f, -104), 0.5f, 4.5f))
            .Repeat(22, new(9, 0, 0), dash => dash.Patch(new(-95, 0.05f, -130), 4.5f, 0.5f))
            .Paint(Amber).Mirror(side => side.Patch(new(10.6f, 0.05f, -71), 0.4f, 76))
            .Repeat(3, new(0, 0, -8), arrow => arrow.Arrow(new(-100, 0.05f, -76), 6));

        // The quay crane's railway.
        mesh.Paint(Iron).Repeat(56, new(0, 0, 3), sleeper => sleeper.Patch(new(103, 0.04f, -138), 4.4f, 0.5f))
            .Paint(Chalk).Repeat(2, new(3, 0, 0), rail => rail.Patch(new(101.5f, 0.07f, -55), 0.25f, 170));

        (float X, float Z, float Radius)[] puddles = [(-52, -42, 11), (58, -56, 9), (-52, -94, 7), (24, -98, 6)];
        foreach (var (x, z, radius) in puddles)
        {
            // The puddle's x is also the phase of the wave, so outlines differ, except that the
            // two at x = -52 share one at different sizes.
            var shore = Outline.Circle(radius, 11).Select((point, i) => point * (1 + 0.2f * MathF.Sin(i * 2.4f + x)));
            Vector2[] outline = [.. shore.Reverse()];
            mesh.Paint(Ice).Face(outline.Moved(x, z).AtY(0.03f))
                .Paint(Ice.Shade(0.86f)).Face(outline.Scaled(0.65f, 0.55f).Moved(x + 1, z).AtY(0.06f));
        }
    }

    private static void ShapeLitter(MeshBuilder mesh)
    {
        var random = new Random(3);
        for (var i = 0; i < 1500; i++)
        {
            // Whole tenths of a metre, which keeps the pebbles 3 m inside the pier's outer edges.
            var foot = new Vector3(random.Next(-1170, 1170) / 10f, 0.015f, random.Next(-1410, 1410) / 10f);
            if (IsWater(foot.X, foot.Z, margin: 3))
            {
                continue;
            }

            var size = 0.4f + random.NextSingle();
            var isDeep = SnowAt(foot.X, foot.Z) > 0.6f;
            // In deep snow each third index gives ice and the rest snow; elsewhere even indices
            // give snow and odd ones concrete, flattened to a height of 0.3.
            mesh.Paint(isDeep && i % 3 == 0 ? Ice : isDeep || i % 2 == 0 ? Snow : Concrete, grain: 0.05f)
                .At(foot, new(0, random.Next(20, 60), 0), new(size, isDeep ? size : 0.3f, size * 2.2f), Pebble);
        }
    }
}
