namespace Skidova.Game.Vehicle;

/// <summary>The situations in which the drive joystick means something different.</summary>
public enum VehicleInputDataControllerState
{
    Idle,
    LookAround,
    Flight,
    Ground,
}

/// <summary>Turns the drive joystick into the car's input, in one situation.</summary>
public interface IVehicleInputDataControllerState
{
    event Action<VehicleInputDataControllerState>? ChangeStateRequestEvent;

    bool IsMoving { get; }

    void Init();

    void DeInit();

    void UpdateState();
}
