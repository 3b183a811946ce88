namespace Skidova.Game.Match;

/// <summary>A player's alive flag arrived from the room.</summary>
public sealed class PlayerAliveChangedEvent : EventBase<PlayerAliveChangedEvent.Args>
{
    public readonly record struct Args(int PlayerId, bool Alive);
}
