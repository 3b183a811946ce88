namespace Skidova.Game.Vehicle;

/// <summary>Turns the drive joystick into the car's input, in one situation.</summary>
public interface IVehicleInputDataControllerState
{
    event Action<VehicleInputDataControllerState>? ChangeStateRequestEvent;

    bool IsMoving { get; }

    void Init();

    void DeInit();

    void UpdateState();
}
