namespace Skidova.Game.Combat;

/// <summary>Chooses those of a side whom the initiator himself sees.</summary>
public sealed class TeamVisibleTargetCalculator : BaseTargetCalculator
{
    protected override bool IsAffected(in TargetQuery query, FightPlayer candidate) =>
        query.IsOnAffectedSide(candidate)
        && query.MatchModel.GetSubModel<PlayerEyeModel>().CanSee(query.Initiator.FightId, candidate.FightId);
}
