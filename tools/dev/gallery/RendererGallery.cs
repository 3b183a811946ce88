/*
 * Builds a desert with two buggies, a gate, rocks and particle effects, and offers it as two
 * pictures, one from near the ground and one from high above. Scene puts the parts together, while
 * Desert, Buggy and Effects each make one of them from code alone. The positions are tied to each
 * other by plain numbers, so moving one part can mean changing another.
 */
namespace Skidova.Dev;

/// <summary>A scene that uses most of what the renderer and the mesh builder do, to judge changes to them by.</summary>
internal sealed class RendererGallery : IGallerySource
{
    private static readonly Color Sand = Color.Hex(0xDDA66B);
    private static readonly Color Steel = Color.Hex(0x8590AB);
    private static readonly Color Rubber = Color.Hex(0x262A38);
    private static readonly Color Amber = Color.Hex(0xFFB020);
    private static readonly Color Cyan = Color.Hex(0x2EC5FF);
    private static readonly Color[] Strata = [Color.Hex(0xC9744A), Color.Hex(0xB9603C), Color.Hex(0xDB9660)];

    /// <summary>
    /// Each entry builds the whole scene anew when it is set up, so the two pictures share no
    /// objects.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("renderer-scene", () => World.Spawn(Scene(new(-2.5f, 4.2f, -9), new(11, 8, 0)))),
        new("renderer-above", () => World.Spawn(Scene(new(-40, 60, -50), new(33, 25, 0)))),
    ];

    /// <summary>
    /// Only the desert is marked static. The second buggy gets another MeshRenderer for the sphere
    /// around it, because that needs an additive material of its own.
    /// </summary>
    private static SceneObject Scene(Vector3 eye, Vector3 gaze) =>
        new SceneObject("Test scene").With(new Atmosphere()).WithChildren(
            new SceneObject("Camera").With(new Camera()).PlacedAt(eye, gaze),
            new SceneObject("Desert").With(new MeshRenderer(new Mesh(Desert)) { IsStatic = true }),
            Buggy(Color.Hex(0xE8452C)).PlacedAt(new(-1.5f, 0, 0), new(0, 25, 0)),
            Buggy(Color.Hex(0x2C8FE8)).PlacedAt(new(-9, 0, 10), new(0, 130, 0))
                .With(new MeshRenderer(
                    new Mesh(mesh => mesh.Paint(Cyan).Sphere(Vector3.UnitY, 3.1f, 18)),
                    new Material(BlendMode.Additive).SetFloat(Material.Rim, 0.92f))),
            Effects().PlacedAt(new(8, 1, 15)));

    /// <summary>
    /// The ground is flat up to 30 units from the centre, where the buggies, the gate and the
    /// effects stand at fixed heights. From there the waves grow and reach their full 2.5 units at
    /// a distance of 70: at 50 the factor is (50 - 30) / 40 = 0.5, which allows 1.25 up or down.
    /// </summary>
    private static float Height(float x, float z) =>
        Math.Clamp((new Vector2(x, z).Length() - 30) / 40, 0, 1) * 2.5f * MathF.Sin(x * 0.05f) * MathF.Cos(z * 0.04f);

    private static void Desert(MeshBuilder mesh)
    {
        mesh.Paint(Sand, grain: 0.025f).Terrain(new(700, 700), 7, Height, (_, _) => Sand);
        // The fixed seed gives the same desert on each run, so pictures can be compared. The mesas
        // and rocks draw from one sequence: an added or removed call changes everything placed
        // after it.
        var random = new Random(4);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle. The upper bound is exclusive, so the
            // distance is 85 to 219.
            var foot = Quaternion.Euler(0, i * 22.5f, 0) * Vector3.UnitZ * random.Next(85, 220);
            var scale = new Vector3(random.Next(16, 28), random.Next(20, 42), random.Next(16, 28));
            mesh.Paint(Sand, grain: 0.04f).At(foot, Vector3.Zero, scale, mesa => mesa.Crag(
                [(1.4f, -0.1f), (1, 0.25f), (0.92f, 0.65f), (0.8f, 0.9f), (0.6f, 1)],
                seed: i,
                colorOfBand: band => Strata[Math.Min(band, 2)]));
        }

        // Rocks may stand beyond the flat centre, at up to 89 units, so each takes its Y from
        // Height to follow the ground. The size factor runs from 0.3 to just under 1.3.
        for (var i = 0; i < 90; i++)
        {
            var foot = Quaternion.Euler(0, random.Next(360), 0) * Vector3.UnitZ * random.Next(14, 90);
            var size = new Vector3(3, 1.8f, 2.4f) * (0.3f + random.NextSingle());
            mesh.Paint(Strata[i % 3], grain: 0.05f).Rock(foot with { Y = Height(foot.X, foot.Z) }, size, i);
        }

        mesh.At(new(2, 0, 26), gate => gate
            .Paint(Steel).Mirror(side => side.TaperedBox(new(6, 4, 0), new(1.8f, 8, 1.8f), new(1, 1), bevel: 0.2f))
            .Paint(Color.Hex(0xB57BFF)).Box(new(0, 8.4f, 0), new(15, 1.4f, 1.6f), 0.3f));
        // Lies around the first buggy, at the same X and Z. The 0.03 lifts it off the ground,
        // which is at 0 there and would otherwise share its plane.
        mesh.Paint(Amber).Disc(new(-1.5f, 0.03f, 0), 4.2f, 3.95f, 32);
    }

    /// <summary>
    /// Paint sets the colour of the shapes after it, so the order of the calls matters. One wheel
    /// is described, at Z -1.3; Repeat adds another at 1.4 and Mirror copies both to the other
    /// side, which makes four.
    /// </summary>
    private static SceneObject Buggy(Color paint) => new SceneObject("Buggy").With(new MeshRenderer(
        new Mesh(mesh => mesh
            .Paint(paint)
            .ExtrudeX(Outline.Of((-2, 0.5f), (2.1f, 0.5f), (2.1f, 0.8f), (0.6f, 1.15f), (-2, 1.2f)), -0.9f, 0.9f, 0.12f)
            .Box(new(0, 1.72f, -0.6f), new(1.35f, 0.12f, 1.3f), 0.04f)
            .Paint(Color.Hex(0x1B3550)).TaperedBox(new(0, 1.42f, -0.5f), new(1.55f, 0.52f, 2.1f), new(1.25f, 1.2f))
            .Paint(Steel).Lathe([(0.4f, 1.75f), (0.42f, 2), (0.25f, 2.2f)], 8)
            .Paint(Rubber).Cylinder(new(0, 2, 0), new(0, 2.05f, 1.6f), 0.08f)
            .Box(new(0, 1.7f, -2), new(2.1f, 0.08f, 0.5f), 0.02f)
            .Mirror(side => side
                .Beam(new(0.6f, 1.1f, -1.8f), new(0.6f, 1.7f, -2), 0.08f, 0.2f)
                .Repeat(2, new(0, 0, 2.7f), wheel => wheel
                    .Cylinder(new(0.85f, 0.55f, -1.3f), new(1.4f, 0.55f, -1.3f), 0.57f, 12, 0.1f)
                    .Paint(Steel).Cone(new(1.4f, 0.55f, -1.3f), new(1.46f, 0.55f, -1.3f), 0.32f, 0.2f, 6))
                .Paint(Steel).Pipe([new(0.3f, 0.6f, -1.9f), new(0.3f, 0.6f, -2.2f), new(0.3f, 0.8f, -2.45f)], 0.09f)
                .Paint(Amber, glow: 1).Box(new(0.55f, 1, -2), new(0.35f, 0.12f, 0.06f)))),
        new Material().SetFloat(Material.Gloss, 0.5f)));

    private static SceneObject Effects()
    {
        var tracer = new LineRenderer { StartWidth = 0.1f, EndWidth = 0.6f, StartColor = Amber };
        // The line starts at the gun of the first buggy: the barrel's end (0, 2.05, 1.6), turned
        // by 25 degrees and moved by -1.5 in X, is about (-0.8, 2.05, 1.5). It ends where Scene
        // places the effects. Change these numbers together with those in Scene and Buggy.
        tracer.SetPositions(new(-0.8f, 2.05f, 1.5f), new(8, 1, 15));
        // The styles are layered copies, and the last value set wins: the shards take Additive =
        // false from solid but replace its speed of 3 to 8 with 16, and keep the burst of 14.
        var burst = new ParticleStyle { Burst = 14, Lifetime = (0.8f, 1.2f), Drag = 3, Spin = (-90, 90) };
        var solid = burst with { Additive = false, Speed = (3, 8) };
        var light = burst with { Colors = [Amber] };
        ParticleStyle[] styles =
        [
            solid with { Shape = SpriteShape.Puff, Size = (1, 2), Growth = 2, Colors = [Amber, Strata[1], Rubber] },
            solid with { Shape = SpriteShape.Shard, Size = 0.6f, Speed = 16, Colors = [Rubber] },
            light with { Shape = SpriteShape.Dot, Size = 0.14f, Speed = 14, Drag = 1, Stretch = 0.1f },
            burst with { Shape = SpriteShape.Ring, Burst = 1, Growth = 12, IsFlat = true, Direction = Vector3.UnitY },
            light with { Shape = SpriteShape.Star, Burst = 1, Size = 6 },
        ];
        // Each style gets a child object named after its shape.
        return new SceneObject("Effects").With(tracer)
            .WithChildren(styles.Select(style => new SceneObject($"{style.Shape}").With(new ParticleSystem(style))));
    }
}
