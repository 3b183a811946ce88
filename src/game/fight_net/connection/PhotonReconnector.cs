/*
 * Retries ReconnectAndRejoin on the room client after a drop, within a budget of tries. Reconnect
 * subscribes to the message hub and arms the timer; TryToReconnect spends a try, and the hub's
 * notices decide what follows: a join means success, a disconnection arms the next wait, and a
 * failed rejoin leads to a plain join or to failure. InProgress turns false before either result
 * event is raised, but the subscriptions stay until Stop removes them, so Stop has to come between
 * two calls of Reconnect.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>
/// Brings the client back into its room after a drop: as the same member while its place is kept, else as a new one.
/// </summary>
public sealed class PhotonReconnector
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonReconnector));

    private readonly PhotonMessagesHandler photonMessageHandler;
    private readonly RoomClient client;
    private readonly ILog? logger;
    private readonly FrameTimer delayTimer;
    private readonly float firstReconnectDelay;
    private readonly float delayBetweenReconnects;
    private readonly int reconnectTries;
    /// <summary>
    /// Needed for the plain join alone, since ReconnectAndRejoin takes no room name.
    /// </summary>
    private string reconnectingRoomName = "";
    private int reconnectTriesLeft;

    public PhotonReconnector(
        PhotonMessagesHandler photonMessageHandler,
        EngineEvents engineEvents,
        PhotonNetworkSettings photonNetworkSettings,
        ILog? logger)
    {
        ArgumentNullException.ThrowIfNull(photonMessageHandler);
        ArgumentNullException.ThrowIfNull(engineEvents);
        ArgumentNullException.ThrowIfNull(photonNetworkSettings);
        this.photonMessageHandler = photonMessageHandler;
        this.logger = logger;
        client = photonMessageHandler.Client;
        delayTimer = new FrameTimer(engineEvents);
        firstReconnectDelay = photonNetworkSettings.FirstReconnectDelay;
        delayBetweenReconnects = photonNetworkSettings.DelayBetweenReconnects;
        reconnectTries = photonNetworkSettings.ReconnectTries;
    }

    public event Action? ReconnectionFailed;

    public event Action? ReconnectionSucceeded;

    public bool InProgress { get; private set; }

    /// <summary>One of the two events follows; whoever hears it calls <see cref="Stop"/>.</summary>
    public void Reconnect(string roomName)
    {
        reconnectingRoomName = roomName;
        InProgress = true;
        reconnectTriesLeft = reconnectTries;
        photonMessageHandler.ConnectionFailEvent += OnConnectionFail;
        photonMessageHandler.FailedToConnectToPhotonEvent += OnFailedToConnect;
        photonMessageHandler.DisconnectedFromPhotonEvent += OnDisconnected;
        photonMessageHandler.JoinedRoomEvent += OnJoinedRoom;
        photonMessageHandler.JoinRoomFailedEvent += OnJoinRoomFailed;
        WaitAndTryAgain(firstReconnectDelay);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this works at any stage, more than
    /// once, and raises neither result event.
    /// </summary>
    public void Stop()
    {
        InProgress = false;
        delayTimer.Stop();
        photonMessageHandler.ConnectionFailEvent -= OnConnectionFail;
        photonMessageHandler.FailedToConnectToPhotonEvent -= OnFailedToConnect;
        photonMessageHandler.DisconnectedFromPhotonEvent -= OnDisconnected;
        photonMessageHandler.JoinedRoomEvent -= OnJoinedRoom;
        photonMessageHandler.JoinRoomFailedEvent -= OnJoinRoomFailed;
        photonMessageHandler.ReceivedRoomListUpdateEvent -= OnConnectedToPhoton;
        photonMessageHandler.ReceivedRoomListUpdateEvent -= FailReconnectionOnPhotonReady;
        photonMessageHandler.DisconnectedFromPhotonEvent -= FailReconnectionOnPhotonReady;
    }

    /// <summary>
    /// With ReconnectTries at 2 and both tries failing, the first call arms a wait with 2 left, the
    /// second with 1 left, and the third finds 0 and raises ReconnectionFailed.
    /// </summary>
    private void WaitAndTryAgain(float waitTime)
    {
        if (reconnectTriesLeft <= 0)
        {
            logger?.LogInfo(Tag, "Reconnector failed too many times and giving up.");
            InProgress = false;
            ReconnectionFailed?.Invoke();
            return;
        }

        logger?.LogInfo(Tag, "WaitAndTryAgain reconnectTriesLeft: {0}. WaitTime: {1}", reconnectTriesLeft, waitTime);
        delayTimer.FireAfter(waitTime, TryToReconnect);
    }

    private void TryToReconnect()
    {
        // Spent before the attempt, so a start that the client refuses costs a try as well and the
        // retries come to an end.
        reconnectTriesLeft--;
        // True means just that the attempt is under way; its outcome arrives later as a notice.
        var started = client.ReconnectAndRejoin();
        logger?.LogInfo(Tag, "Trying to ReconnectAndRejoin. Preliminary success: {0}", started);
        if (!started)
        {
            WaitAndTryAgain(delayBetweenReconnects);
        }
    }

    /// <summary>
    /// Logs without arming a wait, which is the task of OnDisconnected; a second wait from here
    /// would disturb the count.
    /// </summary>
    private void OnConnectionFail(DisconnectCause cause) =>
        logger?.LogError(Tag, "OnConnectionFail Cause: {0}. Network statistics: {1}", cause, client.NetworkStatistics);

    private void OnFailedToConnect(DisconnectCause cause) =>
        logger?.LogError(Tag, "OnFailedToConnectToPhoton Cause: {0}", cause);

    private void OnDisconnected()
    {
        logger?.LogInfo(Tag, "OnDisconnectedFromPhoton");
        WaitAndTryAgain(delayBetweenReconnects);
    }

    /// <summary>
    /// Reached by a successful rejoin and by the plain join of JoinAsNewMember alike.
    /// </summary>
    private void OnJoinedRoom()
    {
        logger?.LogInfo(Tag, "Successfully reconnect!!");
        InProgress = false;
        ReconnectionSucceeded?.Invoke();
    }

    private void OnJoinRoomFailed(short code, string message)
    {
        logger?.LogInfo(Tag, "OnPhotonJoinRoomFailed errorCode: {0}, debugMessage: {1}", code, message);
        switch (code)
        {
            case JoinError.RejoinerNotFound:
                JoinAsNewMember();
                break;
            case JoinError.RoomDoesNotExist:
                logger?.LogInfo(Tag, "Game does not exist anymore");
                FailWhenReady();
                break;
            default:
                // Other codes end the reconnection at once, even with tries left.
                FailReconnectionOnPhotonReady();
                break;
        }
    }

    // The room has forgotten this member, so a rejoin can never work; a plain join may.
    private void JoinAsNewMember()
    {
        if (!client.IsConnected)
        {
            logger?.LogInfo(Tag, "Rejoin failed while not connected. Joining as a new member once connected.");
            // Subscribed before the try starts, so that the room list that follows the connection
            // cannot be missed. This path spends a try; joining over a live connection does not.
            photonMessageHandler.ReceivedRoomListUpdateEvent += OnConnectedToPhoton;
            TryToReconnect();
            return;
        }

        logger?.LogInfo(Tag, "Rejoin failed while still connected. Joining as a new member.");
        if (!client.JoinRoom(reconnectingRoomName))
        {
            FailReconnectionOnPhotonReady();
        }
    }

    private void OnConnectedToPhoton()
    {
        logger?.LogInfo(Tag, "Photon reconnected");
        // Taken off first, so later room list updates do not send the join again.
        photonMessageHandler.ReceivedRoomListUpdateEvent -= OnConnectedToPhoton;
        client.JoinRoom(reconnectingRoomName);
    }

    private void FailWhenReady()
    {
        if (client.IsConnected)
        {
            FailReconnectionOnPhotonReady();
            return;
        }

        // The disconnection report also arms the next wait, which the fight connection cancels with Stop.
        photonMessageHandler.ReceivedRoomListUpdateEvent += FailReconnectionOnPhotonReady;
        // Subscribed later than OnDisconnected, so on the same report it runs second: the wait is
        // armed first, and the Stop made in answer to ReconnectionFailed finds it there to cancel.
        photonMessageHandler.DisconnectedFromPhotonEvent += FailReconnectionOnPhotonReady;
    }

    private void FailReconnectionOnPhotonReady()
    {
        // Whichever notice comes first removes both subscriptions, so the other cannot report the
        // failure again. On a direct call there may be nothing to remove.
        photonMessageHandler.ReceivedRoomListUpdateEvent -= FailReconnectionOnPhotonReady;
        photonMessageHandler.DisconnectedFromPhotonEvent -= FailReconnectionOnPhotonReady;
        InProgress = false;
        ReconnectionFailed?.Invoke();
    }
}
