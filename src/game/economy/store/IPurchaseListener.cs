namespace Skidova.Game.Economy;

/// <summary>What an <see cref="IPurchaseService"/> reports, on a thread of its choosing.</summary>
public interface IPurchaseListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The purchase stays open at the service until it is confirmed.</summary>
    void ProcessPurchase(string productId, string? receipt, string transactionId);

    void OnPurchaseFailed(string? productId, PurchaseFailureReason reason);
}

/// <summary>Why a purchase did not take place.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
}
