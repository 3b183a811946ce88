/*
 * Counts frames in an update callback and, when an interval runs out, writes the average rate to
 * the label and starts the next interval. Init registers the callback; DeInit or destruction
 * removes it.
 */
using Skidova.Engine.Ui;

namespace Skidova.Core;

/// <summary>Shows developers the frame rate on the battle interface.</summary>
public sealed class FpsLabel : Component
{
    private const int TextLength = 10;

    private readonly NumericLabelFormatter numericLabelFormatter = new(TextLength, 1);
    /// <summary>
    /// The list is kept beside its handle so that removal needs no EngineEvents; null means not
    /// registered.
    /// </summary>
    private (EngineEventList List, EngineEventHandle Handle)? registration;
    private int frames;
    private float lastTime;
    private float timeBeforeLabelUpdate;

    public required Label Label { get; init; }

    /// <summary>In seconds.</summary>
    public float LabelUpdateInterval { get; init; } = 0.5f;

    public void Init(EngineEvents engineEvents)
    {
        // Without this, a second Init would leave two callbacks and count each frame twice.
        Unregister();
        BeginInterval();
        registration = (engineEvents.UpdateCallbacks, engineEvents.UpdateCallbacks.Add(CountFrame));
        Label.Object.SetActive(true);
    }

    public void DeInit()
    {
        Unregister();
        Label.Object.SetActive(false);
    }

    protected override void OnDestroyed() => Unregister();

    private void Unregister()
    {
        registration?.List.Remove(registration.Value.Handle);
        registration = null;
    }

    private void BeginInterval()
    {
        frames = 0;
        lastTime = Time.Real;
        timeBeforeLabelUpdate = LabelUpdateInterval;
    }

    private void CountFrame()
    {
        frames++;
        timeBeforeLabelUpdate -= Time.Delta;
        if (timeBeforeLabelUpdate < 0)
        {
            // Divides by the measured time because an interval overruns: 31 frames in 0.517 s give
            // about 60.
            Label.Text = numericLabelFormatter.GetNumberAsString(frames / (Time.Real - lastTime));
            BeginInterval();
        }
    }
}
