/*
 * Follows the coins mode's state between the room's custom properties and the local model, in both
 * directions. With the local client as master, events and commands go in, and the test waits until
 * the rival sees the resulting properties and the model raises its own events. With the rival as
 * master, raw properties are written and must be decoded or refused. The last test needs no room
 * and checks how the model picks the leaders.
 */
using Skidova.Game.Match;
using Skidova.Game.Modes;

namespace Skidova.Game.Tests;

/// <summary>The replicated state of the coins mode: the room's keys, their bytes, and the model they fill.</summary>
[Collection(Lane.Matches)]
public sealed class CoinStateTests
{
    [Fact]
    public void TheMastersCoinMessagesReachTheRoomByteForByteAndComeBackToTheModel() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle();
        var coins = battle.Room.State.GetSubController<CoinsMatchStateController>();
        // Collects player, count before and count after, so the whole chain of changes can be
        // compared at the end, not just the last count.
        List<(int, int, int)> carried = [];
        coins.CoinsOnPlayerChanged += (player, before, after) => carried.Add((player, before, after));
        List<object> heard = [];
        MatchRoomTest.Bus<CoinSpawnedEvent>().Subscribe(args => heard.Add(args));
        MatchRoomTest.Bus<CoinDespawnedEvent>().Subscribe(args => heard.Add(args));
        MatchRoomTest.Bus<CoinsLimitReachedEvent>().Subscribe(args => heard.Add(args));
        MatchRoomTest.Bus<CoinsLimitDroppedEvent>().Subscribe(args => heard.Add(args));
        var position = new Vector3(1.5f, 2, -3);

        MatchRoomTest.Bus<SpawnCoinEvent>().Publish(new(9, position, 300));
        // Fifteen bytes: three floats for the position at 0 to 11, the coin id at 12, and a short
        // at 13 and 14. The key ends in the same id, 9.
        byte[] record = [.. Bits(1.5f), .. Bits(2f), .. Bits(-3f), 9, .. BitConverter.GetBytes((short)300)];
        battle.Room.WaitUntil(() => battle.SeenByRival("#cs9") is byte[] seen && seen.SequenceEqual(record));
        Assert.Equal(new CoinData(9, position, 300), battle.Coins.GetCoins()[9]);

        // Each pass spawns a coin and picks it up at once, with ids 21 and 22. The count must
        // reach the rival as a byte, first 1 and then 2, and waiting for it keeps the two passes
        // apart.
        for (var count = 1; count <= 2; count++)
        {
            MatchRoomTest.Bus<SpawnCoinEvent>().Publish(new(20 + count, position, 0));
            MatchRoomTest.Bus<PickupCoinEvent>().Publish(new(ModeBattle.SelfId, 20 + count));
            battle.Room.WaitUntil(() => battle.SeenByRival("#cp3") is byte carriedNow && carriedNow == count);
        }

        // A picked coin's key is removed from the room, not emptied. In the same way a player who
        // carries nothing has no count key, which is what the next wait looks for.
        Assert.False(battle.Rival.Room.CustomProperties.ContainsKey("#cs21"));
        MatchRoomTest.Bus<DropCoinsEvent>().Publish(new(ModeBattle.SelfId));
        battle.Room.WaitUntil(() => !battle.Rival.Room.CustomProperties.ContainsKey("#cp3"));
        Assert.Equal([(3, 0, 1), (3, 1, 2), (3, 2, 0)], carried);
        Assert.Equal(0, battle.Coins.GetCoinsOnPlayer(ModeBattle.SelfId));

        MatchRoomTest.Bus<CoinsLimitReachedCommand>().Publish(new(1, 77));
        battle.Room.WaitUntil(() => battle.SeenByRival("#cl1") is 77);
        Assert.Equal(77, battle.Coins.GetFinishTimes()[1]);
        MatchRoomTest.Bus<CoinsLimitDroppedCommand>().Publish(new(1));
        battle.Room.WaitUntil(() => battle.Coins.GetFinishTimes().Count == 0);

        // The order matters: a pickup is heard as a despawn right after its spawn. The drop adds
        // nothing to this list, so it clears the carried count without putting coins on the map by
        // itself.
        Assert.Equal<object>(
        [
            new CoinSpawnedEvent.Args(9, position, 300),
            new CoinSpawnedEvent.Args(21, position, 0),
            new CoinDespawnedEvent.Args(21),
            new CoinSpawnedEvent.Args(22, position, 0),
            new CoinDespawnedEvent.Args(22),
            new CoinsLimitReachedEvent.Args(1, 77),
            new CoinsLimitDroppedEvent.Args(1),
        ], heard);
    });

    [Fact]
    public void ACoinWrittenByTheMasterIsReadFromItsBytesAndMalformedOnesAreRefused() => Scenario.Run(static () =>
    {
        using var battle = new ModeBattle(rivalIsMaster: true);
        // The short is negative here, so a reader that took it as unsigned would give 65534
        // instead of -2.
        byte[] record = [.. Bits(4f), .. Bits(0.5f), .. Bits(-8f), 12, .. BitConverter.GetBytes((short)-2)];
        MatchRoomTest.Write(battle.Rival, "#cs12", record);
        battle.Room.WaitUntil(() => battle.Coins.GetCoins().ContainsKey(12));
        Assert.Equal(new CoinData(12, new(4, 0.5f, -8), -2), battle.Coins.GetCoins()[12]);

        var coins = battle.Room.State.GetSubController<CoinsMatchStateController>();
        // The bytes say coin 14 while the key used below says 13, and the two must agree.
        byte[] otherId = [.. record[..12], 14, 0, 0];
        byte[] infinite = [.. Bits(float.PositiveInfinity), .. record[4..]];
        (string, object?)[] refused =
        [
            ("#cs13", otherId), ("#cs12", infinite), ("#cs12", record[..14]), ("#cx1", null),
            ("#cp3", 5), ("#cl2", 30), ("#cl0", -4), ("#cl0", 30L),
        ];
        // The other cases are a position that is not finite, a record one byte short, an unknown
        // key, a count sent as an int and not a byte, a team number of 2, a negative time and a
        // time sent as a long. The key is passed as the message, so a failure names its case.
        foreach (var (key, value) in refused)
        {
            Assert.False(coins.ProcessMessage(key, value), key);
        }

        // Two of the refused values were aimed at coin 12 itself, and the good record must outlive
        // them.
        Assert.Equal([12], battle.Coins.GetCoins().Keys);
        Assert.Empty(battle.Coins.GetFinishTimes());
    });

    /// <summary>
    /// The place in the first array is the player's number. In 2, 3, 3 the top count is 3, held by
    /// players 1 and 2; when nobody has a coin there is no leader, not a tie of three.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 3 }, new[] { 1, 2 })]
    [InlineData(new[] { 3, 0, 1 }, new[] { 0 })]
    [InlineData(new[] { 0, 0, 0 }, new int[0])]
    [InlineData(new[] { 4, 4, 0 }, new[] { 0, 1 })]
    public void ThePlayersWithTheMostCoinsAreAllThoseTied(int[] counts, int[] leaders)
    {
        var coins = new CoinsModel();
        foreach (var (player, count) in counts.Index())
        {
            coins.SetPlayerCoinsCount(player, count);
        }

        Assert.Equal(leaders, coins.PlayersWithMaxCoins);
        coins.Reset();
        Assert.Empty(coins.PlayersWithMaxCoins);
        // After a reset the id counter starts over as well, and the first id handed out is 1.
        Assert.Equal((0, 1), (coins.GetCoinsOnPlayer(0), coins.GetNextCoinIdAndUpdateIdCounter()));
    }

    private static byte[] Bits(float value) => BitConverter.GetBytes(value);
}
