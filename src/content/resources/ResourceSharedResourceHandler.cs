/*
 * Resolves a shared-resource item to a packaged asset: the object type picks the engine type, and
 * a parameter gives the path. Both ways of loading end in LoadResourceSync and differ only in when
 * it runs.
 */
using Skidova.Engine.Ui;

namespace Skidova.Content;

/// <summary>Loads assets from the packaged resources, outside of which no path resolves.</summary>
public sealed class ResourceSharedResourceHandler(bool forceSyncLoading) : ISharedResourceHandler
{
    public const string PathParam = "resourcePath";

    public static Type GetResourceType(SharedResourceObjectType objectType) => objectType switch
    {
        SharedResourceObjectType.GameObject => typeof(Template),
        SharedResourceObjectType.Texture2D => typeof(Texture),
        SharedResourceObjectType.Sprite => typeof(Sprite),
        SharedResourceObjectType.AudioClip => typeof(AudioClip),
        _ => throw new SharedResourceException($"Unsupported shared resource type {objectType}"),
    };

    /// <summary>
    /// The forced load runs inside Then rather than directly, so that an exception from it becomes
    /// a rejection instead of reaching the caller.
    /// </summary>
    public Promise<object> LoadResourceAsync(SharedResourceItem item) => forceSyncLoading
        ? Promise.Resolved().Then(() => Promise<object>.Resolved(LoadResourceSync(item)))
        : MainThread.Later(() => LoadResourceSync(item));

    public object LoadResourceSync(SharedResourceItem item)
    {
        var type = GetResourceType(item.objectType);
        // A missing parameter and one whose string value is null end in the same exception.
        var path = item.GetParam(PathParam)?.Value.StringValue
            ?? throw new SharedResourceException($"Error in params data of resource {item.id}.");
        return Resources.Load(path, type)
            ?? throw new SharedResourceException($"Can't load resource {item.id} by path {path}.");
    }

    public void UnloadResource(object asset)
    {
        // Packaged assets go when the engine releases what nothing refers to.
    }
}
