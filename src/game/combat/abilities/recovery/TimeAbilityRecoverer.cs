namespace Skidova.Game.Combat;

/// <summary>Adds charge with every second of fight time.</summary>
public sealed class TimeAbilityRecoverer(float chargePerTime) : AbilityRecoverer(AbilityRecovererType.Passive)
{
    public override float ChargeRecoveredFromTime(double startTime, double currentTime) =>
        (float)(Math.Max(currentTime - startTime, 0) * chargePerTime);
}
