namespace Skidova.Engine.Ui;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns a place into the fractions that anchors and pivots use.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle, from (0, 0) at bottom left to (1, 1) at top right.</summary>
    public static Vector2 ToFraction(this Alignment alignment) =>
        new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
