namespace Skidova.Game.Services;

/// <summary>A car's parameters were rearranged.</summary>
public sealed class KVTCarRebalanceEvent(KVTEventHeader header)
    : KVTEventBase(header, "car_rebalance")
{
    public KVTCarUpgradeEvent.CarCommonData carCommonData { get; private set; } = null!;
    public KVTCarUpgradeEvent.PlayerCommonData playerCommonData { get; private set; } = null!;
    public int stats_rearranged { get; private set; }

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTCarRebalanceEvent Fill(
        KVTCarUpgradeEvent.CarCommonData car,
        KVTCarUpgradeEvent.PlayerCommonData player,
        int statsRearranged)
    {
        carCommonData = car;
        playerCommonData = player;
        stats_rearranged = statsRearranged;
        return this;
    }
}
