/*
 * Takes a match from connecting through entering a room to recovering from drops, and turns the
 * results of its four helpers into the IFightConnection events. Connect runs the match connector,
 * and JoinRoom, meant to follow its success, runs the room enterer. From a successful entry the
 * watcher listens for drops; a recoverable one hands over to the reconnector, and the watcher
 * resumes when that succeeds. Disconnect stops all four helpers. CurrentState follows only drops
 * and recoveries, so it is still NotConnected after a first successful entry.
 */
using System.Globalization;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Leads the connector, the room enterer, the watcher and the reconnector through one match.</summary>
public sealed class PhotonFightConnection : IFightConnection
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonFightConnection));

    private readonly PhotonNetworkSettings networkSettings;
    private readonly PhotonMessagesHandler photonMessageHandler;
    private readonly ILog? logger;
    private readonly PhotonRoomEnterer photonRoomEnterer;
    private readonly PhotonConnectionWatcher connectionWatcher;
    private readonly PhotonReconnector photonReconnector;
    private readonly PhotonMatchConnector matchConnector;

    public PhotonFightConnection(
        PhotonNetworkSettings networkSettings,
        PhotonMessagesHandler photonMessageHandler,
        EngineEvents engineEvents,
        ILog? logger)
    {
        Check.ArgumentNotNull(networkSettings);
        Check.ArgumentNotNull(photonMessageHandler);
        Check.ArgumentNotNull(engineEvents);
        this.networkSettings = networkSettings;
        this.photonMessageHandler = photonMessageHandler;
        this.logger = logger;
        photonRoomEnterer = new PhotonRoomEnterer(networkSettings, photonMessageHandler, engineEvents, logger);
        connectionWatcher = new PhotonConnectionWatcher(photonMessageHandler);
        photonReconnector = new PhotonReconnector(photonMessageHandler, engineEvents, networkSettings, logger);
        matchConnector = new PhotonMatchConnector(networkSettings, photonMessageHandler, engineEvents, logger);

        // Each of them is silent unless it was started, so these subscriptions can stay.
        matchConnector.CompletedEvent += OnConnectCompleted;
        connectionWatcher.DisconnectedEvent += OnUnexpectedlyDisconnected;
        photonReconnector.ReconnectionSucceeded += OnReconnected;
        photonReconnector.ReconnectionFailed += OnReconnectionFailed;
    }

    public event Action<ConnectingResult>? ConnectingFinished;

    public event Action<JoiningRoomResult>? JoiningRoomFinished;

    public event Action<ConnectionState>? StateChanged;

    public event Action<int>? ConnectionClosed;

    public int PingMs => Client.RoundTripTime;

    public string RoomName { get; private set; } = "";

    public ConnectionState CurrentState { get; private set; }

    private RoomClient Client => photonMessageHandler.Client;

    public void Connect(string connectionString) => matchConnector.Connect(connectionString);

    public void JoinRoom(string roomName)
    {
        Client.NickName = networkSettings.FightId.ToString(CultureInfo.InvariantCulture);
        // Kept because a reconnect after a drop returns to this room.
        RoomName = roomName;
        photonRoomEnterer.EnterRoom(roomName, networkSettings.MaxPlayersInRoom, OnEnteringFinished);
    }

    public void Disconnect(int reason)
    {
        photonMessageHandler.ConnectionFailEvent -= LogFailure;
        // The helpers are stopped before the client leaves, so that the watcher does not take this
        // deliberate disconnect for a drop and start reconnecting.
        photonRoomEnterer.Clear();
        connectionWatcher.Stop();
        photonReconnector.Stop();
        matchConnector.Clear();
        SetState(ConnectionState.NotConnected);
        Client.LeaveRoom();
        Client.Disconnect();
    }

    private void OnConnectCompleted(bool success)
    {
        // Causes are logged from here until Disconnect, after a failed connect as well.
        photonMessageHandler.ConnectionFailEvent += LogFailure;
        ConnectingFinished?.Invoke(success ? ConnectingResult.Succeeded : ConnectingResult.Failed);
    }

    private void LogFailure(DisconnectCause cause) =>
        logger?.LogWarning(Tag, "Photon disconnected by cause: {0}", cause);

    private void OnEnteringFinished(EnterRoomResult result)
    {
        // A success with no room on the client counts as a failure, so the code below can rely on
        // room being set.
        if (result != EnterRoomResult.Success || Client.Room is not { } room)
        {
            JoiningRoomFinished?.Invoke(JoiningRoomResult.Fail);
            return;
        }

        logger?.LogInfo(
            Tag,
            "MatchConnected; room.open: {0}; room.maxPlayers: {1}; room.name: {2}; room.customProperties: {3}",
            room.IsOpen,
            room.MaxPlayers,
            room.Name,
            room.CustomProperties);
        // Started before the news goes out, so that a subscriber who disconnects in its handler
        // leaves the watcher stopped.
        connectionWatcher.Start();
        JoiningRoomFinished?.Invoke(JoiningRoomResult.Success);
    }

    private void OnUnexpectedlyDisconnected(DisconnectCause cause)
    {
        var reconnects = connectionWatcher.ShouldTryToReconnect;
        logger?.LogInfo(
            Tag, "PhotonUnexpectedlyDisconnected. Reason: {0}, Will try to reconnect: {1}", cause, reconnects);
        // The watcher stays silent while the reconnector works, so that a disconnect along the way
        // is not handled as a new drop.
        connectionWatcher.Stop();
        if (!reconnects)
        {
            Close();
            return;
        }

        SetState(ConnectionState.Connecting);

        // A subscriber may have answered the news by disconnecting.
        if (CurrentState == ConnectionState.Connecting)
        {
            photonReconnector.Reconnect(RoomName);
        }
    }

    private void OnReconnected()
    {
        // The reconnector hands back to the watcher before the state is announced, so a subscriber
        // who then disconnects stops a watcher that is already running.
        photonReconnector.Stop();
        connectionWatcher.Start();
        logger?.LogInfo(Tag, "Photon reconnected");
        SetState(ConnectionState.Connected);
    }

    private void OnReconnectionFailed()
    {
        logger?.LogInfo(Tag, "Reconnection failed");
        photonReconnector.Stop();
        Close();
    }

    private void Close()
    {
        // When a first drop is not worth a retry, the state is already NotConnected and only
        // ConnectionClosed is raised. After a failed reconnect it goes from Connecting to
        // NotConnected, and both events are raised.
        SetState(ConnectionState.NotConnected);
        ConnectionClosed?.Invoke(0);
    }

    private void SetState(ConnectionState state)
    {
        if (CurrentState != state)
        {
            // Stored before the event, because a subscriber may call back in. If one answers
            // Connecting with Disconnect, the nested call stores NotConnected, and the check after
            // SetState sees that and starts no reconnect.
            CurrentState = state;
            StateChanged?.Invoke(state);
        }
    }
}
