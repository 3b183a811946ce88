/*
 * Looks up an id in the content's item storage, and lets the item's source type pick the handler
 * that loads the asset and the cache that keeps it. Init registers the sources, and ContentInit
 * must have run before a category is preloaded. Single requests and preloads share the same
 * caches, so a category switch also unloads assets that were requested singly. Typed requests pass
 * through CheckAndResolveSync, whether the asset was cached or just loaded.
 */
namespace Skidova.Content;

/// <summary>Turns the shared-resource ids that content names into assets, and keeps them until unloaded.</summary>
/// <param name="forceSyncLoading">Settles the promises of packaged assets inside the call that asks for them.</param>
/// <param name="createRenderHandler">Makes the handler of car pictures; its flag asks for grey ones.</param>
public sealed class SharedResources(
    bool forceSyncLoading, Func<SharedResourceHelper, bool, ISharedResourceHandler> createRenderHandler) : ISubsystem
{
    private readonly Dictionary<SharedResourceSourceType, ISharedResourceHandler> resourceHandlerMap = [];
    private readonly Dictionary<SharedResourceSourceType, ISharedResourceCache> resourceCacheMap = [];
    private readonly Dictionary<SharedResourceCategory, SharedResourceData> preloadingResourceMap = [];
    private SharedResourceData? prevResources;
    /// <summary>
    /// The latest preload; null before the first one and after a list that threw.
    /// </summary>
    private Promise? preload;

    public void Init(ISubsystemProvider provider)
    {
        var renderHelper = provider.GetSubsystem<SharedResourceHelper>();
        AddSource(SharedResourceSourceType.LoadFromResources, new ResourceSharedResourceHandler(forceSyncLoading));
        AddSource(SharedResourceSourceType.RenderWithColor, createRenderHandler(renderHelper, false));
        AddSource(SharedResourceSourceType.RenderWithGrayScale, createRenderHandler(renderHelper, true));
    }

    /// <summary>
    /// The empty set keeps nothing, so the cached assets of all sources are unloaded.
    /// </summary>
    public void Deinit() => UnloadResources([]);

    /// <summary>Takes the preload lists from the content. A category without a list preloads nothing.</summary>
    public void ContentInit()
    {
        var storage = ContentManager.Instance.Map.SharedResourceStorage;
        foreach (var category in Enum.GetValues<SharedResourceCategory>())
        {
            // Each enum value gets an entry, because LoadResourceForCategory uses the indexer,
            // which throws on a missing key.
            preloadingResourceMap[category] =
                storage.GetSharedDataByCategory(category) ?? new SharedResourceData { category = category };
        }
    }

    /// <summary>Preloads a category. A switch unloads every asset that the two lists do not have in common.</summary>
    public Promise LoadResourceForCategory(SharedResourceCategory category)
    {
        var wanted = preloadingResourceMap[category];
        if (prevResources is not null && prevResources.category != category)
        {
            // Going from [1, 2, 3] to [2, 3, 4] keeps 2 and 3. Asset 1 goes, and so does 4 if a
            // single request had loaded it; the preload below then loads 4 again.
            UnloadResources([.. prevResources.resources.Intersect(wanted.resources)]);
        }
        else if (preload is { State: not PromiseState.Rejected })
        {
            // A repeated request shares the preload that is pending or done. After a rejection it
            // falls through and tries again, taking from the caches what did load.
            return preload;
        }

        // Set before loading, so that a retry after a failure counts as the same category and
        // unloads nothing.
        prevResources = wanted;

        // Cleared first, so that a list that throws does not count as loaded.
        preload = null;
        return preload = LoadResources(wanted.resources);
    }

    public T GetResourceSync<T>(int sharedResourceId)
        where T : class
    {
        var item = GetItem(sharedResourceId);
        // The handler runs only on a cache miss. The asset is cached before its type is checked,
        // so a request with the wrong type still leaves it there for a right one.
        var asset = GetCache(item).GetResource(item)
            ?? AddResourceToCache(item, GetHandler(item).LoadResourceSync(item));
        return CheckAndResolveSync<T>(asset, sharedResourceId);
    }

    /// <summary>Never throws: every failure is a rejection.</summary>
    public Promise<T> GetResourceAsync<T>(int sharedResourceId)
        where T : class =>
        Promise.Resolved()
            .Then(() => LoadUnlessCached(GetItem(sharedResourceId)))
            .Select(asset => CheckAndResolveSync<T>(asset, sharedResourceId));

    /// <summary>Null for a resource that is unknown or has yet to be loaded.</summary>
    internal object? FindLoaded(int sharedResourceId) =>
        ContentManager.Instance.Map.SharedResourceItemStorage.GetVoByKey(sharedResourceId) is { } item
            ? resourceCacheMap.GetValueOrDefault(item.sourceType)?.GetResource(item)
            : null;

    private static SharedResourceItem GetItem(int id) =>
        ContentManager.Instance.Map.SharedResourceItemStorage.GetVoByKey(id)
        ?? throw new SharedResourceException($"Can't find resource in storage {id}.");

    private static T CheckAndResolveSync<T>(object? asset, int id)
        where T : class
    {
        try
        {
            // A null asset and a destroyed texture both fail the pattern. The exception thrown
            // here is no InvalidCastException, so it passes the catch below.
            return (T?)asset is { } typed and not Texture { IsDestroyed: true }
                ? typed
                : throw new SharedResourceException($"Resource Id = {id} was unloaded.");
        }
        catch (InvalidCastException error)
        {
            // Only a value can fail the cast.
            var found = asset!.GetType().Name;
            throw new SharedResourceException(
                $"Wrong resource type. Expected {typeof(T).Name}, but found {found}, resourceId = {id}.", error);
        }
    }

    private void AddSource(SharedResourceSourceType sourceType, ISharedResourceHandler handler)
    {
        resourceHandlerMap[sourceType] = handler;
        // Handler and cache are registered as a pair; UnloadResources relies on this when it looks
        // up the handler by the cache's source type.
        resourceCacheMap[sourceType] = new SharedResourceCache();
    }

    private ISharedResourceCache GetCache(SharedResourceItem item) =>
        resourceCacheMap.GetValueOrDefault(item.sourceType)
        ?? throw new SharedResourceException($"Can't find cache for {item.sourceType}.");

    private ISharedResourceHandler GetHandler(SharedResourceItem item) =>
        resourceHandlerMap.GetValueOrDefault(item.sourceType)
        ?? throw new SharedResourceException($"Can't find handler for {item.sourceType}.");

    private Promise LoadResources(List<int> ids)
    {
        // Distinct matters because an asset is cached only once loaded, so a repeated id could
        // start a second load. Items of an unregistered source are skipped here, while single
        // requests for them fail. An unknown id throws straight out of this method, after the
        // loads of the ids before it have been started.
        List<Promise<object>> loads =
        [
            .. ids.Distinct()
                .Select(GetItem)
                .Where(item => resourceHandlerMap.ContainsKey(item.sourceType))
                .Select(LoadUnlessCached),
        ];
        return Promise.All(loads);
    }

    /// <summary>
    /// A missing cache or handler throws here directly; GetResourceAsync calls this inside Then,
    /// which makes it a rejection.
    /// </summary>
    private Promise<object> LoadUnlessCached(SharedResourceItem item) =>
        GetCache(item).GetResource(item) is { } cached
            ? Promise<object>.Resolved(cached)
            : GetHandler(item).LoadResourceAsync(item).Select(asset => AddResourceToCache(item, asset));

    /// <summary>
    /// Returns the asset so that the sync and async paths can pass it on in the same expression.
    /// </summary>
    private object AddResourceToCache(SharedResourceItem item, object asset)
    {
        GetCache(item).AddToCache(item.id, asset);
        return asset;
    }

    private void UnloadResources(HashSet<int> keptIds)
    {
        foreach (var (sourceType, cache) in resourceCacheMap)
        {
            foreach (var (id, asset) in cache.GetAllCachedResources())
            {
                if (!keptIds.Contains(id))
                {
                    // The handler gets the asset while it is still cached; the entry itself goes
                    // after the walk.
                    resourceHandlerMap[sourceType].UnloadResource(asset);
                    cache.MarkAsInvalid(id);
                }
            }

            cache.RemoveInvalidResources();
        }

        // Comes after the caches have dropped their entries, because the engine releases only what
        // nothing refers to, and the handler of packaged assets leaves their unloading to this
        // call.
        Resources.ReleaseUnused();
    }
}
