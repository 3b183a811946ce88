using Skidova.Game.BattleUi;
using Skidova.Game.Cheats;

namespace Skidova.Art;

/// <summary>The scene behind the menus: the desert outpost of the lobby.</summary>
public sealed class MenuScenes : IResourceSource
{
    internal const string Garage = "GarageOutdoor";

    /// <summary>The object on top of the stand, under which the lobby puts the player's car.</summary>
    internal const string Stand = "CarStand";

    // Below the application's own cameras, which draw over the scene.
    private const int BackdropDepth = -1;

    // The far tufts are specks at the foot of the mesas.
    private const float GrassDistance = 60;

    public void Register() => Scenes.Register(Garage, static () => [.. GarageOutdoor(), LobbyCheatsLayout.Build()]);

    internal static IEnumerable<SceneObject> GarageOutdoor() =>
    [
        new SceneObject("Atmosphere").With(new Atmosphere
        {
            SunDirection = new(-0.36f, -0.7f, 0.58f),
            Zenith = Color.Hex(0x1F7AE0),
            SkyLight = new(0.64f, 0.6f, 0.8f),
            Sun = new(0.6f, 0.56f, 0.32f),
            ShadowRadius = 42,
            HazeStart = 30,
            HazeEnd = 520,
        }),
        new SceneObject("Camera")
            .PlacedAt(new(0, 2.8f, -8.7f), new(10, 0, 0))
            .With(new Camera { FieldOfView = 38, Depth = BackdropDepth }, out var camera)
            .With(new GrassRenderer { MainCamera = camera, GrassCullingDistance = GrassDistance }),
        new SceneObject("Desert").With(new MeshRenderer(Outpost.Desert) { IsStatic = true }),
        .. Outpost.Grass.Select(patch =>
            new SceneObject("Grass").OnLayer(Layers.Grass).With(new MeshRenderer(patch) { IsStatic = true })),
        new SceneObject("Yard").With(new MeshRenderer(Outpost.Yard) { IsStatic = true }),
        new SceneObject(Stand).PlacedAt(Vector3.Zero, new(0, 228, 0)),
    ];
}
