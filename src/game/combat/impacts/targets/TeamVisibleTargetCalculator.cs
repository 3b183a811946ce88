namespace Skidova.Game.Combat;

/// <summary>Chooses those of a side whom the initiator himself sees.</summary>
public sealed class TeamVisibleTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(
        ModuleImpactData impactData,
        FightPlayer initiator,
        FightPlayer? target,
        MatchStateModel matchModel,
        FightPlayer candidate) =>
        IsOnAffectedSide(impactData, initiator, candidate)
        && matchModel.GetSubModel<PlayerEyeModel>().CanSee(initiator.FightId, candidate.FightId);
}
