namespace Skidova.Game.Economy;

/// <summary>The rewards that one showing of the reward popup reveals.</summary>
public sealed class ChestRewardPopupWindowModel(
    List<GenericReward> rewards, GameplayModel gameplayModel, KVTSystem kvtSystem) : AsyncWindowModel
{
    public List<GenericReward> Rewards => rewards;

    public ChestRewardPageModel CreateRewardsModel() => new(rewards, gameplayModel, kvtSystem);
}
