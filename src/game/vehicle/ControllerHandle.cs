namespace Skidova.Game.Vehicle;

/// <summary>The two controllers that move the local car, through all its lives in one match.</summary>
public sealed class ControllerHandle
{
    public IBouncyVehicle BouncyVehicleController { get; } = new BouncyCarController(PhysicsConstants.GroundLayerMask);

    public CannonCarController CannonCarController { get; } = new(PhysicsConstants.ObstaclesAndGroundLayerMask);

    public void Reset()
    {
        BouncyVehicleController.Reset();
        CannonCarController.Deinit();
    }
}
