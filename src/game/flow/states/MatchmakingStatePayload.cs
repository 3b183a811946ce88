namespace Skidova.Game.Flow;

/// <summary>Enters the search for a match.</summary>
public sealed record MatchmakingStatePayload : IStateEnterPayload;
