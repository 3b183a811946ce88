/*
 * Sets up a client world for driving tests: shipped content, a battle joystick layout, a flat
 * plain and the vehicle state with its controllers. The constructor wires these once, and Spawn
 * then replaces the car as often as a test needs while state, controllers and joysticks stay the
 * same objects. Keys held through Hold reach the car as the host advances, because a stepper
 * component passes frames and fixed steps on to the state. Body, Handling and BodyModel are null
 * until the first Spawn.
 */
using System.Runtime.CompilerServices;
using Skidova.Art;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>A plain with one car, which has its shipped model and handling and is driven by keys.</summary>
public abstract class TestTrack : ClientTest
{
    // Only its phase is read here, and a real one needs a room.
    private readonly MatchTimelineController timeline =
        (MatchTimelineController)RuntimeHelpers.GetUninitializedObject(typeof(MatchTimelineController));

    protected TestTrack(bool hasPlain = true)
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        new CarTemplates().Register();
        PreferencesHolder.Instance.ContentInit();
        PreferencesHolder.Instance.RefreshData();
        World.Spawn(Widgets.ScreenRoot("Hud", 0, JoystickLayouts.Battle(out var joysticks, out _, out _)));
        Joysticks = joysticks;
        State = new VehicleStateController(Controllers, Joysticks);
        // State takes the joysticks in its constructor, so the joysticks can only be given the
        // state afterwards.
        Joysticks.Init(Controllers, State, timeline);
        // The timeline was made without running a constructor, so its phase has to be set by hand
        // before anything reads it.
        SetPhase(timeline, MatchTimelineState.Started);
        World.Spawn(new SceneObject("Stepper").With(new Stepper(State)));
        if (hasPlain)
        {
            AddGround((-600, 0), (-50, 0), (50, 0), (600, 0));
        }
    }

    protected ControllerHandle Controllers { get; } = new();

    protected InputJoystickHandle Joysticks { get; }

    protected VehicleStateController State { get; }

    protected RigidBody Body { get; private set; } = null!;

    protected BouncyVehicleSettings Handling { get; private set; } = null!;

    protected DynamicBodyModuleModel BodyModel { get; private set; } = null!;

    protected Transform Car => Body.Transform;

    protected BouncyVehicleState Motion => Controllers.BouncyVehicleController.CurrentState;

    protected float Heading => MathUtils.NormalizeAngle(Car.EulerAngles.Y);

    /// <summary>Ground across the whole track, with the given heights along z.</summary>
    public static void AddGround(params (float Z, float Y)[] profile)
    {
        List<Vector3> corners = [];
        // Each pair of neighbouring points makes one strip of two triangles, 1200 m wide, so a
        // single point makes no ground. Points must run towards larger z, or the triangles turn
        // over and face down.
        foreach (var (near, far) in profile.Zip(profile.Skip(1)))
        {
            Vector3 a = new(-600, near.Y, near.Z), b = new(-600, far.Y, far.Z);
            corners.AddRange([a, b, b with { X = 600 }, a, b with { X = 600 }, a with { X = 600 }]);
        }

        World.Spawn(new SceneObject("Ground") { Layer = Layers.Cliffs }.With(new MeshCollider(corners)));
    }

    /// <summary>
    /// Four hubs around the body's origin; the two with positive z are the front wheels and steer.
    /// </summary>
    public static List<BouncyVehicleWheelSettings> AddWheels(SceneObject body)
    {
        List<Vector3> hubs = [new(1, 0.5f, 1.45f), new(-1, 0.5f, 1.45f), new(-1, 0.5f, -1.45f), new(1, 0.5f, -1.45f)];
        return hubs.ConvertAll(hub => BouncyVehicleWheelSettings.For(
            body.AddChild(new SceneObject("Hub").PlacedAt(hub)).Transform, hub.Y, steers: hub.Z > 0));
    }

    public static void Hold(params Key[] keys)
    {
        // Each of the five keys is reported every time, so a call replaces the held set instead of
        // adding to it. A key outside this list is ignored.
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.E])
        {
            Input.ReportKey(key, keys.Contains(key));
        }
    }

    /// <summary>Starts a life, ending the previous one.</summary>
    protected void Spawn(int carId = 0, float height = 0.5f, Vector3 angles = default, bool flies = false) =>
        SpawnAt(Vector3.Up * height, angles, carId, flies);

    protected void SpawnAt(Vector3 position, Vector3 angles, int carId = 0, bool flies = false)
    {
        // The old car is unplugged from state, joysticks and controllers before its object is
        // destroyed, so none of them is left driving a dead body. Before the first spawn there is
        // no body to destroy.
        State.Unplug();
        Joysticks.Unplug();
        Controllers.Reset();
        Body?.Object.DestroyNow();
        var actor = World.Spawn(ActorTemplate.Build().PlacedAt(position, angles)).Require<Actor>();
        Body = actor.RigidBody;
        var car = ContentManager.Instance.Map.CarStorage[carId];
        Instantiate(car.vehiclePhysicsSharedResourceId, Car);
        var model = BodyModel =
            Instantiate(car.bodySharedResourceId, actor.GetBodyMountPoint()).Require<DynamicBodyModuleModel>();
        var values = car.ModulesItems
            .Single(module => module.equipmentType == EquipmentType.DynamicVehiclePhysicsModule)
            .moduleModificatorParameters;
        // The settings have to be in both controllers before Plugin starts the life that uses
        // them.
        Handling = DynamicVehiclePhysicsModule.ReadGroundSettings((name, _) => values[name]);
        Controllers.BouncyVehicleController.SetSettings(Handling);
        Controllers.CannonCarController.SetSettings(
            DynamicVehiclePhysicsModule.ReadFlightSettings((name, _) => values[name]));
        // Without flies the car skips the cannon mode and starts in ground driving.
        State.Plugin(Car, Body, model.Knuckles, skipCannonMode: !flies);
        Joysticks.PlugIn(carId);
    }

    /// <summary>Samples a value in each frame of a span of time.</summary>
    protected List<float> Watch(float seconds, Func<float> read)
    {
        List<float> samples = [];
        // Time advances before each reading, so the state at the moment of the call is not
        // sampled, and a span of zero gives an empty list.
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            Host.Advance(Time.FixedStep);
            samples.Add(read());
        }

        return samples;
    }

    protected void AssertStandsStill()
    {
        // The check itself lets half a second pass, and the car has to stay still throughout, not
        // just at one instant.
        Assert.All(Watch(0.5f, () => Body.Velocity.Length()), speed => Assert.InRange(speed, 0, 0.1f));
        Assert.InRange(Car.Position.Y, CarChassis.RideHeight - 0.06f, CarChassis.RideHeight + 0.06f);
        Assert.InRange(Motion.TiltAngle, 0, 1);
    }

    /// <summary>
    /// Reaches the non-public setter of State by its compiled name, without reflection.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_State")]
    public static extern void SetPhase(MatchTimelineController timeline, MatchTimelineState phase);

    private static SceneObject Instantiate(int resourceId, Transform parent)
    {
        var path = ContentManager.Instance.Map.SharedResourceItemStorage[resourceId].GetParam("resourcePath");
        return Resources.Load<Template>(path!.Value.StringValue!)!.Instantiate(parent);
    }

    private sealed class Stepper(VehicleStateController state) : Component
    {
        protected override void OnFrame() => state.Update();

        protected override void OnFixedStep() => state.FixedUpdate();
    }
}
