namespace Skidova.Game.Modes;

/// <summary>A player has brought the bomb into an area of his team.</summary>
public sealed class BombDeliveredEvent : EventBase<BombDeliveredEvent.Args>
{
    public readonly record struct Args(int PlayerId);
}
