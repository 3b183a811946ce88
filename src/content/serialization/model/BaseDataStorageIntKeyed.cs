namespace Skidova.Content;

/// <summary>A config whose items have integer ids.</summary>
public abstract class BaseDataStorageIntKeyed<TVo>(string configName)
    : BaseDataStorage<int, TVo>(configName, new(IntEqualityComparer.Instance))
    where TVo : class;
