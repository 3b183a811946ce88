/*
 * Lists the crew screens for the gallery, each with a way to open it and, for some, a step that
 * brings it into a telling state. Entry wraps the windows that are opened by type and context,
 * while the other screens call LobbyGallery.Entry directly. Windows and contexts are created
 * inside lambdas, so crew members are looked up when an entry is opened and not when the list is
 * read.
 */
namespace Skidova.Game.Garage;

/// <summary>The gallery's pictures of the crew's screens.</summary>
public sealed class CrewGallery : IGallerySource
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        LobbyGallery.Entry(
            "crew-page",
            () => GarageCues.OpenConfiguration(Subsystems, carId: 0, ConfigWindow.DisciplesPage),
            window => window.Object.GetInChildren<NewDisciplesFlip>()!.DiscipleRows
                .First(row => row.Object.ActiveSelf).SelectButton.Invoke()),
        LobbyGallery.Entry(
            "crew-help",
            () => GarageCues.OpenConfiguration(Subsystems, carId: 0, ConfigWindow.DisciplesPage),
            window => UIManager.ToggleGroup(window.Object.GetInChildren<SoftTutorialWidget>()!.ActionGroup, true)),
        Entry(
            "crew-home",
            UIWindowType.NewDisciplesHomeWindow,
            () => new NewDisciplesHomeWindowContext(new(Subsystems))),
        Entry(
            "crew-fuse",
            UIWindowType.NewDisciplesFuseWindow,
            () => new NewDisciplesFuseWindowContext(new(Subsystems, Crew.First(member => member.IsInstalled))),
            StageFirst),
        Entry(
            "crew-evolve",
            UIWindowType.NewDisciplesEvolveWindow,
            () => new NewDisciplesEvolveWindowContext(new(Subsystems, Pair[0])),
            StageFirst),
        Entry(
            "crew-evolve-random",
            UIWindowType.NewDisciplesRandomEvolvePopupWindow,
            () => new NewDisciplesRandomEvolvePopupWindowContext(new(Subsystems, Pair[0], Pair[1], _ => { }))),
        Entry(
            "crew-evolve-specific",
            UIWindowType.NewDisciplesSpecificEvolvePopupWindow,
            () => new NewDisciplesSpecificEvolvePopupWindowContext(new(Subsystems, Pair[0], Pair[1], (_, _) => { }))),
        LobbyGallery.Entry("crew-congratulation", () => DisciplesPopupWindow.Open(Subsystems, Crew[0], isFuse: false)),
    ];

    private static ISubsystemProvider Subsystems => LobbyGallery.Subsystems;

    /// <summary>
    /// A new roster at each read, so the list follows the inventory. It is sorted, which makes
    /// Crew[0] the most advanced member.
    /// </summary>
    private static List<DiscipleGUIModel> Crew => new CrewRoster(Subsystems).AllDisciples;

    /// <summary>
    /// Members that cannot gain another grade. The two evolve popups take the first two, so they
    /// need at least two such members.
    /// </summary>
    private static List<DiscipleGUIModel> Pair => Crew.FindAll(member => !member.HasNextGrade);

    private static GalleryEntry Entry(
        string name, UIWindowType type, Func<UIContext> context, Action<UIWindowBase>? then = null) =>
        LobbyGallery.Entry(name, () => UIManager.Instance.ShowWindow(type, context()), then);

    /// <summary>
    /// Serves both the fuse and the evolve window: it presses the first fuse row's button, or the
    /// first evolve row's when there is no fuse row.
    /// </summary>
    private static void StageFirst(UIWindowBase window) =>
        (window.Object.GetInChildren<DiscipleFuseRow>()?.SelectButton
            ?? window.Object.GetInChildren<DiscipleEvolveRow>()!.SelectButton).Invoke();
}
