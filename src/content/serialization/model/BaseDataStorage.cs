namespace Skidova.Content;

/// <summary>
/// One config, held as items by id in the order of its text. A config that is a single object is a storage of
/// itself: its values are its own properties and it holds no items.
/// </summary>
public abstract class BaseDataStorage<TKey, TVo> : BaseDataWithParameters<TKey>, IPostInitializableStorage
    where TKey : notnull
    where TVo : class
{
    protected readonly Dictionary<TKey, TVo> valueObjects;

    protected BaseDataStorage(string configName, Dictionary<TKey, TVo> valueObjects)
    {
        ConfigName = configName;
        this.valueObjects = valueObjects;
    }

    public string ConfigName { get; }

    /// <summary>The items, for reading only. The concrete type lets callers enumerate without allocating.</summary>
    public Dictionary<TKey, TVo> Objects => valueObjects;

    /// <summary>The item that the caller cannot do without.</summary>
    public TVo this[TKey key] =>
        GetVoByKey(key) ?? throw new KeyNotFoundException($"Config \"{ConfigName}\" has no item {key}.");

    public TVo? GetVoByKey(TKey key) => valueObjects.GetValueOrDefault(key);

    public void AddVo(TKey key, TVo item) => valueObjects.Add(key, item);

    public virtual void Clear() => valueObjects.Clear();

    public virtual void PostInitialization()
    {
    }
}
