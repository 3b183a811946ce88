using LiteNetLib;

namespace Skidova.Protocol.Rooms;

/// <summary>The transport set-up that the client and the service share.</summary>
public static class RoomTransport
{
    public static NetManager Create(INetEventListener listener)
    {
        // Left alone, the library prints a line for each stray datagram, so anyone could flood the console.
        NetDebug.Logger ??= new Silence();
        return new NetManager(listener) { IPv6Enabled = false };
    }

    private sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
        }
    }
}
