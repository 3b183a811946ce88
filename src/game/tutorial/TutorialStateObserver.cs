/*
 * Runs the battle tutorial as a game state, from loading its scenes to handing over to the lobby.
 * Enter starts the loader, and OnTutorialLoaded sets up the HUD, camera and car, fills
 * TutorialSystem with steps and starts it. From then on OnUpdate drives the controllers and the
 * steps each frame. The last step and the quit dialog both end in CompleteTutorial, which saves,
 * reports and moves on. The active flag ties these together: frames and completions count only
 * while it is set. Leave can come at any moment, even before the scenes have loaded.
 */
namespace Skidova.Game.Tutorial;

/// <summary>The battle tutorial, or the proving ground. Finished or skipped, it leads to the lobby.</summary>
public sealed class TutorialStateObserver() : OnlineStateObserver(StateName, "tutorial")
{
    public const string StateName = "Tutorial";

    private TutorialStatePayload specificPayload = null!;
    private TutorialDynamicMechanics mechanics = null!;
    private TutorialSystem tutorialSystem = null!;
    private TutorialLoader? loader;
    private EngineEventHandle? updateToken;
    private UIWindowBase? quitDialog;
    private bool active;

    /// <summary>Null until the scenes have loaded.</summary>
    public TutorialBattleHud? Hud { get; private set; }

    protected override void Prepare(IStateEnterPayload payload)
    {
        // The cast throws when the state is entered with another kind of payload.
        specificPayload = (TutorialStatePayload)payload;
        (mechanics, tutorialSystem) = (Get<TutorialDynamicMechanics>(), Get<TutorialSystem>());
    }

    protected override void Enter()
    {
        ListenToNetwork();
        SetConnectionMode(NetworkSubsystem.PingerSettingType.Meta, AppInactivityHandlingSubsystem.HandlingMode.Meta);
        Get<LockSubsystem>().ToggleActivity(true);
        loader = new TutorialLoader();
        loader.LoadTutorial().Done(OnTutorialLoaded, EngineConsole.Exception);
    }

    protected override void Leave()
    {
        // Cleared first, so that nothing set off by the cleanup below can count as a frame or a
        // completion.
        active = false;
        // If the scenes are still loading, this keeps OnTutorialLoaded from running after the
        // state has been left. Hud and updateToken are then still null, which the lines below
        // allow for.
        loader?.Abandon();
        Get<SoundSystem>().HandleBattleExit();
        // Removing a handler that was never added does nothing, so this needs no check for an
        // unfinished load.
        tutorialSystem.TutorialCompleted -= NormalCompleteTutorial;
        ReleaseConnection();
        if (updateToken is { } token)
        {
            EngineUtils.Events.UpdateCallbacks.Remove(token);
            updateToken = null;
        }

        Hud?.TutorialHintPanel.ActionButtonClicked -= OnForceCompleteRequested;
        Hud?.DeInit();
        Hud = null;
        CloseQuitDialog();
        // After a completed tutorial the car is usually gone already, and this second call then
        // does nothing.
        DestroyTutorialPlayer();

        // This takes the battle camera off the rig, with which it would be destroyed by the next scene.
        Get<CameraControlSystem>().SwitchMode(CameraControllMode.Meta);
    }

    private void OnTutorialLoaded(TutorialLoadResult result)
    {
        var (hud, scene) = result;
        var (sounds, cameras) = (Get<SoundSystem>(), Get<CameraControlSystem>());
        Hud = hud;
        // Frames may arrive from here on, but OnUpdate ignores them until active is set at the end
        // of this method.
        updateToken = EngineUtils.Events.UpdateCallbacks.Add(OnUpdate);
        sounds.HandleBattleEnter();
        // The mode is switched before ActiveCamera is read, so that the HUD is given the camera of
        // the match.
        cameras.SwitchMode(CameraControllMode.Match);
        hud.TutorialHintPanel.ActionButtonClicked += OnForceCompleteRequested;
        hud.Init(cameras.ActiveCamera);
        EventsManager.Instance.GetEvent<AudioListenerAnchorReadyEvent>()
            .Publish(new(scene.TutorialCameraWrapper.CameraHandle));
        CreateTutorialPlayer(scene);
        LoadingWindow.Hide();

        // The steps run in this order. The proving ground has one step of its own and the tutorial
        // nine, so with the first and the last of the array 3 or 11 are queued.
        TutorialStepBase[] steps =
        [
            new StartTutorialStep(
                mechanics,
                scene,
                hud,
                sounds,
                Get<KVTSystem>(),
                cameras,
                Get<FXPoolSubsystem>(),
                Get<TutorialFightTimeProvider>()),
            .. specificPayload.PoligonMode ? PoligonScenario(hud, scene) : TutorialScenario(hud, scene),
            new CompleteTutorialStep(hud, mechanics),
        ];
        Array.ForEach(steps, step => tutorialSystem.AddStep(step));
        // This step is not queued but runs beside the others. Start initializes it after the first
        // queued step, so it can use what StartTutorialStep has created.
        tutorialSystem.AddStep(new CommonLogicStep(hud, mechanics), isCommonState: true);
        tutorialSystem.TutorialCompleted += NormalCompleteTutorial;
        tutorialSystem.Start();
        // Set last, because OnUpdate walks the controllers, which exist only after Start has
        // initialized the first step.
        active = true;
    }

    private TutorialStepBase[] PoligonScenario(TutorialBattleHud hud, TutorialSceneMechanics scene) =>
        [new PoligonStep(hud, mechanics, scene.PortalDriveTarget, scene.PoligonFireTarget)];

    private TutorialStepBase[] TutorialScenario(TutorialBattleHud hud, TutorialSceneMechanics scene) =>
    [
        new WelcomeTrainingStep(hud, mechanics),
        new HandsTrainingStep(hud, mechanics),
        new ForwardTrainingStep(hud, mechanics, scene.ForwardDriveTarget),
        new AutoTrainingStep(hud, mechanics, scene.LeftDriveTarget, scene.RightDriveTarget),
        new PortalTrainingStep(
            hud,
            mechanics,
            scene.FastDriveTarget,
            scene.PortalDriveTarget,
            scene.FastZoneDriveTarget,
            scene.FastZoneWatchPoint,
            scene.PortalZoneWatchPoint),
        new FireTrainingStep(hud, mechanics, scene.OneFireTarget),
        new CameraTrainingStep(hud, mechanics, scene.CameraLeftFireTarget, scene.CameraRightFireTarget),
        new SwitchTrainingStep(hud, mechanics, scene.ThreeFireTargets),
        new AbilityTrainingStep(hud, mechanics),
    ];

    private void CreateTutorialPlayer(TutorialSceneMechanics scene)
    {
        var spawn = scene.TutorialPlayerSpawnPoint;
        // Kept in mechanics rather than here, so that the steps can reach the car and
        // DestroyTutorialPlayer can find it later.
        mechanics.TutorialPlayerInstance =
            scene.TutorialPlayerTemplate.Instantiate(spawn.Position, spawn.Rotation).Require<TutorialPlayer>();
    }

    private void DestroyTutorialPlayer()
    {
        // The pattern covers both a car that was never made and one already destroyed. Deinit
        // comes first, while the car's object still exists.
        if (mechanics.TutorialPlayerInstance is { IsDestroyed: false } car)
        {
            car.Deinit();
            car.Object.DestroyNow();
        }
    }

    private void OnUpdate()
    {
        if (active)
        {
            // The controllers go first, so the steps judge the state of this frame and not of the
            // last one.
            mechanics.UpdateState();
            tutorialSystem.UpdateState();
        }
    }

    private void OnForceCompleteRequested()
    {
        var dialog = new GeneralDialogWindowModel(
            "window_tutorial_quitwindow_title".Localize(), "window_tutorial_quitwindow_question".Localize());
        dialog.SetYesFunction("window_tutorial_quitwindow_question_yes".Localize(), ForceCompleteTutorial);
        // Refusing and closing the dialog both do nothing more, so the scenario simply goes on.
        dialog.SetNoFunction("window_tutorial_quitwindow_question_no".Localize(), GeneralDialogWindowModel.EmptyAction);
        dialog.SetCrossFunction(GeneralDialogWindowModel.EmptyAction);
        UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
        // Remembered so that CloseQuitDialog can tell this dialog from any other window.
        quitDialog = UIManager.Instance.TopWindow;
    }

    private void CloseQuitDialog()
    {
        // Back closes whatever is on top, so it is called only while that is the quit dialog;
        // otherwise it would take away another window.
        if (quitDialog is not null && quitDialog == UIManager.Instance.TopWindow)
        {
            UIManager.Instance.Back();
        }

        quitDialog = null;
    }

    private void ForceCompleteTutorial() => CompleteTutorial(skipped: true);

    private void NormalCompleteTutorial() => CompleteTutorial(skipped: false);

    private void CompleteTutorial(bool skipped)
    {
        // The scenario runs on behind the quit dialog, and may have ended before the player answers.
        if (!active)
        {
            return;
        }

        LoadingWindow.Show(LoadingScreen.CommonLoading);
        // The scenario can be ended at any time scale, and the lobby must not inherit it.
        Time.Scale = 1;
        // From here a second completion is ignored, for instance when the player confirms the quit
        // just after the last step has ended.
        active = false;
        if (skipped)
        {
            // Has to come before ReportCompletion, which publishes a step itself and so replaces
            // the last step remembered. A player who skips at step 4 is reported as skipping at 4,
            // and only then as completing at 12.
            mechanics.TutorialAnalyticsController.PublishTutorialSkipEvent();
        }

        var records = Get<GameplayModel>().ClientOnlyFields;
        records.TutorialController.CompleteTutorial();
        // Catch stands before Done, so a failed save is logged and the lobby is still entered, but
        // without the completion report. The save may finish after the state has been left, hence
        // WhileEntered around both callbacks.
        records.SaveTutorialController()
            .Then(WhileEntered(ReportCompletion))
            .Catch(EngineConsole.Exception)
            .Done(WhileEntered(GoToMetaGameState));
    }

    private void ReportCompletion()
    {
        // Skipping leads here too, so a skipped tutorial is also reported as completed.
        Get<AppsFlyerSystem>().TrackTutorialCompletion();
        mechanics.TutorialAnalyticsController.PublishTutorialStepEvent("TutorialCompletedEvent", 12);
        DestroyTutorialPlayer();
    }

    private void GoToMetaGameState() => LeaveTo<MetaGameStateObserver>(new MetaGameStatePayload());
}
