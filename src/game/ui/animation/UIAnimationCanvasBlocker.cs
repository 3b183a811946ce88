/*
 * Ties the group's BlocksInput flag to the window's lifecycle: on when the window opens or is
 * shown, off when it is closed, hidden or stashed, whether or not a popup is the cause.
 */
namespace Skidova.Game.Ui;

/// <summary>Keeps a window from taking input while it is closed, covered or stashed.</summary>
public sealed class UIAnimationCanvasBlocker : WindowView
{
    private bool initialInteractableState;

    public required Group Group { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        initialInteractableState = Group.BlocksInput;
    }

    protected override void OnWindowOpen() => SetInput(true);

    protected override void OnWindowShown(bool byPopup) => SetInput(true);

    protected override void OnWindowClosed() => SetInput(false);

    protected override void OnWindowHidden(bool byPopup) => SetInput(false);

    protected override void OnWindowStashed() => SetInput(false);

    private void SetInput(bool on)
    {
        // A group whose flag was off at creation is left alone, so opening the window does not
        // make it start taking input.
        if (initialInteractableState)
        {
            Group.BlocksInput = on;
        }
    }
}
