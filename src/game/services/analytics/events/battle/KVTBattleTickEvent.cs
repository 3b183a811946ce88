/*
 * Takes one snapshot of a running battle: Fill copies the player's counters and position from one
 * source and the match's identity, clock, scores and performance figures from another. Nothing is
 * accumulated here, so each call overwrites the record's own keys with the values held at that
 * moment. Composite text goes through KVTFormats, coordinates are rounded, and averages are cut to
 * whole numbers before the record is returned for chaining.
 */
namespace Skidova.Game.Services;

/// <summary>The state of a running battle, sent at intervals.</summary>
public sealed class KVTBattleTickEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_tick_client")
{
    public string match_uuid { get; private set; } = "";
    public string user_team { get; private set; } = "";
    public string map_id { get; private set; } = "";
    public string players_in_match { get; private set; } = "";
    public string team_score { get; private set; } = "";
    public int tick_time { get; private set; }
    public int place_in_team { get; private set; }
    public int kills { get; private set; }
    public int deaths { get; private set; }
    public int points_score { get; private set; }
    public int damage_taken { get; private set; }
    public int damage_done { get; private set; }
    public int max_runes { get; private set; }
    public int total_runes { get; private set; }
    public int current_runes { get; private set; }
    public string skill_used_1 { get; private set; } = "";
    public string skill_used_2 { get; private set; } = "";
    public string skill_used_3 { get; private set; } = "";
    public int teleports_used { get; private set; }
    public int boostzone_used { get; private set; }
    public double distance_moved { get; private set; }
    public double x_coordinate { get; private set; }
    public double y_coordinate { get; private set; }
    public double z_coordinate { get; private set; }
    public int car_id { get; private set; }
    public bool is_master { get; private set; }
    public int avg_fps { get; private set; }
    public int med_fps { get; private set; }
    public int avg_ping { get; private set; }
    public int time_use_camera { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleTickEvent Fill(
        PlayerAnalyticData player,
        MatchAnalyticData match)
    {
        match_uuid = match.MatchGuid;
        user_team = FormattableString.Invariant($"{player.team}");
        map_id = FormattableString.Invariant($"{match.GameMapDataId}");
        // Player counts are ordered by team number, zero then first, while the score below puts
        // the ally side first; the same match can therefore give different team_score texts to
        // players on opposite sides.
        players_in_match = KVTFormats.Teams(match.zeroTeamCount, match.firstTeamCount);
        team_score = KVTFormats.Score(match.allyTeamScore, match.enemyTeamScore);
        // A negative duration is raised to 0; -3 becomes 0 and 45 stays 45.
        tick_time = Math.Max(0, match.matchDuration);
        place_in_team = player.placeInTeam;
        kills = player.kills;
        deaths = player.deaths;
        points_score = player.score;
        damage_taken = player.damageTaken;
        damage_done = player.damageDone;
        max_runes = player.maxRunes;
        total_runes = player.totalRunes;
        current_runes = player.currentRunes;
        // The second argument matches the number in the key, 1 to 3, and is not a zero-based
        // index.
        skill_used_1 = KVTFormats.Skill(player.skills, 1);
        skill_used_2 = KVTFormats.Skill(player.skills, 2);
        skill_used_3 = KVTFormats.Skill(player.skills, 3);
        teleports_used = player.teleportsUsed;
        // Boosts from abilities are taken out of the total, leaving the rest: 7 in total with 2
        // from abilities gives 5.
        boostzone_used = player.totalBoostsUsed - player.abilityBoostsUsed;
        distance_moved = KVTFormats.Round(player.distanceMoved);
        x_coordinate = KVTFormats.Round(player.xCoordinate);
        y_coordinate = KVTFormats.Round(player.yCoordinate);
        z_coordinate = KVTFormats.Round(player.zCoordinate);
        car_id = player.carId;
        is_master = player.isMaster;
        // These casts drop the fraction without rounding, so 59.9 becomes 59.
        avg_fps = (int)match.averageFPS;
        med_fps = (int)match.medianFPS;
        avg_ping = (int)match.averagePing;
        time_use_camera = (int)match.timeUseCamera;
        return this;
    }
}
