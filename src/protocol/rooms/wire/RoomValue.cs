/*
 * Writes a loosely typed value as a tag byte followed by its content, and uses the tag to restore
 * the same type on reading. A type without a tag is refused with an exception on either side.
 */
namespace Skidova.Protocol.Rooms;

/// <summary>The wire form of property values and event contents, which keep their type on the way.</summary>
internal static class RoomValue
{
    /// <summary>
    /// These numbers go on the wire, so new tags belong at the end. The short -2 is sent as tag 4
    /// and then 3.
    /// </summary>
    private enum Tag : byte
    {
        Null,
        Bytes,
        Bool,
        Byte,
        Int16,
        Int32,
        Double,
        Custom,
    }

    /// <summary>
    /// Types must match exactly: a string or a long falls through to the exception.
    /// </summary>
    public static WireWriter Value(this WireWriter writer, object? value) => value switch
    {
        null => writer.Byte((byte)Tag.Null),
        byte[] bytes => writer.Byte((byte)Tag.Bytes).Bytes(bytes, RoomLimits.MaxValueBytes),
        bool flag => writer.Byte((byte)Tag.Bool).Bool(flag),
        byte number => writer.Byte((byte)Tag.Byte).Byte(number),
        short number => writer.Byte((byte)Tag.Int16).Int(number),
        int number => writer.Byte((byte)Tag.Int32).Int(number),
        double number => writer.Byte((byte)Tag.Double).Double(number),
        CustomPayload custom =>
            writer.Byte((byte)Tag.Custom).Byte(custom.TypeCode).Bytes(custom.Bytes.Span, RoomLimits.MaxValueBytes),
        _ => throw new ArgumentException($"A room cannot carry a {value.GetType()}.", nameof(value)),
    };

    /// <summary>
    /// The reader is taken by reference because a copy would leave the caller's position unmoved.
    /// ToArray detaches byte contents from the packet's memory.
    /// </summary>
    public static object? Value(this ref WireReader reader) => (Tag)reader.Byte() switch
    {
        Tag.Null => null,
        Tag.Bytes => reader.Bytes(RoomLimits.MaxValueBytes).ToArray(),
        Tag.Bool => reader.Bool(),
        Tag.Byte => reader.Byte(),
        Tag.Int16 => (short)reader.Int(),
        Tag.Int32 => reader.Int(),
        Tag.Double => reader.Double(),
        Tag.Custom => new CustomPayload(reader.Byte(), reader.Bytes(RoomLimits.MaxValueBytes).ToArray()),
        _ => throw new InvalidDataException("A value has an unknown type."),
    };
}

/// <summary>A value of a type that the game registered: its code and its bare bytes.</summary>
internal sealed record CustomPayload(byte TypeCode, ReadOnlyMemory<byte> Bytes);
