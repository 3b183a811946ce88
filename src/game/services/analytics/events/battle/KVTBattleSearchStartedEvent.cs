namespace Skidova.Game.Services;

/// <summary>The player joined the queue for a battle.</summary>
public sealed class KVTBattleSearchStartedEvent(KVTEventHeader header, string source)
    : KVTEventBattleSessionBase(header, "battle_search_started_client")
{
    public string from { get; } = source;
}
