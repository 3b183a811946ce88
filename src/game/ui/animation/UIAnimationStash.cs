/*
 * Sets the group's alpha to 0 at once and returns a resolved promise; stopping or resetting sets
 * it to 1, whatever it was before.
 */
namespace Skidova.Game.Ui;

/// <summary>Keeps a stashed window out of sight.</summary>
public sealed class UIAnimationStash : UIAnimationBase
{
    public required Group Group { get; init; }

    public override Promise StartAnimation()
    {
        Group.Alpha = 0;
        return Promise.Resolved();
    }

    public override void StopAnimation() => Group.Alpha = 1;

    public override void ResetAnimation() => StopAnimation();
}
