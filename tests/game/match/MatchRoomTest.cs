/*
 * Builds the match state of one player on a real room service that listens on the loopback
 * address, and offers helpers to bring in other members. The constructor wires network, roster,
 * model and controllers without connecting; Enter then connects, joins and starts them. A derived
 * test may add its own models and controllers, or let others in, before it calls Enter. Changes
 * travel through the room's properties, so tests wait for whatever has to cross the network.
 */
using System.Net;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Protocol.Rooms;

namespace Skidova.Game.Tests;

/// <summary>One player's match state in a real room, with bare room clients as the others.</summary>
public class MatchRoomTest : ClientTest
{
    /// <summary>
    /// The fight id of the tested player; it ends his room keys, as in "#ps3".
    /// </summary>
    public const int SelfId = 3;

    private const string RoomName = "arena";

    /// <summary>
    /// Port 0 lets the system choose a free port, which the constructor then passes to the shared
    /// client.
    /// </summary>
    private readonly RoomService service = new(IPAddress.Loopback, 0);
    private readonly List<RoomPlayer> others = [];

    public MatchRoomTest()
    {
        // The content comes first, because CarOf reads it when the local player's record is built
        // below.
        Map = new ContentFolder(ContentFolder.ShippedRoot).Load();
        TestSubsystems.Start(Engine);
        FightRooms.Client.Settings.Port = service.Port;
        var settings = new PhotonNetworkSettings
        {
            GameVersion = "1.0",
            FightId = SelfId,
            MaxPlayersInRoom = 12,
            DisconnectedPlayerStaysInRoomInSeconds = 300,
        };
        var record = new PhotonLocalPlayerPropertyProvider(new(1, 0, 0, "Self"), CarOf(0), SelfId);
        // The network takes a model of its own without players: the real Model needs Players, and
        // Players needs Network.Players, so neither can exist yet.
        Network = new PhotonFightNetwork(
            FightRooms.Client, settings, new MatchStateModel(null), record, Engine.Thread, Engine.Events, Log.Default);
        Network.AddEventListener(new SkidovaPhotonPlayerEventListener(Network.CommandLibrary));
        Players = new FightPlayersController(Network.Players, new MatchInitialData { FightId = SelfId });
        Model = new MatchStateModel(Players);
        Model.AddSubModel(new PlayerEyeModel());
        Model.AddSubModel(new PlayerParametersModel());
        Model.AddSubModel(new MatchLifetimeStateModel("guid"));
        var watcher = new SynchronizedPropsWatcher();
        watcher.Init(Network.Handler);
        // The watcher is tied to the network's handler before the controller receives it, and
        // sub-controllers can be added until Enter initialises State.
        State = new MatchStateController(Model, watcher);
        State.AddSubController(new PlayersMatchStateController(Model));
        State.AddSubController(new MatchLifetimeStateController(Model));
    }

    public ContentMap Map { get; }
    public EngineUtilsSubsystem Engine { get; } = new();
    public PhotonFightNetwork Network { get; }
    public FightPlayersController Players { get; }
    public MatchStateModel Model { get; }
    public MatchStateController State { get; }

    /// <summary>
    /// Tests publish commands and subscribe to events on this global bus, the same one that the
    /// controllers use.
    /// </summary>
    public static T Bus<T>()
        where T : class, IEvent, new() => EventsManager.Instance.GetEvent<T>();

    public static void Write(RoomPlayer player, string key, object? value) => player.Client.SetProperty(key, value);

    public override void Dispose()
    {
        // The tested client goes first, then the other members, and the service they talk to after
        // them. The port is reset because FightRooms.Client is static and outlives the test.
        Network.Shutdown();
        FightRooms.Client.Settings.Port = 0;
        others.ForEach(other => other.Client.Dispose());
        service.Dispose();
        base.Dispose();
    }

    public void Enter()
    {
        // The handlers are attached before Connect so that no answer is missed; connecting leads
        // to joining, and only a successful join ends the wait.
        var joined = false;
        Network.Connection.ConnectingFinished += _ => Network.Connection.JoinRoom(RoomName);
        Network.Connection.JoiningRoomFinished += result => joined = result == JoiningRoomResult.Success;
        Network.Connection.Connect(service.Reserve(RoomName, SelfId));
        WaitUntil(() => joined);
        // Both read the room's properties, so they are initialised only after the join. The last
        // wait covers the local player's record and the room's clock, which may arrive later.
        Players.Init(State);
        State.Init();
        WaitUntil(() => Players.LocalPlayerIsReady && Network.Time.GetTime() > 0);
    }

    /// <summary>Brings in an enemy, who writes a player record unless told not to.</summary>
    public RoomPlayer EnterOther(int fightId, int carId = 1, bool withRecord = true)
    {
        var other = new RoomPlayer(service.Port, service.Reserve(RoomName, fightId), fightId);
        others.Add(other);
        // The other client needs its messages dispatched too; hooked into the engine's updates, it
        // makes progress during the waits that follow.
        Engine.Events.UpdateCallbacks.Add(other.Client.Dispatch);
        other.Connect();
        WaitUntil(() => other.Client.IsConnectedAndReady);
        // Whoever comes first creates the room, so this works both before and after Enter. The 12
        // places are those of the constructor's settings.
        other.Client.JoinOrCreateRoom(RoomName, new RoomOptions(12, 0, 300_000));
        WaitUntil(() => other.Client.InRoom);
        if (withRecord)
        {
            WriteRecord(other, fightId, carId);
        }

        return other;
    }

    /// <summary>The player record of a member of team 1 named "Ab", with the avatar 2 and the symbol 4.</summary>
    public void WriteRecord(RoomPlayer other, int fightId, int carId = 1)
    {
        var car = CarOf(carId);
        // The bytes are avatar 2, team 1, symbol 4 and the name's length 2, followed by the name,
        // the car and its grade. Each list is preceded by its count in a single byte, so it can
        // hold 255 entries at most.
        byte[] record =
        [
            2, 1, 4, 2, .. "Ab"u8, .. BitConverter.GetBytes(car.CarId), 1, .. BitConverter.GetBytes(car.GradeId),
            (byte)car.Abilities.Count, .. car.Abilities.SelectMany(BitConverter.GetBytes),
            (byte)car.Dynamics.Count, .. car.Dynamics.SelectMany(BitConverter.GetBytes),
        ];
        Write(other, $"#pi{fightId}", record);
    }

    private PhotonLocalPlayerCar CarOf(int carId)
    {
        // The car must exist in the loaded content, from which its grade, abilities and modules
        // are taken.
        var car = Map.CarStorage[carId];
        var abilities = car.AbilitiesItems.ConvertAll(ability => ability.id);
        return new(carId, 1, car.baseGradeId, abilities, car.ModulesItems.ConvertAll(module => module.id));
    }
}
