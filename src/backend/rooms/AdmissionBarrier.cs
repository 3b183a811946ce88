using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Skidova.Backend;

/// <summary>
/// Holds arriving datagrams back while a connection is accepted. The transport answers a newcomer before it has filed
/// him, so on a busy machine his first message could come too early and get him thrown out as a stranger.
/// </summary>
internal sealed class AdmissionBarrier() : PacketLayerBase(extraPacketSizeForLayer: 0)
{
    private readonly Lock gate = new();

    public NetPeer? Accept(ConnectionRequest request)
    {
        lock (gate)
        {
            return request.Accept();
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
        gate.EnterScope().Dispose();

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
    }
}
