namespace Skidova.Game.BattleUi;

/// <summary>
/// What the HUDs of the playable modes share: wiring the widgets for a match, pausing them across a lost connection,
/// the back key and the settings button. A mode adds its score and its own widgets.
/// </summary>
public abstract class BattleHud : Component, IBattleHudBase
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(BattleHud));

    private readonly SuperSpeedWidget superSpeedWidget = new();
    private readonly BusSubscriptions bus = new();
    private PooledIndicatorComponentFactory indicatorsFactory = null!;
    private ISubsystemProvider subsystemProvider = null!;
    private HardwareButtonsSystem hardwareButtonController = null!;
    private bool inited;

    public event Action? VisibilityRequested;

    public required HudElements Elements { get; init; }

    public float TimeUseCamera => Elements.InputJoystickStatisticsGatherer.TimeInUse;

    public float GetGUIScale() => Elements.CanvasRectTransform.LocalScale.Y;

    public InputJoystickHandle GetInputJoystickHandle() => Elements.InputJoystickHandle;

    public void Show() => VisibilityRequested?.Invoke();

    public void Init(
        ISubsystemProvider provider,
        MatchController matchController,
        TargetController targetController,
        MatchStateController matchStateController,
        string? roomName)
    {
        if (!inited)
        {
            subsystemProvider = provider;
            hardwareButtonController = provider.GetSubsystem<HardwareButtonsSystem>();
            hardwareButtonController.BackButtonPressed += OnBackButtonPressed;
            Elements.SettingsButton.Clicked += OpenSettings;
            Elements.CanvasScaler.MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;

            var events = provider.GetSubsystem<EngineUtilsSubsystem>().Events;
            var mode = InitMode(matchController, matchStateController, events);
            InitBattleView(matchController, targetController, matchStateController, mode, events);
            InitScreens(matchController, matchStateController, mode);
            Elements.DeveloperTools.Init(provider, matchController, roomName);
            inited = true;

            var systems = matchController.Model.Players.LocalPlayer!.FightPlayerSystems!;
            Elements.DynamicButtonHandler.Init(
                systems.AbilitiesController!,
                systems.AbilitiesActivationSystem,
                matchController.MatchTimelineController);
        }

        ToggleReconnectState(false);
    }

    public void DeInit()
    {
        if (!inited)
        {
            return;
        }

        Log.Default.LogInfo(Tag, $"{GetType().Name}.DeInit() called.");
        indicatorsFactory.Dispose();
        hardwareButtonController.BackButtonPressed -= OnBackButtonPressed;
        Elements.InputJoystickHandle.DeInit();
        Elements.MatchTimerWidget.DeInit();
        DeInitMode();
        Elements.WinTimeoutWidget.Deinit();
        Elements.HealthBarWidget.DeInit();
        Elements.AnimatedTimerWidget.DeInit();
        Elements.AimController.DeInit();
        Elements.CriticalDamageWidget.DeInit();
        superSpeedWidget.DeInit();
        Elements.IndicatorsManager.DeInit();
        Elements.StatisticsWidget.DeInit();
        Elements.EndBattleController.Deinit();
        Elements.InteractiveRespawnWidget.DeInit();
        Elements.KillCamWidget.DeInit();
        Elements.ReconnectWidget.DeInit();
        Elements.CombatLogController.DeInit();
        Elements.DeveloperTools.DeInit();
        Elements.BattleChatWidget.DeInit();
        Elements.BattleKillWidget.DeInit();
        Elements.EnemyDamageWidget.DeInit();
        Elements.BuffsWidget.Deinit();
        Elements.SettingsButton.Clicked -= OpenSettings;
        Elements.InfoIndicatorController.DeInit();
        Elements.HitFeedbackController.DeInit();
        Elements.ChangeTargetWidget.DeInit();
        Elements.MinimapView.DeInit();
        Elements.InfoBattleHudWidget.DeInit();
        Elements.InfoBattleHUD.DeInit();
        Elements.DynamicButtonHandler.Deinit();
        Elements.CanvasesController.DeInit();
        Elements.VehicleLoopController.DeInit();
        Elements.InputJoystickStatisticsGatherer.Deinit();
        bus.Clear();
        inited = false;
        Log.Default.LogInfo(Tag, $"{GetType().Name}.DeInit() finished.");
    }

    public void Refresh()
    {
        ToggleReconnectState(true);
        ToggleReconnectState(false);
    }

    public void ToggleReconnectState(bool isReconnectState)
    {
        Elements.ReconnectWidget.Toggle(isReconnectState);
        if (!inited)
        {
            return;
        }

        if (isReconnectState)
        {
            Elements.StatisticsWidget.Pause();
            Elements.EndBattleController.Pause();
            Elements.DeveloperTools.MapNameWidget.Pause();
            Elements.InfoIndicatorController.Pause();
            Elements.KillCamWidget.Pause();
            Elements.BuffsWidget.Pause();
            Elements.CanvasesController.Pause();
            PauseMode();
            Elements.HitFeedbackController.Pause();
        }
        else
        {
            Elements.StatisticsWidget.Unpause();
            Elements.EndBattleController.Unpause();
            Elements.DeveloperTools.MapNameWidget.Resume();
            Elements.InfoIndicatorController.Refresh();
            Elements.KillCamWidget.UnPause();
            Elements.BuffsWidget.UnPause();
            Elements.CanvasesController.UnPause();
            UnPauseMode();
            Elements.HitFeedbackController.UnPause();
        }
    }

    public void ToggleConnectionTrouble(bool connectionInTrouble)
    {
        if (!inited)
        {
            return;
        }

        if (connectionInTrouble)
        {
            Elements.InfoIndicatorController.Pause();
            PauseMode();
            Elements.HitFeedbackController.Pause();
        }
        else
        {
            Elements.InfoIndicatorController.Refresh();
            Elements.CanvasesController.Refresh();
            UnPauseMode();
            Elements.HitFeedbackController.UnPause();
        }
    }

    /// <summary>Wires the mode's own widgets, and says how the common ones are to show this mode.</summary>
    protected abstract ModeParameters InitMode(MatchController match, MatchStateController state, EngineEvents events);

    protected abstract void DeInitMode();

    protected virtual void PauseMode()
    {
    }

    protected virtual void UnPauseMode()
    {
    }

    private void InitBattleView(
        MatchController match,
        TargetController targets,
        MatchStateController state,
        ModeParameters mode,
        EngineEvents events)
    {
        var (players, timeline, map) = (match.Model.Players, match.MatchTimelineController, match.GameMapData);
        var (self, camera) = (players.LocalPlayer!, match.MatchCameraController.Camera);
        var sounds = subsystemProvider.GetSubsystem<SoundSystem>();
        var joysticks = Elements.InputJoystickHandle;
        indicatorsFactory = new PooledIndicatorComponentFactory(new SimpleIndicatorComponentFactory());

        match.MatchCameraController.PlugInUI(joysticks.SideJoystickController, Elements.SideJoystickView);
        joysticks.Init(match.ControllerHandle, self.FightPlayerSystems!.VehicleStateController!, timeline);
        Elements.MatchTimerWidget.Init(timeline, events);
        Elements.WinTimeoutWidget.Init(match, events);
        Elements.HealthBarWidget.Init();
        Elements.AnimatedTimerWidget.Init(match, sounds, events);
        Elements.CriticalDamageWidget.Init(Elements.CanvasRectTransform);
        Elements.AimController.Init(camera, match, targets);
        Elements.IndicatorsManager.Init(camera, targets, indicatorsFactory, mode.Indicators, state, map.gameModeType);
        Elements.CombatLogController.Init(state, mode.MaxCoinsOnPlayer);
        Elements.BattleChatWidget.Init(sounds, players, map.GameModeData!);
        Elements.BattleKillWidget.Init(self.FightId);
        Elements.BuffsWidget.Init(players);
        Elements.EnemyDamageWidget.Init(players);
        Elements.HitFeedbackController.Init(camera, players, Elements.CanvasRectTransform);
        Elements.InfoIndicatorController.Init(players, mode.Coins, mode.CoinsModel);
        Elements.MinimapView.Init(match.FeatureController.GetFeature<IMiniMapViewModel>()!, mode.MinimapViews);
        Elements.ChangeTargetWidget.Init(targets);
        Elements.VehicleLoopController.Init(sounds, players, match.ControllerHandle);
        Elements.InputJoystickStatisticsGatherer.Init();
        superSpeedWidget.Init(
            camera.Transform,
            subsystemProvider.GetSubsystem<FXPoolSubsystem>(),
            ContentManager.Instance.Map.SettingsData.commonSettings.superSpeedEffectId);
    }

    private void InitScreens(MatchController match, MatchStateController state, ModeParameters mode)
    {
        var respawn = match.FeatureController.GetFeature<InteractiveRespawnController>()!;
        var (respawnWidget, killCam) = (Elements.InteractiveRespawnWidget, Elements.KillCamWidget);
        var players = match.Model.Players;

        respawnWidget.Init(respawn, match.MatchCameraController, match.Model, match.GameMapData);
        Elements.StatisticsWidget.Init(
            this,
            respawnWidget,
            players,
            state.GetSubController<PlayersMatchStateController>(),
            Elements.CanvasesController,
            match,
            killCam,
            mode.Coins,
            mode.CoinsModel);
        Elements.EndBattleController.Init(match);
        killCam.Init(respawn, match.Model, match.GameMapData.gameModeType);
        Elements.ReconnectWidget.Init();
        Elements.InfoBattleHudWidget.Init();
        Elements.InfoBattleHUD.Init(players.LocalPlayer!.FightId, match.Model, respawn, this);
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(_ => Show());
        Elements.CanvasesController.Init(
            respawn, Elements.StatisticsWidget, Elements.InfoBattleHUD, this, respawnWidget, killCam);
    }

    private void OnBackButtonPressed()
    {
        // Closing the ability info may uncover the scoreboard, which the same press closes too.
        var canvases = Elements.CanvasesController;
        var closedGroup = false;
        if (canvases.CurrentState == BattleHUDVisibilityState.InfoAbilityGroup)
        {
            canvases.InfoAbilityToggle.Invoke();
            closedGroup = true;
        }

        if (canvases.CurrentState == BattleHUDVisibilityState.StatisticsGroup)
        {
            canvases.StatisticsToggle.Invoke();
            closedGroup = true;
        }

        if (closedGroup)
        {
            return;
        }

        if (UIManager.Instance.TopWindow is null)
        {
            OpenSettings();
        }
        else
        {
            UIManager.Instance.Back();
        }
    }

    private void OpenSettings() => UIManager.Instance.ShowWindow(
        UIWindowType.SettingsWindow, new SettingsWindowContext(new SettingsWindowModel(subsystemProvider), false, 0));

    /// <summary>What the common widgets need to know about a mode.</summary>
    protected sealed record ModeParameters(
        IIndicatorMapper Indicators,
        IMinimapItemsViewsFactory MinimapViews,
        CoinsMatchStateController? Coins = null,
        CoinsModel? CoinsModel = null,
        int MaxCoinsOnPlayer = 0);
}
