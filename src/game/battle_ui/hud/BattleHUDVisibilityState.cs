namespace Skidova.Game.BattleUi;

/// <summary>The views of a battle HUD; each shows a fixed set of drawing groups.</summary>
public enum BattleHUDVisibilityState
{
    WaitingPlayersGroup = 0,
    StartCountdownGroup = 1,
    RespawnGroup = 2,
    BattleGroup = 3,
    KillCamGroup = 4,
    InfoAbilityGroup = 5,
    StatisticsGroup = 6,
    MatchStoppedGroup = 7,
    Permanent = 8,
}
