using System.Text;

namespace Skidova.Core;

/// <summary>Reads what a <see cref="BinarySerializer"/> wrote. The stream stays open afterwards.</summary>
public sealed class BinaryDeserializer(Stream inputStream) : IDisposable
{
    private readonly BinaryReader reader = new(inputStream, Encoding.UTF8, leaveOpen: true);

    public string DeserializeString(PrefixedStringSize maxSizeInBytes)
    {
        var count = maxSizeInBytes switch
        {
            PrefixedStringSize.OneByte => DeserializeByte(),
            PrefixedStringSize.TwoBytes => DeserializeUshort(),
            PrefixedStringSize.FourBytes => DeserializeInt(),
            _ => throw new ArgumentException("Unsupported value.", nameof(maxSizeInBytes)),
        };
        return Encoding.UTF8.GetString(DeserializeByteArray(count));
    }

    public DateTime DeserializeDateTime() => DateTime.FromBinary(DeserializeLong());

    public byte DeserializeByte() => reader.ReadByte();

    public ushort DeserializeUshort() => reader.ReadUInt16();

    public int DeserializeInt() => reader.ReadInt32();

    public long DeserializeLong() => reader.ReadInt64();

    /// <summary>Returns fewer bytes at the end of the stream.</summary>
    public byte[] DeserializeByteArray(int count) => reader.ReadBytes(count);

    public void Dispose() => reader.Dispose();
}
