/*
 * Builds the HUD's cheat controls and the ping readout. Build joins a quick panel, the handle that
 * opens it and a separate canvas, then gives the panel's controls to a CheatsWidget, which links
 * them to the match in its Init. The canvas holds the traffic readout and the viewer, whose groups
 * come from MatchCheatViewerSource.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.Cheats;

/// <summary>The HUD's cheats: the quick panel at the right edge and the viewer at the left.</summary>
internal static class BattleCheatsLayout
{
    // Over the rest of the HUD, under every window.
    private const int SortingOrder = -1;

    /// <summary>
    /// The area is built before With's argument, so the out variables are set when the initialiser
    /// reads them.
    /// </summary>
    public static SceneObject Build(out CheatsWidget widget) => Area(
            Panel(
                    CheatViewerLayout.SmallButton(out var heal, out _, "Refill health"),
                    CheatViewerLayout.SmallButton(out var recharge, out _, "Refill abilities"),
                    CheatViewerLayout.SmallButton(out var destruct, out _, "Self-destruct"),
                    Toggle(out var immune, "Invulnerable"))
                .Pad(Theme.Gap)
                .Gap(8)
                .Width(320)
                .Anchor(Alignment.Right, 48)
                .Grouped(out var group),
            CheatViewerLayout.Handle(out var show, "bolt").Anchor(Alignment.Right),
            Canvas())
        .Named("Cheats")
        .With(widget = new CheatsWidget
        {
            ActivateButton = show,
            AssociatedGroup = group,
            HpButton = heal,
            CooldownButton = recharge,
            DeathButton = destruct,
            BlockDamageToggle = immune,
        });

    public static SceneObject Ping(out PhotonPingWidget widget) =>
        DeveloperToolsLayout.Readout(out var text).With(widget = new PhotonPingWidget { PhotonPingText = text });

    /// <summary>
    /// Two things start switched off: the surface is disabled, and the traffic readout stays hidden
    /// until the Photon stats toggle activates it.
    /// </summary>
    private static SceneObject Canvas() => Area(
            DeveloperToolsLayout.Readout(out var traffic)
                .With(new RoomStatisticsOverlay { Text = traffic })
                .Anchor(Alignment.Top, 0, 200)
                .Hidden(),
            CheatViewerLayout.Build(out var viewer))
        .With(new Surface { SortingOrder = SortingOrder, Enabled = false })
        .With(new MatchCheatCanvasMarker())
        .With(new MatchCheatViewerSource { Viewer = viewer });
}
