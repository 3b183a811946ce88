/*
 * Sets up small scenes that show the registered effects, each to be viewed a set number of seconds
 * after its set-up. An entry first calls Stage for ground and camera, then Car for the exhibits,
 * then Play, which picks the anchors and the argument for the effect's category and calls Start.
 * Sheet, Chase and Drive are the three usual layouts built on Entry. Names are resolved through
 * the content, so an effect needs both a content record and a registered template.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Ui;

namespace Skidova.Art;

/// <summary>Every effect of the content on a car over sand, each caught at a telling moment.</summary>
public sealed class EffectGallery : IGallerySource
{
    /// <summary>
    /// Seconds for effects that need to build up. launch_tunnel, for one, sends a ring every 0.6 s,
    /// so its second ring is out by then.
    /// </summary>
    private const float Mature = 0.9f;
    private const int Columns = 4;

    private static readonly Color Sand = Color.Hex(0xDDA66B);
    private static readonly Mesh Ground = new(mesh =>
        mesh.Paint(Sand, grain: 0.02f).Terrain(new(600, 600), 12, (_, _) => 0, (_, _) => Sand));

    /// <summary>
    /// Each read builds a new list, but a scene is only made when its entry's set-up action runs.
    /// In the split name lists, the space at the end of the first string matters: without it two
    /// names join into one that Find can't match.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Sheet("hits", 10, 0.06f, "gatling_armor_hit gatling_hull_hit shotgun_armor_hit shotgun_hull_hit "
            + "sniper_armor_hit sniper_hull_hit tutorial_shotgun_hit bump"),
        Sheet("help", 10, 0.3f, "repair resupply cleanse weapon_glow venom_glow rage_aura iron_shell phase_bubble"),
        Sheet("harm", 10, 0.6f, "venom_cloud tar_drips jam_sparks bomb_ticking damage_smoke damage_fire "
            + "boost_flames reentry_trail"),
        Sheet("arena", 14, 0.2f, "coin_glow coin_pickup portal_jump arrival_portal coin_spawn blast repair_motes"),
        Sheet("areas", 44, 0.3f, "saw_ring bomb_blast landing_wave car_explosion shockwave jammer_pulse repair_pulse"),
        Chase("gatling", 0.06f, "gatling_shot", "gatling_hull_hit"),
        Chase("shotgun", 0.08f, "shotgun_shot", "shotgun_armor_hit"),
        Chase("sniper", 0.1f, "sniper_shot", "sniper_hull_hit"),
        Chase("laser", Mature, "sniper_laser", "damage_fire"),
        Chase("explosion-early", 0.24f, "boost_flames", "car_explosion"),
        Chase("explosion-late", Mature, "damage_fire", "car_explosion"),
        Chase("throw", 0.2f, "bomb_throw", "bomb_ticking"),
        Drive("wheel_dust", 0),
        Drive("tar_drips", 0),
        Drive("reentry_trail", 12),
        Entry("mover", 2, () =>
        {
            Stage(new(0, 16, -24), 30);
            World.Spawn(Widgets.ScreenRoot(
                "Bench", 0, Widgets.Heading(out var readout, "{0} particles, {1} km/h").Anchor(Alignment.TopLeft, 48, 48)));
            var exhaust = Sprays.Puffs(0, 0.6f, 3, 0.8f, EffectColors.Dust.WithAlpha(0.6f)).Stream(60);
            World.Spawn(new SceneObject("Bench").With(new Mover
            {
                Effect = new Template(() => new SceneObject("Exhaust").With(new ParticleSystem(exhaust))),
                OutputText = readout,
                Radius = 8,
            }));
        }),
        Entry("camera", Mature, () =>
        {
            // Both effects hang on the camera itself, since their offsets are distances in front
            // of it.
            var camera = Stage(new(0, 25, -30), 20);
            Start(Find("launch_tunnel"), camera, null);
            Start(Find("speed_lines"), camera, null);
        }),
    ];

    private static GalleryEntry Entry(string name, float seconds, Action setUp) =>
        new($"effects-{name}", setUp) { Needs = WindowGallery.Prepare, Seconds = seconds };

    private static GalleryEntry Sheet(string name, float spacing, float seconds, string effects) =>
        Entry(name, seconds, () =>
        {
            Stage(new Vector3(0, 1.15f, -1.45f) * spacing, 31);
            foreach (var (index, effect) in effects.Split(' ').Index())
            {
                // The back row is spread wider because it is further away. With spacing 10, index
                // 5 is column 1 of row 1: x is (1 - 1.5) * 1.2 * 10 = -6 and z is 1 * 1.5 * 10 =
                // 15.
                var cell = new Vector3((index % Columns - 1.5f) * (index < Columns ? 0.85f : 1.2f), 0, index / Columns);
                var car = Car(index, cell * new Vector3(1, 1, 1.5f) * spacing, 60);
                Play(effect, car, car);
            }
        });

    /// <summary>
    /// Plays own on the near car, aimed at the target, and foe on the target, aimed back, as seen
    /// by a camera behind the near car.
    /// </summary>
    private static GalleryEntry Chase(string name, float seconds, string own, string foe) => Entry(name, seconds, () =>
    {
        Stage(new(-1, 4.7f, -9), 11);
        var (self, target) = (Car(0, Vector3.Zero, 8), Car(1, new(4, 0, 28), 110));
        Play(own, self, target);
        Play(foe, target, self);
    });

    /// <summary>
    /// The car has to move here: wheel_dust, for example, emits by distance alone and would show
    /// nothing on a parked car. The camera is made a child of the body so that it keeps up.
    /// </summary>
    private static GalleryEntry Drive(string effect, float height) => Entry(effect.Replace('_', '-'), Mature, () =>
    {
        var camera = Stage(new(-1, height + 4.7f, -9), 11);
        var car = Car(0, Vector3.Up * height, 0);
        var body = car.GetAnchorByType(EffectPlace.Center)[0].Root;
        camera.SetParent(body);
        body.Object.Add(new SimpleRotatorAndTranslator
        {
            UseTranslation = true,
            TranslationAxis = Vector3.Forward,
            TranslationAmplitude = 30,
            TranslationSpeed = 1,
        });
        Play(effect, car, car);
    });

    /// <summary>
    /// Call it first in each set-up. A positive pitch looks down, and the returned transform lets
    /// the caller parent things to the camera, or the camera to a car.
    /// </summary>
    private static Transform Stage(Vector3 eye, float pitch)
    {
        World.Spawn(new SceneObject("Sand").With(new Atmosphere()).With(new MeshRenderer(Ground) { IsStatic = true }));
        return World.Spawn(new SceneObject("Camera").With(new Camera()).PlacedAt(eye, new(pitch, 0, 0))).Transform;
    }

    private static VehicleFXAnchorController Car(int index, Vector3 position, float heading)
    {
        // The index wraps round, so a sheet can have more cells than there are designs.
        var design = CarDesign.All.ElementAt(index % CarDesign.All.Count());
        var car = World.Spawn(CarTemplates.Exhibit(design).PlacedAt(position, new(0, heading, 0)));
        var anchors = new VehicleFXAnchorController();
        anchors.Init(car.Require<DynamicBodyModuleModel>(), car.GetInChildren<DynamicWeaponModuleModel>()!);
        return anchors;
    }

    private static void Play(string name, VehicleFXAnchorController car, VehicleFXAnchorController other)
    {
        var effect = Find(name);
        // A car paired with itself has no direction to the other, as the difference would be zero.
        // It uses -Z, the side towards the camera, so that hits show.
        var toOther = car == other ? new Vector3(0, 0, -1) : other.Center - car.Center;
        var isHit = effect.effectCategory == EffectCategory.DamageEffect;
        // A hit plays at one point, the nearest towards the other car; other effects play at each
        // anchor of their place.
        foreach (var anchor in isHit ? [car.GetNearestPoint(toOther)] : car.GetAnchorByType(effect.effectPlace))
        {
            Start(effect, anchor, effect.effectCategory switch
            {
                EffectCategory.DamageEffect => toOther,
                EffectCategory.DiscreteCodeEffect => car.Center,
                _ => new PlayersPairingEffectData(anchor, other.GetPointFacing(car.Center))
                {
                    TargetAnchorController = other,
                    DrawTrail = true,
                },
            });
        }
    }

    private static void Start(EffectData data, Transform anchor, object? argument)
    {
        // A content record whose path has no template fails here. Bind comes before Init, so the
        // effect has its container and data when it starts; no sounds are passed, so the gallery
        // is silent.
        var effect = Resources.Load<Template>(PathOf(data))!.Instantiate(anchor).Require<FXPoolEffect>();
        effect.Bind(new FXPoolContainer(data, sounds: null));
        ((IVehicleFX)effect).Init(data.id, argument);
    }

    /// <summary>
    /// Throws when no effect has this path, so a misspelt name stops the scene and doesn't leave an
    /// empty cell.
    /// </summary>
    private static EffectData Find(string name) =>
        ContentManager.Instance.Map.EffectStorage.Objects.Values.First(effect => PathOf(effect) == "effects/" + name);

    private static string PathOf(EffectData effect) =>
        ContentManager.Instance.Map.SharedResourceItemStorage[effect.effectResourceId]
            .GetParam("resourcePath")!.Value.StringValue!;
}
