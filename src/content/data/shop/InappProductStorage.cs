namespace Skidova.Content;

/// <summary>The in-app products, each with its contents in display order.</summary>
public sealed class InappProductStorage() : BaseDataStorageIntKeyed<InappProductData>("inappProducts")
{
    public static int SortProducts(InappProductCurrency x, InappProductCurrency y) => x.order.CompareTo(y.order);

    public override void PostInitialization()
    {
        foreach (var product in Objects.Values)
        {
            product.products.Sort(SortProducts);
        }
    }
}
