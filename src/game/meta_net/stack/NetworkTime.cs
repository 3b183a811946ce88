/*
 * Keeps an estimate of the server's time from one request and answer. SendSyncTimeRequest lets one
 * request be under way at a time, and the timer repeats it until an answer arrives or the link
 * drops. A readable answer is stored with the device time of its arrival, and then TimeSynced is
 * raised, on which NetworkStack completes a login. Reading the time before the first answer
 * throws, so callers check TimeIsSynced or wait for the stack to be ready.
 */
using System.Globalization;

namespace Skidova.Game.MetaNet;

/// <summary>The server's clock: asked for after each login, and carried on by the device's clock in between.</summary>
public sealed class NetworkTime
{
    public static readonly DateTime ZeroUnixTime = DateTime.UnixEpoch;
    /// <summary>
    /// Seconds from the start of year 1 to the start of 1970: 62135596800.
    /// </summary>
    public static readonly double ZeroUnixTimeSeconds = (ZeroUnixTime - DateTime.MinValue).TotalSeconds;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkTime");

    private readonly NetworkProvider networkProvider;
    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly ThreadSafeFlag isWaitingAnswer = new();
    private readonly WorkerTimer timeoutTimer;
    /// <summary>
    /// Null until the first answer. A disconnect does not clear it, so the time stays readable
    /// while the link is down.
    /// </summary>
    private volatile Sync? lastSync;

    public NetworkTime(NetworkProvider networkProvider, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(networkProvider);
        Check.ArgumentNotNull(settings);
        this.networkProvider = networkProvider;
        this.settings = settings;
        this.logger = logger;
        timeoutTimer = new WorkerTimer(settings.TimeSyncTimeout, OnTimeout);
        networkProvider.NetworkDisconnected += OnNetworkDisconnected;
        networkProvider.AddMessageReceivedCallback(OnMessageReceived);
    }

    public event Action? TimeSynced;

    public bool TimeIsSynced => lastSync is not null;

    /// <summary>Server time minus device time at the last answer, in seconds.</summary>
    public double LocalTimeOffset { get; set; }

    /// <summary>Server unix time in fractional seconds.</summary>
    public double GetCurrentUnixTimeStamp()
    {
        var sync = lastSync ?? throw new InvalidOperationException("Server time is not synced yet.");
        // If the answer said 1000.5 and arrived 2 seconds ago, this gives 1002.5.
        return sync.ServerSeconds + (DateTime.UtcNow - sync.Moment).TotalSeconds;
    }

    public DateTime GetServerAlignedLocalTime() =>
        ZeroUnixTime.AddSeconds(GetCurrentUnixTimeStamp() - LocalTimeOffset).ToLocalTime();

    public void SyncTime() => SendSyncTimeRequest();

    public void SendSyncTimeRequest()
    {
        // A request is already under way, and its answer serves this caller too.
        if (!isWaitingAnswer.TryFlip(true))
        {
            return;
        }

        // Started before sending, and the send's result is not looked at: a request that could not
        // go out is repeated by the timeout like an unanswered one.
        timeoutTimer.Start();
        var text = settings.DebugTimeServer ? Guid.NewGuid().ToString() : "";
        logger?.LogInfo(Tag, "Sending time sync request.");
        networkProvider.SendString(settings.TimeRequestCommand, settings.TimePeerName, text);
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (command != settings.TimeAnswerCommand || sender != settings.TimePeerName)
        {
            return false;
        }

        // An answer nobody waits for, such as one after a disconnect, is still claimed but changes
        // nothing.
        if (isWaitingAnswer.TryFlip(false))
        {
            timeoutTimer.Stop();
            ReadAnswer(TextPayload.Utf8(data, length) ?? "");
        }

        return true;
    }

    private void ReadAnswer(string text)
    {
        DateTimeOffset serverTime;
        try
        {
            serverTime = DateTimeOffset.FromUnixTimeMilliseconds(long.Parse(text, CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            logger?.Log(Tag, error, "Failed to parse sync time answer.");
            // Text that is no number, or lies outside the range of dates, leads to a new request
            // at once. That works because the waiting flag was cleared before the text was read.
            SendSyncTimeRequest();
            return;
        }

        // Read once, so the offset and the stored moment refer to the same instant. With the
        // device 2 seconds behind the server, the offset is 2.
        var now = DateTime.UtcNow;
        var offset = serverTime.UtcDateTime - now;
        LocalTimeOffset = offset.TotalSeconds;
        // Stored before the event is raised, because its handlers may read the time at once. An
        // answer of 1500 milliseconds is kept as 1.5.
        lastSync = new Sync(serverTime.ToUnixTimeMilliseconds() / 1000.0, now);
        logger?.LogInfo(Tag, "Synced time. Server time: {0:u}, local offset: {1}.", serverTime, -offset);
        TimeSynced?.Invoke();
    }

    private void OnTimeout()
    {
        logger?.LogWarning(Tag, "Time sync request timed out. Resending...");
        // Without this the request below would see one still under way and do nothing.
        isWaitingAnswer.Set(false);
        SendSyncTimeRequest();
    }

    private void OnNetworkDisconnected()
    {
        // Stops the resending on a dead link; clearing the flag then lets the next login send its
        // own request.
        timeoutTimer.Stop();
        isWaitingAnswer.Set(false);
    }

    /// <param name="TimeSyncTimeout">Milliseconds after which an unanswered request is repeated.</param>
    /// <param name="DebugTimeServer">Marks each request with a random identifier.</param>
    public sealed record Settings(
        string TimePeerName, int TimeRequestCommand, int TimeAnswerCommand, long TimeSyncTimeout, bool DebugTimeServer);

    /// <summary>One object, so that no thread pairs a new server time with an old moment.</summary>
    private sealed record Sync(double ServerSeconds, DateTime Moment);
}
