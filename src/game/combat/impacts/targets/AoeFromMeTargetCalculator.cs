namespace Skidova.Game.Combat;

/// <summary>Chooses an area round the initiator.</summary>
public sealed class AoeFromMeTargetCalculator : AoeTargetCalculator
{
    protected override Actor? GetCentre(FightPlayer initiator, FightPlayer? target) => initiator.Actor;
}
