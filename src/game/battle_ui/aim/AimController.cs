/*
 * Gives the HUD a reticle that fits the local car's weapon and connects the two through one reused
 * handle. Init subscribes to the bus, hands scale and camera to the factory and picks a first
 * reticle from the car's modules. After that, each actor-created event points the handle at the
 * new weapon module and binds the reticle, and each destroyed event unbinds both. The reticle
 * itself stays between lives and is rebuilt only when the variant type changes.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Keeps the reticle that suits the local car's weapon, and binds it for each of the car's lives.</summary>
public sealed class AimController : UiComponent
{
    private readonly BusSubscriptions bus = new();
    private readonly BattleAimHandle handle = new();
    private AimVariantBase? aimVariantInstance;
    private AimVariantType lastAimVariantType;
    private TargetController? targetController;
    private bool aimVariantInited;

    public required AimVariantFactory AimVariantFactory { get; init; }

    public Vector3 AimPosition => aimVariantInstance?.AimContainer.Position ?? Vector3.Zero;

    /// <summary>
    /// Takes the first module in a near, middle or far weapon category. With no local player or no
    /// such module the result is UnknownEquipmentType, which GetAimVariant maps to Gatling.
    /// </summary>
    public static EquipmentType GetWeaponType(MatchController matchController) =>
        matchController.Model.Players.LocalPlayer?.Car.CarDynamics
            .Select(ContentManager.Instance.Map.ModuleModificatorStorage.GetVoByKey)
            .FirstOrDefault(module => module?.equipmentCategory
                is EquipmentCategory.WeaponNear or EquipmentCategory.WeaponMiddle or EquipmentCategory.WeaponFar)
            ?.equipmentType ?? EquipmentType.UnknownEquipmentType;

    public static AimVariantType GetAimVariant(EquipmentType weaponType) => weaponType switch
    {
        EquipmentType.DynamicSniperModule => AimVariantType.Sniper,
        EquipmentType.DynamicShotgunModule => AimVariantType.Shotgun,
        _ => AimVariantType.Gatling,
    };

    public void Init(
        float guiScale, Camera camera, MatchController matchController, TargetController targetController)
    {
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(Bind);
        bus.On<SelfPlayerActorDestroyedEvent, int>(_ => Unbind());
        this.targetController = targetController;
        // Must come before Choose, because the factory passes these values to a reticle only at
        // the moment it creates it.
        AimVariantFactory.Inject(guiScale, camera);
        Choose(GetWeaponType(matchController));
    }

    public void DeInit()
    {
        bus.Clear();
        // Unbinding comes before the destruction, so the reticle can still detach from the
        // handle's events.
        Unbind();
        AimVariantFactory.DestroyAimVariant(aimVariantInstance);
        aimVariantInstance = null;
    }

    private AimVariantBase Choose(EquipmentType weaponType)
    {
        var type = GetAimVariant(weaponType);
        if (aimVariantInstance is null || type != lastAimVariantType)
        {
            lastAimVariantType = type;
            AimVariantFactory.DestroyAimVariant(aimVariantInstance);
            aimVariantInstance = AimVariantFactory.CreateAimVariant(type);
        }

        return aimVariantInstance;
    }

    private void Bind(FightPlayer player)
    {
        if (player.FightPlayerSystems?.WeaponModule is { } weapon)
        {
            handle.Init(weapon, targetController!);
            Choose(weapon.EquipmentType).Init(handle);
            aimVariantInited = true;
        }
    }

    private void Unbind()
    {
        handle.DeInit();
        if (aimVariantInited)
        {
            aimVariantInstance?.DeInit();
            aimVariantInited = false;
        }
    }
}
