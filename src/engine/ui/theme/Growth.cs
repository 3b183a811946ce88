namespace Skidova.Engine.Ui;

/// <summary>Claims spare room along whichever way the parent runs: width in a row, height in a column.</summary>
internal sealed class Growth(float weight, bool ignoresContents = false) : UiComponent, ILayoutElement
{
    public int LayoutPriority => 3;

    public SizeRequest Measure(Axis axis) => (Transform.Parent?.Object.Get<LayoutGroup>(), axis) switch
    {
        (RowLayout, Axis.Vertical) or (ColumnLayout, Axis.Horizontal) => SizeRequest.None,
        (RowLayout, Axis.Horizontal) when ignoresContents => new SizeRequest(0, 0, weight),
        _ => new SizeRequest(SizeRequest.Unset, SizeRequest.Unset, weight),
    };
}
