namespace Skidova.Game.Ui;

/// <summary>A toggle whose check mark and target graphic take each other's place.</summary>
public sealed class AdvancedToggle : Toggle
{
    /// <summary>Also raised once in the first frame.</summary>
    public event Action<AdvancedToggle, bool>? OnAdvancedValueChanged;

    public string CustomId { get; set; } = "";

    protected override void OnFirstFrame()
    {
        ValueChanged += Swap;
        Swap(IsOn);
    }

    private void Swap(bool isOn)
    {
        TargetGraphic?.Object.SetActive(!isOn);
        OnAdvancedValueChanged?.Invoke(this, isOn);
    }
}
