/*
 * Applies the blended vector's X and Y as the anchored position, while UIAnimVector handles scale
 * and rotation.
 */
namespace Skidova.Game.Ui;

/// <summary>Moves, scales or turns a rectangle.</summary>
public sealed class UIAnimRectTransform(Vector3 fromVector, Vector3 toVector) : UIAnimVector(fromVector, toVector)
{
    /// <summary>
    /// When false, the rectangle keeps its own state at creation, until the first cycle starts and
    /// applies the curve's first value.
    /// </summary>
    public bool ResetOnStart { get; init; } = true;

    protected override void Move(Vector3 vector)
    {
        if (Position)
        {
            RectTransform.AnchoredPosition = vector.XY;
        }
    }

    protected override void OnCreated()
    {
        if (ResetOnStart)
        {
            base.OnCreated();
        }
    }
}
