/*
 * Builds the two meshes of each kind of weapon and the measures that join them. A factory shapes
 * the turret round the mount, starting with Ring, and the gun round the pivot with its barrels
 * along +z, so the gun can tilt in its seat. Pivot and Length are plain numbers, not measured from
 * the meshes, so a longer barrel needs a new Length too, or the muzzle mark no longer sits at its
 * end.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A weapon in the livery of its car.</summary>
/// <param name="Turret">The part that turns, standing on the mount.</param>
/// <param name="Gun">The part that is raised and lowered, round its own origin.</param>
/// <param name="Pivot">Where the gun sits in the turret.</param>
/// <param name="Length">From the pivot to the muzzle.</param>
internal sealed record WeaponDesign(Mesh Turret, Mesh Gun, Vector3 Pivot, float Length)
{
    /// <summary>Whether the barrels whirl while it fires.</summary>
    public bool Spins { get; init; }

    public static WeaponDesign Gatling(Color paint) =>
        new(new(mesh => GatlingTurret(mesh, paint)), new(GatlingBarrels), new(0, 0.36f, 0.2f), 1.25f) { Spins = true };

    /// <summary>
    /// Length is the flared lip at 1.1; more rows change the height of the gun and not its reach.
    /// </summary>
    public static WeaponDesign Shotgun(Color paint, int rows) => new(
        new(mesh => ShotgunTurret(mesh, paint)), new(mesh => ShotgunBarrels(mesh, rows)), new(0, 0.36f, 0.2f), 1.1f);

    public static WeaponDesign Railgun(Color paint, Color charge) =>
        new(new(mesh => RailgunTurret(mesh, paint)), new(mesh => Rails(mesh, paint, charge)), new(0, 0.34f, 0), 2.1f);

    /// <summary>
    /// The pivot's 0.62 is the height of the brass pins in CannonTurret, and 2.6 is where the
    /// muzzle block ends: 2.42 + 0.36 / 2.
    /// </summary>
    public static WeaponDesign Cannon(Color paint) =>
        new(new(mesh => CannonTurret(mesh, paint)), new(mesh => CannonBarrel(mesh, paint)), new(0, 0.62f, 0), 2.6f);

    private static MeshBuilder Ring(MeshBuilder mesh, float radius) =>
        mesh.Paint(Iron).Lathe([(radius, -0.04f), (radius, 0.07f), (radius * 0.8f, 0.15f)], 10);

    private static void GatlingTurret(MeshBuilder mesh, Color paint) => Ring(mesh, 0.36f)
        .Paint(Gunmetal).TaperedBox(new(0, 0.36f, -0.08f), new(0.48f, 0.42f, 0.8f), new(0.38f, 0.6f), bevel: 0.05f)
        .Paint(paint).Box(new(0, 0.58f, -0.08f), new(0.2f, 0.05f, 0.5f))
        .Mirror(side => side.At(new(0.33f, 0.38f, 0.26f), new(-12, 28, 0), shield =>
            shield.Paint(paint).TaperedBox(Vector3.Zero, new(0.32f, 0.48f, 0.05f), new(0.2f, 0.05f), new(-0.05f, 0))))
        .Paint(Iron).Mirror(side => side.Cylinder(new(0.2f, 0.35f, -0.2f), new(0.44f, 0.35f, -0.2f), 0.21f, 8))
        .Paint(Brass).Cylinder(new(-0.47f, 0.35f, -0.2f), new(0.47f, 0.35f, -0.2f), 0.1f, 6);

    /// <summary>
    /// The parts are centred on the z axis, as CarTemplates spins the gun round it. Six barrels at
    /// radius 0.105 have their centres 0.105 apart, which leaves at least 0.025 between them at a
    /// thickness of 0.08.
    /// </summary>
    private static void GatlingBarrels(MeshBuilder mesh) => mesh
        .Paint(Iron).Cylinder(Vector3.Zero, new(0, 0, 0.36f), 0.18f, 8)
        .Paint(Steel).Radial(6, Vector3.UnitZ, barrel =>
            barrel.Cylinder(new(0.105f, 0, 0.3f), new(0.105f, 0, 1.25f), 0.04f, 4))
        .Paint(Iron).Cylinder(new(0, 0, 0.72f), new(0, 0, 0.79f), 0.165f, 6)
        .Cylinder(new(0, 0, 1.06f), new(0, 0, 1.2f), 0.175f, 6);

    /// <summary>
    /// The four shells start at -0.225 and step by 0.15 to 0.225, so the row is centred; another
    /// count needs another start.
    /// </summary>
    private static void ShotgunTurret(MeshBuilder mesh, Color paint) => Ring(mesh, 0.46f)
        .Paint(paint).TaperedBox(new(0, 0.38f, -0.1f), new(0.9f, 0.48f, 0.95f), new(0.68f, 0.66f), bevel: 0.06f)
        .Paint(Gunmetal).Cylinder(new(-0.5f, 0.34f, 0), new(0.5f, 0.34f, 0), 0.15f, 8)
        .Box(new(0, 0.36f, -0.62f), new(0.62f, 0.26f, 0.24f))
        .Paint(Brake).Repeat(4, new(0.15f, 0, 0), shell =>
            shell.Cylinder(new(-0.225f, 0.67f, -0.34f), new(-0.225f, 0.67f, 0), 0.06f, 5))
        .Paint(Brass).Box(new(0, 0.67f, -0.35f), new(0.62f, 0.13f, 0.08f));

    /// <summary>
    /// Rows are centred on the pivot: one sits at 0, two at -0.11 and 0.11, and the boxes grow with
    /// them. Lathe works round y, so each barrel is tipped by 90 degrees to point along +z. Band 3
    /// runs back into the mouth and is dark.
    /// </summary>
    private static void ShotgunBarrels(MeshBuilder mesh, int rows) => mesh
        .Paint(Iron).Box(new(0, 0, 0.2f), new(0.58f, 0.1f + 0.21f * rows, 0.4f), 0.04f)
        .Paint(Amber).Box(new(0, 0, 0.68f), new(0.5f, 0.02f + 0.22f * rows, 0.08f))
        .At(new(0, -0.11f * (rows - 1), 0), stack => stack.Repeat(rows, new(0, 0.22f, 0), row => row.Mirror(side =>
            side.At(new(0.13f, 0, 0), new(90, 0, 0), barrel => barrel.Paint(Rubber).Lathe(
                [(0.1f, 0.3f), (0.1f, 0.86f), (0.14f, 1.1f), (0.1f, 1.1f), (0.08f, 1)],
                6,
                band => band == 3 ? Rubber : Steel)))));

    /// <summary>
    /// The cheeks leave a slot of 0.34 for the body of 0.32 in Rails; if one is widened, the other
    /// must follow.
    /// </summary>
    private static void RailgunTurret(MeshBuilder mesh, Color paint) => Ring(mesh, 0.34f)
        .Mirror(side => side.Paint(paint).ExtrudeX(
            Outline.Of((0.42f, 0.12f), (0.14f, 0.46f), (-0.5f, 0.54f), (-0.3f, 0.12f)), 0.17f, 0.29f, 0.03f));

    /// <summary>
    /// The charge bar, 0.07 wide, lies in the gap of 0.1 between the rails. The coils have no Paint
    /// of their own, so they glow with it.
    /// </summary>
    private static void Rails(MeshBuilder mesh, Color paint, Color charge) => mesh
        .Paint(Iron).Box(new(0, 0, -0.05f), new(0.32f, 0.28f, 1.1f), 0.05f)
        .Paint(Steel).Mirror(rail => rail.ExtrudeX(
            Outline.Of((0.4f, -0.08f), (2.1f, -0.05f), (1.95f, 0.05f), (0.4f, 0.08f)), 0.05f, 0.11f))
        .Paint(charge, glow: 1).Box(new(0, 0, 1.15f), new(0.07f, 0.07f, 1.5f))
        .Repeat(3, new(0, 0, 0.2f), coil => coil.Box(new(0, 0, 0.62f), new(0.27f, 0.21f, 0.06f)))
        .Paint(paint).Box(new(0, 0, 1.6f), new(0.27f, 0.17f, 0.16f))
        .Paint(Gunmetal).Cylinder(new(0, 0.22f, -0.25f), new(0, 0.22f, 0.3f), 0.08f, 6)
        .Paint(Brake, glow: 1).Cylinder(new(0, 0.22f, 0.3f), new(0, 0.22f, 0.32f), 0.06f, 6);

    private static void CannonTurret(MeshBuilder mesh, Color paint) => Ring(mesh, 0.5f)
        .Mirror(side => side
            .Paint(Gunmetal).ExtrudeX(
                Outline.Of((0.4f, 0.1f), (0.16f, 0.8f), (-0.2f, 0.8f), (-0.42f, 0.1f)), 0.21f, 0.32f)
            .Paint(Brass).Cylinder(new(0.3f, 0.62f, 0), new(0.38f, 0.62f, 0), 0.11f, 6)
            .At(new(0.44f, 0.66f, 0.32f), new(-16, 24, 0), shield => shield
                .Paint(paint).TaperedBox(Vector3.Zero, new(0.5f, 0.8f, 0.06f), new(0.3f, 0.06f), new(-0.1f, 0))));

    /// <summary>
    /// The second and third points share a radius and only mark off band 1, the painted ring from 1
    /// to 1.16. The barrel ends at 2.3, inside the muzzle block that starts at 2.24.
    /// </summary>
    private static void CannonBarrel(MeshBuilder mesh, Color paint) => mesh
        .Paint(Iron).Box(new(0, 0, -0.15f), new(0.4f, 0.38f, 1), 0.05f)
        .Paint(Gunmetal).At(Vector3.Zero, new(90, 0, 0), barrel => barrel.Lathe(
            [(0.15f, 0.3f), (0.15f, 1), (0.15f, 1.16f), (0.1f, 1.24f), (0.085f, 2.3f)],
            8,
            band => band == 1 ? paint : null))
        .Paint(Chrome).Mirror(side => side.Cylinder(new(0.1f, 0.2f, -0.2f), new(0.1f, 0.2f, 0.8f), 0.055f, 5))
        .Paint(Iron).Box(new(0, 0, 2.42f), new(0.2f, 0.2f, 0.36f))
        .Paint(Steel).Repeat(2, new(0, 0, 0.18f), fin => fin.Box(new(0, 0, 2.33f), new(0.38f, 0.24f, 0.09f)));
}
