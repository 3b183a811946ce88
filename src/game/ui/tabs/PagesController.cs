/*
 * Makes a set of tabs act as a single choice. AddPage ties each tab's click to Open, which visits
 * the pairs, selecting and opening the clicked one and closing the others. The controller's own
 * event follows, when the pages have already switched.
 */
namespace Skidova.Game.Ui;

/// <summary>Pairs tabs with pages, and opens the page of the tab that is clicked.</summary>
public sealed class PagesController
{
    private readonly List<(PageTabBase Tab, PageScreenBase Page)> pairs = [];

    public event Action? TabClicked;

    public void AddPage(PageTabBase tab, PageScreenBase page, object? pageContext)
    {
        pairs.Add((tab, page));
        tab.TabClicked += () =>
        {
            Open((tab, page), pageContext);
            TabClicked?.Invoke();
        };
    }

    public void DeInit()
    {
        foreach (var (tab, page) in pairs)
        {
            // Drops every subscriber of the tab's event, not just the one added by AddPage.
            tab.ClearHandlers();
            page.ClosePage();
        }
    }

    private void Open((PageTabBase, PageScreenBase) clicked, object? pageContext)
    {
        foreach (var pair in pairs)
        {
            pair.Tab.SetState(pair == clicked);
            if (pair == clicked)
            {
                pair.Page.OpenPage(pageContext);
            }
            else
            {
                pair.Page.ClosePage();
            }
        }
    }
}
