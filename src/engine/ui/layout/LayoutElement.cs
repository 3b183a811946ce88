namespace Skidova.Engine.Ui;

/// <summary>Overrides the sizes that its object would ask of a layout. A negative size leaves it as it is.</summary>
public sealed class LayoutElement : UiComponent, ILayoutElement
{
    public float MinWidth { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    public float MinHeight { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    public float PreferredWidth { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    public float PreferredHeight { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    public float FlexibleWidth { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    public float FlexibleHeight { get; set => SetLayoutValue(ref field, value); } = SizeRequest.Unset;

    /// <summary>The object keeps its own anchors and takes no room in its parent's layout.</summary>
    public bool IgnoreLayout { get; set => SetLayoutValue(ref field, value); }

    public int LayoutPriority => 2;

    public SizeRequest Measure(Axis axis) => axis == Axis.Horizontal
        ? new SizeRequest(MinWidth, PreferredWidth, FlexibleWidth)
        : new SizeRequest(MinHeight, PreferredHeight, FlexibleHeight);
}
