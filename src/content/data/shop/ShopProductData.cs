namespace Skidova.Content;

/// <summary>What an article grants.</summary>
[KeyOrder("id", "Type", "ItemLink", "Count", "CrossedProducts")]
[CommonSerializable]
public sealed class ShopProductData : BaseDataWithParameters<int>
{
    public ShopProductType Type { get; set; }

    /// <summary>A chest id or a money type, as <see cref="Type"/> says.</summary>
    public int ItemLink { get; set; }

    public int Count { get; set; }

    /// <summary>The amounts shown crossed out, by money type.</summary>
    public Dictionary<int, int> CrossedProducts { get; set; } = [];

    public ChestData? PossibleChestData =>
        ContentManager.Instance.Map.ChestStorage.GetVoByKey(LinkAs(ShopProductType.Chest));

    public MoneyTypeData? PossibleMoneyData =>
        ContentManager.Instance.Map.MoneyTypeStorage.GetVoByKey(LinkAs(ShopProductType.Currency));

    private int LinkAs(ShopProductType expected) =>
        Type == expected
            ? ItemLink
            : throw new InvalidOperationException(
                $"Wrong ItemLink interpretation on ShopProductId = {id}. Expected type {expected}, but found {Type}.");
}
