/*
 * Forwards an effect's start, stop and per-frame calls to the animation it is given, ignoring the
 * argument and playing no sound.
 */
namespace Skidova.Game.Ui;

/// <summary>Runs an interface animation.</summary>
public sealed class UICompositeTextCurveEffect(UIAnimationBase labelAnimation) : UIEffectBase
{
    public override void Init(object? initData = null) => labelAnimation.StartAnimation();

    public override void DeInit() => labelAnimation.ResetAnimation();

    protected override void OnFrame() => labelAnimation.UpdateAnimation();
}
