/*
 * Plays the coins mode by its rules: coins are gathered up to a cap, enough of them start a
 * countdown to victory, and a wreck loses both. The battle's own client is master in some tests
 * and follows the rival in others, because the two learn of a pending win and finish the match in
 * different ways. The points provider tells what the mode reports, while the coins model holds the
 * replicated counts and finish times. A time of -1 means that no win is pending once the mode has
 * started.
 */
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.FightNet;
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The rules of the coins mode.</summary>
[Collection(Lane.Matches)]
public sealed class CoinsTests
{
    [Fact]
    public void CoinsAreCollectedUpToTheCapAndAWreckLosesThemAndThePendingWin() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var data = Rules();
        var points = battle.Start(data).GetMatchPointsProvider()!;
        var score = new CoinsScoreController(data, battle.Room.State, battle.Room.Timeline);
        score.Start();
        var exceedances = 0;
        MatchRoomTest.Bus<CoinExceedEvent>().Subscribe(_ => exceedances++);
        battle.Park(100);

        battle.GoTo(10);
        // The wave has just come at 10, but its laser time of 2 seconds keeps the coins from being
        // picked until after 12.
        Assert.Equal((3, 0), (battle.Coins.GetCoins().Count, points.AllyMatchPoints));
        battle.GoTo(12.5);
        battle.Room.WaitUntil(() => exceedances > 0 && battle.SeenByRival("#cl0") is 27);
        // The second coin reaches the victory count at 12.5, and the time is cut to whole seconds
        // before the timeout is added: 12 + 15 = 27.
        Assert.Equal((2, 27), (points.AllyMatchPoints, points.VictoryTime));
        Assert.Equal([ModeBattle.SelfId], battle.Coins.PlayersWithMaxCoins);

        // The full car stays on the coin that is left, and is told so again after the next sweep.
        var told = exceedances;
        // Waiting for a higher number than the one noted shows that the warning is repeated, not
        // sent once.
        battle.Room.WaitUntil(() => exceedances > told);

        battle.GoTo(17.5);
        // The car is moved away from the spawn point before it is wrecked, so dropped coins can be
        // told from the one left at 100.
        battle.Park(-200);
        battle.DestroyCar(ModeBattle.RivalId, weaponId: 1);
        // Two pickups at 10 each, and two coins carried for the 5 seconds from 12.5 to 17.5 at 1 a
        // second: 20 + 10 = 30. Grabbing empties the account, or the next grab would contain these
        // points again.
        Assert.Equal(2 * 10 + 2 * 5, score.GrabScore(), precision: 2);
        MatchRoomTest.Bus<FragWithCoinsCountedEvent>().Publish(new(ModeBattle.SelfId, ModeBattle.RivalId, 3));
        MatchRoomTest.Bus<FragWithCoinsCountedEvent>().Publish(new(ModeBattle.RivalId, ModeBattle.SelfId, 4));
        // Of the two events, the one that names the own player first pays, 3 coins at 100. The
        // other adds nothing.
        Assert.Equal(3 * 100, score.GrabScore(), precision: 2);
        // Restarted in mid-match, so the later grab of exactly 20 also shows that a pickup is not
        // counted twice after a second start.
        score.Stop();
        score.Start();
        Assert.Equal(2, battle.Coins.GetCoins().Values.Count(coin => coin.Position.X < -190));
        Assert.Equal((0, -1), (points.AllyMatchPoints, points.VictoryTime));
        battle.Room.WaitUntil(() => battle.Rival.Events.Exists(sent => sent is (3, byte[] and [3, 5, 2])));
        // Well past the 27 at which the win was due. The wreck withdrew it, so neither the clock
        // nor four seconds of frames may bring a verdict.
        battle.GoTo(40);
        battle.Room.Host.Advance(4);
        Assert.Empty(battle.Verdicts);

        battle.Park(-200);
        battle.Room.WaitUntil(() => points.AllyMatchPoints == 2);
        Assert.Equal(2 * 10, score.GrabScore(), precision: 2);
        battle.DestroyCar(ModeBattle.SelfId, weaponId: -1);
        // With weapon id -1 the coins do not stay at the wreck: the two carried ones are back at
        // the spawn point, beside the one that was left there.
        Assert.Equal([100, 100, 100], battle.Coins.GetCoins().Values.Select(coin => coin.Position.X));
    });

    [Fact]
    public void TheCoinsPointsReadNothingUntilTheRulesFirstReport() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var room = battle.Room;
        // Built by hand, so that the provider can be read between Init and Start.
        var coins = new CoinsGameModeController(
            Rules(), room.FxPool, new GameFeatureController(room.Network.Players), battle.Retranslator, room.Clock,
            room.Timeline);
        coins.Init(room.State);
        var points = coins.GetMatchPointsProvider()!;
        (int, int, int, int, int) Figures() =>
            (points.AllyMatchPoints, points.EnemyMatchPoints, points.MatchPointsToWin, points.VictoryTime,
                points.DefeatTime);
        // Before the start the times read 0 as well. The start replaces them with -1 and brings
        // the points to win, 2, from the rules.
        Assert.Equal((0, 0, 0, 0, 0), Figures());

        coins.Start(isMaster: false);
        Assert.Equal((0, 0, 2, -1, -1), Figures());
        coins.Stop();
        coins.Clear();
    });

    [Fact]
    public void TheRoomOverlayNamesTheRoomAndFollowsWhoIsMaster() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        var (room, master) = (new SceneObject("Room").Add(new Label()), new SceneObject("Master").Add(new Label()));
        var overlay = new MapNameWidget { MapNameText = room, MasterText = master };
        overlay.Init(battle.Self, "r7", battle.Room.Engine.Events);
        Assert.Equal(("ROOM: r7", "Slave"), (room.Text, master.Text));

        // The role is looked at twice a second, and not while the overlay is paused.
        overlay.Pause();
        battle.TakeOverFromRival();
        // One second covers two looks at the role, so an overlay that was still running would have
        // changed its text by now.
        battle.Room.Host.Advance(1);
        Assert.Equal("Slave", master.Text);
        overlay.Resume();
        battle.Room.WaitUntil(() => master.Text == "Master");
        overlay.DeInit();
        Assert.False(room.Enabled || master.Enabled);
    });

    [Fact]
    public void AfterAMasterChangeAPendingWinIsLeftToTheClock() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        var points = battle.Start(Rules()).GetMatchPointsProvider()!;
        // Counts the commands a new master might send for a win it found in the room. None may be
        // sent.
        var commands = 0;
        MatchRoomTest.Bus<CoinsLimitReachedCommand>().Subscribe(_ => commands++);
        MatchRoomTest.Bus<CoinsLimitDroppedCommand>().Subscribe(_ => commands++);
        battle.Park(0);
        MatchRoomTest.Write(battle.Rival, "#cp3", (byte)2);
        MatchRoomTest.Write(battle.Rival, "#cl0", 57);
        battle.Room.WaitUntil(() => points.VictoryTime == 57);

        battle.TakeOverFromRival();

        // The takeover clears the pending time from the points, while the room's finish time stays
        // in the model. The two are therefore checked apart.
        Assert.Equal((2, -1, -1, 0), (points.AllyMatchPoints, points.VictoryTime, points.DefeatTime, commands));
        Assert.Equal(57, battle.Coins.GetFinishTimes()[0]);
        battle.GoTo(57);
        battle.Room.Host.Advance(4);
        Assert.Empty(battle.Verdicts);
        battle.GoTo(180);
        // Nothing happens at 57. The match ends when its time is up at 180, and the two coins
        // carried by player 3 then win it for team 0 as a time-out.
        Assert.Equal([new(MatchState.Victory, 0, TimeOut: true)], battle.Verdicts);
    });

    [Fact]
    public void ALateJoinerFinishesByTheMastersAnnouncement() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        MatchRoomTest.Write(battle.Rival, "#cl1", 57);
        // The finish time must be in the model before the mode starts, since a limit reached
        // earlier is the case under test.
        battle.Room.WaitUntil(() => battle.Coins.GetFinishTimes().Count > 0);
        var points = battle.Start(Rules()).GetMatchPointsProvider()!;

        battle.GoTo(57);
        battle.Room.Host.Advance(4);
        // The mode does not take up the countdown it missed: no defeat time is reported, and
        // waiting past it ends nothing.
        Assert.Equal((-1, 0), (points.DefeatTime, battle.Verdicts.Count));
        // Event 12 carries the number of the winning team. Team 1 won, so this client is given a
        // defeat.
        battle.Rival.Client.RaiseEvent(12, 1, NetworkEvents.ToOthers);
        battle.Room.WaitUntil(() => battle.Verdicts.Count > 0);

        Assert.Equal([new(MatchState.Defeat, 0, TimeOut: false)], battle.Verdicts);
    });

    [Fact]
    public void AClientThatHearsNoAnnouncementFinishesByItself() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        var points = battle.Start(Rules()).GetMatchPointsProvider()!;
        MatchRoomTest.Write(battle.Rival, "#cp5", (byte)1);
        battle.Room.WaitUntil(() => points.EnemyMatchPoints == 1);
        MatchRoomTest.Write(battle.Rival, "#cl1", 57);
        battle.Room.WaitUntil(() => points.DefeatTime == 57);
        MatchRoomTest.Write(battle.Rival, "#cl0", 57);
        battle.Room.WaitUntil(() => points.VictoryTime == 57);

        battle.GoTo(56.9);
        battle.Room.Host.Advance(2);
        Assert.Empty(battle.Verdicts);
        battle.GoTo(57);
        battle.Room.Host.Advance(2);
        // A client that is not master gives the announcement some time after the finish is due.
        // Two seconds of frames are too few, and four are enough for it to end the match itself.
        Assert.Empty(battle.Verdicts);
        battle.Room.Host.Advance(2);

        // On equal times team 0 fires first.
        Assert.Equal([new(MatchState.Victory, 0, TimeOut: false)], battle.Verdicts);
    });

    [Fact]
    public void CoinIdsWrapWithinAByteAndRunOutWhenAllAreTaken()
    {
        var coins = new CoinsModel();
        // Every id but 7 and 250 is taken. The search must skip the rest to find 7, and go on from
        // there to 250.
        foreach (var id in Enumerable.Range(0, 256).Where(id => id is not (7 or 250)))
        {
            coins.Add(id, default, 0);
        }

        coins.Add(coins.GetNextCoinIdAndUpdateIdCounter()!.Value, default, 0);
        Assert.Equal(250, coins.GetNextCoinIdAndUpdateIdCounter());
        coins.Add(250, default, 0);
        // A full model answers null, so callers have to expect that no id is free. Removing a coin
        // makes its id available again.
        Assert.Null(coins.GetNextCoinIdAndUpdateIdCounter());
        coins.Remove(3);
        Assert.Equal(3, coins.GetNextCoinIdAndUpdateIdCounter());

        var fresh = new CoinsModel();
        fresh.Add(255, default, 0);
        // With 255 just added, the search goes on past the top of the byte and comes to 0.
        Assert.Equal(0, fresh.GetNextCoinIdAndUpdateIdCounter());
    }

    /// <summary>
    /// The wave brings three coins, one more than a car may carry, so a full car has one left under
    /// it. The cap equals the victory count, so a single car can start the countdown alone.
    /// </summary>
    private static CoinsGameModeData Rules()
    {
        var data = new CoinsGameModeData
        {
            coinPickupRadius = 5,
            coinDropRadius = 1,
            coinLaserTime = 2,
            maxCoinsOnPlayer = 2,
            coinVictoryCount = 2,
            coinVictoryTimeout = 15,
            specificRewards = new()
            {
                PlayerScore = new() { CoinPickup = 10, CoinsDrivingPerCoinPerSecond = 1, KillWithCoinsPerCoin = 100 },
            },
            coinsSpawnPoints = [new() { id = 7, position = new(100, 0, 0) }],
            coinsSpawnSchedule = [new() { time = 10, spawnPoints = [7], coinCount = [3] }],
        };
        data.OnRead();
        return data;
    }
}
