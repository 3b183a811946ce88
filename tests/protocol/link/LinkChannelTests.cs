/*
 * Runs LinkChannel over real sockets on the loopback address and checks order, closing, bad frames
 * and a peer that doesn't read. ConnectAsync gives two joined WebSockets; a test wraps both in
 * channels, or keeps one raw to send what a channel wouldn't or to leave it unread.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Skidova.Protocol.Link;

namespace Skidova.Protocol.Tests;

/// <summary>Messages over the link's socket, under load and abuse.</summary>
public sealed class LinkChannelTests
{
    /// <summary>
    /// Turns a wait that would hang into a failed test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task MoreMessagesThanTheInboxHoldsArriveWholeAndInOrder()
    {
        var (near, far) = await ConnectAsync();
        await using var server = LinkChannel.ForServer(far);
        await using var client = LinkChannel.ForClient(near);
        // Lengths run from 0 to 14950 characters, and é takes two bytes in UTF-8, so mixing up
        // characters and bytes would show.
        var texts = Enumerable.Range(0, 300).Select(index => new string('é', index * 50)).ToList();

        texts.ForEach(text => Assert.True(client.Send(LinkMessage.OfText(129, MetaPeer.Users, text))));
        // The stream of messages goes on while the link is open, so Take has to end it.
        var received = await server.ReadAllAsync().Take(texts.Count).ToListAsync().AsTask().WaitAsync(Patience);

        Assert.Equal(texts, received.Select(message => message.Text));
        Assert.All(received, message => Assert.Equal((129, MetaPeer.Users), (message.Command, message.Peer)));
    }

    [Fact]
    public async Task AFarewellOutlivesTheLink()
    {
        var (near, far) = await ConnectAsync();
        var server = LinkChannel.ForServer(far);
        var client = LinkChannel.ForClient(near);

        server.Send(LinkMessage.OfText(MetaCommand.InvalidateConnection, MetaPeer.Inlet, "2"));
        server.Close();
        await Task.WhenAll(server.Completion, client.Completion).WaitAsync(Patience);

        // Both sides have finished, yet the client counts as connected until its last message is
        // polled.
        Assert.True(client.Connected);
        Assert.Equal("2\0"u8.ToArray(), client.Poll()!.Data);
        Assert.False(client.Connected);
        Assert.False(client.Send(LinkMessage.OfText(MetaCommand.Echo, MetaPeer.Inlet, "")));
    }

    [Theory]
    [InlineData(WebSocketMessageType.Binary, 0)]
    [InlineData(WebSocketMessageType.Binary, 10)]
    [InlineData(WebSocketMessageType.Binary, LinkChannel.MaxClientFrameSize + 1)]
    [InlineData(WebSocketMessageType.Text, 200)]
    public async Task ABadFrameEndsTheLink(WebSocketMessageType type, int size)
    {
        var (near, far) = await ConnectAsync();
        using var peer = near;
        await using var server = LinkChannel.ForServer(far);

        await peer.SendAsync(Enumerable.Repeat((byte)'A', size).ToArray(), type, true, CancellationToken.None);

        // A refused frame ends the stream without a message and without an exception.
        Assert.Empty(await server.ReadAllAsync().ToListAsync().AsTask().WaitAsync(Patience));
    }

    [Fact]
    public async Task APeerThatStopsReadingLosesTheLink()
    {
        var (near, far) = await ConnectAsync();
        using var peer = near;
        var server = LinkChannel.ForServer(far);
        var megabyte = new LinkMessage(MetaCommand.Packet, MetaPeer.Gameplay, new byte[1 << 20]);

        // Nobody reads the other end, so messages of 1 MiB pile up until Send returns false, which
        // must happen within 200.
        Assert.Contains(Enumerable.Range(0, 200), _ => !server.Send(megabyte));
        await server.Completion.WaitAsync(Patience);
    }

    private static async Task<(WebSocket Near, WebSocket Far)> ConnectAsync()
    {
        // Port 0 lets the system pick a free one, so parallel runs don't collide.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var near = new TcpClient();
        await near.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
        var far = await listener.AcceptTcpClientAsync();
        // The sockets are built straight on the streams, with no HTTP handshake. One end must be
        // the server, because WebSocket masks frames in one direction only.
        return (
            WebSocket.CreateFromStream(near.GetStream(), new WebSocketCreationOptions()),
            WebSocket.CreateFromStream(far.GetStream(), new WebSocketCreationOptions { IsServer = true }));
    }
}
