/*
 * Fills the bank's shelves and starts its purchases. Init turns the store's products and the shop
 * articles of three categories into one list of models each, which the screens then show. Gold
 * goes through the platform store, credits through BuyArticle in the base class, and a chest
 * through a popup with a model of its own.
 */
namespace Skidova.Game.Economy;

/// <summary>The bank's shelves and its purchases.</summary>
/// <param name="bankTab">The tab that it opens on.</param>
public sealed class BankWindowModel(ISubsystemProvider provider, BankTab bankTab) : BankModelBase(provider)
{
    public BankTab BankTab => bankTab;

    /// <summary>
    /// Empty until Init has run, as are the other lists, so a reader needs no null check.
    /// </summary>
    public List<BankHardModel> BankHardModels { get; private set; } = [];

    public List<BankSoftModel> BankSoftModels { get; private set; } = [];

    public List<BankChestModel> BankChestModels { get; private set; } = [];

    /// <summary>Offers of the lobby's carousel. The bank has no page for them.</summary>
    public List<LineAreaSaleModel> BankSaleModels { get; private set; } = [];

    /// <summary>
    /// Looked up at each use, while the subsystems in the base class are fetched once.
    /// </summary>
    private PlatformStoreSubsystem Store => SubsystemProvider.GetSubsystem<PlatformStoreSubsystem>();

    public override void Init()
    {
        base.Init();
        var articles = ContentManager.Instance.Map.ShopArticlesStorage;
        // A store without a product list gives an empty shelf, and a product without a localized
        // price gives an empty price text.
        BankHardModels = Store.GetInapps()?.ConvertAll(
            product => new BankHardModel(product, Store.GetProductLocalizedPrice(product.productId) ?? "")) ?? [];
        BankSoftModels = articles.GetArticlesByCategory(ShopArticleCategory.Currency)
            .ConvertAll(article => new BankSoftModel(article));
        BankChestModels = articles.GetArticlesByCategory(ShopArticleCategory.Chest)
            .ConvertAll(article => new BankChestModel(article));
        // Each offer is given this model as well, unlike the models of the other shelves.
        BankSaleModels = articles.GetArticlesByCategory(ShopArticleCategory.Offer)
            .ConvertAll(article => new LineAreaSaleModel(article.GetMainPrice(), article.picture, this));
    }

    public void SendPageViewEvent(string from, string to, string context) =>
        Analytics.SendPageViewedEvent(from, to, context);

    /// <summary>Only starts the purchase: the store has it credited, and its reward is queued from there.</summary>
    public void MakeHardPurchase(BankHardModel item)
    {
        var productId = item.Product.productId;
        Store.Purchase(productId);
        // Sent as soon as the purchase has been started, without waiting for its outcome, so it
        // counts purchases begun.
        Analytics.SendInAppPurchaseEvent(
            Store.StoreName,
            Store.GetProductPrice(productId),
            Store.GetProductCurrencyCode(productId) ?? "",
            productId,
            nameof(UIWindowType.BankWindow));
    }

    /// <summary>
    /// The caller handles the result: it gets the rewards or the error through the promise.
    /// </summary>
    public Promise<List<GenericReward>> MakeSoftPurchase(int shopArticleId) => BuyArticle(shopArticleId);

    public void OpenBankChestPopupWindow(ShopArticleData article)
    {
        var popup = new BankChestPopupWindowModel(SubsystemProvider, article);
        // Done before the popup is shown, so that it can send the player to another tab. It passes
        // on the handler held at this moment; while the bank window has injected none, the popup's
        // tab changes do nothing.
        popup.InjectTabHandler(TabHandler);
        UIManager.Instance.ShowWindow(UIWindowType.BankChestPopupWindow, new BankChestPopupWindowContext(popup));
    }
}
