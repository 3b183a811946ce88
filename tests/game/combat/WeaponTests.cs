/*
 * Puts the own car and enemies into a running match and checks how targets are picked, when shots
 * fall and what a hit reports. Most tests call Begin, add enemies, advance the host's clock and
 * then read events or state that the weapon modules left behind. Others drive a single piece by
 * hand, such as the Gatling mechanism, the barrel model or the turret's bit stream. Handlers are
 * attached before the enemy appears, because a weapon may fire as soon as it has a target.
 */
using System.Text;
using Skidova.Game.Combat;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Modes;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>Picking targets and firing at them.</summary>
public sealed class WeaponTests : CombatTest
{
    [Fact]
    public void TheTargetIsTheNearestEnemyInSightAndIsKeptWhileHeStaysSo()
    {
        Begin();
        AddEnemy(4, new Vector3(0, 0, -20));
        AddEnemy(5, new Vector3(0, 0, 200));
        var far = AddEnemy(6, new Vector3(10, 0, 50));
        Host.Advance(0.2f);
        var near = AddEnemy(7, new Vector3(-6, 0, 25));
        Host.Advance(0.2f);
        // The enemies at z = -20 and z = 200 do not make the list. The nearer car has joined it,
        // yet the target stays, since a target still in sight is not given up for a closer one.
        Assert.Equal([far, near], Targets.AllTargets);
        Assert.Same(far, Targets.Target);

        // The line from the origin to the far car at (10, 50) passes through (8, 40), the middle
        // of the bush. The near car at x = -6 stays in the open, so the target has to change.
        AddBlock(Layers.Bushes, new Vector3(8, 0, 40), new Vector3(6, 20, 2));
        Host.Advance(0.2f);
        Assert.Same(near, Targets.Target);
    }

    [Fact]
    public void OfTwoEnemiesAsNearTheOneEarlierInTheListIsChosen()
    {
        Begin();
        // Both cars are the square root of 6 * 6 + 25 * 25 away, about 25.7. The higher id is
        // added first, so a choice by lowest id would fail.
        var first = AddEnemy(7, new Vector3(-6, 0, 25));
        AddEnemy(6, new Vector3(6, 0, 25));

        // The first was chosen alone; now both are there at the next search.
        Targets.Target = null;
        Host.Advance(0.2f);

        Assert.Same(first, Targets.Target);
    }

    /// <summary>
    /// The chance starts at the base, grows by the bonus with each miss and returns to the base
    /// after a hit. From -1 with a bonus of 1 it runs -1, 0, 1: two misses, then a certain hit.
    /// Whole numbers keep luck out of the result.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "MHMHMHM")]
    [InlineData(-1, 1, "MMHMMHMMH")]
    [InlineData(1, 0, "HHHH")]
    public void EveryMissMakesTheNextShotLikelierToHitUntilOneHits(float baseChance, float bonus, string expected)
    {
        Begin();
        var mechanism = new GatlingFireMechanism(Own.DynamicModuleProcessor.GetSystem<DynamicWeaponAimSystem>()!);
        // The fire rate is the time between shots, so a millionth of a second lets the loop below
        // reach the expected count without advancing the host.
        mechanism.Init(baseChance, bonus, fireRate: 1e-6f);
        var shots = new StringBuilder();
        mechanism.TargetHit += _ => shots.Append('H');
        mechanism.TargetMiss += _ => shots.Append('M');
        AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => shots.Length > 0));

        while (shots.Length < expected.Length)
        {
            mechanism.Update();
        }

        Assert.Equal(expected, shots.ToString());
    }

    /// <summary>
    /// With a critical chance of 0 the changes arrive as set. With 1 every hit is critical and the
    /// multiplier of 5 applies: -30 * 5 = -150 health and -20 * 5 = -100 armor.
    /// </summary>
    [Theory]
    [InlineData(0, -30, -20)]
    [InlineData(1, -150, -100)]
    public void AHitSendsTheNegatedChangesAndACriticalOneMultipliesThem(float chance, float health, float armor)
    {
        Begin();
        var heap = Own.ModificatorHeap;
        (string, float)[] values =
        [
            ("FireMaxDamage", -30), ("FireMaxArmorDamage", -20), ("FireNearDistance", 100), ("FireFarDistance", 200),
            ("FireCriticalChance", chance), ("FireCriticalChanceMultiplier", 5),
        ];
        // The values are in place before an enemy appears, so no shot is fired with the car's own
        // figures.
        Array.ForEach(values, value => heap.SetModificator(value.Item1, value.Item2));
        heap.TriggerHeapChange();
        List<(int, float, float)> reported = [];
        List<int> published = [];
        Own.WeaponModule!.TargetHit += (target, healthChange, armorChange) =>
            reported.Add((target, healthChange, armorChange));
        Bus<WeaponDamageInflictedEvent>().Subscribe(hit => published.Add(hit.Damage));

        AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => reported.Count > 2));

        // One hit has to show up once in each of three places: the weapon's own event, the bus and
        // the hits sent to the others.
        Assert.Equal([reported.Count, reported.Count], [published.Count, SentHits.Count]);
        Assert.All(reported, hit => Assert.Equal((5, health, armor), hit));
        // The bus carries the sum of both changes with its minus sign, such as -50 for -30 and
        // -20. The sent hits carry health and armor apart, as positive whole numbers.
        Assert.All(published, damage => Assert.Equal((int)(health + armor), damage));
        var weaponId = Own.WeaponModule.ModuleId;
        Assert.All(SentHits, hit => Assert.Equal((5, SelfId, weaponId, (int)-health, (int)-armor, chance > 0), hit));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void AWeaponFiresAtItsRateAndOnlyTheSniperChargesItsFirstShot(int carId, bool firesOnSight)
    {
        Begin(carId);
        var weapon = Own.WeaponModule!;
        List<float> times = [];
        weapon.FireSequenceBegin += _ => times.Add(Time.Now);
        weapon.ShotMade += _ => times.Add(Time.Now);

        AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => times.Count > 8));

        // The first entry is the start of the fire sequence and the second is the first shot. Car
        // 0 shoots at once, while car 2 first waits one full interval. The last two entries are
        // both shots, so their gap is the plain interval.
        Assert.Equal(firesOnSight ? 0 : weapon.FireRate, times[1] - times[0], 0.03);
        Assert.Equal(weapon.FireRate, times[^1] - times[^2], 0.03);
        Assert.All(Hits, hit => Assert.True(hit is (5, > 0)));
        // The player's damage statistic may lag behind the hits, so it is waited for and not read
        // at once.
        Assert.True(Host.AdvanceUntil(() => Self.Stat.Damage > 0));
    }

    [Fact]
    public void ACarThatRespawnsFacingItsLastTargetFiresAgain()
    {
        Begin();
        var enemy = AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => Own.WeaponModule!.Firing));

        // The enemy stays where it was, so the new life meets the very target that the old one
        // ended with. A weapon that starts only on a change of target would remain idle here.
        Hit(Self, 30_000, enemy);
        Spawn();

        Assert.True(Host.AdvanceUntil(() => Own.WeaponModule!.Firing, 1));
    }

    [Fact]
    public void ASnipersChargeDrainsWithoutATargetAndDoesNotFire()
    {
        Begin(carId: 2);
        var weapon = Own.WeaponModule!;
        var shots = 0;
        weapon.ShotMade += _ => shots++;
        var enemy = AddEnemy(5, Ahead);
        // Stops late in the charge but before it is full, so that there is much to drain and no
        // shot has been made yet.
        Assert.True(Host.AdvanceUntil(() => weapon.FireRatio > 0.8f));

        enemy.Actor!.Transform.Position = Behind * 5;
        Assert.True(Host.AdvanceUntil(() => !weapon.Firing));
        var charged = weapon.FireRatio;
        Host.Advance(0.5f);

        // The ratio falls linearly from 1 to 0 in the discharge time, so half a second takes half
        // of the amount per second. The charge is read again after firing has stopped, because it
        // may have changed since 0.8.
        var drainPerSecond = 1 / Map.SettingsData.commonSettings.timeNeededToDischargeAim;
        Assert.Equal(charged - (0.5f * drainPerSecond), weapon.FireRatio, 0.05);
        Host.Advance(2);
        // Draining may overshoot zero a little, and the range allows for that.
        Assert.InRange(weapon.FireRatio, -0.05f, 0);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void TheOwnBarrelKeepsWithinItsLimitsWhileACopyShowsWhatItIsSent()
    {
        Begin();
        var own = Own.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>().WeaponModel;
        var copy = AddEnemy(5).FightPlayerSystems!.DynamicModuleProcessor
            .RequireModule<DynamicWeaponVisualModule>().WeaponModel;
        // The copy gets limits of 0 and 0, which would hold it level if they applied to it. Its 45
        // degrees below therefore prove that a clone ignores them.
        own.Init(isClone: false, 15, -15);
        copy.Init(isClone: true, 0, 0);
        List<float> pitches = [];

        foreach (var height in new[] { 1f, -1f })
        {
            // Equal height and depth ask for 45 degrees, well past the own limit of 15.
            own.SetDirection(Vector3.Normalize(new Vector3(0, height, 1)));
            copy.SetDirection(Vector3.Normalize(new Vector3(0, height, 1)));
            // The barrel may need many updates to arrive, so it is given 200 before its angle is
            // read.
            for (var frame = 0; frame < 200; frame++)
            {
                own.DoUpdate();
                copy.DoUpdate();
            }

            pitches.AddRange(own.BarAnchor.LocalEulerAngles.X, copy.BarAnchor.LocalEulerAngles.X);
        }

        // Angles grow downwards, so 345 is 15 degrees up.
        Assert.Equal([345, 315, 15, 45], pitches.ConvertAll(MathF.Round));
    }

    /// <summary>
    /// The near distance is 20 with -30 and the far one 80 with -10, linear between them. At 50,
    /// half of the way is done: -30 + 0.5 * 20 = -20. Beyond 80 the far value holds.
    /// </summary>
    [Theory]
    [InlineData(20, -30)]
    [InlineData(50, -20)]
    [InlineData(80, -10)]
    [InlineData(99, -10)]
    public void DamageFallsOffBetweenTheNearAndTheFarDistance(float distance, float expected) => Assert.Equal(
        expected, DynamicModuleUtility.CalculateDamage(Vector3.Zero, Vector3.UnitZ * distance, 20, 80, -10, -30));

    [Theory]
    [InlineData("destroyed")]
    [InlineData("reset")]
    public void ATargetFoundAgainAfterItsDeathOrAResetStartsItsTimeUnderFireFromZero(string between)
    {
        Begin();
        var statistics = Own.DynamicModuleProcessor.GetSystem<DynamicStatisticsSystem>()!;
        var enemy = AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => statistics.CurrentTargetLifeTime > 1));
        // Out of the weapon's sight the firing ends, but the enemy is still alive and can be
        // brought back as the same target.
        enemy.Actor!.Transform.SetPose(Behind, Quaternion.Identity);
        Assert.True(Host.AdvanceUntil(() => !Own.WeaponModule!.Firing));

        if (between == "destroyed")
        {
            // The event is published by hand, so the statistics hear of a death while the car
            // itself remains to be found again.
            Bus<PlayerActorDestroyedEvent>().Publish(new(enemy.FightId, SelfId, 0, Behind));
        }
        else
        {
            statistics.ResetStatistics();
        }

        enemy.Actor.Transform.SetPose(Ahead, Quaternion.Identity);
        Assert.True(Host.AdvanceUntil(() => statistics.CurrentTargetLifeTime > 0));
        // The time had passed 1 before the break, so a value of at most 0.5 shows that it began
        // anew and did not go on.
        Assert.InRange(statistics.CurrentTargetLifeTime, 0, 0.5f);
    }

    [Fact]
    public void BattleAnalyticsCountHalfOfTheDamageThatTheWeaponDeals()
    {
        Begin();
        var portals = new PortalZonesController(new LevelSettings(), Players, Controllers, cameraController: null!);
        var analytics = new BattleAnalyticController(
            null, portals, Players, Model.GetSubModel<MatchLifetimeStateModel>(), null, Timeline,
            Map.GameMapsStorage[0], new KVTSystem(), new NoScores(), this);
        // Counting is framed by these two calls: the match is ready before the first shot, and
        // stopped before the total is read.
        analytics.HandleMatchReady();
        List<float> dealt = [];
        Own.WeaponModule!.TargetHit += (_, health, armor) => dealt.Add(-(health + armor));
        AddEnemy(5, Ahead);

        Assert.True(Host.AdvanceUntil(() => dealt.Count >= 3));
        analytics.HandleMatchStopped();

        Assert.All(dealt, damage => Assert.True(damage > 0));
        // Each hit is halved and cut to a whole number before it is added. Two hits of 25 give 12
        // + 12 = 24, not 25, so the halves may not be summed first.
        Assert.Equal(dealt.Sum(damage => (int)(damage * 0.5f)), analytics.PlayerAnalyticData.damageDone);
    }

    [Fact]
    public void ACopysTurretFollowsTheStreamAndAStillTurretCostsThreeZeroBits()
    {
        Begin();

        // The room's own stream runs on the real clock, and would take the change before the test does.
        Own.PhotonViewSocket.Unplug();
        // The turret has to turn by the arc tangent of 12 / 30, which is 21.8 degrees.
        var enemy = AddEnemy(5, new Vector3(12, 0, 30));
        var own = Own.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        var copy = enemy.FightPlayerSystems!.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        Host.Advance(1);
        var stream = new PhotonBitStream();

        // The first call writes the turn and the second finds nothing new. The copy reads the
        // first message, so what remains in the stream is the second one: three zero flags and
        // nothing set after them.
        own.NetworkSerialize(stream, default);
        own.NetworkSerialize(stream, default);
        stream.FlushToStream(new());
        copy.NetworkDeserialize(stream, default);
        Host.Advance(1);

        Assert.Equal(0u, stream.RecieveNext(32));
        Assert.Equal(21.8, own.WeaponModel.BoxAnchor.LocalEulerAngles.Y, 1.0);
        Assert.Equal(21.8, copy.WeaponModel.BoxAnchor.LocalEulerAngles.Y, 1.0);
    }

    [Fact]
    public void ATurretSendsOnlyTheAxesThatMovedInNineTenAndTenBits()
    {
        Begin();
        Own.PhotonViewSocket.Unplug();
        var copy = AddEnemy(5).FightPlayerSystems!.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();

        // These are the smallest and largest values that fit the widths, so a field one bit too
        // narrow would show. The turret then sends on what it has received.
        Receive(copy, 511, 0, 1023);
        // A flag of one bit goes before each value. The y axis is flagged although its value is 0,
        // so a zero is not taken for an unmoved axis.
        Assert.Equal([1u, 511, 1, 0, 1, 1023], Sent(copy, 1, 9, 1, 10, 1, 10));
        Assert.Equal([0u, 0, 0, 0], Sent(copy, 1, 1, 1, 32));

        // Now y alone changes, so x and z cost one zero flag each. The closing 32 bits check that
        // nothing follows.
        Receive(copy, null, 512, null);
        Assert.Equal([0u, 1, 512, 0, 0], Sent(copy, 1, 1, 10, 1, 32));
    }

    /// <summary>
    /// Writes a message as a turret would send it and lets the given turret read it. A null axis
    /// becomes a lone zero flag, and a value follows its flag in 9 bits for x or 10 for y and z.
    /// </summary>
    private static void Receive(DynamicWeaponVisualModule turret, uint? x, uint? y, uint? z)
    {
        var stream = new PhotonBitStream();
        foreach (var (value, bits) in new[] { (x, 9), (y, 10), (z, 10) })
        {
            stream.SendNext(value is null ? 0u : 1u, 1);
            if (value is { } q)
            {
                stream.SendNext(q, bits);
            }
        }

        stream.FlushToStream(new());
        turret.NetworkDeserialize(stream, default);
    }

    /// <summary>
    /// Lets the turret write one message and cuts it into fields of the given widths, in order.
    /// Each call takes up the pending change, so a second call reports what has moved since the
    /// first.
    /// </summary>
    private static uint[] Sent(DynamicWeaponVisualModule turret, params int[] widths)
    {
        var stream = new PhotonBitStream();
        turret.NetworkSerialize(stream, default);
        stream.FlushToStream(new());
        return Array.ConvertAll(widths, stream.RecieveNext);
    }

    private sealed class NoScores : IBattleAnalyticScoreSource
    {
        public int GetTeamScore(bool allyTeam) => 0;
    }
}
