namespace Skidova.Game.Match;

/// <summary>A failure of the match's own logic during set-up. It aborts the match in an orderly way.</summary>
public class MatchLogicException(string message) : Exception(message);
