namespace Skidova.Game.Services;

/// <summary>A kill, a death or an assist of the local player.</summary>
public sealed class KVTBattleActionEvent(
    KVTEventHeader header,
    string matchUuid,
    int userTeam,
    int mapId,
    int roundTime,
    KVTBattleActionEvent.ActionType type,
    int victimId,
    Vector3 position)
    : KVTEventBattleSessionBase(header, "battle_action_client")
{
    public enum ActionType
    {
        Kill,
        Death,
        LightAssist,
        CriticalAssist,
    }

    public string match_uuid { get; } = matchUuid;
    public int user_team { get; } = userTeam;
    public int map_id { get; } = mapId;
    public int round_time { get; } = roundTime;
    public ActionType action { get; } = type;
    public string target_id { get; } = FormattableString.Invariant($"{victimId}");
    public double x_coordinate { get; } = KVTFormats.Round(position.X);
    public double y_coordinate { get; } = KVTFormats.Round(position.Y);
    public double z_coordinate { get; } = KVTFormats.Round(position.Z);
}
