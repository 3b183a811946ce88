namespace Skidova.Game.Vehicle;

/// <summary>One player's collision shape, kept from one life to the next.</summary>
public sealed class CachedVehiclePhysics
{
    /// <summary>The shared resource that the model was made from.</summary>
    public int VehiclePhysicsId { get; set; }

    public DynamicVehiclePhysicsModuleModel? CachedPhysics { get; set; }
}
