/*
 * Builds each car from its body and weapon templates and checks that the parts agree. The
 * constructor registers the templates, which must happen before a test loads them by name.
 */
using Skidova.Art;
using Skidova.Core;
using Skidova.Game.Combat;

namespace Skidova.Game.Tests;

/// <summary>Every car's models fit together.</summary>
public class CarTemplateTests : ClientTest
{
    public CarTemplateTests() => new CarTemplates().Register();

    public static TheoryData<string> Cars => ["jackal", "bulwark", "viper", "mule", "brawler", "longhorn"];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarFitsItsMarksAndItsWeaponFollowsTheAim(string name)
    {
        var body = Resources.Load<Template>($"cars/{name}/body")!.Instantiate().Require<DynamicBodyModuleModel>();
        // Mounted on the body, so the aim is checked through the whole chain of transforms.
        var weapon = Resources.Load<Template>($"cars/{name}/weapon")!
            .Instantiate(body.WeaponMountPoint).Require<DynamicWeaponModuleModel>();
        var hull = body.Object.Find("Hull")!.Require<MeshRenderer>().Mesh.Bounds;
        Assert.Equal(hull.Size.Z, TransformUtils.GetModelBounds(body.Object, "lobbyBound").Size.Z, 0.5f);
        Assert.Equal(hull.Size.Z, TransformUtils.GetModelBounds(body.Object, "photoBound").Size.Z, 0.5f);

        // Backward to the right and about 8 degrees up, so the weapon has to both turn and tilt.
        var aim = new Vector3(1, 0.2f, -1).Normalized;
        weapon.Init(isClone: false, 15, -15);
        weapon.SetDirection(aim);
        weapon.DoUpdate();
        weapon.StartFireSequenceAnimation();
        Host.Advance(0.2f);

        var muzzle = Assert.Single(weapon.Barrel);
        Assert.InRange(Vector3.Distance(aim, muzzle.Forward), 0, 0.01f);
        // The muzzle must also lie on the aim as seen from the bar's anchor; 0.01 between unit
        // vectors is about 0.6 degrees.
        Assert.InRange(Vector3.Distance(aim, (muzzle.Position - weapon.BarAnchor.Position).Normalized), 0, 0.01f);
    }
}
