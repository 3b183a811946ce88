namespace Skidova.Content;

/// <summary>What the store's articles grant.</summary>
public sealed class ShopProductsStorage() : BaseDataStorageIntKeyed<ShopProductData>("shopProducts");
