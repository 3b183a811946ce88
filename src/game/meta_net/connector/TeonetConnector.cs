/*
 * Turns connect requests from other threads into work for one background thread, which reports the
 * results as events. Connect and Reconnect only set a flag and wake that thread. On each pass the
 * loop either looks for a link or a request, or checks the link, honours a request and delivers
 * the waiting messages. Sends, logins and Disconnect skip the loop and act on the shared
 * connection instance from the calling thread. The state field belongs to the network thread and
 * trails the real link until the next pass notices a change.
 */
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Owns the network thread, which connects to the first reachable entry point and polls the link. It never retries
/// by itself. Its operations may be called from any thread.
/// </summary>
public sealed class TeonetConnector : INetworkConnector, IDisposable
{
    private const int EchoCommandNumber = MetaCommand.Echo;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("TeonetConnector");

    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly TeonetConnectionInstance instance;
    /// <summary>
    /// Wakes the loop while it waits for a request. A signal given before the wait is remembered,
    /// so a request made just ahead of it is not missed.
    /// </summary>
    private readonly AutoResetEvent connectionActiveEvent = new(false);
    /// <summary>
    /// Holds a request until the loop consumes it, so several requests made before then lead to one
    /// attempt.
    /// </summary>
    private readonly ThreadSafeFlag connectRequested = new();
    private readonly ThreadSafeFlag shutdownRequested = new();
    /// <summary>
    /// Replaced as a whole and never changed in place, so an attempt already walking the old array
    /// is undisturbed.
    /// </summary>
    private volatile ConnectionPoint[] connectionPoints = [];
    /// <summary>
    /// Used only on the network thread, hence without a lock.
    /// </summary>
    private State state;

    public TeonetConnector(Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(settings);
        this.settings = settings;
        this.logger = logger;
        var client = new TeonetClient(line => logger?.LogInfo(Tag, line));
        // Detailed mode needs both switches; the detailed one alone leaves debugging disabled.
        // They are read only here, so they are fixed for the connector's life.
        client.SetDebugMode(settings switch
        {
            { EnableDebug: true, EnableDetailedDebug: true } => TeonetClient.DebugMode.Detailed,
            { EnableDebug: true } => TeonetClient.DebugMode.Enabled,
            _ => TeonetClient.DebugMode.Disabled,
        });
        instance = new TeonetConnectionInstance(client, logger);
        // Started last, because the loop uses the fields set above at once. As a background thread
        // it does not keep the process alive.
        new Thread(RunLoop) { Name = "Meta network", IsBackground = true }.Start();
    }

    public event Action<NetworkStateChange>? NetworkStateChanged;

    public event Action<int, string?, byte[]?, int>? MessageReceived;

    private enum State
    {
        NotConnected,
        Connected,
    }

    /// <summary>
    /// Asks the link itself rather than the loop's state, so it may change before the matching
    /// event is raised.
    /// </summary>
    public bool IsNetworkConnected => instance.Connected;

    /// <summary>
    /// Returns before any attempt is made; the outcome arrives through NetworkStateChanged. When
    /// already connected, the new points are ignored as well.
    /// </summary>
    public void Connect(IEnumerable<ConnectionPoint> connectionPoints)
    {
        if (IsNetworkConnected)
        {
            logger?.LogWarning(Tag, "Ignoring Connect(): network is already connected.");
            return;
        }

        logger?.LogInfo(Tag, "Connect() called.");
        this.connectionPoints = [.. connectionPoints];
        RequestConnection();
    }

    /// <summary>
    /// Uses the points of the last accepted Connect and, unlike Connect, also works on a live link,
    /// which the loop then drops and replaces. If no points were ever given, the attempt fails.
    /// </summary>
    public void Reconnect()
    {
        logger?.LogInfo(Tag, "Reconnect() called.");
        RequestConnection();
    }

    /// <summary>
    /// Closes the link at once, but Disconnected is raised only when the loop next finds the link
    /// gone.
    /// </summary>
    public void Disconnect()
    {
        logger?.LogInfo(Tag, "Disconnect() called.");
        instance.Shutdown();
    }

    public void Login(string userName)
    {
        logger?.LogInfo(Tag, "Logging in.");
        var sent = instance.Login(userName);
        logger?.LogInfo(Tag, "Login result: {0}.", sent);
    }

    /// <summary>
    /// A failed send is logged with its text whatever the logging switches and the command filter
    /// say, except to the registrar, where only the size appears.
    /// </summary>
    public bool SendString(int command, string peer, string message)
    {
        var sent = instance.SendStringCommand(command, peer, message);
        if (!sent)
        {
            var shown = Show(true, peer, message);
            logger?.LogInfo(Tag, "Failed to send command #{0} to {1}: '{2}'.", command, peer, shown);
        }
        else if (settings.LogSentPackets && !IsFiltered(command))
        {
            var shown = Show(settings.LogSentData, peer, message);
            logger?.LogInfo(Tag, "Sent string command #{1} to '{0}', data: {2}", peer, command, shown);
        }

        return sent;
    }

    public bool SendData(int command, string peer, byte[] data, int position, int length)
    {
        var sent = instance.SendBinaryCommand(command, peer, data, position, length);
        if (!sent)
        {
            logger?.LogInfo(Tag, "Failed to send command #{0} to {1} ({2} bytes).", command, peer, length);
        }
        else if (settings.LogSentPackets && !IsFiltered(command))
        {
            var shown = Show(settings.LogSentData, peer, data, position, length);
            logger?.LogInfo(Tag, "Sent binary command #{1} to '{0}', data: {2}", peer, command, shown);
        }

        return sent;
    }

    public bool SendEcho(string peer, string message)
    {
        var sent = instance.SendEcho(peer, message);
        if (!sent)
        {
            logger?.LogInfo(Tag, "Failed to send echo to {0}: '{1}'.", peer, Show(true, peer, message));
        }
        else if (settings.LogSentPackets && !IsFiltered(EchoCommandNumber))
        {
            logger?.LogInfo(Tag, "Sent echo to '{0}', data: {1}", peer, Show(settings.LogSentData, peer, message));
        }

        return sent;
    }

    public void Dispose()
    {
        // Only the first call gets through. The flag must be set before the event, so that a woken
        // loop sees it and ends. Nothing waits for the thread, so a last Disconnected may still
        // come after this returns.
        if (shutdownRequested.TryFlip(true))
        {
            connectionActiveEvent.Set();
            Disconnect();
            instance.Dispose();
        }
    }

    // What is exchanged with the registrar carries credentials, so only its size is ever shown.
    private static string Show(bool wanted, string? peer, string text) =>
        wanted && peer != MetaPeer.Registrar ? text : $"{text.Length} bytes.";

    /// <summary>
    /// Bytes are shown in hexadecimal, for example 01-AB for 1 and 171. The position and length
    /// matter because a received buffer is usually longer than its message.
    /// </summary>
    private static string Show(bool wanted, string? peer, byte[]? data, int position, int length) =>
        !wanted || peer == MetaPeer.Registrar ? $"{length} bytes."
        : data is null ? "<null>"
        : BitConverter.ToString(data, position, length);

    /// <summary>
    /// Without a list nothing is filtered, since null is not equal to true.
    /// </summary>
    private bool IsFiltered(int command) => settings.FilterCommandsFromLog?.Contains(command) == true;

    private void RequestConnection()
    {
        // Set before the signal: a loop woken without the flag would find no request and wait
        // again.
        connectRequested.Set(true);
        connectionActiveEvent.Set();
    }

    /// <summary>
    /// An exception, such as one from a message handler, is logged and costs only the rest of that
    /// pass. The sleep follows every pass, so failures cannot spin the thread and messages may wait
    /// about SleepTime for delivery.
    /// </summary>
    private void RunLoop()
    {
        while (!shutdownRequested)
        {
            try
            {
                if (state == State.Connected)
                {
                    PassWhileConnected();
                }
                else
                {
                    PassWhileNotConnected();
                }
            }
            catch (Exception error)
            {
                logger?.Log(Tag, error, "Unhandled exception in networking loop.");
            }

            if (!shutdownRequested)
            {
                Thread.Sleep(settings.SleepTime);
            }
        }

        // An attempt that was under way when the connector was disposed may have left a link behind.
        instance.Shutdown();
        // Subscribers that were told of a connection also hear of its end.
        if (state == State.Connected)
        {
            ChangeStateToNotConnected();
        }
    }

    /// <summary>
    /// A link that is already up is adopted first, leaving any pending request for the connected
    /// pass. Without a request the thread blocks until one arrives. A leftover signal only costs
    /// one extra pass, because the flag decides.
    /// </summary>
    private void PassWhileNotConnected()
    {
        if (instance.Connected)
        {
            ChangeStateToConnected();
        }
        else if (!connectRequested.TryFlip(false))
        {
            logger?.LogInfo(Tag, "Waiting for connection event.");
            connectionActiveEvent.WaitOne();
        }
        else if (ReconnectInternal())
        {
            ChangeStateToConnected();
        }
        else
        {
            Emit(NetworkStateChange.ConnectFailed);
        }
    }

    /// <summary>
    /// A request on a live link gives a single Reconnected on success, with the state unchanged. If
    /// no point answers, Disconnected is raised rather than ConnectFailed, and the next pass waits
    /// for a new request.
    /// </summary>
    private void PassWhileConnected()
    {
        if (!instance.Connected)
        {
            ChangeStateToNotConnected();
            return;
        }

        if (!connectRequested.TryFlip(false))
        {
            PumpMessages();
            return;
        }

        logger?.LogInfo(Tag, "Network is connected in connectRequested. Shutting it down.");
        instance.Shutdown();
        logger?.LogInfo(Tag, "Changing state: doing reconnect.");
        if (ReconnectInternal())
        {
            Emit(NetworkStateChange.Reconnected);
        }
        else
        {
            ChangeStateToNotConnected();
        }
    }

    private bool ReconnectInternal()
    {
        logger?.LogInfo(Tag, "ReconnectInternal() called.");
        if (instance.Connected)
        {
            logger?.LogInfo(Tag, "Network is connected in reconnect. Shutting it down.");
            instance.Shutdown();
        }

        // Points are tried in the given order and the first that answers wins, so preferred ones
        // belong at the front. An empty list counts as failure.
        foreach (var (host, port) in connectionPoints)
        {
            logger?.LogInfo(Tag, "Connecting to {0}:{1}...", host, port);
            if (instance.Connect(host, port))
            {
                logger?.LogInfo(Tag, "Connected to {0}:{1}.", host, port);
                logger?.LogInfo(Tag, "Connection result: connected.");
                return true;
            }
        }

        logger?.LogError(Tag, "Connection result: connect failed.");
        return false;
    }

    /// <summary>
    /// Drains the queue in one pass, so a reconnect request made meanwhile waits until no message
    /// is left.
    /// </summary>
    private void PumpMessages()
    {
        while (instance.GetReceivedMessage() is { } message)
        {
            if (settings.LogReceivedPackets && !IsFiltered(message.Command))
            {
                var shown = Show(settings.LogReceivedData, message.Sender, message.Data, 0, message.Length);
                logger?.LogInfo(
                    Tag, "Received command #{1} from '{0}', data: {2}", message.Sender, message.Command, shown);
            }

            MessageReceived?.Invoke(message.Command, message.Sender, message.Data, message.Length);
            // Comes after the handlers because it frees the buffer for reuse; a handler that needs
            // the data later must copy it.
            instance.RecycleMessage(message);
        }
    }

    private void ChangeStateToConnected()
    {
        logger?.LogInfo(Tag, "Changing state to connected.");
        state = State.Connected;
        Emit(NetworkStateChange.Connected);
    }

    private void ChangeStateToNotConnected()
    {
        logger?.LogInfo(Tag, "Changing state to not connected.");
        Emit(NetworkStateChange.Disconnected);
        state = State.NotConnected;
    }

    /// <summary>
    /// Handler exceptions stop here, so a faulty subscriber cannot interrupt a state change
    /// halfway.
    /// </summary>
    private void Emit(NetworkStateChange change)
    {
        try
        {
            NetworkStateChanged?.Invoke(change);
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, "Unhandled exception in NetworkStateChanged handler.");
        }
    }

    /// <summary>Read at every use, so the logging switches may be changed while the game runs.</summary>
    public sealed record Settings
    {
        /// <summary>Milliseconds between two passes of the network loop.</summary>
        public int SleepTime { get; init; }

        public bool LogReceivedPackets { get; set; }

        /// <summary>
        /// Has an effect only together with LogReceivedPackets; without it the line shows just the
        /// size.
        /// </summary>
        public bool LogReceivedData { get; set; }

        public bool LogSentPackets { get; set; }

        public bool LogSentData { get; set; }

        public bool EnableDebug { get; init; }

        public bool EnableDetailedDebug { get; init; }

        /// <summary>
        /// Commands left out of the packet logs. Failed sends are logged regardless.
        /// </summary>
        public List<int>? FilterCommandsFromLog { get; init; }
    }
}
