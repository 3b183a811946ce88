namespace Skidova.Game.Modes;

/// <summary>Puts a coins match together. Its coins come right after the match's lifetime, in both lists.</summary>
public sealed class CoinsMatchModeInitializator(MatchModeServices match) : PlayableMatchModeInitializator(match)
{
    public override List<IMatchSubModel> GetMatchSubModels() =>
        InsertAfter<IMatchSubModel, MatchLifetimeStateModel>(base.GetMatchSubModels(), new CoinsModel());

    public override List<IModelStateSubController> GetMatchSubControllers() => InsertAfter<
        IModelStateSubController, MatchLifetimeStateController>(
        base.GetMatchSubControllers(), new CoinsMatchStateController(Match.Model));

    public override List<IGameFeature> GetMatchFeatures() => BuildFeatures(
        new CoinsMiniMapViewModel(Match.Model, Match.GameMode, Match.Map.LevelData!, Match.LevelSettings),
        new CoinsScoreController((CoinsGameModeData)Match.GameMode, Match.StateController, Match.Timeline),
        Match.StateController.GetSubController<CoinsMatchStateController>());

    private static List<T> InsertAfter<T, TPrevious>(List<T> items, T item)
        where TPrevious : T
    {
        items.Insert(items.FindIndex(each => each is TPrevious) + 1, item);
        return items;
    }
}
