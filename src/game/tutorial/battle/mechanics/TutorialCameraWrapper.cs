namespace Skidova.Game.Tutorial;

/// <summary>The tutorial's camera rig: a pivot at the followed point, with the camera hanging behind it.</summary>
public sealed class TutorialCameraWrapper : Component
{
    public required Transform CameraHandle { get; init; }

    public Camera? CurrentCamera { get; set; }

    public Vector3 Position { get; set; }

    public float HandleVerticalAngle { get; set; }

    public float HandleHorizontalAngle { get; set; }

    public float CameraVerticalAngle { get; set; }

    public float CameraDistance { get; set; }

    public void SetPosition(Vector3 point) => Position = point;

    public void SetCameraDistance(float distance) => CameraDistance = distance;

    public void SetCameraVerticalAngle(float angle) => CameraVerticalAngle = angle;

    public void SetHandleVerticalAngle(float angle) => HandleVerticalAngle = angle;

    public void SetHangleHorizontalAngle(float angle) => HandleHorizontalAngle = angle;

    protected override void OnLateFrame()
    {
        // The camera outlives the scene: once it has been taken back, it is no longer the rig's to move.
        if (CurrentCamera?.Transform is not { } camera || camera.Parent != CameraHandle)
        {
            return;
        }

        Transform.Position = Position;
        CameraHandle.LocalEulerAngles = new Vector3(HandleVerticalAngle, HandleHorizontalAngle, 0);
        camera.LocalPosition = new Vector3(0, 0, -CameraDistance);
        camera.LocalEulerAngles = new Vector3(CameraVerticalAngle, 0, 0);
    }
}
