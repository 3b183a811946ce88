/*
 * Wraps the TeonetClient calls so that a missing link or an exception inside the client becomes
 * false or null instead of reaching the caller. Connect stores a new link in one shared field, and
 * sends, polls and the connected check go through Call, which reads that field once and works on
 * the link it found. Binary sends borrow a staging buffer and give it back afterwards. Received
 * payloads are copied into pooled messages, which the caller hands back through RecycleMessage
 * after use. Shutdown closes the link, while Dispose only empties the pools, so an owner needs
 * both.
 */
using System.Collections.Concurrent;
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Owns the handle of the current link, the staging buffers of binary sends and the pool of received messages. No
/// operation throws.
/// </summary>
public sealed class TeonetConnectionInstance : IDisposable
{
    /// <summary>
    /// Staging buffers hold at least 2048 bytes. The pool starts with 4, takes one back only while
    /// it holds fewer than 8, and refuses any above 10240 bytes.
    /// </summary>
    private const int NativeBufferSize = 2048;
    private const int NativeBuffersQueueDefaultSize = 4;
    private const int NativeBuffersQueueMaxSize = 8;
    private const int NativeBufferMaxStorageableSize = 10240;
    private const int MessageBufferSize = 2048;
    private const int MessagesPoolDefaultSize = 4;
    private const int MessagesPoolMaxSize = 8;
    private const int MessageMaxStorageableSize = 10240;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("TeonetConnectionInstance");

    private readonly TeonetClient client;
    private readonly ILog? logger;
    private readonly ConcurrentQueue<NativeBufferItem> nativeBuffersPool = new();
    private readonly ConcurrentQueue<Message> messagesPool = new();
    /// <summary>
    /// Once set, buffers and messages still in use are dropped on return instead of refilling the
    /// cleared pools.
    /// </summary>
    private readonly ThreadSafeFlag disposed = new();
    /// <summary>
    /// Null means no link. It is volatile because one thread may replace the link while another is
    /// sending or polling.
    /// </summary>
    private volatile LinkChannel? instance;

    public TeonetConnectionInstance(TeonetClient client, ILog? logger)
    {
        this.client = client;
        this.logger = logger;
        for (var i = 0; i < NativeBuffersQueueDefaultSize; i++)
        {
            nativeBuffersPool.Enqueue(new NativeBufferItem(NativeBufferSize));
        }

        for (var i = 0; i < MessagesPoolDefaultSize; i++)
        {
            messagesPool.Enqueue(new Message());
        }
    }

    /// <summary>The staging buffers waiting for a send.</summary>
    public int PooledBufferCount => nativeBuffersPool.Count;

    /// <summary>The received messages waiting to be used again.</summary>
    public int PooledMessageCount => messagesPool.Count;

    /// <summary>
    /// False without a link or when the client throws. The client is passed as state so that the
    /// static lambda captures nothing, which spares an allocation on each poll.
    /// </summary>
    public bool Connected => Call(nameof(Connected), client, static (link, client) => client.Connected(link));

    /// <summary>
    /// The new link is made before the old one is closed, so a failed attempt returns false and
    /// leaves the current link in place.
    /// </summary>
    public bool Connect(string server, int port)
    {
        try
        {
            var link = client.Connect(server, port);
            if (link is not null)
            {
                Replace(link);
            }

            return link is not null;
        }
        catch (Exception error)
        {
            Report(nameof(Connect), error);
            return false;
        }
    }

    public bool Login(string userName) => Call(nameof(Login), userName, client.Login);

    public bool SendStringCommand(int command, string peerName, string message) =>
        Call(
            nameof(SendStringCommand),
            message,
            (link, text) => client.SendStringCommand(link, command, peerName, text));

    public bool SendBinaryCommand(int command, string peerName, byte[] data, int startPosition, int length)
    {
        // Spares the copy when there is no link. Call checks again, because the link may go
        // between here and the send.
        if (instance is null)
        {
            return false;
        }

        var staging = TakeStagingBuffer(length);
        try
        {
            data.AsSpan(startPosition, length).CopyTo(staging.Buffer);
            return Call(
                nameof(SendBinaryCommand),
                staging,
                (link, item) => client.SendBinaryCommand(link, command, peerName, item.Buffer.AsSpan(0, length)));
        }
        finally
        {
            // Runs after failed sends too, so a failure does not drain the pool.
            ReturnStagingBuffer(staging);
        }
    }

    public bool SendEcho(string peerName, string message)
    {
        if (instance is null)
        {
            logger?.LogError(Tag, "Connection instance actually null");
        }

        return Call(nameof(SendEcho), message, (link, text) => client.SendEcho(link, peerName, text));
    }

    /// <summary>The next message, to be given back through <see cref="RecycleMessage"/>, or null.</summary>
    public Message? GetReceivedMessage()
    {
        // Null covers an empty queue, a missing link and a client exception alike, so a polling
        // loop simply ends in each case.
        var received = Call(
            nameof(GetReceivedMessage), client, static (link, client) => client.GetReceivedMessage(link));
        if (received is null)
        {
            return null;
        }

        var message = messagesPool.TryDequeue(out var pooled) ? pooled : new Message();
        message.Fill(received.Command, received.Peer, received.Data);
        return message;
    }

    /// <summary>
    /// The caller must not touch the message or its data afterwards, as the next receive may
    /// overwrite them. The size is tested before Fill resets Length to 0. A buffer grows only to
    /// the length of its payload, so refusing payloads above 10240 bytes also keeps oversized
    /// buffers out of the pool.
    /// </summary>
    public void RecycleMessage(Message message)
    {
        var keep = messagesPool.Count < MessagesPoolMaxSize && !disposed && message.Length <= MessageMaxStorageableSize;
        message.Fill(0, null, null);
        if (keep)
        {
            messagesPool.Enqueue(message);
        }
    }

    /// <summary>
    /// Repeating this is harmless: the second call finds null and closes nothing.
    /// </summary>
    public void Shutdown() => Replace(null);

    public void Dispose()
    {
        // Set before the pools are cleared, so that later returns see it.
        disposed.Set(true);
        nativeBuffersPool.Clear();
        messagesPool.Clear();
    }

    /// <summary>
    /// With 2048-byte buffers pooled, a send of 3000 bytes drops the one it dequeued and allocates
    /// 3000, which may be pooled afterwards. With an empty pool, a send of 100 bytes allocates
    /// 2048.
    /// </summary>
    private NativeBufferItem TakeStagingBuffer(int length) =>
        !nativeBuffersPool.TryDequeue(out var pooled) ? new NativeBufferItem(Math.Max(length, NativeBufferSize))
        : pooled.Length < length ? new NativeBufferItem(length)
        : pooled;

    // A large buffer is let go, so that one large message does not pin its memory.
    private void ReturnStagingBuffer(NativeBufferItem item)
    {
        if (nativeBuffersPool.Count < NativeBuffersQueueMaxSize
            && !disposed
            && item.Length <= NativeBufferMaxStorageableSize)
        {
            nativeBuffersPool.Enqueue(item);
        }
    }

    private void Replace(LinkChannel? link)
    {
        try
        {
            // The atomic swap gives each old link to exactly one caller, so two threads replacing
            // it at once cannot both close it.
            if (Interlocked.Exchange(ref instance, link) is { } old)
            {
                client.Shutdown(old);
            }
        }
        catch (Exception error)
        {
            Report(nameof(Shutdown), error);
        }
    }

    private TResult? Call<TState, TResult>(string operation, TState state, Func<LinkChannel, TState, TResult> call)
    {
        try
        {
            // The local copy keeps the link non-null even if another thread clears the field
            // before the call. Default is false for the bool operations and null for a message.
            return instance is { } link ? call(link, state) : default;
        }
        catch (Exception error)
        {
            Report(operation, error);
            return default;
        }
    }

    private void Report(string operation, Exception error) =>
        logger?.Log(Tag, error, $"Unhandled exception in TeonetClient.{operation}().");

    /// <summary>One received message. Only the first <see cref="Length"/> bytes of its data belong to it.</summary>
    public sealed class Message
    {
        private byte[] buffer = new byte[MessageBufferSize];

        public int Command { get; private set; }

        public string? Sender { get; private set; }

        /// <summary>The message's own buffer while it has a payload, even an empty one; otherwise null.</summary>
        public byte[]? Data { get; private set; }

        public int Length { get; private set; }

        /// <summary>
        /// Copies the payload, growing the buffer only when needed. A 5-byte payload in a 2048-byte
        /// buffer gives Length 5 while Data.Length stays 2048, and the bytes beyond may be left
        /// from earlier messages. A null payload keeps the buffer for later use but leaves Data
        /// null.
        /// </summary>
        internal void Fill(int command, string? sender, byte[]? payload)
        {
            Command = command;
            Sender = sender;
            Length = payload?.Length ?? 0;
            Data = null;
            if (payload is null)
            {
                return;
            }

            if (buffer.Length < payload.Length)
            {
                buffer = new byte[payload.Length];
            }

            payload.CopyTo(buffer, 0);
            Data = buffer;
        }
    }

    /// <summary>Memory handed to the link for one binary send.</summary>
    private sealed record NativeBufferItem(byte[] Buffer)
    {
        public NativeBufferItem(int length)
            : this(new byte[length])
        {
        }

        public int Length => Buffer.Length;
    }
}
