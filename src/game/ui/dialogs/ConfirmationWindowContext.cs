namespace Skidova.Game.Ui;

/// <summary>Opens a notice. The callback runs after its button, but not after the back key.</summary>
public sealed class ConfirmationWindowContext(string title, string description, Action? closedCallback = null)
    : UIContext
{
    public string Title => title;

    public string Description => description;

    public Action? ClosedCallback => closedCallback;
}
