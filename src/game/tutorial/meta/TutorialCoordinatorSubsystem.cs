/*
 * Builds a canvas and a list of briefs once the player's records are loaded, plays the due ones in
 * sequence and records the results through PreferencesHolder and KVTSystem. Init has to come
 * first, since it stores the provider that InternalInit hands to each brief;
 * ClientFieldsDependentPartInit then builds them and Execute plays them.
 * TutorialUnrecoverableErrorEvent leads to Deinit, which drops the briefs and clears inited, so
 * that a later Init builds them anew. Building, playing and tearing down are skipped unless
 * HardTutorialActive is set.
 */
using static Skidova.Game.Services.KVTTutorialStepEvent;

namespace Skidova.Game.Tutorial;

/// <summary>Leads a new player from the lobby into a first battle, with one brief for each stage.</summary>
public sealed class TutorialCoordinatorSubsystem : ISubsystem
{
    public const string TutorialAssetsPath = "UITutorialHard";
    public const string AnchorName = "hardTutorialObjectsAnchor";
    public const string LobbyTransferTriggerId = "lobbyTransfer";
    public const string BattleTransferTriggerId = "battleTransfer";
    public const string GarageTransferTriggerId = "garageTransfer";
    public const string UpgradeButtonClickedTriggerId = "upgradeButtonClicked";
    public const string InfoButtonClickedTriggerId = "infoButtonClicked";
    public const string ContinueButtonClickedTriggerId = "continueButtonClicked";
    public const string BattleInitedTriggerId = ContinueButtonClickedTriggerId;
    public const string RewardGrabbedTriggerId = "rewardGrabbed";
    public const TutorialProgress FirstBattleTag = TutorialProgress.FirstBattle;

    /// <summary>
    /// Ascending by value, from FirstLobby at 0 to FirstSelect at 4. InternalInit relies on that
    /// order, and the final report on the length.
    /// </summary>
    private static readonly TutorialProgress[] Stages = Enum.GetValues<TutorialProgress>();

    private readonly List<BriefBase> briefs = [];
    private readonly UIWindowType[] ignoredWindows =
        [UIWindowType.ProgressRecoveryWindow, UIWindowType.GeneralDialogWindow];

    private ISubsystemProvider subsystemProvider = null!;
    private KVTSystem kvtSystem = null!;
    private GameplayModel gameplayModel = null!;
    private Surface? hardTutorialCanvas;
    private bool contentInited;
    private bool inited;

    public TutorialCoordinatorSubsystem() => Marks.RefreshData();

    private static PreferencesHolder Marks => PreferencesHolder.Instance;

    private static TutorialUnrecoverableErrorEvent UnrecoverableError =>
        EventsManager.Instance.GetEvent<TutorialUnrecoverableErrorEvent>();

    /// <summary>The first battle counts once the match is entered, not when its brief ends.</summary>
    public static bool ValidateBriefRegistration(TutorialProgress stage) => stage != FirstBattleTag;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        if (inited)
        {
            return;
        }

        this.subsystemProvider = subsystemProvider;
        // On the first start the content is not there yet, and ClientFieldsDependentPartInit
        // builds the briefs. After a Deinit contentInited is still true, so they are rebuilt here.
        if (contentInited)
        {
            InternalInit();
        }

        kvtSystem = subsystemProvider.GetSubsystem<KVTSystem>();
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        inited = true;
    }

    public void Deinit()
    {
        if (!inited || !contentInited || !Marks.HardTutorialActive)
        {
            return;
        }

        UnrecoverableError.Unsubscribe(Deinit);
        briefs.ForEach(brief => brief.DeInit());
        briefs.Clear();
        hardTutorialCanvas?.Object.Destroy();
        hardTutorialCanvas = null;
        UIManager.Instance.WindowOpened -= OnWindowOpened;
        inited = false;
    }

    /// <summary>The content and the player's records have been loaded, for the first time or again.</summary>
    public void ClientFieldsDependentPartInit()
    {
        if (contentInited)
        {
            // A reload only tears the old briefs down; the next Init builds new ones.
            Deinit();
            return;
        }

        InternalInit();
        contentInited = true;
    }

    /// <summary>Builds the briefs again and plays them. How the play ends is nobody's concern.</summary>
    public void Restart()
    {
        // Deinit has to clear inited first, or Init would return at once without building
        // anything.
        Deinit();
        Init(subsystemProvider);
        Execute();
    }

    /// <summary>Plays the stages that are left. It stays pending for good if they are torn down meanwhile.</summary>
    public Promise Execute()
    {
        if (!Marks.HardTutorialActive)
        {
            return Promise.Resolved();
        }

        // Read once, before anything plays: if the first battle is recorded during this run, the
        // final result still waits for a later Execute.
        var hasFought = IsCompleted(FirstBattleTag);
        var due = briefs.Where(brief => (hasFought || brief.BriefId <= FirstBattleTag)
            && ValidateCustomBrief(brief.BriefId)
            && !IsCompleted(brief.BriefId));
        // The spread runs the filter now, so what is due is settled before the first brief starts.
        var played = Promise.Sequence([.. due.Select(Turn)]);
        return hasFought ? played.Then(RegisterTutorialResult) : played;

        // Wrapped in a function so that a brief starts when its turn comes, not while the list is
        // being built.
        Func<Promise> Turn(BriefBase brief) => () => brief.Play().Then(() => RegisterTutorialPartResult(brief.BriefId));
    }

    /// <summary>
    /// Repeated calls change nothing: the record is checked first, so the stage is not saved and
    /// reported twice.
    /// </summary>
    public void SetFirstBattleStepCompleted()
    {
        if (!IsCompleted(FirstBattleTag))
        {
            Complete(FirstBattleTag);
        }
    }

    private static bool IsCompleted(TutorialProgress stage) => Marks.IsHardTutorialCompletedFor($"{stage}");

    private void InternalInit()
    {
        if (!Marks.HardTutorialActive)
        {
            return;
        }

        UnrecoverableError.Subscribe(Deinit);
        hardTutorialCanvas = BriefTemplates.SpawnAnchor($"{TutorialAssetsPath}/{AnchorName}");
        // Stops after FirstBattle, so briefs are built for FirstLobby (0) and FirstBattle (1), in
        // the order in which Execute plays them.
        foreach (var stage in Stages.TakeWhile(stage => stage <= FirstBattleTag))
        {
            var brief = BriefTemplates.Spawn(TutorialAssetsPath, $"{stage}", hardTutorialCanvas, subsystemProvider);
            brief.BriefId = stage;
            briefs.Add(brief);
        }

        UIManager.Instance.WindowOpened += OnWindowOpened;
    }

    /// <summary>
    /// FirstUpgrade passes only while no car is selected or the selected one has no installed
    /// grades; a car with one grade rules it out. Other stages pass unconditionally.
    /// </summary>
    private bool ValidateCustomBrief(TutorialProgress stage) => stage != TutorialProgress.FirstUpgrade
        || gameplayModel.PlayerModel.GetSelectedCar() is not { } car
        || car.GetInstalledGradesCount() == 0;

    private void RegisterTutorialPartResult(TutorialProgress stage)
    {
        if (ValidateBriefRegistration(stage))
        {
            Complete(stage);
        }
    }

    /// <summary>
    /// The name is the key of the record, while the number goes only into the report: FirstBattle
    /// is stored by that name and reported with 1.
    /// </summary>
    private void Complete(TutorialProgress stage)
    {
        Marks.SetHardTutorialCompletedFor($"{stage}");
        SaveAndReport($"{stage}", (int)stage);
    }

    private void RegisterTutorialResult()
    {
        Marks.SetHardTutorialCompleted();
        // The five stages are reported as 0 to 4, so the length gives the whole tutorial the next
        // index, 5.
        SaveAndReport("MetaHardTutorialCompeted", Stages.Length);
    }

    private void SaveAndReport(string stepName, int stepIndex)
    {
        Marks.SaveClientFields();
        kvtSystem.SendTutorialStepEvent(stepName, stepIndex, TutorialType.MetaHardTutorial);
    }

    private void OnWindowOpened(UIWindowType opened)
    {
        // The canvas goes one above the topmost window, which need not be the one just opened: if
        // that window is at 10, it gets 11. With an ignored window on top the order stays as it
        // was.
        if (UIManager.Instance.TopWindow is { } top && !ignoredWindows.Contains(top.WindowType))
        {
            hardTutorialCanvas?.SortingOrder = top.WindowCanvas.SortingOrder + 1;
        }
    }
}
