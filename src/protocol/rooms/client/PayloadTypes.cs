namespace Skidova.Protocol.Rooms;

/// <summary>The game's own types of event content, each travelling as a type code and bare bytes.</summary>
public sealed class PayloadTypes
{
    private readonly Dictionary<Type, Func<object, CustomPayload>> packers = [];
    private readonly Dictionary<byte, Func<byte[], object>> unpackers = [];

    public bool Knows<T>() => packers.ContainsKey(typeof(T));

    /// <summary>False when the type or the code is taken.</summary>
    public bool Register<T>(byte code, Func<T, ReadOnlyMemory<byte>> serialize, Func<byte[], T> deserialize)
        where T : notnull
    {
        if (Knows<T>() || !unpackers.TryAdd(code, bytes => deserialize(bytes)))
        {
            return false;
        }

        packers.Add(typeof(T), content => new CustomPayload(code, serialize((T)content)));
        return true;
    }

    internal object? Pack(object? content) =>
        content is not null && packers.TryGetValue(content.GetType(), out var pack) ? pack(content) : content;

    internal object? Unpack(object? content) =>
        content is CustomPayload custom && unpackers.TryGetValue(custom.TypeCode, out var unpack)
            ? unpack(custom.Bytes.ToArray())
            : content;
}
