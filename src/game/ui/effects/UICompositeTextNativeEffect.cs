/*
 * Starts one named clip when the effect is started and stops the animator when it ends, ignoring
 * the argument.
 */
namespace Skidova.Game.Ui;

/// <summary>Plays a clip of an animator.</summary>
public sealed class UICompositeTextNativeEffect(Animator labelAnimation, string animationName) : UIEffectBase
{
    public override void Init(object? initData = null) => labelAnimation.Play(animationName);

    public override void DeInit() => labelAnimation.Stop();
}
