namespace Skidova.Game.MetaModel;

/// <summary>A claimed level and what came with it.</summary>
public sealed record LevelUpInfo(int NewLevel, List<GenericReward> Rewards);

/// <summary>Turns experience into what the level bar shows, and claims the levels reached.</summary>
public sealed class ProgressController(
    MetaGameplayServer metaServer, ContentMap contentMap, PlayerModel playerModel, EngineThread engineThread)
{
    private bool levelUpInProgress;

    /// <summary>Raised on the main thread.</summary>
    public event Action? LevelChanged;

    /// <summary>Raised on the main thread.</summary>
    public event Action? ExperienceChanged;

    public int CurrentExperience => playerModel.Profile.Experience;

    /// <summary>The level that the experience reaches, from 0, whether it was claimed or not.</summary>
    public int CurrentLevelIndex => Levels.GetLevelIndexByExperienceForGUI(CurrentExperience);

    public int ExperienceForCurrentLevel => Levels.GetExperienceByLevelIndex(CurrentLevelIndex);

    public int ExperienceForNextLevel => Levels.GetExperienceByLevelIndex(CurrentLevelIndex + 1);

    private ProgressStorage Levels => contentMap.ProgressStorage;

    public bool IsNextLevel(int currentExperience, int currentLevel) =>
        currentLevel < Levels.GetLevelIndexByExperience(currentExperience);

    public void Subscribe()
    {
        playerModel.Profile.Experience.Changed += OnExperienceChanged;
        playerModel.Profile.Level.Changed += OnLevelChanged;
    }

    public void Unsubcribe()
    {
        playerModel.Profile.Experience.Changed -= OnExperienceChanged;
        playerModel.Profile.Level.Changed -= OnLevelChanged;
    }

    /// <summary>Null when no level is due, another claim is running or the claim fails. Never rejected.</summary>
    public Promise<LevelUpInfo?> RequestLevelUp()
    {
        if (levelUpInProgress || !IsNextLevel(CurrentExperience, playerModel.Profile.Level))
        {
            return Promise<LevelUpInfo?>.Resolved(null);
        }

        levelUpInProgress = true;
        var promise = new Promise<LevelUpInfo?>();
        engineThread.RunRequest(Claim, InfoOf).OrElse(null).Done(info =>
        {
            promise.Resolve(info);
            Log.Default.LogInfo("RequestLevelUp request resulted: {0}", info is not null);
            levelUpInProgress = false;
        });
        return promise;
    }

    private Task<LevelUpComplexRequest> Claim()
    {
        Log.Default.LogInfo("RequestLevelUp request levelup");
        return metaServer.RequestLevelUp();
    }

    private static LevelUpInfo? InfoOf(LevelUpComplexRequest claim) =>
        claim.Succeeded ? new LevelUpInfo(claim.ReceivedData.NewLevel, claim.ReceivedData.Rewards) : null;

    private void OnExperienceChanged(int old, int now) => Relay(ExperienceChanged);

    private void OnLevelChanged(int old, int now) => Relay(LevelChanged);

    private void Relay(Action? handlers)
    {
        if (handlers is not null)
        {
            engineThread.ExecuteOnEngineThread(handlers);
        }
    }
}
