namespace Skidova.Game.BattleUi;

/// <summary>One player's numbers in a battle, and his place in his team for each. The best place is 0.</summary>
public sealed record BattleResultPlayerStats(int Kills, int Assists, int Damage, int Death, int Points, int Coins)
{
    private readonly Dictionary<BattleResultStat, int> places = [];

    public int KillsPlace => GetStatPlace(BattleResultStat.Kills);

    public int AssistsPlace => GetStatPlace(BattleResultStat.Assists);

    public int DamagePlace => GetStatPlace(BattleResultStat.Damage);

    public int DeathPlace => GetStatPlace(BattleResultStat.Death);

    public int PointsPlace => GetStatPlace(BattleResultStat.Points);

    public int CoinsPlace => GetStatPlace(BattleResultStat.Coins);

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

    /// <summary>Nothing for a statistic that is not counted.</summary>
    public void SetStatPlace(BattleResultStat stat, int place)
    {
        if (Enum.IsDefined(stat))
        {
            places[stat] = place;
        }
    }
}
