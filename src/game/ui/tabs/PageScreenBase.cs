/*
 * Shows and hides a page by activating its object, and drives one animation sequence for its
 * elements each frame.
 */
namespace Skidova.Game.Ui;

/// <summary>A page of a <see cref="PagesController"/>.</summary>
public class PageScreenBase : UiComponent
{
    private const float AnimationDelay = 0;

    private readonly UIAnimationSequence animationSequence = new();

    public virtual void OpenPage(object? context) => Object.SetActive(true);

    public virtual void ClosePage()
    {
        Object.SetActive(false);
        animationSequence.DeInit();
    }

    public void AnimateElements(IEnumerable<UIAnimationBase> animations)
    {
        // Ends the previous sequence first, so one page runs one set of animations at a time.
        animationSequence.DeInit();
        animationSequence.Init(animations, AnimationDelay);
    }

    protected override void OnFrame() => animationSequence.Update();
}
