/*
 * Registers pictures of the lobby's cheat groups, the room settings and the battle's quick panel.
 * Each lobby entry initialises the canvas with a fresh model, runs its show action and, in
 * TearDown, closes the viewer and the canvas again. The battle entry spawns its own screen
 * instead.
 */
namespace Skidova.Game.Cheats;

/// <summary>The gallery's pictures of the developer's panels.</summary>
internal sealed class CheatsGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Lobby("cheats-debug", static canvas => Open(canvas, 0)),
        Lobby("cheats-money", static canvas => Open(canvas, 2)),
        Lobby("cheats-profile", static canvas => Open(canvas, 11)),
        Lobby("cheats-room", static canvas => canvas.SetActiveRoomSettings(true)),
        WindowGallery.Entry("cheats-battle", ShowBattlePanel),
    ];

    private static LobbyCheatCanvasMarker Canvas => World.Find<LobbyCheatCanvasMarker>()!;

    // The gallery's client is no developer's, so the main window has left the canvas alone.
    private static GalleryEntry Lobby(string name, Action<LobbyCheatCanvasMarker> show) =>
        LobbyGallery.Entry(name, () =>
        {
            Canvas.Init(new MainWindowModel(LobbyGallery.Subsystems));
            show(Canvas);
        }) with
        {
            TearDown = static () =>
            {
                // The viewer is hidden while the canvas is still initialised; Deinit and the
                // disabled main canvas follow, so the next picture starts from a closed canvas.
                Canvas.Object.GetInChildren<CheatViewer>()!.HideViewer();
                Canvas.Deinit();
                Canvas.MainCanvas.Enabled = false;
            },
        };

    private static void Open(LobbyCheatCanvasMarker canvas, int group)
    {
        var viewer = canvas.Object.GetInChildren<CheatViewer>()!;
        viewer.ShowViewer();
        viewer.ShowGroup(group);
    }

    private static void ShowBattlePanel()
    {
        World.Spawn(Widgets.ScreenRoot("Cheats", -2, Widgets.Backdrop(), BattleCheatsLayout.Build(out var panel)));
        // Works without the widget's Init, because SetActive touches the controls and not the
        // match.
        panel.SetActive(true);
    }
}
