/*
 * Writes one pushed value into a challenge that PlayerChallengesModelUpdater has already found.
 */
namespace Skidova.Game.MetaModel;

/// <summary>Applies updates to one challenge.</summary>
internal static class ChallengeModelUpdater
{
    public static void UpdateModel(ChallengeModel challenge, UpdateCursor update)
    {
        if (update.Field == "rewarded")
        {
            challenge.Rewarded.Set(update.Leaf.BoolData);
            return;
        }

        // The remaining fields are all integers, so the switch only picks the target; an unknown
        // field throws before the value is read.
        var number = update.Field switch
        {
            "template_id" => challenge.TemplateId,
            "progress" => challenge.Progress,
            "slot" => challenge.Slot,
            _ => throw update.UnknownField(),
        };
        number.Set(update.Leaf.IntData);
    }
}
