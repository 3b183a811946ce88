using System.Diagnostics;
using System.Net;
using LiteNetLib;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend;

/// <summary>
/// The realtime side of the backend: a relay and a store for matches, with no game rules. The matchmaker gives out
/// seats, from any thread, and only the holder of a seat's ticket can connect.
/// </summary>
public sealed class RoomService : IDisposable
{
    private const int MaxConnections = 4096;
    private const int SilenceLimitMs = 10_000;

    private readonly Lock gate = new();
    private readonly Dictionary<string, RoomBooking> bookings = [];
    private readonly Dictionary<string, RoomSeat> seatsByTicket = [];
    private readonly List<ViewUpdate> arrivedViews = [];
    private readonly WireWriter writer = new();
    private readonly AdmissionBarrier admission = new();
    private readonly NetManager transport;
    private readonly Thread thread;
    private volatile bool stopped;

    /// <summary>Starts serving. Port 0 takes a free one; a busy port raises <see cref="IOException"/>.</summary>
    public RoomService(IPAddress address, int port)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.NetworkReceiveEvent += (peer, packet, _, _) => Receive(peer, packet.GetRemainingBytesSpan());
        listener.PeerDisconnectedEvent += (peer, _) => (peer.Tag as RoomSession)?.End(DisconnectCause.ServerTimeout);
        transport = RoomTransport.Create(listener, admission);
        transport.AutoRecycle = true;
        transport.MtuOverride = 1200;
        transport.MaxFragmentsCount = RoomSession.MaxQueuedPackets;
        transport.DisconnectTimeout = SilenceLimitMs;
        if (!transport.Start(address, IPAddress.IPv6Any, port))
        {
            throw new IOException($"UDP port {port} on {address} is not available.");
        }

        Port = transport.LocalPort;
        thread = new Thread(Run) { Name = "Room service", IsBackground = true };
        thread.Start();
    }

    /// <summary>An error on the service's thread, which carries on.</summary>
    public event Action<Exception>? Faulted;

    public int Port { get; }

    /// <summary>
    /// Seats a player and returns his ticket, which is the connection suffix of his room answer. Asking again for the
    /// same seat returns the same ticket.
    /// </summary>
    /// <param name="maxPlayers">The room's size, which the first seat of a room fixes, whatever its creator asks
    /// for; 0 admits every holder of a seat.</param>
    public string Reserve(string roomName, int fightId, byte maxPlayers = 0)
    {
        lock (gate)
        {
            if (!bookings.TryGetValue(roomName, out var booking))
            {
                bookings[roomName] = booking = new RoomBooking(roomName, maxPlayers);
            }

            var seat = booking.Reserve(fightId);
            seatsByTicket[seat.Ticket] = seat;
            return seat.Ticket;
        }
    }

    /// <summary>Takes a seat back: its holder leaves the room, and the room goes with its last seat.</summary>
    public void Release(string roomName, int fightId)
    {
        lock (gate)
        {
            if (bookings.TryGetValue(roomName, out var booking) && booking.Release(fightId) is { } seat)
            {
                seatsByTicket.Remove(seat.Ticket);
                if (booking.IsVacant)
                {
                    bookings.Remove(roomName);
                }
            }
        }
    }

    /// <summary>Whether the seat's holder is a member of the room, if only an inactive one.</summary>
    public bool IsInRoom(string roomName, int fightId)
    {
        lock (gate)
        {
            return bookings.GetValueOrDefault(roomName)?.Find(fightId)?.IsMember == true;
        }
    }

    /// <summary>What the room has seen of a seat, while the seat is held.</summary>
    public SeatHistory? History(string roomName, int fightId)
    {
        lock (gate)
        {
            return bookings.GetValueOrDefault(roomName)?.HistoryOf(fightId);
        }
    }

    public void Dispose()
    {
        stopped = true;
        thread.Join();
        transport.Stop();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        var intervalMs = RoomLimits.ViewInterval.TotalMilliseconds;
        var nextTickMs = 0.0;
        while (!stopped)
        {
            var ticks = clock.ElapsedMilliseconds >= nextTickMs;
            if (ticks)
            {
                nextTickMs = Math.Max(nextTickMs + intervalMs, clock.ElapsedMilliseconds);
            }

            try
            {
                Step(ticks);
            }
            catch (Exception error)
            {
                Faulted?.Invoke(error);
            }

            Thread.Sleep(transport.ConnectedPeersCount > 0 ? 2 : 20);
        }
    }

    private void Step(bool ticks)
    {
        lock (gate)
        {
            transport.PollEvents();
            if (ticks)
            {
                foreach (var booking in bookings.Values)
                {
                    booking.Tick();
                }

                transport.TriggerUpdate();
            }
        }
    }

    private void Admit(ConnectionRequest request)
    {
        if (RoomCodec.Decode(request.Data.GetRemainingBytesSpan())
                is not RoomMessage.Hello { Protocol: RoomCodec.ProtocolVersion } hello
            || !seatsByTicket.TryGetValue(RoomTicket.FromVersion(hello.Version), out var seat))
        {
            Refuse(request, DisconnectCause.InvalidTicket);
        }
        else if (transport.ConnectedPeersCount >= MaxConnections)
        {
            Refuse(request, DisconnectCause.ConcurrentUserLimit);
        }
        else if (admission.Accept(request) is { } peer)
        {
            seat.Session?.End(DisconnectCause.Displaced);
            peer.ResendRttMultiplier = 1.3f;
            peer.Tag = seat.Session = new RoomSession(peer, seat);
        }
    }

    // Forced, so that the transport keeps nothing for a stranger.
    private void Refuse(ConnectionRequest request, DisconnectCause cause) =>
        request.RejectForce(writer.Encode(new RoomMessage.Dismissed(cause)));

    private void Receive(NetPeer peer, ReadOnlySpan<byte> bytes)
    {
        if (peer.Tag is not RoomSession { IsEnded: false } session)
        {
            return;
        }

        if (ViewBatch.Holds(bytes))
        {
            ViewBatch.Read(bytes, arrivedViews);
            session.Seat.Room?.Stream(session.Seat, arrivedViews);
        }
        else
        {
            session.Handle(RoomCodec.Decode(bytes));
        }
    }
}
