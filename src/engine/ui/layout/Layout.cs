namespace Skidova.Engine.Ui;

/// <summary>
/// Works out the layouts that something has disturbed, at the latest before the frame is drawn. Each is measured
/// from its leaves up and arranged from its top down: widths first, then heights.
/// </summary>
public static class Layout
{
    // Layouts that keep disturbing each other are left for the next frame instead of hanging this one.
    private const int MostRebuilds = 10_000;

    private static readonly Queue<RectTransform> Dirty = new();
    private static bool isSettling;

    /// <summary>Brings every rectangle up to date now, for code that reads sizes right after changing them.</summary>
    public static void Settle()
    {
        if (isSettling)
        {
            return;
        }

        isSettling = true;
        try
        {
            for (var i = 0; i < MostRebuilds && Dirty.TryDequeue(out var top); i++)
            {
                top.IsLayoutQueued = false;
                Rebuild(top);
            }
        }
        finally
        {
            isSettling = false;
        }
    }

    /// <summary>Queues the outermost layout that the rectangle's size can affect.</summary>
    public static void MarkDirty(RectTransform rect)
    {
        // A rectangle may be set up before it is given to an object.
        if (rect.Object is not { ActiveInHierarchy: true })
        {
            return;
        }

        while (rect.ParentRect is { } parent && GroupOn(parent) is not null)
        {
            rect = parent;
        }

        if (!rect.IsLayoutQueued && (GroupOn(rect) is not null || FitterOn(rect) is not null))
        {
            rect.IsLayoutQueued = true;
            Dirty.Enqueue(rect);
        }
    }

    internal static bool TakesPart(RectTransform child) =>
        child.Object.ActiveSelf && child.Object.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    internal static void Reset() => Dirty.Clear();

    private static LayoutGroup? GroupOn(RectTransform rect) =>
        rect.Object.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static ContentFitter? FitterOn(RectTransform rect) =>
        rect.Object.Get<ContentFitter>() is { Enabled: true } fitter ? fitter : null;

    private static void Rebuild(RectTransform top)
    {
        if (!top.Object.ActiveInHierarchy)
        {
            return;
        }

        if (top.ParentRect is { } parent && GroupOn(parent) is not null)
        {
            // It was moved into a layout after it was queued.
            MarkDirty(top);
            return;
        }

        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Measure(top, axis);
            Arrange(top, axis, isPlaced: false);
        }
    }

    private static void Measure(RectTransform rect, Axis axis)
    {
        var childCount = GroupOn(rect) is null ? 0 : rect.Children.Count;
        for (var i = 0; i < childCount; i++)
        {
            if (rect.Children[i] is RectTransform { Object.ActiveSelf: true } child)
            {
                Measure(child, axis);
            }
        }

        rect.Request(axis) = Combine(rect, axis);
    }

    private static SizeRequest Combine(RectTransform rect, Axis axis)
    {
        Opinion min = new(), preferred = new(), flexible = new();
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element && components[i].Enabled)
            {
                var request = element.Measure(axis);
                min.Consider(request.Min, element.LayoutPriority);
                preferred.Consider(request.Preferred, element.LayoutPriority);
                flexible.Consider(request.Flexible, element.LayoutPriority);
            }
        }

        if (preferred.Value < 0)
        {
            var given = Math.Max(0, rect.GivenSize[(int)axis]);
            return new SizeRequest(min.Value < 0 ? given : min.Value, Math.Max(given, min.Value), flexible.Value);
        }

        // A stated size overrules a minimum that only comes from the contents.
        var least = Math.Max(0, preferred.Priority > min.Priority ? Math.Min(min.Value, preferred.Value) : min.Value);
        return new SizeRequest(least, Math.Max(least, preferred.Value), flexible.Value);
    }

    private static void Arrange(RectTransform rect, Axis axis, bool isPlaced)
    {
        if (!isPlaced && FitterOn(rect)?.Fits(axis) == true)
        {
            rect.Drive(axis, rect.Request(axis).Preferred);
        }

        if (GroupOn(rect) is not { } group)
        {
            return;
        }

        group.Arrange(axis);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectTransform { Object.ActiveSelf: true } child)
            {
                Arrange(child, axis, TakesPart(child));
            }
        }
    }

    private struct Opinion()
    {
        public float Value { get; private set; } = SizeRequest.Unset;

        public int Priority { get; private set; } = int.MinValue;

        public void Consider(float value, int priority)
        {
            if (value >= 0 && (priority > Priority || (priority == Priority && value > Value)))
            {
                (Value, Priority) = (value, priority);
            }
        }
    }
}
