namespace Skidova.Game.Services;

/// <summary>The state of a running battle, sent at intervals.</summary>
public sealed class KVTBattleTickEvent(KVTEventHeader header, PlayerAnalyticData player, MatchAnalyticData match)
    : KVTEventBattleSessionBase(header, "battle_tick_client")
{
    public string match_uuid { get; } = match.MatchGuid;
    public string user_team { get; } = FormattableString.Invariant($"{player.team}");
    public string map_id { get; } = FormattableString.Invariant($"{match.GameMapDataId}");
    public string players_in_match { get; } = KVTFormats.Teams(match.zeroTeamCount, match.firstTeamCount);
    public string team_score { get; } = KVTFormats.Score(match.allyTeamScore, match.enemyTeamScore);
    public int tick_time { get; } = Math.Max(0, match.matchDuration);
    public int place_in_team { get; } = player.placeInTeam;
    public int kills { get; } = player.kills;
    public int deaths { get; } = player.deaths;
    public int points_score { get; } = player.score;
    public int damage_taken { get; } = player.damageTaken;
    public int damage_done { get; } = player.damageDone;
    public int max_runes { get; } = player.maxRunes;
    public int total_runes { get; } = player.totalRunes;
    public int current_runes { get; } = player.currentRunes;
    public string skill_used_1 { get; } = KVTFormats.Skill(player.skills, 1);
    public string skill_used_2 { get; } = KVTFormats.Skill(player.skills, 2);
    public string skill_used_3 { get; } = KVTFormats.Skill(player.skills, 3);
    public int teleports_used { get; } = player.teleportsUsed;
    public int boostzone_used { get; } = player.totalBoostsUsed - player.abilityBoostsUsed;
    public double distance_moved { get; } = KVTFormats.Round(player.distanceMoved);
    public double x_coordinate { get; } = KVTFormats.Round(player.xCoordinate);
    public double y_coordinate { get; } = KVTFormats.Round(player.yCoordinate);
    public double z_coordinate { get; } = KVTFormats.Round(player.zCoordinate);
    public int car_id { get; } = player.carId;
    public bool is_master { get; } = player.isMaster;
    public int avg_fps { get; } = (int)match.averageFPS;
    public int med_fps { get; } = (int)match.medianFPS;
    public int avg_ping { get; } = (int)match.averagePing;
    public int time_use_camera { get; } = (int)match.timeUseCamera;
}
