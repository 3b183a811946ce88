/*
 * Maps resource ids to loaded assets and removes them in two steps, mark and then sweep, so that a
 * caller can choose what goes while walking the live map.
 */
namespace Skidova.Content;

/// <summary>Holds loaded assets until they are marked and removed.</summary>
public sealed class SharedResourceCache : ISharedResourceCache
{
    private readonly Dictionary<int, object> resourceCache = [];
    private readonly List<int> resourcesToRemove = [];

    public object? GetResource(SharedResourceItem item) => resourceCache.GetValueOrDefault(item.id);

    public void AddToCache(int resourceId, object asset) => resourceCache[resourceId] = asset;

    public void MarkAsInvalid(int resourceId) => resourcesToRemove.Add(resourceId);

    public void RemoveInvalidResources()
    {
        foreach (var resourceId in resourcesToRemove)
        {
            // An id that was marked twice or is not cached does no harm here.
            resourceCache.Remove(resourceId);
        }

        resourcesToRemove.Clear();
    }

    public IReadOnlyDictionary<int, object> GetAllCachedResources() => resourceCache;
}
