/*
 * Translates the notices of a RoomClient into C# events that the reconnector, the room enterer and
 * the players hub subscribe to. The constructor places ReceivePhotonMessage in the client's
 * NoticeTarget; each call then matches the notice by its type and raises the event for it before
 * returning. Subscribers remove their own handlers when done, while Clear drops them all together.
 */
using Skidova.Protocol.Rooms;

namespace Skidova.Game.FightNet;

/// <summary>
/// The callback hub of a fight network: the room client's notices as typed events, on the main thread. Only the
/// newest hub of a client hears anything.
/// </summary>
public sealed class PhotonMessagesHandler
{
    public PhotonMessagesHandler(RoomClient client)
    {
        Client = client;
        // Assigned rather than added, which is what cuts off an earlier hub: its subscribers
        // remain but get no more notices through the client.
        client.NoticeTarget = ReceivePhotonMessage;
    }

    public event Action<RoomMember>? PlayerConnectedEvent;

    public event Action<RoomMember>? PlayerDisconnectedEvent;

    public event Action<RoomMember>? PlayerActivityChangedEvent;

    public event Action<RoomMember>? MasterClientSwitchedEvent;

    public event Action? JoinedRoomEvent;

    public event Action? ConnectedToMasterEvent;

    public event Action? CreatedRoomEvent;

    public event Action? CreateRoomFailedEvent;

    /// <summary>
    /// Carries the code that PhotonReconnector and PhotonRoomEnterer compare with JoinError to
    /// choose between a retry, another kind of join and failure.
    /// </summary>
    public event Action<short, string>? JoinRoomFailedEvent;

    /// <summary>
    /// Leaves out ConcurrentUserLimit, which raises PhotonMaxCccuReachedEvent instead; a subscriber
    /// interested in both needs both events.
    /// </summary>
    public event Action<DisconnectCause>? FailedToConnectToPhotonEvent;

    public event Action<DisconnectCause>? ConnectionFailEvent;

    public event Action? DisconnectedFromPhotonEvent;

    public event Action? PhotonMaxCccuReachedEvent;

    /// <summary>
    /// PhotonReconnector takes this event, not ConnectedToMasterEvent, as the sign that it may join
    /// a room.
    /// </summary>
    public event Action? ReceivedRoomListUpdateEvent;

    public event Action<IReadOnlyDictionary<string, object?>>? PropertiesChangedEvent;

    public RoomClient Client { get; }

    /// <summary>
    /// Handlers run inside this call in the order they subscribed, and an exception from one keeps
    /// the later ones from running. Handlers added or removed while an event is being raised count
    /// from its next raising. Notices of other types are ignored.
    /// </summary>
    public void ReceivePhotonMessage(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.MemberEntered entered:
                PlayerConnectedEvent?.Invoke(entered.Member);
                break;
            case RoomNotice.MemberLeft left:
                PlayerDisconnectedEvent?.Invoke(left.Member);
                break;
            case RoomNotice.MemberActivityChanged changed:
                PlayerActivityChangedEvent?.Invoke(changed.Member);
                break;
            case RoomNotice.MasterSwitched switched:
                MasterClientSwitchedEvent?.Invoke(switched.Member);
                break;
            case RoomNotice.RoomJoined:
                JoinedRoomEvent?.Invoke();
                break;
            case RoomNotice.Connected:
                ConnectedToMasterEvent?.Invoke();
                break;
            case RoomNotice.RoomCreated:
                CreatedRoomEvent?.Invoke();
                break;
            case RoomNotice.CreateFailed:
                CreateRoomFailedEvent?.Invoke();
                break;
            case RoomNotice.JoinFailed failed:
                JoinRoomFailedEvent?.Invoke(failed.Code, failed.Message);
                break;
            // Has to stand before the general ConnectFailed case, which would match this cause as
            // well.
            case RoomNotice.ConnectFailed { Cause: DisconnectCause.ConcurrentUserLimit }:
                PhotonMaxCccuReachedEvent?.Invoke();
                break;
            case RoomNotice.ConnectFailed failed:
                FailedToConnectToPhotonEvent?.Invoke(failed.Cause);
                break;
            case RoomNotice.ConnectionLost lost:
                ConnectionFailEvent?.Invoke(lost.Cause);
                break;
            case RoomNotice.Disconnected:
                DisconnectedFromPhotonEvent?.Invoke();
                break;
            case RoomNotice.RoomListReceived:
                ReceivedRoomListUpdateEvent?.Invoke();
                break;
            case RoomNotice.PropertiesChanged changed:
                PropertiesChangedEvent?.Invoke(changed.Changes);
                break;
        }
    }

    /// <summary>
    /// Leaves the client's NoticeTarget in place: notices still arrive but find no subscribers
    /// until new ones are added. A later removal by a former subscriber does no harm.
    /// </summary>
    public void Clear()
    {
        PlayerConnectedEvent = null;
        PlayerDisconnectedEvent = null;
        PlayerActivityChangedEvent = null;
        MasterClientSwitchedEvent = null;
        JoinedRoomEvent = null;
        ConnectedToMasterEvent = null;
        CreatedRoomEvent = null;
        CreateRoomFailedEvent = null;
        JoinRoomFailedEvent = null;
        FailedToConnectToPhotonEvent = null;
        ConnectionFailEvent = null;
        DisconnectedFromPhotonEvent = null;
        PhotonMaxCccuReachedEvent = null;
        ReceivedRoomListUpdateEvent = null;
        PropertiesChangedEvent = null;
    }
}
