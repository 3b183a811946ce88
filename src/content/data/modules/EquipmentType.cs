/*
 * Gives each kind of module, impact and buff a distinct value, which ModuleModificatorData carries
 * in equipmentType. Numbers follow from position, so a member inserted in the middle shifts every
 * later one.
 */
namespace Skidova.Content;

/// <summary>What a module, impact or buff is; it selects the implementation.</summary>
public enum EquipmentType
{
    /// <summary>
    /// As the first member this is 0, so a module whose type was not set reads as this.
    /// </summary>
    UnknownEquipmentType,
    DynamicVehiclePhysicsModule,
    DynamicBodyModule,
    DynamicGatlingModule,
    DynamicShotgunModule,
    DynamicRocketModule,
    DynamicSniperModule,
    DynamicDamageModule,
    VehicleSpeedBuff,
    VehicleImmuneBuff,
    VehicleBlockerBuff,
    VehicleAOEImpact,
    VehicleChangeHPImpact,
    VehicleChangeCustomHPImpact,
    VehicleAddBuffImpact,
    VehicleDecourseImpact,
    VehicleRefillImpact,
    VehicleTargetImpact,
    VehicleDelayedImpactBuff,
    VehicleIntervalImpactBuff,
    VehicleAttackerImpactBuff,
    VehicleHitEnemyBuff,
    VehicleIntervalAttackerImpactBuff,
    VehicleWeaponBuff,
    VehicleProtectionBuff,
    VehicleRageWeaponBuff,
    Variant,
}
