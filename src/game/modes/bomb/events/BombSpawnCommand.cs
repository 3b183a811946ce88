namespace Skidova.Game.Modes;

/// <summary>The master asks for a bomb to be put on the map.</summary>
public sealed class BombSpawnCommand : EventBase<BombSpawnCommand.Args>
{
    public readonly record struct Args(Vector3 SpawnPosition);
}
