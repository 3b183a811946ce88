/*
 * Fills in the parts of the battle HUD that depend on the mode: it injects and starts the score
 * widget, shuts it down again, and supplies the indicator mapper and the minimap factory.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The HUD of a team deathmatch.</summary>
public sealed class TeamDeathmatchGameModeBattleHUD : BattleHud
{
    public required TeamDeathmatchScoreWidget TeamDeathmatchScoreWidget { get; init; }

    protected override void InitScore(MatchController match, EngineEvents events)
    {
        // Fails if the map carries another mode's data or none.
        var type = ((TeamDeathmatchGameModeData)match.GameMapData.GameModeData!).AreTicketsLimited
            ? TDMScoreWidgetType.TDMScoreWithCap
            : TDMScoreWidgetType.TDMScoreWithoutCap;
        TeamDeathmatchScoreWidget.Inject(match, events, type);
        TeamDeathmatchScoreWidget.Init();
    }

    protected override void DeInitScore() => TeamDeathmatchScoreWidget.Deinit();

    protected override IIndicatorMapper CreateIndicatorMapper() => new TeamDeathmatchIndicatorMapper();

    protected override IMinimapItemsViewsFactory CreateMinimapItemsViewsFactory() =>
        new CommonMinimapItemsViewsFactory();
}
