namespace Skidova.Game.Services;

/// <summary>The figures of a battle as a whole, and of how well it ran on this device.</summary>
public sealed class MatchAnalyticData
{
    public int GameMapDataId { get; set; }
    public string MatchGuid { get; set; } = "";

    /// <summary>Whole seconds of match time.</summary>
    public int matchDuration { get; set; }

    public int zeroTeamCount { get; set; }
    public int firstTeamCount { get; set; }
    public int allyTeamScore { get; set; }
    public int enemyTeamScore { get; set; }
    public float averageFPS { get; set; }
    public float medianFPS { get; set; }
    public float averagePing { get; set; }
    public float timeUseCamera { get; set; }
}
