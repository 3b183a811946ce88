/*
 * Boots a whole client for each test, works its economy windows by clicks and checks balances,
 * texts and analytics. A test usually opens the bank from the lobby, presses a button, waits for
 * the popup that follows and closes it through TakeReward or DismissError, both of which expect
 * the bank on top again. Balances come from the player's inventory, where currencies and car
 * details are kept alike. Content and the window manager are singletons, and tests change content
 * in place to make client and server disagree. The collection keeps these tests from running
 * beside others of the same lane.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The bank, the shortfall popup and the fuse window against the real backend.</summary>
[Collection(Lane.Screens)]
public sealed class EconomyScreenTests
{
    private const int FirstCarsDetails = 10;

    /// <summary>
    /// Looked up on each use and not stored, so that it belongs to the client that is running now.
    /// </summary>
    private static ContentMap Content => ContentManager.Instance.Map;

    /// <summary>
    /// Null while no window is open.
    /// </summary>
    private static UIWindowType? Top => UIManager.Instance.TopWindow?.WindowType;

    [Fact]
    public void PurchasesAndAnAdvertChangeTheBalancesForGood() => Restarting.After(static folder =>
    {
        using var game = Restarting.Boot(
            folder, new() { TutorialsDone = true, Money = new() { [MoneyType.Soft] = 300, [MoneyType.Hard] = 30 } });
        var bank = OpenBank(game);

        // The first pack turns 25 gold into 400 credits: 300 + 400 = 700 and 30 - 25 = 5.
        game.Click(bank.SoftScreen.Views[0].BuyButton);
        TakeReward(game);
        Assert.Equal((700, 5), Balances(game));

        game.Click(bank.ChestTab);
        game.Click(bank.ChestScreen.Views[0].BuyButton);
        // A chest asks once more in a popup of its own, unlike a pack. It costs 600 credits, which
        // leaves 100.
        game.Click(game.WaitForWindow<BankChestPopupWindow>().BuyButton);
        TakeReward(game);
        Assert.Equal((100, 5), Balances(game));
        // A chest's contents are checked by a lower bound, not by an exact amount.
        Assert.True(Amount(game, FirstCarsDetails) >= 8);

        game.Click(bank.HardTab);
        // The product's id is noted here to be compared with the purchase record below. The
        // purchase adds 100 gold to the 5 that are left.
        var product = ((BankHardView)bank.HardScreen.Views[0]).Item.Product.productId;
        game.Click(bank.HardScreen.Views[0].BuyButton);
        TakeReward(game);
        Assert.Equal((100, 105), Balances(game));
        // The pattern matches when there is exactly one record, so a purchase logged twice never
        // satisfies it. Records may arrive late, hence the wait.
        game.WaitUntil(() => game.AnalyticsEvents("in_app_purchase_log") is [var purchase]
            && $"{purchase.GetProperty("product_name")} {purchase.GetProperty("purchase_source")}"
                == $"{product} {nameof(UIWindowType.BankWindow)}");

        // The advert's reward is not tied to one kind of money, so the whole wallet is compared
        // and any change will do.
        var beforeAdvert = Wallet(game);
        game.Click(PlusOf<CryptoWidget>(bank));
        game.Click(game.WaitForWindow<FortunePopupWindow>().Page.WatchButton);
        // The extra second takes the clock past the end of the advert, after which the reward can
        // be claimed.
        game.Host.Advance(PlaceholderAdvert.Seconds + 1);
        TakeReward(game);
        Assert.NotEqual(beforeAdvert, Wallet(game));
        Assert.True(game.Logs.Contains("placement 'lobby'"));

        // Each stage of the advert is reported as coming from the lobby.
        string[] stages = ["rewarded_ad_request", "rewarded_ad_impression", "rewarded_ad_validated"];
        game.WaitUntil(
            () => stages.All(stage => game.AnalyticsEvents(stage) is [var record]
                && $"{record.GetProperty("source")}" == nameof(UIWindowType.MainWindow)),
            text: "the advert's analytics");
        Assert.True(game.AnalyticsEvents(stages[0])[0].GetProperty("result").GetBoolean());
        // Comes last, after the advert's reward, so that what is remembered takes in the purchases
        // and the advert.
        Restarting.Remember(folder, game);
    });

    [Fact]
    public void AShortfallLeadsToTheMissingMoneyInTheSameBank() => Scenario.Run(static () =>
    {
        // Both balances are one short: the first chest costs 600 credits and the first pack 25
        // gold. Each purchase below therefore ends in a shortfall popup.
        using var game = Boot(credits: 599, gold: 24);
        // Opened for a car's details, the popup leads to the bank's chests, where the test goes
        // on.
        game.Get<CurrencyPopupSystem>().OpenCurrencyWindow(FirstCarsDetails);
        game.Click(game.WaitForWindow<CurrencyPopupWindow>().StoreButton);
        var bank = game.WaitForWindow<BankWindow>();

        game.Click(bank.ChestScreen.Views[0].BuyButton);
        game.Click(game.WaitForWindow<BankChestPopupWindow>().BuyButton);
        GoToBank("Not enough credits");
        var pack = (BankSoftView)bank.SoftScreen.Views[0];
        // The card shows by its colour that the pack is out of reach, before anything is pressed.
        Assert.Equal(
            Content.SettingsData.commonSettings.insufficientFundsColor,
            pack.Price.Object.GetInChildren<Label>()!.Color);

        // Credits are bought with gold, so the way out of the first shortage leads into the
        // second, and from there to the tab that sells gold.
        game.Click(pack.BuyButton);
        GoToBank("Not enough gold");
        Assert.True(bank.HardScreen.IsActiveAndEnabled);

        // The popups led to the bank again and again, yet one press of Back reaches the main
        // window, so those visits must not pile up.
        game.Click(bank.TitleBar.BackButton);
        Assert.Equal(UIWindowType.MainWindow, Top);
        Assert.Equal((599, 24), Balances(game));

        // Tokens are earned by adverts, whoever asks.
        game.Get<CurrencyPopupSystem>().OpenCurrencyWindow(MoneyType.Crypto, _ => throw new InvalidOperationException());
        // The handler given above would throw if it were called. A shortage of tokens opens the
        // advert's window instead of the popup with the store button.
        game.Click(game.WaitForWindow<FortunePopupWindow>().CloseButton);
        Assert.Equal(UIWindowType.MainWindow, Top);

        // Checks which money the popup names, then follows its store button. The bank has to be on
        // top right after the click, without a wait.
        void GoToBank(string hint)
        {
            var popup = game.WaitForWindow<CurrencyPopupWindow>();
            Assert.Equal(hint, popup.Subtitle.Text);
            game.Click(popup.StoreButton);
            Assert.Equal(UIWindowType.BankWindow, Top);
        }
    });

    [Fact]
    public void EachShortMoneyShowsItsPictureAndLeadsToTheTabThatSellsIt() => Scenario.Run(static () =>
    {
        const int secondCarsDetails = FirstCarsDetails + 1;
        using var game = Boot(credits: 0, gold: 0);
        var popups = game.Get<CurrencyPopupSystem>();
        // A car's details are a type of money too, and the way to their picture goes from the
        // money type to the detail and on to its car.
        var secondCar = Content.CarStorage[Content.DetailsStorage.GetDetailDataForMoneyType(secondCarsDetails)!.CarId];
        (int MoneyType, string Shown, int Picture, BankTab Tab)[] cases =
        [
            (MoneyType.Soft, "common", Content.MoneyTypeStorage[MoneyType.Soft].picture, BankTab.Soft),
            (MoneyType.Hard, "common", Content.MoneyTypeStorage[MoneyType.Hard].picture, BankTab.Hard),
            (MoneyType.Fortune, "common", Content.MoneyTypeStorage[MoneyType.Fortune].picture, BankTab.Chest),
            (MoneyType.UniversalDetail, "universal", -1, BankTab.Chest),
            (secondCarsDetails, "specific", secondCar.pictureSharedResourceId, BankTab.Chest),
        ];
        // Each case gives the money type, the view that must show, its picture and the tab to land
        // on. Fortune and both kinds of details are not sold by themselves, so they lead to the
        // chests.
        foreach (var (moneyType, shown, picture, tab) in cases)
        {
            popups.OpenCurrencyWindow(moneyType);
            var popup = game.WaitForWindow<CurrencyPopupWindow>();
            var view = popup.View;
            (string Kind, SceneObject Object, Image? Image)[] pictures =
            [
                ("common", view.CommonView.Object, view.CommonView), ("universal", view.UniversalView, null),
                ("specific", view.SpecificView.Object, view.SpecificView),
            ];
            // Exactly one of the three views may be active. A view left over from the case before
            // would make this fail.
            var visible = Assert.Single(pictures, candidate => candidate.Object.ActiveSelf);
            Assert.Equal(shown, visible.Kind);
            // The universal view has no image to compare, which its case marks with -1.
            if (picture >= 0)
            {
                var sprite = SharedResourceHelper.Instance.GetSharedResourceSync<Sprite>(picture);
                // The popup may receive its sprite some frames after it opens, so the comparison
                // is repeated until it holds.
                game.WaitUntil(() => visible.Image!.Sprite == sprite, text: $"the picture of money type {moneyType}");
            }

            game.Click(popup.StoreButton);
            var bank = game.WaitForWindow<BankWindow>();
            Component screen = tab switch
            {
                BankTab.Soft => bank.SoftScreen,
                BankTab.Hard => bank.HardScreen,
                _ => bank.ChestScreen,
            };
            Assert.True(screen.IsActiveAndEnabled, $"the {tab} tab for money type {moneyType}");
            // Back to the lobby after each case, so that the next popup does not start from an
            // open bank.
            game.Click(bank.TitleBar.BackButton);
            Assert.Equal(UIWindowType.MainWindow, Top);
        }

        // A handler of the caller's choice takes the place of the bank, and closing is all that the other buttons do.
        var handed = new List<int>();
        popups.OpenCurrencyWindow(MoneyType.Hard, handed.Add);
        game.Click(game.WaitForWindow<CurrencyPopupWindow>().StoreButton);
        // The handler has received the money type once, and no bank has opened over the main
        // window.
        Assert.Equal((MoneyType.Hard, UIWindowType.MainWindow), (Assert.Single(handed), Top));
        Func<CurrencyPopupWindow, Button>[] closers = [popup => popup.CloseButton, popup => popup.DropThroughButton];
        foreach (var close in closers)
        {
            // The handler is passed again, so a count that stays at 1 proves that neither way of
            // closing calls it.
            popups.OpenCurrencyWindow(MoneyType.Soft, handed.Add);
            game.Click(close(game.WaitForWindow<CurrencyPopupWindow>()));
            Assert.Equal((1, UIWindowType.MainWindow), (handed.Count, Top));
        }

        // The fuse, fortune and scrap buttons are built and captioned, but out of sight, and a press does nothing.
        popups.OpenCurrencyWindow(MoneyType.Soft, handed.Add);
        // This popup stays open through the checks of captions, idle buttons and languages, up to
        // the click on its close button.
        var open = game.WaitForWindow<CurrencyPopupWindow>();
        var captions = open.Object.Require<CurrencyPopupWindowLocalization>();
        var credits = Content.MoneyTypeStorage[MoneyType.Soft];
        (Button? Button, Label Label, string Key)[] texts =
        [
            (null, captions.Title, "window_currency_windowTitle"),
            (open.FuseButton, captions.FuseCaption, "window_currency_gotoFuseText"),
            (open.FortuneButton, captions.FortuneCaption, "window_currency_gotoFortuneText"),
            (open.StoreButton, captions.StoreCaption, "window_currency_gotoBankText"),
            (open.ScrapButton, captions.ScrapCaption, "window_currency_gotoScrapText"),
            (null, open.Subtitle, credits.notEnoughHint),
            (null, open.ShortDescription, credits.whereToGetTip),
        ];
        Button[] idle = [open.FuseButton, open.FortuneButton, open.ScrapButton];
        // A caption has to be the very label inside its button, or a translated text would land
        // somewhere else. Entries without a button have nothing to compare and pass.
        Assert.All(texts, text => Assert.Same(text.Label, text.Button?.Object.GetInChildren<Label>() ?? text.Label));
        // In the order of the table these are fuse, fortune, store and scrap, and the store button
        // alone is active.
        Assert.Equal(
            [false, false, true, false],
            texts.Where(text => text.Button is not null).Select(text => text.Button!.Object.ActiveSelf));
        foreach (var button in idle)
        {
            // An inactive button can't be clicked by a finger, so its handler is called directly.
            // The popup must stay and the count must not move.
            button.Invoke();
            game.Host.Frame();
            Assert.Equal((1, UIWindowType.CurrencyPopupWindow), (handed.Count, Top));
        }

        // A change of language while the popup is open reaches the title, the four captions and both texts.
        foreach (var language in (LocalizationLanguage[])[LocalizationLanguage.Russian, LocalizationLanguage.English])
        {
            // Russian comes first and English last, so each step is a change and the client ends
            // in English.
            LocalizationSystem.Instance.ChangeLocale(language);
            game.Host.Frame();
            Assert.All(texts, text => Assert.Equal(text.Key.Localize(), text.Label.Text));
            // A missing translation could come back as its own key, and the comparison above would
            // accept that.
            Assert.All(texts, text => Assert.NotEqual(text.Key, text.Label.Text));
        }

        game.Click(open.CloseButton);
        Assert.Equal((1, UIWindowType.MainWindow), (handed.Count, Top));

        // One page view for each of the five cases in the loop, sorted by name: three went to the
        // chests, one to gold and one to credits. The popup with a handler and the closed ones add
        // none.
        string[] expected = ["Chest", "Chest", "Chest", "Hard", "Soft"];
        game.WaitUntil(
            () => game.AnalyticsEvents("page_viewed")
                .Where(page => $"{page.GetProperty("source_page_id")}" == nameof(UIWindowType.CurrencyPopupWindow))
                .Select(page => $"{page.GetProperty("target_page_id")}")
                .Order()
                .SequenceEqual(expected)
                && game.AnalyticsEvents("page_viewed").All(page => $"{page.GetProperty("source_page_id")}"
                    != nameof(UIWindowType.CurrencyPopupWindow) || $"{page.GetProperty("page_context")}" == "Button"),
            text: "the shortfall popup's page views");
    });

    [Fact]
    public void ARefusedPurchaseCostsNothingAndLeavesTheBankUsable() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 50);
        // Both refusals below write this error to the log, so it is allowed beforehand.
        game.Logs.AllowError("'RequestStorePurchase' failed");

        // Only the client believes in these prices.
        Content.ShopArticlesStorage[14].price[MoneyType.Hard] = 1;
        // The prices are lowered before the bank opens, so its cards are made with them. At 1 gold
        // the client's own check passes, and the server, which keeps its own prices, is the one to
        // refuse.
        Content.ShopArticlesStorage[3].price[MoneyType.Hard] = 1;
        var bank = OpenBank(game);

        game.Click(bank.SoftScreen.Views[3].BuyButton);
        DismissError(game);
        game.Click(bank.ChestTab);
        game.Click(bank.ChestScreen.Views[2].BuyButton);
        game.Click(game.WaitForWindow<BankChestPopupWindow>().BuyButton);
        DismissError(game);
        // Neither refusal has taken the real price or the 1 gold that the client believed in.
        Assert.Equal((0, 50), Balances(game));

        // What is left is just enough for a second pack, and then not for a third.
        game.Click(bank.SoftTab);
        var pack = (BankSoftView)bank.SoftScreen.Views[0];
        game.Click(pack.BuyButton);
        TakeReward(game);
        Assert.Equal((400, 25), Balances(game));
        // The same card is asked after each purchase, so it has to follow the balance without
        // being rebuilt. With 25 gold left the price of 25 is still covered; with 0 it is not.
        Assert.True(pack.Price.IsEnough);
        game.Click(pack.BuyButton);
        TakeReward(game);
        Assert.Equal((800, 0), Balances(game));
        Assert.False(pack.Price.IsEnough);
    });

    [Fact]
    public void AStalledPurchaseBlocksTheBankAndIsPaidAtMostOnce() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 100);
        var bank = OpenBank(game);
        var buy = bank.SoftScreen.Views[0].BuyButton;
        // Waits until nothing covers the button, so that the loss of reach below can be put down
        // to the purchase alone.
        game.WaitUntil(() => Finger.CanReach(buy.Object));

        // The steps inside run while the purchase hangs. The button is out of the finger's reach,
        // a direct call of it must not buy a second time, and Escape must not close the bank.
        game.TimeOut(bank, () =>
        {
            game.Click(buy);
            Assert.False(Finger.CanReach(buy.Object));
            buy.Invoke();
            Input.TapKey(Key.Escape);
            game.Host.Frame();
            Assert.Equal(UIWindowType.BankWindow, Top);
        });

        var balances = Balances(game);
        // The request may have been lost before or after the server booked it, so both outcomes
        // count: nothing paid, or one pack for 25 gold. Two packs would give (800, 50) and fail.
        Assert.True(balances is (0, 100) or (400, 75), $"{balances}");
        // The bank is opened anew from the lobby, and a purchase has to work again. The result is
        // measured from the balances just read, because either of the two is possible.
        game.Click(OpenBank(game).SoftScreen.Views[0].BuyButton);
        TakeReward(game);
        Assert.Equal((balances.Credits + 400, balances.Gold - 25), Balances(game));
    });

    [Fact]
    public void ACardShowsWhatItGrantsUnderItsRibbonsAndEachVisitBuildsThemAnewInOrder() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 0);
        var bank = OpenBank(game);
        game.Click(bank.HardTab);
        var hard = bank.HardScreen.Views.Cast<BankHardView>().ToList();
        Assert.NotEmpty(hard);
        foreach (var view in hard)
        {
            // Compares the product's first two amounts, as text, with the drawers that are active.
            // A drawer left on without an amount would make the lists differ.
            Assert.Equal(Amounts(view.Item.Product.products), Shown(view.Products));
            Assert.Equal(Amounts(view.Item.Product.crossedProducts), Shown(view.CrossedProducts));
        }

        // The shipped products carry every kind of ribbon, and none.
        Color?[] ribbons = [null, Theme.Enemy, Theme.Good, Theme.Ally];
        // Pairs each label with the offer it should show, two for each card, so that top and
        // bottom go through the same checks.
        var labels = hard.SelectMany(view => new[] { (view.TopLabel, view.Item.Top), (view.BottomLabel, view.Item.Bottom) })
            .ToList();
        // Makes sure that the data covers the kinds from 0 to 3; without it the loop below could
        // pass without having seen a ribbon.
        Assert.Equal([0, 1, 2, 3], labels.Select(label => label.Item2.LabelType).Distinct().Order());
        foreach (var (label, offer) in labels)
        {
            // The kind is the index into the colours, and 0 stands for no ribbon. An index past
            // the end also gives null, so such a label would have to be hidden.
            var ribbon = ribbons.ElementAtOrDefault(offer.LabelType);
            Assert.Equal(ribbon is not null, label.Object.ActiveSelf);
            Assert.Equal(offer.Key?.Localize() ?? "", label.Caption.Text);
            if (ribbon is { } color)
            {
                Assert.Equal(color, label.Ribbon.Color);
            }
        }

        // Another tab and back: the cards are made again, in the order of the list.
        var items = hard.ConvertAll(view => view.Item);
        // The items are kept before the tab changes, since the cards made later are compared with
        // them.
        Assert.Equal(game.Get<PlatformStoreSubsystem>().GetInapps()!, items.Select(item => item.Product));
        game.Click(bank.SoftTab);
        game.Click(bank.HardTab);
        var again = bank.HardScreen.Views;
        Assert.Equal(items, again.Select(view => view.Item));
        // The order on the screen is that of the anchor's children, not of the list of views, so
        // both have to agree. Inactive children don't show and are left out.
        Assert.Equal(
            again.Select(view => view.Transform),
            bank.HardScreen.ViewAnchor.Children.Where(child => child.Object.ActiveSelf));

        // A card has room for two amounts, so further ones in the product are not expected on it.
        static string[] Amounts(List<InappProductCurrency> products) =>
            [.. products.Take(2).Select(product => $"{product.amount}")];

        // Reads the text of the first label in each active drawer, in the order of the drawers.
        static string[] Shown(List<CurrencyDrawer> drawers) =>
        [
            .. drawers.Where(drawer => drawer.Object.ActiveSelf)
                .Select(drawer => drawer.Object.GetInChildren<Label>()!.Text),
        ];
    });

    [Fact]
    public void TheBankOpensOnItsTabInSilenceAndReportsTheTabsThatItIsAskedFor() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 0);
        // The size is set before the bank opens, and on a screen this wide the bank's scaler has
        // to stand at 1, which is checked further down.
        Screen.Resize(2400, 1080);

        // The shipped shop has no offers, so a chest stands in for one.
        var articles = ContentManager.Instance.Map.ShopArticlesStorage;
        var offer = articles.GetVoByKey(1)!;
        offer.category = ShopArticleCategory.Offer;
        // Run again after the change of category and before the model is made, so that the article
        // is found among the offers and no longer among the chests.
        articles.PostInitialization();
        // The window is opened by hand, because the buttons of the lobby do not ask for the
        // offers' tab.
        var model = new BankWindowModel(game.Subsystems, BankTab.Offer);
        UIManager.Instance.ShowWindow(UIWindowType.BankWindow, new BankWindowContext(model));
        var bank = game.WaitForWindow<BankWindow>();
        var sale = Assert.Single(model.BankSaleModels);
        // The model carries the article's price and picture and points back to the bank's model
        // that made it.
        Assert.Equal((offer.GetMainPrice(), offer.picture, model), (sale.Price, sale.Picture, sale.BankWindowModel));
        Assert.DoesNotContain(model.BankChestModels, chest => chest.Article == offer);

        // The offers' tab and labels are there in both languages, though nothing shows them.
        (Label Label, string Key)[] texts =
        [
            (bank.SaleTab.Text!, "window_bank_saletab_buttonLabel"),
            (bank.SpecialOfferLabel, "window_bank_specialoffer_label"),
            (bank.NewOfferLabel, "window_bank_newoffer_label"),
            (bank.SaleOfferLabel, "window_bank_saleoffer_label"),
        ];
        // The tab button is hidden, but its label is translated all the same.
        Assert.False(bank.SaleTab.Object.ActiveSelf);
        foreach (var language in (LocalizationLanguage[])[LocalizationLanguage.Russian, LocalizationLanguage.English])
        {
            LocalizationSystem.Instance.ChangeLocale(language);
            game.Host.Frame();
            Assert.All(texts, text => Assert.Equal(text.Key.Localize(), text.Label.Text));
            Assert.All(texts, text => Assert.NotEqual(text.Key, text.Label.Text));
        }

        var audio = game.Get<AudioManager>();
        // Asked for the offers, the bank shows the chests. Opening it on a tab makes no click
        // sound, unlike the change of tab below.
        Assert.Equal((true, false), (bank.ChestScreen.IsActiveAndEnabled, audio.IsPlaying(SoundSystem.CommonTabClick)));
        Assert.Equal(1, bank.Object.Require<SurfaceScaler>().MatchWidthOrHeight);

        // A tab opened through the model switches the screen, plays the sound and is reported,
        // whereas the player's click further down must leave no report.
        model.OpenTab(BankTab.Soft);
        Assert.True(bank.SoftScreen.IsActiveAndEnabled);
        game.WaitUntil(() => audio.IsPlaying(SoundSystem.CommonTabClick));

        // A tab that the player clicks is not reported.
        game.Click(bank.HardTab);
        Assert.True(bank.HardScreen.IsActiveAndEnabled);
        model.OpenTab(BankTab.Chest);
        // The opening counts as Offer, the tab asked for, although the chests were shown. Soft and
        // Chest come from OpenTab, and there is no Hard because that tab was clicked.
        string[] expected = ["BankWindow Chest Button", "BankWindow Offer Button", "BankWindow Soft Button"];
        game.WaitUntil(() => BankViews().Order().SequenceEqual(expected), text: "the page views of the bank");

        // Joins source, target and context into one text and keeps the views that start from the
        // bank, so the way from other windows into it does not count.
        IEnumerable<string> BankViews() => game.AnalyticsEvents("page_viewed")
            .Select(view => string.Join(
                ' ',
                $"{view.GetProperty("source_page_id")}",
                $"{view.GetProperty("target_page_id")}",
                $"{view.GetProperty("page_context")}"))
            .Where(view => view.StartsWith(nameof(UIWindowType.BankWindow), StringComparison.Ordinal));
    });

    [Fact]
    public void AChestListsWhatItHoldsEachByItsKind() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 0);
        var bank = OpenBank(game);
        game.Click(bank.ChestTab);
        var article = Content.ShopArticlesStorage.GetArticlesByCategory(ShopArticleCategory.Chest)[0];
        var chest = article.ShopProductData!.PossibleChestData!;
        // The chest's own list lacks a case of this kind in the expectations, so a car is added.
        // It borrows the first entry's info, as it needs some to be drawn from.
        List<ChestVisualPosition> positions = [.. chest.chestVisualPositions, new() { positionType = ChestVisualType.Car }];
        positions[^1].info = positions[0].info;
        chest.chestVisualPositions = positions;
        // The list is exchanged before the popup opens, since its lines are built from it.
        game.Click(bank.ChestScreen.Views[0].BuyButton);
        var popup = game.WaitForWindow<BankChestPopupWindow>();

        var lines = popup.RewardPanel.Object.GetAllInChildren<BankChestRewardCompoundView>();
        // A line holds a subview for several kinds and should turn on the one that fits. The keys
        // of the active ones are joined, so two at once give a text that matches nothing, and a
        // car, which has none, gives an empty one.
        Assert.Equal(
            positions.Select(position => position.positionType switch
            {
                ChestVisualType.CommonDetail => "window_bank_chest_commondetail",
                ChestVisualType.UniversalDetail => "window_bank_chest_universaldetail",
                ChestVisualType.Disciple => "window_bank_chest_disciple",
                _ => "",
            }),
            lines.Select(line => string.Concat(line.Subviews.Values
                .Where(view => view.Object.ActiveSelf)
                .Select(view => view.Object.GetAllInChildren<PrimitiveLocalizer>()[0].Localization))));
        // The popup reports itself with the chest's id as context, where other page views say
        // Button.
        game.WaitUntil(() => game.AnalyticsEvents("page_viewed").Any(view =>
            $"{view.GetProperty("target_page_id")} {view.GetProperty("page_context")}"
            == $"{nameof(UIWindowType.BankChestPopupWindow)} {chest.id}"));
    });

    [Fact]
    public void DetailsAreFusedAPackAtATimeWhileTheyLast() => Scenario.Run(static () =>
    {
        const int secondCarsDetails = FirstCarsDetails + 1;
        // The second car's 25 details are enough for two packs of 10. The 100 credits pay for one
        // random fuse, and the universal one costs 5 of the 50 gold.
        using var game = Boot(credits: 100, gold: 50, (secondCarsDetails, 25));
        var hidden = Content.CarStorage.Objects.Values.Last();
        // Hidden before the window's model is made, so that the car gets no card from the start.
        hidden.visibleInGarage = false;
        UIManager.Instance.ShowWindow(UIWindowType.FuseWindow, new FuseWindowContext(new(game.Subsystems)));
        var forge = game.WaitForWindow<FuseWindow>();
        Assert.False(forge.RandomCard.Button.Interactable);
        Assert.DoesNotContain(forge.CardViews, card => card.Model.CarId == hidden.id);

        // A drag further than a tap scrolls the list and leaves the choice alone; a shorter one still picks the card.
        // The way is measured in the window's units.
        var picked = forge.ViewDisplay.Model.CarId;
        var finger = new Finger();
        // The window is scaled, so a length in its units is turned into pixels on the screen by
        // the inverse of that scale.
        var pixels = 1 / forge.Object.Transform.LocalScale.X;
        // 40 and 20 lie on either side of the limit of 30, which TapThresholds checks to a tenth
        // of a pixel.
        Assert.True(finger.Drag(forge.CardViews[2].Object, new(-40 * pixels, 0)));
        game.Host.Frame();
        Assert.Equal(picked, forge.ViewDisplay.Model.CarId);
        Assert.True(finger.Drag(forge.CardViews[2].Object, new(-20 * pixels, 0)));
        game.Host.Frame();
        Assert.True(forge.CardViews[2].IsSelected);
        Assert.Equal(forge.CardViews[2].Model.CarId, forge.ViewDisplay.Model.CarId);
        // These taps go to a card that the window listens to as well and may change the choice, so
        // the second card is picked explicitly afterwards.
        TapThresholds(forge.CardViews[0]);

        game.Click(forge.CardViews[1].Button!);
        // One pack of 10 becomes 8 universal details, and the card counts down from 25 to 15.
        var universal = Fuse(forge.UniversalCard);
        Assert.Equal((true, 8), (universal.IsUniversal, Amount(game, MoneyType.UniversalDetail)));
        game.WaitUntil(() => forge.CardViews[1].CounterText.Text == "x 15");

        var random = Fuse(forge.RandomCard);
        Assert.Equal((false, 7), (random.IsUniversal, random.Quantity));

        // The cards are filled again once the fuse's answer has changed the inventory, which may follow the popup.
        // The fused details may belong to the hidden car, which has no card.
        var shown = Content.DetailsStorage[random.DetailId].CarId == hidden.id ? 5 : 12;
        // Details and money are awaited together: 100 - 100 = 0 credits and 50 - 5 = 45 gold.
        game.WaitUntil(() => forge.CardViews.Sum(card => card.Model.Quantity) == shown && Balances(game) == (0, 45));

        // No credits are left, so the same button now opens the shortfall popup and names credits.
        game.Click(forge.RandomCard.Button);
        var shortfall = game.WaitForWindow<CurrencyPopupWindow>();
        Assert.Equal(Content.MoneyTypeStorage[MoneyType.Soft].notEnoughHint.Localize(), shortfall.Subtitle.Text);
        game.Click(shortfall.StoreButton);
        game.Click(game.WaitForWindow<BankWindow>().TitleBar.BackButton);
        // The way back from the bank ends at the fuse window, not in the lobby, and it shows car 1
        // again.
        Assert.Equal(1, game.WaitForWindow<FuseWindow>().ViewDisplay.Model.CarId);

        // Presses the offer, checks the reward popup against its own model and closes it. Returns
        // the model, so the caller can check kind and amount, which differ between the two fuses.
        FusedCardModel Fuse(FusedResultCardView offer)
        {
            game.Click(offer.Button);
            var popup = game.WaitForWindow<FuseRewardWindow>();
            var view = popup.RewardView;
            var given = view.Model!;
            // Universal details belong to no car, so the lookup gives null, and the checks below
            // branch on that.
            var car = Content.CarStorage.GetVoByKey(Content.DetailsStorage[given.DetailId].CarId);

            // Universal details have a group of their own; a car's show the car in its tier's colour.
            Assert.Equal((car is null, car is not null), (view.UniversalGroup.ActiveSelf, view.CommonGroup.ActiveSelf));
            Assert.Equal($"x {given.Quantity}", view.AmountText.Text);
            Assert.Equal(
                (car?.title ?? "window_fusereward_universaldetail").Localize(),
                (car is null ? view.UniversalName : view.CommonName).Text);
            if (car is not null)
            {
                Assert.Equal(Content.VehicleTierStorage[car.tierId].TierColor, view.CommonBackground.Color);
            }

            game.Click(popup.ContinueButton);
            return given;
        }
    });

    [Fact]
    public void AFuseThatTheServerRefusesGivesNothingAndFreesTheWindow() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 60, gold: 0, (FirstCarsDetails, 10));
        // The refusal is logged twice, once by the request and once by the fuse itself, and both
        // texts have to be allowed.
        game.Logs.AllowError("failed with error code");
        game.Logs.AllowError("Server error during details random fuse.");

        // Set before the window opens, as its scaler is checked on this wide screen just below.
        Screen.Resize(2400, 1080);
        var model = new FuseWindowModel(game.Subsystems);
        UIManager.Instance.ShowWindow(UIWindowType.FuseWindow, new FuseWindowContext(model));
        var forge = game.WaitForWindow<FuseWindow>();
        Assert.Equal(1, forge.Object.Require<SurfaceScaler>().MatchWidthOrHeight);

        // Short of details and of money, both fuses stay on as the way to the bank.
        game.Click(forge.CardViews.First(card => card.Model.Quantity == 0).Button!);
        // A disabled button would leave the player without a way to the shortfall popup.
        Assert.Equal((true, true), (forge.RandomCard.Button.Interactable, forge.UniversalCard.Button.Interactable));

        // Only the client believes that a pack costs what the player holds.
        Content.FuseSettingsData.RandomFuseCostSoftCurrency = 60;
        // This card holds exactly one pack of 10, and the lowered price equals the 60 credits. The
        // local check passes, and the server is left to refuse.
        game.Click(forge.CardViews.Single(card => card.Model.DetailId == FirstCarsDetails).Button!);

        game.Click(forge.RandomCard.Button);
        game.WaitUntil(() => game.Logs.Contains("Server error during details random fuse."));
        // One more frame after the log entry, so that the window has had the chance to free its
        // buttons.
        game.Host.Frame();
        // All the locks have to be gone together: the model's flag, the back button and whatever
        // covered the fuse button. No popup may stand above the window.
        Assert.Equal(
            (false, true, true, UIWindowType.FuseWindow),
            (model.IsOperating, forge.TitleBar.BackButton.Interactable, Finger.CanReach(forge.RandomCard.Button.Object),
                Top));
        Assert.Equal((60, 10), (Amount(game, MoneyType.Soft), Amount(game, FirstCarsDetails)));
    });

    [Fact]
    public void TheNewScrapPopupShowsASorterOrTheStorageWithItsTextsAsTheyAre() => Scenario.Run(static () =>
    {
        using var game = Boot(credits: 0, gold: 0);
        game.WaitForLobby();
        // An index of -1 selects the storage, any other the sorter picture at that place. The
        // braces in the first text must appear as they are, which shows that it is not used as a
        // format.
        foreach (var (index, top, bottom) in new[] { (1, "Sorter {0}", "ready"), (-1, "", "") })
        {
            var popup = World.Spawn(NewScrapPopupLayout.Build(UIWindowType.EmptyWindow));
            var window = popup.Require<UIWindowBase>();
            // The popup is spawned and opened directly, without the window manager, so the test
            // has to destroy it itself before the next round.
            window.OpenWindow(new NewScrapPopupWindowContext(new(game.Subsystems, index, top, bottom)), stash: false);
            var view = popup.Require<NewScrapPopupWindow>();
            Assert.Equal((index != -1, index == -1), (view.DynamicGroup.ActiveSelf, view.StorageGroup.ActiveSelf));
            Assert.Equal((top, bottom), (view.TopText.Text, view.BottomText.Text));
            if (index != -1)
            {
                // The storage has no sorter picture, and -1 would be no valid index here.
                Assert.Same(view.SorterSprites[index], view.DynamicImage.Sprite);
            }

            popup.Destroy();
        }
    });

    // The threshold is 30 pixels, or 30 points at 160 dots per inch, whichever is more; the window's scale stretches
    // the finger's way.
    private static void TapThresholds(FusedCardView card)
    {
        // At 96 dots per inch 30 points are 18 pixels, so 30 holds, and at 320 they are 60. At 170
        // they are 31.875, yet the limit lies at 31: the fraction is dropped. With a scale of 2 a
        // way of 15 counts as 30. A way equal to the limit is no longer a tap. The old density is
        // kept to be put back at the end.
        var screenDpi = Screen.Dpi;
        (float Dpi, float Scale, float Way, bool Taps)[] releases =
        [
            (96, 1, 29.9f, true),
            (96, 1, 30, false),
            (96, 2, 14.9f, true),
            (96, 2, 15, false),
            (170, 1, 30.9f, true),
            (170, 1, 31, false),
            (320, 1, 59.9f, true),
            (320, 1, 60, false),
        ];
        try
        {
            foreach (var (dpi, scale, way, taps) in releases)
            {
                // Density and scale are set before the press, and the card is given its own model
                // again, so the rows differ in nothing else.
                Screen.Dpi = dpi;
                card.Init(card.Model, scale);
                var heard = 0;
                card.Clicked += Count;
                card.OnPointerDown(new PointerEvent { Position = new(100, 100) });
                // The finger moves straight along one axis, so the length of the way is the number
                // in the row.
                card.OnPointerUp(new PointerEvent { Position = new(100, 100 + way) });
                // Taken off after each row, or the counters of earlier rows would go on hearing
                // the card.
                card.Clicked -= Count;
                Assert.True(taps == (heard == 1), $"{dpi} dpi, scale {scale}, {way} pixels");

                void Count(FusedCardView view) => heard++;
            }
        }
        finally
        {
            // The density is shared by everything that runs afterwards, so it is restored even if
            // a row fails.
            Screen.Dpi = screenDpi;
        }
    }

    /// <summary>
    /// Starts a client past its tutorials with the given money. Credits and gold are already in the
    /// table, so naming either of them again throws, as a dictionary takes a key once.
    /// </summary>
    private static BootedClient Boot(int credits, int gold, params (int MoneyType, int Amount)[] more) => new(
        new AccountRecipe
        {
            TutorialsDone = true,
            Money = new[] { (MoneyType.Soft, credits), (MoneyType.Hard, gold) }.Concat(more).ToDictionary(),
        });

    /// <summary>
    /// Takes the first counter of the wanted kind in the window and the button on its child named
    /// Plus. It throws if the counter or the child is missing.
    /// </summary>
    private static Button PlusOf<TCounter>(Component window)
        where TCounter : CounterWidget =>
        window.Object.GetInChildren<TCounter>()!.Object.Find("Plus")!.Require<Button>();

    /// <summary>
    /// Goes through the plus button of the credits, so the bank opens on the tab that sells them.
    /// The lobby has to be the window in front, or about to be.
    /// </summary>
    private static BankWindow OpenBank(BootedClient game)
    {
        game.Click(PlusOf<SoftWidget>(game.WaitForWindow<MainWindow>()));
        return game.WaitForWindow<BankWindow>();
    }

    /// <summary>
    /// Waits for the reward, taps it away and expects the bank beneath it. It fits purchases and
    /// adverts started from the bank, and it has to run before the next click there, as the popup
    /// lies on top.
    /// </summary>
    private static void TakeReward(BootedClient game)
    {
        game.Click(game.WaitForWindow<ChestRewardPopupWindow>().TapButton);
        Assert.Equal(UIWindowType.BankWindow, Top);
    }

    /// <summary>
    /// The counterpart of TakeReward for a purchase that the server refuses: checks the message,
    /// closes it and expects the bank to be still there.
    /// </summary>
    private static void DismissError(BootedClient game)
    {
        var popup = game.WaitForWindow<InfoPopupWindow>();
        Assert.Equal("RequestStorePurchase failed with result: Failed", popup.Message.Text);
        game.Click(popup.ActionButton);
        Assert.Equal(UIWindowType.BankWindow, Top);
    }

    /// <summary>
    /// Works for currencies and for a car's details alike, since both are kept under a money type.
    /// </summary>
    private static int Amount(BootedClient game, int moneyType) =>
        game.Get<GameplayModel>().PlayerModel.Inventory.GetMoneyAmount(moneyType);

    private static (int Credits, int Gold) Balances(BootedClient game) =>
        (Amount(game, MoneyType.Soft), Amount(game, MoneyType.Hard));

    /// <summary>
    /// The amounts of all known money types, sorted by type, so that two snapshots can be compared
    /// place by place.
    /// </summary>
    private static int[] Wallet(BootedClient game) =>
        [.. Content.MoneyTypeStorage.Objects.Keys.Order().Select(moneyType => Amount(game, moneyType))];
}
