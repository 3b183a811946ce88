namespace Skidova.Game.Services;

/// <summary>A car's parameters were rearranged.</summary>
public sealed class KVTCarRebalanceEvent(
    KVTEventHeader header,
    KVTCarUpgradeEvent.CarCommonData car,
    KVTCarUpgradeEvent.PlayerCommonData player,
    int statsRearranged)
    : KVTEventBase(header, "car_rebalance")
{
    public KVTCarUpgradeEvent.CarCommonData carCommonData { get; } = car;
    public KVTCarUpgradeEvent.PlayerCommonData playerCommonData { get; } = player;
    public int stats_rearranged { get; } = statsRearranged;
}
