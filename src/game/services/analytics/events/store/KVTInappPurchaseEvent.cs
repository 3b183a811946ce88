namespace Skidova.Game.Services;

/// <summary>The player started a purchase for real money.</summary>
public sealed class KVTInappPurchaseEvent(KVTEventHeader header)
    : KVTEventBase(header, "in_app_purchase_log")
{
    public string platform_purchase_store { get; private set; } = "";
    public double real_currency_amount { get; private set; }
    public string real_currency_type { get; private set; } = "";
    public string product_name { get; private set; } = "";
    public string purchase_source { get; private set; } = "";

    /// <summary>Fills the record's own keys; the factory has filled the common ones.</summary>
    public KVTInappPurchaseEvent Fill(
        string store,
        float price,
        string currency,
        string product,
        string source)
    {
        platform_purchase_store = store;
        real_currency_amount = KVTFormats.Round(price);
        real_currency_type = currency;
        product_name = product;
        purchase_source = source;
        return this;
    }
}
