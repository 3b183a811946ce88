namespace Skidova.Game.Lobby;

/// <summary>A level the player has just claimed, with the rewards that wait to be shown.</summary>
public sealed class LevelUpPopupWindowModel(ISubsystemProvider provider, List<GenericReward> rewards, int levelId)
    : AsyncWindowModel
{
    private readonly GameScopeScheduler gameScopeScheduler = provider.GetSubsystem<GameScopeScheduler>();
    private readonly ChestData chestData = Chests[Chests.GetChestIdByLevelId(levelId)];

    public int ChestPicture => chestData.chestPicture;

    public int LevelNumber => levelId;

    /// <summary>The level as the claim's answer gave it.</summary>
    public int RawNumber => levelId;

    private static ChestStorage Chests => ContentManager.Instance.Map.ChestStorage;

    public void OpenChestRewardWindow() => gameScopeScheduler.EnqueueReward(rewards);
}
