namespace Skidova.Game.Services;

/// <summary>Tells battle analytics the score, whatever the game mode counts.</summary>
public interface IBattleAnalyticScoreSource
{
    int GetTeamScore(bool allyTeam);
}
