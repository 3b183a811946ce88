/*
 * Extends a match room with the actor side of a battle, using bare models where the game loads
 * art. The constructor registers the templates, wires the subsystems and controllers together,
 * enters the room and then tells Lifetime that the match is connected and ready. From there the
 * engine's update callbacks drive Lifetime, and a test waits with WaitForCar until a player's
 * actor exists.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>The actor lifetime of a ready match, with bare models in place of the cars' art.</summary>
public sealed class TestBattle : MatchRoomTest
{
    /// <param name="beforeEntry">Adds state to the match, or seats a player who is then the room's master.</param>
    public TestBattle(Action<TestBattle>? beforeEntry = null)
    {
        new ActorTemplate().Register();
        // Each car names its chassis, body and weapon by resource id, and all three need a
        // template before an actor can be put together from them.
        foreach (var car in Map.CarStorage.Objects.Values)
        {
            Register(car.vehiclePhysicsSharedResourceId, () => CarChassis.BuildPhysicsModel(2, 1, 4));
            Register(car.bodySharedResourceId, BuildBody);
            Register(car.weaponSharedResourceId, BuildWeapon);
        }

        var resources = new SharedResources(true, (_, _) => new ResourceSharedResourceHandler(true));
        TestSubsystems.Start(new SharedResourceHelper(), resources);
        FxPool = TestEffects.StartPool(Clock);
        AimingConstantsProvider.Init();
        Model.AddSubModel(new AbilitiesRecoveryDataModel());
        Timeline = new MatchTimelineController(Clock, Network.Players, new TeamDeathmatchGameModeData());
        Camera = World.Spawn(new SceneObject()).Add(new Camera());
        World.Spawn(Widgets.ScreenRoot("Hud", 0, JoystickLayouts.Battle(out var input, out var view, out _)));
        (Joysticks, SideJoystickView) = (input, view);
        Targets = new TargetController(Players, Camera, battleHud: null!);
        var hub = new FightPlayerSystemsHub(
            Model, Timeline, input, Engine.Events, Controllers, Targets, FxPool, Network);
        Lifetime = new ActorLifetimeController(Model, FxPool, hub, Clock, Timeline, Network.Players);
        // The hook runs when all properties are set but before Enter, so a callback may use any of
        // them, and what it changes is in place when the local player comes in.
        beforeEntry?.Invoke(this);
        Enter();
        Lifetime.HandleMatchConnected();
        Lifetime.HandleMatchReady();
        // Added last, so that no frame updates the lifetime before it has heard that the match is
        // connected and ready.
        Engine.Events.UpdateCallbacks.Add(Lifetime.Update);
    }

    public ManualFightTime Clock { get; } = new();
    public ActorLifetimeController Lifetime { get; }
    public MatchTimelineController Timeline { get; }
    public ControllerHandle Controllers { get; } = new();
    public TargetController Targets { get; }
    public Camera Camera { get; }
    public FXPoolSubsystem FxPool { get; }
    public InputJoystickHandle Joysticks { get; }
    public Image SideJoystickView { get; }

    public Actor WaitForCar(int fightId)
    {
        // A player who is not in the room yet and one without an actor both keep the wait going,
        // which is why the null-forgiving operators on the next line hold.
        WaitUntil(() => Players.GetPlayerByFightId(fightId) is { HasActor: true });
        return Players.GetPlayerByFightId(fightId)!.Actor!;
    }

    private static SceneObject BuildBody()
    {
        var (body, point) = WithPoint();
        // One child transform serves as every anchor, so all parts of the car meet in a single
        // spot. The wheels are added to this same body, and their knuckles are taken from that
        // call.
        return body.With(new DynamicBodyModuleModel
        {
            CenterAnchor = point,
            VisualBodyAnchor = point,
            TrunkPoint = point,
            WeaponMountPoint = point,
            WheelEffectPoints = [point],
            DamagePoints = [point],
            Knuckles = TestTrack.AddWheels(body),
        });
    }

    private static SceneObject BuildWeapon()
    {
        var (weapon, point) = WithPoint();
        return weapon.With(new DynamicWeaponModuleModel { BoxAnchor = point, BarAnchor = point, Barrel = [point] });
    }

    private static (SceneObject Root, Transform Point) WithPoint()
    {
        var point = new SceneObject();
        return (new SceneObject().WithChildren(point), point.Transform);
    }

    /// <summary>
    /// Templates are keyed by the path stored with the shared resource and not by its id, so the id
    /// must exist in the map and carry a resourcePath.
    /// </summary>
    private void Register(int resourceId, Func<SceneObject> build) => Resources.RegisterTemplate(
        Map.SharedResourceItemStorage[resourceId].GetParam("resourcePath")!.Value.StringValue!, build);
}
