/*
 * Writes both sticks straight into the shared vehicle input on each update, without curves or
 * easing, and asks for Idle when the player's car is destroyed. Init and DeInit must be paired, or
 * the global event would keep calling this state.
 */
namespace Skidova.Game.Vehicle;

/// <summary>Drives a <see cref="BouncyHoverController"/>: one stick moves the car and the other turns it.</summary>
public sealed class GroundHoverInputDataControllerState(InputJoystickHandle handle) : InputDataControllerStateBase
{
    public override void Init()
    {
        handle.BouncyVehicleInputData.Stabilize = true;
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>().Subscribe(OnCarDestroyed);
    }

    public override void DeInit() =>
        EventsManager.Instance.GetEvent<SelfPlayerActorDestroyedEvent>().Unsubscribe(OnCarDestroyed);

    public override void UpdateState()
    {
        var (drive, side) = (handle.DriveJoystickController, handle.SideJoystickController);
        // Clamping the length keeps a diagonal push from being stronger than a straight one: (1,
        // 1) becomes about (0.71, 0.71).
        var move = drive.HasInput ? drive.GetNormalizedInput().ClampLength(1) : Vector2.Zero;
        var input = handle.BouncyVehicleInputData;
        input.Acceleration = move.Y;
        input.Strafe = move.X;
        input.Steer = side.HasInput ? side.GetRelativeInput().X : 0;
    }

    private void OnCarDestroyed(int killerId) => Request(VehicleInputDataControllerState.Idle);
}
