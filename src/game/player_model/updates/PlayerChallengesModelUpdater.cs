/*
 * Sets the challenge flags and day, and adds, removes or changes single challenges. A field or
 * command that matches no case is ignored.
 */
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
            // A path that goes on changes a held challenge, so this case comes before those that
            // add or remove one.
            case "challenge_slots" when !update.EndsHere:
                ChallengeModelUpdater.UpdateModel(update.ItemOf(challenges.Challenges), update.Next);
                break;
            case "challenge_slots" when update.Adds:
                // When adding, the index is the template id of the new challenge.
                challenges.AddChallenge(ChallengeModel.CreateModel(update.Index));
                break;
            // When removing, the index is what finds the held challenge, so a removal without one
            // changes nothing.
            case "challenge_slots" when update is { Removes: true, Indexes.Count: > 0 }:
                challenges.RemoveChallenge(update.ItemOf(challenges.Challenges));
                break;
        }
    }
}
