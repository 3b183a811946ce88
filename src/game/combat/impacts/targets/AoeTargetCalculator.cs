namespace Skidova.Game.Combat;

/// <summary>Chooses those of a side who are within a radius of a car, its border included.</summary>
public abstract class AoeTargetCalculator : BaseTargetCalculator
{
    private const float DefaultRadius = 10;

    protected abstract Actor? GetCentre(in TargetQuery query);

    protected override bool IsAffected(in TargetQuery query, FightPlayer candidate, Actor car)
    {
        if (!query.IsOnAffectedSide(candidate) || GetCentre(query) is not { } centre)
        {
            return false;
        }

        var radius = query.ImpactData.FindText("aoeRadiusParamName") is { } name
            ? query.Initiator.FindModificator(name) ?? query.ImpactData.RequireModificator(name)
            : DefaultRadius;
        return Vector3.DistanceSquared(centre.Position, car.Position) <= radius * radius;
    }
}
