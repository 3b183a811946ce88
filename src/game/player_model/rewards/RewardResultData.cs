namespace Skidova.Game.MetaModel;

/// <summary>The outcome of a request that grants something.</summary>
public class RewardResultData : ReceivedDataBase
{
    public List<GenericReward> Rewards { get; internal set; } = [];
}
