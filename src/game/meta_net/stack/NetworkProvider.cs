/*
 * Relays the connector's state changes and messages to the pinger, the login, the clock and other
 * components that must work before login is complete. State changes come out as a connected and a
 * disconnected event, and messages go through one callback list. The send methods pass straight to
 * the connector, without the readiness check that NetworkStack puts on its own.
 */
namespace Skidova.Game.MetaNet;

/// <summary>Fans the bare connection out to the components that work before the stack is ready.</summary>
public sealed class NetworkProvider
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag("NetworkProvider");

    private readonly INetworkConnector networkConnector;
    private readonly ILog? logger;
    private readonly MessageCallbackList callbacks = new();

    public NetworkProvider(INetworkConnector networkConnector, ILog? logger)
    {
        Check.ArgumentNotNull(networkConnector);
        this.networkConnector = networkConnector;
        this.logger = logger;
        logger?.LogInfo(Tag, "NetworkProvider created.");
        networkConnector.NetworkStateChanged += OnNetworkStateChanged;
        networkConnector.MessageReceived += callbacks.Deliver;
    }

    public event Action? NetworkConnected;

    public event Action? NetworkDisconnected;

    public bool IsNetworkConnected => networkConnector.IsNetworkConnected;

    public bool SendString(int command, string peer, string message) =>
        networkConnector.SendString(command, peer, message);

    public bool SendData(int command, string peer, byte[] data, int position, int length) =>
        networkConnector.SendData(command, peer, data, position, length);

    public bool SendEcho(string peer, string message) => networkConnector.SendEcho(peer, message);

    public void AddMessageReceivedCallback(MessageCallback callback)
    {
        // A callback the list turns down is only logged; the caller gets no error.
        if (!callbacks.Add(callback))
        {
            logger?.LogWarning(Tag, "Message received callback added more than once.");
        }
    }

    /// <summary>Attaches a component that works per link, and starts it at once if a link is up.</summary>
    internal void Attach(Action connected, Action disconnected, MessageCallback callback)
    {
        // Subscribing comes before the check of the link, so that a link coming up in between is
        // not missed.
        NetworkConnected += connected;
        NetworkDisconnected += disconnected;
        AddMessageReceivedCallback(callback);
        if (IsNetworkConnected)
        {
            connected();
        }
    }

    private void OnNetworkStateChanged(NetworkStateChange change)
    {
        // Reconnected raises both events, and the disconnect must come first: the pinger then
        // stops and starts again with a zero count, while the opposite order would leave it
        // stopped. ConnectFailed raises neither.
        if (change is NetworkStateChange.Disconnected or NetworkStateChange.Reconnected)
        {
            NetworkDisconnected?.Invoke();
        }

        if (change is NetworkStateChange.Connected or NetworkStateChange.Reconnected)
        {
            NetworkConnected?.Invoke();
        }
    }
}
