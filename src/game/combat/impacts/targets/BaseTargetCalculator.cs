namespace Skidova.Game.Combat;

/// <summary>One rule for choosing an impact's targets among the players who have a car. It holds no state.</summary>
public abstract class BaseTargetCalculator
{
    /// <summary>Appends to the result, in the roster's order.</summary>
    /// <param name="target">The target of the initiator's weapon.</param>
    public virtual void FillInTargets(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        List<FightPlayer> result)
    {
        foreach (var candidate in matchModel.Players.GetAllPlayers().Values)
        {
            if (candidate.Actor is not null && IsAffected(impactData, initiator, target, matchModel, candidate))
            {
                result.Add(candidate);
            }
        }
    }

    /// <summary>Whether a candidate is on the side that the record's teaming names; the initiator is his own ally.</summary>
    protected static bool IsOnAffectedSide(ModuleImpactData impactData, FightPlayer initiator, FightPlayer candidate) =>
        impactData.teamingType switch
        {
            AbilityTargetTeamingType.Ally => candidate.Team == initiator.Team,
            AbilityTargetTeamingType.Enemy => candidate.Team != initiator.Team,
            _ => true,
        };

    /// <summary>Decides for a candidate who has a car; a rule that fills in its targets otherwise takes none here.</summary>
    protected virtual bool IsAffected(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        FightPlayer candidate) => false;
}
