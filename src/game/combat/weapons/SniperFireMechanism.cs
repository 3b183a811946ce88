namespace Skidova.Game.Combat;

/// <summary>Charges every shot. The charge drains slowly without a target, and carries over to the next one.</summary>
public sealed class SniperFireMechanism(DynamicWeaponAimSystem aimSystem) : DynamicFireMechanismBase(aimSystem)
{
    private readonly float timeNeededToDischargeAim =
        ContentManager.Instance.Map.SettingsData.commonSettings.timeNeededToDischargeAim;

    protected override bool FiresOnSight => false;

    protected override float Discharge() =>
        CurrentRate > 0 ? MathF.Max(CurrentRate - (Time.Delta * FireRate / timeNeededToDischargeAim), 0) : 0;
}
