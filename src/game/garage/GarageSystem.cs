namespace Skidova.Game.Garage;

/// <summary>Hosts the lobby between fights: shows the main window and connects it to the state observers.</summary>
public sealed class GarageSystem : ISubsystem
{
    private MainWindowModel mainWindowModel = null!;
    private MainWindowContext mainWindowContext = null!;
    private GameScopeScheduler gameScopeScheduler = null!;
    private EngineThread engineThread = null!;
    private bool started;

    /// <summary>The player wants a fight in this room, on this map or on one the server picks.</summary>
    public event Action<string, GameMapData?>? MatchmakingRequestEvent;

    public event Action? MatchmakingCanceledEvent;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        mainWindowModel = new MainWindowModel(subsystemProvider);
        mainWindowContext = new MainWindowContext(mainWindowModel) { DropStartAnimation = true };
        gameScopeScheduler = subsystemProvider.GetSubsystem<GameScopeScheduler>();
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    }

    public void Deinit()
    {
        started = false;
        mainWindowModel.FightQueueEnterRequested -= OnFightQueueEnterRequested;
        mainWindowModel.FightQueueExitRequested -= OnFightQueueExitRequested;
        engineThread.ExecuteOnEngineThread(UIManager.Instance.DestroyAllWindowInstances);
    }

    /// <summary>Shows the lobby, once: the subsystem outlives the change between the meta game and the queue.</summary>
    public void StartGarage()
    {
        if (started)
        {
            return;
        }

        started = true;
        mainWindowModel.FightQueueEnterRequested += OnFightQueueEnterRequested;
        mainWindowModel.FightQueueExitRequested += OnFightQueueExitRequested;

        // After a fight the loading window stays until the result window is up.
        if (!mainWindowModel.AfterFight)
        {
            CloseLoadingWindow();
        }

        if (UIManager.Instance.TopWindow?.WindowType != UIWindowType.MainWindow)
        {
            UIManager.Instance.ShowWindow(UIWindowType.MainWindow, mainWindowContext);
        }
    }

    public void HandleMatchResult(FightResult? fightResult, MatchAbortReason? abortReason)
    {
        if (fightResult is not null || abortReason is not null)
        {
            gameScopeScheduler.IsAfterFight = true;
            mainWindowModel.HandleFightResult(fightResult, abortReason);
        }
    }

    public void ToggleInterfaceLock(bool isLocked) => mainWindowModel.ToggleInterfaceLock(isLocked);

    public void SetInterfaceState(GarageInterfaceState interfaceState) =>
        mainWindowModel.SetInterfaceState(interfaceState);

    private static void CloseLoadingWindow()
    {
        if (!UIManager.Instance.TryGetWindowInstance(UIWindowType.LoadingWindow, out var window))
        {
            return;
        }

        if (window.Object.Get<LoadingWindow>()?.LoadingModel?.LoadingScreen == LoadingScreen.PercentLoading)
        {
            // That screen runs to its end and closes itself.
            LoadingCompletedEvent.Announce();
        }
        else
        {
            UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);
        }
    }

    private void OnFightQueueEnterRequested(string roomName, GameMapData? gameMapData) =>
        MatchmakingRequestEvent?.Invoke(roomName, gameMapData);

    private void OnFightQueueExitRequested() => MatchmakingCanceledEvent?.Invoke();
}
