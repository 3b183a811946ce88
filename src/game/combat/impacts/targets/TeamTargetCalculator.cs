namespace Skidova.Game.Combat;

/// <summary>Chooses a whole side.</summary>
public sealed class TeamTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        FightPlayer candidate) =>
        IsOnAffectedSide(impactData, initiator, candidate);
}
