/*
 * Feeds one notice of each kind to the callback hub and checks which events come out, before and
 * after clearing. Subscribe attaches a handler with its own label to each event, and the labels
 * collect in a list. The same notices are replayed after Clear, and a fresh subscription then
 * shows that the hub can still be used.
 */
using Skidova.Game.FightNet;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>The callback hub hears nothing for its former subscribers once it is cleared.</summary>
public sealed class MessagesHandlerTests
{
    private static readonly RoomMember Member = new() { ActorNumber = 4, NickName = "4" };

    /// <summary>
    /// ConnectFailed appears twice because its cause decides the event: ConcurrentUserLimit reaches
    /// the user limit event, the other cause the ordinary failure.
    /// </summary>
    private static readonly RoomNotice[] EveryKind =
    [
        new RoomNotice.MemberEntered(Member),
        new RoomNotice.MemberLeft(Member),
        new RoomNotice.MemberActivityChanged(Member),
        new RoomNotice.MasterSwitched(Member),
        new RoomNotice.RoomJoined(),
        new RoomNotice.Connected(),
        new RoomNotice.RoomCreated(),
        new RoomNotice.CreateFailed(),
        new RoomNotice.JoinFailed(JoinError.RoomDoesNotExist, "gone"),
        new RoomNotice.ConnectFailed(DisconnectCause.FailedToConnect),
        new RoomNotice.ConnectFailed(DisconnectCause.ConcurrentUserLimit),
        new RoomNotice.ConnectionLost(DisconnectCause.ClientTimeout),
        new RoomNotice.Disconnected(),
        new RoomNotice.RoomListReceived(),
        new RoomNotice.PropertiesChanged(new Dictionary<string, object?>()),
    ];

    [Fact]
    public void EachKindReachesItsEventUntilTheHubIsCleared()
    {
        var handler = new PhotonMessagesHandler(new RoomClient());
        var heard = new List<string>();
        Subscribe(handler, heard);
        Array.ForEach(EveryKind, handler.ReceivePhotonMessage);
        // Fifteen different labels mean that no event was missed. Distinct keeps a label heard
        // twice from making up for a missing one.
        Assert.Equal(15, heard.Distinct().Count());

        heard.Clear();
        handler.Clear();
        Array.ForEach(EveryKind, handler.ReceivePhotonMessage);
        Assert.Empty(heard);

        Subscribe(handler, heard);
        handler.ReceivePhotonMessage(new RoomNotice.RoomJoined());
        // A single entry shows that the earlier subscription did not come back along with the new
        // one.
        Assert.Equal(["joined"], heard);
    }

    /// <summary>
    /// Labels must stay different from each other, as the test counts them. A new event of the hub
    /// needs a line here, a notice in the array and a higher count.
    /// </summary>
    private static void Subscribe(PhotonMessagesHandler handler, List<string> heard)
    {
        handler.PlayerConnectedEvent += _ => heard.Add("entered");
        handler.PlayerDisconnectedEvent += _ => heard.Add("left");
        handler.PlayerActivityChangedEvent += _ => heard.Add("activity");
        handler.MasterClientSwitchedEvent += _ => heard.Add("master");
        handler.JoinedRoomEvent += () => heard.Add("joined");
        handler.ConnectedToMasterEvent += () => heard.Add("connected");
        handler.CreatedRoomEvent += () => heard.Add("created");
        handler.CreateRoomFailedEvent += () => heard.Add("create failed");
        handler.JoinRoomFailedEvent += (_, _) => heard.Add("join failed");
        handler.FailedToConnectToPhotonEvent += _ => heard.Add("connect failed");
        handler.ConnectionFailEvent += _ => heard.Add("lost");
        handler.DisconnectedFromPhotonEvent += () => heard.Add("disconnected");
        handler.PhotonMaxCccuReachedEvent += () => heard.Add("user limit");
        handler.ReceivedRoomListUpdateEvent += () => heard.Add("room list");
        handler.PropertiesChangedEvent += _ => heard.Add("properties");
    }
}
