/*
 * Counts a label between two whole numbers as UIAnimationLeaf samples its curve, and writes each
 * number through an optional format. When the count may not decrease, a lower end is reached by
 * counting up through the range and starting again from zero.
 */
using System.Globalization;

namespace Skidova.Game.Ui;

/// <summary>Counts a label to a new number. Unless it may decrease, it counts on past its range.</summary>
public sealed class NumericValueAnimation : UIAnimationLeaf
{
    /// <summary>
    /// While this is 0 the fold below subtracts nothing, so a count wraps only after
    /// SetNumericValueRange has been called.
    /// </summary>
    private int numericValueRange;
    private int startNumericValue;
    private int endNumericValue;
    private string? animatedNumericValueTextFormat;

    public required Label AnimatedNumericValueText { get; init; }

    public bool AllowDecreaseAnimation { get; init; }

    public void SetStartNumericValue(int value) => startNumericValue = value;

    public void SetEndNumericValue(int value) => endNumericValue = value;

    public void SetNumericValueRange(int range) => numericValueRange = range;

    public void SetAnimatedNumericValueTextFormat(string? format) => animatedNumericValueTextFormat = format;

    public override void ResetAnimation()
    {
        base.ResetAnimation();
        // Runs at the end of a run and on a stop, so the next count starts from the number this
        // one was heading for.
        startNumericValue = endNumericValue;
    }

    protected override void OnAnimationSampled(float sampledValue)
    {
        var wraps = !AllowDecreaseAnimation && endNumericValue < startNumericValue;
        // With a range of 100, going from 90 to 10 aims at 110: a sample of 0.5 gives 100, shown
        // as 0, and a sample of 1 gives 110, shown as 10.
        var exact = double.Lerp(startNumericValue, endNumericValue + (wraps ? numericValueRange : 0), sampledValue);
        // An upward-only count rounds up, so 4.2 shows as 5; otherwise the cast drops the
        // fraction, so 4.8 shows as 4.
        var value = (int)(AllowDecreaseAnimation ? exact : Math.Ceiling(exact));
        if (!AllowDecreaseAnimation && value >= numericValueRange)
        {
            value -= numericValueRange;
        }

        AnimatedNumericValueText.Text = string.Format(
            CultureInfo.InvariantCulture, animatedNumericValueTextFormat ?? "{0}", value);
    }
}
