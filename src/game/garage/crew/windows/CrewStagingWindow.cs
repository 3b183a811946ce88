namespace Skidova.Game.Garage;

/// <summary>A window with a staging area beside a filtered list of the crew members who may enter it.</summary>
public abstract class CrewStagingWindow<TModel> : AsyncWindowBase
    where TModel : CrewStagingModel
{
    public required CrewBrowser Browser { get; init; }

    public required ScrollRecycle<DiscipleStagingRowModel, DiscipleStagingRow> Recycler { get; init; }

    public required Label EmptyListText { get; init; }

    protected TModel Model { get; private set; } = null!;

    protected abstract bool ShowsEmptyListText { get; }

    protected override void Init(AsyncWindowModel model)
    {
        base.Init(model);
        Model = (TModel)model;
        Model.StagingChanged += RefreshStagingArea;
        Model.DisciplesChanged += RefreshDiscipleRowsFiltering;
        Browser.Init(Model.SubsystemProvider, Model.Roster);
        Browser.FilterChanged += RefreshDiscipleRowsFiltering;
        RefreshStagingArea();
        RefreshDiscipleRowsFiltering();
    }

    protected override void DeInit()
    {
        base.DeInit();
        Model.StagingChanged -= RefreshStagingArea;
        Model.DisciplesChanged -= RefreshDiscipleRowsFiltering;
        Recycler.Deinit();
        Browser.FilterChanged -= RefreshDiscipleRowsFiltering;
        Browser.DeInit();
    }

    protected abstract void RefreshStagingArea();

    private void RefreshDiscipleRowsFiltering()
    {
        Recycler.Deinit();
        Recycler.Init(Browser.Filter(Model.IsCandidate).Select(member => new DiscipleStagingRowModel(member, Model)));
        EmptyListText.Enabled = ShowsEmptyListText;
    }
}
