namespace Skidova.Game.Combat;

/// <summary>Chooses an area round the weapon's target.</summary>
public sealed class AoeFromTargetTargetCalculator : AoeTargetCalculator
{
    protected override Actor? GetCentre(in TargetQuery query) => query.Target?.Actor;
}
