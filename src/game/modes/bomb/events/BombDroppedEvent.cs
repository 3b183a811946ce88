namespace Skidova.Game.Modes;

/// <summary>A player no longer carries the bomb.</summary>
public sealed class BombDroppedEvent : EventBase<BombDroppedEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}
