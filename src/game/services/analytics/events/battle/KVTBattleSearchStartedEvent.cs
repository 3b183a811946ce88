namespace Skidova.Game.Services;

/// <summary>The player joined the queue for a battle.</summary>
public sealed class KVTBattleSearchStartedEvent(KVTEventHeader header)
    : KVTEventBattleSessionBase(header, "battle_search_started_client")
{
    public string from { get; private set; } = "";

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTBattleSearchStartedEvent Fill(
        string source)
    {
        from = source;
        return this;
    }
}
