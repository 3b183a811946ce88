/*
 * Blocks on activation and unblocks on deactivation; adding the buff again only resets its time,
 * so the block is not repeated.
 */
namespace Skidova.Game.Combat;

/// <summary>Silences the car's abilities.</summary>
public sealed class DynamicVehicleBlockerBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, AbilitiesActivationSystem abilities)
    : BuffBaseOriginal(buffData, remoteController)
{
    protected override void OnActivated() => abilities.BlockAbilities();

    protected override void OnDeactivated() => abilities.UnblockAbilities();
}
