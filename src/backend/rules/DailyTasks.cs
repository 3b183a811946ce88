/*
 * Keeps an account's daily board of quests and challenges. RenewIfDue deals the board, Advance
 * adds a battle's deeds to it, and the reward methods open a chest once for each finished task.
 * When all challenges are rewarded, the alpha slot pays one further chest from a track of days.
 * The methods that advance, reward or drop do not renew the board themselves, so RenewIfDue has to
 * run before them if they are to work on a current one.
 */
using System.Globalization;
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The rules of the daily quests and challenges: dealing, progress, rewards and the drop.</summary>
internal static class DailyTasks
{
    /// <summary>
    /// In a reward request this slot number means the reward of the day, not a challenge on the
    /// board.
    /// </summary>
    private const int AlphaSlot = -1;

    public static void Refresh(AccountChange change, RefreshQuestsRequestT request) => RenewIfDue(change);

    /// <summary>Deals a new day when the old one is over, or when the content no longer has its tasks.</summary>
    public static void RenewIfDue(AccountChange change)
    {
        var (board, content) = (change.Account.Daily, change.Content);
        var now = DateTimeOffset.UtcNow;
        if (now.ToUnixTimeSeconds() < board.DueDate
            && board.Quests.TrueForAll(quest => content.QuestsStorage.Objects.ContainsKey(quest.TemplateId))
            && board.Challenges.TrueForAll(each => content.ChallengesStorage.Objects.ContainsKey(each.TemplateId)))
        {
            return;
        }

        var track = content.ChallengesAlphaStorage;
        board.DueDate = NextReset(now, TimeSpan.Parse(track.challengeResetTime, CultureInfo.InvariantCulture));
        board.Quests = [.. content.QuestsStorage.Objects.Keys.Select(id => new DailyTask(id))];
        // Emptied before dealing because Deal leaves out what is on the board. Yesterday's
        // challenges may thus return, while one dealt to an earlier slot today may not.
        board.Challenges = [];
        // Slots are parsed before sorting, so that 10 comes after 2. A slot with no challenge left
        // to deal stays off the board.
        foreach (var slot in track.slotChallengeIds.Keys.Select(int.Parse).Order())
        {
            if (Deal(change, slot) is { } challenge)
            {
                board.Challenges.Add(challenge);
            }
        }

        // The track moves on only if its reward was claimed, so this must come before the flag is
        // reset. With 7 days, day 6 goes to (6 + 1) % 7 = 0 when claimed and stays 6 otherwise.
        // Max keeps an empty track from dividing by zero.
        board.AlphaDay = (board.AlphaDay + (board.AlphaRewarded ? 1 : 0)) % Math.Max(1, track.rewardByDay.Count);
        board.AlphaRewarded = false;
        board.DropUsed = false;
    }

    /// <param name="deeds">What a battle achieved, by the goal names of the content's conditions.</param>
    public static void Advance(AccountChange change, Dictionary<string, int> deeds)
    {
        var (board, content) = (change.Account.Daily, change.Content);
        board.Quests = board.Quests.ConvertAll(each => Step(each, content.QuestsStorage[each.TemplateId].condition));
        board.Challenges =
            board.Challenges.ConvertAll(each => Step(each, content.ChallengesStorage[each.TemplateId].condition));

        // Progress is one number for all goals of a condition, capped at the sum of their targets.
        // With targets 3 and 2, progress 2 and deeds of 1 and 1 give 4, and deeds of 4 and 1 give
        // 5 instead of 7. A goal that the battle did not touch adds 0.
        DailyTask Step(DailyTask task, Dictionary<string, int> condition) => task with
        {
            Progress = Math.Min(condition.Values.Sum(), task.Progress + condition.Keys.Sum(deeds.GetValueOrDefault)),
        };
    }

    public static void RewardQuest(AccountChange change, QuestRewardRequestT request)
    {
        var quests = change.Account.Daily.Quests;
        var position = quests.FindIndex(quest => quest.TemplateId == request.QuestId);
        Refusal.Unless(position >= 0, "No such quest");
        var data = change.Content.QuestsStorage[request.QuestId];
        // An alpha quest has no use for its own progress: it is done once the quests it lists are
        // on the board and rewarded.
        var isDone = data.priority == QuestPriority.Alpha
            ? data.questIds.TrueForAll(id => quests.Exists(quest => quest.TemplateId == id && quest.Rewarded))
            : quests[position].Progress >= data.condition.Values.Sum();
        quests[position] = Claim(change, quests[position], isDone, data.rewardChestId);
    }

    public static void RewardChallenge(AccountChange change, ChallengeRewardRequestT request)
    {
        // Handled before the lookup, which would look for a challenge in that slot and refuse.
        if (request.ChallengeSlot == AlphaSlot)
        {
            RewardAlphaDay(change);
            return;
        }

        var challenges = change.Account.Daily.Challenges;
        var position = PositionOf(challenges, request.ChallengeSlot);
        var data = change.Content.ChallengesStorage[challenges[position].TemplateId];
        var isDone = challenges[position].Progress >= data.condition.Values.Sum();
        challenges[position] = Claim(change, challenges[position], isDone, data.rewardChestId);
    }

    public static void DropChallenge(AccountChange change, ChallengeDropRequestT request)
    {
        var board = change.Account.Daily;
        var drop = change.Content.ChallengesAlphaStorage.dropChallenge;
        var position = PositionOf(board.Challenges, request.ChallengeSlot);
        Refusal.Unless(!board.DropUsed && drop.dailyLimit > 0, "Today's drop is used");
        // Without this check a slot that has paid its chest could be dealt a new challenge and pay
        // again on the same day.
        Refusal.Unless(!board.Challenges[position].Rewarded, "The challenge is already rewarded");
        change.Spend(drop.moneyType, drop.moneyValue);
        // The old challenge is still on the board while Deal runs, so it cannot be dealt back. The
        // new one keeps the slot number.
        board.Challenges[position] = Deal(change, request.ChallengeSlot) ?? throw new Refusal("No other challenge");
        board.DropUsed = true;
    }

    private static void RewardAlphaDay(AccountChange change)
    {
        var board = change.Account.Daily;
        // A day beyond the end of the track, as after the content shortens it, gives null and is
        // refused.
        var day = change.Content.ChallengesAlphaStorage.rewardByDay.ElementAtOrDefault(board.AlphaDay);
        Refusal.Unless(day is not null && !board.AlphaRewarded, "The day has no reward left");
        Refusal.Unless(board.Challenges.TrueForAll(challenge => challenge.Rewarded), "A challenge is left");
        board.AlphaRewarded = true;
        change.OpenChest(day.rewardChestId);
    }

    /// <summary>
    /// Returns a marked copy, which the caller must put back on the board, or the reward could be
    /// claimed again.
    /// </summary>
    private static DailyTask Claim(AccountChange change, DailyTask task, bool isDone, int chestId)
    {
        Refusal.Unless(isDone, "The task is not done");
        Refusal.Unless(!task.Rewarded, "The reward is already claimed");
        change.OpenChest(chestId);
        return task with { Rewarded = true };
    }

    /// <summary>
    /// FindIndex gives -1 when nothing matches; refusing here lets callers index the list without a
    /// check of their own.
    /// </summary>
    private static int PositionOf(List<DailyTask> challenges, int slot) =>
        challenges.FindIndex(challenge => challenge.Slot == slot) is >= 0 and var position
            ? position
            : throw new Refusal("No such challenge slot");

    /// <summary>One of the slot's challenges that is not on the board yet, as the client needs them distinct.</summary>
    private static DailyTask? Deal(AccountChange change, int slot) =>
        change.Content.ChallengesAlphaStorage.slotChallengeIds.GetValueOrDefault($"{slot}")?.Ids
            .Except(change.Account.Daily.Challenges.Select(challenge => challenge.TemplateId))
            .Shuffle()
            .Select(id => new DailyTask(id, slot))
            .FirstOrDefault();

    private static int NextReset(DateTimeOffset now, TimeSpan timeOfDay)
    {
        // The reset time is in UTC. With a reset at 06:00, 05:59 gives today's and 06:00 sharp
        // gives tomorrow's, so the result is later than now.
        var today = new DateTimeOffset(now.UtcDateTime.Date + timeOfDay);
        // Saturating holds a time too large for an int at the maximum, where a plain cast could
        // wrap to a date in the past.
        return int.CreateSaturating((today > now ? today : today.AddDays(1)).ToUnixTimeSeconds());
    }
}
