namespace Skidova.Game.Cheats;

/// <summary>A check box. Building it runs the cheat, which ends in its initial state.</summary>
public sealed class ToggleCheatVisual : CheatVisualBase
{
    public required Toggle Toggle { get; init; }

    public required Label ToggleText { get; init; }

    public override void Init(CheatDataBase associatedCheatData)
    {
        base.Init(associatedCheatData);
        Toggle.ValueChanged += OnValueChanged;

        // A toggle reports real changes only.
        var initiallyOn = associatedCheatData.Parameter<bool>(ToggleCheatData.InitiallyOnPackingKey);
        Toggle.IsOn = !initiallyOn;
        Toggle.IsOn = initiallyOn;
    }

    public override void DeInit() => Toggle.ValueChanged -= OnValueChanged;

    private void OnValueChanged(bool isOn)
    {
        AssociatedCheatData.ExecuteCheatAction(isOn);
        ToggleText.Text = $"{AssociatedCheatData.CheatId}: {isOn}";
    }
}
