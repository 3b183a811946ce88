namespace Skidova.Game.BattleUi;

/// <summary>Decides the medal places and the order of the players of one team.</summary>
public static class BattleResultPlayersSorter
{
    /// <summary>No place at all: for a statistic that nobody in the team scored.</summary>
    public const int DefaultPlace = 3;

    /// <summary>Ties share a place and the next value takes the next one. For deaths, fewest is best.</summary>
    public static void SetStatPlaces(List<BattleResultPlayer>? players)
    {
        if (players is null or [])
        {
            return;
        }

        foreach (var stat in Enum.GetValues<BattleResultStat>())
        {
            var values = players.Select(player => player.Stats.GetStat(stat)).Distinct();
            var ranking = (stat == BattleResultStat.Death ? values.Order() : values.OrderDescending()).ToList();
            var nobodyScored = ranking.Max() == 0;
            foreach (var stats in players.Select(player => player.Stats))
            {
                stats.SetStatPlace(stat, nobodyScored ? DefaultPlace : ranking.IndexOf(stats.GetStat(stat)));
            }
        }
    }

    /// <summary>Most points first; then most kills, fewest deaths and most coins.</summary>
    public static void Sort(List<BattleResultPlayer> players) =>
        players.Sort(static (x, y) => Merit(y.Stats).CompareTo(Merit(x.Stats)));

    private static (int, int, int, int) Merit(BattleResultPlayerStats stats) =>
        (stats.Points, stats.Kills, -stats.Death, stats.Coins);
}
