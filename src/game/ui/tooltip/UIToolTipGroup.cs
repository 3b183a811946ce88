namespace Skidova.Game.Ui;

/// <summary>A part of the tooltip, shown only when there is something for it to show.</summary>
public abstract class UIToolTipGroup : Component
{
    public virtual void Init(UIToolTipParameters parameters)
    {
    }

    public virtual void DeInit()
    {
    }

    public void Show() => SetVisibility(true);

    public void Hide() => SetVisibility(false);

    protected void SetVisibility(bool isVisible) => Object.SetActive(isVisible);

    protected void ShowText(Label label, string? text)
    {
        label.Text = text ?? "";
        SetVisibility(label.Text.Length > 0);
    }
}
