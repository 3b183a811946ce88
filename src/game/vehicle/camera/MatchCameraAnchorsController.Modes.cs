/*
 * Works out the main anchor's next rotation from its present one and the focus, one physics step
 * at a time. Target and TargetToFollowSwitch first add the car's own turn since the previous step,
 * so the camera is carried along, and then ease towards their goal. For this they remember the
 * car's angles and the joystick's centre; Follow marks these as stale, and the next of the two
 * modes takes them afresh.
 */
namespace Skidova.Game.Vehicle;

// One physics step of each mode. A pair of angles holds the pitch in x and the yaw in y, in degrees.
public sealed partial class MatchCameraAnchorsController
{
    private Vector2 prevVehicleAngles;
    private bool prevVehicleAnglesInited;

    // The camera's angles to the car that a centred side joystick stands for, and those that it last chose.
    private Vector2 joystickOffsetAngles;
    private Vector2 anglesFromJoystick;
    private bool joystickOffsetCameraAnglesInited;
    private float killCamAngleY;

    private Quaternion NextRotation(Transform focus)
    {
        switch (currentCameraMode)
        {
            case MatchCameraMode.Follow:
                return Follow(focus);
            case MatchCameraMode.Target:
                return HoldChosenAngle(focus);
            case MatchCameraMode.TargetToFollowSwitch:
                return SwingBack(focus);
            case MatchCameraMode.VerticallyLockedTarget:
                return MathUtils.RotationAroundY(focus.EulerAngles.Y);
            case MatchCameraMode.HorizontallyLockedTarget:
                return Quaternion.Euler(mainAnchorRotation.EulerAngles.X + ShooterPitchStep(), focus.EulerAngles.Y, 0);
            case MatchCameraMode.KillCam:
                killCamAngleY += CameraKillCamReturnSpeed * Time.FixedStep;
                return focus.Rotation * MathUtils.RotationAroundY(killCamAngleY);
            case MatchCameraMode.Eye:
                return focus.Rotation;
            default:
                // A step in a mode without a case above winds the orbit back, so the next kill cam
                // starts from the focus's own heading.
                killCamAngleY = 0;
                return focus.Rotation;
        }
    }

    private Quaternion Follow(Transform focus)
    {
        var (camera, car) = (mainAnchorRotation.EulerAngles, focus.EulerAngles);
        var share = Time.FixedStep * CameraIdleReturnSpeed;

        // Wrapped, or the tripod would take a pitch just past level for a steep one.
        VerticalAngle = Mathx.Repeat(Mathx.LerpAngle(camera.X, LimitPitch(car.X), share), 360);
        prevVehicleAnglesInited = false;
        return Quaternion.Euler(VerticalAngle, Mathx.LerpAngle(camera.Y, car.Y, share), 0);
    }

    private Quaternion HoldChosenAngle(Transform focus)
    {
        var (camera, car) = (mainAnchorRotation.EulerAngles, focus.EulerAngles);
        // Must come before the joystick is read, as the first step after following takes the
        // centre that the stick's angles are counted from.
        var turn = TakeVehicleTurn(focus);
        var pitch = Mathx.LerpAngle(
            camera.X, camera.X + turn.X, Time.FixedStep * CameraStabilizationReturnSpeedVertical);
        ReadSideJoystick(focus);
        // With a vertical return speed of zero, the stick has no say in the pitch, which then
        // follows the car's within its limits.
        var (wantedPitch, pitchSpeed) = MathUtils.FastApproximately(CameraActiveReturnSpeedVertical, 0)
            ? (LimitPitch(car.X), CameraIdleReturnSpeed)
            : (car.X + anglesFromJoystick.X, CameraActiveReturnSpeedVertical);
        return Quaternion.Euler(
            Mathx.LerpAngle(pitch, wantedPitch, Time.FixedStep * pitchSpeed),
            Mathx.LerpAngle(camera.Y + turn.Y, car.Y - anglesFromJoystick.Y, Time.FixedStep * CameraActiveReturnSpeed),
            0);
    }

    private Quaternion SwingBack(Transform focus)
    {
        var turn = TakeVehicleTurn(focus);
        VerticalAngle = LimitPitch(focus.EulerAngles.X);
        return Quaternion.RotateTowards(
            mainAnchorRotation * Quaternion.Euler(turn.X, turn.Y, 0),
            Quaternion.Euler(VerticalAngle, focus.EulerAngles.Y, 0),
            Time.FixedStep * CameraDeactiveReturnSpeed);
    }

    private float ShooterPitchStep()
    {
        var rate = sideJoystickController.GetRelativeInput().Y / Time.FixedStep * ShooterCameraVerticalVelocity;
        // The power is taken of the size alone, since a negative base with a fractional exponent
        // gives NaN. The sign comes back negated because a positive pitch looks down: a rate of -2
        // with an exponent of 2 gives 4 degrees downwards.
        return sideJoystickController.HasInput
            ? -Mathx.Sign(rate) * MathF.Pow(MathF.Abs(rate), ShooterCameraVerticalAcceleration)
            : 0;
    }

    /// <summary>How the car has turned since the previous step; not at all in the first step after following.</summary>
    private Vector2 TakeVehicleTurn(Transform focus)
    {
        var angles = focus.EulerAngles.XY;
        if (!prevVehicleAnglesInited)
        {
            prevVehicleAnglesInited = true;
            prevVehicleAngles = angles;
            joystickOffsetAngles = AnglesFrom(focus);
        }

        // Going from 359 to 1 gives -358 and not 2, which is the same turn to the callers, as they
        // use it only as an angle.
        var turn = angles - prevVehicleAngles;
        prevVehicleAngles = angles;
        return turn;
    }

    private void ReadSideJoystick(Transform focus)
    {
        if (!sideJoystickController.IsTouched)
        {
            joystickOffsetCameraAnglesInited = false;
        }
        else if (sideJoystickController.HasInput)
        {
            var stick = sideJoystickController.GetNormalizedInput();
            var pitch = joystickOffsetAngles.X - (stick.Y * (stick.Y > 0 ? DownAngleLimit : UpAngleLimit));
            // The sideways push is the sine of the turn: 0.5 means 30 degrees to the right, so a
            // centre of 10 gives -20. The inner clamp keeps a value just over 1 from becoming NaN.
            var yaw = joystickOffsetAngles.Y - (MathF.Asin(Mathx.Clamp(stick.X, -1, 1)) * Mathx.RadToDeg);
            anglesFromJoystick = new Vector2(
                Mathx.Clamp(pitch, -UpAngleLimit, DownAngleLimit),
                Mathx.Clamp(yaw, -AroundAngleLimit, AroundAngleLimit));
        }
        else if (!joystickOffsetCameraAnglesInited)
        {
            // Only the first step with the stick at rest takes the centre. Repeated, it would
            // chase a camera that is still easing, and the chosen angle would drift.
            joystickOffsetCameraAnglesInited = true;
            joystickOffsetAngles = anglesFromJoystick = AnglesFrom(focus);
        }
    }

    /// <summary>The camera's angles to the focus; positive when it looks further down or further left.</summary>
    private Vector2 AnglesFrom(Transform focus)
    {
        var side = Vector3.Cross(Vector3.Up, focus.Forward);
        return new Vector2(
            Vector3.SignedAngle(focus.Forward, Vector3.ProjectOnPlane(Forward, side), side),
            Vector2.SignedAngle(focus.Forward.XZ, Forward.XZ));
    }

    /// <summary>
    /// Pitches above 180 look up. With 30 allowed upwards, 320 is 40 up and becomes 330, while 340
    /// stays; with 20 allowed downwards, 25 becomes 20.
    /// </summary>
    private float LimitPitch(float pitch) =>
        pitch > 180 ? Math.Max(pitch, 360 - VerticalLimitAngleUp) : Math.Min(pitch, VerticalLimitAngleDown);
}
