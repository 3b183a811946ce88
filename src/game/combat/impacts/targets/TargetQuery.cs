namespace Skidova.Game.Combat;

/// <summary>The question put to a target calculator.</summary>
/// <param name="Target">The target of the initiator's weapon.</param>
public readonly record struct TargetQuery(
    ModuleImpactData ImpactData, FightPlayer Initiator, FightPlayer? Target, MatchStateModel MatchModel)
{
    public bool IsOnAffectedSide(FightPlayer candidate) => ImpactData.teamingType switch
    {
        AbilityTargetTeamingType.Ally => candidate.Team == Initiator.Team,
        AbilityTargetTeamingType.Enemy => candidate.Team != Initiator.Team,
        _ => true,
    };
}
