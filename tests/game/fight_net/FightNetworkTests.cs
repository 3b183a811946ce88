/*
 * Drives a complete fight network through entering, commands, lost connections and shutdown, over
 * a loopback room service. The constructor wires the network to the shared FightRooms client and
 * writes its events as short lines into one list. Enter brings player 3 into the room, EnterOther
 * adds further players with clients of their own, and Expect compares the list with the exact
 * sequence and empties it. Tests that look at a later phase clear the list after Enter. Connection
 * loss is produced by disconnecting the client or by dropping all its packets through the
 * simulated cable.
 */
using System.Net;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>The fight network of player 3 against the real service, with bare room clients as the others.</summary>
public sealed class FightNetworkTests : ClientTest
{
    private const string RoomName = "arena";

    /// <summary>
    /// Port 0 lets the system choose a free port, which the constructor reads back and gives to the
    /// client.
    /// </summary>
    private readonly RoomService service = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Loss conditions of player 3's client alone; at 100 percent the room goes on without him
    /// noticing.
    /// </summary>
    private readonly NetworkConditions cable = new();
    private readonly List<RoomPlayer> others = [];
    /// <summary>
    /// Connection and player events in the order they were raised. The order is part of what the
    /// tests check.
    /// </summary>
    private readonly List<string> heard = [];
    private readonly EngineUtilsSubsystem engine;
    private readonly PhotonFightNetwork network;

    public FightNetworkTests()
    {
        // The engine subsystem has to be started first, since its thread and events are passed to
        // the network below.
        TestSubsystems.Start(engine = new EngineUtilsSubsystem());
        FightRooms.Client.Settings.Port = service.Port;
        FightRooms.Client.Settings.Simulate = cable;
        // Tenth-of-a-second delays keep reconnecting quick, and three tries is the number the
        // refused rejoin test counts in the log.
        var settings = new PhotonNetworkSettings
        {
            GameVersion = "1.0",
            FightId = 3,
            FirstReconnectDelay = 0.1f,
            DelayBetweenReconnects = 0.1f,
            ReconnectTries = 3,
            DisconnectedPlayerStaysInRoomInSeconds = 300,
        };
        var record = new PhotonLocalPlayerPropertyProvider(new(1, 0, 3, "Aя"), new(101, 2, 5, [10, 11], [200]), 3);
        network = new PhotonFightNetwork(
            FightRooms.Client, settings, new MatchStateModel(null), record, engine.Thread, engine.Events, Log.Default);
        // The listener turns room events into commands taken from the network's own library;
        // without it CommandReceived would have no decoder behind it.
        network.AddEventListener(new SkidovaPhotonPlayerEventListener(network.CommandLibrary));
        network.Connection.ConnectingFinished += result => heard.Add($"connect {result}");
        network.Connection.JoiningRoomFinished += result => heard.Add($"join {result}");
        network.Connection.StateChanged += state => heard.Add($"{state}");
        network.Connection.ConnectionClosed += _ => heard.Add("closed");
        network.Players.FightPlayerConnected += player => heard.Add($"{player.FightId} came");
        network.Players.FightPlayerDisconnected += player => heard.Add($"{player.FightId} went");
        network.Players.MasterFightPlayerChanged += player => heard.Add($"{player.FightId} master");
        network.Players.FightPlayerActivityChanged +=
            player => heard.Add($"{player.FightId} {(player.IsActive ? "active" : "inactive")}");
    }

    public override void Dispose()
    {
        // The network goes first, while its client and the service still exist. The client's
        // settings are static state shared with other tests, so the port and the simulated cable
        // must be put back.
        network.Shutdown();
        FightRooms.Client.Settings.Simulate = null;
        FightRooms.Client.Settings.Port = 0;
        others.ForEach(other => other.Client.Dispose());
        service.Dispose();
        base.Dispose();
    }

    [Fact]
    public void EnteringMeetsThePlayersWritesTheRecordAndSynchronisesTheClock()
    {
        var witness = EnterOther(5);
        // Player 9 only drops his connection, so he keeps his seat as an inactive member. Waiting
        // for the witness to hear of it makes sure the entering player finds him inactive already.
        EnterOther(9).Client.Disconnect();
        WaitUntil(witness.Heard<RoomNotice.MemberActivityChanged>);
        Assert.Equal(0, network.Time.GetTime());
        var synced = new List<(double Time, bool InRoom)>();
        network.Time.TimeSynced += time => synced.Add((time, FightRooms.Client.InRoom));
        // Asked for before there is a connection, so the request has to stay pending until the
        // room is entered.
        network.Time.SyncTime();

        // The clock waits for the room, even when the service's time is known before.
        network.Connection.Connect(service.Reserve(RoomName, 3));
        WaitUntil(() => heard.Contains("connect Succeeded") && FightRooms.Client.ServerTime > 0);
        Host.Frame(0.2f);
        Assert.Empty(synced);
        network.Connection.JoinRoom(RoomName);

        // Players already in the room are reported before the join itself is, so a subscriber to
        // the join finds them known.
        Expect("connect Succeeded", "5 came", "9 came", "9 inactive", "join Success");
        WaitUntil(() => synced.Count > 0 && witness.Room.CustomProperties.ContainsKey("#pi3"));
        Assert.True(synced is [{ Time: > 0, InRoom: true }]);
        // The record reads 01 00 03, then length 3 with the UTF-8 bytes 41 D1 8F of the name.
        // 65000000 is 101 with the low byte first, followed by 02 and 05000000. Each list starts
        // with its count: 02 for 10 and 11, 01 for 200.
        Assert.Equal(
            "0100030341D18F650000000205000000020A0000000B00000001C8000000",
            Convert.ToHexString((byte[])witness.Room.CustomProperties["#pi3"]!));
        Assert.False(Logs.Contains(service.Reserve(RoomName, 3)));

        // Asked again in the room, it answers once and at once.
        network.Time.SyncTime();
        Assert.Equal(2, synced.Count);

        network.Shutdown();
        WaitUntil(witness.Heard<RoomNotice.MemberLeft>);
        // The clock stays readable after shutdown and does not fall behind the first synchronised
        // time.
        Assert.True(network.Time.GetTime() >= synced[0].Time);
    }

    [Fact]
    public void AClockShutDownWhileItWaitsNeverSyncs()
    {
        var synced = 0;
        network.Time.TimeSynced += _ => synced++;
        network.Time.SyncTime();
        network.Time.Shutdown();

        Enter();
        WaitUntil(() => FightRooms.Client.ServerTime > 0);
        // One more frame gives a request that was still pending the chance to fire wrongly.
        Host.Frame(0.2f);

        Assert.Equal(0, synced);
    }

    [Fact]
    public void ARecordRefusedOutsideARoomIsWrittenAtTheNextEntry()
    {
        var record = new PhotonLocalPlayerPropertyProvider(new(2, 1, 0, "B"), new(7, 1, 1, [], []), 4);
        // Outside a room the write fails and is logged, not thrown. The provider must not count it
        // as done, because the same call after entering has to write the key.
        record.PropertiesSynchronized();
        Assert.True(Logs.Contains("[RoomCustomProperties]: change of field #pi4 failed: no valid target"));

        Enter();
        record.PropertiesSynchronized();

        Assert.True(RoomCustomProperties.HasProp("#pi4"));
    }

    [Fact]
    public void CommandsGoToTheOthersAsTheirOwnEventsButAnImpactOnlyToItsTarget()
    {
        var other = EnterOther(5);
        Enter();
        var received = new List<int>();
        network.CommandReceived += command => received.Add(command.Code);
        // 77 is nobody, 3 is the sender himself and 5 is the other player. The first impact is
        // dropped, the second is handed back locally without the room, and the third travels as an
        // event.
        foreach (var target in new[] { 77, 3, 5 })
        {
            network.SendCommand(new PhotonApplyImpactCommand { TargetId = target, ActivatorId = 3, ImpactId = 1 });
        }

        WaitUntil(() => received.Count == 1);
        FightCommand[] others =
        [
            Hit(new PhotonChangeTargetHpCommand()),
            Hit(new PhotonDestructTargetCommand()),
            new PhotonAddBuffCommand { TargetId = 5, ActivatorId = 3, BuffId = 40, BuffTime = 2 },
            new PhotonRemoveBuffCommand { TargetId = 5, BuffId = 40 },
            new PhotonPlayEffectCommand { TargetId = 5, EffectId = 33 },
        ];
        foreach (var command in others)
        {
            network.SendCommand(command);
        }

        // A command without a room event of its own cannot be sent and throws instead of being
        // ignored.
        Assert.Throws<NotImplementedException>(() => network.SendCommand(new ReadyCommand()));
        WaitUntil(() => other.Events.Count == 6);
        // Event codes and command codes are separate numberings: a health change is event 7 but
        // command 12, an impact event 10 but command 16. The impact comes first because it was
        // sent before the loop.
        Assert.Equal([10, 7, 6, 8, 9, 11], other.Events.Select(raised => raised.Code));

        // Whatever the others send comes back as the command of its event, and junk is dropped.
        other.Client.RaiseEvent(NetworkEvents.DamageEventCode, "not a command"u8.ToArray(), NetworkEvents.ToOthers);
        other.Events.ForEach(raised => other.Client.RaiseEvent(raised.Code, raised.Content, NetworkEvents.ToOthers));
        WaitUntil(() => received.Count == 7);
        // The first 16 is the impact player 3 sent to himself; the other six are the returned
        // events. The sender hears none of his own broadcasts, or the list would be longer.
        Assert.Equal([16, 16, 12, 13, 14, 15, 17], received);
    }

    [Fact]
    public void AListenerAddedLaterTakesOverTheCodesItNames()
    {
        var other = EnterOther(5);
        Enter();
        var takeover = new BuffEventListener();
        network.AddEventListener(takeover);
        var received = new List<int>();
        network.CommandReceived += command => received.Add(command.Code);
        // The sender does not receive these himself, so the other player collects them and raises
        // the same contents back.
        network.SendCommand(new PhotonAddBuffCommand { TargetId = 5, ActivatorId = 3, BuffId = 40, BuffTime = 2 });
        network.SendCommand(new PhotonRemoveBuffCommand { TargetId = 5, BuffId = 40 });
        WaitUntil(() => other.Events.Count == 2);

        other.Events.ForEach(raised => other.Client.RaiseEvent(raised.Code, raised.Content, NetworkEvents.ToOthers));

        WaitUntil(() => received.Count == 1 && takeover.Codes.Count == 1);
        // Only the removal, command 15, still reaches the first listener; the added buff ends in
        // the takeover, which raises no command.
        Assert.Equal([15], received);
        Assert.Equal([NetworkEvents.AddBuffEventCode], takeover.Codes);
    }

    [Fact]
    public void ARejoinReportsWhatChangedAndKeepsAnInactivePlayer()
    {
        var (leaver, dropper) = (EnterOther(5), EnterOther(9));
        Enter();
        heard.Clear();
        // With all packets lost, player 3 misses one player leaving, one dropping out and one
        // arriving, and must learn of them from the room's state at the rejoin.
        cable.LossPercent = 100;
        leaver.Client.LeaveRoom();
        dropper.Client.Disconnect();
        var newcomer = EnterOther(12);
        // The members left are 9, who is inactive, player 3 and 12. Player 5 is gone altogether,
        // which is why the rejoin reports him as went but 9 merely as inactive.
        WaitUntil(() => newcomer.Room.Members is [{ IsInactive: true }, _, _]);

        FightRooms.Client.Disconnect();
        // The cable has to work again before the reconnector uses up its three tries.
        cable.LossPercent = 0;

        Expect("Connecting", "12 came", "12 master", "9 inactive", "5 inactive", "5 went", "Connected");
        dropper.Client.ReconnectAndRejoin();
        Expect("9 active");
    }

    [Fact]
    public void APlayerWhoLeftIsNoTargetUntilHeComesBackAndLosesTheMastersPlace()
    {
        var leaver = EnterOther(5);
        Enter();
        heard.Clear();
        var hub = (PhotonFightNetworkPlayersHub)network.Players;
        var player = hub.GetPlayerByFightId(5)!;
        Assert.True(player is { IsMaster: true, IsActive: true } && hub.MasterPlayer == player);

        leaver.Client.LeaveRoom();
        // The master's place is passed on first, so a handler of the departure already sees the
        // new master.
        Expect("3 master", "5 inactive", "5 went");
        Assert.Null(hub.GetPlayerByFightId(5));
        Assert.False(player.IsMaster);
        // Player 5 is away, so this impact has no target and is dropped. Only the one sent after
        // his return may arrive.
        network.SendCommand(new PhotonApplyImpactCommand { TargetId = 5, ActivatorId = 3, ImpactId = 1 });

        var back = EnterOther(5);
        Expect("5 came");
        // The player object outlives the absence and is reused, so references held elsewhere stay
        // valid; its PhotonId is updated to the new actor number.
        Assert.Same(player, hub.GetPlayerByFightId(5));
        Assert.Equal(back.Room.Members.Single(member => member.IsLocal).ActorNumber, player.PhotonId);
        network.SendCommand(new PhotonApplyImpactCommand { TargetId = 5, ActivatorId = 3, ImpactId = 2 });
        WaitUntil(() => back.Events.Count > 0);
        Assert.Empty(leaver.Events);
    }

    [Fact]
    public void AShutDownNetworkTellsItsSubscribersNothingMore()
    {
        Enter();
        var told = 0;
        network.Handler.DisconnectedFromPhotonEvent += () => told++;
        network.Shutdown();
        // A second shutdown must do no harm.
        network.Shutdown();

        // The test dispatches the client itself, so that the disconnect notice is delivered after
        // the shutdown and the zero below means something.
        WaitUntil(() =>
        {
            FightRooms.Client.Dispatch();
            return !FightRooms.Client.IsConnected;
        });
        FightRooms.Client.Dispatch();

        Assert.Equal(0, told);
    }

    [Fact]
    public void TheSubsystemBuildsOneNetworkAtATime()
    {
        new ContentFolder(ContentFolder.ShippedRoot).Load();
        var subsystem = new FightNetworkSubsystem();
        TestSubsystems.Start(new EngineUtilsSubsystem(), subsystem);
        var data = new MatchInitialData
        {
            FightId = 4,
            CarId = 1,
            MaxPlayers = 12,
            FightPlayerCars = { [1] = new FightPlayerCar(1, [], [], [], 0, 1, 0) },
        };
        // Car 2 is not among the player cars, so the build throws. It must leave no half-built
        // network behind, or the next call would be refused as a second one.
        Assert.Throws<KeyNotFoundException>(() => subsystem.InitializeFightNetwork(new MatchInitialData { CarId = 2 }));
        Assert.Null(subsystem.GetNetwork());

        subsystem.InitializeFightNetwork(data);
        var first = subsystem.GetNetwork();

        // The refused second call leaves the first network in place; Deinit is what makes room for
        // another.
        Assert.Equal(
            "Fight Network is already initialized.",
            Assert.Throws<InvalidOperationException>(() => subsystem.InitializeFightNetwork(data)).Message);
        Assert.Same(first, subsystem.GetNetwork());
        subsystem.Deinit();
        Assert.Null(subsystem.GetNetwork());
    }

    [Fact]
    public void TheClockCarriesOnWhileAwayAndTheRejoinTellsWhatTheRoomChangedMeanwhile()
    {
        var (writer, witness) = (EnterOther(5), EnterOther(9));
        var watcher = new PhotonPropertyWatcher(network.Handler, logger: null);
        var seen = new List<string>();
        watcher.PhotonPropertyAdded += (key, _) => seen.Add("+" + key);
        watcher.PhotonPropertyChanged += (key, _) => seen.Add("~" + key);
        watcher.PhotonPropertyRemoved += key => seen.Add("-" + key);
        watcher.PhotonPropertiesSynchronized += () => seen.Add("synced");
        Enter();
        // These three are the state known before the cut. The changes below turn #pa5 into a bool,
        // shorten #ms, remove #pq5 and player 3's own record #pi3, and add #pv5.
        writer.Client.SetProperties([new("#pa5", new byte[1]), new("#ms", new byte[14]), new("#pq5", new byte[2])]);
        WaitUntil(() => seen.Contains("+#pq5"));
        seen.Clear();

        cable.LossPercent = 100;
        writer.Client.SetProperties(
        [
            new("#pa5", true), new("#ms", new byte[1]), new("#pq5", null), new("#pi3", null), new("#pv5", new byte[1]),
        ]);
        // The five changes are sent together, so seeing #pv5 means that the removals have been
        // applied too.
        WaitUntil(() => witness.Room.CustomProperties.ContainsKey("#pv5"));
        var known = network.Time.GetTime();
        FightRooms.Client.Disconnect();

        // Without the room's time the clock goes on from the last time it read, at its own pace.
        var lost = network.Time.GetTime();
        WaitUntil(() => network.Time.GetTime() > lost);
        Assert.Equal(0, FightRooms.Client.ServerTime);
        Assert.True(lost >= known);
        cable.LossPercent = 0;

        // A value that is no longer bytes counts as gone, and what is gone is told after what is new.
        WaitUntil(() => seen.Contains("synced"));
        Assert.Equal(["~#ms", "+#pv5", "-#pa5", "-#pq5", "synced"], seen);
        // The room had lost player 3's record, so finding it again shows that the network wrote it
        // anew after the rejoin.
        WaitUntil(() => witness.Room.CustomProperties.ContainsKey("#pi3"));
    }

    [Fact]
    public void AFreshStartTakesBackThePlaceOfAnEarlierOne()
    {
        var earlier = EnterOther(3);
        earlier.Client.SetProperty("#pi3", new byte[] { 42 });
        // An event sent to all comes back to its sender; once it does, the service has also
        // handled the property set before it.
        earlier.Client.RaiseEvent(99, null, NetworkEvents.ToAll);
        WaitUntil(() => earlier.Events.Count > 0);

        Enter();

        Expect("connect Succeeded", "join Success");
        // Actor number 1 was the earlier client's as the first in the room, so the new start took
        // over his seat instead of getting another. The record he left is still there after the
        // join.
        Assert.Equal(1, network.Players.SelfPlayer.PhotonId);
        Assert.Equal(new byte[] { 42 }, RoomCustomProperties.GetAllProps()!["#pi3"]);
    }

    [Fact]
    public void ALostSeatClosesTheConnectionAndRefusedRejoinsRunOut()
    {
        Enter();
        heard.Clear();
        FightRooms.Client.Disconnect();
        // Without a reservation each rejoin is refused with InvalidTicket, until the three tries
        // are used up and the connection closes.
        service.Release(RoomName, 3);

        Expect("Connecting", "NotConnected", "closed");
        Assert.Equal(3, Logs.Lines.Count(line => line.Contains("Trying to ReconnectAndRejoin")));
        Logs.AssertError("InvalidTicket");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARejoinThatTheRoomForgotBecomesAPlainJoin(bool linkGoesDownWithTheRefusal)
    {
        // The first player creates the room and so sets its rules: with a time to live of 0, a
        // member who disconnects is forgotten at once and cannot rejoin his seat.
        EnterOther(5, playerTtlMs: 0);
        Enter();
        var formerActor = network.Players.SelfPlayer.PhotonId;
        var refusals = 0;
        network.Handler.JoinRoomFailedEvent += (_, _) =>
        {
            // Only the first refusal takes the link down. The reconnector then has to connect
            // again and is refused a second time before the plain join, hence two refusals instead
            // of one.
            if (refusals++ == 0 && linkGoesDownWithTheRefusal)
            {
                FightRooms.Client.Disconnect();
            }
        };
        heard.Clear();

        FightRooms.Client.Disconnect();

        Expect("Connecting", "Connected");
        Assert.Equal(linkGoesDownWithTheRefusal ? 2 : 1, refusals);
        // A plain join gives a new actor number, while a rejoin would have kept the old one.
        Assert.NotEqual(formerActor, network.Players.SelfPlayer.PhotonId);
        Assert.True(FightRooms.Client.InRoom);
    }

    /// <summary>
    /// The last number counts the failures reported before the disconnect notice. A missing room is
    /// held back while the client is unconnected and reported with that notice; a full room, or a
    /// connected client, fails at once. The total must be 1 in each case, so the notice may not
    /// report a failure twice.
    /// </summary>
    [Theory]
    [InlineData(JoinError.RoomDoesNotExist, false, 0)]
    [InlineData(JoinError.RoomDoesNotExist, true, 1)]
    [InlineData(JoinError.RoomFull, false, 1)]
    public void ARejoinIntoAGoneRoomFailsOnceTheClientIsReady(short code, bool connected, int failuresAtOnce)
    {
        var player = new RoomPlayer(service.Port, service.Reserve("elsewhere", 7), 7);
        others.Add(player);
        engine.Events.UpdateCallbacks.Add(player.Client.Dispatch);
        if (connected)
        {
            player.Connect();
            WaitUntil(() => player.Client.IsConnectedAndReady);
        }

        var hub = new PhotonMessagesHandler(player.Client);
        // A delay of 600 seconds keeps the reconnector from acting by itself, so the notices given
        // to the hub by hand decide the outcome.
        var settings = new PhotonNetworkSettings { FirstReconnectDelay = 600, ReconnectTries = 3 };
        var reconnector = new PhotonReconnector(hub, engine.Events, settings, Log.Default);
        var failures = 0;
        reconnector.ReconnectionFailed += () => failures++;
        reconnector.Reconnect("elsewhere");

        hub.ReceivePhotonMessage(new RoomNotice.JoinFailed(code, "refused"));
        Assert.Equal(failuresAtOnce, failures);
        hub.ReceivePhotonMessage(new RoomNotice.Disconnected());
        Assert.Equal(1, failures);
        Assert.False(reconnector.InProgress);
        reconnector.Stop();
    }

    /// <summary>
    /// Each call leaves out one part and names the parameter that must be blamed, so one check
    /// cannot stand in for another.
    /// </summary>
    [Fact]
    public void TheReconnectorAndThePlayerRecordNeedTheirParts()
    {
        Assert.Throws<ArgumentNullException>(
            "playerInformation", () => new PhotonLocalPlayerPropertyProvider(null!, new(1, 1, 1, [], []), 3));
        Assert.Throws<ArgumentNullException>(
            "playerCar", () => new PhotonLocalPlayerPropertyProvider(new(1, 0, 3, "A"), null!, 3));
        using var client = new RoomClient();
        var hub = new PhotonMessagesHandler(client);
        var settings = new PhotonNetworkSettings();
        Assert.Throws<ArgumentNullException>(
            "photonMessageHandler", () => new PhotonReconnector(null!, engine.Events, settings, null));
        Assert.Throws<ArgumentNullException>("engineEvents", () => new PhotonReconnector(hub, null!, settings, null));
        Assert.Throws<ArgumentNullException>(
            "photonNetworkSettings", () => new PhotonReconnector(hub, engine.Events, null!, null));
    }

    [Fact]
    public void AConnectThatCannotStartFailsAfterFourAttempts()
    {
        // With port 0 there is nothing to connect to. The join asked for meanwhile must fail too,
        // and before the connect does; advancing 20 seconds lets the retries run out.
        FightRooms.Client.Settings.Port = 0;
        network.Connection.Connect(RoomTicket.Create());
        network.Connection.JoinRoom(RoomName);
        Host.Advance(20);

        Expect("join Fail", "connect Failed");
        Assert.Equal(4, Logs.Lines.Count(line => line.Contains("Actual connect")));
        Logs.AssertError("Connection to photon");
    }

    private static HitCommand Hit(HitCommand command)
    {
        command.Init(5, 3, 1001, 20, 10, isCritical: false);
        return command;
    }

    /// <summary>
    /// Waits for enough events, then compares the whole list, so an extra or misplaced one fails
    /// the test. Clearing it lets the next call describe only what follows.
    /// </summary>
    private void Expect(params string[] events)
    {
        WaitUntil(() => heard.Count >= events.Length);
        Assert.Equal(events, heard);
        heard.Clear();
    }

    /// <summary>
    /// Joining waits for the connect to succeed. The lines stay in the list, so a test that uses
    /// Expect for later events clears it first.
    /// </summary>
    private void Enter()
    {
        network.Connection.Connect(service.Reserve(RoomName, 3));
        WaitUntil(() => heard.Contains("connect Succeeded"));
        network.Connection.JoinRoom(RoomName);
        WaitUntil(() => heard.Contains("join Success"));
    }

    /// <summary>
    /// Returns once the player is in the room. His client is dispatched by the engine's update
    /// callbacks, so he progresses only while the test runs frames. The time to live takes effect
    /// for the player who creates the room; the default equals the 300 seconds in the network's
    /// settings.
    /// </summary>
    private RoomPlayer EnterOther(int fightId, int playerTtlMs = 300_000)
    {
        var other = new RoomPlayer(service.Port, service.Reserve(RoomName, fightId), fightId);
        others.Add(other);
        engine.Events.UpdateCallbacks.Add(other.Client.Dispatch);
        other.Connect();
        WaitUntil(() => other.Client.IsConnectedAndReady);
        other.Client.JoinOrCreateRoom(RoomName, new RoomOptions(12, 0, playerTtlMs));
        WaitUntil(() => other.Client.InRoom);
        return other;
    }

    /// <summary>Claims the add-buff event for itself and decodes nothing.</summary>
    private sealed class BuffEventListener : IPhotonEventListener
    {
        /// <summary>
        /// Subscriptions are dropped on purpose, since this listener never raises a command.
        /// </summary>
        public event Action<FightCommand>? CommandReceived
        {
            add { }
            remove { }
        }

        public List<int> Codes { get; } = [];

        public IReadOnlyList<int> SupportedEventCodes { get; } = [NetworkEvents.AddBuffEventCode];

        public void ProcessPhotonEvent(int eventCode, object? content) => Codes.Add(eventCode);

        public void ClearAllListeners()
        {
        }
    }
}
