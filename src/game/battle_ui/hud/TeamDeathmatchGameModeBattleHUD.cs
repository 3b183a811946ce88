namespace Skidova.Game.BattleUi;

/// <summary>The HUD of a team deathmatch.</summary>
public sealed class TeamDeathmatchGameModeBattleHUD : BattleHud
{
    public required TeamDeathmatchScoreWidget TeamDeathmatchScoreWidget { get; init; }

    protected override ModeParameters InitMode(MatchController match, MatchStateController state, EngineEvents events)
    {
        var type = ((TeamDeathmatchGameModeData)match.GameMapData.GameModeData!).AreTicketsLimited
            ? TDMScoreWidgetType.TDMScoreWithCap
            : TDMScoreWidgetType.TDMScoreWithoutCap;
        TeamDeathmatchScoreWidget.Inject(match, events, type);
        TeamDeathmatchScoreWidget.Init();
        return new(new TeamDeathmatchIndicatorMapper(), new CommonMinimapItemsViewsFactory());
    }

    protected override void DeInitMode() => TeamDeathmatchScoreWidget.Deinit();
}
