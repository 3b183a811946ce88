namespace Skidova.Game.Modes;

/// <summary>Puts a team deathmatch together.</summary>
public sealed class TeamDeathmatchMatchModelInitializator(MatchModeServices match)
    : PlayableMatchModeInitializator(match)
{
    public override List<IMatchSubModel> GetMatchSubModels() =>
        [.. base.GetMatchSubModels(), new TeamDeathmatchModel()];

    public override List<IModelStateSubController> GetMatchSubControllers() =>
        [.. base.GetMatchSubControllers(), new TeamDeathmatchMatchStateController(Match.Model)];

    public override List<IGameFeature> GetMatchFeatures() => BuildFeatures(
        new TeamDeathmatchMiniMapViewModel(Match.Model, Match.GameMode, Match.Map.LevelData!, Match.LevelSettings));
}
