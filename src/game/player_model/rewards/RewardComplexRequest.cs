/*
 * Ties a rewards gatherer to the life of a request. The gatherer is hooked just before the awaited
 * update is applied and read when the request settles, and it writes through the request's own
 * Record, so both share one lock and one settled state.
 */
namespace Skidova.Game.MetaModel;

/// <summary>A complex request that reports what its update granted.</summary>
public class RewardComplexRequest<SendType, ReceivedType> : CommonComplexRequest<SendType, ReceivedType>
    where SendType : SendDataBase, new()
    where ReceivedType : RewardResultData, new()
{
    private readonly RequestRewardsGatherer rewardGatherer;

    public RewardComplexRequest(PlayerModel playerModel)
        : base(playerModel) => rewardGatherer = new RequestRewardsGatherer(playerModel, Record);

    protected override void SetupInternal()
    {
        base.SetupInternal();
        rewardGatherer.Setup();
    }

    protected override void UnsetupInternal()
    {
        // Must come before Unsetup, which empties the gatherer. A request that settles before its
        // update starts gets an empty list here, not null.
        ReceivedData.Rewards = rewardGatherer.GetRewards();
        rewardGatherer.Unsetup();
        base.UnsetupInternal();
    }
}

/// <summary>A complex request whose rewards are all it reports.</summary>
public class RewardComplexRequest<SendType>(PlayerModel playerModel)
    : RewardComplexRequest<SendType, RewardResultData>(playerModel)
    where SendType : SendDataBase, new();
