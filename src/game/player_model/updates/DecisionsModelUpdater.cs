/*
 * Adds or removes a decision the player still has to take.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "decisions".</summary>
internal static class DecisionsModelUpdater
{
    public static void UpdateModel(DecisionsModel decisions, UpdateCursor update)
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
            // The index is the decision's own number, not a position in the list. Commands other
            // than add and remove fall through without effect.
            decisions.AddAwaitingPlayerDecision(update.Index);
        }
        else if (update.Removes)
        {
            decisions.RemoveAwaitingPlayerDecision(update.Index);
        }
    }
}
