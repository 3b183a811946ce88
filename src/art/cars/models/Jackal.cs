/*
 * Builds one buggy's design, with a hull made in a fixed chain: Tub first, then Cockpit and Engine
 * on the same builder, then Flank and Suspension once each through Mirror. Suspension takes its
 * positions from the axles in Design, so moving a wheel moves its arms too. For that reason the
 * hull callback may only run after Design is assigned.
 */
using static Skidova.Art.CarPaints;

namespace Skidova.Art;

/// <summary>A light dune buggy: open wheels, a roll cage and a bare engine under a high wing.</summary>
internal static class Jackal
{
    private static readonly Color Livery = Color.Hex(0xE8432B);

    public static CarDesign Design { get; } = new("jackal")
    {
        Size = new(2.4f, 1.75f, 4.2f),
        Hull = new(mesh => Engine(Cockpit(Tub(mesh))).Mirror(Flank).Mirror(Suspension)),
        Front = Axle.OffRoad(new(1.04f, 0.47f, 1.4f), 0.42f, Amber),
        Rear = Axle.OffRoad(new(1.08f, 0.58f, -1.3f), 0.56f, Amber),
        Weapon = WeaponDesign.Gatling(Livery),
        WeaponMount = new(0, 1.8f, -0.25f),
        Trunk = new(0, 1, -2.05f),
    };

    /// <summary>
    /// Shell rows read as z, half width, bottom and top, and run from tail to nose. The front pipe
    /// already spans both sides, from x -0.74 to 0.74, so it belongs here and not in a mirrored
    /// part.
    /// </summary>
    private static MeshBuilder Tub(MeshBuilder mesh) => mesh
        .Shell(
            Livery,
            Cream,
            (-1.8f, 0.52f, 0.55f, 0.92f),
            (-0.85f, 0.72f, 0.36f, 1.06f),
            (0.7f, 0.72f, 0.36f, 1.08f),
            (1.55f, 0.56f, 0.42f, 0.92f),
            (2, 0.44f, 0.5f, 0.74f))
        .Paint(Iron).TaperedBox(new(0, 1.08f, 1.08f), new(0.46f, 0.16f, 0.5f), new(0.36f, 0.36f), new(0, 0.05f), 0.03f)
        .Grille(new(0, 0.63f, 2), 0.56f, 0.16f, 4)
        .Paint(Steel).Beam(new(0, 0.3f, 1.7f), new(0, 0.5f, 2.14f), 0.8f, 0.05f)
        .Paint(Iron).Pipe(
            [
                new(-0.74f, 0.5f, 1.92f), new(-0.5f, 0.52f, 2.16f), new(0.5f, 0.52f, 2.16f), new(0.74f, 0.5f, 1.92f),
            ],
            0.06f);

    /// <summary>
    /// The roof's underside is at 1.73 - 0.05 = 1.68, the height of the cage's top rail in Flank,
    /// so the two must move together. The four lamps start at -0.405 and step 0.27, ending at
    /// 0.405, which centres the row.
    /// </summary>
    private static MeshBuilder Cockpit(MeshBuilder mesh) => mesh
        .Cabin(Iron, new(1.04f, 0.58f, -0.85f, 0.72f), new(1.64f, 0.48f, -0.7f, 0.16f))
        .Paint(Livery).Box(new(0, 1.73f, -0.26f), new(1.12f, 0.1f, 1.06f), 0.03f)
        .Repeat(4, new(0.27f, 0, 0), lamp => lamp.Spotlight(new(-0.405f, 1.8f, 0.42f), 0.11f));

    private static MeshBuilder Engine(MeshBuilder mesh) => mesh
        .Paint(Gunmetal).Box(new(0, 1.1f, -1.35f), new(0.66f, 0.4f, 0.8f), 0.06f)
        .Paint(Amber).Cylinder(new(0, 1.3f, -1.3f), new(0, 1.42f, -1.3f), 0.22f, 8)
        .Spoiler(Livery, Cream, new(0, 1.66f, -1.8f), 0.85f, 0.72f);

    /// <summary>
    /// The bolt is laid at 0.73 over the disc at 0.72, so that it shows in front. Both rest where
    /// the tub keeps its half width of 0.72, between z -0.85 and 0.7; beyond that the side curves
    /// in and a flat decal would stand off it.
    /// </summary>
    private static void Flank(MeshBuilder side) => side
        .Paint(Cream).Pipe(
            [new(0.64f, 1, 0.84f), new(0.54f, 1.68f, 0.22f), new(0.54f, 1.68f, -0.76f), new(0.5f, 0.9f, -1.7f)], 0.05f)
        .Paint(Iron).Pipe(
            [new(0.66f, 0.46f, 0.78f), new(1, 0.46f, 0.55f), new(1, 0.46f, -0.42f), new(0.66f, 0.46f, -0.62f)], 0.05f)
        .Decal(Cream, 0.72f, Outline.Circle(0.2f, 10).Moved(0.15f, 0.72f))
        .Decal(Iron, 0.73f, Outline.Of((0.24f, 0.86f), (0.05f, 0.7f), (0.14f, 0.7f), (0.07f, 0.57f), (0.26f, 0.75f)))
        .Decal(Amber, 0.72f, Outline.Of((-0.12f, 0.9f), (-0.3f, 0.9f), (-0.48f, 0.54f), (-0.3f, 0.54f)))
        .Spotlight(new(0.42f, 0.95f, 1.86f), 0.15f)
        .LightBar(Brake, new(0.3f, 0.76f, -1.81f), 0.22f, 0.1f)
        .Exhaust(0.06f, new(0.32f, 1.05f, -1.2f), new(0.42f, 1, -1.7f), new(0.24f, 1.1f, -2));

    private static void Suspension(MeshBuilder side)
    {
        foreach (var hub in (Vector3[])[Design.Front.Hub, Design.Rear.Hub])
        {
            // For a hub at x 1.04 and height 0.47, the knuckle lies at x 0.86 and the strut's top
            // at x 0.48, height 0.93, leaning in towards the tub.
            var (knuckle, tower) = (hub with { X = hub.X - 0.18f }, hub + new Vector3(-0.56f, 0.46f, 0));
            side.Paint(Iron).Pipe([new(0.45f, 0.5f, hub.Z + 0.3f), knuckle, new(0.45f, 0.5f, hub.Z - 0.3f)], 0.05f, 4)
                .Paint(Amber).Cylinder(knuckle, tower, 0.07f, 5);
        }
    }
}
