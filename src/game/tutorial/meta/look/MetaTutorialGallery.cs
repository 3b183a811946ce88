/*
 * Provides gallery entries that open a window, play one hint over it and clean up afterwards. Play
 * stores the anchor it spawns so that Clear can destroy it, and the brief beneath it goes too. The
 * entries for marks spawn nothing and only reveal the window's clickers.
 */
using static Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;

namespace Skidova.Game.Tutorial;

/// <summary>The hint that leads to the first battle, and the help of the garage and the forge.</summary>
public sealed class MetaTutorialGallery : IGallerySource
{
    private Surface? anchor;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Hint("hint-first-battle", () => { }, TutorialAssetsPath, $"{FirstBattleTag}"),
        Soft("hint-garage-intro", OpenGarage, SoftTutorialCoordinator.IntroductionName(UIWindowType.GarageWindow)),
        .. Help("garage", UIWindowType.GarageWindow, OpenGarage),
        .. Help("fuse", UIWindowType.FuseWindow, OpenFuse),
    ];

    private static void OpenGarage() =>
        new StepEnsureWindow(LobbyGallery.Subsystems, UIWindowType.GarageWindow).Execute();

    private static void OpenFuse() => LobbyWindows.ShowFuse(LobbyGallery.Subsystems);

    /// <summary>
    /// Toggles the group directly, because the widget's Show would play the cases instead if the
    /// tutorial weren't yet completed.
    /// </summary>
    private static void ShowClickers(UIWindowBase window) =>
        UIManager.ToggleGroup(window.Object.GetInChildren<SoftTutorialWidget>()!.ActionGroup, true);

    /// <summary>
    /// Entry names count from 1 but templates from 0, so hint-garage-1 plays
    /// GarageWindowTutorialCase_00.
    /// </summary>
    private IEnumerable<GalleryEntry> Help(string name, UIWindowType window, Action open) => HintCase.ByWindow[window]
        .Select((_, index) => Soft($"hint-{name}-{index + 1}", open, SoftTutorialCoordinator.CaseName(window, index)))
        .Append(LobbyGallery.Entry($"hint-{name}-marks", open, ShowClickers));

    private GalleryEntry Soft(string name, Action open, string template) =>
        Hint(name, open, SoftTutorialCoordinator.TutorialAssetsPath, template);

    private GalleryEntry Hint(string name, Action open, string folder, string template) =>
        LobbyGallery.Entry(name, open, _ => Play(folder, template)) with { TearDown = Clear };

    private void Play(string folder, string template)
    {
        // Soft hints use this anchor as well; both anchors are built by BriefLayouts.Anchor.
        anchor = BriefTemplates.SpawnAnchor($"{TutorialAssetsPath}/{AnchorName}");
        BriefTemplates.Spawn(folder, template, anchor, LobbyGallery.Subsystems).Play();
        // Long enough for the 0.25 delay before a text and its 0.2 fade, 0.45 together, so the
        // hint is fully visible.
        Gallery.Advance(0.6f);
    }

    private void Clear()
    {
        anchor?.Object.Destroy();
        LobbyGallery.BackToLobby();
    }
}
