/*
 * Builds a car out of bare scene points, hands its body and weapon models to the anchor
 * controller, and checks which point is chosen for a direction and which for an effect place.
 */
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;

namespace Skidova.Game.Tests;

/// <summary>The points of a car on which its effects sit, over a bare model of a car.</summary>
public sealed class EffectAnchorsTests : EngineTest
{
    [Fact]
    public void TheFirstOfEquallyFacingDamagePointsWinsAndPlacesWithoutPointsUseTheCentre()
    {
        var root = new SceneObject("Car");
        Transform Point(string name, Vector3 at)
        {
            var point = new SceneObject(name).PlacedAt(at);
            point.Transform.SetParent(root.Transform, keepWorldPose: true);
            return point.Transform;
        }

        var (centre, back) = (Point("Centre", Vector3.Zero), Point("Back", -Vector3.UnitZ));
        // Both lie 45 degrees off straight ahead, one to each side, so they face forward equally.
        var (right, left) = (Point("Right", new(1, 0, 1)), Point("Left", new(-1, 0, 1)));
        // Order matters in DamagePoints: back comes first but faces away, so right wins the tie as
        // the first of the best and not as the first of the list.
        var body = root.Add(new DynamicBodyModuleModel
        {
            CenterAnchor = centre,
            VisualBodyAnchor = centre,
            TrunkPoint = Point("Trunk", new(0, 1, -1)),
            WeaponMountPoint = Point("Mount", Vector3.UnitY),
            WheelEffectPoints = [Point("Wheel", new(1, -1, 1))],
            DamagePoints = [back, right, left],
            Knuckles = [],
        });
        var weapon = root.Add(
            new DynamicWeaponModuleModel { BoxAnchor = centre, BarAnchor = centre, Barrel = [centre] });
        World.Spawn(root);
        var anchors = new VehicleFXAnchorController();
        anchors.Init(body, weapon);

        Assert.Same(right, anchors.GetNearestPoint(Vector3.UnitZ));
        // Only left has a positive X share in this direction; back is square to it and right
        // points away.
        Assert.Same(left, anchors.GetNearestPoint(-Vector3.UnitX));
        Assert.Equal([centre], anchors.GetAnchorByType(EffectPlace.Sides));
        // A value without points of its own falls back to the centre and does not fail.
        Assert.Equal([centre], anchors.GetAnchorByType((EffectPlace)7));
        anchors.DeInit();
        // After DeInit even the centre is gone, so the fallback needs an initialised controller.
        Assert.Empty(anchors.GetAnchorByType(EffectPlace.Center));
    }
}
