/*
 * Forwards each call to its child animations in the order given, so the owner starts, updates and
 * stops only the composite. The children's promises are joined into one.
 */
namespace Skidova.Game.Ui;

/// <summary>Plays several animations at once.</summary>
public sealed class UIAnimationComposite(params UIAnimationBase[] animations) : UIAnimationBase
{
    public override Promise StartAnimation() =>
        Promise.All(Array.ConvertAll(animations, animation => animation.StartAnimation()));

    public override void StopAnimation() => Array.ForEach(animations, static each => each.StopAnimation());

    public override void UpdateAnimation() => Array.ForEach(animations, static each => each.UpdateAnimation());

    /// <summary>
    /// Resetting stops the children instead of calling their own reset, so each ends in its stopped
    /// state.
    /// </summary>
    public override void ResetAnimation() => StopAnimation();
}
