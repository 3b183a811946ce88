namespace Skidova.Game.Combat;

/// <summary>Protects the copy of a car too, so that the damage shown on it is what its owner takes.</summary>
public sealed class DynamicVehicleProtectionCloneBuff(
    ModuleBuffData buffData,
    PlayerRemoteController remoteController,
    DynamicDamageModule damageModule,
    FightPlayersController players) : BuffBaseClone(buffData, remoteController)
{
    protected override void OnActivated() =>
        damageModule.SetDamageWeight(DynamicVehicleProtectionBuff.WeightOf(this, players));

    protected override void OnDeactivated() => damageModule.SetDamageWeight(1);
}
