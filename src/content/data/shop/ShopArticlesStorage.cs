/*
 * Groups the loaded articles once, in PostInitialization, so that each query is a single lookup;
 * until then every category comes back empty.
 */
namespace Skidova.Content;

/// <summary>The store's articles, by section.</summary>
public sealed class ShopArticlesStorage() : BaseDataStorageIntKeyed<ShopArticleData>("shopArticles")
{
    private Dictionary<ShopArticleCategory, List<ShopArticleData>> articlesByCategoryMap = [];

    /// <summary>
    /// Returns the indexed list itself, so a caller that changes it changes later results.
    /// </summary>
    public List<ShopArticleData> GetArticlesByCategory(ShopArticleCategory category) =>
        articlesByCategoryMap.GetValueOrDefault(category) ?? [];

    public override void PostInitialization() =>
        articlesByCategoryMap = Objects.Values
            .GroupBy(article => article.category)
            .ToDictionary(section => section.Key, section => section.ToList());
}
