/*
 * Offsets an element from the position recorded at creation, on the axes that are switched on. The
 * base position stays fixed, so samples do not accumulate and a curve value of 0 puts the element
 * back.
 */
namespace Skidova.Game.Ui;

/// <summary>Shifts an element from its own place by a multiple of the curve.</summary>
public sealed class RelativePositionAnimation : UIAnimationLeaf
{
    private Vector2 initialPosition;

    public required RectTransform ActorTransform { get; init; }

    public bool XAnimation { get; init; }

    public bool YAnimation { get; init; }

    public float AnimationMultiplier { get; init; } = 10;

    protected override void OnCreated() => initialPosition = ActorTransform.AnchoredPosition;

    protected override void OnAnimationSampled(float sampledValue)
    {
        // With the default multiplier of 10, a sample of 0.5 shifts the element by 5 on each
        // enabled axis.
        var shift = sampledValue * AnimationMultiplier;
        ActorTransform.AnchoredPosition = initialPosition + new Vector2(XAnimation ? shift : 0, YAnimation ? shift : 0);
    }
}
