/*
 * Builds one pickup's design from a front body and a separate open bed, which meet behind the
 * cabin. Body and Bed draw the centre, while Flank and Horn draw one side each and are mirrored.
 * Measurements are shared across these methods, so the body's half width, the bed's sides and the
 * gun's pedestal have to be changed together.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A ranch pickup with a field gun in its bed and a steer's horns on its bonnet.</summary>
internal static class Longhorn
{
    private static readonly Color Livery = Color.Hex(0x2F6FD6);
    private static readonly Color Planks = Color.Hex(0x8A5A36);

    public static CarDesign Design { get; } = new("longhorn")
    {
        Size = new(2.45f, 1.9f, 4.9f),
        Hull = new(mesh => Bed(Body(mesh)).Mirror(Flank).Mirror(Horn)),
        Front = Axle.OffRoad(new(1.02f, 0.53f, 1.5f), 0.46f, Chrome),
        Rear = Axle.OffRoad(new(1.02f, 0.53f, -1.5f), 0.46f, Chrome),
        Weapon = WeaponDesign.Cannon(Livery),
        WeaponMount = new(0, 1.6f, -1.3f),
        Trunk = new(0, 0.8f, -2.45f),
    };

    /// <summary>
    /// The shell ends at z -0.42, and everything behind it comes from Bed. The bed's iron frame
    /// reaches forward to -1.38 + 0.975 = -0.405, a slight overlap that leaves no gap.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder mesh) => mesh
        .Shell(
            Livery, Cream, (-0.42f, 0.96f, 0.5f, 1.36f), (1.1f, 0.96f, 0.5f, 1.36f), (2.25f, 0.9f, 0.6f, 1.26f))
        .Cabin(Cream, new(1.34f, 0.84f, -0.4f, 1.1f), new(1.84f, 0.72f, -0.3f, 0.62f))
        .Grille(new(0, 0.98f, 2.25f), 0.9f, 0.42f, 6)
        .Paint(Chrome).Box(new(0, 0.62f, 2.32f), new(2.06f, 0.22f, 0.24f), 0.05f)
        .Paint(Cream).TaperedBox(new(0, 1.3f, 2.3f), new(0.14f, 0.34f, 0.16f), new(0.32f, 0.24f), bevel: 0.03f);

    /// <summary>
    /// The cone is the gun's pedestal: it stands at z -1.3 and ends at 1.58, just under WeaponMount
    /// at 1.6. The three shells stand at x 0.24, 0.43 and 0.62, clear of the ammo case on the other
    /// side, with their feet at height 1, just inside planks whose top is 1.01. Band 1 of the lathe
    /// is the pointed tip, so it alone turns Brake.
    /// </summary>
    private static MeshBuilder Bed(MeshBuilder mesh) => mesh
        .Paint(Iron).Box(new(0, 0.72f, -1.38f), new(1.7f, 0.4f, 1.95f))
        .Paint(Planks).Box(new(0, 0.96f, -1.38f), new(1.66f, 0.1f, 1.9f))
        .Paint(Livery).Box(new(0, 1.08f, -2.34f), new(1.88f, 0.56f, 0.1f))
        .Paint(Cream).Box(new(0, 1.12f, -2.36f), new(1.2f, 0.2f, 0.1f))
        .Paint(Steel).Box(new(0, 0.68f, -2.4f), new(2, 0.18f, 0.2f))
        .Paint(Gunmetal).Cone(new(0, 1, -1.3f), new(0, 1.58f, -1.3f), 0.56f, 0.36f, 8)
        .AmmoCase(Planks, new(-0.4f, 1.22f, -2.05f), new(0.66f, 0.42f, 0.4f))
        .Repeat(3, new(0.19f, 0, 0), rack => rack.At(new(0.24f, 1, -2.1f), shell => shell
            .Paint(Brass).Lathe([(0.08f, 0), (0.08f, 0.48f), (0, 0.7f)], 5, band => band == 1 ? Brake : null)));

    /// <summary>
    /// The bed's side panel reaches x 0.89 + 0.07 = 0.96, flush with the shell's half width, which
    /// is also where both decals lie.
    /// </summary>
    private static void Flank(MeshBuilder side) => side
        .Paint(Livery).Box(new(0.89f, 1.04f, -1.4f), new(0.14f, 0.68f, 1.94f), 0.04f)
        .Fender(Livery, Design.Front, 0.8f, 1.25f)
        .Fender(Livery, Design.Rear, 0.85f, 1.25f)
        .Decal(Cream, 0.96f, Outline.Rectangle(1.1f, 0.24f).Moved(0.16f, 1.04f))
        .Decal(Amber, 0.96f, Outline.Rectangle(1.1f, 0.07f).Moved(0.16f, 0.85f))
        .Paint(Steel).Box(new(1.06f, 0.52f, 0), new(0.28f, 0.07f, 1.3f))
        .Exhaust(0.07f, new(1.02f, 0.56f, -0.5f), new(1.02f, 1.7f, -0.5f), new(1.04f, 1.82f, -0.62f))
        .WingMirror(new(0.82f, 1.4f, 0.85f))
        .Spotlight(new(0.66f, 0.99f, 2.33f), 0.16f)
        .LightBar(Amber, new(0.3f, 1.89f, 0.56f), 0.14f, 0.04f)
        .LightBar(Brake, new(0.82f, 1.1f, -2.4f), 0.12f, 0.3f);

    /// <summary>
    /// Three tapering cones make one curved horn. Each begins a little before the last one ends, x
    /// 0.58 against 0.62 and 0.96 against 0.98, so that no gap opens at the bends.
    /// </summary>
    private static void Horn(MeshBuilder side) => side
        .Paint(Cream).Cone(new(0.1f, 1.42f, 2.3f), new(0.62f, 1.42f, 2.3f), 0.1f, 0.09f, 6)
        .Cone(new(0.58f, 1.41f, 2.29f), new(0.98f, 1.55f, 2.42f), 0.09f, 0.06f, 6)
        .Paint(Iron).Cone(new(0.96f, 1.53f, 2.4f), new(1.12f, 1.82f, 2.6f), 0.062f, 0, 6);
}
