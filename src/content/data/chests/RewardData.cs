namespace Skidova.Content;

/// <summary>A kind of reward that chests refer to.</summary>
[KeyOrder("id", "rewardType", "rewardPicture")]
[ParamsFieldName]
public sealed class RewardData : BaseDataWithParameters<int>
{
    public RewardType rewardType { get; set; }
    public int rewardPicture { get; set; }
}
