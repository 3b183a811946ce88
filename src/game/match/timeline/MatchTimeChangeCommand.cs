namespace Skidova.Game.Match;

/// <summary>Asks for the match timings, in whole seconds of fight time, to be written to the room.</summary>
public sealed class MatchTimeChangeCommand : EventBase<MatchTimeChangeCommand.Args>
{
    public readonly record struct Args(long InitTime, long StartCountdownTime, long StartTime, long FinishTime);
}
