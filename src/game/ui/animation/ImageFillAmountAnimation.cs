/*
 * Turns the curve values sampled by UIAnimationLeaf into the fill of a bar, between a start and an
 * end that the owner sets before a run. When the bar may not decrease and the end lies below the
 * start, it aims one range further and folds the result back.
 */
namespace Skidova.Game.Ui;

/// <summary>Runs a bar to a new fill. Unless it may decrease, it gets there by running on past full.</summary>
public sealed class ImageFillAmountAnimation : UIAnimationLeaf
{
    private float fillAmountRange = 1;
    private float startFillAmount;
    private float endFillAmount;

    public required Image AnimatedImage { get; init; }

    public bool AllowDecreaseAnimation { get; init; }

    public void SetStartFillAmount(float amount) => startFillAmount = amount;

    public void SetEndFillAmount(float amount) => endFillAmount = amount;

    public void SetFillAmountRange(float range) => fillAmountRange = range;

    public override void ResetAnimation()
    {
        base.ResetAnimation();
        // The base class calls this when a run finishes or stops, so the next run continues from
        // the old end and the owner need only set a new one.
        startFillAmount = endFillAmount;
    }

    protected override void OnAnimationSampled(float sampledValue)
    {
        var wraps = !AllowDecreaseAnimation && startFillAmount > endFillAmount;
        // With a range of 1, going from 0.8 to 0.2 aims at 1.2: a sample of 0.5 gives 1.0, folded
        // to 0, and a sample of 1 gives 1.2, folded to 0.2.
        var fill = float.Lerp(startFillAmount, endFillAmount + (wraps ? fillAmountRange : 0), sampledValue);
        AnimatedImage.FillAmount = !AllowDecreaseAnimation && fill >= fillAmountRange ? fill - fillAmountRange : fill;
    }
}
