/*
 * Finds the shop articles that sell a chest and the chest that a level gives, reading the content
 * map at each call. For a level, an override for that exact number wins, and only without one do
 * the multiples decide.
 */
namespace Skidova.Content;

/// <summary>The chests, where they are sold and which one each level gives.</summary>
public sealed class ChestStorage() : BaseDataStorageIntKeyed<ChestData>("chests")
{
    private static ProgressSettings Progress => ContentManager.Instance.Map.SettingsData.progressSettings;

    public List<ShopArticleData> GetChestShopArticles(int chestId) =>
    [
        .. ContentManager.Instance.Map.ShopArticlesStorage.Objects.Values.Where(article =>
            article.ShopProductData is { Type: ShopProductType.Chest } product && product.ItemLink == chestId),
    ];

    public int GetChestIdByLevelId(int levelIndex)
    {
        // Overrides and multiples count levels from 1, so index 9 is looked up as level 10.
        var levelNumber = levelIndex + 1;
        return TryGetChestNumberBySpecificLevel(levelNumber, out var chestId)
            ? chestId
            : GetChestNumberByMultiplicity(levelNumber);
    }

    public bool TryGetChestNumberBySpecificLevel(int levelNumber, out int resultChestNumber) =>
        Progress.overrideChestByLevel.TryGetValue(levelNumber, out resultChestNumber);

    public int GetChestNumberByMultiplicity(int levelNumber)
    {
        // The z rule goes first: with zfactor 10 and yfactor 5, level 10 gives zChest, level 5
        // yChest and level 7 xChest.
        if (IsMultiple(levelNumber, Progress.zfactor))
        {
            return Progress.zChest;
        }

        return IsMultiple(levelNumber, Progress.yfactor) ? Progress.yChest : Progress.xChest;
    }

    /// <summary>
    /// A zero factor matches only the number 0, which avoids a division by zero and switches the
    /// rule off for positive levels.
    /// </summary>
    private static bool IsMultiple(long number, int factor) => factor == 0 ? number == 0 : number % factor == 0;
}
