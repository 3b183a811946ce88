namespace Skidova.Game.Match;

/// <summary>Reads the sides' scores from the running game mode.</summary>
public sealed class BattleAnalyticScoreSource(GameModeController gameModeController) : IBattleAnalyticScoreSource
{
    public int GetTeamScore(bool allyTeam)
    {
        var points = gameModeController.GetMatchPointsProvider();
        return (allyTeam ? points?.AllyMatchPoints : points?.EnemyMatchPoints) ?? 0;
    }
}
