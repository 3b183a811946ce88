namespace Skidova.Game.Services;

/// <summary>The matchmaker found a room, and the client begins to enter it.</summary>
public sealed class KVTBattleLoadingStartedEvent(
    KVTEventHeader header, string matchGuid, int userTeam, int mapId, int timeInMM)
    : KVTEventBattleSessionBase(header, "battle_loading_started_client")
{
    public string match_uuid { get; } = matchGuid;
    public string user_team { get; } = FormattableString.Invariant($"{userTeam}");
    public string map_id { get; } = FormattableString.Invariant($"{mapId}");
    public int time_in_mm { get; } = timeInMM;
}
