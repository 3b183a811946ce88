namespace Skidova.Game.Ui;

/// <summary>Plays one animation when its element is pressed, and another when it is released.</summary>
public sealed class ButtonAnimator : Component, IPointerDownHandler, IPointerUpHandler
{
    public required UIAnimationBase InitAnimation { get; init; }

    public required UIAnimationBase DeInitAnimation { get; init; }

    public void OnPointerDown(PointerEvent pointer) => InitAnimation.StartAnimation();

    public void OnPointerUp(PointerEvent pointer) => DeInitAnimation.StartAnimation();

    protected override void OnFrame()
    {
        InitAnimation.UpdateAnimation();
        DeInitAnimation.UpdateAnimation();
    }
}
