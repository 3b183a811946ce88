/*
 * Registers a build function under a path for each tutorial template, and later instantiates
 * templates by that path. Register has to run before SpawnAnchor or Spawn, because Load throws on
 * a path it can't find. The two coordinators' folders keep their templates apart, and the
 * coordinators' own naming methods supply the soft names, so registration and lookup agree.
 */
using Hard = Skidova.Game.Tutorial.TutorialCoordinatorSubsystem;
using Soft = Skidova.Game.Tutorial.SoftTutorialCoordinator;

namespace Skidova.Game.Tutorial;

/// <summary>Registers the templates of all briefs, and brings them to life for the two coordinators.</summary>
public sealed class BriefTemplates : IResourceSource
{
    /// <summary>
    /// Window and variation together form the template's name, so each pair must be unique:
    /// ConfigWindow appears twice, told apart by Parameters and Disciples.
    /// </summary>
    private static readonly (UIWindowType Window, string? Variation, string TextKey)[] Introductions =
    [
        (UIWindowType.GarageWindow, null, "meta_tutorial_garage_intro"),
        (UIWindowType.FuseWindow, null, "meta_tutorial_fuse_intro"),
        (UIWindowType.ConfigWindow, "Parameters", "meta_tutorial_parameters_intro"),
        (UIWindowType.ConfigWindow, "Disciples", "meta_tutorial_config_disciples_intro"),
        (UIWindowType.MainWindow, "Scrap", "meta_tutorial_scrap_intro"),
        (UIWindowType.NewDisciplesHomeWindow, null, "meta_tutorial_disciples_home_intro"),
        (UIWindowType.NewDisciplesFuseWindow, null, "meta_tutorial_disciples_fuse_intro"),
        (UIWindowType.NewDisciplesEvolveWindow, null, "meta_tutorial_disciples_evolve_intro"),
    ];

    public static Surface SpawnAnchor(string path)
    {
        var anchor = Load(path).Instantiate();
        // The anchor outlives a scene change, so whoever spawns it has to destroy it, as
        // SoftTutorialCoordinator does in DeInit.
        anchor.KeepAcrossScenes();
        return anchor.Require<Surface>();
    }

    public static BriefBase Spawn(string folder, string name, Surface anchor, ISubsystemProvider provider)
    {
        // Init comes after instantiation because building the steps already searches the brief's
        // object for its parts. It also hides the brief, which stays unseen until Play.
        var brief = Load($"{folder}/{name}").Instantiate(anchor.Transform).Named(name).Require<BriefBase>();
        brief.Init(provider);
        return brief;
    }

    public void Register()
    {
        AddHard(Hard.AnchorName, BriefLayouts.Anchor);
        // This stage only waits for a trigger, so an empty area is enough to carry its brief.
        AddHard($"{TutorialProgress.FirstLobby}", () => Widgets.Area().With(new BriefFirstLobby()));
        AddPointer<BriefFirstBattle>(TutorialProgress.FirstBattle, Spot.Fight, Alignment.Top);
        AddPointer<BriefFirstGarage>(TutorialProgress.FirstGarage, Spot.Garage, Alignment.Right);
        AddPointer<BriefFirstUpgrade>(TutorialProgress.FirstUpgrade, Spot.Upgrade, Alignment.Left);
        AddPointer<BriefFirstSelect>(TutorialProgress.FirstSelect, Spot.GarageFight, Alignment.Top);

        AddSoft(Soft.AnchorName, BriefLayouts.Anchor);
        foreach (var (window, variation, textKey) in Introductions)
        {
            AddSoft(Soft.IntroductionName(window, variation), () => BriefLayouts.Introduction(window, textKey));
        }

        foreach (var (window, cases) in HintCase.ByWindow)
        {
            foreach (var (index, hint) in cases.Index())
            {
                // The index is the case's position in its array: the garage's second case becomes
                // GarageWindowTutorialCase_01. Reordering the array changes which case a name
                // stands for.
                AddSoft(Soft.CaseName(window, index), () => BriefLayouts.Case(hint));
            }
        }
    }

    private static Template Load(string path) =>
        Resources.Load<Template>(path) ?? throw new UIException($"There is no tutorial template {path}.");

    /// <summary>
    /// The stage's name doubles as the template's name. The brief is created inside the build
    /// function, so each build gets its own instance.
    /// </summary>
    private static void AddPointer<TBrief>(TutorialProgress stage, Spot spot, Alignment side)
        where TBrief : PointingBrief, new() =>
        AddHard($"{stage}", () => BriefLayouts.Pointer(spot, side).With(new TBrief()));

    private static void AddHard(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate($"{Hard.TutorialAssetsPath}/{name}", build);

    private static void AddSoft(string name, Func<SceneObject> build) =>
        Resources.RegisterTemplate($"{Soft.TutorialAssetsPath}/{name}", build);
}
