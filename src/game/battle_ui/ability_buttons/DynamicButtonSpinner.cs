/*
 * Counts a cooldown down by itself once Init has given it the times. OnFrame subtracts the frame
 * time and calls Display only when the update interval has passed. Display writes the label and
 * the ring and stops the count once the time has run out, but the widget stays visible until
 * Deinit hides it.
 */
namespace Skidova.Game.BattleUi;

/// <summary>The countdown on an ability's button during its cooldown.</summary>
public sealed class DynamicButtonSpinner : Component
{
    private const int TextLength = 10;

    private readonly NumericLabelFormatter numericLabelFormatter = new(TextLength, 1);

    private float timeLeft;
    private float duration;
    private float timeBeforeLabelUpdate;
    /// <summary>
    /// True until the first Init, so frames before it do nothing.
    /// </summary>
    private bool filled = true;

    public required SceneObject TimerWidget { get; init; }

    public required Image SpinnerWidget { get; init; }

    public required Label DisplayText { get; init; }

    /// <summary>How often the label and the ring are brought up to date, in seconds.</summary>
    public float UpdateInterval { get; init; } = 1f / 15;

    public void Init(float startTime, float finishTime, float currentTime)
    {
        (timeLeft, duration) = (finishTime - currentTime, finishTime - startTime);
        TimerWidget.SetActive(true);
        Display();
    }

    public void Deinit() => TimerWidget.SetActive(false);

    protected override void OnFrame()
    {
        if (filled)
        {
            return;
        }

        timeLeft -= Time.Delta;
        timeBeforeLabelUpdate -= Time.Delta;
        if (timeBeforeLabelUpdate < 0)
        {
            Display();
        }
    }

    private void Display()
    {
        timeBeforeLabelUpdate = UpdateInterval;
        filled = timeLeft < 0;
        timeLeft = Math.Max(timeLeft, 0);
        DisplayText.Text = numericLabelFormatter.GetNumberAsString(timeLeft);
        // With start 10, finish 18 and now 12 this is 6 / 8 = 0.75.
        SpinnerWidget.FillAmount = timeLeft / duration;
    }
}
