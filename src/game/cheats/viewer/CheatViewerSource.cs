/*
 * Rebuilds the viewer's content whenever the viewer is shown, with groups supplied by a subclass,
 * so values that groups read while being built are current at each opening.
 */
namespace Skidova.Game.Cheats;

/// <summary>Fills a viewer with fresh groups each time it is shown.</summary>
public abstract class CheatViewerSource : Component
{
    public required CheatViewer Viewer { get; init; }

    protected abstract IEnumerable<CheatGroupData> CreateGroups();

    protected override void OnCreated() => Viewer.ViewerShownEvent += Rebuild;

    protected override void OnDestroyed() => Viewer.ViewerShownEvent -= Rebuild;

    private void Rebuild()
    {
        var data = new CheatViewerData();
        // All groups are created before the old pages go, so an exception in CreateGroups leaves
        // the previous content standing.
        foreach (var group in CreateGroups())
        {
            data.AddGroup(group);
        }

        Viewer.ResetViewer();
        Viewer.Init(data);
    }
}
