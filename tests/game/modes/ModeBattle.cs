/*
 * Builds a two-player match on a flat floor, which mode and zone tests then drive second by
 * second. The constructor fills the room's model, lets the rival in, fixes the match times and
 * lays the ground. Start then runs a whole game mode on top of it, while Attach adds a single
 * sub-controller. Time moves through GoTo, and the retranslator and the room are released in
 * Dispose.
 */
using Skidova.Art;
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>A match on flat ground in a real room, against one rival of team 1, on a clock set by hand.</summary>
public sealed class ModeBattle : IDisposable
{
    public const int SelfId = MatchRoomTest.SelfId;
    public const int RivalId = 5;

    private const double StartTime = 1000;

    /// <summary>
    /// A rival who is to be master enters inside the room's setup callback, before the constructor
    /// of the room returns; otherwise he enters after it.
    /// </summary>
    public ModeBattle(bool rivalIsMaster = false)
    {
        Room = new TestBattle(room =>
        {
            room.Model.AddSubModel(new TeamDeathmatchModel());
            room.Model.AddSubModel(new CoinsModel());
            room.Model.AddSubModel(new BuffZonesModel());
            room.Model.AddSubModel(new BombModel());
            room.State.AddSubController(new TeamDeathmatchMatchStateController(room.Model));
            room.State.AddSubController(new CoinsMatchStateController(room.Model));
            if (rivalIsMaster)
            {
                Rival = room.EnterOther(RivalId);
            }
        });
        Rival ??= Room.EnterOther(RivalId);
        // The rival's entry has to reach the local roster first, since tests look him up there by
        // his fight id.
        Room.WaitUntil(() => Room.Players.GetPlayerByFightId(RivalId) is not null);

        // The match lasts from clock 1000 to 1180, and the two earlier phases at 1 and 2 are long
        // past.
        var lifetime = Room.Model.GetSubModel<MatchLifetimeStateModel>();
        (lifetime.InitTime, lifetime.StartCooldownTime) = (1, 2);
        (lifetime.StartTime, lifetime.FinishTime) = (StartTime, StartTime + 180);
        Room.Timeline.Init(Room.Model, isMaster: false);
        Room.Timeline.Ready();
        Retranslator.Init();

        var ground = new SceneObject("Ground").With(new BoxCollider { Size = new(1000, 2, 1000) });
        // The box is 2 high and centred at y = -1, so its top lies at y = 0, just under the cars
        // that Park puts at y = 1.
        World.Spawn(ground.OnLayer(Layers.Cliffs).PlacedAt(-Vector3.UnitY));
        new PickupProps().Register();
    }

    public TestBattle Room { get; }
    public RoomPlayer Rival { get; private set; }
    public LevelSettings Level { get; } = new();
    public MatchNetEventsRetranslator Retranslator { get; } = new();
    public List<MatchStateWrapper> Verdicts { get; } = [];
    public FightPlayer Self => Room.Players.LocalPlayer!;
    public CoinsModel Coins => Room.Model.GetSubModel<CoinsModel>();

    public void Dispose()
    {
        Retranslator.Deinit();
        Room.Dispose();
    }

    public GameModeController Start(GameModeDataBase data)
    {
        var features = new GameFeatureController(Room.Network.Players);
        features.AddFeature(Room.Lifetime);
        var factory = new GameModeControllerFactory(
            features, Room.Clock, Room.Timeline, Room.FxPool, Retranslator, data);
        var mode = new GameModeController(Room.Network.Players, Room.Timeline, Room.Players.TeamsController, factory);
        mode.Init(Room.State, data);
        // The handler is attached before Start, so a verdict given at once is still recorded, and
        // the mode is stopped by its own verdict.
        mode.MatchFinishedEvent += verdict =>
        {
            Verdicts.Add(verdict);
            mode.Stop();
        };
        mode.Start();
        Room.Engine.Events.UpdateCallbacks.Add(mode.Update);
        return mode;
    }

    /// <summary>Adds a sub-controller to the match, which has already entered its room.</summary>
    public void Attach(IModelStateSubController subController)
    {
        Room.State.AddSubController(subController);
        subController.Init();
    }

    /// <summary>
    /// GoTo(5) sets the clock to 1005. The clock moves before the timeline and the host step, so
    /// both work with the new time; the seconds jumped over are not simulated.
    /// </summary>
    public void GoTo(double matchSecond)
    {
        Room.Clock.Now = StartTime + matchSecond;
        Room.Timeline.Update();
        Room.Host.Advance(0.1f);
    }

    /// <summary>Puts a car of the local player on the ground.</summary>
    public void Park(float x)
    {
        // An existing car is only moved, so a test that needs a new one must call DestroyCar
        // first.
        if (!Self.HasActor)
        {
            Room.Lifetime.SpawnSelfActor(Self, new Vector3(x, 1, 0), Quaternion.Identity);
        }

        Self.Actor!.Transform.Position = new Vector3(x, 1, 0);
    }

    public void DestroyCar(int killerId, int weaponId) => Self.FightPlayerSystems!.PlayerRemoteController.Destruct(
        new DamageInfoNet { CauserId = killerId, WeaponId = weaponId });

    public void TakeOverFromRival()
    {
        Rival.Client.Disconnect();
        Room.WaitUntil(() => Room.Network.Players.SelfPlayer.IsMaster);
    }

    /// <summary>
    /// Reads the rival's own copy of the room properties, which shows what has reached another
    /// client. An absent key gives null.
    /// </summary>
    public object? SeenByRival(string key) => Rival.Room.CustomProperties.GetValueOrDefault(key);
}
