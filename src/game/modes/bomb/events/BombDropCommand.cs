namespace Skidova.Game.Modes;

/// <summary>The master puts a carrier's bomb back on the map.</summary>
public sealed class BombDropCommand : EventBase<BombDropCommand.Args>
{
    public readonly record struct Args(int PlayerId, Vector3 Position);
}
