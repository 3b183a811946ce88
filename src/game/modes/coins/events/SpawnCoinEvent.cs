namespace Skidova.Game.Modes;

/// <summary>The master asks for a coin to be put on the map.</summary>
public sealed class SpawnCoinEvent : EventBase<SpawnCoinEvent.Args>
{
    public readonly record struct Args(int CoinId, Vector3 Position, int SpawnTimeSecondsFromStart);
}
