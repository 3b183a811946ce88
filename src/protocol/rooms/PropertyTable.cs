namespace Skidova.Protocol.Rooms;

/// <summary>Room properties, or changes to them, in the order in which their keys were added.</summary>
public sealed class PropertyTable : OrderedDictionary<string, object?>
{
    /// <summary>Stores each change; the value null removes its key.</summary>
    public void Apply(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                Remove(key);
            }
            else
            {
                this[key] = value;
            }
        }
    }

    public override string ToString() => "{" + string.Join(", ", this.Select(Describe)) + "}";

    private static string Describe(KeyValuePair<string, object?> entry) => entry.Value is byte[] bytes
        ? $"{entry.Key}={bytes.Length} bytes"
        : FormattableString.Invariant($"{entry.Key}={entry.Value}");
}
