/*
 * Gives protection buffs a class that also scales the damage on the copy, and other kinds a plain
 * one with effects and stacks but no impacts of its own.
 */
namespace Skidova.Game.Combat;

/// <summary>Makes the buffs of the copy of another player's car.</summary>
public sealed class BuffsMapperClone(
    DynamicDamageModule damageModule, FightPlayersController players, PlayerRemoteController remoteController)
    : BuffsMapper
{
    public override BuffBase GetBuffForBuffData(ModuleBuffData buffData) =>
        buffData.equipmentType == EquipmentType.VehicleProtectionBuff
            ? new DynamicVehicleProtectionCloneBuff(buffData, remoteController, damageModule, players)
            : new BuffBaseClone(buffData, remoteController);
}
