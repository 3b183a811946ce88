namespace Skidova.Game.MetaModel;

/// <summary>
/// Applies updates below "stat". The per-car and per-ability counts read the index list as it is, so that a missing key
/// fails with the list's own error.
/// </summary>
internal static class StatsModelUpdater
{
    public static void UpdateModel(StatsModel stats, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "is_spender":
                stats.IsSpender.Set(update.Data.BoolData);
                break;
            case "fightsCntByCar":
                stats.SetFightCountsByCar(update.Indexes[0], update.Data.IntData);
                break;
            case "abilities":
                stats.SetAbilityUsageCount(update.Indexes[0], update.Data.IntData);
                break;
            default:
                TotalOf(stats, update).Set(update.Data.IntData);
                break;
        }
    }

    private static ObservableValue<int> TotalOf(StatsModel stats, UpdateCursor update) => update.Field switch
    {
        "change_name_cnt" => stats.ChangeNameCounter,
        "victories" => stats.Victories,
        "fightsCnt" => stats.FightsCount,
        "kills" => stats.Kills,
        "deaths" => stats.Deaths,
        "bestKills" => stats.BestKills,
        "total_distance" => stats.TotalDistance,
        _ => throw update.UnknownField(),
    };
}
