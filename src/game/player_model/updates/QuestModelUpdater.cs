/*
 * Sets one field of a quest that the caller has already looked up; the field must end the path, or
 * Leaf throws.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one quest.</summary>
internal static class QuestModelUpdater
{
    public static void UpdateModel(QuestModel quest, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "progress":
                quest.Progress.Set(update.Leaf.IntData);
                break;
            case "rewarded":
                quest.Rewarded.Set(update.Leaf.BoolData);
                break;
            case "template_id":
                // A plain assignment, with no Set call as for the two fields above.
                quest.TemplateId = update.Leaf.IntData;
                break;
            default:
                throw update.UnknownField();
        }
    }
}
