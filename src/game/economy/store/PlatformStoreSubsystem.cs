/*
 * Carries a real-money purchase from the request to its reward. Init creates the store and
 * subscribes to it; LoadContent must follow, since the store needs product ids before it can sell.
 * A reported purchase is validated by the meta server on a pool thread, and a final verdict
 * returns to the engine thread, where Credit consumes the purchase and announces the rewards of a
 * valid one. Any other outcome leaves the purchase pending, and the store reports it again later.
 */
using Game.TransportStructures;

namespace Skidova.Game.Economy;

/// <summary>
/// Real-money purchases. Each receipt goes to the meta server, and the purchase is consumed only after its verdict,
/// so one that is interrupted is tried again and not lost.
/// </summary>
public sealed class PlatformStoreSubsystem : ISubsystem
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlatformStoreSubsystem");

    private IStore store = null!;
    private StoreContentLoader contentLoader = null!;
    private MetaGameplayServer metaServer = null!;
    private EngineThread engineThread = null!;
    private AppsFlyerSystem appsFlyer = null!;
    private FacebookWrapper facebook = null!;

    /// <summary>A valid purchase was credited. Raised on the main thread.</summary>
    public event Action<List<GenericReward>>? InAppRewardReceived;

    /// <summary>
    /// Set from Init until Deinit, and null outside that span.
    /// </summary>
    public static PlatformStoreSubsystem? Get { get; private set; }

    public string StoreName => store.StoreName;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        Get = this;
        metaServer = subsystemProvider.GetSubsystem<GameplayModel>().MetaGameplay;
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
        appsFlyer = subsystemProvider.GetSubsystem<AppsFlyerSystem>();
        facebook = subsystemProvider.GetSubsystem<FacebookWrapper>();
        // A store from an earlier Init is kept, along with its pending purchases and its product
        // list; only the subscription is renewed.
        store ??= CreateStore();
        // The loader filters by store id, so the store has to exist first.
        contentLoader = new StoreContentLoader(store.StoreId);
        store.ProductPurchased += OnProductPurchased;
    }

    public void Deinit()
    {
        store.ProductPurchased -= OnProductPurchased;
        Get = null;
    }

    public void LoadContent()
    {
        contentLoader.LoadInappProducts();
        if (contentLoader.GetInappIds() is { } productIds)
        {
            store.SetProductList(productIds);
        }
    }

    /// <summary>Null before <see cref="LoadContent"/>.</summary>
    public List<InappProductData>? GetInapps() => contentLoader.GetInapps();

    /// <summary>
    /// Callers may be on any thread; the store's part of the work is moved to the engine thread.
    /// </summary>
    public void Purchase(string productId) => engineThread.ExecuteOnEngineThread(() => store.Purchase(productId));

    public float GetProductPrice(string productId) => store.GetProductPrice(productId);

    public string? GetProductCurrencyCode(string productId) => store.GetProductCurrencyCode(productId);

    /// <summary>The store's price tag, or else the content's.</summary>
    public string? GetProductLocalizedPrice(string productId)
    {
        // Off the engine thread the store is not asked at all, and the content's price is returned
        // after a warning.
        if (!engineThread.CurrentThreadIsEngineThread)
        {
            Log.Default.LogWarning(Tag, "The store's prices can be read on the main thread only.");
        }
        else if (store.GetProductLocalizedPrice(productId) is { Length: > 0 } price)
        {
            return price;
        }

        // Reached also when the store has a null or empty price, as before its service is
        // initialised. The result is null before LoadContent and empty for an unknown product.
        return contentLoader.GetInappPrice(productId);
    }

    /// <summary>
    /// The listener runs over the test service, so purchases are free, yet it reports the
    /// GooglePlay store id, by which content is chosen and receipts are validated.
    /// </summary>
    private static PlayStoreListener CreateStore() => new(new TestPurchaseService());

    // The store's callback returns at once; the purchase stays pending whatever becomes of this attempt.
    private void OnProductPurchased(string productId, string receipt) => Task.Run(async () =>
    {
        try
        {
            await Validate(productId, receipt);
        }
        catch (Exception error)
        {
            Log.Default.Log(Tag, error, $"Validation of product '{productId}' was interrupted.");
        }
    });

    private async Task Validate(string productId, string receipt)
    {
        Log.Default.LogInfo(Tag, $"Sending validation request for product '{productId}'");
        var validation = await metaServer.ValidateStorePurchase((StoreType)store.StoreId, 0, receipt);
        var result = validation.ReceivedData;
        // This tells whether the request itself worked, not whether the receipt is good. On
        // failure nothing is consumed, so the store's next retry sends the receipt again.
        if (result.OperationResult != OperationResult.Success)
        {
            Log.Default.LogWarning(
                Tag, "Validation request for product '{0}' failed with result {1}.", productId, result.OperationResult);
            return;
        }

        var verdict = result.ValidationResult;
        Log.Default.LogInfo(Tag, "Validation request for product '{0}' returned {1}.", productId, verdict);
        // These three verdicts are final. Any other is only logged, and the purchase stays pending
        // for another try.
        if (verdict is ValidationResult.Valid or ValidationResult.Invalid or ValidationResult.Reutilized)
        {
            // Validate runs on a pool thread, while Credit touches the store, the analytics and
            // the event's handlers, so it is passed to the engine thread.
            engineThread.ExecuteOnEngineThread(() => Credit(productId, verdict, result.Rewards));
        }
    }

    private void Credit(string productId, ValidationResult verdict, List<GenericReward> rewards)
    {
        // All three final verdicts consume the purchase, or the store would repeat it for ever. It
        // comes before the handlers, so an exception in one of them cannot prevent it. A
        // Reutilized receipt, for example, is consumed but brings no analytics and no reward
        // event.
        ConsumePurchase(productId);
        if (verdict is ValidationResult.Valid)
        {
            Log.Default.LogInfo(Tag, $"Purchase '{productId}' considered valid.");
            SendPurchaseAnalytics(productId);
            InAppRewardReceived?.Invoke(rewards);
        }
        else
        {
            Log.Default.LogInfo(Tag, $"Purchase '{productId}' considered invalid.");
        }
    }

    private void ConsumePurchase(string productId)
    {
        Log.Default.LogInfo(Tag, $"Consuming purchase for product '{productId}'.");
        store.OnProductValidated(productId);
    }

    private void SendPurchaseAnalytics(string productId)
    {
        // A product the store cannot find is reported with an empty currency and a revenue of 0;
        // one from the test service gives XTS and 0.
        var currency = store.GetProductCurrencyCode(productId) ?? "";
        var revenue = store.GetProductPrice(productId);
        appsFlyer.TrackPurchaseEvent(currency, productId, revenue, 1);
        facebook.SendPurchasedEvent(productId, currency, revenue);
    }
}
