/*
 * Supplies the physics and the weapon for the player's own car, while the player, the visuals and
 * the remote controller come from the base class. InstallWeapon needs the aim system to be in the
 * processor already. It builds the weapon and the turret's gunner around that same aim system, so
 * the turret turns to the car that the weapon fires at.
 */
namespace Skidova.Game.Combat;

/// <summary>Equips the player's own car, which drives and shoots.</summary>
public sealed class OriginalDynamicModulesFactory(
    FightPlayersController players,
    FightPlayer player,
    ControllerHandle controllerHandle,
    PlayerRemoteController playerRemoteController,
    PlayerParametersModel parametersModel) : DynamicModulesFactory(player, parametersModel, playerRemoteController)
{
    protected override DynamicVehiclePhysicsModule CreatePhysics(int moduleId) => new(
        CarId,
        controllerHandle.BouncyVehicleController,
        controllerHandle.CannonCarController,
        moduleId,
        true,
        CachedPhysics);

    protected override void InstallWeapon(DynamicModuleProcessor processor, int moduleId)
    {
        var aim = processor.GetSystem<DynamicWeaponAimSystem>()
            ?? throw new InvalidOperationException("The aim system must be added before the weapon.");
        // A type other than shotgun or sniper gets the gatling, so the switch cannot leave the car
        // without a weapon.
        DynamicWeaponModule weapon = GetEquipmentType(moduleId) switch
        {
            EquipmentType.DynamicShotgunModule => new DynamicShotgunModule(Player.FightId, aim, players, moduleId),
            EquipmentType.DynamicSniperModule => new DynamicSniperModule(Player.FightId, aim, players, moduleId),
            _ => new DynamicGatlingModule(Player.FightId, aim, players, moduleId),
        };
        var gunner = new DynamicWeaponVisualModule.Gunner(Player.FightId, aim, weapon, RemoteController);
        processor.EquipModule(weapon);
        processor.EquipModule(new DynamicWeaponVisualModule(CarId, moduleId, processor, Visuals, gunner));
    }
}
