namespace Skidova.Game.Modes;

/// <summary>Numbers names from 1 in the order of first use, so that each frame compares numbers.</summary>
public sealed class StringToIntCache
{
    private readonly Dictionary<string, int> cache = [];

    public int GetCacheValue(string name) =>
        cache.TryGetValue(name, out var value) ? value : cache[name] = cache.Count + 1;
}
