namespace Skidova.Engine.Ui;

/// <summary>Finds what lies under a point of the screen, in the reverse of the order of drawing.</summary>
public static class HitTest
{
    private static readonly float[] Probes = [0.5f, 0.15f, 0.85f];

    public static Graphic? Topmost(Vector2 point)
    {
        var surfaces = Surface.Sorted;
        for (var i = surfaces.Count - 1; i >= 0; i--)
        {
            if (Group.AllowsHits(surfaces[i].Object) && Search(surfaces[i].Object, point, isTop: true) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether a press at the point would land on the object or on one of its descendants.</summary>
    public static bool Reaches(SceneObject target, Vector2 point) =>
        target.ActiveInHierarchy && Topmost(point) is { } hit && hit.Transform.IsChildOf(target.Transform);

    /// <summary>
    /// Looks for a point on the screen at which a press reaches the object: its centre first, and on a control inside
    /// it only as a last resort.
    /// </summary>
    public static bool TryFindPoint(SceneObject target, out Vector2 point)
    {
        point = default;
        if (!target.ActiveInHierarchy || target.Transform is not RectTransform rect)
        {
            return false;
        }

        Layout.Settle();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var found = false;
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var probe = rect.LocalToScreen(rect.Rect.Min + rect.Size * new Vector2(x, y));
                if (!screen.Contains(probe) || Topmost(probe) is not { } hit || !hit.Transform.IsChildOf(rect))
                {
                    continue;
                }

                var taker = Handlers.Nearest<IPointerDownHandler>(hit.Object);
                if (taker is null || rect.IsChildOf(taker.Transform))
                {
                    point = probe;
                    return true;
                }

                point = found ? point : probe;
                found = true;
            }
        }

        return found;
    }

    private static Graphic? Search(SceneObject node, Vector2 point, bool isTop)
    {
        var rect = node.Transform as RectTransform;
        Graphic? own = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Surface surface when !isTop && (!surface.Enabled || surface.SortsItself):
                case Group { Enabled: true, BlocksInput: false }:
                case ClipRect { Enabled: true } when rect?.ScreenRect.Contains(point) == false:
                    return null;
                case Graphic { Enabled: true, TakesHits: true } graphic:
                    own = graphic;
                    break;
            }
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Object.ActiveSelf && Search(children[i].Object, point, isTop: false) is { } hit)
            {
                return hit;
            }
        }

        return own is not null && rect?.ContainsScreenPoint(point) == true ? own : null;
    }
}
