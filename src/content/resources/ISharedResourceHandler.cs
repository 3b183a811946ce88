namespace Skidova.Content;

/// <summary>Loads and unloads the assets of one source type.</summary>
public interface ISharedResourceHandler
{
    Promise<object> LoadResourceAsync(SharedResourceItem item);

    object LoadResourceSync(SharedResourceItem item);

    void UnloadResource(object asset);
}
