/*
 * Runs one curve over TotalDuration and hands its values to the subclass through
 * OnAnimationSampled. StartAnimation stores a promise that also marks the run as active; the
 * owner's UpdateAnimation calls then sample the curve until time is up. At the end the last value
 * is applied, the state is reset and the promise resolves. A stop applies the curve's first value
 * and drops the promise unresolved.
 */
namespace Skidova.UI;

/// <summary>An animation that applies the values of one curve to one property.</summary>
public abstract class UIAnimationLeaf : UIAnimationBase
{
    private Promise? animationDeferred;
    private float startTime;
    private float lastSampledValue;

    public Curve Curve { get; init; } = Curve.EaseInOut();

    public float TotalDuration { get; set; } = 1;

    /// <summary>A smaller change of the curve's value is not applied.</summary>
    protected virtual float SamplingThreshold => 0.01f;

    public override Promise StartAnimation()
    {
        animationDeferred = new Promise();
        startTime = Time.Now;
        Sample(0);
        return animationDeferred;
    }

    public override void UpdateAnimation()
    {
        if (animationDeferred is not { } run)
        {
            return;
        }

        var progress = TotalDuration > 0 ? Mathx.Clamp01((Time.Now - startTime) / TotalDuration) : 1;
        if (MathUtils.FastApproximately(progress, 1))
        {
            // The end value skips the threshold test, so a last small change is not lost.
            Sample(1);
            // The reset clears the stored promise before run resolves, so a continuation can start
            // a new run without having it wiped.
            ResetAnimation();
            run.Resolve();
        }
        else if (Math.Abs(Curve.Evaluate(progress) - lastSampledValue) >= SamplingThreshold)
        {
            // The comparison is with the last applied value, not the last frame's, so small
            // changes add up: at 0.004 a frame and a threshold of 0.01, the third frame applies
            // 0.012.
            Sample(progress);
        }
    }

    public override void StopAnimation()
    {
        // Sampling must come before the reset, because a subclass such as ImageFillAmountAnimation
        // moves its start to its end there, and would then show the end.
        Sample(0);
        ResetAnimation();
    }

    public override void ResetAnimation() => (animationDeferred, lastSampledValue, startTime) = (null, 0, 0);

    protected abstract void OnAnimationSampled(float sampledValue);

    private void Sample(float progress)
    {
        lastSampledValue = Curve.Evaluate(progress);
        OnAnimationSampled(lastSampledValue);
    }
}
