/*
 * Sets a flag in the damage module that scales hits and heals to zero points until deactivation or
 * the module's next Init clears it.
 */
namespace Skidova.Game.Combat;

/// <summary>Keeps all damage and healing off the car.</summary>
public sealed class DynamicVehicleImmuneBuff(
    ModuleBuffData buffData, PlayerRemoteController remoteController, DynamicDamageModule damageModule)
    : BuffBaseOriginal(buffData, remoteController)
{
    protected override void OnActivated() => damageModule.SetImmune(true);

    protected override void OnDeactivated() => damageModule.SetImmune(false);
}
