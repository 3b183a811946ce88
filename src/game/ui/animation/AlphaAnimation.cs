/*
 * Writes each sampled curve value straight into the group's alpha; UIAnimationLeaf decides when to
 * sample.
 */
namespace Skidova.Game.Ui;

/// <summary>Fades a group along the curve.</summary>
public sealed class AlphaAnimation : UIAnimationLeaf
{
    public required Group Group { get; init; }

    /// <summary>
    /// Ten times the leaf's default, so during a run alpha moves in steps of at least 0.1; the
    /// final value is applied regardless.
    /// </summary>
    protected override float SamplingThreshold => 0.1f;

    protected override void OnAnimationSampled(float sampledValue) => Group.Alpha = sampledValue;
}
