/*
 * Runs loading as a loop: EnterState leads to StartLoading, which passes the reload context to the
 * failure handler, and the handler's FailureHandled leads to RestartLoading, which starts the
 * process. The first run takes this path too, so a pending reason is shown before anything loads.
 * A failed run shuts the network stack down and goes back to StartLoading. A successful one
 * reports the login and picks the next state from the user's state on the server. The process,
 * blackboard and handler are built at the first entry and reused.
 */
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// The first state, and the one that every other falls back to: runs the loading steps until they succeed.
/// </summary>
public sealed class LoadingStateObserver : IStateObserver
{
    public const string SceneName = "Loading";

    private const int MaximumParallelSteps = 3;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(LoadingStateObserver));

    /// <summary>
    /// This and the next three fields are set by CreateProcess, and the Lifecycle, Network and
    /// Thread properties work only after it.
    /// </summary>
    private LoadingBlackboard loadingBlackboard = null!;
    private ComplexProcess loadingProcess = null!;
    private LoadingFailureHandler failureHandler = null!;
    private PushNotificationSubsystem pushNotificationSubsystem = null!;
    /// <summary>
    /// Belongs to the observer and not to a run, so the launch event goes out once however many
    /// times loading succeeds.
    /// </summary>
    private bool applicationLaunchSent;

    public event Action<Type, IStateEnterPayload>? StateFinished;

    public string Name => "Loading";

    private ApplicationLifecycleSubsystem Lifecycle => loadingBlackboard.ApplicationLifecycleSubsystem;

    private NetworkSubsystem Network => loadingBlackboard.NetworkSubsystem;

    private EngineThread Thread => loadingBlackboard.EngineThread;

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
        CrashReports.SetKeyValue(CrashReports.CurrentStateKey, "loading");
        subsystemProvider.GetSubsystem<SleepUtility>().DisallowSleep();
        subsystemProvider.GetSubsystem<CameraControlSystem>().SwitchMode(CameraControllMode.Meta);
        // Must come before the lines below, since Network is read from the blackboard that
        // CreateProcess makes.
        if (loadingProcess is null)
        {
            CreateProcess(subsystemProvider);
        }

        Network.SetPingerSettingsType(NetworkSubsystem.PingerSettingType.Meta);
        Scenes.LoadAsync(SceneName).Done();
        StartLoading();
    }

    public void LeaveState() => Log.Default.LogInfo(Tag, "Leaving loading state.");

    // Of the steps that are ready, the earlier in this list starts first.
    private static IProcessingStep[] LoadingSteps() =>
    [
        new FirstTimeLoadActionsStep(),
        new SelectEntryPointStep(),
        new DownloadEntryPointConfigStep(),
        new ConnectToNetworkStep(),
        new GetClientConfigStep(),
        new LoadContentStep(),
        new GetUserModelStep(),
        new SetCustomerIdStep(),
        new ConfigurePhotonStep(),
        new CheckVersionStep(),
        new HandleConversionDataStep(),
        new SelectUserAccountStep(),
        new AcceptPrivacyPolicyStep(),
        new CheckUserStateValidityStep(),
        new InitContentAndModelDependentSystems(),
        new ApplySkipTutorialStep(),
    ];

    // Loading's subsystems live for the whole process, so they are looked up once.
    private void CreateProcess(ISubsystemProvider subsystems)
    {
        // Made first, because the failure handler and the process both take what they need from
        // it.
        loadingBlackboard = new LoadingBlackboard(subsystems);
        pushNotificationSubsystem = subsystems.GetSubsystem<PushNotificationSubsystem>();
        failureHandler = new LoadingFailureHandler(loadingBlackboard.LocalizationSystem);
        // Subscribed here and not in EnterState, so that a later entry does not add a second
        // handler and start the process twice.
        failureHandler.FailureHandled += RestartLoading;
        var settings = new ComplexProcess.Settings
        {
            ProcessingSteps = LoadingSteps(),
            Blackboard = loadingBlackboard,
            MaximumParallelSteps = MaximumParallelSteps,
        };
        loadingProcess = new ComplexProcess(settings, Thread);

        // The event comes under the process's lock, and steps report under the network stack's: touching the stack
        // there could deadlock.
        loadingProcess.ProcessFinished +=
            success => Thread.ScheduleExecutionOnEngineThread(() => OnLoadingFinished(success));
    }

    /// <summary>
    /// Does not start the process itself: that waits for FailureHandled, which comes at once for a
    /// silent reload and after the retry button otherwise.
    /// </summary>
    private void StartLoading() =>
        failureHandler.HandleApplicationReload(Lifecycle.ReloadContext, Lifecycle.ReloadData);

    /// <summary>
    /// The old connection goes before the steps make a new one. The reload context is cleared only
    /// now, after the handler has read it, so that a failure of the new run is not explained by the
    /// old reason.
    /// </summary>
    private void RestartLoading()
    {
        Log.Default.LogInfo(Tag, "Loading restarted.");
        Network.NetworkStack.Shutdown();
        Lifecycle.ClearReloadContext();
        loadingProcess.Start();
    }

    /// <summary>
    /// Runs on the engine thread, outside the process's lock, which is why it may touch the network
    /// stack.
    /// </summary>
    private void OnLoadingFinished(bool success)
    {
        Log.Default.LogInfo(Tag, "OnLoadingFinished.");
        if (success)
        {
            Log.Default.LogInfo(Tag, "Leaving loading state.");
            ReportLogin();
            ConfigureNextState();
            return;
        }

        Network.NetworkStack.Shutdown();
        // The reason is read from Lifecycle again. If the failed run left NoContext there, the
        // handler logs an error and retries without a dialog.
        Thread.ExecuteOnEngineThread(StartLoading);
    }

    /// <summary>
    /// The login event and the push registration are repeated after each successful run; the launch
    /// event is not.
    /// </summary>
    private void ReportLogin()
    {
        var attribution = loadingBlackboard.AppsFlyerSystem;
        attribution.TrackLoginEvent();
        if (!applicationLaunchSent)
        {
            applicationLaunchSent = true;
            loadingBlackboard.KvtSystem.SendGameLaunchEvent(attribution.GetAppsFlyerId());
        }

        pushNotificationSubsystem.RegisterUser(
            loadingBlackboard.GameplayModel.PlayerModel.Profile.ObjectId.HexString,
            loadingBlackboard.DeviceInfo.Language);
    }

    /// <summary>
    /// The first arm that fits wins. A player in the garage with the tutorial completed goes to the
    /// meta game, but with poligonMode on the guard fails and the next arm sends him to the
    /// tutorial state, with the mode in the payload.
    /// </summary>
    private void ConfigureNextState()
    {
        var poligonMode = loadingBlackboard.LocalConfiguration.PoligonMode;
        var tutorial = loadingBlackboard.GameplayModel.ClientOnlyFields.TutorialController;
        switch (Network.UserState.CurrentState)
        {
            case UserState.InGarage when tutorial.isCompleted && !poligonMode:
                StateFinished?.Invoke(typeof(MetaGameStateObserver), new MetaGameStatePayload());
                break;
            case UserState.InGarage:
                StateFinished?.Invoke(typeof(TutorialStateObserver), new TutorialStatePayload(poligonMode));
                break;
            // A player already in a match also goes through the matchmaking state.
            case UserState.Matchmaking or UserState.InMatch:
                StateFinished?.Invoke(typeof(MatchmakingStateObserver), new MatchmakingStatePayload());
                break;
            default:
                // Any other state loads again directly, without the failure handler, so no dialog
                // appears.
                RestartLoading();
                break;
        }
    }
}
