namespace Skidova.Game.Match;

/// <summary>The outcome of a match, the local player's place in the team, and whether time ran out.</summary>
public sealed record MatchStateWrapper(MatchState MatchState, int PlaceInTeam, bool TimeOut);
