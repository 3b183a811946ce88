namespace Skidova.Game.Vehicle;

/// <summary>The situations in which the drive joystick means something different.</summary>
public enum VehicleInputDataControllerState
{
    Idle,
    LookAround,
    Flight,
    Ground,
}
