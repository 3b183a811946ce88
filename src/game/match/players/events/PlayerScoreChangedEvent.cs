namespace Skidova.Game.Match;

/// <summary>A player's score arrived from the room.</summary>
public sealed class PlayerScoreChangedEvent : EventBase<PlayerScoreChangedEvent.Args>
{
    public readonly record struct Args(int PlayerId, int NewScore, int OldScore);
}
