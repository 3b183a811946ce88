namespace Skidova.Game.MetaModel;

/// <summary>Applies updates below "challenges". A held challenge is named by its position, not its slot.</summary>
internal static class PlayerChallengesModelUpdater
{
    public static void UpdateModel(PlayerChallengesModel challenges, UpdateCursor update)
    {
        switch (update.Field)
        {
            case "challenge_drop_used":
                challenges.DropUsed.Set(update.Leaf.BoolData);
                break;
            case "alpha_day":
                challenges.AlphaDay.Set(update.Leaf.IntData);
                break;
            case "alpha_rewarded":
                challenges.AlphaRewarded.Set(update.Leaf.BoolData);
                break;
            case "challenge_slots" when !update.EndsHere:
                UpdateChallenge(update.ItemOf(challenges.Challenges), update.Next);
                break;
            case "challenge_slots" when update.Adds:
                challenges.AddChallenge(ChallengeModel.CreateModel(update.Index));
                break;
            case "challenge_slots" when update is { Removes: true, Indexes.Count: > 0 }:
                challenges.RemoveChallenge(update.ItemOf(challenges.Challenges));
                break;
        }
    }

    private static void UpdateChallenge(ChallengeModel challenge, UpdateCursor update)
    {
        if (update.Field == "rewarded")
        {
            challenge.Rewarded.Set(update.Leaf.BoolData);
            return;
        }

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
