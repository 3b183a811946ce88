using Skidova.Game.Combat;
using Skidova.Game.FightNet;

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
        Assert.Equal([far, near], Targets.AllTargets);
        Assert.Same(far, Targets.Target);

        AddBlock(Layers.Bushes, new Vector3(8, 0, 40), new Vector3(6, 20, 2));
        Host.Advance(0.2f);
        Assert.Same(near, Targets.Target);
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

        Assert.Equal(firesOnSight ? 0 : weapon.FireRate, times[1] - times[0], 0.03);
        Assert.Equal(weapon.FireRate, times[^1] - times[^2], 0.03);
        Assert.All(Hits, hit => Assert.True(hit is (5, > 0)));
        Assert.True(Host.AdvanceUntil(() => Self.Stat.Damage > 0));
    }

    [Fact]
    public void ACarThatRespawnsFacingItsLastTargetFiresAgain()
    {
        Begin();
        var enemy = AddEnemy(5, Ahead);
        Assert.True(Host.AdvanceUntil(() => Own.WeaponModule!.Firing));

        Hit(Self, 30_000, enemy);
        Spawn();

        Assert.True(Host.AdvanceUntil(() => Own.WeaponModule!.Firing, 1));
    }

    [Theory]
    [InlineData(20, -30)]
    [InlineData(50, -20)]
    [InlineData(80, -10)]
    [InlineData(99, -10)]
    public void DamageFallsOffBetweenTheNearAndTheFarDistance(float distance, float expected) => Assert.Equal(
        expected, DynamicModuleUtility.CalculateDamage(Vector3.Zero, Vector3.UnitZ * distance, 20, 80, -10, -30));

    [Fact]
    public void ACopysTurretFollowsTheStreamAndAStillTurretCostsThreeZeroBits()
    {
        Begin();

        // The room's own stream runs on the real clock, and would take the change before the test does.
        Own.PhotonViewSocket.Unplug();
        var enemy = AddEnemy(5, new Vector3(12, 0, 30));
        var own = Own.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        var copy = enemy.FightPlayerSystems!.DynamicModuleProcessor.RequireModule<DynamicWeaponVisualModule>();
        Host.Advance(1);
        var stream = new PhotonBitStream();

        own.NetworkSerialize(stream, default);
        own.NetworkSerialize(stream, default);
        stream.FlushToStream(new());
        copy.NetworkDeserialize(stream, default);
        Host.Advance(1);

        Assert.Equal(0u, stream.RecieveNext(32));
        Assert.Equal(21.8, own.WeaponModel.BoxAnchor.LocalEulerAngles.Y, 1.0);
        Assert.Equal(21.8, copy.WeaponModel.BoxAnchor.LocalEulerAngles.Y, 1.0);
    }
}
