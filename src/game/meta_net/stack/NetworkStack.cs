/*
 * Drives a connection from the first attempt to a state in which the game may send, and back.
 * Connector reports, login results, time answers and Shutdown calls become intentions;
 * ChangeNetworkState applies each one under a single lock, then updates the two public flags and
 * raises events from the new state. The usual path is NotConnected, Connecting, Initializing while
 * login and time sync run, then Connected. A lost link goes back to Connecting while retries
 * remain, and otherwise ends in NotConnected.
 */
namespace Skidova.Game.MetaNet;

/// <summary>
/// Turns the bare connection into a logged-in, time-synchronised one. It holds the connection's state machine,
/// decides when to reconnect and when to give up, and routes each message to the first component that takes it.
/// </summary>
public sealed class NetworkStack
{
    /// <summary>
    /// Milliseconds between losing the link and trying again.
    /// </summary>
    private const double ReconnectDelay = 1000;

    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkStack");

    /// <summary>
    /// Follows networkState: true exactly when a transition has ended in Connected. It is written
    /// under the lock but read without it by the send methods.
    /// </summary>
    private readonly ThreadSafeFlag networkIsReady = new();
    /// <summary>
    /// True in every state but NotConnected, so it stays set through reconnects.
    /// </summary>
    private readonly ThreadSafeFlag networkIsActive = new();
    /// <summary>
    /// Set only between a successful login and the time answer that completes it, which tells that
    /// answer apart from later syncs.
    /// </summary>
    private readonly ThreadSafeFlag isWaitingForTimeSync = new();
    /// <summary>
    /// Guards networkState. The same thread may enter it again, which lets a NetworkEvent
    /// subscriber call Shutdown from its handler.
    /// </summary>
    private readonly Lock lockObject = new();
    private readonly MessageCallbackList messageReceivedCallbacks = new();
    private readonly WorkerTimer reconnectTimer;
    private readonly INetworkConnector connector;
    private readonly ILog? logger;
    private readonly NetworkPinger? pinger;
    private readonly NetworkAuthorization? authorization;
    private readonly NetworkEventsWatcher? watcher;
    private readonly NetworkTransport? transport;
    private readonly int reconnectRetriesCount;
    /// <summary>
    /// Taken down by the reconnect timer and refilled only on reaching Connected. A link that opens
    /// but fails before login is done therefore still uses up retries.
    /// </summary>
    private int reconnectRetriesLeft;
    private NetworkState networkState;
    private ConnectionPoint[] connectionPoints = [];

    /// <summary>The order in which the components are made is the order in which they are offered a message.</summary>
    public NetworkStack(NetworkStackConfiguration configuration)
    {
        Check.ArgumentNotNull(configuration);
        reconnectTimer = new WorkerTimer(ReconnectDelay, OnReconnectTimerElapsed);
        logger = configuration.Logger;
        logger?.LogInfo(Tag, "NetworkStack created.");
        connector = configuration.NetworkConnector;
        // Subscribed before the provider is made, so the state machine reaches Initializing before
        // the provider starts the components on a new link. A login result that came while still
        // in Connecting would be an invalid intention and shut the stack down.
        connector.NetworkStateChanged += OnConnectorStateChanged;
        var provider = new NetworkProvider(connector, logger);
        if (configuration.NetworkPingerSettings is { } pingerSettings)
        {
            pinger = new NetworkPinger(provider, pingerSettings, logger);
            pinger.PingFailed += OnPingFailed;
        }

        // Login needs both its settings and its data provider. Connected is reached only by way of
        // a login result, so a stack without this component stays in Initializing.
        if (configuration is { LoginDataProvider: { } loginData, NetworkAuthorizationSettings: { } loginSettings })
        {
            authorization = new NetworkAuthorization(provider, loginData, loginSettings, logger);
            authorization.AuthorizationResult += OnAuthorizationResult;
            authorization.LoginRequired += OnLoginRequired;
        }

        if (configuration.NetworkTimeSettings is { } timeSettings)
        {
            Time = new NetworkTime(provider, timeSettings, logger);
            Time.TimeSynced += OnTimeSynced;
        }

        if (configuration.NetworkDiagnostics is { } diagnostics)
        {
            watcher = new NetworkEventsWatcher(diagnostics);
        }

        if (configuration.NetworkConnectionInvalidatorSettings is { } invalidatorSettings)
        {
            var invalidator = new NetworkConnectionInvalidator(provider, invalidatorSettings, logger);
            invalidator.InvalidateConnectionRequired += OnInvalidateConnectionRequired;
        }

        if (configuration.NetworkTransportSettings is { } transportSettings)
        {
            // The transport subscribes to NetworkEvent while this constructor runs, ahead of any
            // outside subscriber. Old requests are thus cancelled before others hear that the
            // network is ready or reset.
            transport = new NetworkTransport(this, transportSettings, logger);
        }

        reconnectRetriesLeft = reconnectRetriesCount = configuration.ReconnectRetriesCount;
        logger?.LogInfo(Tag, "NetworkStack configured.");
        // Added last, because Dispatch takes every message while the stack is ready; a component
        // registered after it would get nothing then.
        provider.AddMessageReceivedCallback(Dispatch);
    }

    /// <summary>Raised just before a forced disconnect, on the same thread.</summary>
    public event Action<ShutdownReason>? ShutdownRequested;

    /// <summary>
    /// Raised inside the stack's lock, on whichever thread changed the state. A subscriber may call the stack, but
    /// must not wait for another thread that needs it.
    /// </summary>
    public event Action<NetworkEventType>? NetworkEvent;

    public enum NetworkEventType
    {
        NetworkNotReady,
        NetworkReady,
        NetworkReset,
    }

    public enum ShutdownReason
    {
        AuthorizationTimeout,
        LoginDataRejected,
        AuthorizationError,
        ServerSentMaintenance,
        ServerSentNewLogin,
    }

    private enum NetworkState
    {
        NotConnected,
        /// <summary>
        /// Covers the first attempt as well as the wait for the reconnect timer after a loss.
        /// </summary>
        Connecting,
        /// <summary>
        /// The link is up, but login or time sync is not finished, so the public send methods still
        /// refuse.
        /// </summary>
        Initializing,
        Connected,
        /// <summary>
        /// Disconnect was called on the connector, and its report of the closed link is awaited.
        /// </summary>
        Disconnecting,
    }

    private enum Intention
    {
        Disconnect,
        Connect,
        Initialized,
        HandleNetworkDisconnected,
        HandleNetworkConnected,
    }

    public bool IsNetworkReady => networkIsReady;

    public bool IsNetworkActive => networkIsActive;

    /// <summary>Null only in a stack that was configured without a clock; the game's always has one.</summary>
    public NetworkTime? Time { get; }

    public NetworkTransport? GetNetworkTransport() => transport;

    /// <summary>Valid only while not connected; at any other time it shuts the stack down.</summary>
    public void Connect(IEnumerable<ConnectionPoint> points)
    {
        // Copied, so later changes to the caller's collection do not reach the connector.
        connectionPoints = [.. points];
        ChangeNetworkState(Intention.Connect);
    }

    public void Shutdown() => ChangeNetworkState(Intention.Disconnect);

    /// <summary>
    /// Returns false without touching the connector until the stack is ready. The login, pinger and
    /// clock send through the provider or connector instead, as they must work earlier.
    /// </summary>
    public bool SendString(int command, string peer, string message) =>
        IsNetworkReady && connector.SendString(command, peer, message);

    public bool SendData(int command, string peer, byte[] data, int position, int length) =>
        IsNetworkReady && connector.SendData(command, peer, data, position, length);

    /// <summary>The callback is offered messages only while the stack is ready.</summary>
    public void AddMessageReceivedCallback(MessageCallback callback) => messageReceivedCallbacks.Add(callback);

    public void ApplyNewPingerSettings(NetworkPinger.Settings settings) => pinger?.ApplyNewSettings(settings);

    public void ClearLoginData() => authorization?.ClearLoginData();

    private bool Dispatch(int command, string? sender, byte[]? data, int length)
    {
        if (!IsNetworkReady)
        {
            return false;
        }

        messageReceivedCallbacks.Deliver(command, sender, data, length);
        return true;
    }

    /// <summary>
    /// Every state change goes through here. Losing a Connected link with retries left raises only
    /// NetworkNotReady; with none left it raises NetworkNotReady and then NetworkReset.
    /// </summary>
    private void ChangeNetworkState(Intention intention)
    {
        logger?.LogInfo(Tag, "Changing current network state {0} by intention: {1}.", networkState, intention);
        lock (lockObject)
        {
            Apply(intention);
            if (networkIsReady.TryFlip(networkState == NetworkState.Connected))
            {
                Raise(networkIsReady ? NetworkEventType.NetworkReady : NetworkEventType.NetworkNotReady);
            }

            // Becoming active raises nothing; only the return to NotConnected is announced.
            if (networkIsActive.TryFlip(networkState != NetworkState.NotConnected) && !networkIsActive)
            {
                Raise(NetworkEventType.NetworkReset);
            }
        }
    }

    /// <summary>
    /// The first matching case wins, so the exact pairs must stand above the wildcard ones. A
    /// second Disconnect while Disconnecting, for example, stops at the empty case and does not
    /// close the link again.
    /// </summary>
    private void Apply(Intention intention)
    {
        switch (networkState, intention)
        {
            case (NetworkState.NotConnected, Intention.Disconnect or Intention.HandleNetworkDisconnected):
            case (NetworkState.Initializing, Intention.HandleNetworkConnected):
            case (NetworkState.Disconnecting, Intention.Disconnect):
                break;
            case (NetworkState.NotConnected, Intention.Connect):
                // Set before the call, so that a report made during Connect already finds the
                // state it belongs to.
                networkState = NetworkState.Connecting;
                connector.Connect(connectionPoints);
                break;
            // From Connected this is a reconnect: the new link has to log in again, so the stack
            // falls back to Initializing and readiness is withdrawn.
            case (NetworkState.Connecting or NetworkState.Connected, Intention.HandleNetworkConnected):
                reconnectTimer.Stop();
                networkState = NetworkState.Initializing;
                break;
            case (NetworkState.Initializing, Intention.Initialized):
                logger?.LogInfo(Tag, "Handle network initialization.");
                reconnectRetriesLeft = reconnectRetriesCount;
                networkState = NetworkState.Connected;
                watcher?.HandleConnectionEstablished();
                break;
            // The second half of a shutdown. The connector now has no link, so ShutdownInternal
            // settles on NotConnected, which raises NetworkReset.
            case (NetworkState.Disconnecting, Intention.HandleNetworkDisconnected):
            case (_, Intention.Disconnect):
                ShutdownInternal();
                break;
            // Reached from Connecting, Initializing and Connected; the other two states are
            // handled above.
            case (_, Intention.HandleNetworkDisconnected):
                HandleConnectionLost();
                break;
            default:
                logger?.LogError(Tag, "Invalid intention {0} in state {1}. Shutting down.", intention, networkState);
                ShutdownInternal();
                break;
        }
    }

    private void ShutdownInternal()
    {
        logger?.LogInfo(Tag, "Shutdown internal.");
        // Without this a reconnect scheduled earlier could reopen the link after the shutdown.
        reconnectTimer.Stop();
        // With a link still up, the state waits in Disconnecting for the connector's report;
        // without one there is nothing to wait for.
        networkState = connector.IsNetworkConnected ? NetworkState.Disconnecting : NetworkState.NotConnected;
        if (networkState == NetworkState.Disconnecting)
        {
            pinger?.Hold();
            connector.Disconnect();
        }
    }

    private void HandleConnectionLost()
    {
        logger?.LogInfo(Tag, "Handle connection lost.");
        // With a count of 2, the first two losses in a row each start the timer, and the third
        // finds 0 and ends in NotConnected.
        if (reconnectRetriesLeft <= 0)
        {
            ShutdownInternal();
            return;
        }

        networkState = NetworkState.Connecting;
        reconnectTimer.Start();
    }

    private void Raise(NetworkEventType type)
    {
        logger?.LogInfo(Tag, "Invoking specific network event: {0}.", type);
        NetworkEvent?.Invoke(type);
    }

    private void ForceShutdown(ShutdownReason reason)
    {
        // Raised while the state is still unchanged, so subscribers learn the reason before the
        // events that the shutdown causes.
        ShutdownRequested?.Invoke(reason);
        if (reason == ShutdownReason.LoginDataRejected)
        {
            logger?.LogError("Authentication data is invalid and will be reset.");
            // Rejected login data is dropped before the link is closed. Other reasons keep it.
            ClearLoginData();
        }

        Shutdown();
    }

    private void OnReconnectTimerElapsed()
    {
        reconnectRetriesLeft--;
        connector.Reconnect();
    }

    private void OnConnectorStateChanged(NetworkStateChange change)
    {
        logger?.LogInfo(Tag, "Low level network layer state changed: {0}.", change);
        // Every other change, a failed attempt included, counts as a loss and goes through the
        // retry logic.
        if (change is NetworkStateChange.Connected or NetworkStateChange.Reconnected)
        {
            ChangeNetworkState(Intention.HandleNetworkConnected);
            return;
        }

        // Cleared first, so a time answer that is handled late cannot report Initialized for a
        // link that is gone.
        isWaitingForTimeSync.Set(false);
        ChangeNetworkState(Intention.HandleNetworkDisconnected);
    }

    /// <summary>
    /// This reconnect takes no retry and leaves the state alone; the state moves when the connector
    /// reports the outcome.
    /// </summary>
    private void OnPingFailed()
    {
        logger?.LogWarning(Tag, "Ping failed. Reconnecting...");
        watcher?.HandlePingFailure();
        connector.Reconnect();
    }

    private void OnLoginRequired(string loginData)
    {
        logger?.LogInfo(Tag, "On login required.");
        watcher?.HandleLoginRequired();
        connector.Login(loginData);
    }

    private void OnAuthorizationResult(Result<NetworkAuthorization.Result, NetworkAuthorization.Error> outcome)
    {
        // Exceptions from the handling, including those of event subscribers, are logged here and
        // do not reach the authorization component that raised the result.
        try
        {
            if (outcome.Failed)
            {
                OnAuthorizationFailed(outcome.Error);
            }
            else if (outcome.Value == NetworkAuthorization.Result.NeedReconnect)
            {
                logger?.LogInfo(Tag, "Reconnecting (for authorization)...");
                connector.Reconnect();
            }
            else
            {
                OnAuthorized();
            }
        }
        catch (Exception error)
        {
            logger?.Log(Tag, error, "Exception while processing authorization result.");
        }
    }

    private void OnAuthorizationFailed(NetworkAuthorization.Error error)
    {
        logger?.LogWarning(Tag, "Failed to authenticate. Error {0}", error);
        watcher?.HandleAuthenticationFailure(error);
        ForceShutdown(error switch
        {
            NetworkAuthorization.Error.TimedOut => ShutdownReason.AuthorizationTimeout,
            NetworkAuthorization.Error.LoginDataRejected => ShutdownReason.LoginDataRejected,
            _ => ShutdownReason.AuthorizationError,
        });
    }

    private void OnAuthorized()
    {
        logger?.LogInfo(Tag, "Connected.");
        if (Time is null)
        {
            ChangeNetworkState(Intention.Initialized);
            return;
        }

        // Set before the request, because the answer may be handled on another thread before the
        // send returns. If a request is already under way no new one goes out, and its answer
        // completes the login.
        isWaitingForTimeSync.Set(true);
        Time.SendSyncTimeRequest();
    }

    private void OnTimeSynced()
    {
        // Syncs asked for at other times stop here. Passing them on would send Initialized in
        // state Connected, which is invalid and shuts the stack down.
        if (isWaitingForTimeSync.TryFlip(false))
        {
            ChangeNetworkState(Intention.Initialized);
        }
    }

    private void OnInvalidateConnectionRequired(NetworkConnectionInvalidator.InvalidationReason reason)
    {
        logger?.LogInfo(Tag, "On invalidate connection required {0}.", reason);
        // Any reason other than NewLogin is reported as maintenance.
        ForceShutdown(reason == NetworkConnectionInvalidator.InvalidationReason.NewLogin
            ? ShutdownReason.ServerSentNewLogin
            : ShutdownReason.ServerSentMaintenance);
    }
}
