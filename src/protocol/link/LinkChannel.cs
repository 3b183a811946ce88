using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Skidova.Protocol.Link;

/// <summary>
/// Either end of the meta link: one open WebSocket as an ordered, bounded channel of messages. A peer that sends a
/// damaged or oversized frame, or stops reading, loses the link. Every member may be called from any thread.
/// </summary>
public sealed class LinkChannel : IAsyncDisposable
{
    /// <summary>Where on the backend's HTTP port the link is served.</summary>
    public const string Path = "/meta";

    public const int MaxClientFrameSize = 64 * 1024;
    public const int MaxServerFrameSize = 4 * 1024 * 1024;

    private const int InboxCapacity = 64;
    private const int MaxUnsentBytes = 2 * MaxServerFrameSize;
    private const int ReadSize = 4096;
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(5);

    private readonly WebSocket socket;
    private readonly int maxIncomingSize;
    private readonly int maxOutgoingSize;
    private readonly SendAllowance allowance;
    private readonly CancellationTokenSource abort = new();
    private readonly Channel<LinkMessage> inbox = Channel.CreateBounded<LinkMessage>(InboxCapacity);

    // The sender's own thread starts the write, so that a last message leaves even if the process is about to end.
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(
        new UnboundedChannelOptions { SingleReader = true, AllowSynchronousContinuations = true });

    private int unsentBytes;
    private int closing;
    private int cut;

    private LinkChannel(WebSocket socket, int maxIncomingSize, int maxOutgoingSize, SendAllowance? allowance)
    {
        this.socket = socket;
        this.maxIncomingSize = maxIncomingSize;
        this.maxOutgoingSize = maxOutgoingSize;
        this.allowance = allowance ?? new SendAllowance(MaxUnsentBytes, MaxUnsentBytes);
        this.allowance.Join();
        Completion = Task.Run(RunAsync);
    }

    /// <summary>Stays true until the last received message has been taken, so that a farewell is never lost.</summary>
    public bool Connected => Volatile.Read(ref closing) == 0 || inbox.Reader.Count > 0;

    /// <summary>Whether this end has cut the link, for holding too much unsent or on its owner's word.</summary>
    public bool IsCut => Volatile.Read(ref cut) != 0;

    /// <summary>Ends, never with an error, once the socket has been released.</summary>
    public Task Completion { get; }

    /// <param name="allowance">Shared by the links of one server. Alone, a link holds twice the largest frame.</param>
    public static LinkChannel ForServer(WebSocket accepted, SendAllowance? allowance = null) =>
        new(accepted, MaxClientFrameSize, MaxServerFrameSize, allowance);

    public static LinkChannel ForClient(WebSocket connected) =>
        new(connected, MaxServerFrameSize, MaxClientFrameSize, allowance: null);

    /// <summary>Queues a message without ever blocking. False when it is too large or the link is closing.</summary>
    public bool Send(LinkMessage message)
    {
        var frame = message.ToFrame();
        if (frame.Length > maxOutgoingSize || Volatile.Read(ref closing) != 0)
        {
            return false;
        }

        // A frame that finds the link empty always goes, so that a share below the largest answer cannot stop it.
        var unsent = Interlocked.Add(ref unsentBytes, frame.Length);
        if (unsent > frame.Length && unsent > allowance.Share)
        {
            Abort();
            return false;
        }

        return outbox.Writer.TryWrite(frame);
    }

    /// <summary>The next message, or null when none is waiting.</summary>
    public LinkMessage? Poll() => inbox.Reader.TryRead(out var message) ? message : null;

    /// <summary>Every message in order, until the link ends.</summary>
    public IAsyncEnumerable<LinkMessage> ReadAllAsync(CancellationToken cancellation = default) =>
        inbox.Reader.ReadAllAsync(cancellation);

    /// <summary>Takes in nothing more, delivers what has been sent so far, and then ends the link.</summary>
    public void Close()
    {
        // The inbox is sealed first: once Connected has said no, no message may turn up.
        inbox.Writer.TryComplete();
        if (Interlocked.Exchange(ref closing, 1) == 0)
        {
            outbox.Writer.TryComplete();
            abort.CancelAfter(CloseTimeout);
        }
    }

    /// <summary>
    /// Cuts the link at once, as a network fault would. What it had received and not yet handed out is dropped, so
    /// that nobody spends time answering a link that can no longer hear.
    /// </summary>
    public void Abort()
    {
        Volatile.Write(ref cut, 1);
        abort.Cancel();
        Close();
        while (inbox.Reader.TryRead(out _))
        {
        }
    }

    public async ValueTask DisposeAsync()
    {
        Close();
        await Completion;
    }

    private async Task RunAsync()
    {
        try
        {
            using (socket)
            {
                await Task.WhenAll(PumpAsync(ReadFramesAsync), PumpAsync(WriteFramesAsync));
            }
        }
        finally
        {
            allowance.Leave();
        }
    }

    private async Task PumpAsync(Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception error) when (
            error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken link is an everyday event, which the owner sees as the end of the messages.
            abort.Cancel();
        }
        finally
        {
            Close();
        }
    }

    private async Task ReadFramesAsync()
    {
        var frame = new ArrayBufferWriter<byte>(ReadSize);
        while (true)
        {
            var read = await socket.ReceiveAsync(frame.GetMemory(ReadSize), abort.Token);
            frame.Advance(read.Count);
            if (read.MessageType != WebSocketMessageType.Binary || frame.WrittenCount > maxIncomingSize)
            {
                return;
            }

            if (!read.EndOfMessage)
            {
                continue;
            }

            if (LinkMessage.FromFrame(frame.WrittenSpan) is not { } message)
            {
                return;
            }

            // While closing, messages are still read and dropped: a socket closed with unread data is reset,
            // which could cost the peer our last words.
            frame.ResetWrittenCount();
            if (await inbox.Writer.WaitToWriteAsync(abort.Token))
            {
                inbox.Writer.TryWrite(message);
            }
        }
    }

    private async Task WriteFramesAsync()
    {
        // No cancellation token here, as one would stop the channel from continuing on the sender's thread.
        await foreach (var frame in outbox.Reader.ReadAllAsync())
        {
            await socket.SendAsync(frame.AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
            Interlocked.Add(ref unsentBytes, -frame.Length);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }
}
