/*
 * Holds one shop article for its popup and hands the purchase to the inherited BuyArticle,
 * returning that promise unchanged.
 */
namespace Skidova.Game.Economy;

/// <summary>A chest on sale, and its purchase.</summary>
public sealed class BankChestPopupWindowModel(ISubsystemProvider provider, ShopArticleData article)
    : BankModelBase(provider)
{
    public ShopArticleData ShopArticleData => article;

    /// <summary>
    /// Read once, when the model is built, so the article must have its product data by then.
    /// </summary>
    public ChestData Chest { get; } = article.ShopProductData!.PossibleChestData!;

    public void SendPageViewEvent() => Analytics.SendPageViewedEvent(
        nameof(UIWindowType.BankWindow), nameof(UIWindowType.BankChestPopupWindow), $"{Chest.id}");

    public Promise<List<GenericReward>> MakePurchase(int shopArticleId) => BuyArticle(shopArticleId);
}
