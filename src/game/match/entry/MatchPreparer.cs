namespace Skidova.Game.Match;

/// <summary>Sets the battle's frame rate and finds the level settings in the loaded arena.</summary>
public sealed class MatchPreparer(EngineUtilsSubsystem engineUtils, ILog logger)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchPreparer));

    public event Action<MatchPreparerResult>? CompletedEvent;

    public bool InProgress { get; private set; }

    public void PrepareMatch(GameMapData gameMapData, IBattleHudBase battleHud)
    {
        InProgress = true;
        logger.LogInfo(Tag, "Preparing match");
        engineUtils.SetFramerate(GetTargetFrameRate());
        var levelSettings = GatherLevelSettings(gameMapData.LevelData!.resourceId);
        InProgress = false;
        CompletedEvent?.Invoke(new MatchPreparerResult(levelSettings, battleHud));
    }

    private static int GetTargetFrameRate() => ContentManager.Instance.Map.SettingsData.allowHighFramerate ? 60 : 30;

    private LevelSettings? GatherLevelSettings(string levelScene)
    {
        var found = Scenes.All.Where(scene => scene.Name == levelScene)
            .SelectMany(scene => scene.Roots)
            .Select(root => root.Get<LevelSettings>())
            .FirstOrDefault(settings => settings is not null);
        logger.LogInfo(Tag, "Found LevelSettings on scene: {0}", found is not null);
        return found;
    }
}
