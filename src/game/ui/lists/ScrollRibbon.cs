namespace Skidova.Game.Ui;

/// <summary>A short list with a view for each model, which starts with a chosen one in the middle.</summary>
public class ScrollRibbon<TModel, TView> : ScrollList<TModel, TView>
    where TView : ScrollRibbonItem<TModel>
{
    private readonly PrimitiveFramer primitiveFramer = new();

    /// <summary>Where the chosen view's origin is put; the viewport's origin unless set.</summary>
    public Transform? CenterAnchor { get; init; }

    public void Init(IEnumerable<TModel> models, int targetIndex)
    {
        foreach (var model in models)
        {
            AddView(view => view.Init(model));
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
            var offset = target.Transform.Position - Container.Position;
            Container.Position = (CenterAnchor ?? ScrollView.Viewport).Position - offset;
        }
    }
}
