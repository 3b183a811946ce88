using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>
/// Brings the client back into its room after a drop: as the same member while its place is kept, else as a new one.
/// </summary>
public sealed class PhotonReconnector(
    PhotonMessagesHandler handler, EngineEvents engineEvents, PhotonNetworkSettings settings, ILog? logger)
{
    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonReconnector));

    private readonly RoomClient client = handler.Client;
    private readonly FrameTimer delayTimer = new(engineEvents);
    private string reconnectingRoomName = "";
    private int reconnectTriesLeft;

    public event Action? ReconnectionFailed;

    public event Action? ReconnectionSucceeded;

    public bool InProgress { get; private set; }

    /// <summary>One of the two events follows; whoever hears it calls <see cref="Stop"/>.</summary>
    public void Reconnect(string roomName)
    {
        reconnectingRoomName = roomName;
        InProgress = true;
        reconnectTriesLeft = settings.ReconnectTries;
        handler.ConnectionFailEvent += OnConnectionFail;
        handler.FailedToConnectToPhotonEvent += OnFailedToConnect;
        handler.DisconnectedFromPhotonEvent += OnDisconnected;
        handler.JoinedRoomEvent += OnJoinedRoom;
        handler.JoinRoomFailedEvent += OnJoinRoomFailed;
        WaitAndTryAgain(settings.FirstReconnectDelay);
    }

    public void Stop()
    {
        InProgress = false;
        delayTimer.Stop();
        handler.ConnectionFailEvent -= OnConnectionFail;
        handler.FailedToConnectToPhotonEvent -= OnFailedToConnect;
        handler.DisconnectedFromPhotonEvent -= OnDisconnected;
        handler.JoinedRoomEvent -= OnJoinedRoom;
        handler.JoinRoomFailedEvent -= OnJoinRoomFailed;
    }

    private void WaitAndTryAgain(float waitTime)
    {
        if (reconnectTriesLeft <= 0)
        {
            logger?.LogInfo(Tag, "Reconnector failed too many times and giving up.");
            Fail();
            return;
        }

        logger?.LogInfo(Tag, "WaitAndTryAgain reconnectTriesLeft: {0}. WaitTime: {1}", reconnectTriesLeft, waitTime);
        delayTimer.FireAfter(waitTime, TryToReconnect);
    }

    private void TryToReconnect()
    {
        reconnectTriesLeft--;
        var started = client.ReconnectAndRejoin();
        logger?.LogInfo(Tag, "Trying to ReconnectAndRejoin. Preliminary success: {0}", started);
        if (!started)
        {
            WaitAndTryAgain(settings.DelayBetweenReconnects);
        }
    }

    private void OnConnectionFail(DisconnectCause cause) =>
        logger?.LogError(Tag, "OnConnectionFail Cause: {0}. Network statistics: {1}", cause, client.NetworkStatistics);

    private void OnFailedToConnect(DisconnectCause cause) =>
        logger?.LogError(Tag, "OnFailedToConnectToPhoton Cause: {0}", cause);

    private void OnDisconnected()
    {
        logger?.LogInfo(Tag, "OnDisconnectedFromPhoton");
        WaitAndTryAgain(settings.DelayBetweenReconnects);
    }

    private void OnJoinedRoom()
    {
        logger?.LogInfo(Tag, "Successfully reconnect!!");
        InProgress = false;
        ReconnectionSucceeded?.Invoke();
    }

    // The room client reports a refused join while it is still connected, so a plain join can follow at once.
    private void OnJoinRoomFailed(short code, string message)
    {
        logger?.LogInfo(Tag, "OnPhotonJoinRoomFailed errorCode: {0}, debugMessage: {1}", code, message);
        if (code == JoinError.RejoinerNotFound)
        {
            logger?.LogInfo(Tag, "Rejoin failed while still connected. Joining as a new member.");
            if (client.JoinRoom(reconnectingRoomName))
            {
                return;
            }
        }
        else if (code == JoinError.RoomDoesNotExist)
        {
            logger?.LogInfo(Tag, "Game does not exist anymore");
        }

        Fail();
    }

    private void Fail()
    {
        InProgress = false;
        ReconnectionFailed?.Invoke();
    }
}
