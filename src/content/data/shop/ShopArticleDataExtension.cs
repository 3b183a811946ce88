/*
 * Treats the first entry of price as the main one, its value being the amount and its key the
 * money type.
 */
namespace Skidova.Content;

/// <summary>Reads an article's main price.</summary>
public static class ShopArticleDataExtension
{
    /// <summary>
    /// An empty price gives 0.
    /// </summary>
    public static int GetMainPrice(this ShopArticleData article) => article.price.Values.FirstOrDefault();

    public static MoneyTypeData? GetMainMoney(this ShopArticleData article) =>
        article.price.Count == 0
            ? null
            : ContentManager.Instance.Map.MoneyTypeStorage.GetVoByKey(article.price.Keys.First());
}
