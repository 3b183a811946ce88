/*
 * Picks the module to build for an equipment id and puts it into a car's processor.
 * InstallEquipment builds the body and damage modules itself and leaves the physics and the weapon
 * to the subclass, because a copy of another player's car needs simpler ones. Init must come
 * before it: until then the visuals and the physics cache are null, and so is the remote
 * controller if the subclass passed none.
 */
namespace Skidova.Game.Combat;

/// <summary>Turns the ids of a car's equipment into modules. Subclasses supply the physics and the weapon.</summary>
public abstract class DynamicModulesFactory(
    FightPlayer player,
    PlayerParametersModel parametersModel,
    PlayerRemoteController? playerRemoteController = null)
{
    protected FightPlayer Player => player;

    protected int CarId => player.Car.CarId;

    /// <summary>The own car's factory knows it from the start; both are given it again by <see cref="Init"/>.</summary>
    protected PlayerRemoteController RemoteController { get; private set; } = playerRemoteController!;

    protected CachedVehicleVisuals Visuals { get; private set; } = null!;

    protected CachedVehiclePhysics CachedPhysics { get; private set; } = null!;

    /// <summary>
    /// Modificators are searched before impacts, so an id found in both takes the modificator's
    /// type; one found in neither gives UnknownEquipmentType.
    /// </summary>
    public static EquipmentType GetEquipmentType(int equipmentId)
    {
        var content = ContentManager.Instance.Map;
        return content.ModuleModificatorStorage.GetVoByKey(equipmentId)?.equipmentType
            ?? content.ModuleImpactStorage.GetVoByKey(equipmentId)?.equipmentType
            ?? EquipmentType.UnknownEquipmentType;
    }

    public void Init(
        PlayerRemoteController playerRemoteController,
        CachedVehicleVisuals cachedVehicleVisuals,
        CachedVehiclePhysics cachedVehiclePhysics)
    {
        RemoteController = playerRemoteController;
        Visuals = cachedVehicleVisuals;
        CachedPhysics = cachedVehiclePhysics;
    }

    /// <summary>
    /// A known type without a case here, such as an impact's, adds nothing and logs nothing. Two
    /// ids whose modules share a key make EquipModule throw, so a car takes one module for each
    /// key.
    /// </summary>
    public void InstallEquipment(DynamicModuleProcessor processor, int equipmentId)
    {
        switch (GetEquipmentType(equipmentId))
        {
            case EquipmentType.UnknownEquipmentType:
                EngineConsole.Error($"Failed to add equipment {equipmentId}.");
                break;
            case EquipmentType.DynamicVehiclePhysicsModule:
                processor.EquipModule(CreatePhysics(equipmentId));
                break;
            case EquipmentType.DynamicBodyModule:
                processor.EquipModule(new DynamicBodyVisualModule(CarId, equipmentId, Visuals));
                break;
            case EquipmentType.DynamicGatlingModule:
            case EquipmentType.DynamicShotgunModule:
            case EquipmentType.DynamicSniperModule:
                InstallWeapon(processor, equipmentId);
                break;
            case EquipmentType.DynamicDamageModule:
                // The remote controller is handed over as it is now; a later Init does not replace
                // it in a module already built.
                processor.EquipModule(new DynamicDamageModule(
                    player.FightId, RemoteController, parametersModel, player.IsSelf, equipmentId));
                break;
        }
    }

    protected abstract DynamicVehiclePhysicsModule CreatePhysics(int moduleId);

    protected abstract void InstallWeapon(DynamicModuleProcessor processor, int moduleId);
}
