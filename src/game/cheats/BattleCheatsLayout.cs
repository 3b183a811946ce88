// PENDING
namespace Skidova.Game.Cheats;

internal static class BattleCheatsLayout
{
    // Full screen, a child of the HUD; the MatchCheatCanvasMarker with its Surface goes inside it.
    public static SceneObject Build(out CheatsWidget widget) => Widgets.Area().With(widget = new CheatsWidget());

    // One line in the column of readouts under the minimap.
    public static SceneObject Ping(out PhotonPingWidget widget) => Widgets.Node().With(widget = new PhotonPingWidget());
}
