namespace Skidova.Engine.Ui;

/// <summary>
/// Walks the surfaces from back to front and has their graphics paint a draw list. Only a renderer makes one, so a
/// headless client rasterises nothing.
/// </summary>
public sealed class InterfaceFrame
{
    // What is left of the text and icons on a disabled control.
    private const float DisabledAlpha = 0.6f;

    // How far a shadow or an outline may reach beyond its rectangle, in pixels.
    private const float Overhang = 64;

    private readonly DrawList list = new();
    private readonly Painter painter;
    private float surfaceScale;

    public InterfaceFrame() => painter = new Painter(list, Atlas);

    public Atlas Atlas { get; } = new();

    /// <summary>The list is reused by the next call.</summary>
    public DrawList Paint()
    {
        Layout.Settle();
        list.Clear();
        Atlas.BeginFrame();
        var surfaces = Surface.Sorted;
        for (var i = 0; i < surfaces.Count; i++)
        {
            var top = surfaces[i].Object;
            surfaceScale = surfaces[i].ScaleFactor;
            Paint(top, Group.AlphaOf(top.Parent), new Rect(Vector2.Zero, Screen.Size), isTop: true);
        }

        return list;
    }

    private void Paint(SceneObject node, float alpha, Rect clip, bool isTop = false)
    {
        var (components, childAlpha) = (node.Components, 1f);
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Surface surface when !isTop && (!surface.Enabled || surface.SortsItself):
                    return;
                case Group { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case ClipRect { Enabled: true } clipper:
                    clip = clip.Intersect(clipper.RectTransform.ScreenRect);
                    break;
                case Selectable { State: SelectionState.Disabled, TargetGraphic: null }:
                    childAlpha = DisabledAlpha;
                    break;
            }
        }

        if (alpha <= 0 || clip.Width <= 0 || clip.Height <= 0)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                Paint(graphic, alpha, clip);
            }
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.ActiveSelf)
            {
                Paint(children[i].Object, alpha * childAlpha, clip);
            }
        }
    }

    private void Paint(Graphic graphic, float alpha, Rect clip)
    {
        var matrix = graphic.RectTransform.ScreenMatrix;
        if (float.IsNormal(matrix.GetDeterminant()) && (graphic is UiParticles || MayShow(graphic.RectTransform, clip)))
        {
            painter.Begin(matrix, surfaceScale, alpha, clip);
            graphic.Draw(painter);
        }
    }

    // Spares the rows of a long list that are scrolled away. Text spills from a rectangle that has no size.
    private static bool MayShow(RectTransform frame, Rect clip) =>
        frame.Size.X <= 0
        || frame.Size.Y <= 0
        || frame.ScreenRect.Overlaps(new Rect(clip.Min - new Vector2(Overhang), clip.Size + new Vector2(2 * Overhang)));
}
