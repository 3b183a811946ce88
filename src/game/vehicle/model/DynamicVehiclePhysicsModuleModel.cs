namespace Skidova.Game.Vehicle;

/// <summary>The root of a car's collision shape.</summary>
public sealed class DynamicVehiclePhysicsModuleModel : Component
{
    public required VehicleContactDetector VehicleContactDetector { get; init; }
}
