namespace Skidova.Content;

/// <summary>The rules of a battle for frags.</summary>
[KeyOrder(
    "id", "gameModeNameKey", "waitPlayersTime", "countdownTime", "matchTime", "minPlayers", "maxPlayers",
    "victoryScore", "rewards", "interactiveRespawnTargets", "staticRespawnTargets")]
public sealed class TeamDeathmatchGameModeData : GameModeDataBase
{
    /// <summary>0 sets no limit.</summary>
    public int victoryScore { get; set; }

    public bool AreTicketsLimited => victoryScore != 0;

    public override GameModeType Type => GameModeType.TeamDeathmatch;
}
