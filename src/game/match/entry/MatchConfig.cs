namespace Skidova.Game.Match;

/// <summary>The loaded map and HUD that a match is built on.</summary>
public sealed record MatchConfig(GameMapData GameMapData, LevelSettings LevelSettings, IBattleHudBase BattleHud);
