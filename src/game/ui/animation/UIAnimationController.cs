namespace Skidova.UI;

/// <summary>Shows and hides a window as it is opened, covered and closed. Closing never waits for it.</summary>
public sealed class UIAnimationController : WindowView
{
    private bool isOnScreen;

    public required UIAnimationBase ShowAnimation { get; init; }

    public required UIAnimationBase HideAnimation { get; init; }

    public required UIAnimationBase StashAnimation { get; init; }

    /// <summary>Others start these; the controller only keeps them running.</summary>
    public List<UIAnimationBase> CustomAnimations { get; } = [];

    protected override void OnFrame()
    {
        ShowAnimation.UpdateAnimation();
        HideAnimation.UpdateAnimation();
        StashAnimation.UpdateAnimation();
        foreach (var animation in CustomAnimations)
        {
            animation.UpdateAnimation();
        }
    }

    protected override void OnWindowOpen()
    {
        isOnScreen = true;
        HideAnimation.StopAnimation();
        if (Window.Context is { DropStartAnimation: true } context)
        {
            context.DropStartAnimation = false;
        }
        else
        {
            ShowAnimation.StartAnimation();
        }
    }

    protected override void OnWindowShown(bool byPopup)
    {
        // A popup that stood in the stack twice was taken off the screen when its upper copy closed.
        if (!byPopup || !isOnScreen)
        {
            OnWindowOpen();
        }
    }

    protected override void OnWindowClosed()
    {
        // Fading out again would bring a window that is already gone back for a moment.
        if (isOnScreen)
        {
            isOnScreen = false;
            ShowAnimation.StopAnimation();
            HideAnimation.StartAnimation();
        }
    }

    protected override void OnWindowHidden(bool byPopup)
    {
        if (!byPopup)
        {
            OnWindowClosed();
        }
    }

    protected override void OnWindowStashed()
    {
        isOnScreen = false;
        HideAnimation.StopAnimation();
        ShowAnimation.StopAnimation();
        StashAnimation.StartAnimation();
    }
}
