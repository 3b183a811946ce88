namespace Skidova.Engine.Ui;

/// <summary>
/// The top of a tree of graphics. A root surface fills the screen. A disabled one, with all below it, neither draws
/// nor takes hits, but its components still tick.
/// </summary>
public sealed class Surface : UiComponent
{
    private static readonly List<Surface> Active = [];
    private static readonly List<Surface> InOrder = [];
    private static bool isOrderStale;
    private static int lastSerial;

    private readonly int serial = ++lastSerial;
    private Surface? parent;
    private (Vector2 Screen, float Scale)? fitted;

    /// <summary>
    /// The shown surfaces that sort themselves, back to front; among equals, in tree order. Every other surface is
    /// drawn in its place in the tree of one of these.
    /// </summary>
    public static IReadOnlyList<Surface> Sorted
    {
        get
        {
            if (isOrderStale)
            {
                Sort();
            }

            return InOrder;
        }
    }

    /// <summary>Higher is in front. Setting it on a nested surface also sets <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            OverrideSorting = true;
        }
    }

    /// <summary>Takes a nested surface out of its parent's order and clipping; groups above it still apply.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            field = value;
            InvalidateOrder();
        }
    }

    public bool SortsItself => OverrideSorting || parent is null;

    public Surface Root => parent?.Root ?? this;

    /// <summary>Pixels for each layout unit.</summary>
    public float ScaleFactor => Root.Object.Get<SurfaceScaler>()?.ScreenFactor ?? 1;

    /// <summary>Whether this surface and those around it are active and enabled.</summary>
    public bool IsShown => IsActiveAndEnabled && (parent?.IsShown ?? true);

    internal static void InvalidateOrder() => isOrderStale = true;

    internal static void FitAllToScreen()
    {
        foreach (var surface in Active)
        {
            surface.FitToScreen();
        }
    }

    protected override void OnCreated() => FindPlace();

    protected override void OnReparented() => FindPlace();

    protected override void OnEnabled()
    {
        Active.Add(this);
        FindPlace();
    }

    protected override void OnDisabled()
    {
        Active.Remove(this);
        InvalidateOrder();
    }

    private static void Sort()
    {
        isOrderStale = false;
        InOrder.Clear();
        foreach (var surface in Active)
        {
            if (surface.SortsItself && surface.IsShown)
            {
                var index = InOrder.Count;
                while (index > 0 && surface.IsBehind(InOrder[index - 1]))
                {
                    index--;
                }

                InOrder.Insert(index, surface);
            }
        }
    }

    private static bool Precedes(Transform first, Transform second)
    {
        var fork = first;
        while (!second.IsChildOf(fork))
        {
            (first, fork) = (fork, fork.Parent!);
        }

        while (second != fork && second.Parent != fork)
        {
            second = second.Parent!;
        }

        return first == fork || (second != fork && first.SiblingIndex < second.SiblingIndex);
    }

    private bool IsBehind(Surface other) =>
        SortingOrder != other.SortingOrder ? SortingOrder < other.SortingOrder
        : Root != other.Root ? Root.serial < other.Root.serial
        : Precedes(Transform, other.Transform);

    private void FindPlace()
    {
        parent = Object.Parent?.GetInParent<Surface>();
        InvalidateOrder();
        if (parent is not null && fitted is not null)
        {
            // It filled the screen as a root; now it fills its parent.
            fitted = null;
            Transform.LocalScale = Vector3.One;
            RectTransform.Stretch();
        }

        FitToScreen();
    }

    private void FitToScreen()
    {
        if (parent is not null || fitted == (Screen.Size, ScaleFactor))
        {
            return;
        }

        var scale = ScaleFactor;
        fitted = (Screen.Size, scale);
        RectTransform.Anchor(Alignment.Center, size: Screen.Size / scale);
        Transform.LocalScale = new Vector3(scale);
        Transform.Position = new Vector3(Screen.Size / 2, 0);
    }
}
