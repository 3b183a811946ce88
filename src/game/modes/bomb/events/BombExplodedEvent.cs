namespace Skidova.Game.Modes;

/// <summary>The bomb has gone off on its carrier.</summary>
public sealed class BombExplodedEvent : EventBase<BombExplodedEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}
