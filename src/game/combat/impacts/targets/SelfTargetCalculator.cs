namespace Skidova.Game.Combat;

/// <summary>Chooses the initiator.</summary>
public sealed class SelfTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        FightPlayer candidate) =>
        candidate == initiator;
}
