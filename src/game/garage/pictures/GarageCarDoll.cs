namespace Skidova.Game.Garage;

/// <summary>A car as the garage and the car pictures show it: a body with its weapon, and no physics.</summary>
public sealed class GarageCarDoll(DynamicBodyModuleModel body, DynamicWeaponModuleModel weapon, int carId) : IDisposable
{
    public int CarId { get; } = carId;
    public Transform Transform => body.Transform;

    public void Dispose()
    {
        weapon.Object.Destroy();
        body.Object.Destroy();
    }
}
