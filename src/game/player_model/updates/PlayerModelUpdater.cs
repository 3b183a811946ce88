/*
 * Dispatches one pushed change by the current element of its path: two scalar fields are set here,
 * and each other known name hands its sub-model to that model's own updater with the cursor moved
 * one element on. For example, the path profile/level matches "profile" here, and
 * PlayerProfileModelUpdater then sees "level". The cursor is a value, so Next leaves this method's
 * copy where it was.
 */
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
                // Next does not check the length: a path that stops at "profile" throws only when
                // the updater below reads Field.
                PlayerProfileModelUpdater.UpdateModel(model.Profile, update.Next);
                break;
            case "inventory":
                InventoryModelUpdater.UpdateModel(model.Inventory, update.Next);
                break;
            case "scrap":
                ScrapModelUpdater.UpdateModel(model.Scrap, update.Next);
                break;
            case "stat":
                StatsModelUpdater.UpdateModel(model.Stats, update.Next);
                break;
            case "decisions":
                DecisionsModelUpdater.UpdateModel(model.Decisions, update.Next);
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
}
