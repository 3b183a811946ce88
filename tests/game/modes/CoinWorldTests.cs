/*
 * Takes coins through their life on the map: the scheduled wave, the time before they show, the
 * pickup and the return of their objects to the pool. The spawner, the views and the pickup
 * watcher are built by hand and joined through the match events, so each test publishes what its
 * part listens to and records what comes out. Two kinds of time are at work: the fight clock set
 * by the battle, which decides when waves and pickups are due, and the frames the host advances,
 * which drive the views.
 */
using Skidova.Content;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>How coins come onto the map, look while they lie there, and are picked up.</summary>
[Collection(Lane.Matches)]
public sealed class CoinWorldTests
{
    [Fact]
    public void WavesComeByTheScheduleAtTheirPointsAndANewMasterSkipsThosePast() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = new CoinsGameModeData
        {
            coinsSpawnPoints = [Point(3, 100), Point(7, -100), Point(9, 0)],
            coinsSpawnSchedule =
            [
                new() { time = 30, timeDispersion = 10, spawnPoints = [3, 7], coinCount = [2] },
                new() { time = 60 },
            ],
        };
        data.OnRead();
        List<SpawnCoinEvent.Args> spawned = [];
        MatchRoomTest.Bus<SpawnCoinEvent>().Subscribe(spawned.Add);
        var spawner = new CoinsSpawnController(data, battle.Room.Timeline, battle.Coins);
        spawner.Start();

        battle.GoTo(24.9);
        spawner.Update();
        Assert.Empty(spawned);
        battle.GoTo(34.5);
        spawner.Update();
        Assert.Equal([100, 100, -100], spawned.Select(coin => coin.Position.X));
        // The spawn time is cut to whole seconds, so 34.5 becomes 34. The points lie at height 0,
        // so the 1 in Y is added by the spawner.
        Assert.All(spawned, coin => Assert.Equal((34, 1), (coin.SpawnTimeSecondsFromStart, (int)coin.Position.Y)));
        Assert.Equal(3, spawned.Select(coin => coin.CoinId).Distinct().Count());

        // This spawner starts at 34.5, when the first wave is past. Had it replayed that wave, its
        // next update would have raised the count above 3.
        var late = new CoinsSpawnController(data, battle.Room.Timeline, battle.Coins);
        late.Start();
        battle.GoTo(59.9);
        spawner.Update();
        late.Update();
        Assert.Equal(3, spawned.Count);
        battle.GoTo(60);
        spawner.Update();
        late.Update();
        // Both spawners run side by side on the same schedule, so the second wave comes once from
        // each: 3 + 1 + 1 = 5.
        Assert.Equal(5, spawned.Count);
        Assert.All(spawned[3..], coin => Assert.Equal(100, Math.Abs(coin.Position.X)));
        // With the last wave out, both have stopped without being told to.
        Assert.False(spawner.Started || late.Started);
    });

    [Fact]
    public void ACoinAppearsUntilItsLaserTimeIsOverAndOnlyThenCanBePicked() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = new CoinsGameModeData { coinLaserTime = 3, coinPickupRadius = 4 };
        var (room, picked) = (battle.Room, new List<PickupCoinEvent.Args>());
        var views = new CoinsViewsController(data, room.Model, room.FxPool, room.Clock, room.Timeline);
        var watcher = new CoinsPickupWatcher(data, views, room.Model, room.Clock, battle.Retranslator);
        MatchRoomTest.Bus<PickupCoinEvent>().Subscribe(picked.Add);
        // The views are updated before the watcher, which picks from the coins they hold.
        room.Engine.Events.UpdateCallbacks.Add(views.Update);
        room.Engine.Events.UpdateCallbacks.Add(watcher.Update);
        views.Start();
        watcher.Start();
        battle.Park(0);

        battle.GoTo(101.5);
        // Spawned at 100 with 3 seconds of laser time, the coin is due at 103. The clock stands at
        // 101.5, so 1.5 seconds are left: 1.3 is too early to show it, and 1.3 + 0.3 is enough.
        MatchRoomTest.Bus<CoinSpawnedEvent>().Publish(new(5, new(1, 0, 0), 100));
        var coin = views.GetCoins()[5].View;
        Assert.False(coin.MeshRenderer.Enabled);

        // One seen with half a second of its laser time left appears for that half second.
        MatchRoomTest.Bus<CoinSpawnedEvent>().Publish(new(6, new(40, 0, 0), 99));
        var late = views.GetCoins()[6].View;
        Assert.False(late.MeshRenderer.Enabled);
        room.Host.Advance(1.3f);
        Assert.False(coin.MeshRenderer.Enabled);
        Assert.True(late.MeshRenderer.Enabled);
        room.Host.Advance(0.3f);
        Assert.True(coin.MeshRenderer.Enabled);

        battle.GoTo(103);
        // The car stands one unit from the coin, well within the radius of 4, so time alone holds
        // the pickup back. At exactly 103 it is still refused.
        Assert.Empty(picked);
        battle.GoTo(103.1);
        Assert.Equal([new(ModeBattle.SelfId, 5)], picked);
        Assert.True(views.GetCoins()[5].Picked);

        // A claimed coin stops turning at once; the others go on.
        var (held, free) = (coin.Transform.Rotation, late.Transform.Rotation);
        room.Host.Advance(0.5f);
        Assert.Equal(held, coin.Transform.Rotation);
        Assert.NotEqual(free, late.Transform.Rotation);
        battle.GoTo(110);
        // Nothing despawned the coin, so it still lies in reach of the car. Its picked mark keeps
        // the watcher from claiming it again, and coin 6 at 40 is out of range.
        Assert.Single(picked);
    });

    [Fact]
    public void CoinObjectsComeFromAPoolThatGrowsWhenItRunsDry() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var room = battle.Room;
        var views = new CoinsViewsController(new(), room.Model, room.FxPool, room.Clock, room.Timeline);
        room.Engine.Events.UpdateCallbacks.Add(views.Update);
        views.Start();

        // Shows twelve coins and returns their views as a set, so a view shared by two coins would
        // make the count fall below twelve.
        HashSet<CoinView> Show()
        {
            foreach (var id in Enumerable.Range(0, 12))
            {
                MatchRoomTest.Bus<CoinSpawnedEvent>().Publish(new(id, new(id * 10, 1, 0), 0));
            }

            var shown = views.GetCoins().Values.Select(coin => coin.View).ToHashSet();
            Assert.All(shown, view => Assert.True(view.MeshRenderer.Enabled && view.Object.ActiveSelf));
            return shown;
        }

        var first = Show();
        Assert.Equal(12, first.Count);
        foreach (var id in Enumerable.Range(0, 12))
        {
            MatchRoomTest.Bus<CoinDespawnedEvent>().Publish(new(id));
        }

        room.Host.Advance(0.5f);
        // A despawned coin is hidden at once but keeps its entry for a while. It is still there
        // after 0.5 seconds and gone after 1.2, when its object is switched off too.
        Assert.Equal(12, views.GetCoins().Count);
        Assert.All(first, view => Assert.False(view.MeshRenderer.Enabled));
        room.Host.Advance(0.7f);
        Assert.Empty(views.GetCoins());
        Assert.All(first, view => Assert.False(view.Object.ActiveSelf || view.Alive));
        // Sets are compared without regard to order: the same twelve views must come back,
        // whichever coin each now stands for.
        Assert.Equal(first, Show());
    });

    private static CoinsGameModeData.CoinSpawnPoint Point(int id, float x) =>
        new() { id = id, position = new(x, 0, 0) };
}
