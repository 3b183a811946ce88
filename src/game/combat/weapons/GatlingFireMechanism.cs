namespace Skidova.Game.Combat;

/// <summary>Fires as soon as it has a target, and then at a steady rate.</summary>
public sealed class GatlingFireMechanism(DynamicWeaponAimSystem aimSystem) : DynamicFireMechanismBase(aimSystem)
{
    protected override bool FiresOnSight => true;

    protected override float Discharge() => 0;
}
