/*
 * Compares the time of each press with that of the one before, and raises an event when the gap is
 * under the threshold.
 */
namespace Skidova.Game.Ui;

/// <summary>Turns two quick presses on an element into one event.</summary>
public sealed class DoubleTapRegistrator(PointerRegistrator pointerRegistrator) : Component
{
    public const float DoubleTapTimeThreshold = 0.25f;

    private float previousTapTime;

    public event Action? DoubleTapDetected;

    protected override void OnCreated() => pointerRegistrator.PointerDown += OnPointerDown;

    protected override void OnDestroyed() => pointerRegistrator.PointerDown -= OnPointerDown;

    private void OnPointerDown(PointerEvent pointer)
    {
        // The comparison is strict: presses at 1.0 and 1.2 seconds count as a pair, those at 1.0
        // and 1.3 do not.
        if (Time.Now - previousTapTime < DoubleTapTimeThreshold)
        {
            DoubleTapDetected?.Invoke();
        }

        previousTapTime = Time.Now;
    }
}
