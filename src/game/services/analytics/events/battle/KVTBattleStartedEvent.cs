/*
 * Assembles one battle-start record in separate passes that write different keys. One Fill
 * overload takes the match, team and map; the other copies car, crew and balances from the garage
 * data; Complete adds the connection figures, the player list and the master flag. A key whose
 * pass has not run keeps its initial value, so the record can be read half filled. Only the match
 * overload returns the record for chaining.
 */
namespace Skidova.Game.Services;

/// <summary>A battle began. The record is made while it loads and completed at the start.</summary>
public sealed class KVTBattleStartedEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_started_client")
{
    public string match_uuid { get; private set; } = "";
    public string user_team { get; private set; } = "";
    public string map_id { get; private set; } = "";
    public int time_in_mm { get; private set; }
    public int time_connected { get; private set; }
    /// <summary>
    /// Null until Complete runs, unlike the other text keys, which begin as empty strings.
    /// </summary>
    public string? players_in_match { get; private set; }
    public int connecting_duration { get; private set; }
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
    public int storage_load { get; private set; }
    public int storage_max_capacity { get; }
    public int winstreak { get; private set; }
    public int loosestreak { get; private set; }

    /// <summary>Takes the car, crew and balances in key order, so a failure leaves those before it filled.</summary>
    public void Fill(CommonAnalyticData garage)
    {
        car_class = FormattableString.Invariant($"{garage.CarClass.id}");
        car_id = garage.CarId;
        car_level = garage.CarGrade;
        car_tier = garage.CarTier;
        // If this conversion throws on a first fill, class, id, level and tier are already set,
        // while GS_base and the balances still hold 0.
        discipleInfo = KVTFormats.Crew(garage.DiscipleInfo);
        GS_base = garage.GearScore;
        parts_balance = garage.UniversalDetailCount;
        car_parts_balance = garage.SpecificDetailCount;
        hc_balance = garage.Inventory.GetMoneyAmount(MoneyType.Hard);
        sc_balance = garage.Inventory.GetMoneyAmount(MoneyType.Soft);
        cc_balance = garage.Inventory.GetMoneyAmount(MoneyType.Crypto);
        storage_load = garage.ScrapModel.AmountInLastChest.Value;
        winstreak = garage.WinsInARow;
        loosestreak = garage.LossInARow;
    }

    public void Complete(float timeConnected, int connectingDuration, string playersInMatch, bool isMaster)
    {
        // The cast drops the fraction and does not round: 12.9 becomes 12.
        time_connected = (int)timeConnected;
        connecting_duration = connectingDuration;
        players_in_match = playersInMatch;
        is_master = isMaster;
    }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleStartedEvent Fill(
        string matchGuid,
        int userTeam,
        int mapId,
        int timeInMM)
    {
        match_uuid = matchGuid;
        // Team and map go out as text; invariant formatting keeps it free of the device's regional
        // settings, so -1 is written "-1" everywhere.
        user_team = FormattableString.Invariant($"{userTeam}");
        map_id = FormattableString.Invariant($"{mapId}");
        time_in_mm = timeInMM;
        return this;
    }
}
