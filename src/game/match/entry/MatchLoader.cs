/*
 * Runs one match load at a time as a chain of asynchronous steps. LoadMatch starts the resources,
 * LoadScene then fetches the HUD template and the scene, and the HUD is instantiated once the
 * scene is there. Success and failure both end in Complete, which raises CompletedEvent; a null
 * HUD in the result means failure.
 */
namespace Skidova.Game.Match;

/// <summary>Loads what a battle needs, in order: the battle resources, the mode's HUD and the arena's scene.</summary>
public sealed class MatchLoader(SharedResources sharedResources, ILog logger)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(MatchLoader));

    public event Action<MatchLoaderResult>? CompletedEvent;

    public bool IsInProgress { get; private set; }

    public void LoadMatch(GameMapData gameMapData)
    {
        // A call during a running load is logged and dropped, and raises no event of its own.
        if (IsInProgress)
        {
            logger.LogError(Tag, "Loading match already in progress and cannot be started again right now.");
            return;
        }

        IsInProgress = true;
        logger.LogInfo(Tag, "LoadMatch started");
        sharedResources.LoadResourceForCategory(SharedResourceCategory.BattleResources).Done(
            () => LoadScene(gameMapData),
            error => Fail(error, "Cannot prepare match. Error in battle resources loading."));
    }

    private void LoadScene(GameMapData map)
    {
        logger.LogInfo(Tag, "Match resources loaded successfully.");
        // Checked before the scene, so a mode without a HUD fails without starting the scene load.
        if (TryLoadBattleHud(map.gameModeType) is not { } hudTemplate)
        {
            Fail(null, $"Unable to load battleHUD for gameModeType {map.gameModeType}");
            return;
        }

        logger.LogInfo(Tag, "Loading match scene.");
        Scenes.LoadAsync(map.LevelData!.resourceId)
            .Select(_ =>
            {
                logger.LogInfo(Tag, "Match scene loaded.");
                return hudTemplate.Instantiate().Require<IBattleHudBase>();
            })
            .Done(Complete, error => Fail(error, "Cannot prepare match. Error in scene loading."));
    }

    /// <summary>
    /// Gives null for a mode that has no HUD path.
    /// </summary>
    private Template? TryLoadBattleHud(GameModeType mode)
    {
        logger.LogInfo(Tag, "Loading match gameMode battleHUD: {0}.", mode);
        var settings = ContentManager.Instance.Map.FightSettingsData;
        var path = mode switch
        {
            GameModeType.TeamDeathmatch => settings.teamDeathmatchGameModeBattleHUDPrefabName,
            GameModeType.Bomb => settings.bombGameModeBattleHUDPrefabName,
            GameModeType.Coins => settings.coinsGameModeBattleHUDPrefabName,
            _ => null,
        };
        return path is null ? null : Resources.Load<Template>(path);
    }

    /// <summary>
    /// The error is null when a step failed without an exception.
    /// </summary>
    private void Fail(Exception? error, string message)
    {
        logger.Log(Tag, error, message);
        Complete(null);
    }

    private void Complete(IBattleHudBase? hud)
    {
        // Only the first ending of a load is reported.
        if (!IsInProgress)
        {
            return;
        }

        // Cleared before the event, so that a handler may call LoadMatch again at once.
        IsInProgress = false;
        CompletedEvent?.Invoke(new MatchLoaderResult(hud));
    }
}
