/*
 * Turns an impact record into the object that carries it out, choosing the class by the record's
 * equipment type. One context, built along with the mapper, is shared by the impacts it makes, so
 * they act for the same player through the same systems. Each call makes a new object, because an
 * impact keeps the id of its causer while it runs.
 */
namespace Skidova.Game.Combat;

/// <summary>Makes the impacts that are addressed to one player.</summary>
public sealed class ImpactsMapper(
    PlayerRemoteController remoteController,
    FightPlayersController players,
    FightPlayer player,
    TargetCalculatorSystem targetCalculator,
    BuffsController buffs,
    AbilitiesActivationSystem abilities)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("ImpactsMapper");

    private readonly ImpactContext context = new(player, remoteController, players, targetCalculator, buffs, abilities);

    /// <summary>Null for a record that is no kind of impact.</summary>
    public ImpactBase? CreateImpact(ModuleImpactData impactData) => impactData.equipmentType switch
    {
        EquipmentType.VehicleAOEImpact => new DynamicVehicleAOEImpact(impactData, context),
        EquipmentType.VehicleChangeHPImpact => new DynamicVehicleHPImpact(impactData, context),
        EquipmentType.VehicleChangeCustomHPImpact => new DynamicVehicleCustomHPImpact(impactData, context),
        EquipmentType.VehicleAddBuffImpact => new DynamicVehicleAddBuffImpact(impactData, context),
        EquipmentType.VehicleDecourseImpact => new DecourseImpact(impactData, context),
        EquipmentType.VehicleRefillImpact => new RefillImpact(impactData, context),
        EquipmentType.VehicleTargetImpact => new TargetImpact(impactData, context),
        var kind => Refuse(kind),
    };

    /// <summary>
    /// Has a return type only so that it can stand as an arm of the switch; on its null,
    /// ImpactsController does nothing.
    /// </summary>
    private static ImpactBase? Refuse(EquipmentType kind)
    {
        Log.Default.LogError(Tag, "unknow EquipmentType: {0}", kind);
        return null;
    }
}
