namespace Skidova.Game.Combat;

/// <summary>Applies an impact and adds a buff to its own car for each hit, in the name of the player hit.</summary>
public sealed class DynamicHitEnemyBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, DynamicWeaponModule? weapon)
    : WeaponHitBuff(buffData, remoteController, weapon)
{
    /// <summary>Over by the next update, unless the buff is a lasting one.</summary>
    private const float BuffTime = -1;

    private readonly ModuleImpactData? impact =
        buffData.FindText("impactId") is { } name ? EquipmentParams.ImpactNamed(name) : null;

    private readonly ModuleBuffData? buff =
        buffData.FindText("buffId") is { } name ? EquipmentParams.BuffNamed(name) : null;

    protected override void OnTargetHit(int targetId, float healthChange, float armorChange)
    {
        if (impact is not null)
        {
            ApplyImpact(impact, targetId);
        }

        if (buff is not null)
        {
            RemoteController.RemoteAddBuff(buff.id, BuffTime, targetId);
        }
    }
}
