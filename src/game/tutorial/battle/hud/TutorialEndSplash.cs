/*
 * Show makes the canvas opaque, starts the effect and the zoom, and sets the localized text; Hide
 * clears the alpha and ends both. The zoom advances only through OnFrame, which updates the
 * animation on every frame it gets.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The banner that closes the tutorial.</summary>
public sealed class TutorialEndSplash : UiComponent
{
    public required Group Canvas { get; init; }

    public required Label Label { get; init; }

    public required UIAnimationBase EffectAnimation { get; init; }

    public required UIEffectBase Effect { get; init; }

    public void Show()
    {
        Canvas.Alpha = 1;
        Effect.Init();
        EffectAnimation.StartAnimation();
        Label.Text = "window_battle_completed_text".Localize();
    }

    public void Hide()
    {
        Canvas.Alpha = 0;
        Effect.DeInit();
        EffectAnimation.ResetAnimation();
    }

    protected override void OnFrame() => EffectAnimation.UpdateAnimation();
}
