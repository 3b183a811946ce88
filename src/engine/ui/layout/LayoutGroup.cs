namespace Skidova.Engine.Ui;

/// <summary>Places and sizes the active children of its object, in sibling order.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutElement
{
    private readonly List<RectTransform> items = [];

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Alignment Alignment { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Above a background picture on the same object, whose own size is of no interest.</summary>
    public int LayoutPriority => 1;

    public SizeRequest Measure(Axis axis) => Measure(axis, CollectItems());

    internal void Arrange(Axis axis) => Arrange(axis, CollectItems());

    protected abstract SizeRequest Measure(Axis axis, List<RectTransform> children);

    protected abstract void Arrange(Axis axis, List<RectTransform> children);

    protected float InnerSize(Axis axis) => RectTransform.Size[(int)axis] - Padding.Total(axis);

    /// <summary>The distance from the left or top edge at which content of this size starts.</summary>
    protected float AlignedStart(Axis axis, float contentSize)
    {
        var place = Alignment.ToFraction();
        var fraction = axis == Axis.Horizontal ? place.X : 1 - place.Y;
        return Padding.Start(axis) + (InnerSize(axis) - contentSize) * fraction;
    }

    private List<RectTransform> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform child && Layout.TakesPart(child))
            {
                items.Add(child);
            }
        }

        return items;
    }
}
