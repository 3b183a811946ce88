namespace Skidova.Game.Economy;

/// <summary>A shop that takes real money. It only reports purchases: the meta server credits them.</summary>
public interface IStore
{
    /// <summary>Product id and receipt. Raised on any thread, and again until the purchase is validated.</summary>
    event Action<string, string>? ProductPurchased;

    /// <summary>A store type of the meta protocol.</summary>
    int StoreId { get; }

    string StoreName { get; }

    void Purchase(string productId);

    /// <summary>The server has given its final verdict, so the purchase may be consumed.</summary>
    void OnProductValidated(string productId);

    float GetProductPrice(string productId);

    string? GetProductCurrencyCode(string productId);

    string? GetProductLocalizedPrice(string productId);

    void SetProductList(IReadOnlyList<string> products);
}
