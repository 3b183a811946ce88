namespace Skidova.Game.Modes;

/// <summary>The master gives a lying coin to a player.</summary>
public sealed class PickupCoinEvent : EventBase<PickupCoinEvent.Args>
{
    public readonly record struct Args(int PlayerId, int CoinId);
}
