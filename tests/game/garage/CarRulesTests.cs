/*
 * Judges upgrades and purchases by giving the player one car and a chosen purse, then asking the
 * garage's rules what they allow. OwnJackalWith sets up the inventory and Amounts reads the short
 * notation for both purses and costs, so a row can state a whole case as text. Jackal is the owned
 * car and Bulwark the one the player never gets. Upgrades go through GradingSystem, while
 * purchases and graded parameters go through the player cars of the hub.
 */
using Game.Model;
using Skidova.Content;
using Skidova.Game.Garage;
using Skidova.Game.MetaModel;
using static Skidova.Game.Garage.GradingSystem;

namespace Skidova.Game.Tests;

/// <summary>What the garage lets a player buy and upgrade, judged on the shipped cars with prices set here.</summary>
public sealed class CarRulesTests : GameplayModelTest
{
    private const int Jackal = 0;
    private const int Bulwark = 1;

    private readonly GradingSystem grading;

    public CarRulesTests() => grading = Start(new GradingSystem());

    /// <summary>
    /// Looked up and not fixed, because the parts of a car are a money type of their own, and both
    /// costs and purses write them as P.
    /// </summary>
    private int Parts => Hub.DetailsController.GetCarDetailsMoneyType(Jackal);

    /// <summary>
    /// Costs are alternatives split by "|", each of "type:amount" pairs, where type P is the car's own parts; the
    /// purse is one such list. The outcome reads: which kinds can pay, the amounts of soft, hard and parts, whether
    /// hard money and the parts suffice, and the money types that each kind sends.
    /// </summary>
    [Theory]
    [InlineData("0:500 P:20 | 1:50", "0:500 P:20 1:49", "soft, 500 50 20, hard short, parts, sends 0+P 1")]
    [InlineData("0:500 P:20 | 1:50", "0:499 P:20 1:50", "hard, 500 50 20, hard, parts, sends 0+P 1")]
    [InlineData("0:500 P:20 | 1:50", "0:500 P:19 1:0", "none, 500 50 20, hard short, parts short, sends 0+P 1")]
    [InlineData("", "0:9999 P:99 1:99", "none, 0 0 0, hard, parts short, sends - -")]
    [InlineData("0:500 P:20", "0:500 P:20", "soft, 500 0 20, hard, parts, sends 0+P -")]
    [InlineData("0:100 | 0:500 P:20", "0:499 P:20", "none, 100 0 20, hard, parts, sends 0 -")]
    [InlineData("0:100 | 0:500 P:20", "0:500 P:20", "soft, 100 0 20, hard, parts, sends 0 -")]
    [InlineData("1:50 0:10", "1:50", "hard, 10 50 0, hard, parts short, sends 1+0 1+0")]
    public void ANextGradeIsPaidWholeByTheFirstAlternativeOfItsKind(string costs, string purse, string expected)
    {
        OwnJackalWith(purse);
        // Has to follow OwnJackalWith, since NextGrade starts from the grade of the owned car. The
        // prices are written over those of the shipped grade.
        NextGrade(Jackal).Cost = [.. costs.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Amounts)];

        // In the first row soft can pay, with exactly 500 and 20 parts, while hard cannot, with 49
        // of 50. One part less, as in the third row, stops soft as well.
        string[] kinds = [.. Kinds().Where(kind => grading.CheckEnoughResourcesToGrade(Jackal, kind)).Select(Name)];
        // Null means that no alternative of this kind exists, and it is written as a dash.
        var sends = Kinds().Select(kind => grading.GetCurrenciesForType(Jackal, kind) is { } types
            ? string.Join("+", types.Select(type => type == Parts ? "P" : $"{type}"))
            : "-");
        // With two soft alternatives the readings come from different places: the amount is the
        // 100 of the first and the parts are the 20 of the second, and a purse of 499 cannot pay
        // where 500 can.
        Assert.Equal(
            expected,
            $"{(kinds.Length == 0 ? "none" : string.Join(" ", kinds))}, "
            + $"{grading.HowManyResourcesWillBeSpentToGrade(Jackal, MoneyType.Soft)} "
            + $"{grading.HowManyResourcesWillBeSpentToGrade(Jackal, MoneyType.Hard)} "
            + $"{grading.GetDetailsNecessaryToGrade(Jackal)}, "
            + $"hard{(grading.CheckEnoughMoneyToGrade(Jackal, MoneyType.Hard) ? "" : " short")}, "
            + $"parts{(grading.CheckEnoughDetailsToGrade(Jackal) ? "" : " short")}, "
            + $"sends {string.Join(" ", sends)}");
    }

    [Fact]
    public void WithoutANextGradeNothingIsDueAndNothingIsAsked()
    {
        OwnJackalWith("0:9999 P:99 1:99");
        var car = Inventory.GetPlayerCar(Jackal)!;
        // Climbs grade by grade until no next one is found, which leaves the car at the top of its
        // line.
        while (grading.GetVehicleNextGrade(car) is { } next)
        {
            car.CurrentGrade.Set(next.id);
        }

        AssertNothingDue(Jackal);
        // Three ways to have no next grade are tried: the top grade, a grade id that is not in the
        // storage, and a car that the player does not own.
        car.CurrentGrade.Set(999_999);
        AssertNothingDue(Jackal);
        AssertNothingDue(Bulwark);
        Assert.Null(grading.GetVehicleNextGrade(null));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("UpgradeCar request"));

        void AssertNothingDue(int carId)
        {
            Assert.False(grading.CheckCarCanBeUpgraded(carId));
            var soft = grading.HowManyResourcesWillBeSpentToGrade(carId, MoneyType.Soft, out var wrong);
            Assert.Equal((0, false, 0), (soft, wrong, grading.GetDetailsNecessaryToGrade(carId)));
            Assert.True(grading.CheckEnoughMoneyToGrade(carId, MoneyType.Hard));
            // No next grade counts as enough parts. A next grade that costs no parts is reported
            // as short, as the row with empty costs above shows.
            Assert.True(grading.CheckEnoughDetailsToGrade(carId));
            foreach (var kind in Kinds())
            {
                Assert.False(grading.CheckEnoughResourcesToGrade(carId, kind));
                var upgrade = grading.UpgradeCar(carId, kind);
                // The promise is already resolved, with null, when the call returns. It is neither
                // rejected nor left pending, and the log check above confirms that no request went
                // out.
                Assert.Equal((Engine.PromiseState.Resolved, null), (upgrade.State, upgrade.Value));
            }
        }
    }

    [Fact]
    public void ACarIsForSaleOnlyUnownedAndForEnoughOfTheChosenMoney()
    {
        var (cars, price) = (Hub.PlayerCars, Content.CarStorage[Bulwark]);
        // The purse holds exactly the soft price and one less than the hard price, so the two
        // checks sit on either side of the limit.
        OwnJackalWith($"0:{price.softPrice} 1:{price.hardPrice - 1}");
        Assert.Equal((false, true), (cars.CanPurchaseCar(Jackal), cars.CanPurchaseCar(Bulwark)));
        Assert.Equal((true, false), (cars.EnoughResourcesToPurchaseCar(Bulwark, true),
            cars.EnoughResourcesToPurchaseCar(Bulwark, false)));

        Assert.Equal(
            "[PlayerCarController] Unable to purchase car. EnoughResourcesToPurchaseCar returned false",
            RejectionOf(cars.PurchaseCar(Bulwark, useSoft: false)));
    }

    [Fact]
    public void AnUnownedCarShowsItsBaseGradeAndAnOwnedOneItsOwnValues()
    {
        OwnJackalWith("");
        // An empty parameter is worth 0, which must replace the -1 in the dictionary, while a key
        // that the car does not have stays as it was.
        Inventory.GetPlayerCar(Jackal)!.AddParameter(CarParameterModel.CreateEmpty("maxHp"));
        var owned = new Dictionary<string, float> { ["kept"] = 1, ["maxHp"] = -1 };
        Hub.PlayerCars.FillInCarGradedParameters(Jackal, owned);
        var unowned = new Dictionary<string, float>();
        Hub.PlayerCars.FillInCarGradedParameters(Bulwark, unowned);

        Assert.Equal(new Dictionary<string, float> { ["kept"] = 1, ["maxHp"] = 0 }, owned);
        var bulwark = Content.CarStorage[Bulwark];
        Assert.Equal(Content.VehicleGradeStorage[bulwark.baseGradeId].Modificators, unowned);
        Assert.Equal(
            "gradedParameters",
            Assert.Throws<ArgumentNullException>(() => Hub.PlayerCars.FillInCarGradedParameters(0, null!)).ParamName);
    }

    /// <summary>
    /// Soft before hard: the outcome texts list the kinds in this order.
    /// </summary>
    private static IEnumerable<UpgradeCostType> Kinds() => [UpgradeCostType.Soft, UpgradeCostType.Hard];

    private static string Name(UpgradeCostType kind) => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Needs a car that the player owns and that has a grade above its present one.
    /// </summary>
    private VehicleGradeData NextGrade(int carId) =>
        Content.VehicleGradeStorage.NextGrade(Inventory.GetPlayerCar(carId)!.CurrentGrade.Value)!;

    /// <summary>
    /// Turns "0:500 P:20" into 500 of type 0 and 20 of the parts type. An empty text gives an empty
    /// dictionary, and a type named twice in one list throws.
    /// </summary>
    private Dictionary<int, int> Amounts(string list) => list
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split(':'))
        .ToDictionary(pair => pair[0] == "P" ? Parts : int.Parse(pair[0]), pair => int.Parse(pair[1]));

    private void OwnJackalWith(string purse)
    {
        var car = PlayerCarModel.CreateEmpty(Jackal);
        // Starts at the base grade of the shipped car, which leaves a next grade to buy.
        car.CurrentGrade.Set(Content.CarStorage[Jackal].baseGradeId);
        Inventory.AddCar(car);
        // A type that the purse does not name gets no money entry at all, which the rules must
        // read as having none.
        foreach (var (type, amount) in Amounts(purse))
        {
            var money = MoneyModel.CreateEmpty(type);
            money.Amount.Set(amount);
            Inventory.AddMoney(money);
        }
    }
}
