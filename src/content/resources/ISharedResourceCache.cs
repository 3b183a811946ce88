namespace Skidova.Content;

/// <summary>The loaded assets of one source type, by shared-resource id.</summary>
public interface ISharedResourceCache
{
    object? GetResource(SharedResourceItem item);

    void AddToCache(int resourceId, object asset);

    /// <summary>Only notes the id, so that it can be called during a walk over the cached assets.</summary>
    void MarkAsInvalid(int resourceId);

    void RemoveInvalidResources();

    IReadOnlyDictionary<int, object> GetAllCachedResources();
}
