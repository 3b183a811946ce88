namespace Skidova.Game.BattleUi;

/// <summary>The kinds of notice in the combat log.</summary>
public enum CombatLogEntryType
{
    PlayerConnected = 0,
    PlayerDisconnected = 1,
    KillDetected = 2,
    CoinExceed = 3,
    CoinChange = 4,
    CoinMax = 5,
    DenyAbilityUseBeforeStart = 6,
}
