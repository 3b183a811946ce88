/*
 * Registers models built in code under the resource paths that the content gives for a car's
 * physics, body and weapon. Register walks through the car storage and hands Resources a builder
 * for each path, while Body and Weapon fill the anchors of the module models with bare scene
 * objects.
 */
using Skidova.Content;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>Gives every car the same invisible models, so that the rules are tested apart from the art.</summary>
public static class PlainCars
{
    public static void Register(ContentMap content)
    {
        new ActorTemplate().Register();
        foreach (var car in content.CarStorage.Objects.Values)
        {
            Register(car.vehiclePhysicsSharedResourceId, () => CarChassis.BuildPhysicsModel(2, 1.4f, 4));
            Register(car.bodySharedResourceId, Body);
            Register(car.weaponSharedResourceId, Weapon);
        }

        // The id leads to the content's entry, whose resourcePath is the key of the template. An
        // entry without that parameter throws here.
        void Register(int id, Func<SceneObject> build) => Resources.RegisterTemplate(
            content.SharedResourceItemStorage[id].GetParam("resourcePath")!.Value.StringValue!, build);
    }

    private static SceneObject Body()
    {
        var body = new SceneObject("Body");
        var hull = body.AddChild(new SceneObject("Hull")).Transform;
        // A single hull node serves as trunk, weapon mount, wheel effect and damage point, so
        // these places coincide in the tests.
        return body.With(new DynamicBodyModuleModel
        {
            CenterAnchor = body.Transform,
            VisualBodyAnchor = hull,
            TrunkPoint = hull,
            WeaponMountPoint = hull,
            WheelEffectPoints = [hull],
            DamagePoints = [hull],
            Knuckles = [Wheel(1, 1.4f), Wheel(-1, 1.4f), Wheel(-1, -1.4f), Wheel(1, -1.4f)],
        });

        // Each call also adds a wheel object to the body. Wheels with z above 0 steer, which makes
        // the first two knuckles the steering pair.
        BouncyVehicleWheelSettings Wheel(float x, float z) => BouncyVehicleWheelSettings.For(
            body.AddChild(new SceneObject("Wheel").PlacedAt(new Vector3(x, 0.5f, z))).Transform, 0.5f, steers: z > 0);
    }

    private static SceneObject Weapon()
    {
        var weapon = new SceneObject("Weapon");
        var box = weapon.AddChild(new SceneObject("Box"));
        // The bar hangs under the box, so a turn of the box carries the barrel with it.
        var bar = box.AddChild(new SceneObject("Bar")).Transform;
        var weakened = box.AddChild(new SceneObject("Weakened"));
        weakened.SetActive(false);
        return weapon.With(new DynamicWeaponModuleModel
        {
            BoxAnchor = box.Transform,
            BarAnchor = bar,
            Barrel = [bar],
            ReducedImpactEffect = weakened,
        });
    }
}
