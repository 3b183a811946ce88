/*
 * Gives the brawler its measures, axles, weapon and hull. The hull is shaped in one chain: Body
 * draws the shell, cabin and bumpers, Blower adds the stack on the bonnet, and Flank draws the
 * right side, which Mirror repeats on the left.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A raked muscle car: a blower through the bonnet, side pipes, flames and a spiked ram.</summary>
internal static class Brawler
{
    private static readonly Color Livery = Color.Hex(0x7440C8);

    /// <summary>
    /// Points are (z, y). They must stay between z = -1.35 and 0.9, where the shell's half width is
    /// a constant 0.96, because a decal is flat. The amber copy in Flank keeps the same front edge:
    /// 0.82 * 0.55 + 0.37 = 0.82.
    /// </summary>
    private static readonly Vector2[] Flames = Outline.Of(
        (0.82f, 0.58f), (0.82f, 0.9f), (0.3f, 0.94f), (-0.2f, 0.92f), (0.25f, 0.83f), (-0.55f, 0.77f), (0.2f, 0.7f),
        (-0.15f, 0.6f));

    /// <summary>
    /// Flank reads the axles from here, so the hull's action can run only after this property is
    /// set. Livery must be declared above it, since static initialisers run in order and the weapon
    /// takes the colour at once.
    /// </summary>
    public static CarDesign Design { get; } = new("brawler")
    {
        Size = new(2.35f, 1.6f, 4.7f),
        Hull = new(mesh => Blower(Body(mesh)).Mirror(Flank)),
        Front = Axle.Racing(new(0.96f, 0.42f, 1.45f), 0.38f, Brass),
        Rear = Axle.Racing(new(1, 0.54f, -1.35f), 0.56f, Brass),
        Weapon = WeaponDesign.Shotgun(Livery, rows: 1),
        WeaponMount = new(0, 1.63f, -0.5f),
        Trunk = new(0, 0.7f, -2.35f),
    };

    private static MeshBuilder Body(MeshBuilder mesh) => mesh
        .Shell(
            Livery,
            Cream,
            (-2.25f, 0.9f, 0.62f, 1.18f),
            (-1.35f, 0.96f, 0.42f, 1.2f),
            (-0.6f, 0.96f, 0.34f, 1.12f),
            (0.9f, 0.96f, 0.3f, 1.08f),
            (2.2f, 0.92f, 0.36f, 0.98f))
        .Cabin(Livery, new(1.08f, 0.82f, -1.75f, 0.62f), new(1.56f, 0.66f, -0.95f, 0.05f), 2, 0.16f)
        .Paint(Rubber).Box(new(0, 0.73f, 2.2f), new(1.66f, 0.32f, 0.04f))
        .Grille(new(0, 0.73f, 2.21f), 0.64f, 0.28f, 5)
        .Paint(Steel).Box(new(0, 0.44f, 2.28f), new(2.04f, 0.22f, 0.24f), 0.05f)
        .Paint(Chrome).Repeat(5, new(0.42f, 0, 0), spike =>
            spike.Cone(new(-0.84f, 0.44f, 2.38f), new(-0.84f, 0.44f, 2.7f), 0.09f, 0, 5))
        .Box(new(0, 0.68f, -2.28f), new(1.9f, 0.14f, 0.18f), 0.04f)
        .Paint(Iron).ExtrudeX(Outline.Of((-1.9f, 1.2f), (-2.36f, 1.44f), (-2.25f, 1.16f)), -0.86f, 0.86f);

    /// <summary>
    /// Each layer begins below the top of the one under it, at 1.09 against 1.14 and at 1.3 against
    /// 1.31, so no gap shows.
    /// </summary>
    private static MeshBuilder Blower(MeshBuilder mesh) => mesh
        .Paint(Iron).Box(new(0, 1.09f, 1.3f), new(0.76f, 0.1f, 0.86f))
        .Paint(Steel).Box(new(0, 1.2f, 1.28f), new(0.48f, 0.22f, 0.62f), 0.05f)
        .Paint(Chrome).TaperedBox(new(0, 1.4f, 1.36f), new(0.58f, 0.2f, 0.6f), new(0.58f, 0.42f), new(0, 0.09f), 0.04f)
        .Paint(Brake).Repeat(3, new(0.17f, 0, 0), valve =>
            valve.Cylinder(new(-0.17f, 1.4f, 1.6f), new(-0.17f, 1.4f, 1.68f), 0.07f, 6));

    /// <summary>
    /// Each fender ends flush with its tyre, at the hub's x plus half the width: 0.96 + 0.19 = 1.15
    /// and 1 + 0.28 = 1.28. Wider tyres need wider fenders.
    /// </summary>
    private static void Flank(MeshBuilder side) => side
        .Fender(Livery, Design.Front, 0.8f, 1.15f)
        .Fender(Livery, Design.Rear, 0.78f, 1.28f)
        .Decal(Color.Hex(0xFF6A1F), 0.96f, Flames)
        .Decal(Amber, 0.97f, Flames.Scaled(0.55f, 0.55f).Moved(0.37f, 0.34f))
        .Exhaust(0.075f, Outline.Of((0.9f, 0.75f), (1.07f, 0.55f), (1.07f, -0.2f), (1.16f, -0.36f)).AtY(0.42f))
        .Exhaust(0.07f, new(0.5f, 0.54f, -1.9f), new(0.5f, 0.54f, -2.25f))
        .Repeat(2, new(0.24f, 0, 0), lamp => lamp.Spotlight(new(0.47f, 0.74f, 2.27f), 0.12f))
        .WingMirror(new(0.8f, 1.1f, 0.4f))
        .LightBar(Brake, new(0.52f, 0.96f, -2.26f), 0.54f, 0.11f);
}
