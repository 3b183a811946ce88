namespace Skidova.Game.MetaModel;

/// <summary>The outcome of a request that grants something.</summary>
public class RewardResultData : ReceivedDataBase
{
    /// <summary>
    /// What the request's update granted. No list until the request settles, so that a reader who looks too early
    /// cannot take "not yet" for "nothing"; then always a list, possibly empty.
    /// </summary>
    public List<GenericReward> Rewards { get; internal set; } = null!;
}
