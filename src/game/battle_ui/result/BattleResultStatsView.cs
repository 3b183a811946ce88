namespace Skidova.Game.BattleUi;

/// <summary>A player's medal and number for each statistic.</summary>
public sealed class BattleResultStatsView(IReadOnlyList<BattleResultStatsView.Cell> cells) : UiComponent
{
    public void Refresh(BattleResultPlayerStats stats)
    {
        foreach (var (stat, medal, number) in cells)
        {
            medal.Sprite = MedalResourceHelper.GetMedalImage(stat, stats.GetStatPlace(stat));
            number?.SetNumber(stats.GetStat(stat));
        }
    }

    /// <summary>Where one statistic is shown.</summary>
    public sealed record Cell(BattleResultStat Stat, Image Medal, Label? Number);
}
