/*
 * Offers one gallery entry that spawns a finished scene of mode props. Show lays out the fixtures,
 * spawns them with ground and camera, and then calls Dress, which works on the LevelSettings of
 * the spawned scene. The pickups come last, as they are loaded by path after PickupProps has
 * registered.
 */
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Art;

/// <summary>The props of the game modes, side by side on bare sand.</summary>
internal sealed class PropsGallery : IGallerySource
{
    private static readonly Color Sand = Color.Hex(0xDDA66B);

    public IEnumerable<GalleryEntry> Entries => [new("props", Show) { Seconds = 1.6f }];

    /// <summary>Fills the zones and colours the banners, as a match does for a player of team 0.</summary>
    public static void Dress(LevelSettings level)
    {
        level.BuffZones.ForEach(zone => zone.EnergyFullModel.Instantiate(zone.Transform));
        // Needs entries for teams 0 and 1. WarbannerProp.Build fills their lists, so the level
        // must be built first.
        level.TeamsWarbanners[0].Warbanners.ForEach(cloth => cloth.Material = WarbannerProp.Blue);
        level.TeamsWarbanners[1].Warbanners.ForEach(cloth => cloth.Material = WarbannerProp.Red);
    }

    private static void Show()
    {
        var fixtures = new ArenaFixtures()
            .Portal(new(-4, 0, 24), 0, new(12, 0, 21), 200)
            .Warbanner(0, new(-19, 0, 22), 180)
            .Warbanner(1, new(22, 0, 24), 180);
        foreach (var kind in Enum.GetValues<BuffZoneKind>())
        {
            // Zones stand in a row 13 m apart: value 0 at x = -19.5, value 1 at -6.5.
            fixtures.BuffZone(kind, new((int)kind * 13 - 19.5f, 0, 5));
        }

        var ground = new Mesh(mesh => mesh.Paint(Sand, grain: 0.025f).Disc(Vector3.Zero, 900));
        var scene = World.Spawn(PropParts.Scenery("Props", ground).With(new Atmosphere()).WithChildren(
            new SceneObject("Camera").With(new Camera()).PlacedAt(new(0, 9, -21), new(12, 0, 0)),
            fixtures.Build()));

        Dress(scene.GetInChildren<LevelSettings>()!);

        new PickupProps().Register();
        Put(CoinsViewsController.CoinTemplatePath, new(-4, 1, -7));
        Put(BombViewController.BombTemplatePath, new(4, 1, -7));
        Put(BombDeliveryAreaViewController.SelfAreaTemplatePath, new(4, 0, -7)).Transform.LocalScale = new(8);
    }

    /// <summary>
    /// The path must be registered by now, as a null from Load is not checked here.
    /// </summary>
    private static SceneObject Put(string path, Vector3 position) =>
        Resources.Load<Template>(path)!.Instantiate(position, Quaternion.Euler(0, 20, 0));
}
