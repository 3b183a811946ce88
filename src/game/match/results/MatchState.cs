namespace Skidova.Game.Match;

/// <summary>How a match ended for the local player. The meta protocol numbers these differently: never cast.</summary>
public enum MatchState
{
    Victory = 0,
    Defeat = 1,
    Draw = 2,
    Abort = 3,
}
