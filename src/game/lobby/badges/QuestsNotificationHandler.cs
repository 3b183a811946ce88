/*
 * Answers from the player's quests and challenges on each call and stores nothing, so marking the
 * badge as seen has no effect. The three checks run in turn and stop at the first that finds a
 * reward.
 */
namespace Skidova.Game.Lobby;

/// <summary>The quests badge, which stays on for as long as any reward can be claimed.</summary>
public sealed class QuestsNotificationHandler(PlayerModel playerModel) : IElementNotification
{
    private static ContentMap Content => ContentManager.Instance.Map;

    public bool GetNotification(int parameter) => CanClaimQuest() || CanClaimChallenge() || CanClaimAlpha();

    public void SetNotification(int parameter)
    {
    }

    /// <summary>
    /// An ordinary quest settles the answer at once if it is unrewarded and its progress is enough.
    /// Otherwise the alpha quest decides: with 6 questIds and unrewarded, it is claimable when 6
    /// other quests are rewarded.
    /// </summary>
    private bool CanClaimQuest()
    {
        int? mainQuestTotal = null;
        var rewardedCount = 0;
        foreach (var quest in playerModel.Quests.Quests.Values)
        {
            var data = Content.QuestsStorage[quest.TemplateId];
            if (data.priority == QuestPriority.Alpha)
            {
                mainQuestTotal = quest.Rewarded ? null : data.questIds.Count;
            }
            else if (quest.Rewarded)
            {
                rewardedCount++;
            }
            else if (quest.Progress >= (data.priority == QuestPriority.Standard ? data.condition.Values.Sum() : 0))
            {
                return true;
            }
        }

        // A null total, from a missing or rewarded alpha quest, equals no count, so this gives
        // false.
        return rewardedCount == mainQuestTotal;
    }

    private bool CanClaimChallenge() => playerModel.Challenges.Challenges.Values.Any(challenge =>
        !challenge.Rewarded
        && challenge.Progress >= Content.ChallengesStorage[challenge.TemplateId].condition.Values.Sum());

    private bool CanClaimAlpha() => !playerModel.Challenges.AlphaRewarded
        && playerModel.Challenges.Challenges.Values.All(challenge => challenge.Rewarded);
}
