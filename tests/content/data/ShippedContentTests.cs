namespace Skidova.Content.Tests;

/// <summary>The shipped configs load, and their prices can be met.</summary>
public class ShippedContentTests : DataTest
{
    private const int Soft = 0;
    private const int Hard = 1;

    [Theory]
    [InlineData(null)]
    [InlineData("test")]
    public void EveryConfigLoadsWithoutAnError(string? flavour)
    {
        var folder = new ContentFolder(ContentFolder.ShippedRoot, flavour);

        folder.Load();

        Assert.Empty(folder.MissingConfigs);
        Assert.Equal(54, folder.Texts.Count);
    }

    [Fact]
    public void EveryUpgradeCanBePaidInBothWaysThatTheGarageOffers()
    {
        foreach (var car in Map.CarStorage.Objects.Values)
        {
            var details = Map.DetailsStorage.GetDetailDataForCarId(car.id)!.MoneyType;
            var chain = Map.VehicleGradeStorage.GetGradeChain(car.baseGradeId);
            Assert.InRange(chain.Count, 2, Map.SettingsData.scrapSettings.scrapByCarGrade.Count);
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
            var softPerBattle = rewards.Sc.Winners.Concat(rewards.Sc.Losers).Average();
            Assert.True(2 * softPerBattle >= firstUpgrade[Soft]);
            Assert.True(2 * rewards.Details.Losers >= firstUpgrade[details]);

            var level = Map.ProgressStorage.GetLevelIndexByExperienceForGUI(10 * rewards.Xp.Fight);
            Assert.True(level >= secondCar.accessLevel);
            Assert.True(10 * softPerBattle + LeastSoftFromLevelChests(level) >= secondCar.softPrice);
        }
    }

    private int LeastSoftFromLevelChests(int levelIndex) =>
        Enumerable.Range(2, levelIndex)
            .SelectMany(level => Map.ChestStorage[Map.ChestStorage.GetChestIdByLevelId(level)].chestPositions)
            .Select(slot => slot.chestPositionVariants[0])
            .Where(variant => Map.RewardStorage[variant.rewardId].rewardType == RewardType.Soft)
            .Sum(variant => variant.minQuantity);
}
