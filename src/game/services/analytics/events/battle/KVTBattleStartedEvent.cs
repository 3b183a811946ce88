namespace Skidova.Game.Services;

/// <summary>A battle began. The record is made while it loads and completed at the start.</summary>
public sealed class KVTBattleStartedEvent(
    KVTEventHeader header, string matchGuid, int userTeam, int mapId, int timeInMM, CommonAnalyticData garage)
    : KVTEventBattleSessionBase(header, "battle_started_client")
{
    public string match_uuid { get; } = matchGuid;
    public string user_team { get; } = $"{userTeam}";
    public string map_id { get; } = $"{mapId}";
    public int time_in_mm { get; } = timeInMM;
    public int time_connected { get; private set; }
    public string? players_in_match { get; private set; }
    public int connecting_duration { get; private set; }
    public string car_class { get; } = $"{garage.CarClass.id}";
    public int car_id { get; } = garage.CarId;
    public int car_level { get; } = garage.CarGrade;
    public int car_tier { get; } = garage.CarTier;
    public List<KVTDiscipleFusedEvent.DiscipleInfo> discipleInfo { get; } = KVTFormats.Crew(garage.DiscipleInfo);
    public bool is_master { get; private set; }
    public int GS_base { get; } = garage.GearScore;
    public int parts_balance { get; } = garage.UniversalDetailCount;
    public int car_parts_balance { get; } = garage.SpecificDetailCount;
    public int hc_balance { get; } = garage.Inventory.GetMoneyAmount(MoneyType.Hard);
    public int sc_balance { get; } = garage.Inventory.GetMoneyAmount(MoneyType.Soft);
    public int cc_balance { get; } = garage.Inventory.GetMoneyAmount(MoneyType.Crypto);
    public int storage_load { get; } = garage.ScrapModel.AmountInLastChest.Value;
    public int storage_max_capacity { get; }
    public int winstreak { get; } = garage.WinsInARow;
    public int loosestreak { get; } = garage.LossInARow;

    public void Complete(float timeConnected, int connectingDuration, string playersInMatch, bool isMaster)
    {
        time_connected = (int)timeConnected;
        connecting_duration = connectingDuration;
        players_in_match = playersInMatch;
        is_master = isMaster;
    }
}
