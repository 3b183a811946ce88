namespace Skidova.Content;

/// <summary>A config whose items have text ids, compared ignoring case.</summary>
public abstract class BaseDataStorageStringKeyed<TVo>(string configName)
    : BaseDataStorage<string, TVo>(configName, new(StringComparer.OrdinalIgnoreCase))
    where TVo : class;
