/*
 * Accepts just the initiator, whom the base class's loop offers only while he has a car.
 */
namespace Skidova.Game.Combat;

/// <summary>Chooses the initiator.</summary>
public sealed class SelfTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(in TargetQuery query, FightPlayer candidate) =>
        candidate == query.Initiator;
}
