namespace Skidova.Game.Ui;

/// <summary>A captioned button with one action, which can be exchanged at any time.</summary>
public sealed class SkidovaGUIButton(Button button, Label text) : Component
{
    private Action? buttonAction;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void Init() => button.Clicked += OnTap;

    public void DeInit() => button.Clicked -= OnTap;

    public void SetAction(Action? action) => buttonAction = action;

    public void SetText(string caption) => text.Text = caption;

    private void OnTap() => buttonAction?.Invoke();
}
