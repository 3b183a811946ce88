using static Skidova.Game.MetaNet.NetworkStack;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// A state that needs the meta connection and the matchmaker, and falls back to loading when they are gone.
/// </summary>
public abstract class OnlineStateObserver : IStateObserver
{
    private readonly string crashReportName;
    private volatile object? entry;
    private MatchmakerWrapper? matchmakerWrapper;

    protected OnlineStateObserver(string name, string crashReportName)
    {
        (Name, this.crashReportName) = (name, crashReportName);
        Tag = LogTagFactory.CreateTag(GetType().Name);
    }

    public event Action<Type, IStateEnterPayload>? StateFinished;

    public string Name { get; }

    protected LogTag Tag { get; }

    protected ISubsystemProvider Subsystems { get; private set; } = null!;

    protected NetworkSubsystem Network { get; private set; } = null!;

    protected EngineUtilsSubsystem EngineUtils { get; private set; } = null!;

    /// <summary>
    /// This entry's own, from <see cref="CreateMatchmaker"/> on: answers that come after the state has been left are
    /// dropped.
    /// </summary>
    protected MatchmakerWrapper Matchmaker => matchmakerWrapper!;

    protected bool HasMatchmaker => matchmakerWrapper is not null;

    protected UserState CurrentUserState => Network.UserState.CurrentState;

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
        CrashReports.SetKeyValue(CrashReports.CurrentStateKey, crashReportName);
        Subsystems = subsystemProvider;
        Network = Get<NetworkSubsystem>();
        EngineUtils = Get<EngineUtilsSubsystem>();
        entry = new object();
        Prepare(payload);
        if (Network.NetworkStack.IsNetworkActive)
        {
            Enter();
        }
        else
        {
            LeaveToLoading();
        }
    }

    public void LeaveState()
    {
        entry = null;
        try
        {
            Leave();
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Unhandled exception in LeaveState.");
        }

        // Whatever the state has not let go of by itself.
        ReleaseConnection();
    }

    /// <summary>Readies whatever <see cref="Leave"/> needs: without a connection, that is all that follows.</summary>
    protected abstract void Prepare(IStateEnterPayload payload);

    /// <summary>The rest of the entry, with the connection active.</summary>
    protected abstract void Enter();

    protected abstract void Leave();

    /// <summary>A report of the server, on the main thread, from <see cref="FollowUserState"/> on.</summary>
    protected virtual void OnUserState(UserState state)
    {
    }

    protected virtual void LeaveToLoading() => LeaveTo<LoadingStateObserver>(new LoadingStatePayload());

    protected void LeaveTo<TState>(IStateEnterPayload payload)
        where TState : IStateObserver => StateFinished?.Invoke(typeof(TState), payload);

    protected T Get<T>()
        where T : class, ISubsystem => Subsystems.GetSubsystem<T>();

    protected void FollowUserState() => Network.UserState.UserStateChanged += OnUserStateChanged;

    protected void StopFollowingUserState() => Network.UserState.UserStateChanged -= OnUserStateChanged;

    /// <summary>From now on a reset of the meta connection leads to loading.</summary>
    protected void ListenToNetwork() => Network.NetworkStack.NetworkEvent += OnNetworkEvent;

    protected void StopListeningToNetwork() => Network.NetworkStack.NetworkEvent -= OnNetworkEvent;

    protected void CreateMatchmaker() => matchmakerWrapper = new MatchmakerWrapper(Network.Matchmaker, EngineUtils.Thread);

    protected void DestroyMatchmaker()
    {
        matchmakerWrapper?.Destroy();
        matchmakerWrapper = null;
    }

    /// <summary>Lets go of the connection's events and of the matchmaker. It may be called more than once.</summary>
    protected void ReleaseConnection()
    {
        StopListeningToNetwork();
        StopFollowingUserState();
        DestroyMatchmaker();
    }

    protected void SetConnectionMode(
        NetworkSubsystem.PingerSettingType pinger, AppInactivityHandlingSubsystem.HandlingMode inactivity)
    {
        Network.SetPingerSettingsType(pinger);
        Get<AppInactivityHandlingSubsystem>().ChangeMode(inactivity);
    }

    /// <summary>Makes an action that does nothing once this entry of the state is over.</summary>
    protected Action WhileEntered(Action action)
    {
        var current = entry;
        return () =>
        {
            if (current is not null && current == entry)
            {
                action();
            }
        };
    }

    /// <summary>
    /// The server then reports the player in the garage. If it does not even answer, the game loads again.
    /// </summary>
    protected void LeaveRoom(LeaveRoomReason reason) => Matchmaker.LeaveRoom(reason).Done(left =>
    {
        if (left)
        {
            Note("Matchmaker leave room request was successful");
            return;
        }

        Log.Default.LogError(Tag, "Matchmaker leave room request failed due timeout hence we need full reconnect.");
        Network.NetworkStack.Shutdown();
    });

    protected CommonAnalyticData CollectAnalyticData() => new(Get<GameplayModel>(), Get<LastOnlineTimeSystem>());

    protected void Note(string text, params object?[] arguments) =>
        Log.Default.LogWithArguments(LogSeverity.Info, Tag, text, arguments);

    private void OnUserStateChanged(UserState state) =>
        EngineUtils.Thread.ScheduleExecutionOnEngineThread(WhileEntered(() => OnUserState(state)));

    private void OnNetworkEvent(NetworkEventType type)
    {
        Note("OnNetworkEvent: {0}", type);
        if (type == NetworkEventType.NetworkReset)
        {
            EngineUtils.Thread.ScheduleExecutionOnEngineThread(WhileEntered(LeaveToLoading));
        }
    }
}
