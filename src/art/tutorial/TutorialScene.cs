/*
 * Builds the battle tutorial's scene in code and registers it under the name that TutorialLoader
 * holds. Build hangs the marks, goals, targets, fixtures and scenery on one track object, and
 * gives the transforms that the lessons need to a TutorialSceneMechanics on the root. Places come
 * from TutorialRoute and are in the track's own coordinates, where the ground's top is at height
 * 0. The car is not placed here: the mechanics get a template made from Car, and a mark to spawn
 * it at.
 */
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Modes;
using Skidova.Game.Tutorial;
using Skidova.Game.Vehicle;
using static Skidova.Art.TutorialRoute;

namespace Skidova.Art;

/// <summary>The battle tutorial's scene: its track, its goals and targets, its car and its camera rig.</summary>
public sealed class TutorialScene : IResourceSource
{
    /// <summary>The rig's measures suit a smaller car than ours.</summary>
    private const float CameraRigScale = 1.6f;

    /// <summary>
    /// The folder of the car's three parts: Part("body") loads "cars/jackal/body".
    /// </summary>
    private const string CarPath = "cars/jackal";
    private const int WindSoundId = 90;
    private const int PortalHumId = 92;

    /// <summary>
    /// Laid out on the first Build and kept, so that later builds reuse the same list of pieces.
    /// </summary>
    private static readonly Lazy<TutorialScenery> Scenery = new();

    public static SceneObject Build()
    {
        // The whole track is sunk, so that a standing car's origin is at a height of 0.
        var track = new SceneObject("Track").PlacedAt(Vector3.Down * CarChassis.RideHeight);
        // The wrapper keeps this handle's transform, and the handle also hangs under the wrapper's
        // own object below, so both uses must stay one object.
        var handle = new SceneObject("CameraHandle");
        handle.Transform.LocalScale = new Vector3(CameraRigScale);
        var rig = new TutorialCameraWrapper { CameraHandle = handle.Transform };
        // Each helper call in this initializer adds a new object to the track. Target(2) is used
        // three times and so makes three targets on one stand, and the two goals at RangeGoal are
        // separate as well: changing one leaves the others as they are.
        var mechanics = new TutorialSceneMechanics
        {
            TutorialPlayerTemplate = new Template(Car),
            TutorialPlayerSpawnPoint = Mark(Spawn),
            TutorialCameraWrapper = rig,
            ForwardDriveTarget = Goal(ForwardGoal),
            LeftDriveTarget = Goal(LeftGoal),
            RightDriveTarget = Goal(RightGoal),
            FastZoneDriveTarget = Mark(SpeedZone),
            FastDriveTarget = Goal(FastGoal),
            PortalDriveTarget = Goal(RangeGoal),
            PoligonDriveTarget = Goal(RangeGoal),
            FastZoneWatchPoint = Mark(SpeedZone - Ahead(8), yaw: 16),
            PortalZoneWatchPoint = Mark(Portal - Ahead(12), yaw: -12),
            OneFireTarget = Target(2),
            CameraLeftFireTarget = Target(0),
            CameraRightFireTarget = Target(4),
            PoligonFireTarget = Target(2),
            ThreeFireTargets = [Target(1), Target(2), Target(3)],
            Waypoints = Array.ConvertAll(Waypoints, point => Mark(point)),
            PortalSources = [Mark(Portal)],
            PortalDestinations = [Mark(PortalExit)],
        };
        track.WithChildren(Fixtures())
            .WithChildren(Scenery.Value.Pieces.Select(each => ArenaScenes.Drawn(each.Prop, each.Spot, each.Scale)));
        return new SceneObject("Tutorial")
            .With(mechanics)
            .With(Morning())
            .WithChildren(track, new SceneObject("CameraRig").With(rig).WithChildren(handle));

        // Raising the mark by the ride height cancels the sinking of the track, so a place at
        // height 0 becomes a world height of 0, which is where a standing car has its origin.
        Transform Mark(Vector3 place, float yaw = 0) => track.AddChild(
            new SceneObject("Mark").PlacedAt(place + (Vector3.Up * CarChassis.RideHeight), Vector3.Up * yaw)).Transform;

        // Unlike a mark, a goal is not raised, so it stands on the ground. It starts inactive, and
        // whoever holds its transform has to switch it on.
        Transform Goal(Vector3 place)
        {
            var goal = track.AddChild(TutorialProps.Goal().PlacedAt(place));
            goal.SetActive(false);
            return goal.Transform;
        }

        // The stands asked for run from 0 to 4, so Stands needs at least five entries.
        TutorialFireTarget Target(int stand) =>
            track.AddChild(TutorialProps.Target(Stands[stand], FiringPoint)).Require<TutorialFireTarget>();
    }

    /// <summary>
    /// Hands over a function and not a finished scene, so nothing is built until Scenes calls it.
    /// </summary>
    public void Register() => Scenes.Register(TutorialLoader.TutorialSceneName, static () => [Build()]);

    private static IEnumerable<SceneObject> Fixtures()
    {
        var zone = BuffZoneProp.Build(0, BuffZoneKind.Speed);
        // The elements are evaluated from top to bottom, so the exit has to come before the gate:
        // BuildExit sets the arrival that BuildGate takes. The ground's box is 10 high and centred
        // 5 down, which puts its top at the track's height 0.
        return
        [
            // The car cannot leave its route, so level ground is all that it needs to feel.
            new SceneObject("Ground") { Layer = Layers.Cliffs }
                .With(new BoxCollider { Size = new(300, 10, 700), Center = Vector3.Down * 5 }),
            zone.WithChildren(zone.Require<BuffZoneLevelData>().EnergyFullModel.Build()).PlacedAt(SpeedZone),
            PortalProp.BuildExit(out var arrival).PlacedAt(PortalExit),
            PortalProp.BuildGate(0, arrival).PlacedAt(Portal),
            MapSounds.Local(PortalHumId, range: 40).PlacedAt(Portal),
            MapSounds.Ambient(WindSoundId),
        ];
    }

    private static SceneObject Car()
    {
        // The car's origin rides above the ground by the ride height, so the body is let down by
        // as much.
        var body = Part("body").PlacedAt(Vector3.Down * CarChassis.RideHeight);
        var model = body.Require<DynamicBodyModuleModel>();
        // The weapon hangs on the body's mount point and moves with it, so the body must be built
        // first.
        var weapon = model.WeaponMountPoint.Object.AddChild(Part("weapon")).Require<DynamicWeaponModuleModel>();
        return new SceneObject("TutorialCar")
            .With(CarChassis.CreateBody(), out var rigidBody)
            .With(new TutorialPlayer { PlayerRigidbody = rigidBody, BodyModel = model, WeaponModel = weapon })
            .WithChildren(Part("physics"), body);

        static SceneObject Part(string name) => Resources.Load<Template>($"{CarPath}/{name}")!.Build();
    }

    private static Atmosphere Morning() => new()
    {
        Zenith = Color.Hex(0x3B8FE0),
        Horizon = Color.Hex(0xFBE6C8),
        SunDirection = new Vector3(-0.5f, -0.7f, 0.5f),
        SkyLight = new Color(0.62f, 0.6f, 0.76f),
        GroundLight = new Color(0.6f, 0.48f, 0.44f),
        Sun = new Color(0.6f, 0.58f, 0.38f),
        HazeStart = 60,
        HazeEnd = 750,
        ShadowRadius = 290,
    };
}
