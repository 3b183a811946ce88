namespace Skidova.Game.Modes;

/// <summary>Puts a coins match together.</summary>
public sealed class CoinsMatchModeInitializator(MatchModeServices match) : PlayableMatchModeInitializator(match)
{
    public override List<IMatchSubModel> GetMatchSubModels() => [.. base.GetMatchSubModels(), new CoinsModel()];

    public override List<IModelStateSubController> GetMatchSubControllers() =>
        [.. base.GetMatchSubControllers(), new CoinsMatchStateController(Match.Model)];

    public override List<IGameFeature> GetMatchFeatures() => BuildFeatures(
        new CoinsMiniMapViewModel(Match.Model, Match.GameMode, Match.Map.LevelData!, Match.LevelSettings),
        new CoinsScoreController((CoinsGameModeData)Match.GameMode, Match.StateController, Match.Timeline),
        Match.StateController.GetSubController<CoinsMatchStateController>());
}
