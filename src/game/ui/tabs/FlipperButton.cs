namespace Skidova.Game.Ui;

/// <summary>A tab of a <see cref="FlipperWidget"/>.</summary>
public sealed class FlipperButton : UiComponent
{
    public required Button ActionButton { get; init; }

    /// <summary>The highlight over the tab's plain look.</summary>
    public required SceneObject SelectedImage { get; init; }

    /// <summary>A look of its own for a tab that is not selected, over the plain one; none when unset.</summary>
    public SceneObject? DeselectedImage { get; init; }

    public required SceneObject DisabledImage { get; init; }

    public required Label ButtonLabelText { get; init; }

    public Color SelectedTextColor { get; init; } = Theme.Text;

    public Color DeselectedTextColor { get; init; } = Theme.Dim;

    public Color DisabledTextColor { get; init; } = Theme.Dim.WithAlpha(0.55f);

    public Vector2 TooltipOffset { get; set; }

    /// <summary>A tab that is not interactible looks locked, and can be neither selected nor deselected.</summary>
    public bool Interactible
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowLook(isSelected: false);
            }
        }
    } = true;

    public void Select() => ShowLook(isSelected: Interactible);

    public void Deselect() => ShowLook(isSelected: false);

    public void SetText(string text) => ButtonLabelText.Text = text;

    public void SetAction(Action? interactive, Action? noninteractive)
    {
        ActionButton.RemoveAllListeners();
        ActionButton.Clicked += () => (Interactible ? interactive : noninteractive)?.Invoke();
    }

    private void ShowLook(bool isSelected)
    {
        SelectedImage.SetActive(isSelected);
        DeselectedImage?.SetActive(!isSelected && Interactible);
        DisabledImage.SetActive(!Interactible);
        ButtonLabelText.Color = (isSelected, Interactible) switch
        {
            (true, _) => SelectedTextColor,
            (_, true) => DeselectedTextColor,
            _ => DisabledTextColor,
        };
    }
}
