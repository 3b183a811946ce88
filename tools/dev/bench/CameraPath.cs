namespace Skidova.Dev;

/// <summary>How an arena was seen: one shot for each frame.</summary>
internal sealed record CameraPath(string Scene, List<float>? CullDistances, List<Shot> Shots);

/// <summary>A camera's pose and lens in one frame.</summary>
internal readonly record struct Shot(
    float X, float Y, float Z, float Pitch, float Yaw, float Roll, float FieldOfView, float FarClipPlane)
{
    public static Shot Of(Camera camera)
    {
        var (eye, gaze) = (camera.Transform.Position, camera.Transform.Rotation.EulerAngles);
        return new Shot(eye.X, eye.Y, eye.Z, gaze.X, gaze.Y, gaze.Z, camera.FieldOfView, camera.FarClipPlane);
    }

    public void ApplyTo(Camera camera)
    {
        camera.Transform.Position = new Vector3(X, Y, Z);
        camera.Transform.Rotation = Quaternion.Euler(Pitch, Yaw, Roll);
        (camera.FieldOfView, camera.FarClipPlane) = (FieldOfView, FarClipPlane);
    }
}
