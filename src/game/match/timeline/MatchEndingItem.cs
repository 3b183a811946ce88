namespace Skidova.Game.Match;

/// <summary>One way in which the match may end, with the seconds left until it does.</summary>
public readonly record struct MatchEndingItem(EndRoundReason Reason, int VictoryTime);

/// <summary>Why a match is about to end.</summary>
public enum EndRoundReason
{
    Victory = 0,
    Defeat = 1,
    Timeout = 2,
}
