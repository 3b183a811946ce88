/*
 * Flattens the end of a battle into one record: the local player's counters, the match figures,
 * the rewards and the garage. KVTSystem.SendBattleEndedEvent calls Fill once, inside guarded work
 * on the main thread. Player and match data are required, while the result and the garage may be
 * null, and their keys then fall back to "leave", zero, false or empty. Formatting and content
 * look-ups are left to KVTFormats, and an exception in one of them stops Fill before the record is
 * posted.
 */
namespace Skidova.Game.Services;

/// <summary>A battle is over. It has no result when the player left it early.</summary>
public sealed class KVTBattleEndedEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_ended_client")
{
    /// <summary>
    /// Stands in both battle_result and end_type when there is no result.
    /// </summary>
    private const string Left = "leave";

    public string match_uuid { get; private set; } = "";
    public string user_team { get; private set; } = "";
    public string map_id { get; private set; } = "";
    public string battle_result { get; private set; } = "";
    public string end_type { get; private set; } = "";
    public int match_duration { get; private set; }
    public int place_in_team { get; private set; }
    public int kills { get; private set; }
    public int deaths { get; private set; }
    public string players_in_match { get; private set; } = "";
    public string team_score { get; private set; } = "";
    public int points_score { get; private set; }
    public int damage_taken { get; private set; }
    public int damage_done { get; private set; }
    public int max_runes { get; private set; }
    public int current_runes { get; private set; }
    public int total_runes { get; private set; }
    public string skill_used_1 { get; private set; } = "";
    public string skill_used_2 { get; private set; } = "";
    public string skill_used_3 { get; private set; } = "";
    public int teleports_used { get; private set; }
    public int boostzone_used { get; private set; }
    public double distance_moved { get; private set; }
    public double x_coordinate { get; private set; }
    public double y_coordinate { get; private set; }
    public double z_coordinate { get; private set; }
    public int exp_reward { get; private set; }
    public int sc_reward { get; private set; }
    public int scrap_reward { get; private set; }
    public int parts_reward { get; private set; }
    public bool x5_active { get; private set; }
    public string car_class { get; private set; } = "";
    public int car_id { get; private set; }
    public int car_level { get; private set; }
    public int car_tier { get; private set; }
    public List<KVTDiscipleFusedEvent.DiscipleInfo> discipleInfo { get; private set; } = [];
    public bool is_master { get; private set; }
    public int GS_base { get; private set; }
    public int parts_balance { get; private set; }
    public int car_parts_balance { get; private set; }
    public int hc_balance { get; private set; }
    public int sc_balance { get; private set; }
    public int cc_balance { get; private set; }
    public int storage_load { get; }
    public int storage_max_capacity { get; }
    public int winstreak { get; private set; }
    public int loosestreak { get; private set; }
    public int avg_fps { get; private set; }
    public int med_fps { get; private set; }
    public int avg_ping { get; private set; }
    public int time_use_camera { get; private set; }

    /// <summary>
    /// The null case must be tested apart from the last one, which would otherwise report an
    /// abandoned battle as a win condition. With a result, TimeOut decides between the other two
    /// values.
    /// </summary>
    private static string EndTypeOf(FightResult? result) => result switch
    {
        null => Left,
        { MatchStateWrapper.TimeOut: true } => "timeout",
        _ => "win_condition_reached",
    };

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleEndedEvent Fill(
        PlayerAnalyticData player,
        MatchAnalyticData match,
        FightResult? result,
        CommonAnalyticData? garage)
    {
        match_uuid = match.MatchGuid;
        user_team = FormattableString.Invariant($"{player.team}");
        map_id = FormattableString.Invariant($"{match.GameMapDataId}");
        // With a null result the whole chain gives null, so the fallback applies; otherwise the
        // name of the match state is posted, and renaming that state would change the data.
        battle_result = result?.MatchStateWrapper.MatchState.ToString() ?? Left;
        end_type = EndTypeOf(result);
        match_duration = match.matchDuration;
        place_in_team = player.placeInTeam;
        kills = player.kills;
        deaths = player.deaths;
        // Smaller team first, so 3 and 2 give "2vs3" and the text does not tell which team was
        // short of players.
        players_in_match = KVTFormats.Teams(match.zeroTeamCount, match.firstTeamCount);
        // Allies first, each padded to five digits: 12 and 7 give "00012:00007".
        team_score = KVTFormats.Score(match.allyTeamScore, match.enemyTeamScore);
        points_score = player.score;
        damage_taken = player.damageTaken;
        damage_done = player.damageDone;
        max_runes = player.maxRunes;
        current_runes = player.currentRunes;
        total_runes = player.totalRunes;
        // Numbers follow the list order, which is the order abilities were preloaded or first
        // used, and a fourth is not reported. With two in the list, the third key reads "Skill 3
        // was not used"; one preloaded but never used shows its name and ":00".
        skill_used_1 = KVTFormats.Skill(player.skills, 1);
        skill_used_2 = KVTFormats.Skill(player.skills, 2);
        skill_used_3 = KVTFormats.Skill(player.skills, 3);
        teleports_used = player.teleportsUsed;
        // The total includes boosts from abilities, so these are taken out: 5 in total with 2 from
        // abilities gives 3.
        boostzone_used = player.totalBoostsUsed - player.abilityBoostsUsed;
        distance_moved = KVTFormats.Round(player.distanceMoved);
        x_coordinate = KVTFormats.Round(player.xCoordinate);
        y_coordinate = KVTFormats.Round(player.yCoordinate);
        z_coordinate = KVTFormats.Round(player.zCoordinate);
        // A battle left early has no result, so its rewards are posted as 0.
        exp_reward = result?.RewardXP ?? 0;
        sc_reward = result?.RewardSC ?? 0;
        scrap_reward = result?.RewardScrap ?? 0;
        parts_reward = result?.RewardDetails ?? 0;
        // True for a multiplier other than 1, so 2 counts as well as 5. Without a result the
        // pattern fails and gives false.
        x5_active = result is { FightMultiplier: not 1 };
        // A missing garage formats as empty text here, not as 0.
        car_class = FormattableString.Invariant($"{garage?.CarClass.id}");
        // Taken from the battle counters, so it is known even without a garage. Class, level and
        // tier describe the garage's car, so the caller must pass data for the same car.
        car_id = player.carId;
        car_level = garage?.CarGrade ?? 0;
        car_tier = garage?.CarTier ?? 0;
        // Without a garage the crew is an empty list, not null.
        discipleInfo = KVTFormats.Crew(garage?.DiscipleInfo ?? []);
        is_master = player.isMaster;
        GS_base = garage?.GearScore ?? 0;
        // Balances and streaks are read now, at filling, while the car's level, tier and crew list
        // date from when the garage object was made.
        parts_balance = garage?.UniversalDetailCount ?? 0;
        car_parts_balance = garage?.SpecificDetailCount ?? 0;
        hc_balance = garage?.Inventory.GetMoneyAmount(MoneyType.Hard) ?? 0;
        sc_balance = garage?.Inventory.GetMoneyAmount(MoneyType.Soft) ?? 0;
        cc_balance = garage?.Inventory.GetMoneyAmount(MoneyType.Crypto) ?? 0;
        winstreak = garage?.WinsInARow ?? 0;
        loosestreak = garage?.LossInARow ?? 0;
        // The casts drop the fraction instead of rounding: 59.9 frames per second is posted as 59.
        avg_fps = (int)match.averageFPS;
        med_fps = (int)match.medianFPS;
        avg_ping = (int)match.averagePing;
        time_use_camera = (int)match.timeUseCamera;
        return this;
    }
}
