/*
 * Assembles the lobby's cheat canvas as a tree of scene objects and wires its controls to the
 * components that use them. Build creates the swipe strip, the room settings panel and the viewer,
 * catching the controls in out variables along the way, and then attaches the viewer source and
 * the marker to the root. OneFight builds the row for the simulated fight, which is passed into
 * the viewer's layout.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Cheats;

/// <summary>The lobby scene's cheat canvas: the viewer, the simulated fight and the room settings.</summary>
public static class LobbyCheatsLayout
{
    // Over the windows, under the dialogs that report a lost connection.
    private const int SortingOrder = UIManager.TopmostOrder - 2;

    public static SceneObject Build()
    {
        var root = ScreenRoot(
            "LobbyCheats",
            SortingOrder,
            Strip(Icon("chevron_up", 24).Tinted(Theme.Rare), Caption("Swipe for room settings"))
                .Pad(Theme.Gap, 0)
                .Height(Theme.Margin)
                .Anchor(Alignment.Bottom)
                .Swipeable(out var swipes),
            Panel(
                    Row(TextField(out var room, "Room name").Fill(), IconButton(out var close, "close")),
                    CarouselPieces.LevelCarousel(out var levels))
                .Pad(Theme.Gap)
                .Anchor(Alignment.Bottom, 40, 48)
                .As(out var roomSettings),
            CheatViewerLayout.Build(out var viewer, OneFight(out var oneFight)));
        // The out variables get their values while the arguments of ScreenRoot are evaluated, so
        // these components can be created only once the tree exists.
        return root.With(new LobbyCheatViewerSource { Viewer = viewer }).With(new LobbyCheatCanvasMarker
        {
            RoomSettingsRoot = roomSettings,
            MainCanvas = root.Require<Surface>(),
            OneFightWidget = oneFight,
            RoomField = room,
            ChooseLevelWidget = levels,
            SwipeRegistrator = swipes,
            CloseButton = close,
        });
    }

    /// <summary>
    /// The widget is created inside the With call, which attaches it to the row while the out
    /// parameter hands the same instance to the marker.
    /// </summary>
    private static SceneObject OneFight(out TakeOneFightWidget widget) => Row(
            Caption("Win chance, %"),
            TextField(out var percent).Width(120),
            CheatViewerLayout.SmallButton(out var fight, out var label).Width(240))
        .With(widget = new TakeOneFightWidget { WindPercent = percent, ActionButton = fight, ButtonLabel = label });
}
