using System.Buffers.Binary;
using Game.TransportStructures;

namespace Skidova.Protocol.Link;

/// <summary>The payload of a request, answer or push: a little-endian packet number, then one message.</summary>
public readonly record struct MetaPacket(int Number, byte[] Body)
{
    public const int PrefixSize = sizeof(int);

    public MetaPacket(int number, IMetaMessage message)
        : this(number, message.SerializeToBinary())
    {
    }

    /// <summary>Copies the body out. False when the payload is too short to hold a number.</summary>
    public static bool TryRead(ReadOnlySpan<byte> payload, out MetaPacket packet)
    {
        var whole = BinaryPrimitives.TryReadInt32LittleEndian(payload, out var number);
        packet = new MetaPacket(number, whole ? payload[PrefixSize..].ToArray() : []);
        return whole;
    }

    public byte[] ToPayload()
    {
        var payload = new byte[PrefixSize + Body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(payload, Number);
        Body.CopyTo(payload, PrefixSize);
        return payload;
    }
}
