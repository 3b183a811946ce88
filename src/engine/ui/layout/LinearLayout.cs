namespace Skidova.Engine.Ui;

/// <summary>
/// Lines children up along one axis. Each gets its minimum, then its preferred size as far as the room goes, and
/// the flexible ones share the rest. A child that asks for nothing keeps the size that it was given.
/// </summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Children that state no flexible width of their own grow to fill the group's width.</summary>
    public bool ExpandWidth { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Children that state no flexible height of their own grow to fill the group's height.</summary>
    public bool ExpandHeight { get; set => SetLayoutValue(ref field, value); }

    protected override SizeRequest Measure(Axis axis, List<RectTransform> children)
    {
        float min = 0;
        float preferred = 0;
        float flexible = 0;
        foreach (var child in children)
        {
            var request = child.Request(axis);
            min = axis == direction ? min + request.Min : Math.Max(min, request.Min);
            preferred = axis == direction ? preferred + request.Preferred : Math.Max(preferred, request.Preferred);
            flexible = Math.Max(flexible, request.Flexible);
        }

        var gaps = Padding.Total(axis) + (axis == direction ? Spacing * Math.Max(0, children.Count - 1) : 0);
        return new SizeRequest(min + gaps, preferred + gaps, flexible > 0 ? flexible : SizeRequest.Unset);
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        if (axis == direction)
        {
            ArrangeAlong(children);
            return;
        }

        var room = InnerSize(axis);
        foreach (var child in children)
        {
            var request = child.Request(axis);
            var size = Math.Max(request.Min, Weight(request, axis) > 0 ? room : Math.Min(room, request.Preferred));
            child.Place(axis, AlignedStart(axis, size), size);
        }
    }

    private void ArrangeAlong(List<RectTransform> children)
    {
        var total = Measure(direction, children);
        var room = RectTransform.Size[(int)direction];
        float weights = 0;
        foreach (var child in children)
        {
            weights += Weight(child.Request(direction), direction);
        }

        var give = total.Preferred - total.Min;
        var satisfied = give > 0 ? Math.Clamp((room - total.Min) / give, 0, 1) : 1;
        var surplus = Math.Max(0, room - total.Preferred);
        var position = weights == 0 && surplus > 0
            ? AlignedStart(direction, total.Preferred - Padding.Total(direction))
            : Padding.Start(direction);
        foreach (var child in children)
        {
            var request = child.Request(direction);
            var size = satisfied < 1 ? float.Lerp(request.Min, request.Preferred, satisfied) : request.Preferred;
            size += weights > 0 ? surplus * Weight(request, direction) / weights : 0;
            child.Place(direction, position, size);
            position += size + Spacing;
        }
    }

    private float Weight(SizeRequest request, Axis axis)
    {
        var expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return request.Flexible >= 0 ? request.Flexible : expands ? 1 : 0;
    }
}
