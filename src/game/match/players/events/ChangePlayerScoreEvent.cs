namespace Skidova.Game.Match;

/// <summary>Asks the room to record a player's total score.</summary>
public sealed class ChangePlayerScoreEvent : EventBase<ChangePlayerScoreEvent.Args>
{
    public readonly record struct Args(int PlayerId, int Score);
}
