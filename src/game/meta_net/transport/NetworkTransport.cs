using System.Collections.Concurrent;
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Carries requests, answers and pushes. An answer finds its request by packet number, and a push its subscription.
/// Nothing is ever resent. Answers complete on the network thread, which whoever awaits them must not block.
/// </summary>
public sealed class NetworkTransport
{
    private const int MaxPacketNumber = ushort.MaxValue;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkTransport");
    private static readonly Result<RequestResult> FailureRequestResult = Result<RequestResult>.Failure();

    private readonly NetworkStack network;
    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly ConcurrentDictionary<int, RequestInfo> requests = new();
    private readonly ConcurrentDictionary<int, PacketSubscription> subscribes = new();
    private readonly ConcurrentStack<RequestInfo> requestInfosPool = new();
    private readonly WorkerTimer requestTimeoutTimer;
    private int packetNumber = Random.Shared.Next(MaxPacketNumber + 1);

    public NetworkTransport(NetworkStack network, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(network);
        Check.ArgumentNotNull(settings);
        this.network = network;
        this.settings = settings;
        this.logger = logger;
        requestTimeoutTimer = new WorkerTimer(settings.TimeoutCheckInterval, SweepTimedOutRequests, periodic: true);
        logger?.LogInfo(Tag, "NetworkTransport created.");
        network.AddMessageReceivedCallback(OnMessageReceived);
        network.NetworkEvent += OnNetworkEvent;
    }

    private double ServerTime => Check.EnsureNotNull(network.Time).GetCurrentUnixTimeStamp();

    /// <param name="waitsForUpdate">
    /// The caller waits for a push tagged with the request's number. That cannot be 0, which means "no request".
    /// </param>
    public RequestInfo CreateRequest(byte[] data, int position, int length, bool waitsForUpdate = false)
    {
        int number;
        do
        {
            number = TakePacketNumber();
        }
        while (subscribes.ContainsKey(number) || (waitsForUpdate && number == 0));

        var request = requestInfosPool.TryPop(out var pooled) ? pooled : new RequestInfo();
        try
        {
            request.Fill(number, data.AsSpan(position, length));
            request.CompletionSource = new TaskCompletionSource<Result<RequestResult>>();
            request.PeerName = settings.DefaultPeerName;

            // Before the first time answer there is no deadline; such a request is refused when it is sent.
            request.TimeoutTime = ServerTime + settings.RequestTimeout;
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, "Exception during request info creation.");
        }

        return request;
    }

    /// <summary>
    /// Gives the answer, or a failure when the request was not sent. The task is cancelled when the deadline
    /// passes or the connection is reset.
    /// </summary>
    public Task<Result<RequestResult>> SendRequestAsync(RequestInfo requestInfo)
    {
        var completion = Check.EnsureNotNull(requestInfo.CompletionSource);
        try
        {
            if (!Send(requestInfo))
            {
                completion.TrySetResult(FailureRequestResult);
            }
        }
        catch (Exception error)
        {
            completion.TrySetException(error);
        }

        return completion.Task;
    }

    /// <summary>
    /// Like the other form, but <paramref name="readAnswer"/> is sure to run on the network thread before the next
    /// message. Code after an await is not: a quick answer may arrive before the await has begun.
    /// </summary>
    public Task<Result<T>> SendRequestAsync<T>(RequestInfo requestInfo, Func<RequestResult, Result<T>> readAnswer)
    {
        var reading = ReadAsync(Check.EnsureNotNull(requestInfo.CompletionSource).Task);
        SendRequestAsync(requestInfo);
        return reading;

        async Task<Result<T>> ReadAsync(Task<Result<RequestResult>> answering)
        {
            var answer = await answering.ConfigureAwait(false);
            return answer.Failed ? Result<T>.Failure() : readAnswer(answer.Value);
        }
    }

    /// <summary>Routes every later packet with this number to the handler, until the stack is reset.</summary>
    public void SubscribeForPacketId(int packetId, Action<byte[]> handler)
    {
        if (!subscribes.TryAdd(packetId, new PacketSubscription(handler)))
        {
            throw new ArgumentException("There can be only one subscribe for certain packetId", nameof(packetId));
        }
    }

    public void UnsubscribeFromPacketId(int packetId)
    {
        if (subscribes.TryRemove(packetId, out var subscription))
        {
            subscription.Inactive = true;
        }
    }

    private int TakePacketNumber() => (Interlocked.Increment(ref packetNumber) - 1) & MaxPacketNumber;

    private bool Send(RequestInfo request)
    {
        // Read first: the answer may put the record back into the pool before the send returns.
        var (number, peer, size) = (request.PacketNumber, request.PeerName, request.DataSize);
        if (!network.IsNetworkReady)
        {
            LogNotSent("network not ready");
            return false;
        }

        requests.TryAdd(number, request);
        if (!network.SendData(settings.RequestCommandCode, peer, request.Data, 0, size))
        {
            requests.TryRemove(KeyValuePair.Create(number, request));
            LogNotSent("network failed");
            return false;
        }

        if (settings.LogSentPackets)
        {
            logger?.LogInfo(Tag, "Sent packet #{0} to peer \"{1}\" with {2} bytes of data.", number, peer, size);
        }

        return true;

        void LogNotSent(string reason) => logger?.LogWarning(
            Tag, $"Failed to send ({reason}) packet #{number} to peer \"{peer}\" with {size} bytes of data.");
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (command != settings.AnswerCommandCode || sender is null || !IsAcceptable(sender))
        {
            return false;
        }

        const string Received = "Received packet #{0} from peer \"{1}\" with {2} bytes of data";
        var traffic = settings.LogReceivedPackets ? logger : null;

        // A payload too short to hold a number is shown without one.
        var whole = MetaPacket.TryRead(data.AsSpan(0, length), out var packet);
        traffic?.LogInfo(Tag, Received + ".", whole ? packet.Number : "?", sender, length);
        if (!whole)
        {
            const string Short = "Received packet #{0} from peer \"{1}\" with incorrect size {2} bytes.";
            logger?.LogWarning(Tag, Short, "?", sender, length);
            return true;
        }

        if (subscribes.TryGetValue(packet.Number, out var subscription) && !subscription.Inactive)
        {
            Guard(() => subscription.Handler(packet.Body));
            traffic?.LogInfo(Tag, "Received packet #{0} handled by subscription.", packet.Number);
        }
        else if (requests.TryRemove(packet.Number, out var request))
        {
            Guard(() => request.CompletionSource!.TrySetResult(new RequestResult(packet.Number, packet.Body)));
            traffic?.LogInfo(Tag, "Received packet #{0} handled by request.", packet.Number);
            Recycle(request);
        }
        else
        {
            logger?.LogWarning(Tag, Received + " was not handled.", packet.Number, sender, length);
        }

        return true;
    }

    // What a handler or an awaiting caller throws must not cost the messages that follow.
    private void Guard(Action deliver)
    {
        try
        {
            deliver();
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, "Unhandled exception in OnMessageReceived handler.");
        }
    }

    private bool IsAcceptable(string sender) =>
        Array.Exists(settings.AcceptablePeerNames, name => sender.StartsWith(name, StringComparison.Ordinal));

    private void SweepTimedOutRequests()
    {
        const string Unanswered = "Command was not answered by server before timeout was reached";
        var now = ServerTime;
        foreach (var pending in requests)
        {
            var request = pending.Value;
            if (request.TimeoutTime >= now || !requests.TryRemove(pending))
            {
                continue;
            }

            var details = $"requestInfo: peerName: {request.PeerName}, packetNumber: {request.PacketNumber}";
            if (request.CanBeFailed)
            {
                logger?.LogWarning(Tag, $"{Unanswered} but this command can be failed. {details}");
                request.CompletionSource!.TrySetCanceled();
                Recycle(request);
                continue;
            }

            logger?.LogError(Tag, $"{Unanswered}. {details}");
            request.CompletionSource!.TrySetCanceled();
            requestTimeoutTimer.Stop();
            network.Shutdown();
            return;
        }
    }

    private void OnNetworkEvent(NetworkStack.NetworkEventType type)
    {
        requestTimeoutTimer.Stop();
        switch (type)
        {
            case NetworkStack.NetworkEventType.NetworkReady:
                CancelPendingRequests();
                requestTimeoutTimer.Start();
                break;
            case NetworkStack.NetworkEventType.NetworkReset:
                CancelPendingRequests();
                subscribes.Clear();
                break;
        }
    }

    private void CancelPendingRequests()
    {
        // A copy, because a cancelled caller may send its next request from inside this loop.
        foreach (var pending in requests.ToArray())
        {
            if (requests.TryRemove(pending))
            {
                pending.Value.CompletionSource!.TrySetCanceled();
            }
        }
    }

    private void Recycle(RequestInfo request)
    {
        request.Reset();
        requestInfosPool.Push(request);
    }

    /// <summary>An answer without its prefix. The receiver owns the bytes.</summary>
    public sealed record RequestResult(int PacketNumber, byte[] Data);

    /// <param name="AcceptablePeerNames">A sender is accepted when its name begins with one of these.</param>
    /// <param name="RequestTimeout">Seconds of server time.</param>
    /// <param name="TimeoutCheckInterval">Milliseconds between two searches for overdue requests.</param>
    public sealed record Settings(
        string DefaultPeerName,
        string[] AcceptablePeerNames,
        int RequestCommandCode,
        int AnswerCommandCode,
        double RequestTimeout,
        double TimeoutCheckInterval)
    {
        public bool LogSentPackets { get; set; }

        public bool LogReceivedPackets { get; set; }
    }

    private sealed record PacketSubscription(Action<byte[]> Handler)
    {
        public bool Inactive { get; set; }
    }
}
