/*
 * Registers the coin, the bomb and the two delivery areas under the paths that their view
 * controllers declare, so both sides agree on the names. Each factory assembles a new object round
 * static meshes that the copies share.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>The templates that the game modes put on an arena: the coin, the bomb and its delivery areas.</summary>
public sealed class PickupProps : IResourceSource
{
    /// <summary>
    /// Stays above the meshes: static fields are set in the order of the text, and a mesh that ran
    /// its builder at once would read an empty colour.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFC533);
    private static readonly Material Polished = new Material().SetFloat(Material.Gloss, 0.8f);

    /// <summary>
    /// The disc is shaped round the y axis and turned by 90 degrees to stand upright. The star is
    /// outside that turn, since it is extruded along z already; at 0.22 it rises above both the
    /// disc, 0.12, and the rim, 0.2. The rim's profile ends at its first point, which closes it.
    /// </summary>
    private static readonly Mesh Coin = new(mesh => mesh.At(Vector3.UnitY * 0.55f, coin => coin
        .At(Vector3.Zero, new(90, 0, 0), disc => disc
            .Paint(Color.Hex(0xE88A12), glow: 0.45f).Cylinder(new(0, -0.12f, 0), new(0, 0.12f, 0), 1.05f, 14)
            .Paint(Gold, glow: 0.55f).Lathe(
                [(0.98f, -0.2f), (1.2f, -0.2f), (1.3f, 0), (1.2f, 0.2f), (0.98f, 0.2f), (0.98f, -0.2f)], 14))
        .Paint(Color.Hex(0xFFF0A8), glow: 0.7f).ExtrudeZ(Outline.Star(0.78f, 0.36f, 5), -0.22f, 0.22f)));

    /// <summary>
    /// The parts run into each other to hide their seams: the cap starts at 0.85, inside the
    /// sphere, and the fuse at 1.2, inside the cap, which ends at 1.25.
    /// </summary>
    private static readonly Mesh Bomb = new(mesh => mesh
        .Paint(PropParts.Deck).Sphere(Vector3.Zero, 1, 12)
        .Paint(Theme.Enemy, glow: 1).Torus(Vector3.Zero, 0.98f, 0.1f, 12, 4)
        .Paint(PropParts.Steel).Cylinder(new(0, 0.85f, 0), new(0, 1.25f, 0), 0.32f, 8, 0.05f)
        .Paint(Color.Hex(0xD9C08A)).Pipe([new(0, 1.2f, 0), new(0.1f, 1.6f, 0), new(0.45f, 1.8f, 0)], 0.07f)
        .Paint(Gold, glow: 1).Sphere(new(0.5f, 1.82f, 0), 0.16f, 6));

    // One unit across: the match scales it to the area.
    private static readonly Mesh Area = new(mesh => mesh
        .Paint(Color.White, glow: 1).Disc(Vector3.UnitY * 0.006f, 0.5f, 0.47f, 32)
        .Radial(8, Vector3.UnitY, spoke => spoke.At(
            new(0, 0.006f, -0.38f), Vector3.Zero, new(0.06f), arrow => arrow.Chevron(Vector3.Zero))));

    public void Register()
    {
        // The renderer has to be added first, because its out variable is what CoinView receives.
        Resources.RegisterTemplate(CoinsViewsController.CoinTemplatePath, () => new SceneObject("Coin")
            .With(new MeshRenderer(Coin, Polished) { CastsShadow = false }, out var renderer)
            .With(new CoinView { MeshRenderer = renderer }));
        // The motion is on the child, so the spin and bobbing don't disturb the position of the
        // root.
        Resources.RegisterTemplate(BombViewController.BombTemplatePath, () => new SceneObject("Bomb").WithChildren(
            PropParts.Loose("Body", Bomb, Polished)
                .With(new PropMotion { Spin = Vector3.UnitY * 60, BobHeight = 0.15f })
                .PlacedAt(Vector3.UnitY * 0.3f)));
        Resources.RegisterTemplate(
            BombDeliveryAreaViewController.SelfAreaTemplatePath, () => BuildArea(WarbannerProp.Blue));
        Resources.RegisterTemplate(
            BombDeliveryAreaViewController.EnemyAreaTemplatePath, () => BuildArea(WarbannerProp.Red));
    }

    /// <summary>
    /// Both sides share one white mesh, and only the material tells them apart.
    /// </summary>
    private static SceneObject BuildArea(Material side) => PropParts.Loose("DeliveryArea", Area, side);
}
