using System.Net;
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>One client's link, from its opening to its end.</summary>
/// <param name="contentUrl">Where the content is, under the name by which this client reached the backend.</param>
/// <param name="address">Where the link comes from.</param>
internal sealed class Session(LinkChannel channel, string contentUrl, IPAddress address)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(Session));

    public string ContentUrl => contentUrl;

    public IPAddress Address => address;

    /// <summary>Null before the login and after an eviction.</summary>
    public Player? Player { get; set; }

    /// <summary>What the client logged in with, or has just been given. It is never stored or logged.</summary>
    public string? LoginData { get; set; }

    /// <summary>Whether the client has been told the time. Until then it drops whatever it is sent.</summary>
    public bool IsReady { get; set; }

    public bool Send(LinkMessage message)
    {
        var wasCut = channel.IsCut;
        var sent = channel.Send(message);
        if (!wasCut && channel.IsCut)
        {
            Log.Default.LogWarning(Tag, "A link from {0} stopped reading and was cut.", address);
        }

        return sent;
    }

    public void SendText(int command, string peer, string text) => Send(LinkMessage.OfText(command, peer, text));

    public void SendPacket(string peer, int number, IMetaMessage message) =>
        Send(LinkMessage.OfPacket(peer, number, message));

    /// <summary>Tells the client why it must go, and ends the link.</summary>
    public void Invalidate(string reason)
    {
        SendText(MetaCommand.InvalidateConnection, MetaPeer.Registrar, reason);
        channel.Close();
    }

    /// <summary>Ends the link at once, with nothing more sent.</summary>
    public void Abort() => channel.Abort();
}
