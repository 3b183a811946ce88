namespace Skidova.Engine.Ui;

/// <summary>Lays children over each other, each filling the group, which asks for the room of the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override SizeRequest Measure(Axis axis, List<RectTransform> children)
    {
        float min = 0;
        float preferred = 0;
        var flexible = SizeRequest.Unset;
        foreach (var child in children)
        {
            var request = child.Request(axis);
            min = Math.Max(min, request.Min);
            preferred = Math.Max(preferred, request.Preferred);
            flexible = request.Flexible > 0 ? Math.Max(flexible, request.Flexible) : flexible;
        }

        return new SizeRequest(min + Padding.Total(axis), preferred + Padding.Total(axis), flexible);
    }

    protected override void Arrange(Axis axis, List<RectTransform> children)
    {
        foreach (var child in children)
        {
            // A child that refuses to grow is aligned instead.
            var request = child.Request(axis);
            var size = request.Flexible == 0 ? request.Preferred : InnerSize(axis);
            child.Place(axis, AlignedStart(axis, size), size);
        }
    }
}
