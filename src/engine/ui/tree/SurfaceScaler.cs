namespace Skidova.Engine.Ui;

/// <summary>Scales the root surface that it sits on, so that a layout made for one screen size suits any.</summary>
public sealed class SurfaceScaler : UiComponent
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, and a value between blends the two. Null keeps at least
    /// both, so that nothing is cut off in a window of any shape.
    /// </summary>
    public float? MatchWidthOrHeight { get; set; }

    internal float ScreenFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : Math.Min(ratio.X, ratio.Y);
        }
    }
}
