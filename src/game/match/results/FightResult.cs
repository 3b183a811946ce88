namespace Skidova.Game.Match;

/// <summary>The local player's result of one battle. Its rewards are for display: the server grants its own.</summary>
public sealed class FightResult
{
    public int RewardXP { get; set; }
    public int RewardSC { get; set; }
    public int RewardDetails { get; set; }
    public int RewardScrap { get; set; }
    public int MapId { get; set; }
    public string MatchGuid { get; set; } = "";
    public MatchStateWrapper MatchStateWrapper { get; set; } = new(MatchState.Draw, PlaceInTeam: 0, TimeOut: true);
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Score { get; set; }
    public int Team { get; set; }
    public int PlaceInTeam { get; set; }
    public int CarId { get; set; }
    public int FightMultiplier { get; set; } = 1;
    public int Distance { get; set; }

    /// <summary>Uses by ability content id.</summary>
    public Dictionary<int, int> UsedAbilities { get; set; } = [];

    public BattleResultWindowModel? BattleResultModel { get; set; }
}
