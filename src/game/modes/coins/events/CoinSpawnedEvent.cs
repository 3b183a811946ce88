namespace Skidova.Game.Modes;

/// <summary>A coin has appeared on the map.</summary>
public sealed class CoinSpawnedEvent : EventBase<CoinSpawnedEvent.Args>
{
    public readonly record struct Args(int CoinId, Vector3 Position, int SpawnTimeSecondsFromStart);
}
