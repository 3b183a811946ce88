namespace Skidova.Game.Flow;

/// <summary>Enters the lobby, with the outcome of the battle just left if there was one.</summary>
public sealed record MetaGameStatePayload : IStateEnterPayload
{
    public FightResult? FightResult { get; init; }

    public FightResultAnalytics? FightResultAnalytics { get; init; }

    public MatchAbortReason? MatchAbortReason { get; init; }
}
