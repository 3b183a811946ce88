namespace Skidova.Game.Services;

/// <summary>The player started a purchase for real money.</summary>
public sealed class KVTInappPurchaseEvent(
    KVTEventHeader header, string store, float price, string currency, string product, string source)
    : KVTEventBase(header, "in_app_purchase_log")
{
    public string platform_purchase_store { get; } = store;
    public double real_currency_amount { get; } = KVTFormats.Round(price);
    public string real_currency_type { get; } = currency;
    public string product_name { get; } = product;
    public string purchase_source { get; } = source;
}
