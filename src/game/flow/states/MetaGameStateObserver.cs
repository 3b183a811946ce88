/*
 * Runs the lobby: Enter subscribes to the server's reports, hands the last battle's outcome to
 * analytics and the garage, and then loads the scene and the lobby resources before StartGarage
 * unlocks the interface. A fight request goes from the garage to the matchmaker, but its success
 * only starts the queue timer and the analytics session. The move to MatchmakingStateObserver
 * waits for the server to report Matchmaking or InMatch, which may come even while the lobby is
 * loading.
 */
using System.Globalization;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// The lobby and the garage between battles. It ends when the server reports the player in the queue.
/// </summary>
public sealed class MetaGameStateObserver() : OnlineStateObserver(StateName, "meta_gameplay")
{
    public const string StateName = "MetaGame";
    public const string NextScene = "GarageOutdoor";

    private const int FrameRate = 30;

    private IStateEnterPayload entryPayload = null!;
    private MetaGameStatePayload outcome = new();
    private GarageSystem garage = null!;
    private SoundHandler? theme;

    /// <summary>
    /// Set at the end of StartGarage and cleared on leaving; GameClient.IsInLobby relies on it.
    /// </summary>
    public bool IsGarageStarted { get; private set; }

    private static ReloadGameDebugEvent DebugReload => EventsManager.Instance.GetEvent<ReloadGameDebugEvent>();

    protected override void Prepare(IStateEnterPayload payload)
    {
        // Read only once the connection is known to be there.
        entryPayload = payload;
        garage = Get<GarageSystem>();
        var sounds = Get<SoundSystem>();
        var themeId = ContentManager.Instance.Map.SettingsData.soundSettings.mainThemeId;
        // A missing theme is no error: the handler stays null, and playing and stopping it are
        // skipped.
        theme = sounds.HasSound(themeId) ? sounds.GetSoundHandler(themeId) : null;
    }

    protected override void Enter()
    {
        ListenToNetwork();
        SetConnectionMode(NetworkSubsystem.PingerSettingType.Meta, AppInactivityHandlingSubsystem.HandlingMode.Meta);
        theme?.Play();
        Get<LockSubsystem>().ToggleActivity(true);
        CreateMatchmaker();
        EngineUtils.SetFramerate(Device.Platform == DevicePlatform.Editor ? -1 : FrameRate);
        Network.UserState.UserStateChanged += OnUserStateChanged;
        DebugReload.Subscribe(OnDebugReload);
        outcome = (MetaGameStatePayload)entryPayload;
        HandOverBattleOutcome();
        MainThread.Post(WhileEntered(LoadScene));
    }

    protected override void Leave()
    {
        IsGarageStarted = false;
        DebugReload.Unsubscribe(OnDebugReload);
        theme?.Stop();
        // The garage may not have started yet when the state is left; removing an absent handler
        // does nothing.
        garage.MatchmakingRequestEvent -= OnFightRequested;
        Network.UserState.UserStateChanged -= OnUserStateChanged;
        StopListeningToNetwork();
        // The completion handler hangs on the matchmaker, so it is removed before the matchmaker
        // is destroyed, and only if there is one.
        if (HasMatchmaker)
        {
            Matchmaker.StartMatchmakingCompleteEvent -= ProcessStartMatchMakingResult;
            DestroyMatchmaker();
        }

        Get<ScopeScheduler>().ExitActionScope(ActionScope.MetaGameScope);
    }

    // On the network thread, and read at the report: a report that follows before the main thread gets to this one
    // must not hide it. The queue's own garage step sees a return to the garage in time.
    private void OnUserStateChanged(UserState reported)
    {
        var state = CurrentUserState;
        if (state == UserState.InGarage)
        {
            garage.ToggleInterfaceLock(false);
        }
        else if (state is UserState.Matchmaking or UserState.InMatch)
        {
            // Matchmaking is often followed by InMatch. Unsubscribing at the first of them keeps
            // the second from requesting the same move again.
            Network.UserState.UserStateChanged -= OnUserStateChanged;
            EngineUtils.Thread.ExecuteOnEngineThread(
                WhileEntered(() => LeaveTo<MatchmakingStateObserver>(new MatchmakingStatePayload())));
        }
    }

    private void HandOverBattleOutcome()
    {
        // A non-null reason marks a battle that has ended, and None counts too: it stands for a
        // graceful finish. Coming from loading or from a cancelled queue there is no reason, and
        // no event is sent.
        if (outcome.MatchAbortReason is not null)
        {
            Get<KVTSystem>().SendBattleEndedEvent(
                outcome.FightResult, outcome.FightResultAnalytics, CollectAnalyticData());
        }

        // None and Exit need no explanation to the player, so they become null. Exit without a
        // result therefore sends the analytics event but does not reach the garage, while Server
        // without a result calls HandleMatchResult with a null result and the reason Server.
        var reason = outcome.MatchAbortReason is MatchAbortReason.None or MatchAbortReason.Exit
            ? null
            : outcome.MatchAbortReason;
        if (outcome.FightResult is not null || reason is not null)
        {
            garage.HandleMatchResult(outcome.FightResult, reason);
        }
    }

    private void LoadScene()
    {
        Get<CameraControlSystem>().SwitchMode(CameraControllMode.Meta);
        var next = WhileEntered(LoadLobbyResources);
        // The scene may still be loaded from before, for example on the way back from a cancelled
        // queue; it is then kept as it is.
        if (Scenes.All.Any(scene => scene.Name == NextScene))
        {
            next();
        }
        else
        {
            Scenes.LoadAsync(NextScene).Done(_ => next(), EngineConsole.Exception);
        }
    }

    /// <summary>
    /// If the resources fail to load, the exception goes to the console and StartGarage is not
    /// called, so IsGarageStarted stays false.
    /// </summary>
    private void LoadLobbyResources() => Get<SharedResources>()
        .LoadResourceForCategory(SharedResourceCategory.LobbyResources)
        .Done(WhileEntered(StartGarage), EngineConsole.Exception);

    private void StartGarage()
    {
        Get<SleepUtility>().AllowSleep();
        garage.MatchmakingRequestEvent += OnFightRequested;
        garage.StartGarage();
        garage.ToggleInterfaceLock(false);
        garage.SetInterfaceState(GarageInterfaceState.Free);
        // Set only after the interface is unlocked and free, so whoever waits for the flag finds a
        // usable garage.
        IsGarageStarted = true;
        Get<ScopeScheduler>().EnterActionScope(ActionScope.MetaGameScope);
    }

    private void OnFightRequested(string roomName, GameMapData? gameMapData)
    {
        // Locks out a second request while this one is pending. A refusal or a report of InGarage
        // unlocks it again.
        garage.ToggleInterfaceLock(true);
        // Subscribed before the request and removed by the handler itself, so each request is
        // answered once.
        Matchmaker.StartMatchmakingCompleteEvent += ProcessStartMatchMakingResult;
        // Without a chosen map an empty string is sent in place of the id.
        Matchmaker.StartMatchmaking(roomName, gameMapData?.id.ToString(CultureInfo.InvariantCulture) ?? "");
    }

    private void ProcessStartMatchMakingResult(bool success)
    {
        Matchmaker.StartMatchmakingCompleteEvent -= ProcessStartMatchMakingResult;
        Note("ProcessStartMatchMakingResult: {0}", success);
        if (!success)
        {
            garage.ToggleInterfaceLock(false);
            return;
        }

        var analytics = Get<KVTSystem>();
        // Read by MatchmakingStateObserver when the match is found, to get the time spent in the
        // queue.
        analytics.KVTTimers.StartTimer(KVTTimers.QueueTimer);
        analytics.CreateNewBattleSession();
        analytics.SendBattleSearchStartedEvent();
    }

    private void OnDebugReload(ReloadGameDebugEvent.Args args)
    {
        Log.Default.LogWarning(Tag, "Debug reload game event raised.");
        // The network is shut down before the state goes back to loading, so the reload does not
        // start on the old connection.
        Network.NetworkStack.Shutdown();
        Note("Reloading game.");
        LeaveToLoading();
    }
}
