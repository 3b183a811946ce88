// PENDING
namespace Skidova.Game.Vehicle;

#pragma warning disable CS9113
public sealed class DynamicVehiclePhysicsModule(
    int carId, object? ground, object? flight, int moduleId, bool own, CachedVehiclePhysics cache) : ModuleBase(moduleId);
