namespace Skidova.Game.BattleUi;

/// <summary>Finds where things of the world are on the screen, for the markers that follow them.</summary>
internal static class ScreenProjection
{
    /// <summary>The point is in pixels, with the depth as Z. False for what is not in front of the camera.</summary>
    public static bool TryProject(this Camera camera, Transform target, float height, out Vector3 point)
    {
        // Cars are drawn between two physics steps; a marker on the stepped position would tremble.
        point = camera.DrawnToScreenPoint(target.DrawPosition + new Vector3(0, height, 0));
        return Vector3.Dot(camera.Transform.Forward, target.Position - camera.Transform.Position) > 0;
    }
}
