namespace Skidova.Game.Services;

/// <summary>The client got back into its room after losing the connection.</summary>
public sealed class KVTBattleReconnectEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_reconnect_client")
{
    public enum ReconnectType
    {
        Soft,
        Hard,
    }

    public ReconnectType reconnect_type { get; private set; }
    public int reconnect_duration { get; private set; }
    public bool is_master { get; private set; }
    public string match_uuid { get; private set; } = "";
    public int user_team { get; private set; }
    public int map_id { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleReconnectEvent Fill(
        KVTBattleReconnectEvent.ReconnectType type,
        int milliseconds,
        bool isMaster,
        string matchUuid,
        int userTeam,
        int mapId)
    {
        reconnect_type = type;
        reconnect_duration = milliseconds;
        is_master = isMaster;
        match_uuid = matchUuid;
        user_team = userTeam;
        map_id = mapId;
        return this;
    }
}
