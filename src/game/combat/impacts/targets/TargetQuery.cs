namespace Skidova.Game.Combat;

/// <summary>The question put to a target calculator.</summary>
/// <param name="Target">The target of the initiator's weapon.</param>
public readonly record struct TargetQuery(
    ModuleImpactData ImpactData, FightPlayer Initiator, FightPlayer? Target, MatchStateModel MatchModel)
{
    public bool IsOnAffectedSide(FightPlayer candidate) => IsOnAffectedSide(ImpactData, Initiator, candidate);

    /// <summary>The initiator is his own ally.</summary>
    public static bool IsOnAffectedSide(ModuleImpactData impactData, FightPlayer initiator, FightPlayer candidate) =>
        impactData.teamingType switch
        {
            AbilityTargetTeamingType.Ally => candidate.Team == initiator.Team,
            AbilityTargetTeamingType.Enemy => candidate.Team != initiator.Team,
            _ => true,
        };
}
