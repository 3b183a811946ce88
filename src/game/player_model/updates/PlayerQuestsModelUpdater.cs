/*
 * Sets the due date, or weighs the path's length and the command to change, add or remove a quest.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "quests". A new quest is named by its template, a held one by position.</summary>
internal static class PlayerQuestsModelUpdater
{
    public static void UpdateModel(PlayerQuestsModel quests, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "due_date_sec":
                quests.DueDateSec.Set(update.Leaf.IntData);
                break;
            // Must come before the other two cases, which do not test the length:
            // player_quests/progress changes a held quest whatever the command is.
            case "player_quests" when !update.EndsHere:
                QuestModelUpdater.UpdateModel(update.ItemOf(quests.Quests), update.Next);
                break;
            case "player_quests" when update.Adds:
                quests.AddQuest(QuestModel.CreateModel(update.Index));
                break;
            // With an empty index list a removal matches no case and does nothing, where ItemOf
            // would throw.
            case "player_quests" when update is { Removes: true, Indexes.Count: > 0 }:
                quests.RemoveQuest(update.ItemOf(quests.Quests));
                break;
        }
    }
}
