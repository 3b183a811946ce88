/*
 * Calls the listener's store callbacks by hand and collects each product and receipt it reports.
 */
using Skidova.Game.Economy;

namespace Skidova.Game.Tests;

/// <summary>Having a store purchase verified.</summary>
public sealed class PlayStoreListenerTests : ClientTest
{
    [Fact]
    public void APurchaseIsRepeatedWithItsFirstReceiptUntilItIsValidated()
    {
        var store = new PlayStoreListener(new TestPurchaseService());
        List<(string Product, string Receipt)> reports = [];
        store.ProductPurchased += (product, receipt) => reports.Add((product, receipt));

        // Both purchases precede the product list, and only the later one is reported once the
        // list arrives.
        store.Purchase("replaced");
        store.Purchase("gold");
        store.SetProductList(["replaced", "gold"]);
        store.OnPurchaseFailed("replaced", PurchaseFailureReason.UserCancelled);
        Assert.Equal("gold", Assert.Single(reports).Product);

        // Not validated yet, so buying again repeats the report with the same receipt.
        store.Purchase("gold");
        Assert.Equal([reports[0], reports[0]], reports);

        // After validation, a failure that names no product must add no third report.
        store.OnProductValidated("gold");
        store.OnPurchaseFailed(null, PurchaseFailureReason.ProductUnavailable);
        Assert.Equal(2, reports.Count);
        Assert.False(Logs.Contains(reports[0].Receipt));
    }
}
