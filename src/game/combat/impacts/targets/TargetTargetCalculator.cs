namespace Skidova.Game.Combat;

/// <summary>Chooses the weapon's target.</summary>
public sealed class TargetTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        FightPlayer candidate) =>
        candidate == target;
}
