namespace Skidova.Content;

/// <summary>Helps storages keep a second index beside the one by id.</summary>
internal static class ItemIndex
{
    /// <summary>Indexes the items anew; of several with one key the last stays.</summary>
    public static void Refill<TKey, T>(this Dictionary<TKey, T> index, IEnumerable<T> items, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        index.Clear();
        foreach (var item in items)
        {
            index[keyOf(item)] = item;
        }
    }
}
