namespace Skidova.Engine.Ui;

/// <summary>The anchored positions between which a scroll view's content keeps its viewport covered.</summary>
internal readonly record struct ScrollRange(Vector2 Min, Vector2 Max, Vector2 ViewSize)
{
    private const float RubberStiffness = 0.55f;

    public Vector2 VisibleFraction => ViewSize / Vector2.Max(ViewSize + (Max - Min), Vector2.One);

    public static ScrollRange Of(RectTransform content, RectTransform viewport)
    {
        // Summed in local units, so that a window that scales as it opens does not disturb its lists.
        var origin = content.AnchorReference;
        for (var parent = content.ParentRect; parent is not null && parent != viewport; parent = parent.ParentRect)
        {
            origin += parent.LocalPosition.XY;
        }

        // Content smaller than the viewport rests where its pivot says.
        var size = Vector2.Max(content.Size * content.LocalScale.XY, viewport.Size);
        var max = size * content.Pivot - viewport.Size * viewport.Pivot - origin;
        return new ScrollRange(max - (size - viewport.Size), max, viewport.Size);
    }

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Min, Max);

    /// <summary>Lets a position pass the ends, ever less readily and never by more than the viewport's size.</summary>
    public Vector2 Resist(Vector2 position)
    {
        var inside = Clamp(position);
        var pull = (position - inside) * RubberStiffness;
        return inside + pull / (Vector2.Abs(pull) / Vector2.Max(ViewSize, Vector2.One) + Vector2.One);
    }

    /// <summary>Content that fits counts as being at its start: left and top.</summary>
    public Vector2 Normalize(Vector2 position) => new(
        Max.X > Min.X ? (Max.X - position.X) / (Max.X - Min.X) : 0,
        Max.Y > Min.Y ? (Max.Y - position.Y) / (Max.Y - Min.Y) : 1);

    public Vector2 PositionAt(Vector2 normalized) => Max - (Max - Min) * normalized;
}
