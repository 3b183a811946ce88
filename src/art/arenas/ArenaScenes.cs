using Skidova.Game.Match;

namespace Skidova.Art;

/// <summary>Turns the plans of the arenas into scenes.</summary>
public sealed class ArenaScenes : IResourceSource
{
    public void Register()
    {
        foreach (var arena in Arena.All)
        {
            Scenes.Register(arena.SceneName, () => [Build(arena)]);
            Resources.Register($"maps/{arena.Name}", () => ArenaMap.Create(arena));
        }
    }

    public static SceneObject Build(Arena arena)
    {
        var map = ArenaMap.Create(arena);
        return new SceneObject(arena.Name)
            .With(arena.CreateAtmosphere())
            .With(new LevelSettings { ZeroTeamMinimapSprite = map, FirstTeamMinimapSprite = map })
            .WithChildren(ArenaColliders.Build(arena))
            .WithChildren(arena.Scenery.Select(each => Drawn(each.Prop, each.Spot, each.Scale)));
    }

    private static SceneObject Drawn(Prop prop, Spot spot, float scale)
    {
        var castsShadow = prop.Kind is not (PropKind.Marking or PropKind.Litter);
        var drawn = new SceneObject("Scenery")
            .OnLayer(prop.Kind == PropKind.Litter ? Layers.Details : Layers.Default)
            .With(new MeshRenderer(prop.Look) { IsStatic = true, CastsShadow = castsShadow })
            .PlacedAt(spot.Position, spot.Angles);
        drawn.Transform.LocalScale = new Vector3(scale);
        return drawn;
    }
}
