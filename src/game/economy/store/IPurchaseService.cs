namespace Skidova.Game.Economy;

/// <summary>The platform's in-app purchase service. Every product is a consumable known by one id.</summary>
public interface IPurchaseService
{
    void Initialize(IReadOnlyList<string> productIds, IPurchaseListener listener);

    StoreProduct? FindProduct(string productId);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(string productId);
}

/// <summary>A product as the service prices it for this player.</summary>
public sealed record StoreProduct(decimal LocalizedPrice, string LocalizedPriceText, string IsoCurrencyCode);
