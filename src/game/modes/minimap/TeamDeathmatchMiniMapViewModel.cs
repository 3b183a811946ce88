namespace Skidova.Game.Modes;

/// <summary>The minimap of a team deathmatch.</summary>
public sealed class TeamDeathmatchMiniMapViewModel(
    MatchStateModel matchModel, GameModeDataBase gameMode, LevelData levelData, LevelSettings levelSettings)
    : MiniMapViewModelBase(matchModel, gameMode, levelData, levelSettings);
