namespace Skidova.Game.Match;

/// <summary>One way in which the match may end, with the seconds left until it does.</summary>
public sealed class MatchEndingItem(EndRoundReason reason)
{
    public EndRoundReason Reason => reason;
    public int VictoryTime { get; set; }
}

/// <summary>Why a match is about to end.</summary>
public enum EndRoundReason
{
    Victory = 0,
    Defeat = 1,
    Timeout = 2,
}
