namespace Skidova.Game.Combat;

/// <summary>Whether a point can be shot at from a place: in range, on screen and not hidden.</summary>
public sealed class FireTargetFilter(Transform fireOrigin, Camera camera, int blockingMask, float maxDistance)
{
    /// <summary>Whether the point is in front of the camera and within the screen, and at which pixel.</summary>
    public static bool IsOnScreen(Camera camera, Vector3 point, out Vector2 screenPoint)
    {
        screenPoint = camera.WorldToScreenPoint(point).XY;
        return Vector3.Dot(camera.Transform.Forward, point - camera.Transform.Position) > 0
            && screenPoint is { X: > 0, Y: > 0 }
            && screenPoint.X < Screen.Width
            && screenPoint.Y < Screen.Height;
    }

    public bool IsTargetValid(Vector3 point) =>
        !fireOrigin.Object.IsDestroyed
        && Vector3.Distance(fireOrigin.Position, point) < maxDistance
        && IsOnScreen(camera, point, out _)
        && !Physics.Linecast(fireOrigin.Position, point, blockingMask);
}
