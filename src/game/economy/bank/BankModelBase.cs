/*
 * Holds the steps that the bank and the chest popup have in common: checking a balance, sending a
 * purchase, showing what comes of it and moving to another tab. BuyArticle marks the model as
 * operating, sends the request on the engine thread's helper and turns the answer into a list of
 * rewards. Tab changes go through a handler that the bank window injects, so a model can ask for a
 * tab without knowing the window.
 */
namespace Skidova.Game.Economy;

/// <summary>What the bank and its chest popup share: buying a shop article for game money.</summary>
public abstract class BankModelBase(ISubsystemProvider provider) : AsyncWindowModel
{
    /// <summary>
    /// These subsystems are fetched while the model is being constructed, so they must be
    /// registered with the provider before a bank model is made.
    /// </summary>
    private readonly GameplayModel gameplayModel = provider.GetSubsystem<GameplayModel>();
    private readonly EngineThread mainThreadDispatcher = provider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    private readonly GameScopeScheduler scheduler = provider.GetSubsystem<GameScopeScheduler>();
    private readonly CurrencyPopupSystem currencyPopups = provider.GetSubsystem<CurrencyPopupSystem>();

    public ISubsystemProvider SubsystemProvider => provider;

    protected KVTSystem Analytics { get; } = provider.GetSubsystem<KVTSystem>();

    /// <summary>
    /// Null until a handler is injected, and OpenTab then does nothing.
    /// </summary>
    protected Action<BankTab>? TabHandler { get; private set; }

    public static void OpenErrorWindow(string message) => UIManager.Instance.ShowWindow(
        UIWindowType.InfoPopup,
        new InfoPopupWindowContext(new InfoPopupWindowModel("Oops!", message, "Okay", static () => { })));

    public static void SetPictureWithResource(Image image, int sharedResourceId) =>
        SharedResourceHelper.Instance.SetSharedSprite(sharedResourceId, image);

    /// <summary>The colour of a price that the player can pay.</summary>
    public static Color GetEnoughColor() => Color.White;

    /// <summary>
    /// Read from the content settings at each call, unlike the fixed white of a price that can be
    /// paid.
    /// </summary>
    public static Color GetNotEnoughColor() =>
        ContentManager.Instance.Map.SettingsData.commonSettings.insufficientFundsColor;

    public void InjectTabHandler(Action<BankTab>? handler) => TabHandler = handler;

    public void OpenTab(BankTab tab) => TabHandler?.Invoke(tab);

    /// <summary>Switches the bank to the tab that sells this money.</summary>
    public void OpenTabOf(int moneyType) => OpenTab(CurrencyPopupWindowModel.GetBankTabFromMoneyType(moneyType));

    /// <summary>
    /// Queues the rewards with the scheduler and does not open a window itself.
    /// </summary>
    public void OpenChestRewardWindow(List<GenericReward> rewards) => scheduler.EnqueueReward(rewards);

    /// <summary>
    /// The handler receives a money type, and stands for what the popup's owner wants done about
    /// the shortfall, such as opening the matching bank tab.
    /// </summary>
    public void ShowCurrencyWindow(int moneyType, Action<int> customHandler) =>
        currencyPopups.OpenCurrencyWindow(moneyType, customHandler);

    /// <summary>
    /// Each caller gets a widget of its own, and must call its DeInit to end the subscription to
    /// the inventory.
    /// </summary>
    public BankFundsWidget CreateFundsWidget() => new(gameplayModel.PlayerModel.Inventory, mainThreadDispatcher);

    /// <summary>
    /// The promise gives the rewards of the bought article. Whether the player can pay is not
    /// checked here; callers look at the price tag first.
    /// </summary>
    protected Promise<List<GenericReward>> BuyArticle(int shopArticleId)
    {
        // Set before the request goes out, so that a second tap can already see that a purchase is
        // running.
        PublishOperating(true);
        var purchase = mainThreadDispatcher.RunRequest(
            () =>
            {
                Log.Default.LogInfo("RequestStorePurchase request sent shopArticleId: {0}", shopArticleId);
                return gameplayModel.MetaGameplay.RequestStorePurchase(shopArticleId);
            },
            RewardsOf);
        // Both outcomes clear the mark; if failure did not, the model would stay busy and refuse
        // further purchases.
        purchase.Done(_ => PublishOperating(false), _ => PublishOperating(false));
        return purchase;
    }

    private static List<GenericReward> RewardsOf(StorePositionBuyComplexRequest request)
    {
        var result = request.ReceivedData.OperationResult;
        if (!request.Succeeded)
        {
            // Throws instead of returning an empty list, so a refused purchase cannot pass for one
            // that brought no rewards.
            throw new InvalidOperationException($"RequestStorePurchase failed with result: {result}");
        }

        Log.Default.LogInfo("RequestStorePurchase request responded with {0}", result);
        return request.ReceivedData.Rewards;
    }
}
