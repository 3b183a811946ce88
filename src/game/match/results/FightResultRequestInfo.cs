/*
 * Carries the values that BattleRewardsSystem copies from a FightResult, without the other reward
 * amounts, the multiplier and the window model.
 */
using FinishState = Game.TransportStructures.FinishState;

namespace Skidova.Game.Match;

/// <summary>The part of a fight result that is reported to the meta server.</summary>
public sealed record FightResultRequestInfo
{
    public int RewardXP { get; init; }
    public int MapId { get; init; }
    public string MatchGuid { get; init; } = "";
    public FinishState MatchState { get; init; }
    public int Kills { get; init; }
    public int Deaths { get; init; }
    public int Score { get; init; }
    public int Team { get; init; }
    public int PlaceInTeam { get; init; }
    public int CarId { get; init; }
    public int Distance { get; init; }
    /// <summary>
    /// BuildRequest assigns the fight result's own dictionary, not a copy, so changes to it show
    /// here too.
    /// </summary>
    public Dictionary<int, int> UsedAbilities { get; init; } = [];
}
