namespace Skidova.Game.Services;

/// <summary>The client got back into its room after losing the connection.</summary>
public sealed class KVTBattleReconnectEvent(
    KVTEventHeader header,
    KVTBattleReconnectEvent.ReconnectType type,
    int milliseconds,
    bool isMaster,
    string matchUuid,
    int userTeam,
    int mapId)
    : KVTEventBattleSessionBase(header, "battle_reconnect_client")
{
    public enum ReconnectType
    {
        Soft,
        Hard,
    }

    public ReconnectType reconnect_type { get; } = type;
    public int reconnect_duration { get; } = milliseconds;
    public bool is_master { get; } = isMaster;
    public string match_uuid { get; } = matchUuid;
    public int user_team { get; } = userTeam;
    public int map_id { get; } = mapId;
}
