namespace Skidova.Game.Combat;

/// <summary>One rule for choosing an impact's targets among the players who have a car. It holds no state.</summary>
public abstract class BaseTargetCalculator
{
    public void FillInTargets(in TargetQuery query, List<FightPlayer> result)
    {
        foreach (var candidate in query.MatchModel.Players.GetAllPlayers().Values)
        {
            if (candidate.Actor is { } car && IsAffected(query, candidate, car))
            {
                result.Add(candidate);
            }
        }
    }

    protected abstract bool IsAffected(in TargetQuery query, FightPlayer candidate, Actor car);
}
