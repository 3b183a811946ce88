namespace Skidova.Game.Services;

/// <summary>A record that belongs to one battle, from the search for it to its end.</summary>
public abstract class KVTEventBattleSessionBase(KVTEventHeader header, string eventName)
    : KVTEventBase(header, eventName)
{
    public string battle_session_id { get; } = header.InitData.battleSessionId;
}
