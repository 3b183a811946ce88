/*
 * Weighs the shipped numbers against pacing limits: battle rewards, prices and level chests come
 * from the content map, the starter kit and queue time from backend.json. The upgrade test proves
 * the length of the grade chains and the order of their prices, which the two affordability tests
 * then index directly. Those two and the match test loop over the game maps in storage, so one map
 * with poor rewards or slow timing is enough to fail them.
 */
using System.Text.Json.Nodes;

namespace Skidova.Content.Tests;

/// <summary>The shipped configs load, their prices can be met, and their matches keep a player's pace.</summary>
public class ShippedContentTests : DataTest
{
    /// <summary>
    /// Prices are keyed by currency id. These two are fixed, while a car's details have an id of
    /// their own that is looked up through DetailsStorage.
    /// </summary>
    private const int Soft = 0;
    private const int Hard = 1;

    /// <summary>The backend's own rules: the starter kit and the queue.</summary>
    private static readonly JsonNode Backend =
        JsonNode.Parse(File.ReadAllText(Path.Combine(ContentFolder.ShippedRoot, "backend.json")))!;

    [Theory]
    [InlineData(null)]
    [InlineData("test")]
    public void EveryConfigLoadsWithoutAnError(string? flavour)
    {
        var folder = new ContentFolder(ContentFolder.ShippedRoot, flavour);

        folder.Load();

        Assert.Empty(folder.MissingConfigs);
        // Adding or dropping a config changes this count, which ContentFolderTests repeats, so
        // both have to be updated together.
        Assert.Equal(54, folder.Texts.Count);
    }

    [Fact]
    public void EveryUpgradeCanBePaidInBothWaysThatTheGarageOffers()
    {
        foreach (var car in Map.CarStorage.Objects.Values)
        {
            var details = Map.DetailsStorage.GetDetailDataForCarId(car.id)!.MoneyType;
            var chain = Map.VehicleGradeStorage.GetGradeChain(car.baseGradeId);
            // The chain starts with the base grade and needs at least one more, because the tests
            // below take index 1. It may not outgrow the scrap table either.
            Assert.InRange(chain.Count, 2, Map.SettingsData.scrapSettings.scrapByCarGrade.Count);
            // Arrays are compared in sequence, so order counts: price 0 is soft money then
            // details, price 1 is hard money alone. Cost[0] below relies on this.
            Assert.All(chain.Skip(1), grade =>
                Assert.Equal([[Soft, details], [Hard]], grade.Cost.Select(price => price.Keys.ToArray())));
        }
    }

    [Fact]
    public void ANewPlayerUpgradesWithinTwoBattlesAndBuysACarWithinTen()
    {
        var firstUpgrade = Map.VehicleGradeStorage.GetGradeChain(Map.CarStorage[0].baseGradeId)[1].Cost[0];
        var details = Map.DetailsStorage.GetDetailDataForCarId(0)!.MoneyType;
        var secondCar = Map.CarStorage.Objects.Values.Order().ElementAt(1);
        foreach (var rewards in Map.GameMapsStorage.Objects.Values.Select(map => map.GameModeData!.rewards))
        {
            // The mean over the places of both sides: winners 30 and 20 with losers 10 and 0 would
            // give 15 a battle.
            var softPerBattle = rewards.Sc.Winners.Concat(rewards.Sc.Losers).Average();
            Assert.True(2 * softPerBattle >= firstUpgrade[Soft]);
            Assert.True(2 * rewards.Details.Losers >= firstUpgrade[details]);

            var level = Map.ProgressStorage.GetLevelIndexByExperienceForGUI(10 * rewards.Xp.Fight);
            Assert.True(level >= secondCar.accessLevel);
            Assert.True(10 * softPerBattle + LeastSoftFromLevelChests(level) >= secondCar.softPrice);
        }
    }

    [Fact]
    public void TheStarterKitAndAnyFirstBattlePayForTheUpgradeThatTheTutorialShows()
    {
        var money = Backend["starterKit"]!["money"]!;
        var car = Map.CarStorage[(int)Backend["starterKit"]!["cars"]![0]!];
        var details = Map.DetailsStorage.GetDetailDataForCarId(car.id)!.MoneyType;
        var firstUpgrade = Map.VehicleGradeStorage.GetGradeChain(car.baseGradeId)[1].Cost[0];
        foreach (var rewards in Map.GameMapsStorage.Objects.Values.Select(map => map.GameModeData!.rewards))
        {
            // The worst case is taken, the lowest place on the losing side, so one defeat must be
            // enough.
            Assert.True((int)money[$"{Soft}"]! + rewards.Sc.Losers.Min() >= firstUpgrade[Soft]);
            Assert.True((int)money[$"{details}"]! + rewards.Details.Losers >= firstUpgrade[details]);
        }
    }

    [Fact]
    public void AMatchStartsWithinTenSecondsOfTheQueueAndLastsAboutThreeMinutes()
    {
        // A lone player waits out the matchmaker's gathering before stand-ins fill his room.
        var gatherSeconds = (double)Backend["queue"]!["gatherSeconds"]!;
        foreach (var mode in Map.GameMapsStorage.Objects.Values.Select(map => map.GameModeData!))
        {
            // Finding the room, loading the arena and joining take about two seconds more.
            Assert.InRange(gatherSeconds + mode.waitPlayersTime + mode.countdownTime, 0, 8);
            // Three minutes in seconds, with half a minute of leeway either way and both ends
            // included.
            Assert.InRange(mode.matchTime, 150, 210);
        }
    }

    /// <summary>
    /// Range takes a start and a count, so level index 3 covers level ids 2, 3 and 4, and index 0
    /// sums to 0. A chest position counts with its first variant, at the smallest quantity, and
    /// only if that variant gives soft money.
    /// </summary>
    private int LeastSoftFromLevelChests(int levelIndex) =>
        Enumerable.Range(2, levelIndex)
            .SelectMany(level => Map.ChestStorage[Map.ChestStorage.GetChestIdByLevelId(level)].chestPositions)
            .Select(slot => slot.chestPositionVariants[0])
            .Where(variant => Map.RewardStorage[variant.rewardId].rewardType == RewardType.Soft)
            .Sum(variant => variant.minQuantity);
}
