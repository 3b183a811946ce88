/*
 * Adds up changes on one label until showTime passes without a new one. Each AddDelta or
 * CustomDisplay goes through StartCounter, which restarts the clock, and OnFrame calls StopCounter
 * when it runs out. Changes of 5 and 7 in quick succession read +12; a 7 after the pause reads
 * +07, because stopping clears the sum.
 */
namespace Skidova.Game.BattleUi;

/// <summary>Shows a running sum of changes, and forgets it a while after the last one.</summary>
public sealed class DynamicCounter : UiComponent
{
    private bool active;
    private float totalRunning;
    private float showTime;
    private float currentTime;

    public required Label Text { get; init; }

    public Color PositiveColor { get; init; } = Theme.Good;

    public Color NegativeColor { get; init; } = Theme.Enemy;

    public void Init(float showTime)
    {
        this.showTime = showTime;
        StopCounter();
    }

    public void AddDelta(float delta)
    {
        totalRunning += delta;
        StartCounter();
    }

    public void CustomDisplay(string message)
    {
        // StartCounter writes the running sum to the label, so the message and its colour must
        // come after it. The sum itself is kept.
        StartCounter();
        Text.Color = PositiveColor;
        Text.Text = message;
    }

    public void StopCounter()
    {
        active = false;
        totalRunning = 0;
        Text.Enabled = false;
    }

    protected override void OnFrame()
    {
        // The clock advances only while the counter is active, since && skips the addition
        // otherwise.
        if (active && (currentTime += Time.Delta) > showTime)
        {
            StopCounter();
        }
    }

    public void StartCounter()
    {
        active = true;
        currentTime = 0;
        Text.Enabled = true;
        DisplayText(totalRunning);
    }

    public void DisplayText(float value)
    {
        if (value is 0 or float.NaN)
        {
            Text.Text = "";
            return;
        }

        // A whole number of at least two digits, signed: +05, -12, and -00 for a small loss.
        Text.Color = value < 0 ? NegativeColor : PositiveColor;
        Text.SetNumber(value, value > 0 ? "+00" : "00");
    }
}
