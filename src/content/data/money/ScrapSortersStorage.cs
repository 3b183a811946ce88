/*
 * Finds a sorter step by its Order instead of its id, through an index that PostInitialization
 * builds from the loaded items.
 */
namespace Skidova.Content;

/// <summary>The scrap sorter's steps.</summary>
public sealed class ScrapSortersStorage() : BaseDataStorageIntKeyed<ScrapSorterData>("scrapSorters")
{
    private Dictionary<int, ScrapSorterData> sortersByOrder = [];

    public ScrapSorterData? GetSorterByOrder(int order) => sortersByOrder.GetValueOrDefault(order);

    /// <summary>
    /// Two steps with the same Order make ToDictionary throw.
    /// </summary>
    public override void PostInitialization() => sortersByOrder = Objects.Values.ToDictionary(sorter => sorter.Order);
}
