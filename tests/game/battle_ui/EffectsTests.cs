/*
 * Tests pooled visual effects from the request to the return. Some tests go through a car's effect
 * controller or real hits in a fight; others start a pool of their own on a manual clock, to check
 * lifetimes, reuse and single effect kinds exactly. Lent is the common probe: it finds the
 * instances in the world that currently carry an effect's id. Begin comes before the cars, pools
 * and effects are used.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;

namespace Skidova.Game.Tests;

/// <summary>Playing pooled effects on cars, and getting them back.</summary>
public sealed class EffectsTests : CombatTest
{
    private const int MuzzleGlow = 0;
    private const int GatlingShot = 1;
    private const int SniperShot = 5;
    private const int ArmorHit = 7;
    private const int HullHit = 8;
    private const int SniperLaser = 14;
    private const int Explosion = 16;
    private const int Bump = 43;
    private const int SpeedLines = 48;

    [Fact]
    public void EveryEffectPlaysAsItsCategoryIsAskedAndGoesBackToThePool()
    {
        Begin();
        AddEnemy(5, Behind * 3);
        var fx = Own.FxController;
        foreach (var (id, effect) in Map.EffectStorage.Objects)
        {
            // Counted per effect, so instances that are already out, such as those the fight
            // itself started, do not spoil the comparison.
            var before = Lent(id).Count;
            // The first two arms ignore the flag, so for them the later request(false) plays the
            // effect a second time. Both plays must then be over within the fade-out and its
            // margin.
            Action<bool> request = effect.effectCategory switch
            {
                EffectCategory.DamageEffect or EffectCategory.DiscreteCodeEffect => _ => fx.RequestEffect(id, Ahead),
                EffectCategory.AttackEffect => _ => fx.RequestEffect(id, true, SelfId, 5),
                EffectCategory.ContinuousCodeEffect => on => fx.RequestEffect(id, on, SelfId, 5),
                _ => on => fx.RequestEffect(id, on),
            };

            request(true);
            Host.Advance(0.05f);
            Assert.True(Lent(id).Count > before, $"Effect {id} did not start.");
            request(false);
            Host.Advance(effect.effectFadeOutDuration + 0.1f);
            Assert.True(Lent(id).Count <= before, $"Effect {id} did not end.");
        }

        Assert.Null(World.Find("Bullet"));
    }

    [Fact]
    public void AHitShowsOnTheVictimAndTheShotOnTheAttackerWithATrailForEverySecondShot()
    {
        Begin();
        var enemy = AddEnemy(5);
        // Takes a weapon that names an attack effect, as the hit would otherwise have no shot to
        // show on the attacker.
        var weaponId = Map.CarStorage[0].ModulesItems.First(item => item.GetParam("attackEffectId") is not null).id;
        // Set on the attacker, whose shots are counted: with a period of 2 the first and third of
        // three shots draw a trail.
        enemy.FightPlayerSystems!.ModificatorHeap.SetModificator("DrawTrailPeriod", 2);
        List<bool> trails = [];
        for (var shot = 0; shot < 3; shot++)
        {
            Hit(Self, 1, enemy, weaponId);
            WaitUntil(() => Lent(GatlingShot).Count > 0);
            var flash = (FXParticleAttack)Assert.Single(Lent(GatlingShot));
            Assert.True(flash.Transform.IsChildOf(enemy.Actor!.Transform));
            Assert.True(Assert.Single(Lent(ArmorHit)).Transform.IsChildOf(Self.Actor!.Transform));
            trails.Add(flash.TrailParticleSystem!.IsPlaying);
            // Gives the flash and the hit effect time to go back, so that Assert.Single sees just
            // the next shot's instances.
            Host.Advance(1);
        }

        Assert.Equal([true, false, true], trails);

        // Armour of exactly 1 counts as low.
        Hit(Self, (short)(Health.CurrentArmor - 1), enemy, weaponId);
        // The damage was the current armour less 1, which leaves exactly 1. At that value the hit
        // shows as HullHit and no longer as ArmorHit.
        Assert.Equal(1, Health.CurrentArmor);
        WaitUntil(() => Lent(HullHit).Count > 0);
    }

    [Fact]
    public void StoppingALastingEffectEndsItsEarliestInstance()
    {
        Begin();
        Own.FxController.RequestEffect(SpeedLines, true);
        // Separates the two birth times, without which MaxBy could not tell the later instance
        // from the earlier.
        Host.Advance(0.5f);
        Own.FxController.RequestEffect(SpeedLines, true);
        var latest = Lent(SpeedLines).MaxBy(instance => instance.BornTime);

        Own.FxController.RequestEffect(SpeedLines, false);
        Host.Advance(Map.EffectStorage[SpeedLines].effectFadeOutDuration + 0.1f);

        // One stop ends one instance: the older has faded out and the newer plays on.
        Assert.Same(latest, Assert.Single(Lent(SpeedLines)));
    }

    [Fact]
    public void AFarCarShowsNothingAndALostCarGivesItsEffectsBack()
    {
        Begin();
        var far = AddEnemy(5, Behind * 30);
        far.FightPlayerSystems!.FxController.RequestEffect(SpeedLines, true);
        Assert.Empty(Lent(SpeedLines));

        // The same request on the own car does start the effect, so the empty result above comes
        // from the distance.
        Own.FxController.RequestEffect(SpeedLines, true);
        Assert.Single(Lent(SpeedLines));
        Hit(Self, short.MaxValue, far);
        WaitUntil(() => !Self.HasActor);

        // The lasting effect goes back with its car, while the explosion outlives the car and ends
        // on its own time.
        Assert.Empty(Lent(SpeedLines));
        Assert.Single(Lent(Explosion));
        Host.Advance(3);
        Assert.Empty(Lent(Explosion));
    }

    [Fact]
    public void AHardLandingOfTheOwnCarShowsTheBumpOnIt()
    {
        Begin();
        // A second to settle: standing on the ground must not count as a hard landing, or the wait
        // below would prove nothing.
        Host.Advance(1);
        Assert.Empty(Lent(Bump));
        Self.Actor!.Transform.Position = Vector3.Up * 8;
        WaitUntil(() => Lent(Bump).Count > 0);
        Assert.True(Assert.Single(Lent(Bump)).Transform.IsChildOf(Self.Actor.Transform));
    }

    [Fact]
    public void OverTheLimitTheOldestDroppableEffectMakesRoom()
    {
        Map.SettingsData.commonSettings.maxContinuousEffectCount = 1;
        Begin();
        var ids = Map.EffectStorage.Objects.Values
            .Where(effect => effect.GetParam("dropAsOldest") is not null && effect.effectPlace != EffectPlace.Wheels)
            .Select(effect => effect.id)
            .ToArray();
        // The order of starting is the order of age, with SpeedLines the oldest.
        int[] started = [SpeedLines, ids[0], ids[1]];

        Array.ForEach(started, id => Own.FxController.RequestEffect(id, true));
        Host.Advance(2);

        // SpeedLines stays although it is the oldest and the limit is 1, because only droppable
        // effects give way. The third start therefore removes ids[0], and two effects remain, one
        // over the limit.
        Assert.Equal([1, 0, 1], started.Select(id => Lent(id).Count));
    }

    [Fact]
    public void AnEffectGoesBackAtItsDeathTimeAndACarTakesZeroForNoTimeAtAll()
    {
        Begin();
        var clock = new ManualFightTime { Now = 10 };
        var pool = TestEffects.StartPool(clock);
        // Shares the pool's clock, so that one assignment to Now moves both lifetimes.
        var car = new VehicleFXService(null, null, pool, clock, useFilter: false);
        var anchor = Self.Actor!.Transform;
        var fade = Map.EffectStorage[MuzzleGlow].effectFadeOutDuration;

        var timed = pool.PlayEffect(Explosion, Vector3.Zero, duration: 2);
        car.PlayDiscreteEffect(MuzzleGlow, null, anchor);
        var onCar = Assert.Single(Lent(MuzzleGlow), each => each.Transform.Parent == anchor);
        // An explicit duration counts from now, 10 + 2 = 12. Without one, the car's effect lives
        // for its fade-out time, 10 + fade.
        Assert.Equal((12, 10 + fade), (timed.DieTime, onCar.DieTime));
        (bool Timed, bool OnCar) At(double now)
        {
            // The time is set before the frame and the car's update, so both work with the new
            // value.
            clock.Now = now;
            Host.Frame();
            car.Update();
            return (timed.Object.ActiveSelf, onCar.Object.ActiveSelf);
        }

        Assert.Equal((true, true), At(10 + fade - 0.001));
        // The end is inclusive: an effect is gone at its death time itself, not at the first
        // update after it.
        Assert.Equal((true, false), At(10 + fade));
        Assert.Equal((true, false), At(11.999));
        Assert.Equal((false, false), At(12));

        // Started so that they die at the fight's first instant.
        clock.Now = -fade;
        car.PlayDiscreteEffect(MuzzleGlow, null, anchor);
        onCar = Assert.Single(Lent(MuzzleGlow), each => each.Transform.Parent == anchor);
        clock.Now = -2;
        timed = pool.PlayEffect(Explosion, Vector3.Zero, duration: 2);
        // Both sums come to zero: -fade + fade for the car's effect and -2 + 2 for the pool's.
        Assert.Equal((0, 0), (timed.DieTime, onCar.DieTime));
        // The pool takes zero as an ordinary time that has passed. The car takes it as no limit,
        // so its effect stays until DeInit.
        Assert.Equal((false, true), At(1));
        car.DeInit();
        Assert.False(onCar.Object.ActiveSelf);
    }

    [Fact]
    public void ThePoolGrowsAsMoreAreLentAndLendsTheLastOneBackFirst()
    {
        Begin();
        var pool = TestEffects.StartPool(new ManualFightTime());
        var count = Map.EffectStorage[MuzzleGlow].effectCount;
        // One more than the effect's configured count, so the pool has to create an instance
        // beyond it.
        var lent = Enumerable.Range(0, count + 1).Select(_ => pool.GetEffect(MuzzleGlow)).ToList();
        var root = lent[0].Transform.Parent!;
        Assert.Equal(count + 1, lent.Distinct().Count());

        var onCar = pool.Attach(MuzzleGlow, Self.Actor!.Transform);
        onCar.Transform.LocalPosition = Vector3.One;
        onCar.Recycle();
        // Recycling undoes what the borrower changed: the parent, the local position and the id.
        // The id of -1 is what keeps returned instances out of Lent.
        Assert.Equal((root, Vector3.Zero, -1), (onCar.Transform.Parent, onCar.Transform.LocalPosition, onCar.EffectId));
        lent.ForEach(effect => effect.Recycle());

        // The count + 1 lent above and the one attached to the car make count + 2. The match is on
        // EffectData.id, as EffectId no longer tells the effect after recycling.
        Assert.Equal(count + 2, root.Children.Count(child => child.Object.Get<FXPoolEffect>()?.EffectData.id == 0));
        Assert.All(root.Children, child => Assert.False(child.Object.ActiveSelf));
        // Returned in list order, so the last of the list lies on top and comes out first, then
        // the one before it.
        Assert.Same(lent[^1], pool.GetEffect(MuzzleGlow));
        Assert.Same(lent[^2], pool.GetEffect(MuzzleGlow));
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.GetEffect(-7));
    }

    [Fact]
    public void AShotAtNobodyFliesAheadAndAnInstantStopHidesIt()
    {
        Begin();
        var pool = TestEffects.StartPool(new ManualFightTime());
        var anchor = Self.Actor!.Transform;

        // A shot at nobody counts as 10 away: no sniper bullet, and a streak of that length.
        var sniper = (FXParticleAttack)pool.Attach(SniperShot, anchor);
        var (trail, flash) = (sniper.TrailParticleSystem!, sniper.Object.Find("Particles")!);
        Assert.Equal((10f, true, true), (trail.Length, trail.IsEmitting, flash.Get<ParticleSystem>()!.IsEmitting));
        sniper.Deactivate(instant: false);
        // A soft stop ends only the emission; the objects stay active so that what has been
        // emitted can fade.
        Assert.Equal((false, true, true), (trail.IsEmitting, trail.Object.ActiveSelf, flash.ActiveSelf));
        sniper.Deactivate(instant: true);
        Assert.Equal((false, false), (trail.Object.ActiveSelf, flash.ActiveSelf));
        sniper.Recycle();
        Assert.Same(sniper, pool.Attach(SniperShot, anchor));
        // The instant stop had hidden the trail and the flash, and the same instance is lent
        // again, so starting must switch both back on.
        Assert.Equal((true, true, true), (trail.Object.ActiveSelf, trail.IsEmitting, flash.ActiveSelf));

        // The gatling's streak is cut at its longest, and its bullet shows from 8 on and goes out at the victim.
        var gatling = (FXParticleAttack)pool.Attach(GatlingShot, anchor);
        var bullet = gatling.Bullet!;
        Assert.Equal((9f, true), (gatling.TrailParticleSystem!.Length, bullet.Object.ActiveSelf));
        // With nobody to hit, the bullet still flies towards a point 100 ahead, although the
        // streak's length is worked out from 10.
        var victim = anchor.Position + anchor.Forward * 100;
        WaitUntil(() => !bullet.Object.ActiveSelf);
        // Compared as squares, since the limit is itself a squared distance.
        Assert.True(Vector3.DistanceSquared(bullet.Position, victim) < gatling.BulletHitSqrDistance);
    }

    [Fact]
    public void ABeamReachesTheTargetsNearSideAndOnceStoppedStaysOut()
    {
        Begin();
        var enemy = AddEnemy(5, Ahead);
        var pool = TestEffects.StartPool(new ManualFightTime());
        var pairing = PlayersPairingEffectData.Between(Players, SelfId, 5, followsTarget: true)!;
        var laser = pool.Attach(SniperLaser, pairing.SourcePoint, pairing);
        var (beam, impact) = (laser.Object.Find("Beam")!, laser.Object.Find("Particles")!);
        // Keeps the position as it was at the start; the check after the target has moved relies
        // on this old value.
        var hit = pairing.TargetPoint.Position;
        Assert.Equal((true, true), (beam.ActiveSelf, impact.ActiveSelf));
        Assert.Equal(Vector3.Distance(pairing.SourcePoint.Position, hit), beam.Require<ParticleSystem>().Length, 3);
        Assert.Equal(hit, impact.Transform.Position);

        laser.Deactivate(instant: false);
        enemy.Actor!.Transform.Position += Vector3.Right * 3;
        Host.Frame();
        Assert.Equal((false, false), (beam.ActiveSelf, impact.ActiveSelf));
        // The target moved 3 to the right after the stop, yet the impact stays within 0.5 of its
        // old place: a stopped beam no longer follows.
        Assert.Equal(hit.X, impact.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void AnEffectThatJoinsTwoCarsIgnoresARecordThatIsNotTheirPairing()
    {
        Begin();
        var pool = TestEffects.StartPool(new ManualFightTime());
        var flare = new SceneObject("Flare").Transform;
        IVehicleFX[] kinds =
        [
            (IVehicleFX)pool.GetEffect(GatlingShot),
            (IVehicleFX)pool.GetEffect(SniperLaser),
            new FXLineRenderer(new LineRenderer(), flare) { AllyColor = Color.White, EnemyColor = Color.Black },
        ];

        // A room command may name any effect with any argument: a foreign one is no pairing, and no error.
        foreach (var kind in kinds)
        {
            // There is no assertion, because the test passes when none of the kinds throws on a
            // plain vector given in place of a pairing.
            kind.Init(GatlingShot, Vector3.One);
        }
    }

    [Fact]
    public void AWeaponEffectStopsOnceAndLeavesTheNextOnesGlowAlone()
    {
        Begin();
        AddEnemy(5, Behind * 3);
        // The enemy is the source and the own car the target, so the glow to watch is the one on
        // the own car's weapon.
        var pairing = PlayersPairingEffectData.Between(Players, 5, SelfId)!;
        var glow = Own.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>()
            .WeaponModel.ReducedImpactEffect!;
        // Builds the effect by hand and without sounds. Bind gives it its data before Activate and
        // Init switch the glow on.
        FXWeaponEffect Start()
        {
            World.Spawn(new SceneObject("Weakening").With(new FXWeaponEffect(), out var effect));
            effect.Bind(new FXPoolContainer(Map.EffectStorage[MuzzleGlow], sounds: null));
            effect.Activate();
            effect.Init(MuzzleGlow, pairing);
            return effect;
        }

        var first = Start();
        Assert.True(glow.ActiveSelf);
        first.Deactivate(instant: false);
        // The glow goes out at once, while the effect itself counts as fading for the length of
        // the sound fade.
        Assert.Equal((false, true), (glow.ActiveSelf, first.IsFading));
        Host.Advance(Map.SettingsData.soundSettings.fadeTime + 0.1f);
        Assert.False(first.IsFading);

        var second = Start();
        // The glow now belongs to the second effect. Stopping the first again must do nothing, or
        // it would put out a light that another effect still needs.
        first.Deactivate(instant: true);
        Assert.Equal((true, false), (glow.ActiveSelf, first.IsFading));
        second.Deactivate(instant: true);
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void TheHudShowsWhereHitsComeFromAndWarnsWhenTheCarIsNearlyWrecked()
    {
        Begin();
        // Straight to the left of the car, which gives the marker its 90 degrees and the border
        // its side 3.
        var enemy = AddEnemy(5, new Vector3(-30, 0, 0));
        var hud = World.Spawn(Widgets.ScreenRoot(
            "Hud", 0, HitFeedbackLayout.Build(out var feedback), CriticalDamageLayout.Build(out _)));
        var warning = hud.Find("CriticalDamage")!.GetInChildren<BorderGlowEffect>()!;
        var critical = hud.Add(new CriticalDamageWidget { CriticalDamageEffect = warning });
        feedback.Init(Camera.Main!, Players, hud.RectTransform);
        critical.Init(hud.RectTransform);
        LocalCarEvents.Created.Publish(Self);

        // Damage equal to the armour uses it up, so that the loop below can bring the health down
        // in steps of 50.
        Hit(Self, (short)Health.CurrentArmor, enemy);
        WaitUntil(() => World.Find<HitFeedbackWidget>() is not null);
        Assert.Equal(90, World.Find<HitFeedbackWidget>()!.Transform.LocalEulerAngles.Z, 2.0);
        Assert.Equal(3, Assert.Single(World.FindAll<BorderGlowEffect>()).Side);

        // Stops at a quarter of the full health or just below, and reads no live value: left is
        // lowered in step with the hits.
        for (var left = Health.CurrentHp; left > Health.MaxHp / 4; left -= 50)
        {
            Hit(Self, 50, enemy);
        }

        WaitUntil(() => warning.Object.ActiveSelf);
        Assert.Equal(3, World.FindAll<HitFeedbackWidget>().Count);

        // Exactly the critical share is no longer critical.
        Health.ChangePlayerParameters(30, 30, 100, 100);
        Assert.False(warning.Object.ActiveSelf);
        Health.ChangePlayerParameters(10, 15, 100, 100);
        Assert.True(warning.Object.ActiveSelf);
        // By now the hit markers have run out and the camera is back at its resting rotation, so
        // nothing of the hits is left on the view.
        Host.Advance(2.1f);
        Assert.Null(World.Find<HitFeedbackWidget>());
        Assert.Equal(Quaternion.Identity, Camera.Main!.Transform.LocalRotation);
        feedback.DeInit();
        critical.DeInit();
        Assert.False(warning.Object.ActiveSelf);
    }

    /// <summary>
    /// The samples sit mostly on the corners between quarters, where a wrong comparison would show.
    /// A corner belongs to the quarter that ends there as the bearing grows: 45 still gives 0, 135
    /// gives 3, -135 gives 2 and -45 gives 1.
    /// </summary>
    [Theory]
    [InlineData(45, 0)]
    [InlineData(-45, 1)]
    [InlineData(-135, 2)]
    [InlineData(180, 2)]
    [InlineData(135, 3)]
    public void EachQuarterOfTheViewHasItsBorder(float bearing, int border) =>
        Assert.Equal(border, HitFeedbackController.DirectionOf(bearing));

    /// <summary>
    /// Searches the whole world, so instances from the fight's own pool and from a test's pool are
    /// counted together.
    /// </summary>
    private static List<FXPoolEffect> Lent(int effectId) =>
        World.FindAll<FXPoolEffect>().FindAll(effect => effect.EffectId == effectId);
}
