/*
 * Spawns a persistent anchor object and hands it, with the window templates and the tooltip, to
 * the UIManager singleton. Build makes the scene object that carries this component; OnCreated
 * does the setup unless the manager is already initialized, and OnFirstFrame then calls Remove,
 * its work being done.
 */
namespace Skidova.Game.Ui;

/// <summary>Sets the window manager up, once, in the start scene.</summary>
public sealed class UIManagerInitializer : Component
{
    public required Template<BuildVersionDrawerWidget> VersionDrawerPrefab { get; init; }

    public required UIWindowScriptableObject UiWindowSource { get; init; }

    public static SceneObject Build() => new SceneObject(nameof(UIManagerInitializer)).With(new UIManagerInitializer
    {
        VersionDrawerPrefab = new(BuildVersionDrawerWidget.Build),
        UiWindowSource = UIWindowScriptableObject.Packaged,
    });

    protected override void OnCreated()
    {
        // Checked before anything is spawned, because the guard inside Initialize would come too
        // late to prevent a second anchor and version drawer.
        if (UIManager.Instance.Initialized)
        {
            return;
        }

        var anchor = World.Spawn(new SceneObject("WindowInstancesAnchor").With(new DontDestroyOnLoadHelper()));
        VersionDrawerPrefab.Instantiate(anchor.Transform).Init();
        UIManager.Instance.Initialize(UiWindowSource.Windows, UiWindowSource.ToolTip, anchor.Transform);
    }

    protected override void OnFirstFrame() => Remove();
}
