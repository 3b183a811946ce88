/*
 * Switches an element on and off with animations that its own OnFrame advances. Show activates the
 * object before starting, while Hide deactivates it only when the hiding animation is done, or
 * without one if fast is set.
 */
namespace Skidova.Game.Tutorial;

/// <summary>An element that comes and goes with an animation.</summary>
public sealed class TutorialAnimatedElement : UiComponent
{
    public required UIAnimationBase ShowAnimation { get; init; }

    public required UIAnimationBase HideAnimation { get; init; }

    public void Show()
    {
        Object.SetActive(true);
        ShowAnimation.StartAnimation();
    }

    public void Hide(bool fast)
    {
        // Stopped first, or both animations would be advanced in the same frame.
        ShowAnimation.StopAnimation();
        (fast ? Promise.Resolved() : HideAnimation.StartAnimation()).Done(() => Object.SetActive(false));
    }

    protected override void OnCreated()
    {
        ShowAnimation.ResetAnimation();
        HideAnimation.ResetAnimation();
    }

    protected override void OnFrame()
    {
        ShowAnimation.UpdateAnimation();
        HideAnimation.UpdateAnimation();
    }
}
