/*
 * Lists the sub-models, the sub-controllers and the features that make up a coins match. Each step
 * leans on the one before: CoinsMatchStateController looks up CoinsModel as it is constructed, and
 * CoinsScoreController looks up both.
 */
namespace Skidova.Game.Modes;

/// <summary>Puts a coins match together.</summary>
public sealed class CoinsMatchModeInitializator(MatchModeServices match) : PlayableMatchModeInitializator(match)
{
    public override List<IMatchSubModel> GetMatchSubModels() =>
    [
        new PlayerEyeModel(),
        new AbilitiesRecoveryDataModel(),
        new MatchLifetimeStateModel(Match.InitialData.MatchGuid),
        new CoinsModel(),
        new PlayerParametersModel(),
        new BuffZonesModel(),
    ];

    public override List<IModelStateSubController> GetMatchSubControllers() =>
    [
        new PlayersMatchStateController(Match.Model),
        new AbilitiesRecoveryStateController(Match.Model),
        new MatchLifetimeStateController(Match.Model),
        new CoinsMatchStateController(Match.Model),
        BuildBuffZonesController(),
    ];

    /// <summary>
    /// The HUD is passed as null if it is of another type, whereas a game mode of another type
    /// makes the cast throw.
    /// </summary>
    public override List<IGameFeature> GetMatchFeatures() => BuildFeatures(
        new CoinsMiniMapViewModel(Match.Model, Match.GameMode, Match.Map.LevelData!, Match.LevelSettings),
        Match.BattleHud as CoinsGameModeBattleHUD,
        new CoinsScoreController((CoinsGameModeData)Match.GameMode, Match.StateController, Match.Timeline),
        Match.StateController.GetSubController<CoinsMatchStateController>());
}
