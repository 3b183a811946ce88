namespace Skidova.Game.Combat;

/// <summary>Chooses an area round the weapon's target.</summary>
public sealed class AoeFromTargetTargetCalculator : AoeTargetCalculator
{
    protected override Actor? GetCentre(FightPlayer initiator, FightPlayer? target) => target?.Actor;
}
