namespace Skidova.Game.Match;

/// <summary>How a match ended. An aborted match has no result, and gathering either record may have failed.</summary>
public sealed record MatchFinishedInfo(
    FightResult? FightResult, FightResultAnalytics? FightResultAnalytics, MatchState FinishState);
