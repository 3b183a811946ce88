/*
 * Registers each arena's scene and map by name, as factories that do their work when called. Build
 * joins the fixtures, atmosphere, sounds, colliders and drawn scenery into one object, all read
 * from the same Arena plan. Drawn makes only what is seen; what cars and shots meet comes from
 * ArenaColliders.
 */
using Skidova.Game.BattleUi;

namespace Skidova.Art;

/// <summary>Turns the plans of the arenas into scenes.</summary>
public sealed class ArenaScenes : IResourceSource
{
    private static readonly Material Leaves = new(BlendMode.Foliage);

    private const float DeadZoneDepth = 40;
    private const int PortalHumId = 92;

    public void Register()
    {
        foreach (var arena in Arena.All)
        {
            Scenes.Register(arena.SceneName, () => [Build(arena)]);
            Resources.Register($"maps/{arena.Name}", () => ArenaMap.Create(arena));
        }
    }

    public static SceneObject Build(Arena arena) => Fixtures(arena)
        .Build(ArenaMap.Create(arena))
        .With(arena.CreateAtmosphere())
        .WithChildren(MapSounds.Ambient(arena.AmbientSoundId))
        .WithChildren(arena.Portals.Select(portal =>
            MapSounds.Local(PortalHumId, range: 40).PlacedAt(portal.Entry.Position)))
        .WithChildren(ArenaColliders.Build(arena))
        .WithChildren(arena.Scenery.Select(each => Drawn(each.Prop, each.Spot, each.Scale)));

    private static ArenaFixtures Fixtures(Arena arena)
    {
        // Each slab's centre is moved by half its depth, so that its near face lies exactly at the
        // limit. With a floor at -12 the lower slab spans -52 to -12, and the upper spans 90 to
        // 130. At 640 wide, both reach far past the boundary.
        var slab = new Vector3(4 * Arena.Reach, DeadZoneDepth, 4 * Arena.Reach);
        var fixtures = new ArenaFixtures()
            .DeadZone(Vector3.UnitY * (arena.Floor - DeadZoneDepth / 2), slab)
            .DeadZone(Vector3.UnitY * (Arena.Ceiling + DeadZoneDepth / 2), slab);
        foreach (var (kind, spot) in arena.BuffZones)
        {
            fixtures.BuffZone(kind, spot.Position);
        }

        foreach (var (entry, exit) in arena.Portals)
        {
            fixtures.Portal(entry.Position, entry.Yaw, exit.Position, exit.Yaw);
        }

        // Zones and portals are already listed for both halves, but banners only for team 0, so
        // the opposite one is added here. Listing both in the plan would double them.
        foreach (var banner in arena.Banners)
        {
            fixtures.Warbanner(team: 0, banner.Position, banner.Yaw)
                .Warbanner(team: 1, banner.Opposite.Position, banner.Opposite.Yaw);
        }

        return fixtures;
    }

    internal static SceneObject Drawn(Prop prop, Spot spot, float scale)
    {
        var material = prop.Kind == PropKind.Bush ? Leaves : Material.Default;
        var castsShadow = prop.Kind is not (PropKind.Marking or PropKind.Litter);
        var drawn = new SceneObject("Scenery")
            .OnLayer(prop.Kind == PropKind.Litter ? Layers.Details : Layers.Default)
            .With(new MeshRenderer(prop.Look) { Material = material, IsStatic = true, CastsShadow = castsShadow })
            .PlacedAt(spot.Position, spot.Angles);
        // ArenaColliders applies the same position, angles and scale to the solid shape. A change
        // to how scenery is placed must be made in both, or cars would hit something other than
        // what they see.
        drawn.Transform.LocalScale = new Vector3(scale);
        return drawn;
    }
}
