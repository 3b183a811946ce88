/*
 * Plays the curves of a preset on one element. StartAnimation records the time and applies the
 * first sample, then each UpdateAnimation from the owner applies the next until the duration is
 * over. The stored promise doubles as the running flag: while it is null, updates do nothing.
 * Shifts are added to the position recorded at creation, so repeated samples and runs do not add
 * up.
 */
namespace Skidova.Game.Ui;

/// <summary>Moves, scales and fades an element together.</summary>
public sealed class PresetAnimation : UIAnimationBase
{
    private Promise? promise;
    private float startTime;
    private Vector2 originPosition;

    public required RectTransform Actor { get; init; }

    public required AnimationPreset Preset { get; init; }

    public Group? Group { get; init; }

    public override Promise StartAnimation()
    {
        promise = new Promise();
        startTime = Time.Now;
        Sample(0);
        return promise;
    }

    public override void UpdateAnimation()
    {
        if (promise is not { } run)
        {
            return;
        }

        // A duration of zero or less counts as finished, which avoids the division and jumps to
        // the end at the first update.
        var progress = Preset.Duration > 0 ? Mathx.Clamp01((Time.Now - startTime) / Preset.Duration) : 1;
        Sample(progress);
        if (progress >= 1)
        {
            // Cleared before resolving, so a continuation that starts the animation again does not
            // lose its new run.
            promise = null;
            run.Resolve();
        }
    }

    /// <summary>
    /// Leaves the element as last sampled and the promise unresolved; ResetAnimation also returns
    /// it to the first sample.
    /// </summary>
    public override void StopAnimation() => promise = null;

    public override void ResetAnimation()
    {
        StopAnimation();
        Sample(0);
    }

    protected override void OnCreated() => originPosition = Actor.AnchoredPosition;

    private void Sample(float progress)
    {
        var shift = new Vector2(Preset.Horizontal.Evaluate(progress), Preset.Vertical.Evaluate(progress));

        // An element that a layout places keeps that place, and can only be scaled and faded.
        var isPinned = Actor.Object.Get<LayoutElement>() is { IgnoreLayout: true };
        // The shift applies if the element ignores its layout, or if its parent is missing or has
        // no layout group.
        if (isPinned || Actor.Object.Parent?.Get<LayoutGroup>() is null)
        {
            Actor.AnchoredPosition = originPosition + shift * Preset.PositionScale;
        }

        Actor.LocalScale = new Vector3(Preset.Scale.Evaluate(progress));
        Group?.Alpha = Preset.Alpha.Evaluate(progress);
    }
}
