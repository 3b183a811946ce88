namespace Skidova.Game.BattleUi;

/// <summary>What a battle counts for each player.</summary>
public enum BattleResultStat
{
    Coins,
    Kills,
    Assists,
    Damage,
    Death,
    Points,
}
