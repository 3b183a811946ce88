namespace Skidova.Game.MetaModel;

/// <summary>A complex request that reports what its update granted.</summary>
public class RewardComplexRequest<SendType, ReceivedType> : CommonComplexRequest<SendType, ReceivedType>
    where SendType : SendDataBase
    where ReceivedType : RewardResultData, new()
{
    private readonly RequestRewardsGatherer rewardGatherer;

    public RewardComplexRequest(PlayerModel playerModel, SendType sent)
        : base(playerModel, sent) => rewardGatherer = new RequestRewardsGatherer(playerModel, Record);

    protected override void SetupInternal() => rewardGatherer.Setup();

    protected override void UnsetupInternal()
    {
        ReceivedData.Rewards = rewardGatherer.GetRewards();
        rewardGatherer.Unsetup();
    }
}

/// <summary>A complex request whose rewards are all it reports.</summary>
public class RewardComplexRequest<SendType>(PlayerModel playerModel, SendType sent)
    : RewardComplexRequest<SendType, RewardResultData>(playerModel, sent)
    where SendType : SendDataBase;
