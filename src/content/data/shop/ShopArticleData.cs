namespace Skidova.Content;

/// <summary>Something on the store's shelves, sold for game money.</summary>
[KeyOrder(
    "id", "category", "picture", "topLabel", "topLabelType", "bottomLabel", "bottomLabelType", "price",
    "shopProductId")]
[CommonSerializable]
public sealed class ShopArticleData : BaseDataWithParameters<int>
{
    public ShopArticleCategory category { get; set; }
    public int picture { get; set; }
    public string? topLabel { get; set; }
    public int topLabelType { get; set; }
    public string? bottomLabel { get; set; }
    public int bottomLabelType { get; set; }

    /// <summary>Amounts by money type; the first is the main price.</summary>
    public Dictionary<int, int> price { get; set; } = [];

    public int shopProductId { get; set; }

    public ShopProductData? ShopProductData =>
        ContentManager.Instance.Map.ShopProductsStorage.GetVoByKey(shopProductId);
}
