namespace Skidova.Content;

/// <summary>The sections of the store.</summary>
public enum ShopArticleCategory
{
    Chest,
    Currency,
    Offer,
}
