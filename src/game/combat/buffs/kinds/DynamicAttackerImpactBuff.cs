namespace Skidova.Game.Combat;

/// <summary>Applies an impact to its own car for each hit, and passes it the damage dealt.</summary>
public sealed class DynamicAttackerImpactBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, DynamicWeaponModule? weapon)
    : WeaponHitBuff(buffData, remoteController, weapon)
{
    private readonly ModuleImpactData impact = EquipmentParams.ImpactNamed(buffData.RequireText("impactId"));

    protected override void OnTargetHit(int targetId, float healthChange, float armorChange)
    {
        if (-(healthChange + armorChange) is > 0 and var damage)
        {
            ApplyImpact(impact, Impacter, damage);
        }
    }
}
