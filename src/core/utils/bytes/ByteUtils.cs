/*
 * Writes and reads primitive values, vectors and short strings in spans at offsets that the caller
 * carries along. Writers return the next offset and readers hand it back as endingOffset, so calls
 * chain field after field and must read in the order that was written. Writers reserve their bytes
 * through Place and readers through Take, and both check the bounds before they slice. Nothing in
 * the data marks a field's type, so a changed width or order on one side shifts everything that
 * follows.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Skidova.Core;

/// <summary>Little-endian values at byte offsets. A writer returns the offset after what it wrote.</summary>
public static class ByteUtils
{
    public static int WriteByteToByteArray(byte value, Span<byte> array, int offset)
    {
        Place(array, offset, 1)[0] = value;
        return offset + 1;
    }

    public static int WriteBoolToByteArray(bool value, Span<byte> array, int offset) =>
        WriteByteToByteArray(value ? (byte)1 : (byte)0, array, offset);

    public static int WriteShortToByteArray(short value, Span<byte> array, int offset) => Write(value, array, offset);

    public static int WriteUshortToByteArray(ushort value, Span<byte> array, int offset) => Write(value, array, offset);

    public static int WriteIntToByteArray(int value, Span<byte> array, int offset) => Write(value, array, offset);

    public static int WriteUlongToByteArray(ulong value, Span<byte> array, int offset) => Write(value, array, offset);

    /// <summary>
    /// The float travels as its raw bits in an integer, which gives the same four bytes that
    /// ReadFloatFromByteArray expects.
    /// </summary>
    public static int WriteFloatToByteArray(float value, Span<byte> array, int offset) =>
        Write(BitConverter32.ToInt(value), array, offset);

    /// <summary>
    /// Takes 12 bytes in the order X, Y, Z. Each component is checked on its own, so an array that
    /// ends too early may already hold the first ones when the exception comes.
    /// </summary>
    public static int WriteVectorToByteArray(Vector3 value, Span<byte> array, int offset)
    {
        offset = WriteFloatToByteArray(value.X, array, offset);
        offset = WriteFloatToByteArray(value.Y, array, offset);
        return WriteFloatToByteArray(value.Z, array, offset);
    }

    /// <summary>Writes a byte count and UTF-8. A text of over 255 bytes is cut at a character boundary.</summary>
    public static int WriteShortStringToByteArray(string value, Span<byte> array, int offset)
    {
        // 255 is the largest count that the single length byte can hold.
        Span<byte> encoded = stackalloc byte[byte.MaxValue];
        // The encoder stops before a character that does not fit whole: 254 ASCII letters followed
        // by "é", which needs two bytes, give a length of 254. The returned status is discarded,
        // so the caller is not told of a cut.
        Utf8.FromUtf16(value, encoded, out _, out var length);
        // The text goes in first, one byte further on, so a text that does not fit throws before
        // the length byte is touched.
        encoded[..length].CopyTo(Place(array, offset + 1, length));
        // At offset 10, "é" puts its count 2 at 10 and its bytes at 11 and 12, and returns 13.
        return WriteByteToByteArray((byte)length, array, offset) + length;
    }

    /// <summary>The bytes that a short string takes, its length byte included.</summary>
    public static int GetShortStringSize(string value) =>
        WriteShortStringToByteArray(value, stackalloc byte[1 + byte.MaxValue], 0);

    public static byte ReadByteFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        Take(array, offset, 1, out endingOffset)[0];

    /// <summary>
    /// Just the value 1 counts as true; 0 and 2 to 255 read as false.
    /// </summary>
    public static bool ReadBoolFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        ReadByteFromByteArray(array, offset, out endingOffset) == 1;

    public static short ReadShortFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        BinaryPrimitives.ReadInt16LittleEndian(Take(array, offset, sizeof(short), out endingOffset));

    public static ushort ReadUShortFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Take(array, offset, sizeof(ushort), out endingOffset));

    public static int ReadIntFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(array, offset, sizeof(int), out endingOffset));

    public static ulong ReadULongFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        BinaryPrimitives.ReadUInt64LittleEndian(Take(array, offset, sizeof(ulong), out endingOffset));

    public static float ReadFloatFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) =>
        BinaryPrimitives.ReadSingleLittleEndian(Take(array, offset, sizeof(float), out endingOffset));

    /// <summary>
    /// C# evaluates arguments from left to right, so each read moves offset on for the next one,
    /// and the last reports the end to the caller. Named or reordered arguments would have to keep
    /// that sequence.
    /// </summary>
    public static Vector3 ReadVectorFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset) => new(
        ReadFloatFromByteArray(array, offset, out offset),
        ReadFloatFromByteArray(array, offset, out offset),
        ReadFloatFromByteArray(array, offset, out endingOffset));

    public static string ReadShortStringFromByteArray(ReadOnlySpan<byte> array, int offset, out int endingOffset)
    {
        // The offset is reused here, so that it points past the length byte when the text is
        // taken.
        var length = ReadByteFromByteArray(array, offset, out offset);
        // Bytes that are not valid UTF-8 become replacement characters instead of raising an
        // error. A length of 0 gives an empty string.
        return Encoding.UTF8.GetString(Take(array, offset, length, out endingOffset));
    }

    /// <summary>Whether the array begins with this many floats, none of them infinite or not a number.</summary>
    public static bool HoldsFiniteFloats(ReadOnlySpan<byte> array, int count)
    {
        // An array that is too short gives false rather than an exception, and this test also
        // keeps the reads below in bounds. Extra bytes after the floats are allowed.
        var holds = array.Length >= count * sizeof(float);
        for (var index = 0; holds && index < count; index++)
        {
            // The first infinity or NaN ends the loop, since holds is part of its condition.
            holds = float.IsFinite(ReadFloatFromByteArray(array, index * sizeof(float), out _));
        }

        return holds;
    }

    /// <summary>
    /// The byte count comes from the type of the value, 2 for a short and 8 for a ulong, so the
    /// parameter types of the public writers fix the layout.
    /// </summary>
    private static int Write<T>(T value, Span<byte> array, int offset)
        where T : IBinaryInteger<T> =>
        offset + value.WriteLittleEndian(Place(array, offset, value.GetByteCount()));

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> array, int offset, int count, out int endingOffset)
    {
        CheckBounds(array.Length, offset, count);
        endingOffset = offset + count;
        return array.Slice(offset, count);
    }

    private static Span<byte> Place(Span<byte> array, int offset, int count)
    {
        CheckBounds(array.Length, offset, count);
        return array.Slice(offset, count);
    }

    // Every value that runs past the array fails alike, whatever its width, so that a reader of room data needs to
    // expect one kind of error only.
    private static void CheckBounds(int arrayLength, int offset, int count)
    {
        // Subtracting keeps the test free of overflow, which offset + count could suffer for a
        // huge offset. With 10 bytes and offset 8, a count of 2 passes and 4 throws.
        if (offset < 0 || count > arrayLength - offset)
        {
            throw new IndexOutOfRangeException();
        }
    }
}
