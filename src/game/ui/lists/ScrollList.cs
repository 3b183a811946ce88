namespace Skidova.Game.Ui;

/// <summary>Item views in a scroll view: a drag on one of them scrolls, and a click on one is reported.</summary>
public abstract class ScrollList<TModel, TView> : Component
    where TView : ScrollRibbonItem<TModel>
{
    public event Action<TView>? ViewClicked;

    public required ScrollView ScrollView { get; init; }

    public required Template<TView> ViewTemplate { get; init; }

    public List<TView> Views { get; } = [];

    protected RectTransform Container => ScrollView.Content;

    public virtual void Deinit()
    {
        foreach (var view in Views)
        {
            view.Clicked -= OnViewClicked;
            view.BeginDrag -= ScrollView.OnBeginDrag;
            view.Dragged -= ScrollView.OnDrag;
            view.EndDrag -= ScrollView.OnEndDrag;
            view.Pressed -= ScrollView.StopMovement;
            view.Deinit();

            // Until the frame ends it would still take room beside the views of the next Init.
            view.Object.SetActive(false);
            view.Object.Destroy();
        }

        Views.Clear();
    }

    /// <param name="init">Runs on the subscribed view before it joins <see cref="Views"/>.</param>
    protected TView AddView(Action<TView>? init = null)
    {
        var view = ViewTemplate.Instantiate(Container);
        view.Clicked += OnViewClicked;
        view.BeginDrag += ScrollView.OnBeginDrag;
        view.Dragged += ScrollView.OnDrag;
        view.EndDrag += ScrollView.OnEndDrag;
        view.Pressed += ScrollView.StopMovement;
        init?.Invoke(view);
        Views.Add(view);
        return view;
    }

    private void OnViewClicked(ScrollRibbonItem<TModel> view) => ViewClicked?.Invoke((TView)view);
}
