using static Skidova.Game.MetaNet.NetworkStack;
using static Skidova.Game.MetaNet.UserStateProvider;

namespace Skidova.Game.Flow;

/// <summary>
/// A state that needs the meta connection and the matchmaker, and falls back to loading when they are gone.
/// </summary>
public abstract class OnlineStateObserver : IStateObserver
{
    private readonly string crashReportName;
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

    /// <summary>This entry's own: answers that come after the state has been left are dropped.</summary>
    protected MatchmakerWrapper Matchmaker => matchmakerWrapper!;

    protected UserState CurrentUserState => Network.UserState.CurrentState;

    public void EnterState(ISubsystemProvider subsystemProvider, IStateEnterPayload payload)
    {
        CrashReports.SetKeyValue(CrashReports.CurrentStateKey, crashReportName);
        Subsystems = subsystemProvider;
        Network = Get<NetworkSubsystem>();
        EngineUtils = Get<EngineUtilsSubsystem>();
        Prepare(payload);

        matchmakerWrapper = new MatchmakerWrapper(Network.Matchmaker, EngineUtils.Thread);
        Network.NetworkStack.NetworkEvent += OnNetworkEvent;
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
        Network.NetworkStack.NetworkEvent -= OnNetworkEvent;
        Network.UserState.UserStateChanged -= OnUserStateChanged;
        matchmakerWrapper?.Destroy();
        matchmakerWrapper = null;
        try
        {
            Leave();
        }
        catch (Exception exception)
        {
            Log.Default.Log(Tag, exception, "Unhandled exception in LeaveState.");
        }
    }

    /// <summary>Readies whatever <see cref="Leave"/> needs: without a connection, that is all that follows.</summary>
    protected abstract void Prepare(IStateEnterPayload payload);

    protected abstract void Enter();

    protected abstract void Leave();

    /// <summary>A report of the server, on the main thread, from <see cref="FollowUserState"/> on.</summary>
    protected abstract void OnUserState(UserState state);

    protected virtual void LeaveToLoading() => LeaveTo<LoadingStateObserver>(new LoadingStatePayload());

    protected void LeaveTo<TState>(IStateEnterPayload payload)
        where TState : IStateObserver => StateFinished?.Invoke(typeof(TState), payload);

    protected T Get<T>()
        where T : class, ISubsystem => Subsystems.GetSubsystem<T>();

    protected void FollowUserState() => Network.UserState.UserStateChanged += OnUserStateChanged;

    protected void SetConnectionMode(
        NetworkSubsystem.PingerSettingType pinger, AppInactivityHandlingSubsystem.HandlingMode inactivity)
    {
        Network.SetPingerSettingsType(pinger);
        Get<AppInactivityHandlingSubsystem>().ChangeMode(inactivity);
    }

    /// <summary>Makes an action that does nothing once this entry of the state is over.</summary>
    protected Action WhileEntered(Action action)
    {
        var entry = matchmakerWrapper;
        return () =>
        {
            if (entry is not null && entry == matchmakerWrapper)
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
