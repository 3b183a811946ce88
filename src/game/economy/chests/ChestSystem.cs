namespace Skidova.Game.Economy;

/// <summary>Chests outside the bank, for the developer's panel: nothing is spent and nothing is granted.</summary>
public sealed class ChestSystem : ISubsystem
{
    private GameplayModel gameplayModel = null!;

    public void Init(ISubsystemProvider subsystemProvider) =>
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();

    public void Deinit()
    {
    }

    /// <summary>Whether the shop sells the chest and the player could pay its first article's price.</summary>
    public bool TryBuyChest(int chestId)
    {
        if (ContentManager.Instance.Map.ChestStorage.GetChestShopArticles(chestId) is not [var article, ..]
            || !gameplayModel.PlayerMoney.IsEnoughMoney(article.price, out _))
        {
            return false;
        }

        // Opening grants nothing, so a cheat that "buys" a chest spends nothing either.
        OpenChest(chestId);
        return true;
    }

    public List<GenericReward> OpenChest(int chestId) => [];
}
