/*
 * Registers a physics model, a body, a weapon and two portraits for each car, under keys such as
 * cars/brawler/body. Register hands over factories, so the scene objects are built when a factory
 * is called. Body and Weapon assemble them from the design's meshes and give their modules the
 * transforms to work with. The two are separate templates, and Exhibit joins them at the car's
 * mount.
 */
using Skidova.Engine.Ui;
using Skidova.Game.Combat;
using Skidova.Game.Vehicle;

namespace Skidova.Art;

/// <summary>Turns each car's design into the templates and pictures that the content names.</summary>
public sealed class CarTemplates : IResourceSource
{
    private static readonly Material Lacquer = new Material().SetFloat(Material.Gloss, 0.35f);

    private static readonly ParticleStyle JamSparks = new()
    {
        Loop = true,
        Rate = 24,
        Lifetime = (0.15f, 0.35f),
        Speed = (1, 3),
        Radius = 0.4f,
        Size = (0.15f, 0.35f),
        IsLocal = true,
        Colors = [Color.White, Color.Hex(0xB57BFF)],
    };

    public void Register()
    {
        foreach (var car in CarDesign.All)
        {
            var path = $"cars/{car.Name}";
            Resources.RegisterTemplate(
                $"{path}/physics", () => CarChassis.BuildPhysicsModel(car.Size.X, car.Size.Y, car.Size.Z));
            Resources.RegisterTemplate($"{path}/body", () => Body(car));
            Resources.RegisterTemplate($"{path}/weapon", () => Weapon(car.Weapon));
            Resources.Register(path, () => CarPortrait.Of(car, path, grey: false));
            Resources.Register($"{path}_grey", () => CarPortrait.Of(car, $"{path}_grey", grey: true));
        }
    }

    /// <summary>A whole car that is only to be looked at.</summary>
    internal static SceneObject Exhibit(CarDesign car) =>
        Body(car).WithChildren(Weapon(car.Weapon).PlacedAt(car.WeaponMount));

    private static SceneObject Body(CarDesign car)
    {
        var body = new SceneObject("Body");
        var middle = Vector3.Up * car.Size.Y * 0.55f;

        // The hull leans round the height of the axles, so that it stays between its wheels.
        var lean = body.AddChild(new SceneObject("Lean").PlacedAt(Vector3.Up * car.Rear.Radius));
        // Undoes the lift of the lean, so that without any lean the hull and the marks under it
        // keep the design's own coordinates: for a radius of 0.54, +0.54 and -0.54 cancel.
        var hull = lean.AddChild(Part("Hull", car.Hull).PlacedAt(Vector3.Up * -car.Rear.Radius));
        (Axle Axle, int Side)[] corners = [(car.Front, 1), (car.Front, -1), (car.Rear, -1), (car.Rear, 1)];
        MarkBounds(body, car);
        // Knuckles and WheelEffectPoints follow the same order of corners, so one index means one
        // wheel in both. They hang on the body and do not lean, while the marks on the hull do.
        // The damage points form a ring at middle height that reaches half the car's width and
        // length.
        return body.With(new DynamicBodyModuleModel
        {
            CenterAnchor = Mark(body, "Center", middle),
            VisualCenterAnchor = Mark(hull, "VisualCenter", middle),
            VisualBodyAnchor = lean.Transform,
            TrunkPoint = Mark(hull, "Trunk", car.Trunk),
            WeaponMountPoint = Mark(hull, "WeaponMount", car.WeaponMount),
            Knuckles = [.. corners.Select(corner => Wheel(body, corner.Axle, corner.Side))],
            WheelEffectPoints =
            [
                .. corners.Select(corner => Mark(body, "Tread", corner.Axle.Hub * new Vector3(corner.Side, 0.1f, 1))),
            ],
            DamagePoints =
            [
                .. Outline.Circle(0.5f, 8).AtY(0).Select(point => Mark(hull, "Damage", middle + point * car.Size)),
            ],
        });
    }

    private static void MarkBounds(SceneObject body, CarDesign car)
    {
        // For the brawler this is 1.63 + 0.36 + 0.3 = 2.29, well above its Size, which leaves out
        // the weapon.
        var top = car.WeaponMount.Y + car.Weapon.Pivot.Y + 0.3f;
        foreach (var name in (string[])["lobbyBound", "photoBound"])
        {
            // Two children share each name: the low rear corner comes first, the high front one
            // second.
            Mark(body, name, new(-car.Size.X / 2, 0, -car.Size.Z / 2));
            Mark(body, name, new(car.Size.X / 2, top, car.Size.Z / 2));
        }
    }

    private static BouncyVehicleWheelSettings Wheel(SceneObject body, Axle axle, int side)
    {
        var hub = Mark(body, "Hub", axle.Hub with { X = axle.Hub.X * side });
        // The mesh is a right wheel, so on the left it is turned half round to keep its outer side
        // outward.
        hub.Object.AddChild(Part("Wheel", axle.Wheel).PlacedAt(Vector3.Zero, new(0, side > 0 ? 0 : 180, 0)));
        return BouncyVehicleWheelSettings.For(hub, axle.Radius, steers: axle.Hub.Z > 0);
    }

    private static SceneObject Weapon(WeaponDesign design)
    {
        var weapon = new SceneObject("Weapon");
        var turret = weapon.AddChild(Part("Turret", design.Turret));
        var cradle = Mark(turret, "Cradle", design.Pivot);
        var gun = cradle.Object.AddChild(Part("Gun", design.Gun));
        var sparks = Mark(turret, "Jammed", design.Pivot).Object.With(new ParticleSystem(JamSparks));
        sparks.SetActive(false);
        // The muzzle hangs on the cradle and not on the gun, so it follows the aim but does not
        // circle with spinning barrels.
        return weapon.With(new DynamicWeaponModuleModel
        {
            BoxAnchor = turret.Transform,
            BarAnchor = cradle,
            Barrel = [Mark(cradle.Object, "Muzzle", Vector3.Forward * design.Length)],
            FireSequenceAnimator = design.Spins ? gun.Add(Whirl(gun.Transform)) : null,
            ReducedImpactEffect = sparks,
        });
    }

    private static Animator Whirl(Transform barrels)
    {
        // Key times are shares of the clip's length. The loop ends at 360 degrees, which looks
        // like 0, so it has no seam. The stop slows from about 625 to 78 degrees a second and ends
        // at 240, four steps of 60, where the six barrels look as they did at rest.
        return new Animator(
            new AnimationClip("fire_start", 0.45f) { Loop = true }.Animate(Turn, (0, 0), (1, 360)),
            new AnimationClip("fire_stop", 0.8f).Animate(Turn, (0, 0), (0.3f, 150), (0.6f, 215), (1, 240)));

        void Turn(float degrees) => barrels.LocalRotation = Quaternion.Euler(0, 0, degrees);
    }

    private static SceneObject Part(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshRenderer(mesh, Lacquer));

    private static Transform Mark(SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(new SceneObject(name).PlacedAt(position)).Transform;
}
