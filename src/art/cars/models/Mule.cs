/*
 * Builds one van's design: Body draws the closed shell and cabin, Load puts the spares on the back
 * and roof, and Flank draws one side for Mirror. Load is deliberately uneven from left to right,
 * so it stays out of the mirrored part. Load and Flank both read the axles from Design, which must
 * be assigned before the hull callback runs.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A tall, snub-nosed repair van, loaded with tools and spares.</summary>
internal static class Mule
{
    private static readonly Color Livery = Color.Hex(0x1FA7A0);

    public static CarDesign Design { get; } = new("mule")
    {
        Size = new(2.35f, 2.15f, 4.5f),
        Hull = new(mesh => Load(Body(mesh)).Mirror(Flank)),
        Front = Axle.OffRoad(new(0.98f, 0.48f, 1.32f), 0.42f, Cream),
        Rear = Axle.OffRoad(new(0.98f, 0.48f, -1.32f), 0.42f, Cream),
        Weapon = WeaponDesign.Gatling(Livery),
        WeaponMount = new(0, 2.16f, 0.5f),
        Trunk = new(0, 0.7f, -2.3f),
    };

    /// <summary>
    /// The exhaust is drawn here and not in Flank, so the van has one on a single side only.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder mesh) => mesh
        .Shell(
            Livery,
            Cream,
            (-2.1f, 0.96f, 0.46f, 1.42f),
            (1.5f, 0.96f, 0.4f, 1.42f),
            (1.95f, 0.92f, 0.44f, 1.3f),
            (2.1f, 0.84f, 0.5f, 1.16f))
        .Cabin(Cream, new(1.38f, 0.9f, -2.06f, 1.55f), new(2.08f, 0.8f, -1.98f, 1.05f), 1, 0.64f)
        .Paint(Livery).Box(new(0, 2.08f, 1.12f), new(1.6f, 0.07f, 0.36f))
        .Grille(new(0, 0.9f, 2.1f), 0.72f, 0.34f, 5)
        .Paint(Steel).Box(new(0, 0.54f, 2.16f), new(2, 0.22f, 0.26f), 0.05f)
        .Box(new(0, 0.52f, -2.14f), new(1.96f, 0.18f, 0.24f))
        .Paint(Amber).Cylinder(new(-0.24f, 0.62f, 2.3f), new(0.24f, 0.62f, 2.3f), 0.11f, 6)
        .Exhaust(0.06f, new(0.6f, 0.38f, -1.9f), new(0.6f, 0.38f, -2.2f));

    /// <summary>
    /// The spare is the rear axle's own wheel mesh, turned a quarter round to lie flat on the back
    /// at 0.8 of its size, so a new wheel changes it as well. The dish is placed at (-0.5, 2.7,
    /// -1.65), the top of the mast, and is drawn around that point; its profile runs out to the rim
    /// and back to the middle, giving the bowl two faces.
    /// </summary>
    private static MeshBuilder Load(MeshBuilder mesh) => mesh
        .At(new(0, 1.08f, -2.22f), new(0, 90, 0), new(0.8f), spare => spare.Append(Design.Rear.Wheel))
        .AmmoCase(Gunmetal, new(0.28f, 2.3f, -1.35f), new(0.66f, 0.34f, 0.9f))
        .Jerrycan(Brake, new(-0.46f, 2.36f, -1.05f))
        .Paint(Steel).Cylinder(new(-0.5f, 2.1f, -1.65f), new(-0.5f, 2.7f, -1.65f), 0.035f, 4)
        .At(new(-0.5f, 2.7f, -1.65f), new(55, -40, 0), dish => dish
            .Paint(Cream).Lathe([(0, -0.06f), (0.32f, 0.08f), (0, 0.01f)], 8)
            .Paint(Brake).Cone(Vector3.Zero, new(0, 0.26f, 0), 0.04f, 0, 4));

    /// <summary>
    /// Two crossed boxes make the plus sign; the second is 0.002 thicker, so their outer faces
    /// don't coincide and flicker. The long stripe runs from z -2.05 to 1.45, inside the stretch
    /// from -2.1 to 1.5 where the shell keeps its half width of 0.96.
    /// </summary>
    private static void Flank(MeshBuilder side) => side
        .Fender(Iron, Design.Front, 0.85f, 1.2f)
        .Fender(Iron, Design.Rear, 0.85f, 1.2f)
        .Paint(Livery).Box(new(0.86f, 1.72f, -0.85f), new(0.12f, 0.16f, 0.52f))
        .Box(new(0.86f, 1.72f, -0.85f), new(0.122f, 0.52f, 0.16f))
        .Decal(Amber, 0.96f, Outline.Rectangle(3.5f, 0.07f).Moved(-0.3f, 1.24f))
        .Paint(Steel).Box(new(1.02f, 0.74f, 0), new(0.2f, 0.42f, 0.9f), 0.03f)
        .Paint(Iron).Box(new(1.03f, 0.82f, 0), new(0.2f, 0.04f, 0.92f))
        .Pipe(Outline.Of((-0.3f, 2.1f), (-0.5f, 2.34f), (-1.9f, 2.34f), (-1.94f, 2.1f)).AtX(0.72f), 0.04f, 4)
        .WingMirror(new(0.88f, 1.5f, 1.25f))
        .Spotlight(new(0.6f, 0.96f, 2.19f), 0.17f)
        .LightBar(Brake, new(0.78f, 1.02f, -2.11f), 0.12f, 0.34f)
        .Paint(Amber, glow: 1).Cone(new(0.6f, 2.1f, 1.02f), new(0.6f, 2.3f, 1.02f), 0.11f, 0.08f, 6);
}
