/*
 * Models the movable and roadside pieces of the tutorial. Static meshes and props are shared,
 * while Goal and Target assemble new scene objects from them on each call. Board and bulbs are
 * modelled upright with their origin on the ground, because Target hangs them on a hinge there.
 * Its two clips then swing that hinge between lying flat and standing.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Tutorial;
using static Skidova.Art.TrackProps;

namespace Skidova.Art;

/// <summary>The training ground's own furniture: goals, targets, signs, tyres and flags.</summary>
internal static class TutorialProps
{
    public static readonly Color Red = Color.Hex(0xE2483A);

    private const float BoardHeight = 2.8f;

    // The reticle turns red on a target, and must stand out against it.
    private static readonly Color Navy = Color.Hex(0x24559E);

    /// <summary>
    /// The ring lies at 0.12, above the road's markings, the highest of which is at 0.09.
    /// </summary>
    private static readonly Mesh GoalRing = new(mesh => mesh
        .Paint(Amber, glow: 1).Disc(Vector3.Up * 0.12f, 5, 4.5f).Disc(Vector3.Up * 0.12f, 1.2f, sides: 8));

    private static readonly Mesh Crystal = new(mesh => mesh
        .Paint(Amber, glow: 0.6f, grain: 0.15f).Lathe([(0, -1.7f), (1.1f, 0), (0.8f, 0.7f), (0, 1.7f)], 6));

    /// <summary>
    /// The bull's-eye is shaped lying flat and then pitched by -90 degrees to face -z. Its rings
    /// meet edge to edge without overlapping, so one small lift off the face does for all of them.
    /// </summary>
    private static readonly Mesh Board = new(mesh => mesh
        .Paint(Steel).Box(new(0, 0.7f, 0.2f), new(0.4f, 1.4f, 0.3f), 0.05f)
        .Paint(Iron).Cylinder(new(-1, 0.2f, 0.2f), new(1, 0.2f, 0.2f), 0.3f, 8)
        .Box(new(0, BoardHeight + 1.8f, 0.1f), new(0.9f, 0.4f, 0.7f), 0.08f)
        .Box(new(0, BoardHeight + 2.4f, 0.4f), new(1.7f, 1.5f, 0.2f), 0.08f)
        .At(Vector3.Up * BoardHeight, new(-90, 0, 0), face => face
            .Lathe([(1.8f, -0.3f), (1.8f, 0)], 16)
            .Paint(Navy, glow: 0.35f).Disc(Lift, 1.65f, 1.25f, 16).Disc(Lift, 0.85f, 0.5f, 16)
            .Paint(Chalk, glow: 0.35f).Disc(Lift, 1.25f, 0.85f, 16)
            .Paint(Amber, glow: 0.35f).Disc(Lift, 0.5f, sides: 16)));

    private static readonly Mesh RedBulb = Bulb(Theme.Enemy);
    private static readonly Mesh GreenBulb = Bulb(Theme.Good);

    /// <summary>
    /// Stacks stand at -1.5, 0 and 1.5, which centres the row on the origin, and with a radius of
    /// 0.75 they just touch. Band 1, from 0.45 to 0.9 up, is the white stripe; the profile then
    /// turns inward and down to leave a hollow top.
    /// </summary>
    public static Prop Tyres { get; } = new(look => look.At(new(0, 0, -1.5f), row => row.Repeat(
        3, new(0, 0, 1.5f), stack => stack.Paint(Iron, grain: 0.05f).Lathe(
            [(0.72f, 0), (0.75f, 0.45f), (0.75f, 0.9f), (0.72f, 1.35f), (0.4f, 1.35f), (0.4f, 1)],
            7,
            band => band == 1 ? Chalk : null))));

    /// <summary>Faces -z, and points to the right.</summary>
    public static Prop BendSign { get; } = new(look => look
        .Paint(Steel).Mirror(side => side.Box(new(1.4f, 1, 0), new(0.2f, 2, 0.2f)))
        .Paint(Iron).Box(new(0, 2.8f, 0), new(4.2f, 2, 0.4f), 0.1f)
        .Paint(Amber, glow: 0.6f).Repeat(3, new(1.2f, 0, 0), arrow => arrow.ExtrudeZ(
            Outline.Of((-1.7f, 2.1f), (-1.2f, 2.1f), (-0.6f, 2.8f), (-1.2f, 3.5f), (-1.7f, 3.5f), (-1.1f, 2.8f)),
            from: -0.26f,
            to: 0.26f)));

    public static Prop Flag(Color color) => new(look => look
        .Paint(Iron).Lathe([(0.5f, 0), (0.35f, 0.5f)], 6)
        .Paint(Steel).Cylinder(default, new(0, 8, 0), 0.09f, 5)
        .Paint(color, glow: 0.2f).Sheet(new(0, 7.9f, 0), new(1.6f, 7.6f, 0.3f), new(1.3f, 3.6f, 0.2f), new(0, 3, 0)));

    /// <summary>
    /// A property is worked out on use, so Board can rely on it although it is declared further up.
    /// </summary>
    private static Vector3 Lift => Vector3.Up * 0.03f;

    /// <summary>A ring to drive into, under a crystal. Its origin is on the ground.</summary>
    public static SceneObject Goal() => PropParts.Loose("Goal", GoalRing).WithChildren(
        PropParts.Loose("Crystal", Crystal)
            .With(new PropMotion { Spin = Vector3.Up * 90, BobHeight = 0.3f })
            .PlacedAt(Vector3.Up * 3.4f),
        PropParts.Particles("Motes", PropParts.Motes(Amber, 4.7f)));

    /// <summary>A board that flips up from the ground. Its origin, at which the car fires, is the bull's-eye.</summary>
    public static SceneObject Target(Vector3 stand, Vector3 shooter)
    {
        // Both bulbs have the same place above the board and hang on the hinge, so they tilt with
        // it.
        var (red, green) = (PropParts.Loose("RedBulb", RedBulb), PropParts.Loose("GreenBulb", GreenBulb));
        // The target's origin is the bull's-eye, so the hinge goes back down by BoardHeight to the
        // ground. It starts at 90 degrees, lying flat, which is where "appear" begins and
        // "disappear" ends.
        var hinge = new SceneObject("Hinge")
            .With(new MeshRenderer(Board))
            .WithChildren(red, green)
            .PlacedAt(Vector3.Down * BoardHeight, new(90, 0, 0));
        // Each pair is a time and a tilt. The board swings past upright to -10, back to 4 and
        // settles at 0; going down, it bounces up to 84 before it rests at 90.
        var animator = new Animator(
            new AnimationClip("appear", 0.5f).Animate(Tilt, (0, 90), (0.6f, -10), (0.8f, 4), (1, 0)),
            new AnimationClip("disappear", 0.6f).Animate(Tilt, (0, 0), (0.4f, 15), (0.8f, 90), (0.9f, 84), (1, 90)));
        // Looking from the shooter to the stand turns +z away from the car, so the painted side,
        // at -z, faces it. Both points need the same height, or the board would lean.
        return new SceneObject("Target")
            .With(animator)
            .With(new TutorialFireTarget { Animator = animator, RedBulb = red, GreenBulb = green })
            .WithChildren(hinge)
            .PlacedAt(stand + (Vector3.Up * BoardHeight), Quaternion.LookRotation(stand - shooter).EulerAngles);

        void Tilt(float degrees) => hinge.Transform.LocalRotation = Quaternion.Euler(degrees, 0, 0);
    }

    private static Mesh Bulb(Color color) =>
        new(mesh => mesh.Paint(color, glow: 1).Sphere(new(0, BoardHeight + 2.4f, 0.1f), 0.55f, 8));
}
