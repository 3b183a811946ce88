/*
 * Logs in with fixed balances and checks what the money and details controllers derive from them:
 * which alternative pays a price, how many details a car can use, and which events a spending
 * raises on which thread. Each test calls LogIn before it touches Money or Details, as both are
 * read through Hub. The expected numbers all follow from the amounts in Account.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Economy;

namespace Skidova.Game.Tests;

/// <summary>Balances, prices of alternatives and details, read from a real account, and how changes arrive.</summary>
public sealed class PlayerMoneyTests : GameplayModelTest
{
    private const int FirstCarDetails = 10;
    /// <summary>
    /// Left out of Account on purpose, so that its balance reads as 0.
    /// </summary>
    private const int NeverHeld = 13;

    private static readonly AccountRecipe Account = new()
    {
        Cars = [0],
        Money = new()
        {
            [MoneyType.Soft] = 5000,
            [MoneyType.Hard] = 60,
            [FirstCarDetails] = 7,
            [MoneyType.UniversalDetail] = 3,
        },
    };

    private PlayerMoney Money => Hub.PlayerMoney;

    private DetailsController Details => Hub.DetailsController;

    [Fact]
    public void APriceIsPaidByItsFirstAffordableAlternative()
    {
        LogIn(Account);
        Assert.Equal(0, Inventory.GetMoneyAmount(NeverHeld));
        // The comparison includes the exact balance: 60 of 60 is enough and 61 is not. A type
        // never held counts as 0, so it covers a price of 0 but not of 1.
        Assert.Equal(
            [true, false, true, false, true],
            [
                Money.IsEnoughMoney(MoneyType.Hard, 60),
                Money.IsEnoughMoney(MoneyType.Hard, 61),
                Money.IsEnoughMoney(NeverHeld, 0),
                Money.IsEnoughMoney(NeverHeld, 1),
                Money.IsEnoughMoney(FirstCarDetails, 7),
            ]);

        (int Hard, int Soft, bool Enough, int Payer)[] prices =
        [
            (50, 1000, true, MoneyType.Hard),
            (60, 5000, true, MoneyType.Hard),
            (61, 1000, true, MoneyType.Soft),
            (61, 5001, false, -1),
        ];
        foreach (var (hard, soft, enough, payer) in prices)
        {
            // Hard stands first, so it pays whenever it suffices, even if soft would too, as with
            // 50 and 1000. At 61 hard falls short and soft takes over; at 5001 soft fails as well
            // and the payer is -1.
            KeyValuePair<int, int>[] price = [new(MoneyType.Hard, hard), new(MoneyType.Soft, soft)];
            Assert.Equal((enough, payer), (Money.IsEnoughMoney(price, out var paying), paying));
        }

        // An empty price offers no alternative to pay with, so it counts as unaffordable rather
        // than free.
        Assert.Equal((false, -1), (Money.IsEnoughMoney([], out var none), none));
        Assert.Throws<ArgumentNullException>(() => Money.IsEnoughMoney(null!, out _));
    }

    [Fact]
    public void DetailsAreCountedPerCarAndInCommon()
    {
        LogIn(Account);
        const int NoSuchCar = 99;
        // A car can use its own details plus the universal ones, 7 + 3 = 10. An unknown car has
        // none of its own, which leaves 0 + 3 = 3, and its money type is -1.
        Assert.Equal(
            [7, 3, 10, FirstCarDetails, 0, 3, -1],
            [
                Details.GetCarDetailsQuantity(0),
                Details.GetUniversalDetailsQuantity(),
                Details.GetDetailsQuantitySuitableForCar(0),
                Details.GetCarDetailsMoneyType(0),
                Details.GetCarDetailsQuantity(NoSuchCar),
                Details.GetDetailsQuantitySuitableForCar(NoSuchCar),
                Details.GetCarDetailsMoneyType(NoSuchCar),
            ]);
        // Unlike the per-car count, which gives 0 for an unknown car, this lookup throws.
        Assert.Throws<KeyNotFoundException>(() => Details.GetDetailsQuantity(NoSuchCar));
        var thread = ((ISubsystemProvider)this).GetSubsystem<EngineUtilsSubsystem>().Thread;
        Assert.Equal(
            "playerModel", Assert.Throws<ArgumentNullException>(() => new PlayerMoney(Meta, null!, thread)).ParamName);
    }

    [Fact]
    public void ChangesArriveOnTheMainThreadAndDetailsAlsoWhereTheyWereApplied()
    {
        LogIn(Account);
        // Taken on the test's own thread; See compares it with the thread that each handler runs
        // on.
        var main = Environment.CurrentManagedThreadId;
        List<string> seen = [];
        void See(string what) => seen.Add($"{what} {Environment.CurrentManagedThreadId == main}");
        Money.CurrencyChanged += () => See("money");
        Details.DetailsChanged += (id, old, now) => See($"applied {id} {old} {now}");
        Details.DetailsChangedOnMainThread += (id, old, now) => See($"main {id} {old} {now}");

        Await(Money.SpendMoney(FirstCarDetails, 2));
        WaitUntil(() => seen.Count == 3);
        // Sorted, because the events come from two threads and their order of arrival is not part
        // of the check. Spending 2 of 7 details leaves 5.
        Assert.Equal(["applied 10 7 5 False", "main 10 7 5 True", "money True"], seen.Order());

        seen.Clear();
        Await(Money.SpendMoney(MoneyType.Soft, 1000));
        // Gives the host a further step, so that a details event wrongly raised for soft money
        // would have a chance to show up.
        Host.Advance(0.1f);
        Assert.Equal(["money True"], seen);

        Assert.Equal("SpendMoney sent result: False", RejectionOf(Money.SpendMoney(MoneyType.Hard, 61)));
        Logs.AssertError("failed with error code");
        // The rejected spending of 61 hard leaves 60 in place, while soft keeps only the earlier
        // deduction, 5000 - 1000.
        Assert.Equal((4000, 60), (Money.SoftCurrency, Money.HardCurrency));
    }
}
