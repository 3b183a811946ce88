namespace Skidova.Game.Match;

/// <summary>The phases of a match, in the order in which they pass.</summary>
public enum MatchTimelineState : byte
{
    Preparation = 0,
    WaitingPlayers = 1,
    StartCountdown = 2,
    Started = 3,
    Finished = 4,
}
