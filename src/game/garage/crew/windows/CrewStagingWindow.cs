/*
 * Connects a staging model to its view. StagingChanged redraws the staging area, while
 * DisciplesChanged and the browser's FilterChanged both rebuild the list from the members that
 * pass the car filter and the model's IsCandidate. Derived windows supply the drawing of the
 * staging area and the row models.
 */
namespace Skidova.Game.Garage;

/// <summary>A window with a staging area beside a filtered list of the crew members who may enter it.</summary>
public abstract class CrewStagingWindow<TModel, TRowModel, TRow> : AsyncWindowBase
    where TModel : CrewStagingModel
    where TRow : DiscipleStagingRow<TRowModel, TModel>
{
    public required CrewBrowser Browser { get; init; }

    public required ScrollRecycle<TRowModel, TRow> Recycler { get; init; }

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
        // Subscribing replays nothing, so both parts are drawn once by hand.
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

    protected abstract TRowModel RowModelOf(DiscipleGUIModel member);

    private void RefreshDiscipleRowsFiltering()
    {
        // Releases the rows bound so far before binding new ones; the hint comes last because a
        // derived window may decide it by the recycler's new contents.
        Recycler.Deinit();
        Recycler.Init(Browser.Filter(Model.IsCandidate).Select(RowModelOf));
        EmptyListText.Enabled = ShowsEmptyListText;
    }
}
