namespace Skidova.Engine.Ui;

/// <summary>
/// The interface's signature shape: a plate with two cut corners and an edge, or a disc with a ring. On the object
/// of a control it answers hover and press, and shows when the control is disabled.
/// </summary>
public sealed class Plate : Image
{
    private const float ShadowReach = 32;
    private const float SecondsToReact = 0.08f;

    private Sprite edge = null!;
    private float lift;
    private float lastDrawn = -SecondsToReact;

    public Plate() => Cut = Theme.Cut;

    /// <summary>How much is cut off the two corners.</summary>
    public float Cut
    {
        set => (Sprite, edge) = (Shapes.Plate(value), Shapes.PlateEdge(value));
    }

    public Color EdgeColor { get; set; } = Theme.Edge;

    public bool CastsShadow { get; set; }

    /// <summary>The control to react to, when it is not on the plate's own object.</summary>
    public Selectable? Control { get; set; }

    /// <summary>Makes the plate a disc, with a ring this share of its diameter thick.</summary>
    public void MakeRound(float ring) => (Sprite, edge) = (Shapes.Disc, Shapes.Ring(ring));

    protected internal override void Draw(Painter painter)
    {
        var rect = RectTransform.Rect;
        if (CastsShadow)
        {
            var around = rect.Size + new Vector2(2 * ShadowReach);
            var shadow = new Rect(rect.X - ShadowReach, rect.Y - ShadowReach - 8, around.X, around.Y);
            painter.Picture(Shapes.Shadow, shadow, Color.Black.WithAlpha(0.55f * DrawnColor.A));
        }

        var state = (Control ?? Object.Get<Selectable>())?.State ?? SelectionState.Normal;
        var wanted = state switch { SelectionState.Highlighted => 1, SelectionState.Pressed => -1, _ => 0 };
        lift = Mathx.MoveTowards(lift, wanted, (Time.Real - lastDrawn) / SecondsToReact);
        lastDrawn = Time.Real;
        var (face, rim, bottom) = (React(DrawnColor, 0.14f), React(EdgeColor * Tint, 0.5f), BottomTint);
        if (state == SelectionState.Disabled)
        {
            var isBright = face.R + face.G + face.B > 1.4f;
            face = (isBright ? Theme.Dim : Theme.Panel).WithAlpha(face.A * 0.7f);
            (rim, bottom) = (Theme.Edge.WithAlpha(rim.A), null);
        }

        painter.Grey = Grey;
        painter.SetFill(Fill, FillAmount, rect);
        painter.SetGradient(bottom, rect);
        painter.Picture(Sprite ?? Shapes.Square, rect, face);
        painter.SetGradient(null, rect);
        painter.Picture(edge, rect, rim with { A = rim.A * Math.Min(1, Color.A * 4) });
    }

    private Color React(Color color, float brightening) => lift >= 0
        ? Color.Lerp(color, Color.White.WithAlpha(color.A), lift * brightening)
        : Color.Lerp(color, Color.Black.WithAlpha(color.A), -lift * 0.22f);
}
