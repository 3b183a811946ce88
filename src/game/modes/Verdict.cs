namespace Skidova.Game.Modes;

/// <summary>Judges a match for the local player's side.</summary>
internal static class Verdict
{
    public static MatchState ByPoints(int ally, int enemy) => (ally - enemy) switch
    {
        > 0 => MatchState.Victory,
        < 0 => MatchState.Defeat,
        _ => MatchState.Draw,
    };
}
