namespace Skidova.Engine.Ui;

/// <summary>
/// A transform with a rectangle that hangs from anchors in its parent's rectangle. Y is up; under a surface, world
/// positions are screen pixels. A new one has no size and sits at its parent's centre.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private float depth;
    private SizeRequest widthRequest;
    private SizeRequest heightRequest;

    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper right anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The local origin, in fractions of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            if (value != anchoredPosition)
            {
                anchoredPosition = value;
                Invalidate();
            }
        }
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            if (value != sizeDelta || value != GivenSize)
            {
                sizeDelta = value;
                GivenSize = value;
                Resize();
                Layout.MarkDirty(this);
            }
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>What a layout decides shows here after <see cref="Layout.Settle"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(-Size * pivot, Size);

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference + anchoredPosition, depth);
        set
        {
            depth = value.Z;
            anchoredPosition = value.XY - AnchorReference;
            Invalidate();
        }
    }

    /// <summary>From local space to screen pixels.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            var matrix = Matrix;
            return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        }
    }

    /// <summary>Pixels for each layout unit.</summary>
    public Vector2 ScreenScale => WorldScale.XY;

    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect
    {
        get
        {
            var matrix = ScreenMatrix;
            var extent = Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y);
            return new Rect(ScreenCenter - extent / 2, extent);
        }
    }

    /// <summary>The point in the parent's space from which the anchored position counts.</summary>
    internal Vector2 AnchorReference => ParentRect is { } parent
        ? parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - parent.pivot)
        : Vector2.Zero;

    /// <summary>The size that code set, which a layout falls back on when no component asks for another.</summary>
    internal Vector2 GivenSize { get; private set; }

    internal bool IsLayoutQueued { get; set; }

    private Vector2 AnchorSpan => (ParentRect?.Size ?? Vector2.Zero) * (anchorMax - anchorMin);

    /// <summary>Sets the size along one axis and keeps the anchors.</summary>
    public void SetSize(Axis axis, float size) =>
        SizeDelta = sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Fills the parent, less a margin at each edge.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Pins a point of the rectangle to the same point of the parent, given in fractions.</summary>
    public RectTransform Anchor(Vector2 anchor, Vector2 position = default, Vector2? size = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size ?? sizeDelta;
        return this;
    }

    public RectTransform Anchor(Alignment anchor, Vector2 position = default, Vector2? size = null) =>
        Anchor(anchor.ToFraction(), position, size);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    /// <summary>The pivot while the rectangle is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>What the object asked for when its layout was last measured.</summary>
    internal ref SizeRequest Request(Axis axis) => ref axis == Axis.Horizontal ? ref widthRequest : ref heightRequest;

    /// <summary>For layouts: puts the rectangle at a distance from its parent's left or top edge.</summary>
    internal void Place(Axis axis, float distance, float size)
    {
        var index = (int)axis;
        anchorMin[index] = axis == Axis.Horizontal ? 0 : 1;
        anchorMax[index] = anchorMin[index];
        anchoredPosition[index] = size * pivot[index] + (axis == Axis.Horizontal ? distance : -distance - size);
        Drive(axis, size);
    }

    /// <summary>For layouts: sets a size without asking for another round of layout.</summary>
    internal void Drive(Axis axis, float size)
    {
        sizeDelta[(int)axis] = size - AnchorSpan[(int)axis];
        Resize();
    }

    protected override void OnParentChanged() => FollowAnchors();

    protected internal override void OnChildrenChanged()
    {
        Surface.InvalidateOrder();
        if (Object.Get<LayoutGroup>() is not null)
        {
            Layout.MarkDirty(this);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            Resize();
            Layout.MarkDirty(this);
        }
    }

    private void FollowAnchors()
    {
        if (Resize())
        {
            Layout.MarkDirty(this);
        }
    }

    private bool Resize()
    {
        Invalidate();
        var size = AnchorSpan + sizeDelta;
        if (size == Size)
        {
            return false;
        }

        Size = size;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectTransform)?.FollowAnchors();
        }

        return true;
    }
}
