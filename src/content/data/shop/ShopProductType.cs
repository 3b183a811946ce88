namespace Skidova.Content;

/// <summary>What a shop product's link names.</summary>
public enum ShopProductType
{
    Chest,
    Currency,
}
