/*
 * Shows the crew list and refills it whenever the browser's filter changes. Init readies the model
 * before the browser, which works on its roster, then subscribes and fills the list once itself.
 * DeInit releases the browser last, after its handler is removed.
 */
namespace Skidova.Game.Garage;

/// <summary>Lists every crew member that the player owns.</summary>
public sealed class NewDisciplesHomeWindow : WindowView<NewDisciplesHomeWindowContext>
{
    public required CrewBrowser Browser { get; init; }

    public required ScrollRecycle<DiscipleHomeRowModel, DiscipleHomeRow> Recycler { get; init; }

    public required Label EmptyListText { get; init; }

    public required Label FilteredListText { get; init; }

    protected override void Init(NewDisciplesHomeWindowContext context)
    {
        context.Model.Init();
        Browser.Init(context.Model.SubsystemProvider, context.Model.Roster);
        Browser.FilterChanged += RefreshDiscipleRowsFiltering;
        RefreshDiscipleRowsFiltering();
    }

    protected override void DeInit()
    {
        Context.Model.DeInit();
        Recycler.Deinit();
        Browser.FilterChanged -= RefreshDiscipleRowsFiltering;
        Browser.DeInit();
    }

    private void RefreshDiscipleRowsFiltering()
    {
        var kept = Browser.Filter();
        Recycler.Deinit();
        Recycler.Init(kept.Select(member => new DiscipleHomeRowModel(member, Context.Model)));
        var ownsCrew = Context.Model.AllDisciples.Count > 0;
        // At most one text shows: the first with no crew at all, the second with, say, 12 members
        // of whom the filter keeps none.
        EmptyListText.Enabled = !ownsCrew;
        FilteredListText.Enabled = ownsCrew && kept.Count == 0;
    }
}
