/*
 * Registers the lasting and one-off effects that a car carries while a buff or debuff acts on it.
 * Effects made of solid geometry pair a mesh from the fields with a material and a rotator through
 * Model; the rest are particle emitters, split between RegisterHelp and RegisterHarm. Drops serves
 * both groups, since venom and tar drip in the same way.
 */
using Skidova.Game.BattleUi;
using static Skidova.Art.EffectColors;
using static Skidova.Art.EffectTemplates;
using static Skidova.Art.Sprays;

namespace Skidova.Art;

/// <summary>What a car wears while something helps or harms it.</summary>
public sealed class BuffEffects : IResourceSource
{
    /// <summary>
    /// Scale for a sphere of radius 1, so these are half extents: the shell is 5 wide, 4.8 high and
    /// 7.2 long.
    /// </summary>
    private static readonly Vector3 ShellShape = new(2.5f, 2.4f, 3.6f);

    private static readonly Mesh Bubble = new(mesh => mesh.Paint(Cyan).Sphere(Vector3.Zero, 3.1f, 18));

    private static readonly Mesh Shell = new(mesh => mesh.Paint(Yellow, grain: 0.3f)
        .At(Vector3.Zero, Vector3.Zero, ShellShape, shell => shell.Sphere(Vector3.Zero, 1, 8)));

    /// <summary>
    /// Drawn about one unit across (0.495 + 0.004 is nearly 0.5), whereas the bubble and shell are
    /// drawn at car size. Hence the tiny numbers, and the use of FXGeometryRadius in Register. Ten
    /// blades stand 36 degrees apart.
    /// </summary>
    private static readonly Mesh Saws = new(mesh => mesh
        .Paint(Red, glow: 1).Torus(Up * 0.012f, 0.495f, 0.004f, 48, 4)
        .Radial(10, Up, arm => arm.At(new(0, 0.035f, 0.46f), new(0, 0, 24), saw => saw
            .Paint(Ice, glow: 0.4f).ExtrudeY(Outline.Star(0.042f, 0.029f, 9), -0.001f, 0.001f)
            .Paint(Red, glow: 0.6f).Cylinder(Up * -0.004f, Up * 0.004f, 0.014f, 6))));

    public void Register()
    {
        Template("phase_bubble", root => new FXGeometry(Model(root, Bubble, Field(rim: 0.85f), spin: 40)));
        // No spin: the shell is longer than it is wide, and turning it would swing its ends out
        // over the car's sides.
        Template("iron_shell", root => new FXGeometry(Model(root, Shell, Field(rim: 0.8f), spin: 0)));
        Template("saw_ring", root => new FXGeometryRadius(Model(root, Saws, Material.Default, spin: 200)));
        RegisterHelp();
        RegisterHarm();
    }

    private static void RegisterHelp()
    {
        // One style gives both the burst of four for a single repair and the steady stream of
        // repair_motes, so they keep the same look.
        var crosses = Motes(SpriteShape.Cross, 0.85f, Mint, Green, Green);
        Particles("repair", GroundRing(7, 0.5f, Mint, Green).At(0, -0.4f, 0), crosses with { Burst = 4 });
        Particles("repair_motes", crosses.Stream(12));
        Particles(
            "resupply",
            GroundRing(7, 0.4f, Hot, Amber).At(0, -0.4f, 0),
            Motes(SpriteShape.Chevron, 1.2f, Hot, Yellow, Amber) with { Speed = (6, 9), Duration = 0.35f });
        Particles(
            "cleanse",
            (GroundRing(6.5f, 0.45f, White, Ice) with { Burst = 0, Rate = 10, Duration = 0.35f, Speed = 7, Spread = 0 })
                .At(0, -0.5f, 0),
            Motes(SpriteShape.Star, 1.5f, White, Ice) with { Spin = (-200, 200), Spread = 35 });
        // Each halo lasts 0.4 s and a new one comes every 0.25 s, so they overlap and the glow
        // never goes out. venom_glow and rage_aura keep the same rule; an interval longer than the
        // life would make them blink.
        Particles(
            "weapon_glow",
            Halo(3.4f, 0.4f, Amber).Every(0.25f).At(0, 0.5f, 0),
            (Sparks(0, 7, Hot, Yellow, Amber).Aimed(Up, 75).Stream(55) with { Radius = 0.8f }).At(0, 0.5f, 0));
        Particles(
            "venom_glow",
            Halo(3, 0.4f, Acid).Every(0.3f).At(0, 0.5f, 0),
            Drops(26, 0.3f, Acid, Acid, Bile).At(0, 0.7f, 0));
        Particles(
            "rage_aura",
            GroundRing(7, 0.45f, Red).Every(0.4f).At(0, -0.4f, 0),
            Motes(SpriteShape.Shard, 1.1f, Amber, Red, Red).Stream(44) with { Spin = (-300, 300), Growth = 0.3f });
    }

    private static void RegisterHarm()
    {
        Particles(
            "venom_cloud",
            Motes(SpriteShape.Puff, 1, Acid.WithAlpha(0.75f), Bile.WithAlpha(0.6f)).Stream(20) with
            {
                Radius = 1.6f,
                Speed = (2, 4),
                Growth = 1.8f,
                Spin = (-60, 60),
            },
            Motes(SpriteShape.Ring, 0.6f, Acid).Stream(10));
        // Puddles come at 3 a second plus 0.8 for each unit travelled, so a parked car still
        // drips, and one moving at 10 units a second leaves about 11.
        Particles(
            "tar_drips",
            Puffs(0, 1.3f, 0, 0.6f, Tar).Stream(3).LeftBehind() with
            {
                IsFlat = true,
                Direction = Up,
                RateOverDistance = 0.8f,
                Growth = 1.2f,
                Spin = (-1, 1),
            },
            Drops(20, 0.45f, Tar) with { Radius = 0.9f });
        Particles(
            "jam_sparks",
            GroundRing(7, 0.3f, Violet).Every(0.5f),
            Motes(SpriteShape.Bolt, 2.2f, White, Violet, Violet).Stream(30) with
            {
                Lifetime = (0.1f, 0.2f),
                Spin = (-30, 30),
                Speed = (2, 9),
                Radius = 1.9f,
                Fade = 0.1f,
            });
        // Here the gap is wanted: the ring lasts 0.35 s and the flash 0.25 s, but both repeat
        // every 0.5 s, which gives a beat. The dark ball is held throughout.
        Particles(
            "bomb_ticking",
            Puffs(1, 1.2f, 0, 0, Tar).Held().At(0, 2.4f, 0),
            Ring(4.5f, 0.35f, Red).Every(0.5f).At(0, 2.4f, 0),
            Flash(2.6f, 0.25f, Hot, Red, Red).Every(0.5f).At(0, 2.4f, 0));
    }

    /// <summary>
    /// Launched straight up at 4.5 against a gravity of 22, a drop peaks near 0.46 after 0.2 s and
    /// is back at its starting height when its 0.4 s end. Those thrown at a slant fall below it. A
    /// longer life would let drops sink through the ground.
    /// </summary>
    private static ParticleStyle Drops(float rate, float size, params Color[] colors) =>
        Sparks(0, 4.5f, colors).Aimed(Up, 60).Stream(rate) with
        {
            Size = (size / 2, size),
            Gravity = 22,
            Drag = 0,
            Lifetime = 0.4f,
            Stretch = 0.03f,
            Radius = 0.4f,
        };

    private static Material Field(float rim) =>
        new Material(BlendMode.Transparent).SetFloat(Material.Rim, rim).SetFloat(Material.Glow, 1);

    /// <summary>
    /// Returns the child's transform, which the FX component then drives. Rotation is on only for a
    /// spin above zero, so a negative value would stand still and not turn backwards.
    /// </summary>
    private static Transform Model(SceneObject root, Mesh mesh, Material material, float spin) =>
        root.AddChild(new SceneObject("Geometry")
            .With(new MeshRenderer(mesh, material) { CastsShadow = false })
            .With(new SimpleRotatorAndTranslator { UseRotation = spin > 0, RotationSpeed = spin })).Transform;
}
