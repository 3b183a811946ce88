/*
 * Walks forward through a span, with each read cutting its bytes off the front of the rest. Every
 * read ends in Take, which checks the length, and Count bounds the announced sizes before they are
 * used.
 */
using System.Buffers.Binary;
using System.Text;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// Reads what a <see cref="WireWriter"/> wrote. Whatever is cut short or out of bounds raises
/// <see cref="InvalidDataException"/>.
/// </summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    private ReadOnlySpan<byte> rest = data;

    /// <summary>
    /// Takes the reader by reference so that List continues where the item ended.
    /// </summary>
    public delegate T ItemReader<out T>(ref WireReader reader);

    public readonly bool AtEnd => rest.IsEmpty;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() != 0;

    public int Int()
    {
        uint bits = 0;
        // Allows five bytes at most, at shifts 0 to 28. The bytes AC 02 (hex) give 44 + 256 = 300,
        // which decodes to 150.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var next = Byte();
            bits |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
            {
                // Undoes the sign folding: 3 becomes 1 ^ -1 = -2.
                return (int)(bits >> 1) ^ -(int)(bits & 1);
            }
        }

        throw new InvalidDataException("A number is too long.");
    }

    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

    public string Text()
    {
        var bytes = Bytes(RoomLimits.MaxTextBytes);

        // Replacement characters would grow the text past the limit when it is relayed.
        return System.Text.Unicode.Utf8.IsValid(bytes)
            ? Encoding.UTF8.GetString(bytes)
            : throw new InvalidDataException("A text is not UTF-8.");
    }

    /// <summary>
    /// Returns a view into the packet, not a copy.
    /// </summary>
    public ReadOnlySpan<byte> Bytes(int limit) => Take(Count(limit));

    public T[] List<T>(int limit, ItemReader<T> readItem)
    {
        // The array is allocated before any item is read, so the limit also caps that allocation.
        var items = new T[Count(limit)];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = readItem(ref this);
        }

        return items;
    }

    private int Count(int limit)
    {
        var count = Int();
        return count >= 0 && count <= limit ? count : throw new InvalidDataException("A count is out of bounds.");
    }

    private ReadOnlySpan<byte> Take(int length)
    {
        if (length > rest.Length)
        {
            throw new InvalidDataException("The message is cut short.");
        }

        var taken = rest[..length];
        rest = rest[length..];
        return taken;
    }
}
