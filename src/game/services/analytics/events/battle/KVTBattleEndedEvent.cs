namespace Skidova.Game.Services;

/// <summary>A battle is over. It has no result when the player left it early.</summary>
public sealed class KVTBattleEndedEvent(
    KVTEventHeader header,
    PlayerAnalyticData player,
    MatchAnalyticData match,
    FightResult? result,
    CommonAnalyticData? garage)
    : KVTEventBattleSessionBase(header, "battle_ended_client")
{
    private const string Left = "leave";

    public string match_uuid { get; } = match.MatchGuid;
    public string user_team { get; } = FormattableString.Invariant($"{player.team}");
    public string map_id { get; } = FormattableString.Invariant($"{match.GameMapDataId}");
    public string battle_result { get; } = result?.MatchStateWrapper.MatchState.ToString() ?? Left;
    public string end_type { get; } = EndTypeOf(result);
    public int match_duration { get; } = match.matchDuration;
    public int place_in_team { get; } = player.placeInTeam;
    public int kills { get; } = player.kills;
    public int deaths { get; } = player.deaths;
    public string players_in_match { get; } = KVTFormats.Teams(match.zeroTeamCount, match.firstTeamCount);
    public string team_score { get; } = KVTFormats.Score(match.allyTeamScore, match.enemyTeamScore);
    public int points_score { get; } = player.score;
    public int damage_taken { get; } = player.damageTaken;
    public int damage_done { get; } = player.damageDone;
    public int max_runes { get; } = player.maxRunes;
    public int current_runes { get; } = player.currentRunes;
    public int total_runes { get; } = player.totalRunes;
    public string skill_used_1 { get; } = KVTFormats.Skill(player.skills, 1);
    public string skill_used_2 { get; } = KVTFormats.Skill(player.skills, 2);
    public string skill_used_3 { get; } = KVTFormats.Skill(player.skills, 3);
    public int teleports_used { get; } = player.teleportsUsed;
    public int boostzone_used { get; } = player.totalBoostsUsed - player.abilityBoostsUsed;
    public double distance_moved { get; } = KVTFormats.Round(player.distanceMoved);
    public double x_coordinate { get; } = KVTFormats.Round(player.xCoordinate);
    public double y_coordinate { get; } = KVTFormats.Round(player.yCoordinate);
    public double z_coordinate { get; } = KVTFormats.Round(player.zCoordinate);
    public int exp_reward { get; } = result?.RewardXP ?? 0;
    public int sc_reward { get; } = result?.RewardSC ?? 0;
    public int scrap_reward { get; } = result?.RewardScrap ?? 0;
    public int parts_reward { get; } = result?.RewardDetails ?? 0;
    public bool x5_active { get; } = result is { FightMultiplier: not 1 };
    public string car_class { get; } = FormattableString.Invariant($"{garage?.CarClass.id}");
    public int car_id { get; } = player.carId;
    public int car_level { get; } = garage?.CarGrade ?? 0;
    public int car_tier { get; } = garage?.CarTier ?? 0;
    public List<KVTDiscipleFusedEvent.DiscipleInfo> discipleInfo { get; } = KVTFormats.Crew(garage?.DiscipleInfo ?? []);
    public bool is_master { get; } = player.isMaster;
    public int GS_base { get; } = garage?.GearScore ?? 0;
    public int parts_balance { get; } = garage?.UniversalDetailCount ?? 0;
    public int car_parts_balance { get; } = garage?.SpecificDetailCount ?? 0;
    public int hc_balance { get; } = garage?.Inventory.GetMoneyAmount(MoneyType.Hard) ?? 0;
    public int sc_balance { get; } = garage?.Inventory.GetMoneyAmount(MoneyType.Soft) ?? 0;
    public int cc_balance { get; } = garage?.Inventory.GetMoneyAmount(MoneyType.Crypto) ?? 0;
    public int storage_load { get; }
    public int storage_max_capacity { get; }
    public int winstreak { get; } = garage?.WinsInARow ?? 0;
    public int loosestreak { get; } = garage?.LossInARow ?? 0;
    public int avg_fps { get; } = (int)match.averageFPS;
    public int med_fps { get; } = (int)match.medianFPS;
    public int avg_ping { get; } = (int)match.averagePing;
    public int time_use_camera { get; } = (int)match.timeUseCamera;

    private static string EndTypeOf(FightResult? result) => result switch
    {
        null => Left,
        { MatchStateWrapper.TimeOut: true } => "timeout",
        _ => "win_condition_reached",
    };
}
