namespace Skidova.Game.Tutorial;

/// <summary>The health bar over a training target.</summary>
public sealed class TutorialIndicator : DynamicPoolable
{
    public required Image ImageIndicator { get; init; }

    /// <summary>Pixels above the target's place on the screen.</summary>
    public float IndicatorHeight { get; init; } = 80;

    /// <summary>Where the bar waits, off screen, while its target is behind the camera.</summary>
    public Vector3 OffVector { get; init; } = new(5000, 5000, 0);

    public static bool IsTargetInFront(Camera camera, TutorialFireTarget target) =>
        Vector3.Dot(
            camera.Transform.Forward,
            Vector3.Normalize(target.Transform.Position - camera.Transform.Position)) > 0;

    public void UpdatePosition(Camera camera, TutorialFireTarget target)
    {
        Transform.Position = IsTargetInFront(camera, target)
            ? (camera.DrawnToScreenPoint(target.Transform.DrawPosition) with { Z = 0 }) + (Vector3.Up * IndicatorHeight)
            : OffVector;
        ImageIndicator.FillAmount = target.NormalizedHealth;
    }
}
