/*
 * Stands between the game's subsystems and the lobby window. Init subscribes to money, experience,
 * scrap, profile and login, whose changes are passed on as this class's own events until DeInit;
 * scrap, profile and login changes go through Post to reach the engine thread. A fight starts as a
 * request event, and the state of queueing comes back through SetInterfaceState, on which InQueue
 * and CancelFight depend. A finished or aborted fight is left by HandleFightResult and waits in
 * two fields until ShowFightResultsIfNeeded takes it.
 */
using UserAccountInformation = Game.TransportStructures.UserAccountInformation;

namespace Skidova.Game.Lobby;

/// <summary>
/// The logic of the lobby: what it shows of the player, the fight request and the result that waits to be shown.
/// Every event is raised on the main thread.
/// </summary>
public sealed class MainWindowModel(ISubsystemProvider provider)
{
    private readonly GameplayModel gameplayModel = provider.GetSubsystem<GameplayModel>();
    private readonly NotificationSystem notificationSystem = provider.GetSubsystem<NotificationSystem>();
    private readonly NetworkSubsystem networkSubsystem = provider.GetSubsystem<NetworkSubsystem>();
    /// <summary>
    /// Read once at construction, so the network stack must already have its time by then.
    /// </summary>
    private readonly NetworkTime networkTime = provider.GetSubsystem<NetworkSubsystem>().NetworkStack.Time!;
    private readonly EngineThread engineThread = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly SoundSystem soundSystem = provider.GetSubsystem<SoundSystem>();
    private readonly KVTSystem kvtSystem = provider.GetSubsystem<KVTSystem>();
    private readonly LastOnlineTimeSystem lastOnlineTimeSystem = provider.GetSubsystem<LastOnlineTimeSystem>();
    /// <summary>
    /// Is told when the lobby is uncovered or covered; rewards themselves are queued on
    /// gameScopeScheduler.
    /// </summary>
    private readonly ScopeScheduler showRewardSystem = provider.GetSubsystem<ScopeScheduler>();
    private readonly BattleRewardsSystem battleRewardsSystem = provider.GetSubsystem<BattleRewardsSystem>();
    private readonly GameScopeScheduler gameScopeScheduler = provider.GetSubsystem<GameScopeScheduler>();
    private FightResult? delayedFightResult;
    private MatchAbortReason? delayedAbortReason;
    private GarageInterfaceState currentInterfaceState;
    /// <summary>
    /// Held from the start of TakeOneFight until its result is applied or fails, so made-up fights
    /// do not overlap.
    /// </summary>
    private bool takingOneFight;

    public event Action? CurrenciesChanged;

    public event Action? ExperienceChanged;

    public event Action<string, GameMapData?>? FightQueueEnterRequested;

    public event Action? FightQueueExitRequested;

    public event Action? ProfileChanged;

    public event Action<UserAccountInformation, UserAccountInformation>? ProgressRecoveryRequested;

    public event Action? UserAuthenticated;

    public event Action<GarageInterfaceState>? InterfaceStateChanged;

    public event Action<bool>? LockStateChanged;

    public event Action? ScrapChanged;

    public event Action? NotReadyScrapChestOpeningAttempted;

    public event Action<bool>? IsInMainWindowScopeChanged;

    public ISubsystemProvider SubsystemProvider => provider;

    public SoundSystem SoundSystem => soundSystem;

    public NotificationSystem NotificationSystem => notificationSystem;

    public KVTSystem KVTSystem => kvtSystem;

    public ScrapController ScrapController => gameplayModel.ScrapController;

    public PlayerMoney Currencies => gameplayModel.PlayerMoney;

    public RewardChoiceController RewardChoiceController => gameplayModel.RewardChoiceController;

    /// <summary>Negative while the player owns no car.</summary>
    public int CurrentCarId => Player.SelectedCar;

    public string NickName => Player.Profile.Name;

    public int Avatar => Content.PlayerAvatarStorage[Player.Profile.AvatarId].avatarPicture;

    /// <summary>Counts from 0.</summary>
    public int CurrentLevel => Progress.CurrentLevelIndex;

    public int CurrentExperience => Progress.CurrentExperience;

    public int CurrentLevelExperience => Progress.ExperienceForCurrentLevel;

    public int NextLevelExperience => Progress.ExperienceForNextLevel;

    public bool HasAvailableDecisions => RewardChoiceController.HasAvailableDecision;

    public bool HasIntroBeenShown => RewardChoiceController.IntroShown;

    public bool HasOwnedCar => RewardChoiceController.HasOwnedCar;

    /// <summary>
    /// Follows the last SetInterfaceState call; StartFight alone does not change it.
    /// </summary>
    public bool InQueue => currentInterfaceState == GarageInterfaceState.InQueue;

    public bool AfterFight => delayedFightResult is not null;

    public bool IsPlayerNewbie => lastOnlineTimeSystem.IsPlayerNewbie;

    public bool IsProgressRecoveryRequested => Login.NeedChooseUserFlag;

    public UserAccountInformation FirstPossibleUser => Login.FirstUser;

    public UserAccountInformation SecondPossibleUser => Login.SecondUser;

    private static ContentMap Content => ContentManager.Instance.Map;

    private PlayerModel Player => gameplayModel.PlayerModel;

    private ProgressController Progress => gameplayModel.ProgressController;

    private LoginProvider Login => networkSubsystem.LoginProvider;

    /// <summary>
    /// Pair each call with DeInit: a second Init in a row would make the same change reach the
    /// window twice.
    /// </summary>
    public void Init()
    {
        Currencies.CurrencyChanged += OnCurrencyChanged;
        Progress.ExperienceChanged += OnExperienceChanged;
        Player.Scrap.SlotsReady.Changed += OnScrapChanged;
        Player.Scrap.AmountInLastChest.Changed += OnScrapChanged;
        // The handler is generic because name and avatar id are values of different types, and it
        // ignores both arguments.
        Player.Profile.Name.Changed += OnProfileChanged;
        Player.Profile.AvatarId.Changed += OnProfileChanged;
        Login.NeedChooseUser += OnNeedChooseUser;
        Login.UserAuthenticated += OnUserAuthenticated;
    }

    /// <summary>
    /// Removes the handlers from the objects that Player, Progress and Login return now, so they
    /// must be the ones Init subscribed to.
    /// </summary>
    public void DeInit()
    {
        Currencies.CurrencyChanged -= OnCurrencyChanged;
        Progress.ExperienceChanged -= OnExperienceChanged;
        Player.Scrap.SlotsReady.Changed -= OnScrapChanged;
        Player.Scrap.AmountInLastChest.Changed -= OnScrapChanged;
        Player.Profile.Name.Changed -= OnProfileChanged;
        Player.Profile.AvatarId.Changed -= OnProfileChanged;
        Login.NeedChooseUser -= OnNeedChooseUser;
        Login.UserAuthenticated -= OnUserAuthenticated;
    }

    /// <summary>
    /// The source is cached before the request is raised, so it is in place when a handler begins
    /// the search. Without a subscriber no fight is requested.
    /// </summary>
    public void StartFight(string roomName, GameMapData? map, UIWindowType source)
    {
        TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.BattleTransferTriggerId);
        KVTSystem.CacheBattleSearchStartedSource($"{source}");
        FightQueueEnterRequested?.Invoke(roomName, map);
    }

    public void CancelFight()
    {
        if (InQueue)
        {
            FightQueueExitRequested?.Invoke();
        }
    }

    public void SetInterfaceState(GarageInterfaceState state)
    {
        // Stored before the event, so a handler that reads InQueue sees the new state.
        currentInterfaceState = state;
        InterfaceStateChanged?.Invoke(state);
    }

    /// <summary>May be called from any thread.</summary>
    public void ToggleInterfaceLock(bool isLocked)
    {
        // The handlers are captured here, on the calling thread: one removed before the engine
        // thread gets to the call still runs. With no subscriber nothing is posted.
        if (LockStateChanged is { } handlers)
        {
            engineThread.ExecuteOnEngineThread(() => handlers(isLocked));
        }
    }

    /// <summary>
    /// Overwrites whatever was waiting; two nulls leave nothing to show.
    /// </summary>
    public void HandleFightResult(FightResult? fightResult, MatchAbortReason? abortReason) =>
        (delayedFightResult, delayedAbortReason) = (fightResult, abortReason);

    /// <summary>
    /// A result takes precedence over an abort reason, and each is shown once. With both set, this
    /// call shows the result and the next one the message; with neither, the tutorial is told that
    /// the lobby has been reached.
    /// </summary>
    public void ShowFightResultsIfNeeded()
    {
        if (delayedFightResult is { } result)
        {
            // Cleared before the window opens, so a call made while it opens does not show the
            // result again.
            delayedFightResult = null;
            UIManager.Instance.ShowWindow(
                UIWindowType.BattleResultWindow, new BattleResultWindowContext(result.BattleResultModel!));
            // The loading overlay goes last, so the lobby does not show through before the result
            // window is up.
            UIManager.Instance.HideOverlay(UIWindowType.LoadingWindow);
        }
        else if (delayedAbortReason is null)
        {
            TutorialTriggerEvent.Announce(TutorialCoordinatorSubsystem.LobbyTransferTriggerId);
        }
        else
        {
            var message = new ConfirmationWindowContext(
                "main_window_reconnect_failed_title".Localize(), "main_window_reconnect_failed_text".Localize());
            UIManager.Instance.ShowWindow(UIWindowType.ConfirmationWindow, message);
            delayedAbortReason = null;
        }
    }

    public void EnterMainWindowScope()
    {
        showRewardSystem.EnterActionScope(ActionScope.MainWindowScope);
        IsInMainWindowScopeChanged?.Invoke(true);
    }

    public void ExitMainWindowScope()
    {
        showRewardSystem.ExitActionScope(ActionScope.MainWindowScope);
        IsInMainWindowScopeChanged?.Invoke(false);
    }

    public void AskToExit()
    {
        var dialog = new GeneralDialogWindowModel(
            "main_window_wanna_quit_header".Localize(), "main_window_wanna_quit_body".Localize());
        // Yes alone quits; no and the cross run an empty action and leave the player in the lobby.
        dialog.SetYesFunction("main_window_wanna_quit_yes".Localize(), Application.Quit);
        dialog.SetNoFunction("main_window_wanna_quit_no".Localize(), GeneralDialogWindowModel.EmptyAction);
        dialog.SetCrossFunction(GeneralDialogWindowModel.EmptyAction);
        UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
    }

    public void RequestClaimScrapChest() =>
        ScrapController.ClaimScrapChest().Done(OnScrapChestClaimed, UIManager.ErrorHandler);

    public void RequestScrapCheck() => ScrapController.CheckScrapLimit().Catch(UIManager.ErrorHandler);

    public void HandleTutorialReward()
    {
        var records = gameplayModel.ClientOnlyFields;
        // Nothing is granted here: the record is marked and saved. The flag is set before saving,
        // so later calls do not save again even if this save fails.
        if (!records.TutorialController.rewardReceived)
        {
            records.TutorialController.rewardReceived = true;
            records.SaveTutorialController().Catch(UIManager.ErrorHandler);
        }
    }

    /// <summary>
    /// The promise is resolved at once and does not wait for the login, whose success arrives
    /// through UserAuthenticated.
    /// </summary>
    public Promise ResolveProgressRecoveryRequest(bool useFirst)
    {
        Login.SelectAccount(useFirst);
        return Promise.Resolved();
    }

    /// <summary>For developers: books a made-up fight for the current car.</summary>
    public Promise TakeOneFight(int gameMapDataId, bool isVictory, int placeInTeam)
    {
        // A car id below zero means that no car is owned. Both refusals come before takingOneFight
        // is set, so they leave a running fight's flag untouched.
        if (CurrentCarId < 0)
        {
            return Promise.Rejected(new InvalidOperationException("You cannot take a fight without car."));
        }

        if (takingOneFight)
        {
            return Promise.Rejected(new InvalidOperationException("TakeOneFight already in progress."));
        }

        takingOneFight = true;
        var promise = new Promise();
        battleRewardsSystem.ApplyBattleResults(MakeUpFight(gameMapDataId, isVictory, placeInTeam)).Done(
            _ =>
            {
                // Reset before the promise settles, so code waiting on it can start another fight
                // straight away.
                takingOneFight = false;
                promise.Resolve();
            },
            exception =>
            {
                takingOneFight = false;
                promise.Reject(exception);
            });
        return promise;
    }

    public IReadOnlyDictionary<int, GameMapData> GetAvailableMaps() => Content.GameMapsStorage.Objects;

    public double CurrentTimeResolver() => networkTime.GetCurrentUnixTimeStamp();

    /// <summary>
    /// An id without an entry in the car storage leaves the image as it was.
    /// </summary>
    public void GetCarImage(int carId, Image image)
    {
        if (Content.CarStorage.GetVoByKey(carId) is { } car)
        {
            SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, image);
        }
    }

    public List<CommonSettings.LobbyBankPicture> GetAvailableBankPictures() =>
        Content.SettingsData.commonSettings.lobbyBankPictures;

    public LineAreaBankModel CreateLineAreaBankModel(CommonSettings.LobbyBankPicture picture) =>
        new(provider, picture.picture, picture.bankTab);

    public FortunePopupWindowModel CreateFortunePopupWindowModel() => LobbyWindows.CreateFortuneModel(provider);

    public FuseWindowModel CreateFuseWindowModel() => new(provider);

    /// <summary>
    /// The caller chooses map, outcome and place, and the current car is used; the rewards and
    /// scores are constants. Each call gets a fresh match id. The multiplier is
    /// fortuneRewardModificator when the player has some fortune currency and 1 with none.
    /// </summary>
    private FightResult MakeUpFight(int mapId, bool isVictory, int placeInTeam) => new()
    {
        RewardXP = 600,
        RewardSC = 100,
        RewardDetails = 10,
        RewardScrap = 100,
        MatchStateWrapper = new(isVictory ? MatchState.Victory : MatchState.Defeat, placeInTeam, TimeOut: false),
        PlaceInTeam = placeInTeam,
        CarId = CurrentCarId,
        Kills = 5,
        Score = 100,
        MapId = mapId,
        MatchGuid = $"{Guid.NewGuid()}",
        Distance = 3000,
        UsedAbilities = new() { [15] = 3 },
        FightMultiplier =
            Currencies.FortuneCurrency > 0 ? Content.SettingsData.advertSettings.fortuneRewardModificator : 1,
    };

    /// <summary>
    /// Null raises the not-ready event; a list, even an empty one, goes to the reward queue.
    /// </summary>
    private void OnScrapChestClaimed(List<GenericReward>? rewards)
    {
        if (rewards is null)
        {
            NotReadyScrapChestOpeningAttempted?.Invoke();
        }
        else
        {
            gameScopeScheduler.EnqueueReward(rewards);
        }
    }

    /// <summary>
    /// Raised directly, without Post, so the money model has to call it on the main thread for the
    /// class's promise to hold; the same goes for experience.
    /// </summary>
    private void OnCurrencyChanged() => CurrenciesChanged?.Invoke();

    private void OnExperienceChanged() => ExperienceChanged?.Invoke();

    private void OnScrapChanged(int old, int now) => Post(ScrapChanged);

    private void OnProfileChanged<T>(T old, T now) => Post(ProfileChanged);

    /// <summary>
    /// The lambda reads the event when it runs on the engine thread, so a subscriber removed
    /// meanwhile is not called.
    /// </summary>
    private void OnNeedChooseUser(UserAccountInformation first, UserAccountInformation second) =>
        Post(() => ProgressRecoveryRequested?.Invoke(first, second));

    private void OnUserAuthenticated(string userId, bool reloadRequested) => Post(() => UserAuthenticated?.Invoke());

    private void Post(Action? handlers)
    {
        if (handlers is not null)
        {
            engineThread.ExecuteOnEngineThread(handlers);
        }
    }
}
