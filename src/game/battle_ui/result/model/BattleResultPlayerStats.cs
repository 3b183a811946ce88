namespace Skidova.Game.BattleUi;

/// <summary>One player's numbers in a battle, and his place in his team for each. The best place is 0.</summary>
public sealed record BattleResultPlayerStats(int Kills, int Death, int Assists, int Damage, int Coins, int Points)
{
    private readonly Dictionary<BattleResultStat, int> places = [];

    public int GetStat(BattleResultStat stat) => stat switch
    {
        BattleResultStat.Coins => Coins,
        BattleResultStat.Kills => Kills,
        BattleResultStat.Assists => Assists,
        BattleResultStat.Damage => Damage,
        BattleResultStat.Death => Death,
        BattleResultStat.Points => Points,
        _ => 0,
    };

    public int GetStatPlace(BattleResultStat stat) => places.GetValueOrDefault(stat);

    public void SetStatPlace(BattleResultStat stat, int place) => places[stat] = place;
}
