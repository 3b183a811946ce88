namespace Skidova.Game.MetaNet;

/// <summary>Sends an echo at a fixed period and declares the link dead when too many stay unanswered.</summary>
public sealed class NetworkPinger
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkPinger");

    private readonly NetworkProvider networkProvider;
    private readonly ILog? logger;
    private readonly ThreadSafeFlag isActive = new();
    private readonly WorkerTimer pingTimer;
    private readonly Lock sending = new();
    private volatile Settings settings;
    private int unansweredPingsCount;

    public NetworkPinger(NetworkProvider networkProvider, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(networkProvider);
        Check.ArgumentNotNull(settings);
        this.networkProvider = networkProvider;
        this.settings = settings;
        this.logger = logger;
        pingTimer = new WorkerTimer(settings.PingInterval, OnTick, periodic: true);
        logger?.LogInfo(Tag, "NetworkPinger created.");
        networkProvider.Attach(Start, Stop, OnMessageReceived);
    }

    /// <summary>Raised once per link, on a timer thread.</summary>
    public event Action? PingFailed;

    public void ApplyNewSettings(Settings newSettings)
    {
        settings = newSettings;
        pingTimer.ChangeInterval(newSettings.PingInterval);
    }

    private void Start()
    {
        logger?.LogInfo(Tag, "Pinger started.");
        Interlocked.Exchange(ref unansweredPingsCount, 0);
        isActive.Set(true);
        pingTimer.Start();
    }

    private void Stop()
    {
        isActive.Set(false);
        pingTimer.Stop();
        logger?.LogInfo(Tag, "Pinger stopped.");
    }

    /// <summary>
    /// Stops the echoes before the link is closed on purpose; the closing is reported later, on the connector's next
    /// pass, and only then is the pinger stopped as usual. An echo that is being sent is waited for.
    /// </summary>
    internal void Hold()
    {
        lock (sending)
        {
            isActive.Set(false);
            pingTimer.Stop();
        }
    }

    private void OnTick()
    {
        var failed = false;
        lock (sending)
        {
            // A link that was closed on purpose is reported only on the connector's next pass. Until then an echo
            // would go to no link, and a failure's reconnect would bring back the link that was just closed.
            if (!networkProvider.IsNetworkConnected)
            {
                return;
            }

            var current = settings;
            if (isActive && Volatile.Read(ref unansweredPingsCount) <= current.MaximumUnansweredPings)
            {
                Interlocked.Increment(ref unansweredPingsCount);
                networkProvider.SendEcho(current.PingPeerName, current.PingMessage);
            }
            else if (isActive.TryFlip(false))
            {
                pingTimer.Stop();
                logger?.LogWarning(Tag, "Ping failure detected.");
                failed = true;
            }
        }

        // Outside the lock: the stack's handler takes the stack's own lock, under which the pinger may be held.
        if (failed)
        {
            PingFailed?.Invoke();
        }
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (!isActive || command != settings.PingAnswerCommand || sender != settings.PingPeerName)
        {
            return false;
        }

        Interlocked.Exchange(ref unansweredPingsCount, 0);
        return true;
    }

    /// <param name="PingInterval">Milliseconds between two echoes.</param>
    public sealed record Settings(
        string PingPeerName, int PingAnswerCommand, string PingMessage, long PingInterval, int MaximumUnansweredPings);
}
