/*
 * Lists the sub-models, state sub-controllers and features of a team deathmatch.
 * TeamDeathmatchMatchStateController looks up its sub-model on construction, so the models from
 * GetMatchSubModels must already be in Match.Model when GetMatchSubControllers is called.
 */
namespace Skidova.Game.Modes;

/// <summary>Puts a team deathmatch together.</summary>
public sealed class TeamDeathmatchMatchModelInitializator(MatchModeServices match)
    : PlayableMatchModeInitializator(match)
{
    public override List<IMatchSubModel> GetMatchSubModels() =>
    [
        new PlayerEyeModel(),
        new AbilitiesRecoveryDataModel(),
        new MatchLifetimeStateModel(Match.InitialData.MatchGuid),
        new PlayerParametersModel(),
        new BuffZonesModel(),
        new TeamDeathmatchModel(),
    ];

    public override List<IModelStateSubController> GetMatchSubControllers() =>
    [
        new PlayersMatchStateController(Match.Model),
        new AbilitiesRecoveryStateController(Match.Model),
        new MatchLifetimeStateController(Match.Model),
        BuildBuffZonesController(),
        new TeamDeathmatchMatchStateController(Match.Model),
    ];

    /// <summary>
    /// The level data is nullable but taken as present, so the map must have it before this call.
    /// </summary>
    public override List<IGameFeature> GetMatchFeatures() => BuildFeatures(
        new TeamDeathmatchMiniMapViewModel(Match.Model, Match.GameMode, Match.Map.LevelData!, Match.LevelSettings),
        Match.BattleHud);
}
