/*
 * Sends the player's profile, fight, level, quest and challenge requests to the meta server and
 * gives each caller the outcome through a task. The profile request goes through Query, which
 * reads an answer table of its own. The simple commands go through Send, which only learns whether
 * the server accepted. The rest use SendAndAwaitUpdate, which prepares a complex request under the
 * packet number before sending, fails it on a refusal, and then waits for its result.
 */
using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

// The profile, battles, levels, quests and challenges.
public sealed partial class MetaGameplayServer
{
    /// <param name="playerId">The player's object id in hexadecimal.</param>
    public async Task<Result<PlayerPublicProfile>> RequestProfile(string playerId) =>
        await Query(
            CreateCommonRequest(new ProfileRequestT { UserId = Check.ArgumentNotNull(playerId) }),
            "Profile",
            (ProfileAnswerT answer) => new PlayerPublicProfile
            {
                Name = answer.Name ?? "",
                AvatarId = answer.AvatarId,
                Level = answer.Level,
                Experience = answer.Experience,
                InGameTime = answer.InGameTime,
                FightsTotal = answer.FightsTotal,
                FightsWonTotal = answer.FightsWonTotal,
                KillsBestSequential = answer.KillsBestSequental,
                KillsTotal = answer.KillsTotal,
                DeathsTotal = answer.DeathsTotal,
                BestCarId = answer.BestCarId,
            });

    /// <summary>
    /// The task yields true only when the server answers with SuccessAnswerT. Send hands back a
    /// plain bool, so the reason for a refusal goes to the log, under this method's name, and not
    /// to the caller.
    /// </summary>
    public async Task<Result<bool>> RequestChangeAvatarId(int newAvatarId) =>
        await Send(new ChangeAvatarIdT { NewId = newAvatarId });

    /// <summary>
    /// The argument check runs inside the async method, so what it throws arrives through the task,
    /// before a builder is taken from the pool.
    /// </summary>
    public async Task<Result<bool>> RequestChangeName(string newName) =>
        await Send(new ChangeNameT { NewName = Check.ArgumentNotNull(newName) });

    /// <summary>
    /// The returned report is the complex request itself, also after a refusal, so the caller must
    /// read the outcome from it. Team and place travel as bytes, which leaves room for 0 to 255
    /// only.
    /// </summary>
    public async Task<FightResultComplexRequest> SendFightResults(FightResultRequestInfo fightResult)
    {
        // One object serves twice: the set-up below stores the packet number and the sent fight in
        // it, and SendAndAwaitUpdate awaits it.
        var report = new FightResultComplexRequest(playerModel);
        return await SendAndAwaitUpdate(
            new FightResultT
            {
                FinishState = fightResult.MatchState,
                RewardXp = fightResult.RewardXP,
                CarId = fightResult.CarId,
                Kills = fightResult.Kills,
                Deaths = fightResult.Deaths,
                Team = (byte)fightResult.Team,
                Place = (byte)fightResult.PlaceInTeam,
                GameMapId = fightResult.MapId,
                FightId = Check.ArgumentNotNull(fightResult.MatchGuid),
                Distance = fightResult.Distance,
                Abilities = fightResult.UsedAbilities
                    .Select(use => new AbilityUsageT { Id = use.Key, Count = use.Value })
                    .ToList(),
            },
            report,
            packetId => report.Setup(packetId, fightResult),
            FightResultPeerName);
    }

    /// <summary>
    /// Needs no set-up of its own, so ComplexRequest.Setup receives the packet number before the
    /// request leaves.
    /// </summary>
    public async Task<LevelUpComplexRequest> RequestLevelUp() =>
        await SendAndAwaitUpdate(new LevelUpRequestT(), new LevelUpComplexRequest(playerModel));

    /// <summary>A developer cheat.</summary>
    public async Task<bool> RequestCheatXpAdd(int amount) =>
        await Send(new XpCheatRequestT { Amount = amount });

    public async Task<Result<bool>> RequestRefreshQuests() => await Send(new RefreshQuestsRequestT());

    /// <summary>
    /// The quest id goes only into the message; the complex request is tied to the answer by packet
    /// number.
    /// </summary>
    public async Task<RewardQuestComplexRequest> RequestRewardQuest(int questId) =>
        await SendAndAwaitUpdate(
            new QuestRewardRequestT { QuestId = questId }, new RewardQuestComplexRequest(playerModel));

    public async Task<Result<bool>> RequestDropChallenge(int challengeSlot) =>
        await Send(new ChallengeDropRequestT { ChallengeSlot = challengeSlot });

    /// <param name="challengeSlot">-1 claims today's alpha reward.</param>
    public async Task<RewardChallengeComplexRequest> RequestRewardChallenge(int challengeSlot) =>
        await SendAndAwaitUpdate(
            new ChallengeRewardRequestT { ChallengeSlot = challengeSlot },
            new RewardChallengeComplexRequest(playerModel));
}
