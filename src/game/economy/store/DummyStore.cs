/*
 * Completes purchases in the process itself, without a payment service. Purchase raises
 * ProductPurchased before it returns, with a fresh GUID in place of a receipt; validation is only
 * logged, and prices are zero or null.
 */
using StoreType = Game.TransportStructures.StoreType;

namespace Skidova.Game.Economy;

/// <summary>The development store: every purchase goes through at once, with a made-up receipt.</summary>
public sealed class DummyStore : IStore
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("DummyStore");

    public event Action<string, string>? ProductPurchased;

    public int StoreId => (int)StoreType.Development;

    public string StoreName => "Development";

    public void Purchase(string productId)
    {
        Log.Default.LogInfo(Tag, "Purchasing product" + productId);
        // Handlers run inside this call, so the catch keeps their exceptions from the caller of
        // Purchase.
        try
        {
            // Format B writes the GUID in braces, and a new one each time keeps receipts distinct.
            ProductPurchased?.Invoke(productId, Guid.NewGuid().ToString("B"));
        }
        catch (Exception error)
        {
            Log.Default.Log(Tag, error, "Unhandled exception in ProductPurchased handler.");
        }
    }

    public void OnProductValidated(string productId) =>
        Log.Default.LogInfo(Tag, $"Confirming pending product '{productId}'.");

    /// <summary>
    /// Zero and the nulls below mean that this store has no price to give, whatever the product id.
    /// </summary>
    public float GetProductPrice(string productId) => 0;

    public string? GetProductCurrencyCode(string productId) => null;

    public string? GetProductLocalizedPrice(string productId) => null;

    public void SetProductList(IReadOnlyList<string> products)
    {
    }
}
