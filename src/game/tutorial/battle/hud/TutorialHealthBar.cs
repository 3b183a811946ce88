namespace Skidova.Game.Tutorial;

/// <summary>A health bar that shows whatever the lesson says.</summary>
public sealed class TutorialHealthBar : UiComponent
{
    private float currentValue = 2000;

    public required DynamicCounter DynamicCounter { get; init; }

    public required Label IndicatorText { get; init; }

    public required Image Indicator { get; init; }

    /// <summary>Seconds for which the counter shows a change.</summary>
    public float DynamicCounterTime { get; init; } = 1;

    public float CurrentValue
    {
        get => currentValue;
        init => currentValue = value;
    }

    public float MaxValue { get; init; } = 2000;

    /// <summary>Shows the health, and the change from the last as a counter.</summary>
    public float Health
    {
        set
        {
            DynamicCounter.AddDelta(value - currentValue);
            currentValue = value;
            Indicator.FillAmount = value / MaxValue;
            IndicatorText.Text = Describe();
        }
    }

    /// <summary>The health and its most, as "1250/2000".</summary>
    public string Describe() => FormattableString.Invariant($"{currentValue}/{MaxValue}");

    public void Init() => DynamicCounter.Init(DynamicCounterTime);

    public void DeInit()
    {
    }
}
