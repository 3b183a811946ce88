namespace Skidova.Game.Modes;

/// <summary>A coin has left the map.</summary>
public sealed class CoinDespawnedEvent : EventBase<CoinDespawnedEvent.Args>
{
    public readonly record struct Args(int CoinId);
}
