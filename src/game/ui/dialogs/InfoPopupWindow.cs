/*
 * Fills a popup from its model's four values and wires three ways to close it, of which only the
 * action button also runs the model's action. DeInit clears the listeners of all three buttons.
 */
namespace Skidova.Game.Ui;

/// <summary>One message with one action, which runs after the popup has closed.</summary>
public sealed class InfoPopupWindow : WindowView<InfoPopupWindowContext>
{
    public required Button ActionButton { get; init; }

    public required Label ActionButtonText { get; init; }

    public required Button CloseButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required Label Header { get; init; }

    public required Label Message { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(InfoPopupWindowContext context)
    {
        (Header.Text, Message.Text, ActionButtonText.Text, var action) = context.Model;
        // The order matters: Back is added first, so a window that the action opens is not the one
        // that Back closes.
        ActionButton.Clicked += UIManager.Instance.Back;
        ActionButton.Clicked += action;
        CloseButton.Clicked += UIManager.Instance.Back;
        DropThroughButton.Clicked += UIManager.Instance.Back;
    }

    protected override void DeInit()
    {
        ActionButton.RemoveAllListeners();
        CloseButton.RemoveAllListeners();
        DropThroughButton.RemoveAllListeners();
    }
}
