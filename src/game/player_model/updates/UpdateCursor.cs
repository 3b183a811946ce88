using Game.TransportStructures;

namespace Skidova.Game.MetaModel;

/// <summary>One pushed update, seen from one element of its path. Whatever it lacks throws when asked for.</summary>
internal readonly record struct UpdateCursor(
    List<string> Path, List<ushort> Indexes, Command Command, ModelUpdateData Data, int PathNesting = 0)
{
    /// <summary>The field name or the text key at this level.</summary>
    public string Field => PathNesting < Path.Count
        ? Path[PathNesting]
        : throw new IndexOutOfRangeException($"Path nesting is out of range: {PathNesting}");

    public UpdateCursor Next => this with { PathNesting = PathNesting + 1 };

    public bool EndsHere => Path.Count == PathNesting + 1;

    /// <summary>The value, for a field at which the path must end.</summary>
    public ModelUpdateData Leaf => EndsHere ? Data : throw new InvalidOperationException("Path nesting is incorrect.");

    /// <summary>A numeric key or a position. Every level reads the same one, the first.</summary>
    public int Index =>
        Indexes.Count > 0 ? Indexes[0] : throw new IndexOutOfRangeException("Index nesting is out of range: 0");

    public bool Adds => Command is Command.Insert or Command.Add;

    public bool Removes => Command is Command.Remove;

    /// <summary>The item at the position that the index names.</summary>
    public T ItemOf<T>(ModelMap<int, T> items) => Index < items.Count
        ? items.ValueAt(Index)
        : throw new IndexOutOfRangeException($"Index is out of range: {Index}");

    /// <summary>Adds or removes the item with this key, or goes on into it, adding it if it is not held.</summary>
    public void ApplyToItem<TKey, TItem>(
        ModelMap<TKey, TItem> items,
        TKey key,
        Action<TKey> add,
        Action<TItem> remove,
        Action<TItem, UpdateCursor>? updateField = null)
        where TKey : notnull
    {
        if (!EndsHere)
        {
            if (!items.ContainsKey(key))
            {
                add(key);
            }

            updateField?.Invoke(items[key], Next);
        }
        else if (Adds)
        {
            add(key);
        }
        else if (Removes && items.TryGetValue(key, out var item))
        {
            remove(item);
        }
    }

    public InvalidOperationException UnknownField() => new($"Unknown field: '{Field}'.");

    public override string ToString() =>
        $"Path: {string.Join('/', Path)}, Indexes: {string.Join('/', Indexes)}, Action: {Command}, Update: {Data}";
}
