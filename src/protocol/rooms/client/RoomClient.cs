using LiteNetLib;

namespace Skidova.Protocol.Rooms;

/// <summary>
/// A player's connection to the room service. It belongs to one thread, which calls <see cref="Dispatch"/> once a
/// frame; listeners may call back into the client. A request returns whether it could be started.
/// </summary>
public sealed class RoomClient : IDisposable
{
    private readonly Queue<RoomNotice> notices = [];
    private RoomLink? link;
    private Task closing = Task.CompletedTask;
    private EventReplay? replay;
    private string? version;
    private string? lastRoomName;
    private bool rejoinWhenConnected;

    /// <summary>A room event: its code, its content and the sender's actor number.</summary>
    public event Action<byte, object?, int>? EventReceived;

    /// <summary>The one listener for notices; setting another silences the one before.</summary>
    public Action<RoomNotice>? NoticeTarget { get; set; }

    public RoomClientSettings Settings { get; } = new();

    public PayloadTypes PayloadTypes { get; } = new();

    public ViewRegistry Views { get; } = new();

    /// <summary>The name under which the next room is joined; the service insists on the seat's fight id.</summary>
    public string NickName { get; set; } = "";

    public RoomClientState State { get; private set; }

    public JoinedRoom? Room { get; private set; }

    /// <summary>True from the start of a connect until the connection ends.</summary>
    public bool IsConnected => State != RoomClientState.Disconnected;

    public bool IsConnectedAndReady => State is RoomClientState.Connected or RoomClientState.Joined;

    public bool InRoom => Room is not null;

    public string ServerAddress => $"{Settings.Host}:{Settings.Port}";

    /// <summary>Seconds on the room's clock; 0 while there is no connection.</summary>
    public double ServerTime => link?.Clock.Now ?? 0;

    /// <summary>Milliseconds.</summary>
    public int RoundTripTime => link?.RoundTripTime ?? 0;

    /// <summary>The UDP payload that the current connection has received.</summary>
    public long BytesReceived => link?.Statistics.BytesReceived ?? 0;

    public string NetworkStatistics => link?.Statistics is { } traffic
        ? $"Ping {RoundTripTime} ms, in {traffic.BytesReceived} B, out {traffic.BytesSent} B, "
            + $"loss {traffic.PacketLossPercent}%"
        : "Not connected";

    /// <summary>Connects with a version string that ends in the player's ticket.</summary>
    public bool Connect(string versionWithTicket) => Open(versionWithTicket, rejoin: false);

    /// <summary>Comes back, as the same member, into the room that was asked for last.</summary>
    public bool ReconnectAndRejoin() => version is not null && lastRoomName is not null && Open(version, rejoin: true);

    /// <summary>Hangs up. A member who has not left his room stays in it, inactive.</summary>
    public void Disconnect()
    {
        if (IsConnected)
        {
            notices.Clear();
            Close();
        }
    }

    public bool JoinOrCreateRoom(string roomName, RoomOptions options) => Join(roomName, rejoin: false, options);

    public bool JoinRoom(string roomName) => Join(roomName, rejoin: false, createWith: null);

    /// <summary>Leaves for good: the member's place is not kept.</summary>
    public bool LeaveRoom()
    {
        if (Room is null)
        {
            return false;
        }

        link?.Send(new RoomMessage.Leave());
        ForgetRoom(RoomClientState.Connected);
        return true;
    }

    public void FetchServerTimestamp() => link?.Clock.RequestSoon();

    public bool SetProperty(string key, object? value) => SetProperties([new(key, value)]);

    /// <summary>Writes properties, null to remove one. The change is applied and reported inside the call.</summary>
    public bool SetProperties(IEnumerable<KeyValuePair<string, object?>> properties)
    {
        if (Room is null)
        {
            return false;
        }

        var changes = new PropertyTable();
        foreach (var (key, value) in properties)
        {
            changes[key] = value is byte[] bytes ? bytes.Clone() : value;
        }

        // Sent before it is reported, so that a write made by a listener follows it on the wire as well.
        link?.Send(new RoomMessage.SetProperties(changes));
        Room.Write(changes);
        Report(new RoomNotice.PropertiesChanged(changes));
        return true;
    }

    /// <summary>Sends an event reliably. The content is copied before the call returns.</summary>
    public bool RaiseEvent(byte code, object? content, RoomEventOptions options)
    {
        if (Room is null)
        {
            return false;
        }

        link?.Send(new RoomMessage.RaiseEvent(code, PayloadTypes.Pack(content), options));
        return true;
    }

    /// <summary>
    /// Sends what is due and reports what arrived. When a listener throws, the rest waits for the next call.
    /// </summary>
    public void Dispatch()
    {
        if (replay?.TakeDue() is { } cached)
        {
            Deliver(cached);
        }

        while (true)
        {
            if (notices.TryDequeue(out var notice))
            {
                Report(notice);
            }
            else if (link is not null && link.TryReceive(out var arrival))
            {
                Receive(arrival);
            }
            else
            {
                break;
            }
        }

        SendWhatIsDue();
    }

    /// <summary>Hangs up and gives the last messages a moment to get out.</summary>
    public void Dispose()
    {
        Disconnect();
        closing.Wait();
    }

    private bool Open(string versionWithTicket, bool rejoin)
    {
        if (IsConnected || RoomLink.Open(Settings, versionWithTicket) is not { } opened)
        {
            return false;
        }

        notices.Clear();
        link = opened;
        version = versionWithTicket;
        rejoinWhenConnected = rejoin;
        State = RoomClientState.Connecting;
        return true;
    }

    private void Close()
    {
        closing = Task.WhenAll(closing, link?.CloseAsync() ?? Task.CompletedTask);
        link = null;
        ForgetRoom(RoomClientState.Disconnected);
        notices.Enqueue(new RoomNotice.Disconnected());
    }

    private void ForgetRoom(RoomClientState state)
    {
        Room = null;
        replay = null;
        State = state;
    }

    private bool Join(string roomName, bool rejoin, RoomOptions? createWith)
    {
        if (State != RoomClientState.Connected)
        {
            return false;
        }

        link?.Send(new RoomMessage.Join(roomName, NickName, rejoin, createWith));
        lastRoomName = roomName;
        State = RoomClientState.Joining;
        return true;
    }

    private void SendWhatIsDue()
    {
        if (link is { IsUp: true } && link.Clock.TakeDueRequest() is { } request)
        {
            link.Send(request, DeliveryMethod.Unreliable);
        }

        if (Room is not null && Views.Collect(Room.LocalActor, ServerTime) is { IsEmpty: false } batch)
        {
            link?.Send(batch, DeliveryMethod.Unreliable);
        }
    }

    private void Receive(RoomLink.Arrival arrival)
    {
        if (arrival.Packet is not { } packet)
        {
            Fail(arrival.Cause);
            return;
        }

        try
        {
            var bytes = packet.GetRemainingBytesSpan();
            if (!ViewBatch.Holds(bytes))
            {
                Handle(RoomCodec.Decode(bytes), arrival.At);
            }
            else if (InRoom)
            {
                Views.Deliver(bytes, ServerTime);
            }
        }
        finally
        {
            packet.Recycle();
        }
    }

    private void Handle(RoomMessage? message, double arrivedAt)
    {
        switch (message)
        {
            case null:
                Fail(DisconnectCause.ProtocolViolation);
                break;
            case RoomMessage.TimeReply reply:
                link?.Clock.Add(reply, arrivedAt);
                FinishConnecting();
                break;
            case RoomMessage.JoinRefused refused when State == RoomClientState.Joining:
                State = RoomClientState.Connected;
                Report(new RoomNotice.JoinFailed(refused.Code, refused.Reason));
                break;
            case RoomMessage.Joined joined when State == RoomClientState.Joining:
                Enter(joined);
                break;
            case RoomMessage.Event raised when InRoom:
                Deliver(raised);
                break;
            case var _ when Room?.Apply(message) is { } notice:
                Report(notice);
                break;
        }
    }

    private void FinishConnecting()
    {
        if (State != RoomClientState.Connecting)
        {
            return;
        }

        State = RoomClientState.Connected;
        if (rejoinWhenConnected)
        {
            Join(lastRoomName!, rejoin: true, createWith: null);
        }
        else
        {
            Report(new RoomNotice.Connected());
        }
    }

    private void Enter(RoomMessage.Joined joined)
    {
        Room = new JoinedRoom(lastRoomName!, joined);
        State = RoomClientState.Joined;
        replay = new EventReplay(joined.CachedEvents);
        Views.Restart();
        if (joined.Created)
        {
            notices.Enqueue(new RoomNotice.RoomCreated());
        }

        notices.Enqueue(new RoomNotice.RoomJoined());
    }

    private void Fail(DisconnectCause cause)
    {
        notices.Enqueue(State == RoomClientState.Connecting
            ? new RoomNotice.ConnectFailed(cause)
            : new RoomNotice.ConnectionLost(cause));
        Close();
    }

    private void Deliver(RoomMessage.Event raised) =>
        EventReceived?.Invoke(raised.Code, PayloadTypes.Unpack(raised.Content), raised.Sender);

    private void Report(RoomNotice notice)
    {
        Settings.Trace?.Invoke(notice.ToString());
        NoticeTarget?.Invoke(notice);
    }
}
