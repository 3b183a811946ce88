/*
 * Puts buffs on the own car in a running fight and checks what they change and which impacts they
 * set off. Each test calls Begin, adds buffs or applies impacts, and then compares the car's buff
 * list and modificators with what was recorded in SentImpacts, SentBuffs and Hits. Expected damage
 * and ids are read from the content records, so a change of balance there need not break the
 * tests.
 */
using Skidova.Content;
using Skidova.Game.Combat;

namespace Skidova.Game.Tests;

/// <summary>Stacking and removing buffs, and the impacts they set off.</summary>
public sealed class BuffTests : CombatTest
{
    [Fact]
    public void ABuffStacksUpToItsLimitAndTakesItsChangeAwayWhenItEnds()
    {
        Begin();
        var plain = Value("FireMaxDamage");
        // This is the share one stack takes away, and shares add up: a modificator of 0.9 gives
        // 0.1 per stack, so two stacks leave 0.8 and not 0.81.
        var each = 1 - Buff("poisoned").moduleBuffParameters[0].modificatorValue;

        // The third add repeats 2 because the limit is reached. Each buff lasts 2 seconds and 1.5
        // pass per round, so it survives only because every add restarts its time.
        foreach (var stack in new[] { 1, 2, 2 })
        {
            AddBuff(Self, "poisoned", 2);
            Host.Advance(1.5f);
            Assert.Equal(plain * (1 - (each * stack)), Value("FireMaxDamage"), 0.001);
        }

        Host.Advance(1);
        Assert.Empty(Own.BuffsController.Buffs);
        Assert.Equal(plain, Value("FireMaxDamage"));
    }

    [Fact]
    public void ABuffThatACarGivesItselfNamesItsOwnPlayerAsTheGiverHereAndToTheOthers()
    {
        Begin();

        AddBuff(Self, "overdrive", 5);

        Assert.Equal((Buff("overdrive").id, SelfId), SentBuffs[^1]);
        Assert.Equal(SelfId, Assert.Single(Own.BuffsController.Buffs).Impacter);
    }

    [Fact]
    public void BuffsDroppedAtDeathNeitherGoOffNorReactInTheNextLife()
    {
        Begin();
        var enemy = AddEnemy(5, Ahead);
        Array.ForEach(["venomRounds", "bloodthirst", "timeBomb"], name => AddBuff(Self, name, 100));
        // Both reactions must be seen in this life first; otherwise their absence in the next
        // would prove nothing.
        Assert.True(Host.AdvanceUntil(() => SentImpacts.Contains("leech") && SentImpacts.Contains("venomBite")));
        SentImpacts.Clear();

        Hit(Self, 30_000, enemy);
        Spawn();
        Hits.Clear();
        // Several new hits are awaited, so a buff that still reacted to hits would have had its
        // chance to show.
        Assert.True(Host.AdvanceUntil(() => Hits.Count > 3));

        Assert.Empty(SentImpacts.Intersect(["leech", "venomBite", "timeBombBlast"]));
    }

    [Fact]
    public void ADelayedImpactGoesOffOnceEvenIfItsBuffIsRemovedTwice()
    {
        Begin();
        AddBuff(Self, "timeBomb", 100);

        // The second removal follows at once, with no time passing between, and must not set off
        // another blast.
        Own.PlayerRemoteController.RemoteRemoveBuff(Buff("timeBomb").id);
        Own.PlayerRemoteController.RemoteRemoveBuff(Buff("timeBomb").id);

        Assert.Equal(["timeBombBlast"], SentImpacts);
        WaitUntil(() => Health.CurrentArmor < Health.MaxArmor);
    }

    [Fact]
    public void AnImmuneCarDoesNotShieldTheOthersFromAnAreaImpact()
    {
        Begin();
        // The immune car is still hit, but for 0. The car beside it takes the full damage, and the
        // third, three times as far behind, is out of reach.
        AddEnemy(5, Behind).FightPlayerSystems!.DamageModule.SetImmune(true);
        AddEnemy(6, Behind with { X = 8 });
        AddEnemy(7, Behind * 3);

        Own.ImpactsController.ApplyImpact(Impact("shockwave"), new(SelfId));

        Assert.Equal([(5, 0), (6, Impact("shockwave").modificators["shockwaveDamage"])], Hits);
        Assert.Equal([5, 6], SentHits.ConvertAll(hit => hit.Item1));
    }

    [Theory]
    [InlineData(SelfId, "overdrive")]
    [InlineData(5, "tarred")]
    public void APurgeStripsBadBuffsForAnAllyAndGoodOnesForAnEnemy(int impacterId, string survivor)
    {
        Begin();
        AddEnemy(5);
        AddBuff(Self, "overdrive", 100);
        AddBuff(Self, "tarred", 100);

        Own.ImpactsController.ApplyImpact(Impact("purge"), new(impacterId));
        // A removed buff leaves the list only at a later update, so the list is read after a short
        // wait.
        Host.Advance(0.1f);

        Assert.Equal(survivor, Assert.Single(Own.BuffsController.Buffs).BuffData.humanReadableId);
    }

    private float Value(string name) => Own.ModificatorHeap.GetModificatorValue(name, 0);
}
