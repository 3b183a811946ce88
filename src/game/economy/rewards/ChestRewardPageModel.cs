/*
 * Carries the reward list together with the two objects that the model of each single reward
 * needs.
 */
namespace Skidova.Game.Economy;

/// <summary>The rewards of a <see cref="ChestRewardPage"/>.</summary>
public sealed record ChestRewardPageModel(List<GenericReward> Rewards, GameplayModel GameplayModel, KVTSystem KVTSystem)
{
    public ChestRewardModel CreateChestRewardModel(GenericReward reward) => new(reward, GameplayModel, KVTSystem);
}
