/*
 * Takes cars through spawning, destruction, pooling, a match restart and the loss of their
 * drivers, in a test room that other clients can enter. The own car is placed by SpawnSelfActor,
 * while another player's car follows the room property "#pa" plus his fight id: true brings the
 * car, false takes it away. Property writes and departures take time to arrive, so the tests wait
 * for their effect before they assert.
 */
using Skidova.Core;
using Skidova.Game.BattleUi;
using Skidova.Game.Combat;
using Skidova.Game.Match;
using Skidova.Game.Vehicle;

namespace Skidova.Game.Tests;

/// <summary>Cars are placed, wrecked and reused in a match.</summary>
public sealed class ActorLifetimeTests
{
    [Fact]
    public void ACarPlacedBeforeTheStartGetsItsLandingBuffAndADestroyedOneIsReportedDead() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var self = battle.Players.LocalPlayer!;

        battle.Lifetime.SpawnSelfActor(self, new Vector3(5, 1, 5), Quaternion.Identity);

        var systems = self.FightPlayerSystems!;
        Assert.True(self.Alive);
        var buff = Assert.Single(systems.BuffsController.Buffs);
        Assert.Equal(battle.Map.FightSettingsData.respawnLandingBuffId, buff.BuffData.humanReadableId);
        battle.Host.Advance(1);

        systems.PlayerRemoteController.Destruct(new DamageInfoNet { CauserId = self.FightId, WeaponId = -1 });
        // No frame runs in between, so death, the loss of the car and the unplugging must all
        // happen inside the Destruct call.
        Assert.False(self.Alive || self.HasActor || systems.Plugged);
        battle.Lifetime.SpawnSelfActor(self, Vector3.UnitY, Quaternion.Identity);
        battle.Host.Advance(1);
        // Read through the systems object fetched before the wreck, so the respawn has to refill
        // the health of that same object.
        Assert.Equal(systems.DamageModule.MaxHp, systems.DamageModule.CurrentHp);
    });

    [Fact]
    public void APooledActorCarriesOnlyItsNewDriversModelsAndNothingOutlivesTheMatch() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        // The car ids differ, so the reused actor has to change cars; models kept from car 1 would
        // join those of car 2 and fail the Assert.Single checks.
        var (first, second) = (battle.EnterOther(5, carId: 1), battle.EnterOther(9, carId: 2));
        MatchRoomTest.Write(first, "#pa5", true);
        var actor = battle.WaitForCar(5);
        MatchRoomTest.Write(first, "#pa5", false);
        // The first car must be gone before the second is asked for, or the pool has no actor to
        // hand over and Assert.Same fails.
        battle.WaitUntil(() => !battle.Players.GetPlayerByFightId(5)!.HasActor);

        MatchRoomTest.Write(second, "#pa9", true);

        Assert.Same(actor, battle.WaitForCar(9));
        Assert.Single(actor.Object.GetAllInChildren<DynamicBodyModuleModel>());
        Assert.Single(actor.Object.GetAllInChildren<DynamicVehiclePhysicsModuleModel>());
        battle.Lifetime.Cleanup();
        battle.Host.Advance(0.1f);
        // Pooled actors may be inactive, so the search includes those; otherwise a leftover would
        // go unnoticed.
        Assert.Empty(World.FindAll<Actor>(includeInactive: true));
        Assert.Empty(World.FindAll<DynamicBodyModuleModel>(includeInactive: true));
        Assert.Empty(World.FindAll<DynamicVehiclePhysicsModuleModel>(includeInactive: true));
    });

    [Fact]
    public void AMasterWhoIsLostDuringTheCountdownIsBuriedByHisSuccessor() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        MatchRoomTest.Write(battle.Rival, "#pa5", true);
        battle.Room.WaitForCar(ModeBattle.RivalId);
        // The rival's "#pa5" is still true here, so he counts as alive until the new master acts
        // on his absence.
        battle.TakeOverFromRival();

        battle.Room.Lifetime.HandleMatchStarted();
        battle.GoTo(100);
        battle.Room.Host.Advance(2);

        Assert.False(battle.Room.Players.GetPlayerByFightId(ModeBattle.RivalId)!.Alive);
    });

    [Fact]
    public void CarsComeBackAfterARestartAndTheMasterBuriesAPlayerWhoStaysAway() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var other = battle.EnterOther(5);
        MatchRoomTest.Write(other, "#pa5", true);
        battle.WaitForCar(5);
        var enemy = battle.Players.GetPlayerByFightId(5)!;

        battle.Lifetime.HandleMatchUnexpectedlyDisconnected();
        battle.Lifetime.HandleMatchStopped();
        Assert.False(enemy.HasActor);
        battle.Lifetime.HandleMatchConnected();
        // Nobody writes "#pa5" again after the stop, so the car has to be rebuilt from what the
        // room and the player still hold.
        battle.Lifetime.HandleMatchReady();
        Assert.True(enemy.HasActor);

        // A dropped connection only makes the player inactive and keeps him in the room, unlike
        // LeaveRoom in the next test, which removes him.
        other.Client.Disconnect();
        battle.WaitUntil(() => !enemy.IsActive);
        battle.Host.Advance(2);
        Assert.True(enemy.HasActor);
        // The two seconds above were too short to give him up. Moving the battle's clock far ahead
        // ends the wait, and the next frames then take away both car and life.
        battle.Clock.Now += 1000;
        battle.Host.Advance(2);
        Assert.False(enemy.HasActor || enemy.Alive);
    });

    [Fact]
    public void APlayerWhoLeavesAliveIsWrittenDeadByTheMaster() => Scenario.Run(static () =>
    {
        using var battle = new TestBattle();
        var (leaver, witness) = (battle.EnterOther(5), battle.EnterOther(9));
        MatchRoomTest.Write(leaver, "#pa5", true);
        battle.WaitForCar(5);

        Assert.True(leaver.Client.LeaveRoom());

        battle.WaitUntil(() => battle.Players.GetPlayerByFightId(5) is null);
        // Read from the third client's copy of the room, so the false must have travelled through
        // the service and not just been set locally.
        battle.WaitUntil(() => witness.Room.CustomProperties.GetValueOrDefault("#pa5") is false);
        Assert.Null(World.Find<Actor>());
    });

    [Fact]
    public void ACarAnnouncedDestroyedTwiceExplodesAndIsReportedOnceAndALateWatcherStillHearsOfIt() =>
        Scenario.Run(static () =>
        {
            using var battle = new TestBattle();
            var self = battle.Players.LocalPlayer!;
            battle.Lifetime.SpawnSelfActor(self, new Vector3(5, 1, 5), Quaternion.Identity);
            battle.Host.Advance(1);
            var systems = self.FightPlayerSystems!;

            // This watcher hears of the destruction after the match's own one, which has taken the car away.
            var watcher = new ActorDestructionWatcher(battle.Players, battle.FxPool);
            List<(FightPlayer?, int, int)> destructed = [];
            watcher.ActorDestructedEvent += (player, causer, weapon) => destructed.Add((player, causer, weapon));
            watcher.Add(systems.DynamicModuleProcessor);
            var removals = 0;
            EventsManager.Instance.GetEvent<PlayerActorDestroyedEvent>().Subscribe(_ => removals++);

            // The two calls name different causers and weapons, so the assertions show both that
            // one report is made and that it carries the first call's 5 and 3.
            systems.DamageModule.Destruct(new DamageInfoNet { TargetId = self.FightId, CauserId = 5, WeaponId = 3 });
            systems.DamageModule.Destruct(
                new DamageInfoNet { TargetId = self.FightId, CauserId = self.FightId, WeaponId = -1 });

            Assert.Equal([(self, 5, 3)], destructed);
            Assert.Equal(1, removals);
            Assert.Single(World.FindAll<FXPoolEffect>(), effect => effect.EffectId == 16);
        });
}
