namespace Skidova.Game.Services;

/// <summary>The matchmaker found a room, and the client begins to enter it.</summary>
public sealed class KVTBattleLoadingStartedEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_loading_started_client")
{
    public string match_uuid { get; private set; } = "";
    public string user_team { get; private set; } = "";
    public string map_id { get; private set; } = "";
    public int time_in_mm { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleLoadingStartedEvent Fill(
        string matchGuid,
        int userTeam,
        int mapId,
        int timeInMM)
    {
        match_uuid = matchGuid;
        user_team = FormattableString.Invariant($"{userTeam}");
        map_id = FormattableString.Invariant($"{mapId}");
        time_in_mm = timeInMM;
        return this;
    }
}
