namespace Skidova.Game.Match;

/// <summary>The match timings arrived from the room.</summary>
public sealed class MatchTimeChangedEvent : EventBase<MatchTimeChangedEvent.Args>
{
    public readonly record struct Args(double InitTime, double StartCountdownTime, double StartTime, double FinishTime);
}
