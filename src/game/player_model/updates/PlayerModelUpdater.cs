namespace Skidova.Game.MetaModel;

/// <summary>Routes an update from the root of the model. The field names are a contract with the server.</summary>
internal static class PlayerModelUpdater
{
    public static void UpdateModel(PlayerModel model, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "selected_car":
                model.SelectedCar.Set(update.Data.IntData);
                break;
            case "is_banned":
                model.IsBanned.Set(update.Data.BoolData);
                break;
            case "profile":
                UpdateProfile(model.Profile, update.Next);
                break;
            case "inventory":
                InventoryModelUpdater.UpdateModel(model.Inventory, update.Next);
                break;
            case "scrap":
                UpdateScrap(model.Scrap, update.Next);
                break;
            case "stat":
                UpdateStats(model.Stats, update.Next);
                break;
            case "decisions":
                UpdateDecisions(model.Decisions, update.Next);
                break;
            case "quests":
                PlayerQuestsModelUpdater.UpdateModel(model.Quests, update.Next);
                break;
            case "challenges":
                PlayerChallengesModelUpdater.UpdateModel(model.Challenges, update.Next);
                break;
            default:
                throw update.UnknownField();
        }
    }

    private static void UpdateProfile(PlayerProfileModel profile, UpdateCursor update)
    {
        if (update.Field == "name")
        {
            profile.Name.Set(update.Leaf.StringData);
            return;
        }

        var number = update.Field switch
        {
            "experience" => profile.Experience,
            "level" => profile.Level,
            "avatar_id" => profile.AvatarId,
            _ => throw update.UnknownField(),
        };
        number.Set(update.Leaf.IntData);
    }

    private static void UpdateScrap(ScrapModel scrap, UpdateCursor update)
    {
        var number = update.Field switch
        {
            "slots_ready" => scrap.SlotsReady,
            "amount" => scrap.AmountInLastChest,
            _ => throw update.UnknownField(),
        };
        number.Set(update.Leaf.IntData);
    }

    private static void UpdateStats(StatsModel stats, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "is_spender":
                stats.IsSpender.Set(update.Data.BoolData);
                break;
            case "fightsCntByCar":
                stats.SetFightCountsByCar(update.Index, update.Data.IntData);
                break;
            case "abilities":
                stats.SetAbilityUsageCount(update.Index, update.Data.IntData);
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

    private static void UpdateDecisions(DecisionsModel decisions, UpdateCursor update)
    {
        if (update.Field != "awaiting_player_decisions")
        {
            throw update.UnknownField();
        }

        if (!update.EndsHere)
        {
            Log.Default.LogWarning("[DecisionsModelUpdater]: Unexpected operation during model update");
        }
        else if (update.Adds)
        {
            decisions.AddAwaitingPlayerDecision(update.Index);
        }
        else if (update.Removes)
        {
            decisions.RemoveAwaitingPlayerDecision(update.Index);
        }
    }
}
