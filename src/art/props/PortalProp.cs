/*
 * Builds the two ends of a portal: a gate to drive into and a pad to come out on. BuildExit has to
 * run first, because it hands out the transform that BuildGate stores as its destination;
 * ArenaFixtures does this for each portal. The gate is a fixed frame with a separate, turning
 * whirl inside it. The link between the ends is kept in PortalZoneLevelData.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>A portal: an upright ring with a whirl in it, and a marked pad at its other end.</summary>
internal static class PortalProp
{
    /// <summary>
    /// The middle of the frame's tube. What lies inside is derived from it: the glowing ring and
    /// the whirl's disc at 4.8, the motes at 4.6 and the activation distance at 4.5.
    /// </summary>
    private const float Radius = 5.4f;
    /// <summary>
    /// Less than the radius, so the lowest part of the ring is 1.8 under the ground and cars meet
    /// no sill.
    /// </summary>
    private const float CenterHeight = 3.6f;
    private const float CarHeight = 1.2f;

    /// <summary>
    /// Turns shapes that are built lying flat, round the y axis, so that their axis runs along z,
    /// through the gate.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);
    private static readonly Color Pale = Color.Hex(0xEBDCFF);

    /// <summary>
    /// Each clamp's light is 0.1 longer than its steel along the depth of the gate, so it shows on
    /// both faces. Arrow draws at z = -4, and steps of -3 add -7 and -10; the half turn repeats the
    /// row on the other side, as cars may enter from either.
    /// </summary>
    private static readonly Mesh Frame = new(mesh => mesh
        .At(Vector3.UnitY * CenterHeight, Upright, ring => ring
            .Paint(PropParts.DarkSteel).Torus(Vector3.Zero, Radius, 0.65f, 16)
            .Paint(Theme.Rare, glow: 1).Torus(Vector3.Zero, Radius - 0.6f, 0.22f, 16, 4)
            .Radial(8, Vector3.UnitY, clamp => clamp
                .Paint(PropParts.Steel).Box(new(0, 0, Radius + 0.1f), new(1.2f, 1.7f, 1.5f), 0.2f)
                .Paint(Theme.Rare, glow: 1).Box(new(0, 0, Radius + 0.1f), new(0.3f, 1.8f, 0.8f))))
        .Mirror(side => side
            .Paint(PropParts.DarkSteel).TaperedBox(new(Radius, 0.7f, 0), new(2.8f, 2, 3.6f), new(1.6f, 1.8f)))
        .Paint(Theme.Rare, glow: 1)
        .Radial(2, Vector3.UnitY, side => side.Repeat(3, new(0, 0, -3), Arrow)));

    /// <summary>
    /// Built round the origin rather than at its final height, so that it spins about its own
    /// middle. The hub, arms and disc get thinner in that order, 0.12, 0.08 and 0.03, so each shows
    /// on both faces.
    /// </summary>
    private static readonly Mesh Whirl = new(mesh => mesh.At(Vector3.Zero, Upright, disc => disc
        .Paint(Color.Hex(0x5B2BC4), glow: 1).Cylinder(new(0, -0.03f, 0), new(0, 0.03f, 0), Radius - 0.6f, 16)
        .Paint(Pale, glow: 1).Cylinder(new(0, -0.12f, 0), new(0, 0.12f, 0), 0.7f, 10)
        .Radial(5, Vector3.UnitY, Arm)));

    /// <summary>
    /// The shift of 3.2 brings Arrow's -4 back onto the pad: the two arrows are at -0.8 and 1.1.
    /// </summary>
    private static readonly Mesh Pad = new(mesh => mesh
        .Paint(PropParts.DarkSteel).Lathe([(4.4f, -0.3f), (4.4f, 0), (4, 0.08f)], 12)
        .Paint(Theme.Rare, glow: 1).Disc(Vector3.UnitY * 0.12f, 3.8f, 3.45f, 12)
        .At(new(0, 0.04f, 3.2f), arrows => arrows.Repeat(2, new(0, 0, 1.9f), Arrow)));

    public static SceneObject BuildGate(int instanceId, Transform destination)
    {
        var mouth = new SceneObject("Origin").PlacedAt(Vector3.UnitY * CarHeight);
        // Speeds on both sides of zero along z send the motes out of both faces, and the whirl's
        // spin, also about z, leaves that direction alone.
        var sparks = PropParts.Motes(Theme.Rare, Radius - 0.8f) with
        {
            Direction = Vector3.UnitZ,
            Speed = (-3, 3),
            Rate = 24,
        };
        return PropParts.Scenery("Portal", Frame)
            .With(new PortalZoneLevelData
            {
                InstanceId = instanceId,
                ActivationDistance = Radius - 0.9f,
                Origin = mouth.Transform,
                Destination = destination,
            })
            .WithChildren(
                mouth,
                PropParts.Loose("Whirl", Whirl, new Material(BlendMode.Transparent) { Color = new(1, 1, 1, 0.85f) })
                    .With(new PropMotion { Spin = Vector3.UnitZ * 110 })
                    .With(new ParticleSystem(sparks))
                    .PlacedAt(Vector3.UnitY * CenterHeight));
    }

    public static SceneObject BuildExit(out Transform destination)
    {
        // A child of the pad, so it takes on the position and heading that the pad is given later.
        var arrival = new SceneObject("Destination").PlacedAt(Vector3.UnitY * CarHeight);
        destination = arrival.Transform;
        return PropParts.Scenery("PortalExit", Pad).WithChildren(arrival);
    }

    private static void Arrow(MeshBuilder mesh) =>
        mesh.At(new(0, 0.06f, -4), Vector3.Zero, new(1.9f, 1, 1.6f), arrow => arrow.Chevron(Vector3.Zero));

    // One arm of the spiral, wider and darker towards the rim.
    private static void Arm(MeshBuilder mesh)
    {
        const int Steps = 8;
        for (var step = 0; step < Steps; step++)
        {
            // Each piece ends where the next begins, so the eight join into one curve without
            // gaps.
            var (from, to) = ((float)step / Steps, (step + 1f) / Steps);
            mesh.Paint(Color.Lerp(Pale, Theme.Rare, to), glow: 1)
                .ExtrudeY([Edge(from, 0), Edge(to, 0), Edge(to, 0.45f), Edge(from, 0.45f)], -0.08f, 0.08f);
        }

        static Vector2 Edge(float share, float lead)
        {
            // From hub to rim the arm sweeps 2.4 radians while its radius grows from 0.6, hidden
            // under the hub, to 4.7. The lead is an angle, so 0.45 makes the arm about 0.27 wide
            // at the start and 2.1 at the rim.
            var (sin, cos) = MathF.SinCos(share * 2.4f + lead);
            return new Vector2(cos, sin) * float.Lerp(0.6f, Radius - 0.7f, share);
        }
    }
}
