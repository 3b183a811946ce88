/*
 * Turns the player's quests and challenges and the game content into the lists the window shows,
 * and sends the claims and renewals. Init and each player model update run Refresh, which rebuilds
 * the lists and dictionaries from scratch; RefreshRequested then tells the pages to redraw.
 * Progress is worked out on demand by the GetProgress overloads, and the other progress queries
 * only read their result. Requests go through Ask or Claim into Operate, which lets one run at a
 * time.
 */
namespace Skidova.Game.Lobby;

/// <summary>The day's missions and challenges, and the requests that claim or renew them, one at a time.</summary>
public sealed class QuestsWindowModel(ISubsystemProvider provider) : AsyncWindowModel
{
    /// <summary>
    /// Sent in place of a challenge's slot to claim the reward of the current day of the track.
    /// </summary>
    private const int AlphaDaySlot = -1;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(QuestsWindowModel));

    private readonly PlayerModel playerModel = provider.GetSubsystem<GameplayModel>().PlayerModel;
    private readonly MetaGameplayServer server = provider.GetSubsystem<GameplayModel>().MetaGameplay;
    private readonly EngineThread engineThread = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly NetworkTime networkTime = provider.GetSubsystem<NetworkSubsystem>().NetworkStack.Time!;
    private readonly GameScopeScheduler scheduler = provider.GetSubsystem<GameScopeScheduler>();
    /// <summary>
    /// Holds the player's quests of every type and priority by id, not just the listed ones, so
    /// that an alpha mission can look up the quests it counts.
    /// </summary>
    private readonly Dictionary<int, QuestGUIModel> questGUIModels = [];
    /// <summary>
    /// Keyed by the challenge's content id, which the views pass in; the server requests need the
    /// slot, read from the entry's model.
    /// </summary>
    private readonly Dictionary<int, QuestChallengeGUIModel> questChallengeGUIModels = [];
    private bool requestRefreshUsed;

    /// <summary>The lists were rebuilt after an update from the server.</summary>
    public event Action? RefreshRequested;

    public ISubsystemProvider SubsystemProvider => provider;

    public KVTSystem KVTSystem { get; } = provider.GetSubsystem<KVTSystem>();

    public List<QuestGUIModel> DailyMissions { get; } = [];

    /// <summary>The mission of claiming the other missions.</summary>
    public QuestGUIModel? DailyMissionAlpha { get; private set; }

    public List<QuestChallengeGUIModel> DailyMissionsChallenges { get; } = [];

    public List<QuestChallengeAlphaGUIModel> DailyMissionsChallengesAlpha { get; } = [];

    public bool IsChallengeRefreshAvailable => !playerModel.Challenges.DropUsed;

    public override void Init()
    {
        requestRefreshUsed = false;
        // Paired with the removal in DeInit. The first Refresh raises no event, as the pages draw
        // themselves when they start.
        playerModel.UpdatedEvent += OnPlayerModelUpdatedEvent;
        Refresh();
    }

    public override void DeInit()
    {
        playerModel.UpdatedEvent -= OnPlayerModelUpdatedEvent;
        Clear();
    }

    /// <summary>
    /// A standard quest needs the sum of its condition values: goals of 2 and 3 give a total of 5.
    /// An alpha quest counts claimed quests among its ids, so 3 claimed of 4 gives 3 of 4, and
    /// finished but unclaimed ones don't count. An id the player doesn't have throws, as does any
    /// other priority.
    /// </summary>
    public QuestProgress GetProgress(QuestGUIModel quest) => quest.ContentData switch
    {
        { priority: QuestPriority.Standard, condition: var goals } =>
            new(quest.Model.Progress, goals.Values.Sum(), quest.Model.Rewarded),
        { priority: QuestPriority.Alpha, questIds: var ids } =>
            new(ids.Count(id => questGUIModels[id].Model.Rewarded), ids.Count, quest.Model.Rewarded),
        _ => throw new ArgumentOutOfRangeException(nameof(quest)),
    };

    public QuestProgress GetProgress(QuestChallengeGUIModel challenge) =>
        new(challenge.Model.Progress, challenge.Data.condition.Values.Sum(), challenge.Model.Rewarded);

    /// <summary>
    /// Current and total are the same for each day: claimed challenges out of the player's
    /// challenges. Only the rewarded flag depends on the day. With AlphaDay 2 and its reward
    /// unclaimed, days 0 and 1 are rewarded and day 2 is not.
    /// </summary>
    public QuestProgress GetProgress(QuestChallengeAlphaGUIModel day) => new(
        DailyMissionsChallenges.Count(challenge => challenge.Model.Rewarded),
        playerModel.Challenges.Challenges.Count,
        day.Index < playerModel.Challenges.AlphaDay || playerModel.Challenges.AlphaRewarded);

    public int GetProgressCurrent(QuestGUIModel quest) => GetProgress(quest).Current;

    public int GetProgressCurrent(QuestChallengeGUIModel challenge) => GetProgress(challenge).Current;

    public int GetProgressCurrent(QuestChallengeAlphaGUIModel day) => GetProgress(day).Current;

    public int GetProgressTotal(QuestGUIModel quest) => GetProgress(quest).Total;

    public int GetProgressTotal(QuestChallengeGUIModel challenge) => GetProgress(challenge).Total;

    public int GetProgressTotal(QuestChallengeAlphaGUIModel day) => GetProgress(day).Total;

    public bool IsDone(QuestGUIModel quest) => GetProgress(quest).IsDone;

    public bool IsDone(QuestChallengeGUIModel challenge) => GetProgress(challenge).IsDone;

    public bool IsDone(QuestChallengeAlphaGUIModel day) => GetProgress(day).IsDone;

    public bool IsRewarded(QuestGUIModel quest) => GetProgress(quest).IsRewarded;

    public bool IsRewarded(QuestChallengeGUIModel challenge) => GetProgress(challenge).IsRewarded;

    public bool IsRewarded(QuestChallengeAlphaGUIModel day) => GetProgress(day).IsRewarded;

    public bool CanTakeReward(QuestGUIModel quest) => GetProgress(quest).CanTakeReward;

    public bool CanTakeReward(QuestChallengeGUIModel challenge) => GetProgress(challenge).CanTakeReward;

    public bool CanTakeReward(QuestChallengeAlphaGUIModel day) => GetProgress(day).CanTakeReward;

    public bool IsCurrentAlpha(QuestChallengeAlphaGUIModel day) => day.Index == playerModel.Challenges.AlphaDay;

    /// <summary>
    /// GetProgress doesn't set later days apart from the current one, so the day card uses this to
    /// hide their controls.
    /// </summary>
    public bool IsNextAlpha(QuestChallengeAlphaGUIModel day) => day.Index > playerModel.Challenges.AlphaDay;

    /// <summary>Once the time is up, this also asks for the new day's quests, once in a showing.</summary>
    public TimeSpan GetTimeLeftToReset()
    {
        // Both values are in seconds, and the network time is used in place of the device clock.
        // At -3 a refresh is requested and zero is returned; at exactly 0 nothing is requested
        // yet.
        var left = playerModel.Quests.DueDateSec.Value - networkTime.GetCurrentUnixTimeStamp();
        if (left < 0 && !requestRefreshUsed)
        {
            RequestRefresh();
            // The window calls this method each frame, so without the flag a request would be
            // attempted on every frame past the due time. Init clears it for the next showing.
            requestRefreshUsed = true;
        }

        return TimeSpan.FromSeconds(Math.Max(left, 0));
    }

    public void RequestRefresh() => Ask(server.RequestRefreshQuests, "RequestRefreshQuests failed.");

    public void RequestRefreshChallenges(int questId)
    {
        // The slot is read now and captured by value, so a rebuild of the lists can't change which
        // one the request names. An unknown id throws.
        var slot = questChallengeGUIModels[questId].Model.Slot.Value;
        if (IsChallengeRefreshAvailable)
        {
            Ask(() => server.RequestDropChallenge(slot), "RequestDropChallenge failed.");
        }
    }

    public void TakeReward(int questId)
    {
        // Checked again against the current data, since the button may have been drawn from an
        // earlier state.
        if (CanTakeReward(questGUIModels[questId]))
        {
            Claim(() => server.RequestRewardQuest(questId), claim => claim.ReceivedData, "RequestRewardQuest failed.");
        }
    }

    public void TakeRewardChallenge(int questId)
    {
        var challenge = questChallengeGUIModels[questId];
        var slot = challenge.Model.Slot.Value;
        if (CanTakeReward(challenge))
        {
            Claim(
                () => server.RequestRewardChallenge(slot), claim => claim.ReceivedData, "RequestRewardChallenge failed.");
        }
    }

    public void TakeRewardChallengeAlpha(int alphaDay)
    {
        // The day's index doubles as its position in the list, because Refresh adds the days in
        // order from 0.
        if (CanTakeReward(DailyMissionsChallengesAlpha[alphaDay]))
        {
            Claim(
                () => server.RequestRewardChallenge(AlphaDaySlot),
                claim => claim.ReceivedData,
                "RequestRewardChallengeAlpha failed.");
        }
    }

    /// <summary>
    /// Counts as a success only when the call didn't fail and the server answered true. The null
    /// rewards keep such requests from queueing a reward.
    /// </summary>
    private void Ask(Func<Task<Result<bool>>> request, string failure) =>
        Operate(request, result => new Outcome(result is { Failed: false, Value: true }, null), failure);

    private void Claim<TClaim>(Func<Task<TClaim>> request, Func<TClaim, RewardResultData> result, string failure)
        where TClaim : ComplexRequest =>
        Operate(request, claim => new Outcome(claim.Succeeded, result(claim).Rewards), failure);

    /// <summary>
    /// Common path of all requests: judge turns the answer into an Outcome, and failure is the text
    /// logged when that isn't a success. A call made while another is running is dropped, not
    /// queued.
    /// </summary>
    private void Operate<TAnswer>(Func<Task<TAnswer>> request, Func<TAnswer, Outcome> judge, string failure)
    {
        if (IsOperating)
        {
            return;
        }

        PublishOperating(true);
        // OrElse supplies a failed outcome when the request itself breaks, so the steps below
        // still log it and end the operating state.
        engineThread.RunRequest(request, judge).OrElse(new Outcome(false, null)).Done(outcome =>
        {
            if (!outcome.Succeeded)
            {
                Log.Default.LogError(Tag, failure);
            }

            PublishOperating(false);

            // A refused claim shows no popup: an empty one would read as a reward.
            if (outcome.Rewards is { } rewards && (outcome.Succeeded || rewards.Count > 0))
            {
                // A failed claim gets here too if it brought rewards, so those are still shown; a
                // successful one passes even with an empty list.
                scheduler.EnqueueReward(rewards);
            }
        });
    }

    public void OnPlayerModelUpdatedEvent()
    {
        // Must precede the event, since the pages read the lists as soon as it is raised.
        Refresh();
        RefreshRequested?.Invoke();
    }

    public void Refresh()
    {
        var content = ContentManager.Instance.Map;
        // The lists are emptied and refilled, never replaced. Without this step each update would
        // add the same items again.
        Clear();
        foreach (var (id, model) in playerModel.Quests.Quests)
        {
            var quest = questGUIModels[id] = new QuestGUIModel(content.QuestsStorage[id], model);
            if (quest.ContentData is { type: QuestType.Mission, priority: QuestPriority.Standard })
            {
                DailyMissions.Add(quest);
            }
            else if (quest.ContentData is { type: QuestType.Mission, priority: QuestPriority.Alpha })
            {
                // Keeps the first alpha mission met; any further one stays in the dictionary only.
                DailyMissionAlpha ??= quest;
            }
        }

        foreach (var model in playerModel.Challenges.Challenges.Values)
        {
            var challenge = new QuestChallengeGUIModel(content.ChallengesStorage[model.TemplateId], model);
            questChallengeGUIModels[challenge.Data.id] = challenge;
            DailyMissionsChallenges.Add(challenge);
        }

        foreach (var (index, day) in content.ChallengesAlphaStorage.rewardByDay.Index())
        {
            DailyMissionsChallengesAlpha.Add(new QuestChallengeAlphaGUIModel(index, day));
        }
    }

    private void Clear()
    {
        questGUIModels.Clear();
        questChallengeGUIModels.Clear();
        DailyMissions.Clear();
        DailyMissionsChallenges.Clear();
        DailyMissionsChallengesAlpha.Clear();
        DailyMissionAlpha = null;
    }

    /// <param name="Rewards">What a claim brought; none for the requests that claim nothing.</param>
    private sealed record Outcome(bool Succeeded, List<GenericReward>? Rewards);
}
