namespace Skidova.Game.Modes;

/// <summary>A team no longer holds enough coins to win.</summary>
public sealed class CoinsLimitDroppedEvent : EventBase<CoinsLimitDroppedEvent.Args>
{
    public readonly record struct Args(int TeamId);
}
