/*
 * Plays a purchase service within the process, calling its listener before each method returns.
 * Initialize must come first, as it supplies the listener and the products on sale.
 * InitiatePurchase then reports either a failure or a purchase with a test receipt, and that
 * product cannot be bought again until ConfirmPendingPurchase releases it.
 */
using System.Collections.Concurrent;

namespace Skidova.Game.Economy;

/// <summary>Stands in for a real shop. Every purchase is a free test purchase, and its price tag says so.</summary>
public sealed class TestPurchaseService : IPurchaseService
{
    /// <summary>The code that ISO 4217 keeps for testing.</summary>
    private const string CurrencyCode = "XTS";

    /// <summary>
    /// Used as a set: only the keys matter.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> unconfirmed = new();
    private IReadOnlyList<string> productIds = [];
    private IPurchaseListener? listener;

    public void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener)
    {
        this.productIds = productIds;
        this.listener = listener;
        // Comes last, because the listener may start a delayed purchase inside this call, and
        // InitiatePurchase reads both fields.
        listener.OnInitialized();
    }

    public StoreProduct? FindProduct(string productId) => productIds.Contains(productId)
        ? new StoreProduct(0, LocalizationSystem.Instance.LocalizeString("store_test_purchase_price"), CurrencyCode)
        : null;

    public void InitiatePurchase(string productId)
    {
        if (!productIds.Contains(productId))
        {
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else if (!unconfirmed.TryAdd(productId, true))
        {
            // TryAdd fails while an earlier purchase of the product is unconfirmed, so buying
            // twice without a confirmation between gives one receipt and one failure.
            listener?.OnPurchaseFailed(productId, PurchaseFailureReason.ExistingPurchasePending);
        }
        else
        {
            listener?.ProcessPurchase(productId, TestReceipt.For(productId).Text, Guid.NewGuid().ToString("N"));
        }
    }

    public void ConfirmPendingPurchase(string productId) => unconfirmed.TryRemove(productId, out _);
}
