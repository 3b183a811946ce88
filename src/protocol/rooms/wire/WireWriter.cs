/*
 * Appends fields to one growing buffer through chained calls. Reset starts a new message and keeps
 * the memory, so Written must be used before the next write or reset. A limit that is exceeded
 * throws, leaving the earlier fields in the buffer until Reset.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Skidova.Protocol.Rooms;

/// <summary>Builds one room message in a reusable buffer. Numbers are little-endian.</summary>
public sealed class WireWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new(256);

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public WireWriter Reset()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public WireWriter Byte(byte value) => Raw([value]);

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>Seven bits to a byte with the sign in the lowest bit, so small numbers take one byte.</summary>
    public WireWriter Int(int value)
    {
        // Folds the sign into bit 0: 150 becomes 300 and is sent as AC 02 (hex), while -2 becomes
        // 3.
        var rest = (uint)((value << 1) ^ (value >> 31));
        for (; rest >= 0x80; rest >>= 7)
        {
            // The set top bit says that more bytes follow; the cast drops everything above the low
            // byte.
            Byte((byte)(rest | 0x80));
        }

        return Byte((byte)rest);
    }

    public WireWriter Double(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.GetSpan(sizeof(double)), value);
        // The eight bytes count as written only after this call.
        buffer.Advance(sizeof(double));
        return this;
    }

    /// <summary>
    /// The limit applies to encoded bytes, not characters.
    /// </summary>
    public WireWriter Text(string value) => Bytes(Encoding.UTF8.GetBytes(value), RoomLimits.MaxTextBytes);

    public WireWriter Bytes(ReadOnlySpan<byte> value, int limit) => Count(value.Length, limit).Raw(value);

    public WireWriter Count(int count, int limit)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, limit);
        return Int(count);
    }

    public WireWriter List<T>(IReadOnlyCollection<T> items, int limit, Action<WireWriter, T> writeItem)
    {
        // The count goes first because the reader sizes its array from it.
        Count(items.Count, limit);
        foreach (var item in items)
        {
            writeItem(this, item);
        }

        return this;
    }

    public WireWriter Raw(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }
}
