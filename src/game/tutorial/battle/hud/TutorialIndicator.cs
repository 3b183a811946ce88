namespace Skidova.Game.Tutorial;

/// <summary>The health bar over a training target.</summary>
public sealed class TutorialIndicator : DynamicPoolable
{
    // In the world, so that the bar clears the target's lamp in a window of any size.
    private const float IndicatorHeight = 3.9f;

    private static readonly Vector3 OffScreen = new(50000, 50000, 0);

    public required Image ImageIndicator { get; init; }

    public void UpdatePosition(Camera camera, TutorialFireTarget target)
    {
        var isInFront = camera.TryProject(target.Transform, IndicatorHeight, out var point);
        Transform.Position = isInFront ? point with { Z = 0 } : OffScreen;
        ImageIndicator.FillAmount = target.NormalizedHealth;
    }
}
