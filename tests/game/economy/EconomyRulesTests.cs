/*
 * Checks the decisions that scrap, fuse and chest code makes from the local content and balances,
 * and what happens when the server disagrees. Each test logs in with a chosen account, then bends
 * the client's settings or model in place. A request that fails the local check ends there; one
 * that passes goes to the backend, whose refusal must leave the balances as they were.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine;
using Skidova.Game.Economy;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>What the client decides by itself before it asks the server: scrap, fuses and chests.</summary>
public sealed class EconomyRulesTests : GameplayModelTest
{
    private const int FirstCarsDetails = 10;
    private const int SecondCarsDetails = 11;

    [Fact]
    public void TheScrapMeterClaimsOnlyAReadyChestAndNeverRejects()
    {
        LogIn();
        var scrap = Hub.ScrapController;
        // With no chest ready the promise is already resolved with null, so its state can be read
        // without waiting.
        var claim = scrap.ClaimScrapChest();
        Assert.Equal((PromiseState.Resolved, null), (claim.State, claim.Value));

        // The client believes in a chest that the server does not have.
        Model.Scrap.SlotsReady.Set(1);
        Assert.True(scrap.CanClaimScrapChest());
        Assert.False(Await(scrap.CheckScrapLimit()));
        // The server's refusal also comes back as a resolved null and leaves its trace in the log,
        // so a caller has to test the value and cannot rely on a rejection.
        Assert.Null(Await(scrap.ClaimScrapChest()));
        Logs.AssertError("failed with error code");

        // The last chest's share is not clamped, and a meter without a measure stands at nothing.
        foreach (var (amount, perChest, progress) in new[] { (150, 100, 1.5f), (25, 100, 0.25f), (40, 0, 0f) })
        {
            Model.Scrap.AmountInLastChest.Set(amount);
            Content.ScrapSettingsData.ScrapAmountPerChest = perChest;
            Assert.Equal(progress, scrap.LastChestProgress);
        }
    }

    [Fact]
    public void AFuseTakesWholePacksOfOneCarsDetailsAndMoneyUpToTheBalance()
    {
        // The first car's 20 details make two packs of 10, while the second car's 9 fall one short
        // of a single pack. Many of the cases below rest on these amounts.
        LogIn(new AccountRecipe
        {
            Money = new()
            {
                [MoneyType.Soft] = 1000,
                [MoneyType.Hard] = 10,
                [MoneyType.UniversalDetail] = 50,
                [FirstCarsDetails] = 20,
                [SecondCarsDetails] = 9,
            },
        });
        var fuse = Start(new DetailsFuseSystem());
        var settings = Content.FuseSettingsData;
        (int PackSize, int PackPrice, int Details, int Count, string Passed)[] cases =
        [
            (10, 500, FirstCarsDetails, 20, "valid details soft all"),
            (10, 501, FirstCarsDetails, 20, "valid details"),
            (10, 500, FirstCarsDetails, 15, ""),
            (10, 500, SecondCarsDetails, 10, "valid soft"),
            (10, 500, FirstCarsDetails, 30, "valid"),
            (10, 500, FirstCarsDetails, 0, "valid details soft all"),
            (0, 500, FirstCarsDetails, 10, ""),
            (0, 500, FirstCarsDetails, 0, "valid details soft all"),
        ];
        // A count has to be a multiple of the pack size, and the packs set the price. 20 details
        // are two packs for 2 * 500 = 1000, exactly the balance, while a price of 501 makes 1002.
        // 15 is not a multiple and fails all the checks. A count of 0 passes them all, even with a
        // pack size of 0, which accepts nothing else.
        foreach (var (packSize, packPrice, details, count, passed) in cases)
        {
            (settings.RandomFuseCostDetails, settings.RandomFuseCostSoftCurrency) = (packSize, packPrice);
            string[] checks =
            [
                fuse.IsCountValid(count, specific: false) ? "valid" : "",
                fuse.IsEnoughDetailsForFuse(details, count, specific: false) ? "details" : "",
                fuse.IsEnoughSoftForRandomFuse(count) ? "soft" : "",
                fuse.CheckEnoughResourcesForRandomFuse(details, count) ? "all" : "",
            ];
            Assert.Equal(passed, string.Join(' ', checks.Where(check => check.Length > 0)));
        }

        // The specific fuse is paid in hard money, and a balance equal to the price is enough.
        (settings.SpecificFuseCostDetails, settings.SpecificFuseCostHardCurrency) = (5, 5);
        // 10 details are two packs for 10 hard money, the whole balance. 15 are covered by the 20
        // details held, but the price of 15 is not.
        Assert.True(fuse.CheckEnoughResourcesForSpecificFuse(FirstCarsDetails, 10));
        Assert.False(fuse.CheckEnoughResourcesForSpecificFuse(FirstCarsDetails, 15));

        // Refused here, nothing is sent. The server's packs are larger than the client believes, so it refuses.
        (settings.RandomFuseCostDetails, settings.RandomFuseCostSoftCurrency) = (5, 50);
        // 7 is no multiple of 5, and 10 is more than the 9 details held. The third request, for 5,
        // passes the local check and is turned down by the server, hence another message and a
        // logged error.
        Assert.Equal(
            "Not enough resources to fuse random detail.", RejectionOf(fuse.RandomFuseDetails(FirstCarsDetails, 7)));
        Assert.Equal(
            "Not enough resources to fuse specific detail.",
            RejectionOf(fuse.SpecificFuseDetails(SecondCarsDetails, 10)));
        Assert.Equal(
            "Server error during details random fuse.", RejectionOf(fuse.RandomFuseDetails(FirstCarsDetails, 5)));
        Logs.AssertError("failed with error code");
        Assert.Equal(
            (1000, 20), (Hub.PlayerMoney.SoftCurrency, Hub.DetailsController.GetDetailsQuantity(FirstCarsDetails)));
    }

    [Fact]
    public void AChestIsAffordableByItsFirstArticleAndOpeningOneGivesNothing()
    {
        LogIn(new AccountRecipe { Money = new() { [MoneyType.Soft] = 600, [MoneyType.Hard] = 59 } });
        var chests = Start(new ChestSystem());
        // A chest without an article has no price, and it counts as not affordable.
        var unsold = Content.ChestStorage.Objects.Keys.First(id => Content.ChestStorage.GetChestShopArticles(id) is []);
        var (bySoft, byHard) = (Chest(MoneyType.Soft), Chest(MoneyType.Hard));

        // The answer is a check alone: the balances below are the same after it, and opening a
        // chest gives an empty result.
        Assert.Equal(
            (true, false, false), (chests.TryBuyChest(bySoft), chests.TryBuyChest(byHard), chests.TryBuyChest(unsold)));
        Assert.Empty(chests.OpenChest(bySoft));
        Assert.Equal((600, 59), (Hub.PlayerMoney.SoftCurrency, Hub.PlayerMoney.HardCurrency));

        // A chest sold twice is priced by its first article alone, whether the other is dearer or cheaper.
        var first = Content.ChestStorage.GetChestShopArticles(bySoft)[0];
        // Its price of 60 is one more than the hard money held, so this article can't be afforded.
        var second = new ShopArticleData
        {
            id = Content.ShopArticlesStorage.Objects.Keys.Max() + 1,
            category = first.category,
            shopProductId = first.shopProductId,
            price = new() { [MoneyType.Hard] = 60 },
        };
        Content.ShopArticlesStorage.Objects[second.id] = second;
        Assert.Equal([first, second], Content.ChestStorage.GetChestShopArticles(bySoft));
        // The first article is still within the balance, so the dearer second one does no harm.
        // After the swap the first costs 60 hard, and the affordable second does not help.
        Assert.True(chests.TryBuyChest(bySoft));
        (first.price, second.price) = (second.price, first.price);
        Assert.False(chests.TryBuyChest(bySoft));

        // Finds the chest of the first article whose leading price is in the given money, and
        // throws if there is none.
        static int Chest(int moneyType) => Content.ShopArticlesStorage.Objects.Values
            .First(article => article.ShopProductData is { Type: ShopProductType.Chest }
                && article.price.First().Key == moneyType)
            .ShopProductData!.ItemLink;
    }
}
