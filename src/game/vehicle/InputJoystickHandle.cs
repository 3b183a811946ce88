// PENDING
namespace Skidova.Game.Vehicle;

/// <summary>
/// Adds nothing to Component; VehicleStateController takes one through its constructor.
/// </summary>
public sealed class InputJoystickHandle : Component;
