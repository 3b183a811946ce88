namespace Skidova.Game.BattleUi;

/// <summary>How a battle ended, and the seconds of game time that its announcement takes.</summary>
public sealed record EndBattleResultModel(
    MatchState MatchState, float FirstTimeDelay, float SecondTimeDelay, float VisualDelayTime);
