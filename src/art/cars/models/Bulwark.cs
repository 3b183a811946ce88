/*
 * Builds one truck's design: its hull, axles, weapon mount and trunk. The hull callback lays down
 * the centre parts in Body, then passes Flank and Plough to Mirror, so both describe a single side
 * at positive x. Flank reads the axles back from Design, so the callback may only run once Design
 * has been assigned.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A slab-sided armoured truck behind a striped plough.</summary>
internal static class Bulwark
{
    /// <summary>
    /// Must stay above Design, whose initialiser passes this colour to the weapon: static
    /// initialisers run in textual order.
    /// </summary>
    private static readonly Color Livery = Color.Hex(0x62784A);
    private static readonly Color Plating = Color.Hex(0x485A3A);

    public static CarDesign Design { get; } = new("bulwark")
    {
        Size = new(2.6f, 2.15f, 5),
        Hull = new(mesh => Body(mesh).Mirror(Flank).Mirror(Plough)),
        Front = Axle.OffRoad(new(1.08f, 0.58f, 1.4f), 0.54f, Steel),
        Rear = Axle.OffRoad(new(1.08f, 0.58f, -1.45f), 0.54f, Steel),
        Weapon = WeaponDesign.Shotgun(Livery, rows: 2),
        WeaponMount = new(0, 2.16f, -0.45f),
        Trunk = new(0, 0.9f, -2.45f),
    };

    /// <summary>
    /// The three vents drop 0.04 for each 0.22 forward, close to the slope of the wide beam under
    /// them (0.16 over 0.9). Tilt one without the other and the vents sink or float.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder mesh) => mesh
        .Shell(
            Livery,
            Livery,
            (-2.35f, 0.98f, 0.7f, 1.6f),
            (-1.9f, 1.05f, 0.48f, 1.6f),
            (0.95f, 1.05f, 0.48f, 1.6f),
            (2.15f, 0.88f, 0.58f, 1.38f))
        .Cabin(Livery, new(1.58f, 0.94f, -2.28f, 1), new(2.08f, 0.76f, -2.05f, 0.6f), 3, 0.3f)
        .Paint(Plating).Box(new(0, 2.08f, 0.62f), new(1.6f, 0.1f, 0.42f), 0.03f)
        .Beam(new(0, 1.6f, 1.02f), new(0, 2.06f, 0.65f), 0.14f, 0.08f)
        .Beam(new(0, 1.63f, 1.1f), new(0, 1.47f, 2), 0.9f, 0.1f)
        .Paint(Iron).Repeat(3, new(0, -0.04f, 0.22f), vent => vent.Box(new(0, 1.65f, 1.32f), new(0.66f, 0.05f, 0.1f)))
        .Grille(new(0, 1.16f, 2.15f), 0.8f, 0.32f, 5)
        .Paint(Plating).Box(new(0, 1.2f, -2.36f), new(1, 0.72f, 0.08f))
        .Paint(Iron).Box(new(0, 0.7f, -2.38f), new(2.1f, 0.22f, 0.26f))
        .AmmoCase(Gunmetal, new(0, 2.24f, -1.65f), new(1, 0.24f, 0.5f));

    private static void Flank(MeshBuilder side) => side
        .Fender(Plating, Design.Front, 0.8f, 1.36f)
        .Fender(Plating, Design.Rear, 0.9f, 1.36f)
        .Paint(Plating).Box(new(1.08f, 1.06f, 0), new(0.14f, 0.76f, 1.1f), 0.04f)
        .Decal(Cream, 1.15f, Outline.Star(0.3f, 0.125f, 5).Moved(0, 1.06f))
        .Paint(Iron).Box(new(1.14f, 0.54f, 0), new(0.36f, 0.08f, 1.1f))
        .LightBar(Beam, new(0.62f, 1.2f, 2.15f), 0.24f, 0.14f)
        .LightBar(Amber, new(0.5f, 2.08f, 0.83f), 0.2f, 0.05f)
        .LightBar(Brake, new(0.74f, 1.24f, -2.36f), 0.14f, 0.32f)
        .Exhaust(0.09f, new(1.04f, 1.35f, -1.7f), new(1.04f, 2.25f, -1.7f), new(1.04f, 2.4f, -1.86f));

    private static void Plough(MeshBuilder side)
    {
        var section = Outline.Of((0.3f, 0.26f), (0.1f, 0.6f), (0.06f, 0.98f), (-0.06f, 0.98f), (-0.06f, 0.3f));
        // Sections stand 0.26 apart from x 0 to 1.3, each 0.06 further back, so the mirrored
        // halves form a shallow V 2.6 wide, the width in Size.
        Vector3[][] rings = [.. Enumerable.Range(0, 6).Select(i => section.Moved(2.46f - i * 0.06f, 0).AtX(i * 0.26f))];
        // Six rings leave five bands: on face 1, bands 0, 2 and 4 are Amber, 1 and 3 Iron. The
        // face number depends on the order of the points in section.
        side.Paint(Steel).Loft(rings, (ring, face) => face == 1 ? (ring % 2 == 0 ? Amber : Iron) : null)
            .Paint(Iron).Box(new(0.5f, 0.7f, 2.2f), new(0.16f, 0.2f, 0.3f));
    }
}
