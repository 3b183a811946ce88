namespace Skidova.Game.Combat;

/// <summary>Charges every shot. The charge drains slowly without a target, and carries over to the next one.</summary>
public sealed class SniperFireMechanism(DynamicWeaponAimSystem aimSystem) : DynamicFireMechanismBase(aimSystem)
{
    private readonly float timeNeededToDischargeAim =
        ContentManager.Instance.Map.SettingsData.commonSettings.timeNeededToDischargeAim;

    protected override bool FiresOnSight => false;

    /// <summary>The last step may leave the charge a little below 0, which the next charge makes up.</summary>
    protected override float Discharge() =>
        CurrentRate > 0 ? CurrentRate - (Time.Delta * FireRate / timeNeededToDischargeAim) : CurrentRate;
}
