namespace Skidova.Content;

/// <summary>The news.</summary>
public sealed class NewsItemStorage() : BaseDataStorageIntKeyed<NewsItemData>("news");
