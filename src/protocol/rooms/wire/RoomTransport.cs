using LiteNetLib;
using LiteNetLib.Layers;

namespace Skidova.Protocol.Rooms;

/// <summary>The transport set-up that the client and the service share.</summary>
public static class RoomTransport
{
    public static NetManager Create(INetEventListener listener, PacketLayerBase? layer = null)
    {
        // Left alone, the library prints a line for each stray datagram, so anyone could flood the console.
        NetDebug.Logger ??= new Silence();
        return new NetManager(listener, layer) { IPv6Enabled = false };
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
