/*
 * Wires, pauses and takes down the widgets in Elements for one match. Init calls Wire the first
 * time, which sets inited; later calls only resume, until DeInit takes the widgets down and clears
 * the flag. ToggleReconnectState and ToggleConnectionTrouble pause and resume two different sets
 * of widgets, and do little or nothing before the HUD is wired. A mode takes part through the
 * virtual and abstract methods, which Wire and DeInit call at fixed places, so an override can
 * count only on what stands before its call.
 */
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
    /// <summary>
    /// True from near the end of Wire until DeInit; guards against wiring twice and against pausing
    /// widgets that were never wired.
    /// </summary>
    private bool inited;

    public event Action? VisibilityRequested;

    public required HudElements Elements { get; init; }

    public float TimeUseCamera => Elements.InputJoystickStatisticsGatherer.TimeInUse;

    public float GetGUIScale() => Elements.CanvasRectTransform.LocalScale.Y;

    public InputJoystickHandle GetInputJoystickHandle() => Elements.InputJoystickHandle;

    /// <summary>
    /// Leaves the showing to whoever listens to VisibilityRequested; without a listener nothing
    /// happens.
    /// </summary>
    public void Show() => VisibilityRequested?.Invoke();

    public void Init(
        ISubsystemProvider provider,
        MatchController matchController,
        TargetController targetController,
        MatchStateController matchStateController,
        string? roomName)
    {
        // On a HUD that is already wired the arguments are ignored, and the call only ends the
        // reconnect state.
        if (!inited)
        {
            Wire(provider, matchController, targetController, matchStateController, roomName);
        }

        // Also runs right after the first wiring, so each widget resumed there must bear it
        // without a pause before.
        ToggleReconnectState(false);
    }

    public void DeInit()
    {
        // Lets DeInit be called twice, or before any Init, when indicatorsFactory and
        // hardwareButtonController are still null.
        if (!inited)
        {
            return;
        }

        Log.Default.LogInfo(Tag, $"{GetType().Name}.DeInit() called.");
        var tools = Elements.DeveloperTools;
        indicatorsFactory.Dispose();
        // The handler must come off here, or a later Init on the same subsystem would add a second
        // one and each press would be handled twice.
        hardwareButtonController.BackButtonPressed -= OnBackButtonPressed;
        Elements.InputJoystickHandle.DeInit();
        Elements.MatchTimerWidget.DeInit();
        DeInitScore();
        Elements.WinTimeoutWidget.Deinit();
        DeInitLead();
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
        tools.CheatsWidget.DeInit();
        tools.SpeedometerWidget.DeInit();
        tools.PhotonPingWidget.DeInit();
        tools.FpsLabel.DeInit();
        Elements.BattleChatWidget.DeInit();
        Elements.BattleKillWidget.DeInit();
        DeInitCarriedCoins();
        Elements.EnemyDamageWidget.DeInit();
        Elements.BuffsWidget.Deinit();
        Elements.SettingsButton.Clicked -= OpenSettings;
        tools.SpecialWidgets.DeInit();
        tools.MapNameWidget.DeInit();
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
        // Drops the subscription made in Wire, so that a new actor no longer calls Show().
        bus.Clear();
        // Makes the next Init wire everything afresh.
        inited = false;
        Log.Default.LogInfo(Tag, $"{GetType().Name}.DeInit() finished.");
    }

    public void Refresh()
    {
        // Passes through both states at once, so that the widgets are paused and resumed even if
        // the connection was never lost.
        ToggleReconnectState(true);
        ToggleReconnectState(false);
    }

    public void ToggleReconnectState(bool isReconnectState)
    {
        // Stands before the guard, so the reconnect widget follows the state even while the HUD is
        // not wired.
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
            // For this controller Refresh() is the counterpart of Pause().
            Elements.InfoIndicatorController.Refresh();
            Elements.KillCamWidget.UnPause();
            Elements.BuffsWidget.UnPause();
            Elements.CanvasesController.UnPause();
            UnPauseMode();
            Elements.HitFeedbackController.UnPause();
        }
    }

    /// <summary>
    /// The milder case: the scoreboard, kill cam, buffs and canvases are not paused, and the
    /// reconnect widget is not touched.
    /// </summary>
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
            // The canvases were not paused for this, so they are refreshed and not unpaused.
            Elements.CanvasesController.Refresh();
            UnPauseMode();
            Elements.HitFeedbackController.UnPause();
        }
    }

    /// <summary>Takes what the mode's widgets follow from the match's state.</summary>
    protected virtual void TakeModeState(MatchStateController state, MatchStateModel model)
    {
    }

    /// <summary>Takes the mode's own settings from the map.</summary>
    protected virtual void TakeModeData(GameMapData map)
    {
    }

    /// <summary>
    /// Called after the match timer is wired and before the win timeout; TakeModeState and
    /// TakeModeData have run by then.
    /// </summary>
    protected abstract void InitScore(MatchController match, EngineEvents events);

    protected abstract void DeInitScore();

    /// <summary>Wires the widgets that show which team leads, beside the countdown to a win.</summary>
    protected virtual void InitLead(MatchController match)
    {
    }

    protected virtual void DeInitLead()
    {
    }

    /// <summary>Wires the widgets that show what the local player carries, beside his buffs.</summary>
    protected virtual void InitCarriedCoins(FightPlayer self)
    {
    }

    protected virtual void DeInitCarriedCoins()
    {
    }

    /// <summary>
    /// Called after InitScore and InitLead, so an override may use what they set up.
    /// </summary>
    protected abstract IIndicatorMapper CreateIndicatorMapper();

    /// <summary>
    /// Called late in the wiring, when the score, the respawn widget, the scoreboard and the kill
    /// cam are in place.
    /// </summary>
    protected abstract IMinimapItemsViewsFactory CreateMinimapItemsViewsFactory();

    /// <summary>
    /// Both toggles call this and nothing counts the calls, so trouble that turns into a lost
    /// connection can pause a mode twice in a row.
    /// </summary>
    protected virtual void PauseMode()
    {
    }

    /// <summary>
    /// May come without a PauseMode before it, as it does at the end of the first Init.
    /// </summary>
    protected virtual void UnPauseMode()
    {
    }

    /// <summary>Wires every widget in turn: a widget may rely on those wired before it.</summary>
    private void Wire(
        ISubsystemProvider provider,
        MatchController match,
        TargetController targets,
        MatchStateController state,
        string? roomName)
    {
        subsystemProvider = provider;
        var effectsPool = provider.GetSubsystem<FXPoolSubsystem>();
        // Null if there is no network; the ping readout alone takes it, and only where the debug
        // GUI is allowed.
        var connection = provider.GetSubsystem<FightNetworkSubsystem>().GetNetwork()?.Connection;
        var configuration = LocalConfiguration.Load();
        hardwareButtonController = provider.GetSubsystem<HardwareButtonsSystem>();
        hardwareButtonController.BackButtonPressed += OnBackButtonPressed;
        var sounds = provider.GetSubsystem<SoundSystem>();
        var events = provider.GetSubsystem<EngineUtilsSubsystem>().Events;
        var playersState = state.GetSubController<PlayersMatchStateController>();
        // Comes before any widget is wired, so that an override can store here what Coins,
        // CoinsModel and MaxCoinsOnPlayer return when they are read further down.
        TakeModeState(state, match.Model);
        // Scaling goes wholly by one axis: 1 in wide mode, 0 in any other.
        Elements.CanvasScaler.MatchWidthOrHeight = ScreenHelper.GetGUIMode() == GUIMode.Wide ? 1 : 0;
        indicatorsFactory = new PooledIndicatorComponentFactory(new SimpleIndicatorComponentFactory());
        var (players, timeline, map) = (match.Model.Players, match.MatchTimelineController, match.GameMapData);
        // The local player and his systems must exist before the HUD is wired, since the steps
        // below use them without a check.
        var self = players.LocalPlayer!;
        var systems = self.FightPlayerSystems!;
        TakeModeData(map);
        var camera = match.MatchCameraController.Camera;

        var joysticks = Elements.InputJoystickHandle;
        match.MatchCameraController.PlugInUI(joysticks.SideJoystickController, Elements.SideJoystickView);
        joysticks.Init(match.ControllerHandle, systems.VehicleStateController!, timeline);
        Elements.MatchTimerWidget.Init(timeline, events);
        InitScore(match, events);
        Elements.WinTimeoutWidget.Init(match, events);
        InitLead(match);
        Elements.HealthBarWidget.Init();
        Elements.AnimatedTimerWidget.Init(match, sounds, events);
        Elements.CriticalDamageWidget.Init(Elements.CanvasRectTransform);
        // The scale is handed over as a plain number, as it stands at this moment.
        Elements.AimController.Init(GetGUIScale(), camera, match, targets);
        Elements.IndicatorsManager.Init(
            camera, targets, indicatorsFactory, CreateIndicatorMapper(), state, map.gameModeType);
        Elements.CombatLogController.Init(state, MaxCoinsOnPlayer);
        Elements.SettingsButton.Clicked += OpenSettings;
        Elements.BattleChatWidget.Init(sounds, players, map.GameModeData!);
        Elements.BattleKillWidget.Init(self.FightId);
        Elements.BuffsWidget.Init(players);
        InitCarriedCoins(self);
        Elements.EnemyDamageWidget.Init(players);
        Elements.HitFeedbackController.Init(camera, players, Elements.CanvasRectTransform);

        var respawn = match.FeatureController.GetFeature<InteractiveRespawnController>()!;
        var (respawnWidget, killCam) = (Elements.InteractiveRespawnWidget, Elements.KillCamWidget);
        respawnWidget.Init(respawn, match.MatchCameraController, match.Model, map);
        // The respawn widget is already wired here, but killCam and CanvasesController are handed
        // over before their own Init, so the scoreboard's Init cannot count on them being ready.
        Elements.StatisticsWidget.Init(
            this,
            respawnWidget,
            players,
            playersState,
            Elements.CanvasesController,
            match,
            killCam,
            provider,
            Coins,
            CoinsModel);
        Elements.EndBattleController.Init(match);
        killCam.Init(respawn, match.Model, map.gameModeType);
        Elements.ReconnectWidget.Init();
        Elements.InfoIndicatorController.Init(players, Coins, CoinsModel);
        Elements.MinimapView.Init(
            match.FeatureController.GetFeature<IMiniMapViewModel>()!, CreateMinimapItemsViewsFactory());
        Elements.InfoBattleHudWidget.Init();
        Elements.InfoBattleHUD.Init(self.FightId, match.Model, respawn, this);
        // Each time the local player gets an actor, the HUD asks to be shown.
        bus.On<SelfPlayerActorCreatedEvent, FightPlayer>(_ => Show());
        Elements.ChangeTargetWidget.Init(targets);
        // Comes after the scoreboard, the info HUD, the respawn widget and the kill cam, so that
        // it takes all four already wired.
        Elements.CanvasesController.Init(
            respawn, Elements.StatisticsWidget, Elements.InfoBattleHUD, this, respawnWidget, killCam);
        Elements.VehicleLoopController.Init(sounds, players, match.ControllerHandle);
        Elements.InputJoystickStatisticsGatherer.Init();
        superSpeedWidget.Init(
            camera.Transform, effectsPool, ContentManager.Instance.Map.SettingsData.commonSettings.superSpeedEffectId);

        InitDeveloperTools(configuration, match, connection, events, roomName);
        // From here on DeInit and the toggles act on the widgets; before it they pass them over.
        inited = true;
        Elements.DynamicButtonHandler.Init(systems.AbilitiesController!, systems.AbilitiesActivationSystem, timeline);
        if (configuration.AllowCheats)
        {
            // The search starts at the root of the hierarchy, so the cheat canvas may lie outside
            // the HUD's own branch; if the marker or its surface is missing, nothing is enabled.
            var cheatCanvas = Transform.Root.Object.GetInChildren<MatchCheatCanvasMarker>();
            cheatCanvas?.Object.Get<Surface>()?.Enabled = true;
        }
    }

    /// <summary>Wires the cheat panel and the debug readouts where the local configuration allows them.</summary>
    private void InitDeveloperTools(
        LocalConfiguration configuration,
        MatchController match,
        IFightConnection? connection,
        EngineEvents events,
        string? roomName)
    {
        var (tools, players) = (Elements.DeveloperTools, match.Model.Players);
        if (configuration.AllowCheats)
        {
            tools.CheatsWidget.Init(players, match.MatchTimelineController);
        }
        else
        {
            // A tool that is not allowed is taken down without ever having been wired, and
            // BattleHud.DeInit does it once more at the end, so the DeInit of these tools must
            // bear both.
            tools.CheatsWidget.DeInit();
        }

        // The two permissions are independent: the cheats can be on while the readouts are off,
        // and the other way round.
        if (configuration.AllowDebugGui)
        {
            tools.SpeedometerWidget.Init(players, events);
            tools.PhotonPingWidget.Init(events, connection!);
            tools.FpsLabel.Init(events);
            tools.SpecialWidgets.Init();
            tools.MapNameWidget.Init(players.LocalPlayer!, roomName, events);
        }
        else
        {
            tools.SpeedometerWidget.DeInit();
            tools.PhotonPingWidget.DeInit();
            tools.FpsLabel.DeInit();
            tools.SpecialWidgets.DeInit();
            tools.MapNameWidget.DeInit();
        }
    }

    /// <summary>
    /// One press closes open groups of the HUD; if there are none it goes back from the top window,
    /// and if there is no window either it opens the settings.
    /// </summary>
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

        // CurrentState is read anew, as the toggle above may have changed it; an else here would
        // leave the scoreboard open.
        if (canvases.CurrentState == BattleHUDVisibilityState.StatisticsGroup)
        {
            canvases.StatisticsToggle.Invoke();
            closedGroup = true;
        }

        if (closedGroup)
        {
            return;
        }

        // With a window open the press belongs to the window manager, so the settings do not open
        // on top of it.
        if (UIManager.Instance.TopWindow is null)
        {
            OpenSettings();
        }
        else
        {
            UIManager.Instance.Back();
        }
    }

    /// <summary>
    /// Serves both the settings button and the back key, with a new model at each opening.
    /// </summary>
    private void OpenSettings() => UIManager.Instance.ShowWindow(
        UIWindowType.SettingsWindow, new SettingsWindowContext(new SettingsWindowModel(subsystemProvider), false, 0));

    /// <summary>The coins that the scoreboard and the badges show; none outside the coins mode.</summary>
    protected virtual CoinsMatchStateController? Coins => null;

    /// <summary>
    /// Read in Wire, like Coins, for the scoreboard and the info indicators, so an override must
    /// have its value by the time TakeModeState and TakeModeData are done.
    /// </summary>
    protected virtual CoinsModel? CoinsModel => null;

    /// <summary>The coins a car can carry, for the combat log's coin lines; 0 where there are none.</summary>
    protected virtual int MaxCoinsOnPlayer => 0;
}
