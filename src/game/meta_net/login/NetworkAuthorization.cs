/*
 * Drives one login attempt per connection and reports how it ended. NetworkProvider calls
 * Authenticate for a new link; it checks the stored login data, starts the time-out and raises
 * LoginRequired, whose handler has to do the sending. The registrar's reply comes back through
 * OnMessageReceived. Answer, error and time-out all end in Resolve, which uses inProgress to let
 * one outcome through per attempt. isActive is a separate flag that stays on until the link drops,
 * so messages after the outcome are still recognised.
 */
using Skidova.Protocol.Link;

namespace Skidova.Game.MetaNet;

/// <summary>
/// Logs every new link in. A new user logs in with the placeholder, is given login data, and must then connect
/// again under it.
/// </summary>
public sealed class NetworkAuthorization
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkAuthorization");

    private readonly NetworkProvider networkProvider;
    private readonly LoginDataProvider loginDataProvider;
    private readonly Settings settings;
    private readonly ILog? logger;
    private readonly WorkerTimer timeoutTimer;
    private readonly ThreadSafeFlag isActive = new();
    private readonly ThreadSafeFlag inProgress = new();
    /// <summary>
    /// Fixed when the attempt starts and read when the answer comes: true means the link was opened
    /// with the placeholder, so the answer carries new login data to store.
    /// </summary>
    private readonly ThreadSafeFlag needToReconnect = new();

    public NetworkAuthorization(
        NetworkProvider networkProvider, LoginDataProvider loginDataProvider, Settings settings, ILog? logger)
    {
        Check.ArgumentNotNull(networkProvider);
        Check.ArgumentNotNull(loginDataProvider);
        Check.ArgumentNotNull(settings);
        this.networkProvider = networkProvider;
        this.loginDataProvider = loginDataProvider;
        this.settings = settings;
        this.logger = logger;
        timeoutTimer = new WorkerTimer(settings.TimeoutInterval, OnTimeout);
        networkProvider.Attach(Authenticate, OnNetworkDisconnected, OnMessageReceived);
    }

    /// <summary>
    /// Carries the text to log in with, which is the placeholder for a new user.
    /// </summary>
    public event Action<string>? LoginRequired;

    /// <summary>
    /// Raised on the thread that ended the attempt. A disconnect ends an attempt without raising
    /// it.
    /// </summary>
    public event Action<Result<Result, Error>>? AuthorizationResult;

    public enum Result
    {
        NeedReconnect,
        Success,
    }

    public enum Error
    {
        InvalidData,
        NotConnected,
        TimedOut,
        LoginDataRejected,
        InternalServerError,
    }

    public void ClearLoginData()
    {
        logger?.LogInfo(Tag, "Clearing saved login data.");
        loginDataProvider.ClearLoginData();
    }

    private void Authenticate()
    {
        isActive.Set(true);
        logger?.LogInfo(Tag, "Authenticating.");
        // Must be on before the checks below, because Fail goes through Resolve, which drops an
        // outcome while this flag is off.
        inProgress.Set(true);
        var loginData = loginDataProvider.LoginData;
        // Both checks fail the attempt before the timer starts and before anything is asked of the
        // LoginRequired handler. The placeholder is exempt from the prefix rule; with a prefix of
        // "ab", stored data "ab17" passes and "x17" gives InvalidData.
        if (!networkProvider.IsNetworkConnected)
        {
            Fail(Error.NotConnected);
        }
        else if (loginData.Data != LoginData.NewLoginDataFormat
            && !loginData.Data.StartsWith(settings.LoginDataPrefix, StringComparison.Ordinal))
        {
            Fail(Error.InvalidData);
        }
        else
        {
            // Timer and flag are set before the event, since the answer may arrive on another
            // thread while the handler is still running.
            timeoutTimer.Start();
            needToReconnect.Set(!loginData.CanBeSaved);
            LoginRequired?.Invoke(loginData.Data);
        }
    }

    private bool OnMessageReceived(int command, string? sender, byte[]? data, int length)
    {
        if (!isActive || sender != settings.RegistrarNodeName)
        {
            return false;
        }

        // Text that cannot be decoded is not taken, and the attempt goes on until a readable reply
        // or the time-out.
        if (TextPayload.Ascii(data, length) is not { } text)
        {
            logger?.LogInfo(Tag, "Received invalid message.");
            return false;
        }

        if (command == settings.LoginAnswerCommand)
        {
            OnLoginAnswer(text);
        }
        else if (command == settings.LoginErrorAnswerCommand)
        {
            logger?.LogWarning(Tag, "Server returned authentication error \"{0}\".", text);
            // Only the start of the text is compared, so the server may add details after the
            // marker. Other error texts count as InternalServerError.
            var rejected = text.StartsWith(MetaText.LoginRejected, StringComparison.Ordinal);
            Fail(rejected ? Error.LoginDataRejected : Error.InternalServerError);
        }
        else if (command == settings.AuthorizationCompletedCommand)
        {
            // The confirmation is only logged. Success was already decided by the login answer, so
            // this neither resolves the attempt nor stops the timer.
            logger?.LogInfo(Tag, "Received authorization confirmation: {0}.", text);
        }
        else
        {
            logger?.LogWarning(Tag, "Received unknown authorization command #{0}.", command);
            return false;
        }

        return true;
    }

    private void OnLoginAnswer(string loginData)
    {
        logger?.LogInfo(Tag, "Received login data.");
        if (needToReconnect)
        {
            // Stored before the result is raised, so that a handler which reconnects at once makes
            // Authenticate read the new data and not the placeholder again.
            loginDataProvider.UpdateLoginData(new LoginData(loginData));
            logger?.LogInfo(Tag, "Requesting relogin.");
            Resolve(Result.NeedReconnect);
        }
        else
        {
            logger?.LogInfo(Tag, "User authenticated.");
            Resolve(Result.Success);
        }
    }

    private void OnTimeout()
    {
        if (isActive)
        {
            logger?.LogWarning(Tag, "Authorization request timed out.");
            Fail(Error.TimedOut);
        }
    }

    /// <summary>
    /// Turning inProgress off here means that a reply or time-out racing with the disconnect finds
    /// nothing left to resolve.
    /// </summary>
    private void OnNetworkDisconnected()
    {
        isActive.Set(false);
        inProgress.Set(false);
        timeoutTimer.Stop();
    }

    private void Fail(Error error) => Resolve(Result<Result, Error>.Failure(error));

    private void Resolve(Result<Result, Error> outcome)
    {
        // The flag goes from on to off once per attempt, so when an answer and the time-out meet,
        // the first one wins and the other has no effect.
        if (inProgress.TryFlip(false))
        {
            timeoutTimer.Stop();
            AuthorizationResult?.Invoke(outcome);
        }
    }

    /// <param name="TimeoutInterval">Milliseconds.</param>
    public sealed record Settings(
        string RegistrarNodeName,
        int LoginAnswerCommand,
        int LoginErrorAnswerCommand,
        int AuthorizationCompletedCommand,
        string LoginDataPrefix,
        double TimeoutInterval);
}
