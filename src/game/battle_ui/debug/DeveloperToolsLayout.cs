/*
 * Builds the debug readouts and the cheat panel under one scene object and hands their widgets
 * back in a HudDeveloperTools. Build first lays out the labels, which come back as out variables,
 * and then creates the components that write to them. CombatFigures and BattleCheatsLayout attach
 * or create their own widgets and return them the same way.
 */
using static Skidova.Engine.Ui.Widgets;

namespace Skidova.Game.BattleUi;

/// <summary>The developer's readouts, in a column under the minimap, and the cheat panel.</summary>
internal static class DeveloperToolsLayout
{
    public static SceneObject Build(out HudDeveloperTools tools)
    {
        var area = Area(
            Column(
                    Readout(out var fps),
                    BattleCheatsLayout.Ping(out var ping),
                    Readout(out var speed),
                    Readout(out var room),
                    Readout(out var master))
                .Gap(0)
                .Width(480)
                .Anchor(Alignment.TopLeft, Theme.Margin, 328),
            CombatFigures(out var special).Anchor(Alignment.Left, Theme.Margin, -64),
            BattleCheatsLayout.Build(out var cheats));
        // Has to follow the building of area, which fills the variables used here. The speed and
        // room widgets are added to area itself, while FpsLabel goes on its label's own object.
        tools = new HudDeveloperTools
        {
            CheatsWidget = cheats,
            SpeedometerWidget = area.Add(new SpeedometerWidget { SpeedometerText = speed }),
            PhotonPingWidget = ping,
            FpsLabel = fps.Object.Add(new FpsLabel { Label = fps }),
            SpecialWidgets = special,
            MapNameWidget = area.Add(new MapNameWidget { MapNameText = room, MasterText = master }),
        };
        return area.Named("DeveloperTools");
    }

    public static SceneObject Readout(out Label label) =>
        Body(out label).FontSize(Theme.CaptionSize).Outlined().Literal();

    /// <summary>
    /// The assignment inside With attaches the component and fills the out parameter in one step.
    /// Grouped comes before it because the widget needs that group as its ActionGroup.
    /// </summary>
    private static SceneObject CombatFigures(out SpecialWidgets widget) =>
        Strip(
                Figure("DPS", out var dps),
                Figure("ACC", out var accuracy),
                Figure("TTL", out var lifetime),
                IconButton(out var reset, "refresh").Size(56))
            .Grouped(out var group)
            .With(widget = new SpecialWidgets
            {
                ActionGroup = group,
                DpsText = dps,
                AccText = accuracy,
                TtlText = lifetime,
                ResetButton = reset,
            });

    /// <summary>
    /// The fixed width is the same for each figure, so the columns line up whatever their values.
    /// </summary>
    private static SceneObject Figure(string name, out Label value) =>
        Column(Caption(name), Body(out value)).Gap(0).Width(88);
}
