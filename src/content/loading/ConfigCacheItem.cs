namespace Skidova.Content;

/// <summary>The text of one config, with the hash under which it was asked for.</summary>
public sealed record ConfigCacheItem(string Name, string Hash, string Content);
