namespace Skidova.Game.Garage;

/// <summary>Puts the garage model of a car together from its shared body and weapon templates.</summary>
public static class GarageCarDollFactory
{
    /// <summary>The doll stands at the world's origin. The caller owns it and disposes it.</summary>
    public static GarageCarDoll GetGarageCarDoll(this SharedResourceHelper resources, int carId)
    {
        var car = ContentManager.Instance.Map.CarStorage[carId];
        var bodyTemplate = resources.GetSharedResourceSync<Template>(car.bodySharedResourceId);
        var weaponTemplate = resources.GetSharedResourceSync<Template>(car.weaponSharedResourceId);
        var body = bodyTemplate.Instantiate().Require<DynamicBodyModuleModel>();
        var weapon = weaponTemplate.Instantiate(body.WeaponMountPoint).Require<DynamicWeaponModuleModel>();
        weapon.Transform.LocalPosition = Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        body.Transform.Position = Vector3.Zero;
        return new GarageCarDoll(body, weapon, carId);
    }
}
