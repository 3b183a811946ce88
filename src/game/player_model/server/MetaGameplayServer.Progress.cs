using Skidova.Protocol.Schema;

namespace Skidova.Game.MetaModel;

// The profile, battles, levels, quests and challenges.
public sealed partial class MetaGameplayServer
{
    /// <param name="playerId">The player's object id in hexadecimal.</param>
    public Task<Result<PlayerPublicProfile>> RequestProfile(string playerId) =>
        Query(
            CreateCommonRequest(new ProfileRequestT { UserId = playerId }),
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

    public Task<Result<bool>> RequestChangeAvatarId(int newAvatarId) =>
        AsResult(Send(new ChangeAvatarIdT { NewId = newAvatarId }));

    public Task<Result<bool>> RequestChangeName(string newName) =>
        AsResult(Send(new ChangeNameT { NewName = newName }));

    public Task<FightResultComplexRequest> SendFightResults(FightResultRequestInfo fightResult) =>
        SendAndAwaitUpdate(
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
                FightId = fightResult.MatchGuid,
                Distance = fightResult.Distance,
                Abilities = fightResult.UsedAbilities
                    .Select(use => new AbilityUsageT { Id = use.Key, Count = use.Value })
                    .ToList(),
            },
            new FightResultComplexRequest(playerModel, new(fightResult)),
            FightResultPeerName);

    public Task<LevelUpComplexRequest> RequestLevelUp() =>
        SendAndAwaitUpdate(new LevelUpRequestT(), new LevelUpComplexRequest(playerModel));

    /// <summary>A developer cheat.</summary>
    public Task<bool> RequestCheatXpAdd(int amount) => Send(new XpCheatRequestT { Amount = amount });

    public Task<Result<bool>> RequestRefreshQuests() => AsResult(Send(new RefreshQuestsRequestT()));

    public Task<RewardQuestComplexRequest> RequestRewardQuest(int questId) =>
        SendAndAwaitUpdate(new QuestRewardRequestT { QuestId = questId }, new RewardQuestComplexRequest(playerModel));

    public Task<Result<bool>> RequestDropChallenge(int challengeSlot) =>
        AsResult(Send(new ChallengeDropRequestT { ChallengeSlot = challengeSlot }));

    /// <param name="challengeSlot">-1 claims today's alpha reward.</param>
    public Task<RewardChallengeComplexRequest> RequestRewardChallenge(int challengeSlot) =>
        SendAndAwaitUpdate(
            new ChallengeRewardRequestT { ChallengeSlot = challengeSlot },
            new RewardChallengeComplexRequest(playerModel));
}
