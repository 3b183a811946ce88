/*
 * Accepts by side alone, whatever the distance; a teaming type other than Ally or Enemy admits
 * everyone with a car.
 */
namespace Skidova.Game.Combat;

/// <summary>Chooses a whole side.</summary>
public sealed class TeamTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(in TargetQuery query, FightPlayer candidate) =>
        query.IsOnAffectedSide(candidate);
}
