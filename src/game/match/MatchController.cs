/*
 * Takes a match from set-up to teardown. Init fetches the network and hooks the frame update,
 * InitMatch builds the controllers and installs what the game mode supplies, and ConnectMatch
 * joins the room. From there callbacks carry it on: room entry leads to clock synchronisation,
 * then to the local player being ready, then to the timeline reaching Started. Connected, Ready
 * and Started record the progress, and frame updates reach the systems while the first two hold.
 * FinishMatch collects the result before StopMatch ends the systems, and Clear drops what
 * InitMatch built.
 */
namespace Skidova.Game.Match;

/// <summary>
/// Runs one battle: builds its systems, enters the room, starts the systems once the clock and the local player are
/// ready, and gathers the result. A reconnection stops everything and goes through the room entry again.
/// </summary>
public sealed class MatchController : ISubsystem
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchController));

    /// <summary>
    /// This watcher and the retranslator below are reused from match to match, so StopFollowingRoom
    /// has to detach them before the next one begins.
    /// </summary>
    private readonly SynchronizedPropsWatcher propsWatcher = new();
    private readonly MatchNetEventsRetranslator retranslator = new();
    private ISubsystemProvider provider = null!;
    private IFightNetwork network = null!;
    private EngineEvents engineEvents = null!;
    private LastOnlineTimeSystem lastOnlineTime = null!;
    /// <summary>
    /// Null before InitMatch and after Clear in spite of its non-nullable type, as is the players
    /// field. That is why Clear and StopWaitingForProgress reach such fields with a null check.
    /// </summary>
    private MatchStateController stateController = null!;
    private FightPlayersController players = null!;
    private TargetController targetController = null!;
    private MatchConfig? config;
    private KVTBattleStartedEvent? battleStartedEvent;
    private EngineEventHandle? updateHandle;

    // Set while the fight room is being entered again, until its clock has been synchronised anew.
    private bool connectionTroubled;

    public event Action? MatchInitedEvent;
    public event Action? MatchReadyEvent;
    public event Action? MatchStartedEvent;
    public event Action<MatchFinishedInfo>? MatchFinishedEvent;
    public event Action? MatchExitedEvent;

    // These exist from InitMatch until Clear.
    public MatchStateModel Model { get; private set; } = null!;
    public GameModeController GameModeController { get; private set; } = null!;
    public MatchTimelineController MatchTimelineController { get; private set; } = null!;
    public GameFeatureController FeatureController { get; private set; } = null!;
    public MatchCameraController MatchCameraController { get; private set; } = null!;

    public GameMapData GameMapData { get; private set; } = null!;
    public LevelData LevelData => GameMapData.LevelData!;
    public ControllerHandle ControllerHandle { get; } = new();
    public bool Inited { get; private set; }
    public bool Connected { get; private set; }
    public bool Ready { get; private set; }
    public bool Started { get; private set; }
    /// <summary>
    /// AbortMatch writes this before it raises the finish and exit events, so their handlers can
    /// read it. Clear leaves the value in place.
    /// </summary>
    public MatchAbortReason AbortReason { get; set; }

    /// <summary>
    /// Has to run before InitMatch and ConnectMatch, which use the provider and network stored
    /// here. Clear takes the update callback away again, so after a Clear no frame update arrives
    /// until this has run once more.
    /// </summary>
    public void Init(ISubsystemProvider subsystemProvider)
    {
        provider = subsystemProvider;
        network = Check.EnsureNotNull(provider.GetSubsystem<FightNetworkSubsystem>().GetNetwork(), "fightNetwork");
        lastOnlineTime = provider.GetSubsystem<LastOnlineTimeSystem>();
        engineEvents = provider.GetSubsystem<EngineUtilsSubsystem>().Events;
        updateHandle = engineEvents.UpdateCallbacks.Add(OnUpdate);
    }

    public void Deinit()
    {
        lastOnlineTime.SetSequencedMatches(true);
        Clear();
    }

    /// <summary>
    /// The order follows the constructors: the mode factory takes the feature controller and
    /// timeline, the game mode controller takes the teams from the players controller, and the
    /// state controller wraps the model. The mode's initializator receives nearly all of them, so
    /// it is created last. Nothing here touches the room yet; that starts with ConnectMatch.
    /// </summary>
    public void InitMatch(MatchConfig matchConfig, MatchInitialData initialData, KVTBattleStartedEvent? startedEvent)
    {
        config = matchConfig;
        battleStartedEvent = startedEvent;
        GameMapData = config.GameMapData;
        var gameMode = GameMapData.GameModeData!;
        var hud = config.BattleHud;
        var fxPool = provider.GetSubsystem<FXPoolSubsystem>();
        var camera = provider.GetSubsystem<CameraControlSystem>().ActiveCamera!;

        FeatureController = new GameFeatureController(network.Players);
        var timeline = MatchTimelineController = new MatchTimelineController(network.Time, network.Players, gameMode);
        players = new FightPlayersController(network.Players, initialData);
        var modeFactory = new GameModeControllerFactory(
            FeatureController, network.Time, timeline, fxPool, retranslator, gameMode);
        GameModeController = new GameModeController(network.Players, timeline, players.TeamsController, modeFactory);
        // Only PhotonFightNetwork offers a handler. With another network the cast yields null, and
        // the watcher is initialised with that.
        propsWatcher.Init((network as PhotonFightNetwork)?.Handler);
        Model = new MatchStateModel(players);
        stateController = new MatchStateController(Model, propsWatcher);

        targetController = new TargetController(players, camera, hud);
        MatchCameraController = new MatchCameraController(targetController);
        var listenerAnchor = MatchCameraController.MatchCameraAnchorsController.CameraInsideAnchor;
        EventsManager.Instance.GetEvent<AudioListenerAnchorReadyEvent>().Publish(new(listenerAnchor));

        var systemsHub = new FightPlayerSystemsHub(
            Model, timeline, hud.GetInputJoystickHandle(), engineEvents, ControllerHandle, targetController, fxPool,
            network);
        var initializators = new MatchModeInitializatorFactory(new MatchModeServices(
            initialData, Model, timeline, config.LevelSettings, players, GameMapData, systemsHub, retranslator,
            GameModeController, stateController, ControllerHandle, fxPool, camera, MatchCameraController, hud,
            provider.GetSubsystem<KVTSystem>(), network));
        var mode = Check.EnsureNotNull(initializators.GetModeInitializator(GameMapData.gameModeType), "initializator");

        // Each list looks up what the one before it registered.
        mode.GetMatchSubModels().ForEach(Model.AddSubModel);
        mode.GetMatchSubControllers().ForEach(stateController.AddSubController);
        mode.GetMatchFeatures().ForEach(FeatureController.AddFeature);

        // Possible only now that the mode's features have been added. The camera controller needs
        // this one, so a mode is expected to supply it.
        var respawn = FeatureController.GetFeature<InteractiveRespawnController>()!;
        MatchCameraController.Init(camera, respawn, engineEvents, LevelData, players);
        GameModeController.Init(stateController, gameMode);
        // Set once everything is built, because FinishMatch takes it as leave to use the
        // controllers.
        Inited = true;
        Log.Default.LogInfo(Tag, "Match initialized. Going to connect to fight room.");
        MatchInitedEvent?.Invoke();
    }

    /// <summary>
    /// The handlers are attached before JoinRoom, so an answer that arrives during the call is not
    /// missed. JoiningRoomFinished is dropped after the first successful entry; the other two stay
    /// through reconnections until StopFollowingConnection.
    /// </summary>
    public void ConnectMatch(string roomName)
    {
        network.Connection.StateChanged += OnConnectionStateChanged;
        network.Connection.ConnectionClosed += OnConnectionClosed;
        network.Connection.JoiningRoomFinished += OnJoiningRoomFinished;
        network.Connection.JoinRoom(roomName);
    }

    /// <summary>
    /// Reached from the game mode's own finish event and from AbortMatch. The guard asks for Inited
    /// and not Started, so a match aborted while still connecting also reports its end. The finish
    /// event goes out even if a step before it failed, with null for the result or analytics that
    /// could not be gathered.
    /// </summary>
    public void FinishMatch(MatchStateWrapper finishState)
    {
        if (!Inited)
        {
            return;
        }

        Log.Default.LogInfo(Tag, "Match finished with result: {0}.", finishState.MatchState);
        FightResult? result = null;
        FightResultAnalytics? analytics = null;
        // Both gatherings read the features, so they come before StopMatch tells those features
        // that the match is over. Each step has its own Attempt, so a failure in one does not keep
        // the next from running.
        Attempt("fight result gathering", () => result = GatherFightResult(finishState));
        Attempt(
            "fight result analytics gathering",
            () => analytics = FeatureController.GetFeature<BattleAnalyticController>()?.CollectFightResultAnalytics());
        Attempt("StopMatch routine", StopMatch);
        lastOnlineTime.SetMatchResult(finishState.MatchState);
        MatchFinishedEvent?.Invoke(new MatchFinishedInfo(result, analytics, finishState.MatchState));
    }

    /// <summary>
    /// The common end of a match that cannot go on. When FinishMatch returns early because nothing
    /// was initialised, the exit event is still raised, so a listener waiting to leave hears of it
    /// either way.
    /// </summary>
    public void AbortMatch(MatchAbortReason reason)
    {
        AbortReason = reason;
        FinishMatch(new MatchStateWrapper(MatchState.Abort, PlaceInTeam: 0, TimeOut: false));
        ExitMatch();
    }

    /// <summary>
    /// Announces the exit and does nothing else: the systems are stopped by FinishMatch and
    /// released by Clear.
    /// </summary>
    public void ExitMatch()
    {
        Log.Default.LogInfo(Tag, "Exit match called.");
        MatchExitedEvent?.Invoke();
    }

    /// <summary>Tears down whatever exists: it runs twice after each match, and also when none was built.</summary>
    public void Clear()
    {
        Log.Default.LogInfo(Tag, "MatchController.Clear() called.");
        // The handle is set to null after removal, so a second Clear skips this step.
        if (updateHandle is not null)
        {
            engineEvents.UpdateCallbacks.Remove(updateHandle);
            updateHandle = null;
        }

        Inited = Connected = Ready = Started = connectionTroubled = false;
        // Has to precede the null assignments below, since the handlers are removed through those
        // same fields.
        StopWaitingForProgress();

        // Also when no finish stopped the match, so that nothing of it follows the next one's room.
        StopFollowingRoom();
        StopFollowingConnection();
        stateController?.Clear();
        FeatureController?.Cleanup();
        GameModeController?.Clear();
        players?.Clear();
        // Reset and not replaced, because this one handle lives as long as the controller and is
        // passed to the systems of each match.
        ControllerHandle.Reset();
        MatchCameraController?.DeInit();
        MatchTimelineController?.Deinit();
        config?.LevelSettings.CleanUp();
        // Wrapped so that an exception in the HUD cannot stop the fields below from being cleared.
        Attempt("BattleHud deinitialization", () => config?.BattleHud.DeInit());

        // With these fields null, the conditional calls above do nothing when Clear runs again.
        config = null;
        stateController = null!;
        players = null!;
        Model = null!;
        FeatureController = null!;
        GameModeController = null!;
        MatchCameraController = null!;
        MatchTimelineController = null!;
        Log.Default.LogInfo(Tag, "MatchController.Clear() finished.");
    }

    /// <summary>
    /// Logs any exception from the step and returns normally. A variable that the step was to
    /// assign keeps its earlier value, which is null in FinishMatch.
    /// </summary>
    private static void Attempt(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, $"Exception thrown during {what}.");
        }
    }

    private void OnUpdate()
    {
        // After room entry Connected is true while Ready is still false, so nothing is updated
        // until the clock and the local player are there. A disconnect lowers both and pauses
        // updates again.
        if (Connected && Ready)
        {
            FeatureController.Update();
            MatchTimelineController.Update();
            GameModeController.Update();
        }
    }

    private void OnJoiningRoomFinished(JoiningRoomResult result)
    {
        if (result == JoiningRoomResult.Success)
        {
            OnMatchRoomEnteringSuccess();
        }
        else
        {
            HaltAndReturn(MatchAbortReason.ConnectFailed);
        }
    }

    /// <summary>
    /// Shared by the first join and by OnHardReconnected. In the second case the
    /// JoiningRoomFinished handler is already gone, and removing it again has no effect.
    /// </summary>
    private void OnMatchRoomEnteringSuccess()
    {
        Connected = true;
        Log.Default.LogInfo(Tag, "Match connected to fight room.");
        network.Connection.JoiningRoomFinished -= OnJoiningRoomFinished;
        try
        {
            // The controllers are initialised before MatchConnected, so features find the
            // timeline, players and state controller working when they are told of the room.
            MatchTimelineController.Init(Model, network.Players.SelfPlayer.IsMaster);
            retranslator.Init();
            players.Init(stateController);
            stateController.Init();
            FeatureController.MatchConnected();
            // Subscribed before SyncTime is called, so that an immediate answer is caught.
            network.Time.TimeSynced += OnFightTimeSynced;
            network.Time.SyncTime();
        }
        catch (MatchLogicException exception)
        {
            // Only a MatchLogicException is turned into an abort here. Other exceptions travel on
            // to whoever raised the network callback.
            Log.Default.Log(Tag, exception, "Exception thrown during match systems initialization.");
            HaltAndReturn(MatchAbortReason.MatchLogicException);
        }
    }

    private void OnFightTimeSynced(double currentTime)
    {
        Log.Default.LogInfo(Tag, "Fight time synchronized: {0}", currentTime);
        // Handles one synchronisation per room entry; OnMatchRoomEnteringSuccess subscribes afresh
        // after a reconnection.
        network.Time.TimeSynced -= OnFightTimeSynced;
        if (connectionTroubled)
        {
            connectionTroubled = false;
            config!.BattleHud.ToggleConnectionTrouble(false);
            config.BattleHud.Refresh();
        }

        // The local player may have become ready before the clock did. Both branches end in
        // OnLocalPlayerReady, at once or when the event comes.
        if (players.LocalPlayerIsReady)
        {
            OnLocalPlayerReady();
        }
        else
        {
            players.LocalPlayerReady += OnLocalPlayerReady;
        }
    }

    private void OnLocalPlayerReady()
    {
        Log.Default.LogInfo(Tag, "Local player ready");
        players.LocalPlayerReady -= OnLocalPlayerReady;
        FeatureController.MatchReady();
        MatchTimelineController.Ready();
        // Raised after the features and the timeline have been readied, so OnUpdate does not run
        // them half prepared.
        Ready = true;
        var roomName = (network.Connection as PhotonFightConnection)?.RoomName;
        config!.BattleHud.Init(provider, this, targetController, stateController, roomName);
        MatchReadyEvent?.Invoke();
        SendBattleStartedAnalyticEvent();
        // A player who joins late or reconnects can find the timeline already past Started. No
        // change to that state would follow, so the start is run directly instead of being
        // awaited.
        if (MatchTimelineController.TimelinePassThisState(MatchTimelineState.Started))
        {
            OnMatchStarted();
        }
        else
        {
            MatchTimelineController.MatchTimelineStateChanged += OnMatchStateChanged;
        }
    }

    /// <summary>
    /// Does nothing when InitMatch was given no event. Without the analytics feature both team
    /// counts are sent as 0.
    /// </summary>
    private void SendBattleStartedAnalyticEvent()
    {
        if (battleStartedEvent is null)
        {
            return;
        }

        var analytics = provider.GetSubsystem<KVTSystem>();
        var teams = FeatureController.GetFeature<BattleAnalyticController>();
        analytics.SendBattleStartedEvent(
            battleStartedEvent,
            (float)MatchTimelineController.CurrentMatchTime,
            analytics.KVTTimers.EvaluateTimer(KVTTimers.ConnectTimer),
            teams?.GetTeamCount(0) ?? 0,
            teams?.GetTeamCount(1) ?? 0,
            network.Players.SelfPlayer.IsMaster);
    }

    private void OnMatchStateChanged(MatchTimelineState oldState, MatchTimelineState newState)
    {
        // Compares with >= so that a change which jumps beyond Started still starts the match.
        // OnMatchStarted removes this handler, so later changes do not start it again.
        if (newState >= MatchTimelineState.Started)
        {
            OnMatchStarted();
        }
    }

    private void OnMatchStarted()
    {
        Log.Default.LogInfo(Tag, "Match started.");
        MatchTimelineController.MatchTimelineStateChanged -= OnMatchStateChanged;
        // Subscribed before Start, because Start itself can raise the finish. FinishMatch then
        // runs inside that call, StopMatch lowers Connected, and the check below keeps the
        // features from being started after they were stopped.
        GameModeController.MatchFinishedEvent += FinishMatch;
        GameModeController.Start();

        // A mode whose time has already run out finishes the match as it starts.
        if (Connected)
        {
            FeatureController.MatchStarted();
            Started = true;
            MatchStartedEvent?.Invoke();
        }
    }

    /// <summary>
    /// Gives null when the mode has no RewardController. The conditional assignments are then
    /// skipped together with their right-hand sides, so the sub-model is not looked up either.
    /// </summary>
    private FightResult? GatherFightResult(MatchStateWrapper finishState)
    {
        var rewards = FeatureController.GetFeature<RewardController>();
        var result = rewards?.CalculateAllReward(finishState, lastOnlineTime.IsSequenceMatches);
        result?.MapId = GameMapData.id;
        result?.MatchGuid = Model.GetSubModel<MatchLifetimeStateModel>().Guid;
        return result;
    }

    /// <summary>Stops the match's systems and shuts the fight network down.</summary>
    public void StopMatch()
    {
        Log.Default.LogInfo(Tag, "Match stopped.");
        Connected = Ready = Started = false;
        // Comes before the game mode is stopped, so that a finish raised while stopping cannot
        // lead back into FinishMatch.
        StopWaitingForProgress();
        GameModeController.Stop();
        FeatureController.MatchStopped();
        StopFollowingRoom();
        MatchTimelineController.Deinit();
        // Unhooked before the shutdown, so a closing caused by our own Shutdown is not taken for a
        // lost connection and answered with a ReconnectFailed abort.
        StopFollowingConnection();
        network.Shutdown();
    }

    /// <summary>
    /// Removing a handler that was not attached has no effect, so this can be called at any stage
    /// of the match.
    /// </summary>
    private void StopWaitingForProgress()
    {
        network.Time.TimeSynced -= OnFightTimeSynced;
        players?.LocalPlayerReady -= OnLocalPlayerReady;
        MatchTimelineController?.MatchTimelineStateChanged -= OnMatchStateChanged;
        GameModeController?.MatchFinishedEvent -= FinishMatch;
    }

    /// <summary>
    /// A reconnection must not call this: the props watcher is initialised only in InitMatch and
    /// would stay detached for the rest of the match.
    /// </summary>
    private void StopFollowingRoom()
    {
        retranslator.Deinit();
        propsWatcher.Deinit();
    }

    private void StopFollowingConnection()
    {
        network.Connection.StateChanged -= OnConnectionStateChanged;
        network.Connection.ConnectionClosed -= OnConnectionClosed;
        network.Connection.JoiningRoomFinished -= OnJoiningRoomFinished;
    }

    /// <summary>
    /// Connecting is handled as the start of a reconnection and Connected as its success.
    /// NotConnected needs no action here, since a final loss is reported through ConnectionClosed.
    /// </summary>
    private void OnConnectionStateChanged(ConnectionState state)
    {
        switch (state)
        {
            case ConnectionState.NotConnected:
                break;
            case ConnectionState.Connecting:
                OnMatchUnexpectedDisconnect();
                break;
            case ConnectionState.Connected:
                OnHardReconnected();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), "Enumeration value not supported.");
        }
    }

    /// <summary>
    /// Unlike StopMatch, this keeps the connection handlers and leaves the network running, because
    /// the reconnection is reported through them. The timeline and state controller are
    /// deinitialised so that room entry can initialise them again.
    /// </summary>
    private void OnMatchUnexpectedDisconnect()
    {
        const string Message = "Unexpected disconnect. No worries, maybe we'll able to reconnect. CurrentTime: {0}";
        Log.Default.LogInfo(Tag, Message, network.Time.GetTime());
        Connected = Ready = false;
        StopWaitingForProgress();
        GameModeController.Stop();
        FeatureController.MatchUnexpectedlyDisconnected();
        FeatureController.MatchStopped();
        MatchTimelineController.Deinit();
        config!.BattleHud.ToggleReconnectState(true);
        config.BattleHud.ToggleConnectionTrouble(true);
        // Read by OnFightTimeSynced, which takes the HUD's trouble sign down once the clock is
        // synchronised.
        connectionTroubled = true;
        Model.Reset();
        stateController.Deinit();
    }

    private void OnHardReconnected()
    {
        Log.Default.LogInfo(Tag, "Reconnect happened. Hail to the reconnect");
        OnMatchRoomEnteringSuccess();
        // Sent after room entry, so features have already handled MatchConnected when they hear
        // that the trouble is over.
        FeatureController.MatchConnectionTroubledChanged(false);
    }

    private void OnConnectionClosed(int reason)
    {
        Log.Default.LogError(Tag, "Connection totally and hopelessly lost. Reconnect failed. We should just leave...");
        HaltAndReturn(MatchAbortReason.ReconnectFailed);
    }

    /// <summary>
    /// For example, a failed join arrives with ConnectFailed: AbortMatch stores the reason,
    /// FinishMatch reports MatchState.Abort with place 0 and no time-out, and ExitMatch raises the
    /// exit event.
    /// </summary>
    public void HaltAndReturn(MatchAbortReason reason)
    {
        Log.Default.LogWarning(Tag, "Halt and return");
        AbortMatch(reason);
    }
}
