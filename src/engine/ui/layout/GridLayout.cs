namespace Skidova.Engine.Ui;

/// <summary>Puts children into cells of one size, row by row, or column by column when the rows are fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a cell that fits exactly from being pushed to the next row by rounding.
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => SetLayoutValue(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The number of columns; 0 for as many as fit.</summary>
    public int Columns { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The number of rows of a grid that grows sideways; 0 for one that grows downward.</summary>
    public int Rows { get; set => SetLayoutValue(ref field, value); }

    protected override SizeRequest Measure(Axis axis, List<RectTransform> children)
    {
        var padding = Padding.Total(axis);
        if (axis == Axis.Horizontal && Columns <= 0 && Rows <= 0)
        {
            return new SizeRequest(CellSize.X + padding, Extent(axis, children.Count) + padding, 1);
        }

        var (columns, rows) = Shape(children.Count);
        var size = Extent(axis, axis == Axis.Horizontal ? columns : rows) + padding;
        return new SizeRequest(size, size);
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        var (columns, rows) = Shape(children.Count);
        var start = AlignedStart(axis, Extent(axis, axis == Axis.Horizontal ? columns : rows));
        var cell = CellSize[(int)axis];
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / rows, i % rows) : (i % columns, i / columns);
            var index = axis == Axis.Horizontal ? column : row;
            children[i].Place(axis, start + index * (cell + Spacing[(int)axis]), cell);
        }
    }

    private (int Columns, int Rows) Shape(int count)
    {
        if (Rows > 0)
        {
            return ((count + Rows - 1) / Rows, Rows);
        }

        var fitting = (int)((InnerSize(Axis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X));
        var columns = Columns > 0 ? Columns : Math.Max(1, Math.Min(fitting, count));
        return (columns, (count + columns - 1) / columns);
    }

    private float Extent(Axis axis, int cells) =>
        cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
