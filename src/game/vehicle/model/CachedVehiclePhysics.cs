// PENDING
namespace Skidova.Game.Vehicle;

public sealed class CachedVehiclePhysics;
