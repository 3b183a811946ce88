namespace Skidova.Game.Ui;

/// <summary>A short list with a view for each model, which starts with a chosen one in the middle.</summary>
public class ScrollRibbon<TModel, TView> : ScrollList<TModel, TView>
    where TView : ScrollRibbonItem<TModel>
{
    private readonly PrimitiveFramer primitiveFramer = new();

    /// <summary>Where the chosen view is put; the middle of the viewport unless set.</summary>
    public RectTransform? CenterAnchor { get; init; }

    public void Init(IEnumerable<TModel> models, int targetIndex)
    {
        foreach (var model in models)
        {
            AddView().Init(model);
        }

        primitiveFramer.FireAfter(2, () => Aling(targetIndex));
    }

    public override void Deinit()
    {
        primitiveFramer.Stop();
        base.Deinit();
    }

    protected override void OnFrame() => primitiveFramer.Update();

    private void Aling(int targetIndex)
    {
        if (Views.ElementAtOrDefault(targetIndex) is { } target)
        {
            var way = (CenterAnchor ?? ScrollView.Viewport).ScreenCenter - target.RectTransform.ScreenCenter;
            Container.Position += new Vector3(ScrollView.Horizontal ? way.X : 0, ScrollView.Vertical ? way.Y : 0, 0);
        }
    }
}
