/*
 * Links a tab button to a page index in the viewer; Init subscribes without a counterpart, so call
 * it once per tab.
 */
namespace Skidova.Game.Cheats;

/// <summary>The tab of one group of cheats.</summary>
public sealed class CheatGroupActivator : Component
{
    public required Button Button { get; init; }

    public required Label Title { get; init; }

    public void Init(string title, int associatedGroupIndex, CheatViewer viewer)
    {
        Title.Text = title;
        Button.Clicked += () => viewer.ShowGroup(associatedGroupIndex);
    }
}
