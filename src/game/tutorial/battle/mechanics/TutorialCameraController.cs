/*
 * UpdateState, called per frame, works out position, heading and pitch and hands them to the
 * wrapper. The camera is either glued to the car, where the joystick turns it, or gliding, where
 * its heading depends on how far it has come. SetCameraTarget starts a glide out or back.
 */
namespace Skidova.Game.Tutorial;

/// <summary>Follows the car, turns with the camera joystick, and glides to a watch point and back.</summary>
public sealed class TutorialCameraController(
    InputJoystickController joystick, TutorialCameraWrapper wrapper, Transform car)
{
    private const float Distance = 7;
    private const float CameraPitch = -20;
    private const float VerticalAngle = 25;
    private const float CameraAngleLimit = 45;
    private const float FollowRate = 5;
    private const float GlideSpeed = 20;
    private const float GlueDistance = 0.1f;

    private Vector3 position;
    private Quaternion heading = Quaternion.Identity;
    private float pitch;
    private Vector3 pointPosition;
    private Quaternion pointRotation;
    private bool glueCamera = true;
    private bool customTargetSet;
    private bool isLeftRotationBlocked;
    private bool isRightRotationBlocked;

    public TutorialCameraWrapper CameraWrapper => wrapper;

    public void UpdateState()
    {
        // Must come first: the heading depends on the new position and on glueCamera, which this
        // call updates.
        position = GetTargetPosition();
        heading = GetHorizontalRotation();
        // Rounding can push the sine just past 1, and Asin would then give NaN. A Forward.Y of 0.5
        // is a nose 30 degrees up, so the pitch eases towards 25 - 30 = -5.
        var noseUp = MathF.Asin(Mathx.Clamp(car.Forward.Y, -1, 1)) * Mathx.RadToDeg;
        pitch = Mathx.Lerp(pitch, VerticalAngle - noseUp, FollowRate * Time.Delta);

        wrapper.Position = position;
        wrapper.CameraDistance = Distance;
        wrapper.CameraVerticalAngle = CameraPitch;
        wrapper.HandleVerticalAngle = pitch;
        wrapper.HandleHorizontalAngle = heading.EulerAngles.Y;
    }

    /// <summary>Null sends the camera back to the car.</summary>
    public void SetCameraTarget(Transform? point)
    {
        // The old point is kept on null, because the glide back still measures its heading against
        // it.
        customTargetSet = point is not null;
        if (point is not null)
        {
            (pointPosition, pointRotation) = (point.Position, point.Rotation);
        }
    }

    public void BlockLeftRotation() => isLeftRotationBlocked = true;

    public void UnblockLeftRotation() => isLeftRotationBlocked = false;

    public void BlockRightRotation() => isRightRotationBlocked = true;

    public void UnblockRightRotation() => isRightRotationBlocked = false;

    private Vector3 GetTargetPosition()
    {
        var goal = customTargetSet ? pointPosition : car.DrawPosition;
        // A watch point breaks the glue at once. After it is dropped, the camera must glide to
        // within 0.1 of the car to be glued again.
        glueCamera = !customTargetSet && (glueCamera || Vector3.Distance(position, goal) < GlueDistance);
        return glueCamera ? goal : Vector3.MoveTowards(position, goal, GlideSpeed * Time.Delta);
    }

    private Quaternion GetHorizontalRotation()
    {
        if (glueCamera)
        {
            var wanted = Quaternion.Euler(0, car.EulerAngles.Y + GetJoystickAngle(), 0);
            return Quaternion.LerpClamped(heading, wanted, FollowRate * Time.Delta);
        }

        // The share is 0 at the car and 1 at the point: with 20 between them and 5 still to go, it
        // is 0.75. Gliding back runs it the other way.
        var wholeWay = Vector3.Distance(car.Position, pointPosition);
        var share = Mathx.InverseLerp(wholeWay, 0, Vector3.Distance(position, pointPosition));
        return Quaternion.LerpClamped(car.Rotation, pointRotation, share);
    }

    private float GetJoystickAngle()
    {
        var push = joystick.HasInput ? joystick.GetNormalizedInput().X : 0;
        // A blocked side has its limit at 0, so a push of -0.6 counts as none while left is
        // blocked.
        var side = Mathx.Clamp(push, isLeftRotationBlocked ? 0 : -1, isRightRotationBlocked ? 0 : 1);
        // Half a push gives 30 degrees; beyond about 0.71 the angle stays at 45.
        return Mathx.Clamp(MathF.Asin(side) * Mathx.RadToDeg, -CameraAngleLimit, CameraAngleLimit);
    }
}
