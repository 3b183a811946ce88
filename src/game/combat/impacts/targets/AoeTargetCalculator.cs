/*
 * Collects the players of the affected side whose cars lie within a radius of a centre that the
 * subclass picks. FillInTargets replaces the base class's loop, so IsAffected plays no part here.
 */
namespace Skidova.Game.Combat;

/// <summary>Chooses those of a side who are within a radius of a point, its border included.</summary>
public abstract class AoeTargetCalculator : BaseTargetCalculator
{
    private const float DefaultRadius = 10;

    public override void FillInTargets(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        List<FightPlayer> result)
    {
        // Without a centre, as when the weapon has no target, the list stays as it was.
        if (GetCentre(initiator, target) is { } centre)
        {
            CalculateAoeFromPoint(centre.Position, impactData, initiator, matchModel.Players, result);
        }
    }

    public void CalculateAoeFromPoint(
        Vector3 point,
        ModuleImpactData impactData,
        FightPlayer activator,
        FightPlayersController players,
        List<FightPlayer> result)
    {
        // The activator's own value wins over the record's; the default serves only a record that
        // names no radius parameter.
        var radius = impactData.FindText("aoeRadiusParamName") is { } name
            ? activator.FindModificator(name) ?? impactData.RequireModificator(name)
            : DefaultRadius;
        foreach (var candidate in players.GetAllPlayers().Values)
        {
            // Squares are compared to spare a root: at radius 10, a car 6 away on one axis and 8
            // on another gives 100 <= 100 and is taken.
            if (candidate.Actor is { } car
                && TargetQuery.IsOnAffectedSide(impactData, activator, candidate)
                && Vector3.DistanceSquared(car.Position, point) <= radius * radius)
            {
                result.Add(candidate);
            }
        }
    }

    protected abstract Actor? GetCentre(FightPlayer initiator, FightPlayer? target);
}
