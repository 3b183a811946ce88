/*
 * Checks how damage, healing, impacts and buffs change the own car, what the other players are
 * told about it, and how a copy of another car differs. Each test calls Begin, brings in enemies
 * where it needs them, and acts through Hit, the remote controller or another client's raw events.
 * The results are read from Health, from the players' statistics and from the lists that
 * CombatTest fills on every send. Tests that depend on timing advance the host, which moves the
 * fight clock too.
 */
using Skidova.Game.Combat;
using Skidova.Game.FightNet;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>Armour, health and kills, on the own car and on its copies.</summary>
public sealed class DamageTests : CombatTest
{
    /// <summary>
    /// What armour cannot absorb reaches health as a share of the hit. With 30 armour against an
    /// armour hit of 60, half is absorbed, so half of the health hit of 40 gets through and 100
    /// becomes 80. An armour hit of 0 leaves nothing over, so health stays at 100. Healing runs the
    /// other way: of 50, health takes 20 to reach 100, and the remaining 30 lifts armour from 10 to
    /// 40.
    /// </summary>
    [Fact]
    public void ArmourTakesHitsFirstAndHealingFillsHealthFirst()
    {
        Begin();
        (float Health, float Armor, short HealthHit, short ArmorHit, (float, float) Expected)[] cases =
        [
            (100, 100, 40, 60, (100, 40)),
            (100, 30, 40, 60, (80, 0)),
            (100, 0, 40, 60, (60, 0)),
            (100, 0, 40, 0, (100, 0)),
            (80, 10, -50, -50, (100, 40)),
        ];
        foreach (var (health, armor, healthHit, armorHit, expected) in cases)
        {
            // Armour comes before health in this call, the reverse of the order in the cases.
            Health.ChangePlayerParameters(armor, health, 100, 100);
            Own.PlayerRemoteController.RemoteDamage(new() { HealthDamage = healthHit, ArmorDamage = armorHit });
            Assert.Equal(expected, (Health.CurrentHp, Health.CurrentArmor));
        }
    }

    [Fact]
    public void OnlyTheHitThatTakesTheLastHealthKillsAndItCreditsTheKillerAndTheAssist()
    {
        Begin();
        var killer = AddEnemy(5);
        var helper = AddEnemy(6);
        var grazer = AddEnemy(7);
        // These two hits only build up the record of who did damage: 600 earns the helper an
        // assist and 10 earns the grazer none. Setting the parameters afterwards does not wipe
        // that record.
        Hit(Self, 600, helper);
        Hit(Self, 10, grazer);
        Health.ChangePlayerParameters(0, 100, 500, 900);

        Hit(Self, 60, killer);
        Assert.True(Self.HasActor);
        Assert.Equal(40, Health.CurrentHp);

        // The first 60 left 40 health, so this one goes past zero and kills.
        Hit(Self, 60, killer);
        Assert.False(Self.HasActor);
        // Death also takes the player's entry out of the shared parameters model.
        Assert.Null(Model.GetSubModel<PlayerParametersModel>().GetParametersByPlayer(SelfId));
        Assert.Equal((1, 1), (Self.Stat.Deaths, killer.Stat.Kills));
        Assert.Equal((0, 1, 0), (killer.Stat.Assists, helper.Stat.Assists, grazer.Stat.Assists));

        // The respawned car starts from its own maximum values, not from the numbers set above.
        Spawn();
        Assert.Equal((Health.MaxHp, Health.MaxArmor), (Health.CurrentHp, Health.CurrentArmor));

        // A car that wrecks itself dies again, and nobody is credited with a kill, least of all its driver.
        Own.PlayerRemoteController.Destruct(new DamageInfoNet { CauserId = Self.FightId, WeaponId = -1 });
        Assert.False(Self.HasActor);
        Assert.Equal((2, 0, 1), (Self.Stat.Deaths, Self.Stat.Kills, killer.Stat.Kills));
    }

    /// <summary>
    /// The hit of 30,000 is reported as 2,000, since the copy has only 1,000 health and 1,000
    /// armour to lose. Its own health still reads 1,000 and it stays alive, because a copy's values
    /// come from the client that owns it.
    /// </summary>
    [Fact]
    public void ACopyReportsAHitButIsNeverChangedByIt()
    {
        Begin();
        var enemy = AddEnemy(5);

        Hit(enemy, 30_000, Self);

        Assert.Equal([(5, 2000f)], Hits);
        Assert.True(enemy.HasActor);
        Assert.Equal(1000, enemy.FightPlayerSystems.DamageModule.CurrentHp);
    }

    /// <summary>
    /// At 45 smoke starts and at 35 nothing new is sent. At 20 smoke goes off and fire comes on,
    /// which makes three switches; 10 adds none, and at 90 the fire goes off as the fourth.
    /// </summary>
    [Fact]
    public void TheOthersSeeADamagedCarSmokeAndThenBurnInstead()
    {
        const int smoke = 60;
        const int fire = 61;
        Begin();

        // Each bound of a band belongs to it, and the lower band wins where two meet.
        List<int> sentAfterEach = [];
        foreach (var percent in new[] { 45, 35, 20, 10, 90 })
        {
            Health.ChangePlayerParameters(percent, percent, 100, 100);
            // The switches follow from an update, so a short step is needed before counting.
            Host.Advance(0.1f);
            sentAfterEach.Add(SentSwitches.Count);
        }

        Assert.Equal([(smoke, true), (smoke, false), (fire, true), (fire, false)], SentSwitches);
        Assert.Equal([1, 1, 3, 3, 4], sentAfterEach);
    }

    [Fact]
    public void OnlyACarRespawnedDuringTheMatchFallsInThroughAPortalThatTheOthersSee()
    {
        const int portal = 21;
        const int trail = 47;
        const int tyreMarks = 22;
        int[] watched = [portal, trail, tyreMarks];
        Begin();
        Assert.Empty(SentEffects.Intersect(watched));

        // The spawn in Begin happened before this phase and sent none of the watched effects, so
        // the phase and the respawn are what the test adds.
        TestTrack.SetPhase(Timeline, MatchTimelineState.Started);
        Hit(Self, 30_000, AddEnemy(5));
        Spawn();
        // Leaves time for the trail to be switched off again, which is its second entry below.
        Host.Advance(1);

        Assert.Equal([portal, trail, trail], SentEffects.Where(watched.Contains));
        Assert.Equal([(trail, true), (trail, false)], SentSwitches.Where(effect => effect.EffectId == trail));
    }

    /// <summary>
    /// The bad events are sent between and before the good ones. Events keep their order, so once
    /// the heal of -50 has arrived, the unknown buff 999 and the hit on player 9 have been dealt
    /// with too.
    /// </summary>
    [Fact]
    public void AnotherClientsHitsAndHealsArriveAndUnknownIdsAreDropped()
    {
        Begin();
        var other = EnterOther(5);
        PhotonMemorySerialization.RegisterSerializationFunctions(other.Client.PayloadTypes, null);
        // One command is reused for all three hits; Init overwrites it and Send writes it into
        // fresh bytes each time.
        var hit = new PhotonChangeTargetHpCommand();
        List<float> taken = [];
        Health.Damaged += info => taken.Add(info.ArmorDamage);

        Send(
            NetworkEvents.AddBuffEventCode,
            new PhotonAddBuffCommand { TargetId = SelfId, ActivatorId = 5, BuffId = 999, BuffTime = 1 });
        foreach (var (target, amount) in new[] { (SelfId, 200), (9, 70), (SelfId, -50) })
        {
            hit.Init(target, 5, DynamicDamageModule.DefaultWeaponId, amount, amount, false);
            Send(NetworkEvents.DamageEventCode, hit);
        }

        WaitUntil(() => taken.Count == 2);
        Assert.Equal([200, -50], taken);
        Assert.Empty(Own.BuffsController.Buffs);

        void Send(byte code, FightCommand command)
        {
            var bytes = new byte[command.GetSizeInBytes()];
            command.Serialize(bytes);
            other.Client.RaiseEvent(code, new ReadOnlyMemory<byte>(bytes), NetworkEvents.ToOthers);
        }
    }

    /// <summary>
    /// Nearness to zero decides, whatever the sign: 0.00005 either way is left out, 0.5 either way
    /// is sent unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.00005f, null)]
    [InlineData(-0.00005f, null)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.5f, -0.5f)]
    public void AnImpactCarriesItsAdditionalValueOnlyWhenItIsClearOfZero(float additional, float? sent)
    {
        Begin();
        // Begin clears only the names of the impacts, so the values from the spawn are dropped
        // here.
        SentImpactValues.Clear();
        Own.PlayerRemoteController.RemoteApplyImpact(Impact("nitro").id, new(SelfId, additional));
        Assert.Equal([sent], SentImpactValues);
    }

    /// <summary>
    /// A heal goes out as negative damage, so 300 becomes -300. 50,000 is first held to 32,767 and
    /// becomes -32,767, and -50,000 comes out as 32,767, the largest number a short can hold.
    /// </summary>
    [Fact]
    public void AHealthImpactIsHeldToSixteenBitsBeforeItsSignIsTurned()
    {
        Begin();
        SentImpactHealth.Clear();

        // The last one kills: a change of health that wrapped round would heal instead.
        foreach (var change in new[] { 300, 50_000, -50_000 })
        {
            // Written straight into the heap just before the impact is applied, since the impact
            // takes its amount from there.
            Own.ModificatorHeap.SetModificator("fieldRepairHeal", change);
            Own.ImpactsController.ApplyImpact(Impact("fieldRepair"), new(SelfId));
        }

        Assert.Equal([-300, -32_767, 32_767], SentImpactHealth);
        Assert.False(Self.HasActor);
    }

    /// <summary>
    /// The weapon hit of 101 costs only 50 armour under the buff, while the hit of 100 under the
    /// default weapon id costs its full 100; together that is 150.
    /// </summary>
    [Fact]
    public void ProtectionWeakensOnlyWeaponsAndArmourComesBackAfterAPause()
    {
        Begin();
        var enemy = AddEnemy(5);
        AddBuff(Self, "ironHide", 1);

        Hit(Self, 101, enemy);
        Hit(Self, 100, enemy, DynamicDamageModule.DefaultWeaponId);
        // Stops a tenth of a second before the pause ends, so no armour has come back yet.
        Host.Advance(Own.ModificatorHeap.GetModificatorValue("armorPreheatingPeriod", 0) - 0.1f);
        Assert.Equal(Health.MaxArmor - 150, Health.CurrentArmor);

        // Each tick gives back its percentage of the maximum.
        Assert.True(Host.AdvanceUntil(() => Health.CurrentArmor > Health.MaxArmor - 150));
        var tick = Health.MaxArmor * Own.ModificatorHeap.GetModificatorValue("armorHeatingAmount", 0) / 100;
        Assert.Equal(Health.MaxArmor - 150 + tick, Health.CurrentArmor, 0.01f);
        // Exact equality can be reached only because the last tick is cut off at the maximum.
        Assert.True(Host.AdvanceUntil(() => Health.CurrentArmor == Health.MaxArmor));
    }
}
