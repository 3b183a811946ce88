/*
 * Builds a buff zone as a fixed deck whose BuffZoneLevelData carries templates for the full, the
 * empty and the refilling state. Build looks up the Look of the kind, which supplies the coloured
 * lights, the emblem and the countdown ring. The empty state is the same for all kinds. Meshes are
 * held in static fields or in a Look, so zones of one kind share them.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>A buff zone: a low deck with a ring of light, and the emblem of its buff turning above it.</summary>
internal static class BuffZoneProp
{
    /// <summary>
    /// The rim of the deck; its sloping skirt reaches 0.5 further. The countdown ring depends on it
    /// too: size 2 times growth 5.6 gives 11.2, the diameter of the rim.
    /// </summary>
    private const float Radius = 5.6f;
    /// <summary>
    /// The other heights are stacked on this one in small steps: dark disc 0.12, chevrons 0.13,
    /// ring of light 0.15. Surfaces at equal heights would flicker through each other.
    /// </summary>
    private const float DeckHeight = 0.1f;

    /// <summary>
    /// The skirt starts 0.3 below the ground, so that slight unevenness leaves no gap under the
    /// deck.
    /// </summary>
    private static readonly Mesh Base = new(mesh => mesh
        .Paint(PropParts.DarkSteel).Lathe([(Radius + 0.5f, -0.3f), (Radius + 0.5f, 0), (Radius, DeckHeight)], 16)
        .Paint(PropParts.Deck).Disc(Vector3.UnitY * (DeckHeight + 0.02f), Radius - 1, sides: 16)
        .Paint(PropParts.Steel).Lathe([(1.5f, DeckHeight), (1.2f, DeckHeight + 0.1f)], 8));

    /// <summary>
    /// Has the same shape as the lit version but no glow, so a zone that runs empty seems to switch
    /// off rather than change.
    /// </summary>
    private static readonly Mesh DeadLights = new(mesh => Lights(mesh.Paint(Theme.BrightEdge)));

    /// <summary>
    /// Build indexes this directly, so a kind without an entry throws while the arena is being
    /// built.
    /// </summary>
    private static readonly Dictionary<BuffZoneKind, Look> Looks = new()
    {
        [BuffZoneKind.Repair] = new(Theme.Good, Cross),
        [BuffZoneKind.Speed] = new(Theme.Ally, Bolt),
        [BuffZoneKind.Damage] = new(Color.Hex(0xFF6A3D), Shells),
        [BuffZoneKind.Armor] = new(Color.Hex(0xFFD84D), Shield),
    };

    /// <summary>
    /// The cast makes the order of the enum matter: Repair is 0 and Armor is 3. The instance id is
    /// the caller's, and ArenaFixtures passes the number of zones placed so far.
    /// </summary>
    public static SceneObject Build(int instanceId, BuffZoneKind kind) => PropParts.Scenery($"{kind}Zone", Base)
        .With(new BuffZoneLevelData
        {
            InstanceId = instanceId,
            ContentId = (int)kind,
            EnergyFullModel = new Template(Looks[kind].BuildFull),
            EnergyLowModel = new Template(() => PropParts.Loose("Empty", DeadLights)),
            TimerModel = new Template(Looks[kind].BuildCountdown),
            TimerY = DeckHeight + 0.2f,
        });

    private static void Lights(MeshBuilder mesh) => mesh
        .Disc(Vector3.UnitY * (DeckHeight + 0.05f), Radius - 0.25f, Radius - 0.7f, 16)
        .Disc(Vector3.UnitY * (DeckHeight + 0.13f), 0.9f, sides: 8)
        .Radial(6, Vector3.UnitY, spoke => spoke.Chevron(new Vector3(0, DeckHeight + 0.03f, -3.2f)));

    /// <summary>
    /// The upright bar is 0.02 deeper, so that the faces don't coincide where the bars cross.
    /// </summary>
    private static void Cross(MeshBuilder mesh) =>
        mesh.Box(Vector3.Zero, new(2.8f, 0.95f, 0.7f), 0.12f).Box(Vector3.Zero, new(0.95f, 2.8f, 0.72f), 0.12f);

    /// <summary>
    /// Only one half is drawn, and a half turn about z makes the other. The halves overlap between
    /// -0.3 and 0.3, which joins them into one bolt.
    /// </summary>
    private static void Bolt(MeshBuilder mesh) => mesh.Radial(2, Vector3.UnitZ, half =>
        half.ExtrudeZ(Outline.Of((-1.1f, -0.3f), (0.3f, -0.3f), (0.55f, 1.9f)), -0.28f, 0.28f, 0.06f));

    /// <summary>
    /// Starting at -1 with a step of 1 centres the three shells. Six profile points make five
    /// bands, numbered from 0, so bands 3 and 4 are the pale tip above 1.5.
    /// </summary>
    private static void Shells(MeshBuilder mesh) => mesh.At(new(-1, -1.3f, 0), row => row.Repeat(
        3, Vector3.UnitX, shell => shell.Lathe(
            [(0.44f, 0), (0.44f, 0.2f), (0.37f, 0.25f), (0.37f, 1.5f), (0.3f, 2.1f), (0, 2.8f)],
            sides: 8,
            band => band >= 3 ? Theme.Text : null)));

    private static void Shield(MeshBuilder mesh)
    {
        // Used twice: the half-size copy is thicker, 0.34 against 0.22, so it stands out on both
        // faces as the emblem turns.
        var outline = Outline.Symmetric((0, -1.6f), (0.95f, -0.8f), (1.3f, 0.2f), (1.3f, 1.1f), (0, 1.5f));
        mesh.ExtrudeZ(outline, -0.22f, 0.22f, 0.1f)
            .Paint(Theme.Text, glow: 0.5f).ExtrudeZ(outline.Scaled(0.5f, 0.5f), -0.34f, 0.34f, 0.08f);
    }

    /// <summary>
    /// The colour is shared by the lights, emblem, motes and countdown, so a zone keeps one colour
    /// through its states.
    /// </summary>
    private sealed class Look(Color color, Action<MeshBuilder> shapeEmblem)
    {
        private readonly Mesh lights = new(mesh => Lights(mesh.Paint(color, glow: 1)));
        private readonly Mesh emblem = new(mesh => shapeEmblem(mesh.Paint(color, glow: 0.55f)));

        public SceneObject BuildFull() => PropParts.Loose("Full", lights).WithChildren(
            PropParts.Loose("Emblem", emblem)
                .With(new PropMotion { Spin = Vector3.UnitY * 70, BobHeight = 0.3f })
                .PlacedAt(Vector3.UnitY * 3.4f),
            PropParts.Particles("Motes", PropParts.Motes(color, Radius - 0.5f)));

        // A ring that spreads from the middle and reaches the rim as the zone refills.
        public SceneObject BuildCountdown() => PropParts.Particles("Countdown", new ParticleStyle
        {
            Shape = SpriteShape.Ring,
            Additive = false,
            Burst = 1,
            Lifetime = BuffZoneLevelData.CountdownSeconds,
            Direction = Vector3.UnitY,
            IsFlat = true,
            Size = 2,
            Growth = Radius,
            Fade = 0.02f,
            Colors = [color.WithAlpha(0.4f), color],
        });
    }
}
