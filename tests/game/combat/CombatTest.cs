/*
 * Puts the local player's real car into a real room and stands between that car and the network,
 * so that a test can read what the car sent. Begin has to run before the other helpers: it builds
 * the ground, enters the room, wires up the lifetime controller and spawns the car. The class
 * hands itself to the systems hub as the fight network; its SendCommand notes each command in the
 * Sent lists and then passes it on to the real one. Damage and buffs go in through a player's
 * remote controller, and AddEnemy joins another client whose copy reports its damage to Hits.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.FightNet;
using Skidova.Game.Garage;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>
/// The local player's real car on flat ground, looking along +z, in a real room with enemies that stand still. The
/// fight clock follows the game time that the test advances.
/// </summary>
public abstract class CombatTest : MatchRoomTest, IFightNetwork
{
    protected static readonly Vector3 Ahead = new(0, 0, 18);
    /// <summary>
    /// AddEnemy multiplies this by the fight id when no place is given, so enemy 5 stands at z =
    /// -75 and enemies with different ids do not overlap.
    /// </summary>
    protected static readonly Vector3 Behind = new(0, 0, -15);

    private const int SomeWeaponId = 13;

    private readonly List<IGameFeature> features = [];
    private ActorLifetimeController lifetime = null!;
    /// <summary>
    /// Goes up when SendCommand sees an impact aimed at the own car and down when the handler added
    /// in Begin receives an impact command. WaitForEchoes waits for it to reach zero.
    /// </summary>
    private int impactsOnTheirWay;

    event Action<FightCommand> IFightNetwork.CommandReceived
    {
        add => Network.CommandReceived += value;
        remove => Network.CommandReceived -= value;
    }

    protected ManualFightTime Clock { get; } = new();

    protected TargetController Targets { get; private set; } = null!;

    protected MatchTimelineController Timeline { get; private set; } = null!;

    /// <summary>The own car's controllers.</summary>
    protected ControllerHandle Controllers { get; } = new();

    protected FightPlayer Self => Players.LocalPlayer!;

    protected FightPlayerSystems Own => Self.FightPlayerSystems!;

    protected DynamicDamageModule Health => Own.DamageModule;

    /// <summary>What the enemies' copies took.</summary>
    protected List<(int FightId, float Damage)> Hits { get; } = [];

    protected List<string> SentImpacts { get; } = [];

    /// <summary>The additional value of each impact sent, or none when the command carries none.</summary>
    protected List<float?> SentImpactValues { get; } = [];

    protected List<(int EffectId, bool Status)> SentSwitches { get; } = [];

    /// <summary>Every buff sent to the others: buff, impacter.</summary>
    protected List<(int BuffId, int ImpacterId)> SentBuffs { get; } = [];

    /// <summary>Every effect that the others were told to play.</summary>
    protected List<int> SentEffects { get; } = [];

    protected int SentImpactHits => SentImpactHealth.Count;

    /// <summary>The health points of each hit or heal that an impact sent to the others.</summary>
    protected List<int> SentImpactHealth { get; } = [];

    /// <summary>Every hit or heal sent to the others: target, causer, weapon, health, armour, critical.</summary>
    protected List<(int, int, int, int, int, bool)> SentHits { get; } = [];

    /// <summary>
    /// The one member that does not lead to the real network: the car reads the manual clock, so
    /// fight time moves only when a test moves it.
    /// </summary>
    IFightTime IFightNetwork.Time => Clock;

    IFightConnection IFightNetwork.Connection => Network.Connection;

    IFightNetworkPlayersHub IFightNetwork.Players => Network.Players;

    FightCommandLibrary IFightNetwork.CommandLibrary => Network.CommandLibrary;

    void IFightNetwork.Shutdown() => Network.Shutdown();

    void IFightNetwork.SendCommand(FightCommand command)
    {
        switch (command)
        {
            case PhotonApplyImpactCommand impact:
                // The numeric id is turned into its readable name here, so tests compare names and
                // not content ids.
                SentImpacts.Add(Map.ModuleImpactStorage[impact.ImpactId].humanReadableId);
                // Null keeps a command without a value apart from one that carries a number.
                SentImpactValues.Add(impact.HaveAdditionalValue ? impact.AdditionalValue : null);
                // Impacts on other targets are not awaited, so they leave the count alone.
                impactsOnTheirWay += impact.TargetId == SelfId ? 1 : 0;
                break;
            case PhotonPlayEffectCommand effect:
                SentEffects.Add(effect.EffectId);
                // An effect with a status lands in both lists. Switching effect 47 on and off
                // gives 47 twice in SentEffects, and (47, true), (47, false) in SentSwitches.
                if (effect.HaveStatus)
                {
                    SentSwitches.Add((effect.EffectId, effect.Status));
                }

                break;
            case PhotonAddBuffCommand buff:
                SentBuffs.Add((buff.BuffId, buff.ActivatorId));
                break;
            case PhotonChangeTargetHpCommand hit:
                var (health, armor) = (hit.HealthChange, hit.ArmorChange);
                SentHits.Add((hit.TargetId, hit.ActivatorId, hit.WeaponId, health, armor, hit.IsCritical));
                // Health changes caused by an impact go out under the default weapon id, which is
                // how they are told from weapon hits. SentHits above holds both kinds.
                if (hit.WeaponId == DynamicDamageModule.DefaultWeaponId)
                {
                    SentImpactHealth.Add(hit.HealthChange);
                }

                break;
        }

        // Forwarded last, so an impact is already counted before its echo can come back and lower
        // the count.
        Network.SendCommand(command);
    }

    public override void Dispose()
    {
        // The features let go of the match while the room still exists; the base class then tears
        // down the rest. The list is empty if Begin never ran.
        features.ForEach(feature => feature.Cleanup());
        base.Dispose();
    }

    protected static void AddBlock(int layer, Vector3 centre, Vector3 size) =>
        World.Spawn(new SceneObject("Block").OnLayer(layer).PlacedAt(centre).With(new BoxCollider { Size = size }));

    /// <summary>
    /// Gives health and armour the same number, so a car whose armour can absorb it all loses that
    /// amount of armour and no health. The victim must have its systems, which means that it has
    /// been spawned.
    /// </summary>
    protected static void Hit(FightPlayer victim, short damage, FightPlayer causer, int weaponId = SomeWeaponId) =>
        victim.FightPlayerSystems!.PlayerRemoteController.RemoteDamage(
            new() { CauserId = causer.FightId, WeaponId = weaponId, HealthDamage = damage, ArmorDamage = damage });

    protected ModuleBuffData Buff(string name) => Map.ModuleBuffStorage.GetVoByHumanReadableId(name)!;

    protected ModuleImpactData Impact(string name) => Map.ModuleImpactStorage.GetVoByHumanReadableId(name)!;

    protected void AddBuff(FightPlayer player, string name, float seconds) =>
        player.FightPlayerSystems!.PlayerRemoteController.RemoteAddBuff(Buff(name).id, seconds, 0);

    /// <summary>Spawns the own car and lets its landing and its spawn shield pass.</summary>
    protected void Begin(int carId = 0)
    {
        AimingConstantsProvider.Init();
        TestSubsystems.Start(new SharedResourceHelper(), new SharedResources(true, RenderSharedResourceHandler.Create));
        PlainCars.Register(Map);
        // The block is 2 high and centred at y = -1, so its top is at y = 0. The cars are placed
        // at ride height above that level.
        AddBlock(Layers.Cliffs, Vector3.Down, new Vector3(1000, 2, 1000));
        Model.AddSubModel(new AbilitiesRecoveryDataModel());
        State.AddSubController(new AbilitiesRecoveryStateController(Model));
        Enter();
        Self.Car = CarOf(Map.CarStorage[carId]);
        // Added before the first spawn, because the impacts that the car sends itself while
        // spawning must be counted down as well.
        Network.CommandReceived += command => impactsOnTheirWay -= command is PhotonApplyImpactCommand ? 1 : 0;

        var mode = Map.TeamDeathmatchGameModesStorage[0];
        // Kept in a property so that a test can move the match to another phase.
        var timeline = Timeline = new MatchTimelineController(Clock, Network.Players, mode);
        World.Spawn(new SceneObject("Camera").PlacedAt(new Vector3(0, 4, -8)).With(new Camera(), out var camera));
        var hud = new JoysticksOnlyHud();
        Targets = new TargetController(Players, camera, hud);
        var effects = TestEffects.StartPool(Clock);
        var input = hud.GetInputJoystickHandle();
        var hub = new FightPlayerSystemsHub(
            Model, timeline, input, Engine.Events, Controllers, Targets, effects, this);
        lifetime = new ActorLifetimeController(Model, effects, hub, Clock, timeline, Network.Players);
        features.AddRange(lifetime, new PlayerStatsWatcher(Players, Clock, new MatchNetEventsRetranslator(), mode));
        // Two separate passes: every feature has handled the connection before the first one is
        // told that the match is ready.
        features.ForEach(feature => feature.HandleMatchConnected());
        features.ForEach(feature => feature.HandleMatchReady());
        // The clock moves before the features update, so they work with the time of the current
        // frame.
        Engine.Events.UpdateCallbacks.Add(() =>
        {
            Clock.Now += Time.Delta;
            features.ForEach(feature => feature.Update());
        });

        Spawn();
        // The echoes are awaited first, then three seconds of game time pass, and only then is the
        // list emptied, so a test starts without the impacts of the spawn. The other Sent lists
        // are not emptied here; tests that need them empty clear them themselves.
        WaitForEchoes();
        Host.Advance(3);
        SentImpacts.Clear();
    }

    /// <summary>
    /// Also brings the car back after a death. It uses the lifetime controller, so it works only
    /// after Begin.
    /// </summary>
    protected void Spawn() => lifetime.SpawnSelfActor(Self, Vector3.Up * CarChassis.RideHeight, Quaternion.Identity);

    /// <summary>Waits until every impact that the own car sent itself has come back through the room.</summary>
    protected void WaitForEchoes() => WaitUntil(() => impactsOnTheirWay == 0);

    /// <summary>The enemy has 1,000 health and 1,000 armour, and stands out of the way unless placed.</summary>
    protected FightPlayer AddEnemy(int fightId, Vector3? position = null) => AddEnemy(fightId, position, out _);

    /// <summary>
    /// Works through the room as a real member would: the other client enters, writes its four
    /// values of 1,000 as sixteen raw bytes, then writes the flag, and the local side builds the
    /// copy from that.
    /// </summary>
    protected FightPlayer AddEnemy(int fightId, Vector3? position, out RoomPlayer client)
    {
        client = EnterOther(fightId);
        Write(client, $"#pq{fightId}", Enumerable.Repeat(1000f, 4).SelectMany(BitConverter.GetBytes).ToArray());
        Write(client, $"#pa{fightId}", true);
        // The properties travel through the room, so the copy's actor and systems can be used only
        // after this wait.
        WaitUntil(() => Players.GetPlayerByFightId(fightId) is { HasActor: true });
        var enemy = Players.GetPlayerByFightId(fightId)!;
        // Only x and z of the given place count; the height is replaced so that the car stands on
        // the ground.
        enemy.Actor!.Transform.Position = (position ?? Behind * fightId).WithY(CarChassis.RideHeight);
        // Health and armour are added up, so a hit that takes 1,000 of each is listed as 2,000.
        enemy.FightPlayerSystems!.DamageModule.Damaged +=
            hit => Hits.Add((fightId, hit.HealthDamage + hit.ArmorDamage));
        return enemy;
    }

    /// <summary>
    /// Builds the car with the modules and abilities that its content record lists, then fills in
    /// the values of its base grade, which the car's systems start from.
    /// </summary>
    private FightPlayerCar CarOf(CarData data)
    {
        var (modules, abilities) = (data.ModulesItems.ConvertAll(x => x.id), data.AbilitiesItems.ConvertAll(x => x.id));
        var car = new FightPlayerCar(data.id, modules, abilities, [], 0, 1, data.baseGradeId);
        car.FullfillModifiers(Map.VehicleGradeStorage[data.baseGradeId].Modificators);
        return car;
    }
}
