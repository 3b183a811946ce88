namespace Skidova.Content;

/// <summary>A config whose items have integer ids.</summary>
public abstract class BaseDataStorageIntKeyed<TVo>(string configName) : BaseDataStorage<int, TVo>(configName, [])
    where TVo : class;
