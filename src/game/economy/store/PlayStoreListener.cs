/*
 * Joins the store interface that the game uses to the callbacks of a purchase service. The service
 * is initialised once a product list is set, and a purchase requested earlier waits for
 * OnInitialized. Each reported purchase is kept with its receipt and raised through
 * ProductPurchased, at once and again on timer ticks, until OnProductValidated removes it and
 * confirms it at the service. Callbacks may come on different threads, so changes to the pending
 * set and to the timer are made together under timerGate.
 */
using System.Collections.Concurrent;
using StoreType = Game.TransportStructures.StoreType;

namespace Skidova.Game.Economy;

/// <summary>The store over the platform's purchase service. It repeats a purchase until it is validated.</summary>
public sealed class PlayStoreListener : IStore, IPurchaseListener
{
    /// <summary>
    /// 30 seconds between two rounds of retries.
    /// </summary>
    private const int RetryIntervalMilliseconds = 30_000;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("PlayStoreListener");

    private readonly IPurchaseService storeController;
    /// <summary>
    /// Receipts by product id, so one pending purchase for each product. Entries change under
    /// timerGate, but RetryPending walks them without it, which this dictionary allows.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> purchasedProducts = new();
    private readonly WorkerTimer retryValidationTimer;

    // Keeps the timer running exactly while a purchase is pending.
    private readonly Lock timerGate = new();
    /// <summary>
    /// Volatile, because the service may set it from its own thread while others read Initialized.
    /// </summary>
    private volatile State state;
    private IReadOnlyList<string>? storeProducts;
    /// <summary>
    /// Room for one early purchase: a later request replaces it.
    /// </summary>
    private string? productIdToPurchase;

    public PlayStoreListener(IPurchaseService service)
    {
        storeController = service;
        retryValidationTimer = new WorkerTimer(RetryIntervalMilliseconds, OnRetryTick, periodic: true);
        // No product list exists yet, so this only logs; SetProductList starts the real
        // initialisation.
        Initialize();
    }

    public event Action<string, string>? ProductPurchased;

    private enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
    }

    public int StoreId => (int)StoreType.GooglePlay;

    public string StoreName => "GooglePlay";

    public bool Initialized => state == State.Initialized;

    public void SetProductList(IReadOnlyList<string> products)
    {
        Check.ArgumentNotNull(products);
        if (storeProducts is not null)
        {
            Log.Default.LogWarning(Tag, "Product list already set.");
            return;
        }

        // A copy, so later changes to the caller's list do not reach the service.
        storeProducts = [.. products];
        Initialize();
    }

    public void Purchase(string productId)
    {
        if (Initialized)
        {
            Log.Default.LogInfo(Tag, "Purchasing product " + productId);
            storeController.InitiatePurchase(productId);
            return;
        }

        Log.Default.LogWarning(Tag, $"Purchasing is not ready yet. Delaying purchase '{productId}'");
        // Stored before Initialize, because a service may call OnInitialized from inside that
        // call, as TestPurchaseService does, and the purchase would then be missed. After a failed
        // initialisation, the call below also serves as the new attempt.
        productIdToPurchase = productId;
        Initialize();
    }

    public void OnProductValidated(string productId)
    {
        lock (timerGate)
        {
            // Only the removal of the last entry stops the timer. With A and B pending, validating
            // A leaves it running for B.
            if (purchasedProducts.TryRemove(productId, out _) && purchasedProducts.IsEmpty)
            {
                retryValidationTimer.Stop();
            }
        }

        if (Find(productId) is null)
        {
            Log.Default.LogError(Tag, $"Failed to confirm pending product '{productId}': product not found.");
            return;
        }

        Log.Default.LogInfo(Tag, $"Confirming pending product '{productId}'.");
        storeController.ConfirmPendingPurchase(productId);
    }

    public float GetProductPrice(string productId) => (float)(Find(productId)?.LocalizedPrice ?? 0);

    public string? GetProductCurrencyCode(string productId) => Find(productId)?.IsoCurrencyCode;

    public string? GetProductLocalizedPrice(string productId) => Find(productId)?.LocalizedPriceText;

    public void OnInitialized()
    {
        // Must come before the delayed purchase, or Purchase would find the store not ready and
        // put the id back.
        state = State.Initialized;
        Log.Default.LogInfo(Tag, "Purchasing initialized.");
        // Reads and clears the id in one step, so a second callback cannot start the same purchase
        // again.
        if (Interlocked.Exchange(ref productIdToPurchase, null) is { } delayed)
        {
            Log.Default.LogInfo(Tag, $"Found delayed purchase: {delayed}.");
            Purchase(delayed);
        }
    }

    public void OnInitializeFailed(string reason)
    {
        // Lets a later Purchase try again. The delayed id is kept and starts when an attempt
        // succeeds.
        state = State.NotInitialized;
        Log.Default.LogError(Tag, "Failed to initialize purchases: " + reason);
    }

    public void ProcessPurchase(string productId, string? receipt, string transactionId)
    {
        Log.Default.LogInfo(Tag, "Purchased: {0} ({1}).", productId, productId);

        // Whoever holds a receipt can redeem it, so none of it is logged.
        Log.Default.LogInfo(Tag, receipt is null ? "No Receipt." : "Receipt: ");
        Log.Default.LogInfo(Tag, "Transaction: ID" + transactionId);
        lock (timerGate)
        {
            // An empty set means that the timer is idle, so the check has to precede the addition.
            if (purchasedProducts.IsEmpty)
            {
                retryValidationTimer.Start();
            }

            // A product that is already pending keeps its first receipt, and that is the one
            // retries send. A missing receipt becomes the empty text.
            purchasedProducts.TryAdd(productId, receipt ?? "");
        }

        // Raised outside the lock, so that a slow handler does not hold up other threads at the
        // gate.
        ProductPurchased?.Invoke(productId, receipt ?? "");
    }

    public void OnPurchaseFailed(string? productId, PurchaseFailureReason reason)
    {
        Log.Default.LogWarning(Tag, $"Purchase failed: {productId ?? "Unknown ID"}, with reason: {reason}");
        // A cancelled or declined payment says nothing about earlier purchases. Other reasons,
        // such as ExistingPurchasePending, can mean that one is still open, so the pending ones
        // are raised now and not at the next tick.
        if (reason is not (PurchaseFailureReason.UserCancelled or PurchaseFailureReason.PaymentDeclined))
        {
            RetryPending();
        }
    }

    /// <summary>
    /// The service is not asked before it is ready; until then prices read as 0 and the texts as
    /// null.
    /// </summary>
    private StoreProduct? Find(string productId) => Initialized ? storeController.FindProduct(productId) : null;

    private void Initialize()
    {
        if (state != State.NotInitialized)
        {
            Log.Default.LogInfo(
                Tag, Initialized ? "Purchasing is already initialized." : "Purchasing initialization is in progress.");
        }
        else if (storeProducts is null)
        {
            Log.Default.LogInfo(Tag, "Not ready to initialize: product list is not set.");
        }
        else
        {
            // Set before the call, since a service that answers at once sets Initialized inside
            // it, and a later assignment would overwrite that.
            state = State.Initializing;
            Log.Default.LogInfo(Tag, "Initializing purchasing...");
            storeController.Initialize(storeProducts, this);
        }
    }

    private void OnRetryTick()
    {
        // A tick can already be under way when the last purchase is validated. Checking and
        // stopping under the gate keeps a purchase that arrives meanwhile from losing its timer.
        lock (timerGate)
        {
            if (purchasedProducts.IsEmpty)
            {
                retryValidationTimer.Stop();
                return;
            }
        }

        RetryPending();
    }

    private void RetryPending()
    {
        if (purchasedProducts.IsEmpty)
        {
            return;
        }

        Log.Default.LogWarning(Tag, "Retrying to validate all known purchases.");
        // Handlers may remove entries during the loop without breaking it.
        foreach (var (productId, receipt) in purchasedProducts)
        {
            Log.Default.LogWarning(Tag, $"Retrying to validate '{productId}'.");
            ProductPurchased?.Invoke(productId, receipt);
        }
    }
}
