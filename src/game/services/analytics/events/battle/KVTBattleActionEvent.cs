/*
 * Holds one combat action with its match, round time, target and place.
 * KVTSystem.SendBattleActionEvent creates it and calls Fill once on the main thread, just before
 * posting; until then the keys hold their defaults.
 */
namespace Skidova.Game.Services;

/// <summary>A kill, a death or an assist of the local player.</summary>
public sealed class KVTBattleActionEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_action_client")
{
    public enum ActionType
    {
        Kill,
        Death,
        LightAssist,
        CriticalAssist,
    }

    public string match_uuid { get; private set; } = "";
    public int user_team { get; private set; }
    public int map_id { get; private set; }
    public int round_time { get; private set; }
    public ActionType action { get; private set; }
    public string target_id { get; private set; } = "";
    public double x_coordinate { get; private set; }
    public double y_coordinate { get; private set; }
    public double z_coordinate { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleActionEvent Fill(
        string matchUuid,
        int userTeam,
        int mapId,
        int roundTime,
        KVTBattleActionEvent.ActionType type,
        int victimId,
        Vector3 position)
    {
        match_uuid = matchUuid;
        user_team = userTeam;
        map_id = mapId;
        round_time = roundTime;
        action = type;
        // Posted as text, while user_team and map_id are numbers here, unlike in the battle ended
        // record. The invariant format keeps digits and sign the same in any system language.
        target_id = FormattableString.Invariant($"{victimId}");
        // Rounded to two decimals: 0.125 becomes 12.5, then 12, and is posted as 0.12. NaN or
        // infinity becomes 0.
        x_coordinate = KVTFormats.Round(position.X);
        y_coordinate = KVTFormats.Round(position.Y);
        z_coordinate = KVTFormats.Round(position.Z);
        return this;
    }
}
