namespace Skidova.Game.Ui;

/// <summary>
/// A long list shown with a few views: one that scrolls out on one side comes back on the other with a new model.
/// It runs the way its scroll view does, and places the views itself.
/// </summary>
public class ScrollRecycle<TModel, TView> : ScrollList<TModel, TView>
    where TView : ScrollRibbonItem<TModel>
{
    // The recycle area is the viewport and one more view at each end.
    private const int SpareViews = 2;

    public required Vector2 ViewSize { get; init; }

    public float ViewDistance { get; init; } = Theme.Gap;

    public List<TModel> Models { get; } = [];

    private bool Horizontal => !ScrollView.Vertical;

    private Axis Axis => Horizontal ? Axis.Horizontal : Axis.Vertical;

    private float Step => ViewSize[(int)Axis] + ViewDistance;

    /// <summary>Appends: call <see cref="Deinit"/> before filling the list anew.</summary>
    public void Init(IEnumerable<TModel> models)
    {
        Models.AddRange(models);
        Layout.Settle();
        CalculateContainerSize();
        Container.AnchoredPosition = Vector2.Zero;
        var safeViewCount = Math.Min(CalculateVisibleViewCount(), Models.Count);
        for (var index = 0; index < safeViewCount; index++)
        {
            Load(AddView(), index);
        }

        ScrollView.ValueChanged += UpdateInternal;
    }

    public override void Deinit()
    {
        base.Deinit();
        Models.Clear();
        ScrollView.ValueChanged -= UpdateInternal;
    }

    protected override void OnCreated()
    {
        Container.Object.Get<LayoutGroup>()?.Enabled = false;
        Container.Object.Get<ContentFitter>()?.Enabled = false;
    }

    // Not clamped: an empty list is as long as minus one gap.
    private void CalculateContainerSize()
    {
        var across = Horizontal ? Axis.Vertical : Axis.Horizontal;
        Container.SetSize(Axis, Step * Models.Count - ViewDistance);
        Container.SetSize(across, ViewSize[(int)across]);
    }

    private int CalculateVisibleViewCount() =>
        Mathx.RoundToInt(ScrollView.Viewport.Size[(int)Axis] / Step) + SpareViews;

    private Vector2 GetIndexPosition(int index) => Horizontal ? new(index * Step, 0) : new(0, -index * Step);

    // A view moves by as many whole pool lengths as it takes, so a jump of any length is caught up at once.
    private void UpdateInternal(Vector2 normalizedPosition)
    {
        var scrolled = Horizontal ? -Container.AnchoredPosition.X : Container.AnchoredPosition.Y;
        var pool = Views.Count;
        var first = Math.Clamp(Mathx.FloorToInt(scrolled / Step), 0, Models.Count - pool);
        foreach (var view in Views)
        {
            var index = first + ((view.Index - first) % pool + pool) % pool;
            if (index != view.Index)
            {
                view.Deinit();
                Load(view, index);
            }
        }
    }

    private void Load(TView view, int index)
    {
        view.Index = index;
        view.RectTransform.Anchor(Alignment.TopLeft, GetIndexPosition(index), ViewSize);
        view.Init(Models[index]);
    }
}
