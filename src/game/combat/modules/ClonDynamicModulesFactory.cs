namespace Skidova.Game.Combat;

/// <summary>Equips the copy of another player's car, which only has to be seen and to take hits.</summary>
public sealed class ClonDynamicModulesFactory(FightPlayer player, PlayerParametersModel parametersModel)
    : DynamicModulesFactory(player, parametersModel)
{
    protected override DynamicVehiclePhysicsModule CreatePhysics(int moduleId) =>
        new(CarId, null, null, moduleId, false, CachedPhysics);

    protected override void InstallWeapon(DynamicModuleProcessor processor, int moduleId) =>
        processor.EquipModule(new DynamicWeaponVisualModule(CarId, moduleId, processor, Visuals, gunner: null));
}
