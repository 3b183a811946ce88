namespace Skidova.Game.MetaNet;

/// <summary>
/// One kind of text command, of which one at a time may be outstanding. Its promise is resolved once, by the answer,
/// the time-out, a failed send or a reset, on the thread where that happened.
/// </summary>
public sealed class CommandWrapper
{
    private readonly NetworkStack network;
    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly Lock gate = new();
    private readonly WorkerTimer timer;
    private Promise<Result<string?>>? pending;

    public CommandWrapper(NetworkStack network, Settings settings, ILog? logger)
    {
        this.network = network;
        this.settings = settings;
        this.logger = logger;
        timer = new WorkerTimer(settings.TimeoutInterval, Reset);
        network.AddMessageReceivedCallback(OnMessageReceived);
    }

    public Promise<Result<string?>> SendStringCommand(string text)
    {
        var promise = new Promise<Result<string?>>();
        if (!TryAttach(promise))
        {
            promise.Resolve(Result<string?>.Failure());
        }
        else if (!network.SendString(settings.RequestCommandCode, settings.TargetPeer, text))
        {
            Reset();
        }

        return promise;
    }

    public void Reset() => Detach()?.Resolve(Result<string?>.Failure());

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (command != settings.AnswerCommandCode || sender != settings.TargetPeer)
        {
            return false;
        }

        // An answer without any payload is a plain answer without text; one whose length leaves no room for the NUL,
        // or claims more than the buffer holds, is damaged.
        var text = length <= data?.Length ? TextPayload.Ascii(data, length) : null;
        if (text is null && data is { Length: > 0 })
        {
            logger?.LogInfo("[CommandWrapper] Received invalid message.");
        }

        var promise = Detach();
        promise?.Resolve(text);
        return promise is not null;
    }

    private bool TryAttach(Promise<Result<string?>> promise)
    {
        lock (gate)
        {
            if (pending is not null)
            {
                return false;
            }

            pending = promise;
            timer.Start();
            return true;
        }
    }

    private Promise<Result<string?>>? Detach()
    {
        lock (gate)
        {
            timer.Stop();
            var promise = pending;
            pending = null;
            return promise;
        }
    }

    /// <param name="TimeoutInterval">Milliseconds.</param>
    public readonly record struct Settings(
        double TimeoutInterval, string TargetPeer, int RequestCommandCode, int AnswerCommandCode);
}
