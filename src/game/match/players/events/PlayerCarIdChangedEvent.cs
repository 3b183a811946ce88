namespace Skidova.Game.Match;

/// <summary>A player changed to another car.</summary>
public sealed class PlayerCarIdChangedEvent : EventBase<PlayerCarIdChangedEvent.Args>
{
    public readonly record struct Args(int PlayerId, int CarId);
}
