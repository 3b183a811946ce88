using Skidova.Game.Combat;
using Skidova.Game.Match;

namespace Skidova.Game.Tests;

/// <summary>The charges, cooldowns and effects of abilities.</summary>
public sealed class AbilityTests : CombatTest
{
    public static TheoryData<int> Cars => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryAbilityOfACarBecomesAvailableAndDoesSomething(int carId)
    {
        Begin(carId);
        var enemy = AddEnemy(5, Ahead);
        foreach (var ability in Own.AbilitiesController!.RegisteredAbilities)
        {
            var watcher = Own.AbilitiesActivationSystem.GetWatcherForAbility(ability)!;
            Assert.True(Host.AdvanceUntil(() => watcher.Available), ability.ImpactData.humanReadableId);
            Hit(Self, 100, enemy);
            var before = Trace();

            ability.Use();
            Assert.False(watcher.Available);
            WaitUntil(() => Trace() > before + 1);
        }

        Host.Advance(8);
        WaitForEchoes();

        // The ability's own impact counts for one, and whatever comes of it for more.
        int Trace() => SentImpacts.Count + SentBuffs + SentImpactHits;
    }

    [Fact]
    public void ChargesAreSpentAgainAfterEveryFullRecharge()
    {
        Begin();
        var (nitro, watcher) = Slot(1);
        var charges = watcher.GetBlocker<ChargesAbilityBlocker>()!;

        for (var round = 0; round < 3; round++)
        {
            Assert.True(Host.AdvanceUntil(() => charges.AtFullCharge));
            nitro.Use();

            Assert.Equal(charges.MaxCharges - charges.ChargesPerUsage, charges.CurrentCharges, 0.01);
            Assert.Equal(Clock.Now, Saved(1).StartRecoveryTime, 0.01);
        }
    }

    [Fact]
    public void ACooldownHoldsBackTheOthersBrieflyOutlivesADeathAndEndsWithARefill()
    {
        Begin();
        var (overdrive, watcher) = Slot(2);
        var other = Slot(3).Watcher;

        overdrive.Use();
        Assert.False(other.Available);
        Host.Advance(Map.FightSettingsData.globalCooldown + 0.2f);
        Assert.True(other.Available);
        Assert.True(FightNet.RoomCustomProperties.HasProp("#aa2003"));

        Hit(Self, 30_000, Self);
        Spawn();
        Assert.Equal(Saved(2).FinishCooldownTime, watcher.GetBlocker<CooldownAbilityBlocker>()!.CooldownFinishTime);
        Assert.Equal(AbilityBlockerType.Cooldown, watcher.GetPrioritizedBlocker()?.Type);

        AddBuff(Self, "jammed", 1);
        Own.AbilitiesActivationSystem.RefillAbilities();
        Assert.Equal(AbilityBlockerType.Silence, watcher.GetPrioritizedBlocker()?.Type);
        Host.Advance(1.2f);
        Assert.True(watcher.Available);
    }

    [Fact]
    public void OnlyTheOwnersKillsRechargeHisAbility()
    {
        Begin(carId: 5);
        var (bomb, watcher) = Slot(1);
        var charges = watcher.GetBlocker<ChargesAbilityBlocker>()!;
        bomb.Use();
        var before = charges.CurrentCharges;

        Bus<FragCountedEvent>().Publish(new(VictimId: 5, KillerId: 6));
        Bus<FragCountedEvent>().Publish(new(VictimId: 5, KillerId: SelfId));

        Assert.Equal(before + 0.5, Saved(1).StartRecoveryCharge, 0.001);
    }

    private (DynamicAbility Ability, AbilityActivationWatcher Watcher) Slot(int index)
    {
        var ability = Own.AbilitiesController!.RegisteredAbilities[index - 1];
        return (ability, Own.AbilitiesActivationSystem.GetWatcherForAbility(ability)!);
    }

    private AbilityRecoveryDataItem Saved(int index) =>
        Model.GetSubModel<AbilitiesRecoveryDataModel>().GetAbilityRecoveryData(SelfId, 0, index)!;
}
