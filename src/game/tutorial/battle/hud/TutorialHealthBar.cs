namespace Skidova.Game.Tutorial;

/// <summary>A health bar that shows whatever the lesson says.</summary>
public sealed class TutorialHealthBar : UiComponent
{
    public const float MaxValue = 2000;

    private const float DynamicCounterTime = 1;

    public required DynamicCounter DynamicCounter { get; init; }

    public required Label IndicatorText { get; init; }

    public required Image Indicator { get; init; }

    public float Health
    {
        get;
        set
        {
            DynamicCounter.AddDelta(value - field);
            field = value;
            Indicator.FillAmount = value / MaxValue;
            IndicatorText.Text = Describe(value);
        }
    } = MaxValue;

    public static string Describe(float health) => FormattableString.Invariant($"{health}/{MaxValue}");

    public void Init() => DynamicCounter.Init(DynamicCounterTime);
}
