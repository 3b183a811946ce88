using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The updates of one push, in order. A path is written with slashes between its field names.</summary>
internal sealed class UpdateList
{
    public List<UpdateT> Items { get; } = [];

    public void Set<T>(string path, T value, int? index = null) => Append(Command.Insert, path, index, value);

    public void SetIfChanged<T>(string path, T before, T after, int? index = null)
    {
        if (!EqualityComparer<T>.Default.Equals(before, after))
        {
            Set(path, after, index);
        }
    }

    // The client skips an action without a value, so these two carry one that it never reads.
    public void Insert(string path, int? index = null) => Append(Command.Insert, path, index, 0);

    public void Remove(string path, int? index = null) => Append(Command.Remove, path, index, 0);

    private static ValueUnion Wrap(object? value) => value switch
    {
        int number => ValueUnion.FromInt(new() { Value = number }),
        float number => ValueUnion.FromDouble(new() { Value = number }),
        bool flag => ValueUnion.FromBool(new() { Value = flag }),
        string text => ValueUnion.FromString(new() { Value = text }),
        _ => throw new ArgumentException($"An update cannot carry {value}."),
    };

    private void Append(Command command, string path, int? index, object? value) => Items.Add(new UpdateT
    {
        Path = [.. path.Split('/')],
        Indexes = index is { } key ? [checked((ushort)key)] : [],
        Action = new ActionT { Cmd = command, Val = Wrap(value) },
    });
}
