using System.Text;

namespace Skidova.Core;

/// <summary>Writes the little-endian values of log files and archives. The stream stays open afterwards.</summary>
public sealed class BinarySerializer : IDisposable
{
    private const int MaxStringBytes = 16384;

    private readonly BinaryWriter writer;

    // With room for the character that straddles the limit: the cut counts bytes.
    private readonly byte[] stringEncodingBuffer = new byte[MaxStringBytes + 4];

    public BinarySerializer(Stream outputStream)
    {
        Check.ArgumentNotNull(outputStream);
        writer = new BinaryWriter(outputStream, Encoding.UTF8, leaveOpen: true);
    }

    public long Position => writer.BaseStream.Position;

    /// <summary>Writes a byte count and UTF-8, cut to 255 bytes for a one-byte count and to 16384 otherwise.</summary>
    public void SerializeString(string text, PrefixedStringSize maxSizeInBytes)
    {
        System.Text.Unicode.Utf8.FromUtf16(text, stringEncodingBuffer, out _, out var count);
        count = Math.Min(count, maxSizeInBytes == PrefixedStringSize.OneByte ? byte.MaxValue : MaxStringBytes);
        switch (maxSizeInBytes)
        {
            case PrefixedStringSize.OneByte:
                SerializeByte((byte)count);
                break;
            case PrefixedStringSize.TwoBytes:
                SerializeUshort((ushort)count);
                break;
            case PrefixedStringSize.FourBytes:
                SerializeInt(count);
                break;
            default:
                throw new ArgumentException("Unsupported value.", nameof(maxSizeInBytes));
        }

        SerializeByteArray(stringEncodingBuffer.AsSpan(0, count));
    }

    public void SerializeDateTime(DateTime value) => SerializeLong(value.ToBinary());

    public void SerializeByte(byte value) => writer.Write(value);

    public void SerializeShort(short value) => writer.Write(value);

    public void SerializeUshort(ushort value) => writer.Write(value);

    public void SerializeInt(int value) => writer.Write(value);

    public void SerializeLong(long value) => writer.Write(value);

    public void SerializeByteArray(ReadOnlySpan<byte> bytes) => writer.Write(bytes);

    public void Flush() => writer.Flush();

    public long Seek(int offset, SeekOrigin origin) => writer.Seek(offset, origin);

    public void Dispose() => writer.Dispose();
}
