namespace Skidova.Game.MetaNet;

/// <summary>
/// Acts once per pause that outlasts its time-out: when its timer fires, or on resuming if the process was suspended
/// and the timer never ran. A time-out of 0 or less disables it.
/// </summary>
public abstract class TimedInactivityHandler : IInactivityHandler
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("AppInactivityHandlingSubsystem");

    private readonly NetworkStack network;
    private readonly int timeout;
    private readonly ILog? logger;
    private readonly Texts texts;
    private readonly WorkerTimer timer;
    private readonly ThreadSafeFlag acted = new();

    protected TimedInactivityHandler(NetworkStack network, int timeout, ILog? logger, Texts texts)
    {
        this.network = network;
        this.timeout = timeout;
        this.logger = logger;
        this.texts = texts;
        timer = new WorkerTimer(timeout, () => ActOnce(LogSeverity.Warning, texts.Expired));
    }

    private bool Enabled => timeout > 0;

    public void Init() => acted.Set(false);

    public void Deinit() => timer.Stop();

    public void Paused()
    {
        acted.Set(false);
        if (Enabled && network.IsNetworkReady)
        {
            logger?.LogInfo(Tag, texts.Paused, timeout);
            timer.Start();
        }
    }

    public void Resumed(int timeSpentInactive)
    {
        timer.Stop();
        if (Enabled && timeSpentInactive > timeout)
        {
            ActOnce(LogSeverity.Info, texts.Resumed);
        }
    }

    public void Quit()
    {
        if (Enabled && texts.Quit is not null)
        {
            LogAndAct(LogSeverity.Info, texts.Quit);
        }
    }

    /// <summary>Called only while the network is ready, on the main thread or a timer thread.</summary>
    protected abstract void Act();

    private void ActOnce(LogSeverity severity, string text)
    {
        if (acted.TryFlip(true))
        {
            LogAndAct(severity, text);
        }
    }

    private void LogAndAct(LogSeverity severity, string text)
    {
        logger?.Log(severity, Tag, text);
        if (network.IsNetworkReady)
        {
            Act();
        }
    }

    /// <summary>The log lines. A handler without a line for quitting does nothing then.</summary>
    protected sealed record Texts(string Paused, string Resumed, string Expired, string? Quit = null);
}
