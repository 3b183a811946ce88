using System.Text;
using Game.TransportStructures;

namespace Skidova.Protocol.Link;

/// <summary>
/// One command on the meta link. <paramref name="Peer"/> is the server-side service in both directions: the
/// addressee of what a client sends, the sender of what it receives.
/// </summary>
/// <remarks>A frame is one binary WebSocket message: command (1 byte), name length (1 byte), name, payload.</remarks>
public sealed record LinkMessage(int Command, string Peer, byte[] Data)
{
    private const int HeaderSize = 2;

    /// <summary>The payload as text, without its closing NUL.</summary>
    public string Text => Encoding.UTF8.GetString(Data is [.., 0] ? Data.AsSpan(..^1) : Data);

    public static LinkMessage OfText(int command, string peer, string text) =>
        new(command, peer, Encoding.UTF8.GetBytes(text + '\0'));

    public static LinkMessage OfPacket(string peer, int packetNumber, IMetaMessage message) =>
        new(MetaCommand.Packet, peer, new MetaPacket(packetNumber, message).ToPayload());

    /// <summary>Null when the bytes are not a frame.</summary>
    public static LinkMessage? FromFrame(ReadOnlySpan<byte> frame) =>
        frame is [var command, var nameLength, .. var rest] && nameLength <= rest.Length
            ? new LinkMessage(command, Encoding.ASCII.GetString(rest[..nameLength]), rest[nameLength..].ToArray())
            : null;

    public byte[] ToFrame()
    {
        var frame = new byte[HeaderSize + Peer.Length + Data.Length];
        frame[0] = checked((byte)Command);
        frame[1] = checked((byte)Peer.Length);
        Encoding.ASCII.GetBytes(Peer, frame.AsSpan(HeaderSize));
        Data.CopyTo(frame, HeaderSize + Peer.Length);
        return frame;
    }

    /// <summary>Leaves the payload out, since it may be a credential.</summary>
    public override string ToString() => $"#{Command} '{Peer}', {Data.Length} bytes";
}
