namespace Skidova.Game.Ui;

/// <summary>Moves an element from a point to where its layout put it.</summary>
public sealed class PositionAnimation : UIAnimationLeaf
{
    private Vector2 endPosition;

    public required RectTransform ActorTransform { get; init; }

    /// <summary>An anchored position.</summary>
    public Vector2 From { get; init; }

    protected override void OnCreated() => endPosition = ActorTransform.AnchoredPosition;

    protected override void OnAnimationSampled(float sampledValue) =>
        ActorTransform.AnchoredPosition = Vector2.Lerp(From, endPosition, sampledValue);
}
