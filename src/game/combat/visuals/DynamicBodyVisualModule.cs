namespace Skidova.Game.Combat;

/// <summary>Puts a player's body model on the actor of each of his lives.</summary>
public sealed class DynamicBodyVisualModule(int carId, int moduleId, CachedVehicleVisuals cache) : ModuleBase(moduleId)
{
    private Transform? mountPoint;

    public DynamicBodyModuleModel BodyModel { get; } =
        cache.GetBody(ContentManager.Instance.Map.CarStorage[carId].bodySharedResourceId);

    public void SetMountPoint(Transform mountPoint) => this.mountPoint = mountPoint;

    public override void Init() => CarModels.Mount(BodyModel, mountPoint);

    public override void Deinit() => CarModels.Park(BodyModel);
}
