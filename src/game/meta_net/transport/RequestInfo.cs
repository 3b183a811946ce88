using System.Buffers.Binary;
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// One outgoing request. Records are pooled: once the request has been sent, the caller must not touch it again.
/// </summary>
public sealed class RequestInfo
{
    private const int DefaultDataSize = 2048;
    private const int PrefixSize = MetaPacket.PrefixSize;

    public int PacketNumber { get; private set; }

    /// <summary>The whole packet, in the first <see cref="DataSize"/> bytes.</summary>
    public byte[] Data { get; private set; } = new byte[DefaultDataSize];

    public int DataSize { get; private set; }

    /// <summary>Without this, a request that times out takes the connection down.</summary>
    public bool CanBeFailed { get; set; }

    public string PeerName { get; set; } = "";

    /// <summary>The deadline, in unix seconds of server time.</summary>
    public double TimeoutTime { get; internal set; }

    internal TaskCompletionSource<Result<NetworkTransport.RequestResult>>? CompletionSource { get; set; }

    internal void Fill(int packetNumber, ReadOnlySpan<byte> message)
    {
        PacketNumber = packetNumber;
        DataSize = PrefixSize + message.Length;
        if (Data.Length < DataSize)
        {
            Data = new byte[DataSize];
        }

        BinaryPrimitives.WriteInt32LittleEndian(Data, packetNumber);
        message.CopyTo(Data.AsSpan(PrefixSize));
    }

    internal void Reset()
    {
        PacketNumber = 0;
        DataSize = 0;
        CanBeFailed = false;
        PeerName = "";
        TimeoutTime = 0;
        CompletionSource = null;
    }
}
