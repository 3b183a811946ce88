/*
 * Keeps one body and one weapon model, each with the resource id it was made from. Get makes a new
 * model only when the kept one cannot serve, and parks it before handing it out, so the caller has
 * to mount it.
 */
namespace Skidova.Game.Combat;

/// <summary>One player's body and weapon models, which outlive his respawns.</summary>
public sealed class CachedVehicleVisuals
{
    private int bodyId;
    private int weaponId;
    private DynamicBodyModuleModel? cachedBody;
    private DynamicWeaponModuleModel? cachedWeapon;

    public DynamicBodyModuleModel GetBody(int resourceId) => Get(resourceId, ref bodyId, ref cachedBody);

    public DynamicWeaponModuleModel GetWeapon(int resourceId) => Get(resourceId, ref weaponId, ref cachedWeapon);

    /// <summary>Destroys both models.</summary>
    public void Clear()
    {
        cachedWeapon?.Object.Destroy();
        cachedBody?.Object.Destroy();
        cachedWeapon = null;
        cachedBody = null;
    }

    private static T Get<T>(int resourceId, ref int cachedId, ref T? cached)
        where T : Component
    {
        // A destroyed model can still be a non-null reference, hence the separate check.
        if (cached is null || cached.IsDestroyed || cachedId != resourceId)
        {
            cached = CarModels.Instantiate<T>(resourceId);
            cachedId = resourceId;
        }

        CarModels.Park(cached);
        return cached;
    }
}
