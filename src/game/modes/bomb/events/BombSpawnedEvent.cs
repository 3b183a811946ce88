namespace Skidova.Game.Modes;

/// <summary>A bomb has appeared on the map.</summary>
public sealed class BombSpawnedEvent : EventBase<BombSpawnedEvent.Args>
{
    public readonly record struct Args(Vector3 SpawnPosition);
}
