/*
 * Passes the stick's two axes to the flying car as horizontal and vertical steer on each update,
 * and asks for the Ground state once the car touches down.
 */
namespace Skidova.Game.Vehicle;

/// <summary>The stick steers a launched car until it lands.</summary>
public sealed class FlightInputDataControllerState(InputJoystickHandle handle, VehicleStateController car)
    : InputDataControllerStateBase
{
    public override void Init()
    {
        handle.BouncyVehicleInputData.Stabilize = false;
        car.InitialGroundChanged += OnLanded;
        // The event tells only of changes, so a car that is already down is checked for here.
        if (car.InitialGround)
        {
            OnLanded(true);
        }

        IsMoving = false;
    }

    public override void DeInit()
    {
        car.InitialGroundChanged -= OnLanded;
        IsMoving = false;
    }

    public override void UpdateState()
    {
        IsMoving = handle.DriveJoystickController.HasInput;
        // Without input the steer is written as zero, so the last turn is not held.
        var stick = IsMoving ? handle.DriveJoystickController.GetNormalizedInput() : Vector2.Zero;
        handle.CannonCarInputData.HorizontalSteer = stick.X;
        handle.CannonCarInputData.VerticalSteer = stick.Y;
    }

    private void OnLanded(bool _) => Request(VehicleInputDataControllerState.Ground);
}
