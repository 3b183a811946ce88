/*
 * Builds one racing car's design, with Body for the centre and Flank and Turbine for one side
 * each, mirrored. Charge is shared by the railgun, the side strips and the turbines, so the
 * glowing parts change colour together. Flank needs the axles in Design, so the hull callback has
 * to run after that property is set.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A low racing wedge with a fighter's canopy, fangs and twin turbines.</summary>
internal static class Viper
{
    private static readonly Color Livery = Color.Hex(0x74D12E);
    private static readonly Color Charge = Color.Hex(0x5CF2FF);

    public static CarDesign Design { get; } = new("viper")
    {
        Size = new(2.3f, 1.35f, 4.7f),
        Hull = new(mesh => Body(mesh).Mirror(Flank).Mirror(Turbine)),
        Front = Axle.Racing(new(0.96f, 0.38f, 1.4f), 0.38f, Chrome),
        Rear = Axle.Racing(new(1, 0.47f, -1.4f), 0.5f, Chrome),
        Weapon = WeaponDesign.Railgun(Livery, Charge),
        WeaponMount = new(0, 1.3f, -0.6f),
        Trunk = new(0, 0.75f, -2.4f),
    };

    /// <summary>
    /// The four fins start at x -0.45 and step 0.3 to 0.45, centred under the tail. The brake light
    /// spans the middle as one bar, so it is not in a mirrored part.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder mesh) => mesh
        .Shell(
            Livery,
            Iron,
            (-2.15f, 0.84f, 0.46f, 0.98f),
            (-1.3f, 0.94f, 0.26f, 1),
            (-0.5f, 0.9f, 0.24f, 0.9f),
            (0.9f, 0.9f, 0.24f, 0.8f),
            (1.8f, 0.84f, 0.24f, 0.6f),
            (2.42f, 0.56f, 0.28f, 0.38f))
        .Cabin(Iron, new(0.8f, 0.68f, -1.7f, 1.1f), new(1.23f, 0.44f, -0.95f, 0.05f), 1, 0.35f)
        .Paint(Livery).Box(new(0, 1.28f, -0.46f), new(0.76f, 0.05f, 0.92f))
        .Paint(Iron).ExtrudeY(Outline.Symmetric((1.08f, 1.9f), (1.02f, 2.25f), (0.5f, 2.48f)), 0.2f, 0.26f)
        .Spoiler(Iron, Livery, new(0, 1.3f, -2.05f), 1.08f, 0.36f)
        .LightBar(Brake, new(0, 0.9f, -2.16f), 1.36f, 0.05f)
        .Paint(Iron).Repeat(4, new(0.3f, 0, 0), fin => fin.Box(new(-0.45f, 0.36f, -2), new(0.04f, 0.24f, 0.44f)));

    /// <summary>
    /// The side pod ends at z 0, where the dark Rubber slab closes it as an intake and the Iron
    /// decal begins. The glowing strip is centred on x 1.17, the sill's outer edge, so half of its
    /// thickness shows. The beam after it has no Paint of its own and glows in Charge too; a Paint
    /// put between them would change it.
    /// </summary>
    private static void Flank(MeshBuilder side) => side
        .Fender(Livery, Design.Front, 0.62f, 1.15f)
        .Fender(Livery, Design.Rear, 0.66f, 1.25f)
        .Paint(Livery).Loft(
            Outline.Trapezoid(0.4f, 0.3f, 0.3f, 0.86f).Moved(0.98f, 0).AtZ(-0.75f),
            Outline.Trapezoid(0.34f, 0.2f, 0.3f, 0.72f).Moved(0.95f, 0).AtZ(0))
        .Paint(Rubber).Box(new(0.99f, 0.52f, 0), new(0.15f, 0.3f, 0.03f))
        .Decal(Iron, 0.9f, Outline.Of((0, 0.4f), (0.75f, 0.52f), (0, 0.66f)))
        .Paint(Iron).Box(new(1, 0.26f, 0.05f), new(0.34f, 0.07f, 1.5f))
        .Paint(Charge, glow: 1).Box(new(1.17f, 0.27f, 0.05f), new(0.03f, 0.035f, 1.3f))
        .Beam(new(0.36f, 0.46f, 2.3f), new(0.68f, 0.56f, 1.98f), 0.11f, 0.06f)
        .Paint(Cream).Cone(new(0.72f, 0.33f, 2), new(0.66f, 0.3f, 2.62f), 0.09f, 0, 5);

    /// <summary>
    /// The turn of -90 points local up towards the tail, so heights here are distances backwards.
    /// The nozzle ends at z -2.4, and the glowing disc lies 0.01 beyond it, narrower than the 0.16
    /// mouth.
    /// </summary>
    private static void Turbine(MeshBuilder side) => side.At(new(0.4f, 0.64f, -2), new(-90, 0, 0), jet => jet
        .Paint(Steel).Lathe([(0.2f, 0), (0.21f, 0.25f), (0.16f, 0.4f)], 8)
        .Paint(Charge, glow: 1).Disc(new(0, 0.41f, 0), 0.12f, sides: 8));
}
