/*
 * Fills a notice from its context and wires its one button, whose listeners DeInit clears again.
 */
namespace Skidova.Game.Ui;

/// <summary>A notice with one button.</summary>
public sealed class ConfirmationWindow : WindowView<ConfirmationWindowContext>
{
    public required Label ConfirmationTitleText { get; init; }

    public required Label ConfirmationDescriptionText { get; init; }

    public required Button CloseButton { get; init; }

    protected override void Init(ConfirmationWindowContext context)
    {
        (ConfirmationTitleText.Text, ConfirmationDescriptionText.Text) = (context.Title, context.Description);
        // Handlers run in the order they are added, so the window is told to close before the
        // callback runs.
        CloseButton.Clicked += UIManager.Instance.Back;
        CloseButton.Clicked += context.ClosedCallback;
    }

    protected override void DeInit() => CloseButton.RemoveAllListeners();
}
