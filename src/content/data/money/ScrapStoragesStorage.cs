namespace Skidova.Content;

/// <summary>The scrap storage's grades.</summary>
public sealed class ScrapStoragesStorage() : BaseDataStorageIntKeyed<ScrapStorageData>("scrapStorages");
