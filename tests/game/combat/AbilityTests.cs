/*
 * Drives a car's abilities through a running fight, and tests some of their parts by hand within
 * it. The fight tests use an ability from a slot, move Host forward and read its blockers through
 * the watcher, or its saved recovery data through the model. The others build a blocker, hub,
 * recharger, recoverer or activation system themselves and feed it clock times or bus events. Each
 * test calls Begin first, because the car, timeline and model it works on belong to that fight.
 */
using System.Runtime.CompilerServices;
using Skidova.Content;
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
            // The count is taken after the hit, so what the hit has already sent is not credited
            // to the ability.
            var before = Trace();

            ability.Use();
            Assert.False(watcher.Available);
            // The total has to grow by at least two: from 4, for example, 5 is not enough and 6
            // is.
            WaitUntil(() => Trace() > before + 1);
        }

        Host.Advance(8);
        WaitForEchoes();

        // The ability's own impact counts for one, and whatever comes of it for more.
        int Trace() => SentImpacts.Count + SentBuffs.Count + SentImpactHits;
    }

    [Fact]
    public void ChargesAreSpentAgainAfterEveryFullRecharge()
    {
        Begin();
        var (nitro, watcher) = Slot(1);
        var charges = watcher.GetBlocker<ChargesAbilityBlocker>()!;

        for (var round = 0; round < 3; round++)
        {
            // Waiting for a full charge, not just for availability, lets the assert below reckon
            // from MaxCharges in every round.
            Assert.True(Host.AdvanceUntil(() => charges.AtFullCharge));
            nitro.Use();

            Assert.Equal(charges.MaxCharges - charges.ChargesPerUsage, charges.CurrentCharges, 0.01);
            Assert.Equal(Clock.Now, Saved(1).StartRecoveryTime, 0.01);
        }

        // Part of a charge is not enough.
        nitro.Use();
        // The use above follows the third round's without a wait. After 3.5 seconds the charge has
        // begun to grow but does not yet cover one use, so Charges is the reason given.
        Host.Advance(3.5f);
        Assert.InRange(charges.CurrentCharges, 0.01f, charges.ChargesPerUsage - 0.01f);
        Assert.Equal(AbilityBlockerType.Charges, watcher.GetPrioritizedBlocker()?.Type);

        // Whether the button counts uses: only for two whole uses or more.
        var data = nitro.ImpactData.activationData;
        List<bool> multiple = [];
        // Whole uses are what count: 2 / 1.5 holds one, 3 / 1.5 holds two, 1 / 1 holds one. The
        // ability's own record is changed in place and keeps the last values, so this belongs at
        // the end of the test.
        foreach (var (max, perUse) in new[] { (2, 1.5f), (3, 1.5f), (1, 1) })
        {
            (data.MaxCharges, data.ChargesPerUsage) = (max, perUse);
            multiple.Add(nitro.CanHaveMultipleCharges);
        }

        Assert.Equal([false, true, false], multiple);
    }

    [Fact]
    public void ACooldownHoldsBackTheOthersBrieflyOutlivesADeathAndEndsWithARefill()
    {
        Begin();
        var (overdrive, watcher) = Slot(2);
        var other = Slot(3).Watcher;

        overdrive.Use();
        // Using slot 2 also blocks slot 3, but only for the global cooldown; the extra 0.2 seconds
        // below steps safely past its end.
        Assert.False(other.Available);
        Host.Advance(Map.FightSettingsData.globalCooldown + 0.2f);
        Assert.True(other.Available);
        Assert.True(FightNet.RoomCustomProperties.HasProp("#aa2003"));
        // This ability recovers by cooldown, so the charge fields of its saved record stay at
        // zero.
        Assert.Equal((0, 0), (Saved(2).StartRecoveryCharge, Saved(2).StartRecoveryTime));

        Hit(Self, 30_000, Self);
        Spawn();
        // The watcher fetched before the death still serves the new life, and its cooldown ends at
        // the very time that was saved, neither restarted nor cleared.
        Assert.Equal(Saved(2).FinishCooldownTime, watcher.GetBlocker<CooldownAbilityBlocker>()!.CooldownFinishTime);
        Assert.Equal(AbilityBlockerType.Cooldown, watcher.GetPrioritizedBlocker()?.Type);

        // The refill clears the cooldown but not the silence of the jammed buff, which is then the
        // reason named. The buff lasts 1 second, so after 1.2 nothing blocks the ability any more.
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

        // Both events name the same victim and differ only in the killer. If the first counted as
        // well, the saved charge would rise by 1 and not by 0.5.
        Bus<FragCountedEvent>().Publish(new(VictimId: 5, KillerId: 6));
        Bus<FragCountedEvent>().Publish(new(VictimId: 5, KillerId: SelfId));

        Assert.Equal(before + 0.5, Saved(1).StartRecoveryCharge, 0.001);
    }

    [Fact]
    public void AWindowIsLengthenedOnlyWhenItWouldEndSoonerAndEndsAtARefill()
    {
        Begin();
        // 500 is exact as a float, so the times below can be compared without a tolerance.
        var now = (float)(Clock.Now = 500);
        var window = new CooldownAbilityBlocker(Timeline, Slot(2).Ability);
        var saves = 0;
        window.SavablePropertiesChanged += () => saves++;
        // A new window already stands at zero, so setting it to zero is no change and asks for no
        // save.
        window.SetCooldown(0, 0);
        Assert.Equal(0, saves);
        (float Start, float Finish, float AtLeast, float Start2, float Finish2, bool Blocked)[] cases =
        [
            (now - 2, now + 8, 2, now - 2, now + 8, true),
            (now - 9, now + 1, 2, now - 9, now + 2, true),
            (now - 9, now - 1, 2, now, now + 2, true),
            (now - 9, now - 1, 0, now - 9, now - 1, false),
            (0, now + 5, -1, 0, now + 5, false),
        ];
        // With now at 500: a window ending at 508 outlasts the 2 seconds and stays; one ending at
        // 501 keeps its start and is stretched to 502; one that ended at 499 begins anew, from 500
        // to 502; asking for 0 seconds leaves an ended one alone. The last, which starts at 0,
        // does not block although its finish lies ahead.
        foreach (var (start, finish, atLeast, start2, finish2, blocked) in cases)
        {
            window.SetCooldown(start, finish);
            window.EnsureAtLeastThisMuchCooldown(atLeast);
            Assert.Equal((start2, finish2, blocked), State());
        }

        // Seven saves: one for each of the five SetCooldown calls, and one for each of the two
        // windows that were lengthened.
        Assert.Equal(cases.Length + 2, saves);
        window.SetCooldown(now - 1, now + 30);
        // A refill pulls the finish from 530 back to now and leaves the start where it was.
        window.Refill();
        Assert.Equal((now - 1, now, false), State());
        window.Refill();
        Assert.Equal(now, window.CooldownFinishTime);

        (float, float, bool) State() => (window.CooldownStartTime, window.CooldownFinishTime, window.IsBlocked());
    }

    [Fact]
    public void AHubNamesTheFirstReasonByPriorityAndTakesNoBlockerOnceStarted()
    {
        Begin();
        var hub = new AbilityBlockersHub();
        var silence = new SilenceAbilityBlocker();
        var cooldown = new CooldownAbilityBlocker(Timeline, Slot(2).Ability);
        var targets = Own.DynamicModuleProcessor.GetSystem<TargetCalculatorSystem>()!;
        var noTargets = new NoTargetsAbilityBlocker(targets, Impact("nitro"));
        // The blockers go in with the weakest first, the reverse of the priority asserted below,
        // so the order of adding cannot be what decides.
        Array.ForEach<AbilityBlocker>([noTargets, cooldown, silence], hub.AddAbilityBlocker);

        // Nobody has been looked for yet.
        Assert.Same(noTargets, hub.GetPrioritizedBlocker());
        cooldown.SetCooldown((float)Clock.Now - 1, (float)Clock.Now + 5);
        Assert.Same(cooldown, hub.GetPrioritizedBlocker());
        silence.Block();
        Assert.Same(silence, hub.GetPrioritizedBlocker());

        hub.Init();
        silence.Unblock();
        cooldown.Refill();
        // With the other two lifted, nothing is left only because noTargets, which blocked before
        // Init, no longer does.
        Assert.Null(hub.GetPrioritizedBlocker());
        // The hub is already initialized here, so the null check must come before the check for
        // late additions.
        Assert.Equal("blocker", Assert.Throws<ArgumentNullException>(() => hub.AddAbilityBlocker(null!)).ParamName);
        var late = Assert.Throws<InvalidOperationException>(() => hub.AddAbilityBlocker(new SilenceAbilityBlocker()));
        Assert.StartsWith(
            "All blockers should be added before hub Initialization. Invalid blocker addition: ", late.Message);
        hub.Deinit();
    }

    [Fact]
    public void ChargesGrowWithFightTimeUpToTheMaximumAndATinyChangeKeepsTheBaseTime()
    {
        Begin();
        var line = new Recharger(Timeline, Slot(1).Ability);
        var perSecond = Impact("nitro").activationData.Recoveries[0].Value;

        Assert.True(line.TryUpdateChargeRecoveryState(1, 100));
        // The base is charge 1 at time 100. A clock before it, at 90, takes nothing away, 106 adds
        // six seconds' worth, and 1000 stops at the maximum of 2.
        foreach (var (time, charge) in new[] { (90, 1), (106, 1 + (6 * perSecond)), (1000, 2) })
        {
            Clock.Now = time;
            Assert.Equal(charge, line.GetCurrentCharge(), 0.0001);
        }

        // The charge differs from the stored 1 by only 0.00005, so the whole update is refused and
        // the new time of 150 is dropped with it.
        Assert.False(line.TryUpdateChargeRecoveryState(1.00005f, 150));
        Assert.Equal(100, line.StartRecoveryTime);
        // A charge of 5 is cut to the maximum of 2, and this time the base moves to 150.
        Assert.True(line.TryUpdateChargeRecoveryState(5, 150));
        Assert.Equal((2, 150), (line.StartRecoveryCharge, line.StartRecoveryTime));
    }

    [Fact]
    public void DamageAddsChargeByItsSizeWhicheverItsSign()
    {
        Begin();
        // Value is the damage that makes up one charge, so 50 points add 50 / 100 = 0.5.
        var rule = new AbilityRecoverData { Type = AbilityRecoverType.Damage, Value = 100 };
        var recoverer = RecoverersFactory.CreateRecoverer(rule, Self)!;
        List<float> added = [];
        recoverer.ChargeRecoveredEvent += added.Add;
        recoverer.Start();

        Bus<WeaponDamageInflictedEvent>().Publish(new(-50));
        Bus<WeaponDamageInflictedEvent>().Publish(new(50));
        // The event published after Stop must add nothing, which is why two entries are expected
        // from three events.
        recoverer.Stop();
        Bus<WeaponDamageInflictedEvent>().Publish(new(-50));

        Assert.Equal([0.5f, 0.5f], added);
    }

    [Fact]
    public void ARespawnThatChangesNothingAnnouncesNothingAndAnAddBuffImpactTakesItsTimeFromTheImpacter()
    {
        Begin();
        var watcher = Slot(3).Watcher;
        Assert.True(Host.AdvanceUntil(() => watcher.Available));
        var announced = 0;
        // Subscribing only once the ability is available keeps its first change out of the count.
        // The zero below also covers the time spent dead.
        watcher.AvailibilityChangedEvent += () => announced++;

        Hit(Self, 30_000, Self);
        Spawn();
        Assert.Equal((true, 0), (watcher.Available, announced));

        Own.ModificatorHeap.SetModificator("nitroDuration", 7);
        Own.ImpactsController.ApplyImpact(Impact("nitro"), new(SelfId));
        Assert.Equal(7, Nitro().TotalTime);
        // No player 42 is added to this fight, so his modificators cannot be asked and the
        // duration in the buff's record applies.
        Own.ImpactsController.ApplyImpact(Impact("nitro"), new(42));
        Assert.Equal(Buff("nitro").duration, Nitro().TotalTime);

        BuffBase Nitro() => Own.BuffsController.Buffs.Find(buff => buff.BuffData.humanReadableId == "nitro")!;
    }

    [Theory]
    [InlineData(MatchTimelineState.Started, 480)]
    [InlineData(MatchTimelineState.StartCountdown, 500)]
    public void AFirstLifeAfterTheStartCountsTheInitialCooldownFromTheStartAndOneBeforeItFromNow(
        MatchTimelineState phase, float from)
    {
        Begin();
        var shockwave = new DynamicAbility(Impact("shockwave").id, Self, index: 9);
        // A separate system is built because the initial cooldown is set in Init, which must come
        // after the ability is added and the clock, start time and phase are in place.
        var system = new AbilitiesActivationSystem(Model, Timeline, new TargetCalculatorSystem(Self, Model, Targets));
        system.AddAbility(shockwave);
        Clock.Now = 500;
        SetStartTime(Timeline, 480);
        TestTrack.SetPhase(Timeline, phase);

        system.Init();
        var window = system.GetWatcherForAbility(shockwave)!.GetBlocker<CooldownAbilityBlocker>()!;
        var initial = shockwave.ImpactData.activationData.InitialCooldown;
        // In the Started phase the window counts from 480, so 20 seconds of it are already gone.
        // During the countdown it counts from the clock's 500, although the same start time is
        // set.
        Assert.Equal((from, from + initial), (window.CooldownStartTime, window.CooldownFinishTime));
        system.Deinit();
    }

    [Fact]
    public void AnAreaTakesTheCarsOfItsSideUpToItsBorderAndNoFurther()
    {
        Begin();
        var enemy = AddEnemy(5, Ahead);
        var impact = new ModuleImpactData { teamingType = AbilityTargetTeamingType.Enemy };
        var area = new AoeFromMeTargetCalculator();
        List<int> counts = [];
        foreach (var reach in new[] { 10f, 10.01f })
        {
            List<FightPlayer> hit = [];
            // The distance is measured to the enemy's position: at exactly 10 the car is still
            // taken, at 10.01 it is not.
            var point = enemy.Actor!.Position + new Vector3(reach, 0, 0);
            area.CalculateAoeFromPoint(point, impact, Self, Players, hit);
            counts.Add(hit.Count);
        }

        Assert.Equal([1, 0], counts);
    }

    /// <summary>
    /// Slots count from one and RegisteredAbilities from zero, hence the shift. Saved takes the
    /// same one-based number unshifted.
    /// </summary>
    private (DynamicAbility Ability, AbilityActivationWatcher Watcher) Slot(int index)
    {
        var ability = Own.AbilitiesController!.RegisteredAbilities[index - 1];
        return (ability, Own.AbilitiesActivationSystem.GetWatcherForAbility(ability)!);
    }

    private AbilityRecoveryDataItem Saved(int index) =>
        Model.GetSubModel<AbilitiesRecoveryDataModel>().GetAbilityRecoveryData(SelfId, 0, index)!;

    /// <summary>
    /// The setter is bound by its name at run time. Renaming the property would still compile, and
    /// the call would then throw MissingMethodException.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_StartTime")]
    private static extern void SetStartTime(MatchTimelineController timeline, double startTime);
}
