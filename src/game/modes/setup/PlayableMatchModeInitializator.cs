/*
 * Assembles the features that playable modes have in common from the match's services. A derived
 * mode calls BuildFeatures with its own minimap, HUD and optional score source, and
 * BuildBuffZonesController for the zones' state. Both methods take the BuffZonesModel out of the
 * match model, so it has to be registered there first. Both create new objects on each call.
 */
namespace Skidova.Game.Modes;

/// <summary>What every playable mode is made of; a mode adds its own state, score source and minimap.</summary>
public abstract class PlayableMatchModeInitializator(MatchModeServices match) : MatchModeInitializatorBase
{
    protected MatchModeServices Match => match;

    protected BuffZonesController BuildBuffZonesController() => new(
        match.Timeline, match.Model.GetSubModel<BuffZonesModel>(), match.Players, match.LevelSettings);

    /// <summary>
    /// Without a scoreProvider, ScoreController counts combat events only.
    /// </summary>
    protected List<IGameFeature> BuildFeatures(
        IMiniMapViewModel miniMap,
        IBattleHudBase? analysedHud,
        ISpecificGameModeScoreProvider? scoreProvider = null,
        CoinsMatchStateController? coins = null)
    {
        var (model, players, timeline, level) = (match.Model, match.Players, match.Timeline, match.LevelSettings);
        var (mode, network) = (match.GameMode, match.Network);
        // Made before the list because other features need this very instance:
        // PlayerJumpedIntoPortal is raised only by the controller that is started and updated, so
        // a second one would stay silent for its listeners.
        var portals = new PortalZonesController(level, players, match.ControllerHandle, match.CameraController);
        // Also shared, between the feature list and InteractiveRespawnController.
        var actors = new ActorLifetimeController(
            model, match.FxPool, match.SystemsHub, network.Time, timeline, network.Players);
        return
        [
            new PlayerStatsWatcher(players, network.Time, match.Retranslator, mode),
            new PlayerDistanceWatcher(players, portals),
            actors,
            new ScoreController(mode, match.StateController, scoreProvider),
            new BuffZonesTriggerController(level, players, network.Players),
            new BuffZonesRefillController(timeline, model.GetSubModel<BuffZonesModel>(), network.Players),
            portals,
            new WarbannersController(level, players),
            new RewardController(mode, model, timeline),
            miniMap,
            new InteractiveRespawnController(players, mode, match.FxPool, match.Camera, actors, timeline),
            new BattleAnalyticController(
                coins, portals, players, model.GetSubModel<MatchLifetimeStateModel>(), analysedHud, timeline,
                match.Map, match.Analytics, new BattleAnalyticScoreSource(match.GameModeController), network),
            new DeadZoneController(players, level),
        ];
    }
}
