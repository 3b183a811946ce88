/*
 * Readies an already loaded arena for battle, in one synchronous pass. PrepareMatch sets the frame
 * rate, looks up the level settings, warms up the shaders and raises CompletedEvent before it
 * returns. Missing level settings do not stop the pass; they only make the result unsuccessful.
 */
namespace Skidova.Game.Match;

/// <summary>Sets the battle's frame rate, finds the arena's level settings and warms up the battle's shaders.</summary>
public sealed class MatchPreparer(EngineUtilsSubsystem engineUtils, ILog logger)
{
    private const string BattleShaderVariants = "ShaderVariants/SKDV_ShaderVariants-UsedOnly-Battle-2";

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchPreparer));

    /// <summary>
    /// Kept after the first successful load, so later matches warm up the same collection.
    /// </summary>
    private IShaderVariantCollection? shaderVariants;

    public event Action<MatchPreparerResult>? CompletedEvent;

    public bool InProgress { get; private set; }

    /// <summary>-1 leaves the rate to the platform.</summary>
    public static int GetTargetFrameRate() => Device.Platform == DevicePlatform.Editor
        ? -1
        : ContentManager.Instance.Map.SettingsData.allowHighFramerate ? 60 : 30;

    public void PrepareMatch(GameMapData gameMapData, IBattleHudBase battleHud)
    {
        InProgress = true;
        logger.LogInfo(Tag, "Preparing match");
        engineUtils.SetFramerate(GetTargetFrameRate());
        var levelSettings = GatherLevelSettings(gameMapData.LevelData!.resourceId);
        WarmupShaders();
        // Cleared before the event, so handlers already see the preparation as finished.
        InProgress = false;
        CompletedEvent?.Invoke(new MatchPreparerResult(levelSettings, battleHud));
    }

    /// <summary>
    /// Asks only the root objects of loaded scenes with exactly this name and takes the first
    /// settings found, or null if there are none.
    /// </summary>
    public LevelSettings? GatherLevelSettings(string levelScene)
    {
        var found = Scenes.All.Where(scene => scene.Name == levelScene)
            .SelectMany(scene => scene.Roots)
            .Select(root => root.Get<LevelSettings>())
            .FirstOrDefault(settings => settings is not null);
        logger.LogInfo(Tag, "Found LevelSettings on scene: {0}", found is not null);
        return found;
    }

    /// <summary>A renderer that compiles all its shaders as it starts registers no collection.</summary>
    public void WarmupShaders()
    {
        logger.LogInfo(Tag, "Warmup shaders");
        shaderVariants ??= Resources.Load<IShaderVariantCollection>(BattleShaderVariants);
        shaderVariants?.WarmUp();
    }
}
