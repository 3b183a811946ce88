namespace Skidova.Game.Match;

/// <summary>The rules of the mode ended the match.</summary>
public sealed class MatchFinishedEvent : EventBase<MatchFinishedEvent.Args>
{
    public readonly record struct Args(int VictoryTeamId);
}
