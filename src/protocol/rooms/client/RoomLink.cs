/*
 * Opens a connection through the transport, sends messages over it, and hands what arrives to the
 * caller through a queue. Transport callbacks fill that queue on their own threads; the caller
 * empties it at its own pace. The end of the connection goes into the same queue as an entry
 * without a packet, behind the messages that came before it. Closing says goodbye, waits briefly
 * for that end and then stops the transport.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// One connection to the service. The transport's own threads keep it alive and queue what arrives, so it survives
/// a main thread that is busy loading a map.
/// </summary>
internal sealed class RoomLink
{
    private static readonly TimeSpan Linger = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<Arrival> arrivals = [];
    /// <summary>
    /// Completed on a transport thread; running continuations asynchronously keeps the waiting code
    /// off it.
    /// </summary>
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly WireWriter writer = new();
    private readonly NetManager transport;
    private LossyRelay? relay;
    private NetPeer? peer;

    private RoomLink(RoomClientSettings settings)
    {
        var listener = new EventBasedNetListener();
        // The time is taken here rather than at the read, so a slow frame does not distort the
        // clock's samples. Whoever dequeues the packet has to recycle it.
        listener.NetworkReceiveEvent += (_, packet, _, _) =>
            arrivals.Enqueue(new Arrival(packet, ServerClock.LocalTime, DisconnectCause.None));
        listener.PeerDisconnectedEvent += (_, info) => OnEnded(info);
        listener.ConnectionRequestEvent += request => request.RejectForce();
        transport = RoomTransport.Create(listener);
        // Callbacks run straight on the transport's threads without polling, so they must not
        // touch state that belongs to the caller's thread.
        transport.UnsyncedEvents = true;
        transport.EnableStatistics = settings.CollectStatistics;
        transport.DisconnectTimeout = Math.Max(settings.DisconnectTimeout, 500);
        // Several pings fit into one timeout: 10,000 ms gives the cap of 1000, while the least
        // timeout of 500 gives 100.
        transport.PingInterval = Math.Min(1000, transport.DisconnectTimeout / 5);
        transport.MaxConnectAttempts = Math.Max(settings.MaxResends, 1);
        transport.MtuOverride = Math.Clamp(settings.MaximumTransferUnit, 508, 1400);
    }

    public ServerClock Clock { get; } = new();

    public bool IsUp => peer?.ConnectionState == ConnectionState.Connected;

    public int RoundTripTime => peer?.RoundTripTime ?? 0;

    public NetStatistics Statistics => transport.Statistics;

    /// <summary>Starts connecting; null when there is no such address or no socket to be had.</summary>
    public static RoomLink? Open(RoomClientSettings settings, string version)
    {
        var link = new RoomLink(settings);
        try
        {
            link.Start(settings, version);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            link.peer = null;
        }

        // A null peer covers both ways to fail, an exception and an early return from Start.
        // Stopping releases a transport or relay that had already started.
        if (link.peer is null)
        {
            link.Stop();
            return null;
        }

        return link;
    }

    public bool TryReceive(out Arrival arrival) => arrivals.TryDequeue(out arrival);

    public void Send(RoomMessage message, DeliveryMethod delivery = DeliveryMethod.ReliableOrdered) =>
        Send(writer.Encode(message), delivery);

    public void Send(ReadOnlySpan<byte> bytes, DeliveryMethod delivery)
    {
        peer?.Send(bytes, delivery);
        if (delivery == DeliveryMethod.Unreliable)
        {
            // These carry time stamps. Reliable messages wait for the next update, where they share a datagram.
            transport.TriggerUpdate();
        }
    }

    /// <summary>Hangs up in the background, once the service has had what was sent so far.</summary>
    public Task CloseAsync()
    {
        // Without an established connection there is nobody to say goodbye to, so the transport is
        // stopped at once, on a pool thread.
        if (!IsUp)
        {
            return Task.Run(Stop);
        }

        // Goes out reliably and in order, hence behind earlier reliable messages. The transport is
        // stopped when the connection ends or after Linger, whichever comes first.
        Send(new RoomMessage.Goodbye());
        transport.TriggerUpdate();
        return Task.WhenAny(ended.Task, Task.Delay(Linger)).ContinueWith(_ => Stop(), TaskScheduler.Default);
    }

    private void Start(RoomClientSettings settings, string version)
    {
        var addresses = Dns.GetHostAddresses(settings.Host, AddressFamily.InterNetwork);
        // The transport starts last, so no socket is opened for a missing address or port 0.
        // Returning here leaves the peer null, which Open reports as failure.
        if (addresses is not [var address, ..] || settings.Port == 0 || !transport.Start())
        {
            return;
        }

        var service = new IPEndPoint(address, settings.Port);
        relay = settings.Simulate is { } conditions ? new LossyRelay(service, conditions) : null;
        // The version string, which ends in the ticket, travels inside the connection request
        // itself.
        var hello = writer.Encode(new RoomMessage.Hello(RoomCodec.ProtocolVersion, version));
        peer = transport.Connect(relay?.EndPoint ?? service, hello);
        if (peer is not null && settings.QuickResends)
        {
            peer.ResendRttMultiplier = 1.3f;
        }
    }

    private void Stop()
    {
        transport.Stop();
        relay?.Dispose();
    }

    private void OnEnded(DisconnectInfo info)
    {
        var farewell = info.AdditionalData is { IsNull: false } data
            ? RoomCodec.Decode(data.GetRemainingBytesSpan())
            : null;
        // A dismissal sent along with the disconnect names the cause itself and wins over the
        // transport's reason. With no data, or with any other message, the reason decides: a
        // timeout, for example, becomes ClientTimeout.
        var cause = (farewell as RoomMessage.Dismissed)?.Cause ?? info.Reason switch
        {
            DisconnectReason.ConnectionFailed or DisconnectReason.ConnectionRejected => DisconnectCause.FailedToConnect,
            DisconnectReason.Timeout => DisconnectCause.ClientTimeout,
            DisconnectReason.PeerNotFound => DisconnectCause.ServerTimeout,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerLogic,
            _ => DisconnectCause.ReceiveFailed,
        };
        // The null packet marks the end; the reader then looks only at the cause, so the time of 0
        // has no meaning.
        arrivals.Enqueue(new Arrival(null, 0, cause));
        ended.TrySetResult();
    }

    /// <summary>A packet and its local time of arrival or, without a packet, the end of the connection.</summary>
    public readonly record struct Arrival(NetPacketReader? Packet, double At, DisconnectCause Cause);
}
