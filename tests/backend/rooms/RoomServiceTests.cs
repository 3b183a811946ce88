/*
 * Runs a room service on a loopback port and plays several clients against it from the test
 * thread. Seat makes a player, Connect links him and Enter takes him into the room, each building
 * on the one before. Until repeats Frame, which dispatches the clients of all seated players,
 * until a condition holds or patience runs out. xUnit makes a new instance for each test, so tests
 * share neither service nor players. Faults the service reports are gathered and fail the test in
 * Dispose.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Skidova.Protocol.Rooms;

namespace Skidova.Backend.Tests;

/// <summary>Room clients against the real room service.</summary>
public sealed class RoomServiceTests : IDisposable
{
    private const string RoomName = "arena";

    private static readonly RoomOptions Lasting = new(MaxPlayers: 12, EmptyRoomTtl: 0, PlayerTtl: 300_000);
    private static readonly RoomEventOptions ToAll = new() { Receivers = EventReceivers.All };

    private readonly RoomService service = new(IPAddress.Loopback, 0);
    private readonly List<RoomPlayer> players = [];
    private readonly List<Exception> faults = [];

    public RoomServiceTests() => service.Faulted += faults.Add;

    public void Dispose()
    {
        // Faults are checked last, so that those raised while clients and service shut down count
        // too, and a failed check leaves nothing undisposed.
        players.ForEach(player => player.Client.Disconnect());
        players.ForEach(player => player.Client.Dispose());
        service.Dispose();
        Assert.Empty(faults);
    }

    [Fact]
    public void ClientsOnABadNetworkEndWithTheSameRoom()
    {
        var all = Enumerable.Range(1, 4).Select(fightId => Seat(fightId)).ToList();
        all.ForEach(player => (player.Network.LossPercent, player.Network.LagMs) = (10, 150));
        var random = new Random(1);
        void EverybodyWrites()
        {
            for (var round = 0; round < 30; round++)
            {
                // Six keys for four writers make the writes collide, and about one in five removes
                // its key. Players who are not in the room at the time call this as well.
                all.ForEach(player =>
                    player.Client.SetProperty($"#k{random.Next(6)}", random.Next(5) == 0 ? null : random.Next()));
                Frame();
            }
        }

        foreach (var player in all)
        {
            Enter(player);
            EverybodyWrites();
        }

        all[0].Client.Disconnect();
        EverybodyWrites();
        // Player 1 may come back only after the mastership has moved, because the check at the end
        // expects 2 to keep it.
        Until(() => all[1].Room.IsMasterClient);
        Assert.True(all[0].Client.ReconnectAndRejoin());
        EverybodyWrites();
        Until(() => all[0].Client.InRoom);
        all[3].Client.LeaveRoom();
        Until(() => !service.IsInRoom(RoomName, 4));
        EverybodyWrites();
        Settle(all[..3]);

        Assert.Single(all[..3].Select(player => Describe(player.Room)).Distinct());
        Assert.StartsWith("1, 2 master, 3;", Describe(all[0].Room));
        Until(() => Math.Abs(all[0].Client.ServerTime - all[1].Client.ServerTime) < 0.15);
        Assert.InRange(all[0].Client.ServerTime, 1, 1000);
    }

    [Fact]
    public void OwnWritesAreReportedAtOnceAndNeverEchoedAndValuesKeepTypeAndOrder()
    {
        var writer = Enter(Seat(1));
        var reports = new List<string>();
        writer.Client.NoticeTarget = notice =>
        {
            reports.AddRange((notice as RoomNotice.PropertiesChanged)?.Changes.Keys ?? []);
            // Writes from inside the report of a write. The pattern matches once: "outer" is then
            // the only entry, while the report of "nested" finds two.
            if (reports is ["outer"])
            {
                writer.Client.SetProperty("nested", 1);
            }
        };
        writer.Client.SetProperty("outer", 1);
        Assert.Equal(["outer", "nested"], reports);

        writer.Client.SetProperties([new("outer", null), new("nested", null)]);
        // Six values of different types under the keys #9 down to #4, so that a room sorting by
        // key would give them back reversed.
        object[] values = [new byte[] { 1, 2 }, true, (byte)3, (short)-4, int.MinValue, 6.5];
        writer.Client.SetProperties(values.Select((value, i) => KeyValuePair.Create($"#{9 - i}", (object?)value)));
        // Settle waits for an event sent after the writes. An echo of them would have been
        // reported by then and raised the count.
        var reported = reports.Count;
        Settle([writer]);

        Assert.Equal(reported, reports.Count);
        Assert.Equal(values, Enter(Seat(2)).Room.CustomProperties.Values);
    }

    [Fact]
    public void EventsReachTheirReceiversAndOnlyTheMasterFinishesTheMatch()
    {
        var (master, other) = (Enter(Seat(1)), Enter(Seat(2)));
        byte[] payload = [7];
        other.Client.RaiseEvent(1, payload, new RoomEventOptions());
        payload[0] = 8;
        other.Client.RaiseEvent(2, null, new RoomEventOptions { TargetActors = [other.Room.LocalActor] });
        // Code 12 from a player who is not the master reaches nobody. The master ends with 1, 3
        // and his own 12, the other with 2, 3 and that same 12.
        other.Client.RaiseEvent(12, 1, ToAll with { Cached = true });
        other.Client.RaiseEvent(3, null, ToAll);
        Assert.Empty(other.Events);
        Until(() => master.Events.Count == 2);
        master.Client.RaiseEvent(12, 0, ToAll with { Cached = true });
        Until(() => master.Events.Count == 3 && other.Events.Count == 3);

        Assert.Equal([1, 3, 12], master.Events.Select(raised => raised.Code));
        Assert.Equal([2, 3, 12], other.Events.Select(raised => raised.Code));
        Assert.Equal(new byte[] { 7 }, master.Events[0].Content);

        var late = Enter(Seat(3));
        // Enter returns as soon as he is in the room. One frame later the cached event has still
        // not come, and of all that was raised only the master's 12 follows.
        Frame();
        Assert.Empty(late.Events);
        Until(() => late.Events.Count > 0);
        Assert.Equal([(12, 0)], late.Events);
    }

    [Fact]
    public void AReturningPlayerDisplacesHisOldConnectionAndMustRejoin()
    {
        var (old, witness) = (Enter(Seat(1)), Enter(Seat(2)));
        // Drops what entering caused, so that the count of 3 covers only the takeover: one master
        // switch and two activity changes.
        witness.Notices.Clear();

        var fresh = Connect(Seat(1));
        Assert.Equal(JoinError.FoundInactiveJoiner, Refusal(fresh, RoomName));
        fresh.Client.Disconnect();
        fresh.Client.ReconnectAndRejoin();
        Until(() => fresh.Client.InRoom && witness.Notices.Count == 3 && old.Heard<RoomNotice.Disconnected>());

        Assert.Equal(1, fresh.Room.LocalActor);
        Assert.IsType<RoomNotice.MasterSwitched>(witness.Notices[0]);
        Assert.All(witness.Notices[1..], notice => Assert.IsType<RoomNotice.MemberActivityChanged>(notice));
        Assert.IsType<RoomNotice.ConnectionLost>(old.Notices[^2]);
    }

    [Fact]
    public void SilenceIsReportedAsAFailureAndThenADisconnection()
    {
        var player = Seat(1);
        player.Client.Settings.DisconnectTimeout = 4000;
        Enter(player).Notices.Clear();
        player.Network.LossPercent = 100;
        Until(player.Heard<RoomNotice.Disconnected>);

        Assert.Equal(
            [new RoomNotice.ConnectionLost(DisconnectCause.ClientTimeout), new RoomNotice.Disconnected()],
            player.Notices);
    }

    [Fact]
    public void PlacesAndRoomsRunOutAndActorNumbersAreNotReused()
    {
        // The first to enter creates the room, so his PlayerTtl of 200 holds for both. The longer
        // one passed for the dropper has no effect.
        var (keeper, dropper) = (Enter(Seat(1), Lasting with { PlayerTtl = 200 }), Enter(Seat(2)));
        dropper.Client.SetProperty("left behind", true);
        dropper.Client.Disconnect();
        Until(keeper.Heard<RoomNotice.MemberLeft>);
        Assert.Equal(JoinError.RejoinerNotFound, RejoinRefusal(dropper));
        dropper.Client.JoinRoom(RoomName);
        Until(() => dropper.Client.InRoom);
        Assert.Equal(3, dropper.Room.LocalActor);
        Assert.Contains("left behind", dropper.Room.CustomProperties);

        service.Release(RoomName, 1);
        Until(() => !keeper.Client.IsConnected);
        dropper.Client.LeaveRoom();
        // Each check is a whole attempt to rejoin, since the room may outlast the last member's
        // leaving for a moment.
        Until(() => RejoinRefusal(dropper) == JoinError.RoomDoesNotExist);
    }

    [Fact]
    public void StrangersAndCheatsGetNowhereAndDisturbNobody()
    {
        var (member, flooder) = (Enter(Seat(1)), Enter(Seat(2)));
        using var noise = new UdpClient();
        var random = new Random(2);
        for (var i = 0; i < 500; i++)
        {
            var datagram = new byte[random.Next(1, 64)];
            random.NextBytes(datagram);
            noise.Send(datagram, new IPEndPoint(IPAddress.Loopback, service.Port));
        }

        var released = service.Reserve(RoomName, 9);
        service.Release(RoomName, 9);
        foreach (var stranger in new[] { "", RoomTicket.Create(), released }.Select(ticket => Seat(9, ticket)))
        {
            stranger.Connect();
            Until(stranger.Heard<RoomNotice.Disconnected>);
            Assert.Equal(new RoomNotice.ConnectFailed(DisconnectCause.InvalidTicket), stranger.Notices[0]);
        }

        // Both tickets are good enough to connect. The join fails because this one was reserved
        // for 3 and is used as 1, and the next belongs to another room.
        var impostor = Connect(Seat(1, service.Reserve(RoomName, 3)));
        Assert.Equal(JoinError.NotSeated, Refusal(impostor, RoomName));
        var intruder = Connect(Seat(4, service.Reserve("elsewhere", 4)));
        Assert.Equal(JoinError.NotSeated, Refusal(intruder, RoomName));

        member.Client.SetProperty("first", 1);
        Settle([member]);
        // With "first" already there, this makes one property more than MaxProperties. The room
        // keeps none of them and the flooder turns inactive.
        flooder.Client.SetProperties(
            Enumerable.Range(0, RoomLimits.MaxProperties).Select(i => KeyValuePair.Create($"{i}", (object?)i)));
        Until(member.Heard<RoomNotice.MemberActivityChanged>);
        Assert.Equal("1 master, 2 inactive; [first, 1]", Describe(member.Room));
    }

    [Fact]
    public void TwelveCarsStreamInOrderWithinTheBandwidthBudget()
    {
        var all = Enumerable.Range(1, 12).Select(fightId => Enter(Seat(fightId))).ToList();
        var copies = new List<Car>();
        foreach (var owner in all.Skip(1))
        {
            // Multiplying by ViewIdsPerActor gives each actor a range of his own, so the ids
            // cannot clash. Owner and receiver must add their cars under the same id.
            var viewId = (owner.Room.LocalActor * RoomLimits.ViewIdsPerActor) + 1;
            owner.Client.Views.Add(viewId, new Car());
            copies.Add(new Car());
            all[0].Client.Views.Add(viewId, copies[^1]);
        }

        var before = all[0].Client.BytesReceived;
        Until(() => copies.TrueForAll(car => car.Read.Count >= 40));

        Assert.All(copies, car => Assert.Equal(car.Read.Order(), car.Read));
        var bytesPerUpdate = (double)(all[0].Client.BytesReceived - before) / copies.Sum(car => car.Read.Count);
        // Scales the average to eleven other cars at 20 updates each: 7000 / 220 allows about 31.8
        // bytes an update, of which the 179 bits of state need about 22.4.
        Assert.InRange(bytesPerUpdate * 11 * 20, 0, 7000);
    }

    private static string Describe(JoinedRoom room)
    {
        var members = room.Members.Select(member =>
            member.NickName + (member.IsMasterClient ? " master" : "") + (member.IsInactive ? " inactive" : ""));
        return $"{string.Join(", ", members)}; {string.Join(", ", room.CustomProperties.OrderBy(entry => entry.Key))}";
    }

    /// <summary>
    /// Only makes the player, without connecting him. Being in the list is what gets him dispatched
    /// by Frame and disposed at the end.
    /// </summary>
    private RoomPlayer Seat(int fightId, string? ticket = null)
    {
        players.Add(new RoomPlayer(service.Port, ticket ?? service.Reserve(RoomName, fightId), fightId));
        return players[^1];
    }

    private RoomPlayer Connect(RoomPlayer player)
    {
        player.Connect();
        Until(() => player.Client.IsConnectedAndReady);
        return player;
    }

    private RoomPlayer Enter(RoomPlayer player, RoomOptions? options = null)
    {
        Connect(player).Client.JoinOrCreateRoom(RoomName, options ?? Lasting);
        Until(() => player.Client.InRoom);
        return player;
    }

    private short Refusal(RoomPlayer player, string roomName)
    {
        player.Client.JoinOrCreateRoom(roomName, Lasting);
        return AwaitRefusal(player);
    }

    private short RejoinRefusal(RoomPlayer player)
    {
        player.Client.Disconnect();
        player.Client.ReconnectAndRejoin();
        return AwaitRefusal(player);
    }

    /// <summary>
    /// Relies on a pending join making the client not ready, as the first check would otherwise
    /// pass before the answer came. The refusal has to be the latest notice.
    /// </summary>
    private short AwaitRefusal(RoomPlayer player)
    {
        Until(() => player.Client.IsConnectedAndReady);
        return Assert.IsType<RoomNotice.JoinFailed>(player.Notices[^1]).Code;
    }

    /// <summary>Waits until each player has heard everything that all of them have sent so far.</summary>
    private void Settle(List<RoomPlayer> group)
    {
        // Each of n players sends one event to all, so each ends with exactly n. Other events
        // still on their way would spoil the count.
        foreach (var player in group)
        {
            player.Events.Clear();
            player.Client.RaiseEvent(99, null, ToAll);
        }

        Until(() => group.TrueForAll(player => player.Events.Count == group.Count));
    }

    /// <summary>
    /// Checks the condition before the first frame, so one that already holds dispatches nothing.
    /// The text is the caller's expression and names the condition in the timeout message.
    /// </summary>
    private void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < EngineTest.PatienceSeconds, $"Timed out waiting for {text}");
            Frame();
        }
    }

    /// <summary>
    /// ForEach throws when the list changes under it, so a notice handler must not seat players.
    /// The sleep gives the service and the network time to work.
    /// </summary>
    private void Frame()
    {
        players.ForEach(player => player.Client.Dispatch());
        Thread.Sleep(5);
    }

    /// <summary>Streams a counter in a message as long as the longest car state, which is 179 bits.</summary>
    private sealed class Car : IViewObserver
    {
        /// <summary>
        /// 51 one bits, which with two longs of 64 bits make 64 + 64 + 51 = 179.
        /// </summary>
        private const long LastWord = (1L << 51) - 1;

        private long written;

        public List<long> Read { get; } = [];

        public void OnSerializeView(ViewStream stream, ViewMessageInfo info)
        {
            if (stream.IsWriting)
            {
                stream.SendNext(++written);
                stream.SendNext(-1);
                stream.SendNext(LastWord);
                return;
            }

            Read.Add(stream.ReceiveNext());
            Assert.Equal((-1, LastWord), (stream.ReceiveNext(), stream.ReceiveNext()));
        }
    }
}
