namespace Skidova.Game.Ui;

/// <summary>A button that is on or off.</summary>
public sealed class ToggleWidget : Component
{
    /// <summary>Raised at every setting, whether or not it changes the state.</summary>
    public event Action<bool>? StateChanged;

    public required Button ToggleButton { get; init; }

    public required SceneObject OnImage { get; init; }

    public required SceneObject OffImage { get; init; }

    public bool Interactible { get; set; } = true;

    public bool IsOn { get; set; }

    public void Init(bool isOn)
    {
        ToggleButton.Clicked += OnTap;
        SetToggle(isOn);
    }

    public void DeInit() => ToggleButton.Clicked -= OnTap;

    public void SetToggle(bool isOn)
    {
        IsOn = isOn;
        OnImage.SetActive(isOn);
        OffImage.SetActive(!isOn);
        StateChanged?.Invoke(isOn);
    }

    private void OnTap()
    {
        if (Interactible)
        {
            SetToggle(!IsOn);
        }
    }
}
