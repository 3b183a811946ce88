/*
 * Offers camera views of each arena and a sheet with its minimap. EntriesOf picks the eyes and
 * gazes, and View wraps each in a delegate that builds the whole scene with the camera as its
 * child, then hands the scene's LevelSettings to PropsGallery.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Match;

namespace Skidova.Art;

/// <summary>Each arena from the driver's seat, from a respawn viewpoint, from above and as its minimap.</summary>
public sealed class ArenaGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries => Arena.All.SelectMany(EntriesOf);

    private static IEnumerable<GalleryEntry> EntriesOf(Arena arena) =>
    [
        .. arena.Sights.Select((spot, index) =>
            View(arena, $"drive-{index + 1}", spot.Raised(4.7f).Position, new Vector3(11, spot.Yaw, 0))),
        View(arena, "respawn", new Vector3(0, 56, -130), new Vector3(34, 0, 0)),
        View(arena, "above", new Vector3(-70, 125, -175), new Vector3(39, 22, 0)),
        new($"arena-{arena.Name}-map", () => World.Spawn(
            Widgets.ScreenRoot("Map", 0, Widgets.Backdrop(), Widgets.Picture($"maps/{arena.Name}").Stretch())))
        {
            Needs = RegisterMaps,
        },
    ];

    /// <summary>
    /// The map sheet finds its picture by name, so the name has to be registered first. The views
    /// don't need this, because ArenaScenes.Build creates the map itself.
    /// </summary>
    private static void RegisterMaps() => new ArenaScenes().Register();

    private static GalleryEntry View(Arena arena, string name, Vector3 eye, Vector3 gaze) =>
        new($"arena-{arena.Name}-{name}", () =>
        {
            var camera = new SceneObject("Camera").With(new Camera()).PlacedAt(eye, gaze);
            PropsGallery.Dress(World.Spawn(ArenaScenes.Build(arena).WithChildren(camera)).Require<LevelSettings>());
        });
}
