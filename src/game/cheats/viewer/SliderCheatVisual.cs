namespace Skidova.Game.Cheats;

/// <summary>A slider. Building it runs the cheat with its initial value.</summary>
public sealed class SliderCheatVisual : CheatVisualBase
{
    public required Slider Slider { get; init; }

    public required Label SliderText { get; init; }

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        Slider.MinValue = associatedCheatData.Parameter<float>(SliderCheatData.MinValuePackingKey);
        Slider.MaxValue = associatedCheatData.Parameter<float>(SliderCheatData.MaxValuePackingKey);
        Slider.WholeNumbers = associatedCheatData.Parameter<bool>(SliderCheatData.WholeNumbersPackingKey);
        Slider.ValueChanged += OnValueChanged;

        // A slider reports real changes only, and a new one stands at zero.
        var value = associatedCheatData.Parameter<float>(SliderCheatData.CurrentValuePackingKey);
        if (value == 0)
        {
            Slider.Value = 1;
        }

        Slider.Value = value;
    }

    public override void DeInit() => Slider.ValueChanged -= OnValueChanged;

    private void OnValueChanged(float value)
    {
        AssociatedCheatData.ExecuteCheatAction(value);
        SliderText.Text = FormattableString.Invariant($"{AssociatedCheatData.CheatId}: {value:0.00}");
    }
}
