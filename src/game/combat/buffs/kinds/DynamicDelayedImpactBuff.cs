/*
 * Sends the impact from the deactivation hook, so expiry and RemoveBuff both trigger it, while
 * Drop at the end of the car's life does not.
 */
namespace Skidova.Game.Combat;

/// <summary>Applies an impact when it ends.</summary>
public sealed class DynamicDelayedImpactBuff(ModuleBuffData buffData, PlayerRemoteController remoteController)
    : BuffBaseOriginal(buffData, remoteController)
{
    private readonly ModuleImpactData impact = EquipmentParams.ImpactNamed(buffData.RequireText("impactId"));

    protected override void OnDeactivated() => ApplyImpact(impact, Impacter);
}
