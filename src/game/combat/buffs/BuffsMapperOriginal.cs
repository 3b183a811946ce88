/*
 * Turns a buff record into a new object of the class that its equipment type calls for, wired to
 * the parts of the own car on which that class acts. BuffsController.AddBuff asks for one only
 * when no buff with that id is listed; otherwise the present one stacks.
 */
using static EquipmentType;

namespace Skidova.Game.Combat;

/// <summary>Makes the buffs of the own car.</summary>
public sealed class BuffsMapperOriginal(
    DynamicDamageModule damageModule,
    FightPlayersController players,
    DynamicWeaponModule? weapon,
    AbilitiesActivationSystem abilities,
    PlayerRemoteController remote) : BuffsMapper
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("BuffsMapperOriginal");

    /// <summary>
    /// The weapon may be null: the three kinds that take it then never see a hit or a firing
    /// weapon.
    /// </summary>
    public override BuffBase? GetBuffForBuffData(ModuleBuffData buffData) => buffData.equipmentType switch
    {
        VehicleSpeedBuff => new DynamicVehicleSpeedBuff(buffData, remote),
        VehicleImmuneBuff => new DynamicVehicleImmuneBuff(buffData, remote, damageModule),
        VehicleBlockerBuff => new DynamicVehicleBlockerBuff(buffData, remote, abilities),
        VehicleDelayedImpactBuff => new DynamicDelayedImpactBuff(buffData, remote),
        VehicleIntervalImpactBuff => new DynamicIntervalImpactBuff(buffData, remote),
        VehicleAttackerImpactBuff => new DynamicAttackerImpactBuff(buffData, remote, weapon),
        VehicleHitEnemyBuff => new DynamicHitEnemyBuff(buffData, remote, weapon),
        VehicleIntervalAttackerImpactBuff => new DynamicIntervalAttackerImpactBuff(buffData, remote, weapon),
        VehicleWeaponBuff => new DynamicVehicleWeaponBuff(buffData, remote),
        VehicleProtectionBuff => new DynamicVehicleProtectionBuff(buffData, remote, damageModule, players),
        VehicleRageWeaponBuff => new DynamicVehicleRageWeaponBuff(buffData, remote),
        var kind => Refuse(kind),
    };

    /// <summary>
    /// The null makes AddBuff list nothing and raise no event, so an unknown kind leaves a log line
    /// and no buff.
    /// </summary>
    private static BuffBase? Refuse(EquipmentType kind)
    {
        Log.Default.LogError(Tag, "Unknow EquipmentType: {0}", kind);
        return null;
    }
}
