/*
 * Covers the choice of reticle by weapon type and the behaviour of reticles bound to a weapon. The
 * Weapon class at the end stands for the real weapon: its fire rate and target are set by the
 * test, and Shoot publishes a shot. A reticle is created from the layout, bound with Init, and
 * then followed through frames of the host to see its gauge, colours and position.
 */
using Skidova.Content;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;

namespace Skidova.Game.Tests;

/// <summary>Which reticle a weapon gets, and what the sniper's reticle adds.</summary>
public sealed class ReticleChoiceTests
{
    [Theory]
    [InlineData(EquipmentType.DynamicSniperModule, AimVariantType.Sniper)]
    [InlineData(EquipmentType.DynamicShotgunModule, AimVariantType.Shotgun)]
    [InlineData(EquipmentType.DynamicGatlingModule, AimVariantType.Gatling)]
    [InlineData(EquipmentType.DynamicRocketModule, AimVariantType.Gatling)]
    [InlineData(EquipmentType.UnknownEquipmentType, AimVariantType.Gatling)]
    public void SnipersAndShotgunsHaveReticlesOfTheirOwnAndEveryOtherWeaponTheGatlings(
        EquipmentType weapon, AimVariantType reticle) => Assert.Equal(reticle, AimController.GetAimVariant(weapon));

    [Fact]
    public void TheSnipersGaugeFillsWithTheReloadWhileBoundAndRedShowsAfterAShot() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(AimLayout.Reticles(out var reticles));
        var sniper = (SniperAimVariant)reticles.CreateAimVariant(AimVariantType.Sniper);
        var weapon = new Weapon { FireRate = 0.4f };
        test.Host.Frame();

        sniper.Init(weapon);
        // Binding alone does not fill the gauge. It takes its value from the weapon on the next
        // frame.
        Assert.Equal(0, sniper.ReloadPicture.FillAmount);
        test.Host.Frame();
        Assert.Equal(0.4f, sniper.ReloadPicture.FillAmount);

        weapon.Shoot();
        Assert.Equal(new Color(1, 0, 0), sniper.CrossElements[0].Color);
        // The red has to be gone 0.2 seconds after the shot.
        test.Host.Advance(0.2f);
        Assert.Equal(Color.White, sniper.CrossElements[0].Color);

        sniper.DeInit();
        // The rate is changed after unbinding, so a gauge still at 0.4 a frame later shows that
        // the reticle no longer follows the weapon.
        weapon.FireRate = 0.9f;
        test.Host.Frame();
        Assert.Equal(0.4f, sniper.ReloadPicture.FillAmount);
    });

    [Fact]
    public void ATargetLevelWithTheCameraCountsAsBehindAndTheReticleGlidesBackToTheCentre() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        test.Show(AimLayout.Reticles(out var reticles));

        // Pitched down as in a battle: the point above a target on the camera's plane would project behind it.
        var camera = World.Spawn(new SceneObject("Camera").PlacedAt(Vector3.Zero, new(20, 0, 0)).With(new Camera()))
            .Require<Camera>();
        var target = World.Spawn(new SceneObject("Target")).Transform;
        // Ten units ahead and three to the right puts the target in view but well off the centre,
        // so the reticle has to move away first. Otherwise its return to zero below would prove
        // nothing.
        target.Position = (camera.Transform.Forward * 10) + (camera.Transform.Right * 3);
        reticles.Inject(1, camera);
        var reticle = reticles.CreateAimVariant(AimVariantType.Gatling);
        reticle.Init(new Weapon { Target = target });
        test.Host.Advance(0.5f);
        Assert.True(reticle.AimContainer.LocalPosition.Length() > 50, $"{reticle.AimContainer.LocalPosition}");

        target.Position = camera.Transform.Right * 3;
        // Guards the set-up: a dot product of exactly 0 means that the target lies on the camera's
        // plane, neither in front nor behind.
        Assert.Equal(0, Vector3.Dot(camera.Transform.Forward, target.Position - camera.Transform.Position));
        test.Host.Advance(0.5f);
        Assert.Equal(Vector3.Zero, reticle.AimContainer.LocalPosition);
    });

    private sealed class Weapon : AimVariantHandleBase
    {
        public float FireRate { get; set; }

        public Transform? Target { get; init; }

        public void Shoot() => PublishShotMade();

        public override Transform? GetCurrentAim() => Target;

        public override float GetFireRate() => FireRate;

        /// <summary>
        /// Gives the same number as GetFireRate, so a gauge reading of 0.4 does not tell which of
        /// the two was used.
        /// </summary>
        public override float GetFireRatio() => FireRate;
    }
}
