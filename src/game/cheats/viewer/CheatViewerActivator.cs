/*
 * Flips its own flag at each press and shows or hides the viewer to match. The flag starts as
 * false, in step with a viewer that hides itself on creation, and isn't read back from the viewer.
 */
namespace Skidova.Game.Cheats;

/// <summary>The button that opens and closes a cheat viewer.</summary>
public sealed class CheatViewerActivator : Component
{
    private bool isShown;

    public required Button Button { get; init; }

    public required CheatViewer Viewer { get; init; }

    protected override void OnCreated() => Button.Clicked += Switch;

    protected override void OnDestroyed() => Button.Clicked -= Switch;

    private void Switch()
    {
        isShown = !isShown;
        if (isShown)
        {
            Viewer.ShowViewer();
        }
        else
        {
            Viewer.HideViewer();
        }
    }
}
