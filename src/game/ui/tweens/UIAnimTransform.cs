namespace Skidova.Game.Ui;

/// <summary>Moves, scales or turns any object, and ends wherever its curve ends.</summary>
public sealed class UIAnimTransform(Vector3 fromVector, Vector3 toVector) : UIAnimVector(fromVector, toVector)
{
    /// <summary>The axes to move along when the whole position is not animated.</summary>
    public BoolVector3 PositionParams { get; init; }

    protected override void Move(Vector3 vector)
    {
        var (x, y, z, useAnchoredPosition) = PositionParams;
        var share = Position ? Vector3.One : new Vector3(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0);
        if (useAnchoredPosition && Transform is RectTransform rect)
        {
            rect.AnchoredPosition = Vector2.Lerp(rect.AnchoredPosition, vector.XY, share.XY);
        }
        else if (share != Vector3.Zero)
        {
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, vector, share);
        }
    }

    protected override void OnCycleFinished() => Apply(Curve.Evaluate(1));

    /// <summary>A choice of axes, and of the position that they belong to.</summary>
    public readonly record struct BoolVector3(bool X, bool Y, bool Z, bool UseAnchoredPosition = false);
}
