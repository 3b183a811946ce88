/*
 * Indexes the preload lists by category once the content is read, so that callers need no list id.
 */
namespace Skidova.Content;

/// <summary>The preload lists, one per category.</summary>
public sealed class SharedResourceStorage() : BaseDataStorageIntKeyed<SharedResourceData>("sharedResources")
{
    private readonly Dictionary<SharedResourceCategory, SharedResourceData> categoryToDataMap = [];

    public SharedResourceData? GetSharedDataByCategory(SharedResourceCategory category) =>
        categoryToDataMap.GetValueOrDefault(category);

    public override void PostInitialization()
    {
        categoryToDataMap.Clear();
        foreach (var list in Objects.Values)
        {
            // Add throws on a second list for the same category, which keeps the index
            // unambiguous.
            categoryToDataMap.Add(list.category, list);
        }
    }
}
