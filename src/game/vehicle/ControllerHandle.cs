// PENDING
namespace Skidova.Game.Vehicle;

public sealed class ControllerHandle
{
    public object? BouncyVehicleController { get; }

    public object? CannonCarController { get; }
}
