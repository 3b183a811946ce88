namespace Skidova.Game.Tutorial;

/// <summary>Drives the tutorial's car along its path. At most, the player works the throttle.</summary>
public sealed class TutorialPlayerController(
    TutorialPlayer car, InputJoystickController driveController, TutorialPathController path)
{
    private const float MaxAcceleration = 1;
    private const float TurnSpeed = 50;
    private const float ForwardCone = 10;
    private const float BoostFactor = 1.5f;

    private bool isMovementAllowed;
    private bool isSpeedControlAllowed;

    /// <summary>How far the drive joystick is pushed up; 0 unless it points nearly straight up.</summary>
    public float ForwardPush
    {
        get
        {
            var push = driveController.GetNormalizedInput();
            return driveController.HasInput && Vector2.Angle(Vector2.UnitY, push) < ForwardCone ? push.Y : 0;
        }
    }

    public void UpdateState()
    {
        if (!isMovementAllowed)
        {
            car.DriveInput.Acceleration = 0;
            car.DriveInput.Steer = 0;
            return;
        }

        car.DriveInput.Acceleration = isSpeedControlAllowed ? ForwardPush : MaxAcceleration;
        HandleSteer(car.Transform);
    }

    public void AllowMovement() => isMovementAllowed = true;

    public void DisallowMovement() => isMovementAllowed = false;

    public void AllowSpeedControl() => isSpeedControlAllowed = true;

    public void DisallowSpeedControl() => isSpeedControlAllowed = false;

    public void Freeze() => car.PlayerRigidbody.IsKinematic = true;

    public void Unfreeze() => car.PlayerRigidbody.IsKinematic = false;

    /// <summary>Not counted: two boosts in a row compound.</summary>
    public void SetBoost(bool on)
    {
        var factor = on ? BoostFactor : 1 / BoostFactor;
        car.Settings = car.Settings with
        {
            ForwardAcceleration = car.Settings.ForwardAcceleration * factor,
            ForwardMaxVelocity = car.Settings.ForwardMaxVelocity * factor,
        };
    }

    // The car's height tilts its nose, so the track keeps a standing car's origin at 0.
    private void HandleSteer(Transform target)
    {
        var ahead = (path.GetCurrentWaypoint().Position - target.Position).Normalized.WithY(target.Position.Y);
        target.Rotation =
            Quaternion.RotateTowards(target.Rotation, Quaternion.LookRotation(ahead), TurnSpeed * Time.Delta);
    }
}
