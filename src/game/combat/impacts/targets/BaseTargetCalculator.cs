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
        var query = new TargetQuery(impactData, initiator, target, matchModel);
        foreach (var candidate in matchModel.Players.GetAllPlayers().Values)
        {
            if (candidate.Actor is not null && IsAffected(query, candidate))
            {
                result.Add(candidate);
            }
        }
    }

    /// <summary>Decides for a candidate who has a car; a rule that fills in its targets otherwise takes none here.</summary>
    protected virtual bool IsAffected(in TargetQuery query, FightPlayer candidate) => false;
}
