namespace Skidova.Game.Ui;

/// <summary>Tells a tap from a swipe, by the distance between the press and the release.</summary>
public sealed class SwipeRegistrator : Component
{
    /// <summary>In inches.</summary>
    public const float SwipeDetectionThreshold = 0.1f;

    private float swipeThresholdInPixels;
    private Vector2 startPointerPosition;

    public event Action? ClickDetected;

    /// <summary>Carries the direction on the screen, as a unit vector.</summary>
    public event Action<Vector2>? SwipeDetected;

    public required PointerRegistrator PointerRegistrator { get; init; }

    protected override void OnCreated()
    {
        swipeThresholdInPixels = Screen.Dpi * SwipeDetectionThreshold;
        PointerRegistrator.PointerDown += OnPointerDown;
        PointerRegistrator.PointerUp += OnPointerUp;
    }

    protected override void OnDestroyed()
    {
        PointerRegistrator.PointerDown -= OnPointerDown;
        PointerRegistrator.PointerUp -= OnPointerUp;
    }

    private void OnPointerDown(PointerEvent pointer) => startPointerPosition = pointer.Position;

    private void OnPointerUp(PointerEvent pointer)
    {
        var way = pointer.Position - startPointerPosition;
        if (way.Length() > swipeThresholdInPixels)
        {
            SwipeDetected?.Invoke(Vector2.Normalize(way));
        }
        else
        {
            ClickDetected?.Invoke();
        }
    }
}
