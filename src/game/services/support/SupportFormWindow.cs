/*
 * Connects the form's buttons to the window stack and to the model that the context carries. Init
 * attaches the listeners and DeInit takes them off, while Send closes the form and then passes the
 * text on.
 */
namespace Skidova.Game.Services;

/// <summary>The form in which the player writes to support.</summary>
public sealed class SupportFormWindow : WindowView<SupportFormWindowContext>
{
    public required TextField DescriptionInput { get; init; }

    public required Button DropThroughButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button SendButton { get; init; }

    protected override bool ReleasesUnderPopup => true;

    protected override void Init(SupportFormWindowContext context)
    {
        DropThroughButton.Clicked += UIManager.Instance.Back;
        CloseButton.Clicked += UIManager.Instance.Back;
        SendButton.Clicked += () => Send(context.Model);
    }

    protected override void DeInit()
    {
        // The send handler is a lambda that no field keeps, so it cannot be taken off with -= and
        // the whole list is dropped.
        DropThroughButton.RemoveAllListeners();
        CloseButton.RemoveAllListeners();
        SendButton.RemoveAllListeners();
    }

    private void Send(SupportFormWindowModel model)
    {
        UIManager.Instance.Back();
        // Only a text of length 0 is held back; a single space counts as text and is sent.
        if (DescriptionInput.Text.Length > 0)
        {
            model.SendReport(DescriptionInput.Text);
            DescriptionInput.Text = "";
        }
    }
}
