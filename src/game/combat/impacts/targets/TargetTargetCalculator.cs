/*
 * Accepts the target of the initiator's weapon; when there is none, no candidate matches.
 */
namespace Skidova.Game.Combat;

/// <summary>Chooses the weapon's target.</summary>
public sealed class TargetTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(in TargetQuery query, FightPlayer candidate) =>
        candidate == query.Target;
}
