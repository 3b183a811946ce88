/*
 * Applies each sampled curve value as the element's whole local scale, replacing the previous one;
 * UIAnimationLeaf does the timing.
 */
namespace Skidova.Game.Ui;

/// <summary>Scales an element along the curve.</summary>
public sealed class ScaleAnimation : UIAnimationLeaf
{
    public required Transform ActorTransform { get; init; }

    protected override void OnAnimationSampled(float sampledValue) =>
        ActorTransform.LocalScale = new Vector3(sampledValue);
}
