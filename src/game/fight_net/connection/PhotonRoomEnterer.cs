/*
 * Enters a room with a join-or-create request and reports the result through the callback given to
 * EnterRoom. The hub's notices lead to Finish, which drops the subscriptions, the timer and the
 * state before it calls back. When the join is refused with FoundInactiveJoiner, the enterer
 * disconnects, waits until the client is down and calls ReconnectAndRejoin, whose answer comes
 * through the same handlers.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>Joins or creates the fight room, and rejoins it when the player still has a place in it.</summary>
public sealed class PhotonRoomEnterer(
    PhotonNetworkSettings settings, PhotonMessagesHandler handler, EngineEvents engineEvents, ILog? logger)
{
    /// <summary>
    /// Polling client.IsConnected at this interval is a second way to notice the disconnection,
    /// beside the hub's event.
    /// </summary>
    private const float DisconnectCheckInterval = 0.1f;

    private static readonly LogTag Tag = LogTagFactory.CreateTag(nameof(PhotonRoomEnterer));

    private readonly RoomClient client = handler.Client;
    private readonly FrameTimer delayedConnectionTimer = new(engineEvents);
    /// <summary>
    /// Stays RoomJoining through the disconnect and rejoin, so that OnJoinedRoom still counts the
    /// late join as a success.
    /// </summary>
    private RoomEnteringState state;
    private Action<EnterRoomResult>? finishCallback;

    /// <summary>
    /// The callback may run before this returns: with Cancel when the client or the enterer is not
    /// ready, with Fail when the request cannot be started.
    /// </summary>
    public void EnterRoom(string roomName, int maxPlayersInRoom, Action<EnterRoomResult> onFinished)
    {
        finishCallback = onFinished;
        logger?.LogInfo(Tag, "EnterRoom: '" + roomName + "'");
        if (!client.IsConnectedAndReady || state != RoomEnteringState.Idle)
        {
            var clientState = $"client ready: {client.IsConnectedAndReady}, client state: {client.State}";
            logger?.LogWarning(Tag, "EnterRoom cannot be done. Enterer state: {0}, {1}", state, clientState);
            Finish(EnterRoomResult.Cancel);
            return;
        }

        // Subscribed ahead of the request, so that its answer finds the handlers in place.
        handler.JoinedRoomEvent += OnJoinedRoom;
        handler.JoinRoomFailedEvent += OnJoinRoomFailed;
        handler.CreateRoomFailedEvent += OnCreateRoomFailed;
        handler.DisconnectedFromPhotonEvent += OnDisconnected;
        state = RoomEnteringState.RoomJoining;
        if (!client.JoinOrCreateRoom(roomName, new SkidovaRoomOptions(settings, maxPlayersInRoom)))
        {
            Finish(EnterRoomResult.Fail);
        }
    }

    /// <summary>Abandons an entry in progress, which then never finishes.</summary>
    public void Clear()
    {
        state = RoomEnteringState.Idle;
        delayedConnectionTimer.Stop();
        handler.JoinedRoomEvent -= OnJoinedRoom;
        handler.JoinRoomFailedEvent -= OnJoinRoomFailed;
        handler.CreateRoomFailedEvent -= OnCreateRoomFailed;
        handler.DisconnectedFromPhotonEvent -= OnDisconnected;
        handler.DisconnectedFromPhotonEvent -= Rejoin;
    }

    private void OnJoinedRoom()
    {
        logger?.LogInfo(Tag, "OnJoinedRoom() is master: {0}; state: {1}", client.Room?.IsMasterClient, state);
        if (state == RoomEnteringState.RoomJoining)
        {
            Finish(EnterRoomResult.Success);
        }
    }

    private void OnCreateRoomFailed()
    {
        logger?.LogError(Tag, "OnPhotonCreateRoomFailed()");
        Finish(EnterRoomResult.Fail);
    }

    private void OnDisconnected()
    {
        logger?.LogInfo(Tag, "OnDisconnectedFromPhoton");
        Finish(EnterRoomResult.Fail);
    }

    private void OnJoinRoomFailed(short code, string message)
    {
        logger?.LogInfo(Tag, "OnPhotonJoinRoomFailed()");
        if (code != JoinError.FoundInactiveJoiner)
        {
            Finish(EnterRoomResult.Fail);
            return;
        }

        // A rejoin starts from a fresh connection.
        handler.DisconnectedFromPhotonEvent -= OnDisconnected;
        // Takes the place of OnDisconnected, which would report this intended disconnection as a
        // failed entry.
        handler.DisconnectedFromPhotonEvent += Rejoin;
        delayedConnectionTimer.FireEach(DisconnectCheckInterval, RejoinOnceDisconnected);
        client.Disconnect();
    }

    private void RejoinOnceDisconnected()
    {
        if (client.IsConnected)
        {
            client.Disconnect();
        }
        else
        {
            Rejoin();
        }
    }

    /// <summary>
    /// Runs from the event or the timer, whichever sees the disconnection first, and turns both off
    /// so that it rejoins once. With OnDisconnected back, a drop during the rejoin ends the entry
    /// as Fail.
    /// </summary>
    private void Rejoin()
    {
        handler.DisconnectedFromPhotonEvent -= Rejoin;
        handler.DisconnectedFromPhotonEvent += OnDisconnected;
        delayedConnectionTimer.Stop();
        if (!client.ReconnectAndRejoin())
        {
            Finish(EnterRoomResult.Fail);
        }
    }

    private void Finish(EnterRoomResult result)
    {
        logger?.LogInfo(Tag, "PhotonRoomEnterer.Finish: {0}", result);
        if (result == EnterRoomResult.Success)
        {
            logger?.LogInfo(Tag, "Connected to gameServer: " + client.ServerAddress);
        }

        // Cleared before the callback runs, and the field emptied too, so that the callback can
        // start another EnterRoom without its state or callback being wiped afterwards.
        Clear();
        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke(result);
    }
}
