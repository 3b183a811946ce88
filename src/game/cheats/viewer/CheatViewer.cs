/*
 * Holds the cheat pages and their tabs, and shows one page at a time. ShowViewer makes the panel
 * visible and then raises an event, on which a CheatViewerSource clears the old content and calls
 * Init with new groups. A tab calls back into ShowGroup with the index it was given.
 */
namespace Skidova.Game.Cheats;

/// <summary>The developer's panel: a tab and a page of controls for each group of cheats.</summary>
public sealed class CheatViewer : Component
{
    private readonly List<CheatGroupVisual> cheatGroupInstances = [];
    private readonly List<CheatGroupActivator> groupActivatorInstances = [];

    public event Action? ViewerShownEvent;

    public event Action? ViewerHiddenEvent;

    public required Template<CheatGroupVisual> CheatGroupTemplate { get; init; }

    public required Template<CheatGroupActivator> GroupActivatorTemplate { get; init; }

    public required Transform LockingAnchor { get; init; }

    public required Transform NavigationAnchor { get; init; }

    public required Group ActivatorCanvasGroup { get; init; }

    public void ShowViewer()
    {
        UIManager.ToggleGroup(ActivatorCanvasGroup, true);
        ViewerShownEvent?.Invoke();
    }

    public void HideViewer()
    {
        UIManager.ToggleGroup(ActivatorCanvasGroup, false);
        ViewerHiddenEvent?.Invoke();
    }

    /// <summary>
    /// Appends to both lists, so ResetViewer must run before a second call; otherwise the new tabs'
    /// indexes would point at the old pages.
    /// </summary>
    public void Init(CheatViewerData cheatViewerData)
    {
        foreach (var (index, group) in cheatViewerData.GetGroups().Index())
        {
            var page = CheatGroupTemplate.Instantiate(LockingAnchor);
            page.Init(group);
            cheatGroupInstances.Add(page);

            var tab = GroupActivatorTemplate.Instantiate(NavigationAnchor);
            // The tab's index equals its page's position in cheatGroupInstances, which holds as
            // long as each group adds exactly one page, in order.
            tab.Init(group.GroupName, index, this);
            groupActivatorInstances.Add(tab);
        }

        ShowGroup(0);
    }

    public void ShowGroup(int groupIndex)
    {
        cheatGroupInstances.ForEach(static page => page.Hide());
        // An index without a page, such as 0 when there are no groups, leaves all pages hidden.
        cheatGroupInstances.ElementAtOrDefault(groupIndex)?.Show();
    }

    public void ResetViewer()
    {
        // The objects are destroyed before the lists are cleared, since the lists are what the
        // viewer uses to reach them.
        cheatGroupInstances.ForEach(static page => page.Object.DestroyNow());
        cheatGroupInstances.Clear();
        groupActivatorInstances.ForEach(static tab => tab.Object.DestroyNow());
        groupActivatorInstances.Clear();
    }

    /// <summary>
    /// The panel starts hidden, which also raises ViewerHiddenEvent.
    /// </summary>
    protected override void OnCreated() => HideViewer();
}
