/*
 * Turns received rewards and level-ups into popup actions in the MetaGameScope queue of
 * ScopeScheduler. Each action shows a window and, once that closes, calls MoveToNextAction to
 * release the queue. A change of experience requests a level-up, and its answer either queues a
 * popup or, when no level was gained, leads to the rate-us check and a tutorial restart. After the
 * last pending level the same follow-up waits for the reward popup to close, and may offer cars
 * instead of the rate-us check. Answers and closing callbacks can arrive after Deinit, so
 * isRetired guards the steps that would go on from there.
 */
namespace Skidova.Game.Lobby;

/// <summary>Feeds the popup queue with rewards and level-ups, and decides what follows the last of them.</summary>
public sealed class GameScopeScheduler : ISubsystem
{
    private const string Name = nameof(GameScopeScheduler);

    /// <summary>
    /// Advances only through the update callback that Init registers; the delayed rate-us check
    /// depends on it.
    /// </summary>
    private readonly PrimitiveFramer framer = new();
    private ISubsystemProvider subsystemProvider = null!;
    private PlatformStoreSubsystem platformStore = null!;
    private GameplayModel gameplayModel = null!;
    private ScopeScheduler scopeScheduler = null!;
    private AppsFlyerSystem appsFlyerSystem = null!;
    private KVTSystem kvtSystem = null!;
    private EngineEvents engineEvents = null!;
    /// <summary>
    /// Kept because Deinit needs this handle to remove the update callback.
    /// </summary>
    private EngineEventHandle updateHandler = null!;
    /// <summary>
    /// Set by Deinit and not reset, so this instance is not meant to be initialized again.
    /// </summary>
    private bool isRetired;

    /// <summary>The lobby was entered from a fight, which allows one rate-us check.</summary>
    public bool IsAfterFight { get; set; }

    private ProgressController Progress => gameplayModel.ProgressController;

    private StatsModel Stats => gameplayModel.PlayerModel.Stats;

    /// <summary>
    /// The subsystems are fetched before anything is subscribed, since Progress and Stats both read
    /// gameplayModel.
    /// </summary>
    public void Init(ISubsystemProvider subsystemProvider)
    {
        this.subsystemProvider = subsystemProvider;
        scopeScheduler = subsystemProvider.GetSubsystem<ScopeScheduler>();
        platformStore = subsystemProvider.GetSubsystem<PlatformStoreSubsystem>();
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        appsFlyerSystem = subsystemProvider.GetSubsystem<AppsFlyerSystem>();
        kvtSystem = subsystemProvider.GetSubsystem<KVTSystem>();
        engineEvents = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Events;

        platformStore.InAppRewardReceived += EnqueueReward;
        Progress.ExperienceChanged += CheckLevelUp;
        updateHandler = engineEvents.UpdateCallbacks.Add(framer.Update);
        Stats.Victories.Changed += OnVictoriesChanged;
        Stats.FightsCount.Changed += OnFightsCountChanged;
    }

    public void Deinit()
    {
        isRetired = true;
        platformStore.InAppRewardReceived -= EnqueueReward;
        Progress.ExperienceChanged -= CheckLevelUp;
        engineEvents.UpdateCallbacks.Remove(updateHandler);
        Stats.Victories.Changed -= OnVictoriesChanged;
        Stats.FightsCount.Changed -= OnFightsCountChanged;
    }

    /// <summary>
    /// The popup may open much later, when the scope is open and idle. The lambda holds the same
    /// list, not a copy, so the caller should not change it after this call.
    /// </summary>
    public void EnqueueReward(List<GenericReward> rewards) =>
        scopeScheduler.EnqueueAction(scope => ShowRewardWindow(rewards, scope), ActionScope.MetaGameScope);

    private static void OnVictoriesChanged(int old, int now) =>
        Log.Default.LogInfo("[{0}] rate us checking victories. Count {1}", Name, now);

    private static void OnFightsCountChanged(int old, int now) =>
        Log.Default.LogInfo("[{0}] rate us checking fights. Count {1}", Name, now);

    private void ShowRewardWindow(List<GenericReward> rewards, ActionScope scope)
    {
        // This callback is what releases the scope. Without it the queue would stay marked as
        // running and no later popup of the scope would appear.
        UIManager.Instance.InvokeActionAfterClosing(
            UIWindowType.ChestRewardPopupWindow, () => scopeScheduler.MoveToNextAction(scope));
        UIManager.Instance.ShowWindow(
            UIWindowType.ChestRewardPopupWindow,
            new ChestRewardPopupWindowContext(new ChestRewardPopupWindowModel(rewards, gameplayModel, kvtSystem)));
    }

    /// <summary>
    /// The answer arrives asynchronously in OnLevelUpAnswered. A failed request is only logged, so
    /// neither a popup nor the rate-us check follows it.
    /// </summary>
    private void CheckLevelUp() => Progress.RequestLevelUp().Done(
        OnLevelUpAnswered, exception => Log.Default.Log(exception, "Exception while levelUp request"));

    private void OnLevelUpAnswered(LevelUpInfo? info)
    {
        if (isRetired)
        {
            return;
        }

        // No level was gained, so there is no popup whose closing could trigger the follow-up; it
        // is started from here.
        if (info is null)
        {
            framer.FireAfter(1, TryShowRateUsWindow);
            RestartTutorial();
            return;
        }

        appsFlyerSystem.TrackProgressEvent(info.NewLevel, Progress.CurrentExperience);
        // Levels 10 and 5 report an event of their own in addition to the general progress event
        // above.
        if (info.NewLevel == 10)
        {
            appsFlyerSystem.TrackLevel10Event();
        }
        else if (info.NewLevel == 5)
        {
            appsFlyerSystem.TrackLevel5Event();
        }

        scopeScheduler.EnqueueAction(scope => ShowLevelUpWindow(info, scope), ActionScope.MetaGameScope);
    }

    private void ShowLevelUpWindow(LevelUpInfo info, ActionScope scope)
    {
        // The index counts from 0 and the profile's level from 1.
        var pendingLevels = Progress.CurrentLevelIndex + 1 - gameplayModel.PlayerModel.Profile.Level;
        // The level count is taken before the popup opens. With a level index of 6 and a profile
        // level of 5, 6 + 1 - 5 leaves 2 levels pending, so closing requests the next one. With a
        // profile level of 7 nothing is pending and no request follows. The queue moves on first,
        // so the scope is already released when the next answer enqueues its popup.
        UIManager.Instance.InvokeActionAfterClosing(UIWindowType.LevelUpPopupWindow, () =>
        {
            scopeScheduler.MoveToNextAction(scope);
            if (pendingLevels > 0 && !isRetired)
            {
                CheckLevelUp();
            }
        });

        var model = new LevelUpPopupWindowModel(subsystemProvider, info.Rewards, info.NewLevel);
        UIManager.Instance.ShowWindow(UIWindowType.LevelUpPopupWindow, new LevelUpPopupWindowContext(model));
        // The follow-up is tied to the closing of the reward popup, not of the level-up popup, so
        // that it comes after the rewards.
        if (pendingLevels == 0)
        {
            UIManager.Instance.InvokeActionAfterClosing(UIWindowType.ChestRewardPopupWindow, OnLastLevelRewarded);
        }
    }

    private void OnLastLevelRewarded()
    {
        // Leaving the lobby closes the popup too, and nothing may open over the next state.
        if (isRetired)
        {
            return;
        }

        // A pending car choice takes precedence. IsAfterFight is then left set, so the rate-us
        // check remains available for a later call.
        if (gameplayModel.RewardChoiceController.HasAvailableDecision)
        {
            LobbyWindows.ShowAvailableCars(subsystemProvider);
        }
        else
        {
            TryShowRateUsWindow();
        }

        RestartTutorial();
    }

    private void RestartTutorial() => subsystemProvider.GetSubsystem<TutorialCoordinatorSubsystem>().Restart();

    private void TryShowRateUsWindow()
    {
        if (!IsAfterFight)
        {
            return;
        }

        // Cleared before the conditions are checked, so the one check is used up even if no window
        // is due.
        IsAfterFight = false;
        Log.Default.LogInfo("[{0}] rate us checking started", Name);
        var settings = ContentManager.Instance.Map.SettingsData.commonSettings;
        var record = gameplayModel.ClientOnlyFields.RateUsPersistenceController;
        var victories = Stats.Victories.Value;
        // A victory count triggers its schedule only once: with 3 victories and 3 already
        // recorded, the victory schedule is skipped and only the fights schedule can make the
        // window due.
        var isNewVictory = victories != record.victoriesCountChecked;
        var isDue = (isNewVictory && settings.victoriesCountRateUsSchedule.Contains(victories))
            || settings.fightsCountRateUsSchedule.Contains(Stats.FightsCount);

        // Recorded whether or not the window is due, so the same count is not examined again on
        // the next visit.
        if (isNewVictory)
        {
            record.victoriesCountChecked = victories;
            gameplayModel.ClientOnlyFields.SaveRateUsPersistenceController().Catch(UIManager.ErrorHandler);
        }

        // A player who has already rated is not asked again, though the victory count above is
        // still recorded.
        if (isDue && !record.isRated)
        {
            LobbyWindows.ShowRateUs(subsystemProvider);
        }

        Log.Default.LogInfo("[{0}] rate us checking finished", Name);
    }
}
