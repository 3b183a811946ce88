/*
 * Checks buying, upgrading, selecting and describing cars by driving a booted client through its
 * screens, with a backend answering the requests. A test usually turns a wallet into an account
 * with Recipe, starts the client with Boot and enters from the lobby through OpenGarage, then
 * presses controls and compares windows, balances, log lines and analytics. The singletons
 * UIManager, ContentManager and LocalizationSystem are shared across the process, and the class
 * sits in one xUnit collection, whose tests run one after another. Answers arrive later than the
 * press that asked for them, so a step that depends on one waits for a window or a condition
 * before it asserts.
 */
using System.Text.Json;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Tutorial;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>Buying and upgrading cars against the real backend.</summary>
[Collection(Lane.Screens)]
public sealed class GarageScreenTests
{
    /// <summary>
    /// These numbers serve twice: as the car's id in recipes and models, and as the index of its
    /// card in CarScroller.Views. The tests therefore also rely on the cards standing at the index
    /// of their id.
    /// </summary>
    private const int Jackal = 0;
    private const int Bulwark = 1;
    private const int Viper = 2;
    private const int Mule = 4;
    private const int Longhorn = 5;
    /// <summary>
    /// Parts are kept in the same dictionary as money, under a key of their own for each car, which
    /// is why these stand beside MoneyType keys in the recipes.
    /// </summary>
    private const int JackalParts = 10;
    private const int BulwarkParts = 11;

    [Fact]
    public void APlayerTurnsBuysSelectsAndUpgradesCarsForGood() => Restarting.After(static folder =>
    {
        // The hard balance of 0 matters: it makes the gold purchase below open the currency window
        // instead of buying the car.
        using var game = Restarting.Boot(
            folder, Recipe(new() { [MoneyType.Soft] = 30_000, [MoneyType.Hard] = 0, [JackalParts] = 500 }));
        var (hub, garage) = (game.Get<GameplayModel>(), OpenGarage(game));
        var controls = garage.ControlsWidget;

        // Every car fills the stand's box of 40 units along its longest side, and a drag to the right turns it left.
        var doll = garage.Turntable.CarInstance!;
        // The measured size does not include the doll's scale, so the longest side is multiplied
        // by it. The X scale stands for the three axes, which holds for an evenly scaled model.
        var size = TransformUtils.GetModelBounds(doll.Transform.Object, "lobbyBound").Size;
        Assert.Equal(40, doll.Transform.LocalScale.X * Math.Max(size.X, Math.Max(size.Y, size.Z)), 0.01f);
        // The distance is summed from what the preview area receives, not taken from the 60 asked
        // for, so the expected angle stays right if the drag arrives in pieces or has to be tried
        // again.
        var dragged = 0f;
        garage.MainCarPreviewArea.Dragged += pointer => dragged += pointer.Delta.X;
        game.WaitUntil(() => new Finger().Drag(garage.MainCarPreviewArea.Object, new Vector2(60, 0)));
        game.WaitUntil(() => dragged > 0);
        var turn = garage.Turntable.MainCarPreviewAnchor.LocalRotation;
        // The dot product of two equal unit rotations is 1. A bound of 0.9999 lets them differ by
        // about 1.6 degrees, since half the angle has that cosine. One unit of drag is expected to
        // give one degree.
        Assert.True(Quaternion.Dot(turn, Quaternion.Euler(0, -dragged, 0)) > 0.9999f, $"{turn} after {dragged}");

        game.Click(garage.CarScroller.Views[Bulwark]);
        // Without gold this press must not buy anything. Escape then clears the currency window,
        // because the soft button below it has to be reachable for the real purchase.
        game.Click(controls.HardBuyButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, UIManager.Instance.TopWindow!.WindowType);
        Input.TapKey(Key.Escape);
        game.Click(controls.SoftBuyButton);
        var greeting = game.WaitForWindow<NewCarPopupWindow>();
        Assert.Equal(
            ["Iron Hide", "Shockwave", "Spiked Plating"], greeting.Abilities.Select(slot => slot.TitleText.Text));
        game.Click(greeting.TapButton);
        // The purchase has already made the new car the selected one, so its own price is read
        // here. With the Bulwark at 2000, 28,000 is left.
        var left = 30_000 - garage.SelectedCarModel!.ContentData.softPrice;
        Assert.Equal((Bulwark, left), (hub.PlayerModel.SelectedCar.Value, hub.PlayerMoney.SoftCurrency));

        // The selection is a request to the server, so the player's model follows the click with a
        // delay. The page view that is awaited next carries the car's id, 0, as its context.
        game.Click(garage.CarScroller.Views[Jackal]);
        game.WaitUntil(() => hub.PlayerModel.SelectedCar.Value == Jackal);
        game.WaitUntil(() => PageViews(game).Contains("GarageWindow GarageWindow 0"));
        // Both objects are taken once and read again on each pass. They must be updated in place
        // by an upgrade, or the comparisons in the loop would see stale figures.
        var (car, health) = (garage.SelectedCarModel, garage.ParametersWidget.Parameters[0]);
        var jackalDoll = garage.Turntable.CarInstance;
        var parts = 500;
        for (var grade = 2; grade <= car.TotalGrade; grade++)
        {
            // ToList fixes the numbers now. A lazy query would read the bars after the upgrade and
            // find no difference.
            var before = garage.ParametersWidget.Parameters.Select(bar => bar.Card.Value).ToList();
            // The price shown and the price deducted are read before the press, because afterwards
            // the model quotes the following grade. The first step costs 250 and 5 parts, so
            // 28,000 and 500 become 27,750 and 495.
            Assert.Equal($"{car.GradeUpgradeSoftPrice}", garage.UpgradePriceText.Text);
            (left, parts) = (left - car.GradeUpgradeSoftPrice, parts - car.GradeUpgradeDetailsPrice);
            game.Click(controls.UpgradeButton);
            var gains = game.WaitForWindow<TierUpgradePopupWindow>();
            Assert.Equal($"{car.ContentData.title.Localize()} got stronger", gains.TitleText.Text);
            // The labels of a card are joined with spaces into one text such as "+12 Health". The
            // list is built while the window is still open, before the tap that closes it.
            var cards = gains.CardAnchor.Object.GetAllInChildren<TierUpgradeCardView>()
                .Select(card => string.Join(" ", card.Object.GetAllInChildren<Label>().Select(label => label.Text)))
                .ToList();
            game.Click(gains.TapButton);
            Assert.Equal((grade, left, parts), (car.CurrentGrade, hub.PlayerMoney.SoftCurrency, car.DetailsCount));
            Assert.True(health.Card.Value > before[0]);

            // A card for each bar that moved, with the gain as a positive amount.
            var moved = garage.ParametersWidget.Parameters.Where((bar, index) => bar.Card.Value != before[index]);
            // The query compares each bar with its value at the same index before the upgrade, so
            // a bar that stayed put must have no card. It runs here, after the upgrade has been
            // applied.
            Assert.Equal(moved.Count(), cards.Count);
            // The format keeps at most one decimal: a gain of 12 reads "+12" and one of 12.5 reads
            // "+12.5".
            Assert.Contains($"+{health.Card.Value - before[0]:0.#} Health", cards);
        }

        // Refreshing the same car keeps its model on the stand.
        Assert.Same(jackalDoll, garage.Turntable.CarInstance);
        // The loop ended at the top grade, so there is no next price: the price plate and the
        // upgrade caption give way to the text for the highest level, and the sparks stop.
        Assert.False(controls.UpgradeButton.Interactable);
        Assert.Equal((false, false, true, "Fully upgraded", false), (garage.UpgradePriceBG.ActiveSelf,
            garage.UpgradeButtonText.Object.ActiveSelf, garage.UpgradeButtonMaxText.Object.ActiveSelf,
            garage.InfoUpgradeButtonText.Text, garage.UpgradeButtonParticleSystem.IsEmitting));
        // At the top grade the card shows the bare number of parts left over, without the "/5"
        // style of target, and the indicator is full whatever that number is.
        var maxed = garage.CarScroller.Views[Jackal].AvailableGroupWidget;
        Assert.Equal(($"{parts}", true, 1f), (maxed.DetailsText.Text, maxed.MaxLevelReachedText.Object.ActiveSelf,
            maxed.DetailsIndicator.FillAmount));

        game.Click(controls.RebalanceButton);
        var configuration = game.WaitForWindow<ConfigWindow>();
        Assert.Equal("9", configuration.CarGrade.Text);
        game.Click(configuration.Header.HomeButton);
        game.WaitForWindow<MainWindow>();
        // The state is handed over last, from the lobby, so that it includes the purchase and the
        // whole run of upgrades.
        Restarting.Remember(folder, game);
    });

    [Fact]
    public void AnUpgradeThatTimesOutIsPaidAtMostOnce() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 1000, [JackalParts] = 100 });
        var garage = OpenGarage(game);
        var upgrade = garage.ControlsWidget.UpgradeButton;
        // The second press comes while the first request is still unanswered. It has to be
        // swallowed by the client, which the single log line below proves.
        game.TimeOut(garage, () =>
        {
            game.Click(upgrade);
            upgrade.Invoke();
        });
        Assert.Single(game.Logs.Lines, line => line.Contains("UpgradeCar request sent"));

        // OpenGarage waits for the lobby first, so this also shows that the client finds its way
        // back there after the timeout. The window and the car model are fetched anew.
        garage = OpenGarage(game);
        var car = garage.SelectedCarModel!;
        var state = (car.CurrentGrade, game.Get<GameplayModel>().PlayerMoney.SoftCurrency, car.DetailsCount);
        // A timeout does not tell whether the server had already done the work, so two outcomes
        // are valid: nothing happened, or one upgrade was paid with 250 and 5 parts. A mixture, or
        // a second payment, fails.
        Assert.True(state is (1, 1000, 100) or (2, 750, 95), $"{state}");

        // The tutorial hears of the press before the request goes out.
        var sentBefore = new List<int>();
        TutorialTriggerEvent.Bus.Subscribe(args =>
        {
            if (args.TriggerId == TutorialCoordinatorSubsystem.UpgradeButtonClickedTriggerId)
            {
                // The log is counted at the moment of the trigger. The one line found is that of
                // the request that timed out; a 2 would mean that the new request had gone out
                // before the tutorial was told.
                sentBefore.Add(game.Logs.Lines.Count(line => line.Contains("UpgradeCar request sent")));
            }
        });
        game.Click(garage.ControlsWidget.UpgradeButton);
        game.WaitForWindow<TierUpgradePopupWindow>();
        Assert.Equal([1], sentBefore);
    });

    [Fact]
    public void APlayerWithoutACarIsLedToTheGarageAndFromThereIntoTheQueue() => Scenario.Run(static () =>
    {
        // An account without cars but with an open decision starts in the car choice instead of
        // the lobby, so OpenGarage cannot be used here.
        using var game = new BootedClient(new() { TutorialsDone = true, Level = 10, Cars = [], Decisions = [2] });
        var slots = game.WaitForWindow<AvailableCarsInfoWindow>().AvailableCarSlots;
        StaysOnBack(UIWindowType.AvailableCarsInfoWindow);
        game.Click(slots[0].ContinueButton);
        game.Click(slots[1].ContinueButton);
        var fade = game.WaitForWindow<AvailableCarsFadeWindow>();
        StaysOnBack(UIWindowType.AvailableCarsFadeWindow);
        game.Click(fade.GarageActivatorButton);

        var garage = game.WaitForWindow<GarageWindow>();
        // The offered car shows its reward group alone, although it could also be looked at as a
        // car the player does not own. The group takes the place of the price and the lock.
        var offered = garage.CarScroller.Views[Longhorn];
        var car = offered.AssociatedGarageCarGUIModel.ContentData;
        Assert.Equal([false, false, false, true], Groups(offered));
        Assert.Equal((Color.White, true), (offered.RewardGroupWidget.BackgroundImage.Color,
            offered.RewardGroupWidget.Object.GetInChildren<UiParticles>()!.IsEmitting));
        game.WaitUntil(() => offered.Icon.Sprite == Picture(car.pictureSharedResourceId));
        game.Click(offered);
        game.Click(garage.ControlsWidget.TakeButton);
        game.Click(game.WaitForWindow<ChestRewardPopupWindow>().TapButton);
        // Pressing fight locks the button at once, before the client has left the menus; the
        // change of state is awaited separately at the end.
        game.Click(garage.ControlsWidget.FightButton);
        Assert.False(garage.ControlsWidget.FightButton.Interactable);
        Assert.Equal(Longhorn, game.Get<GameplayModel>().PlayerModel.SelectedCar.Value);
        game.WaitUntil(() => game.Client.State is not MetaGameStateObserver);

        // Neither window of a car choice can be dismissed with the back key.
        void StaysOnBack(UIWindowType window)
        {
            // The key takes effect in the frames that follow. Without running them the check would
            // pass before the window had had a chance to close.
            Input.TapKey(Key.Escape);
            game.Host.Frame();
            game.Host.Frame();
            Assert.Equal(window, UIManager.Instance.TopWindow!.WindowType);
        }
    });

    [Fact]
    public void GoldPaysWithoutPartsAndALateAnswerShowsItsGainsOverTheLobby() => Scenario.Run(static () =>
    {
        // There is no soft currency entry and there are no parts, so the whole price has to come
        // out of the 1000 gold.
        using var game = Boot(new() { [MoneyType.Hard] = 1000, [JackalParts] = 0 });
        var (hub, garage) = (game.Get<GameplayModel>(), OpenGarage(game));
        // The model is taken while the garage is open, because the test leaves the window before
        // the answer arrives and still has to see when the operation ends.
        var model = ((GarageWindowContext)garage.Window.Context!).Model;

        game.Click(garage.ControlsWidget.InfoUpgradeButton);
        var offer = game.WaitForWindow<UpgradePopupWindow>();
        var price = offer.AmountText.Text;
        // The raised blocker shows that the upgrade is already under way when this handler runs.
        // Going back from inside it puts the exit between the request and its answer, which is the
        // case under test.
        offer.YesButton.Clicked += () =>
        {
            Assert.True(garage.UiBlocker.ActiveSelf);
            garage.Window.Context!.ReactOnBackButton();
        };
        game.Click(offer.YesButton);
        game.WaitUntil(() => !model.Operating);

        // The player has gone back to the lobby, and still learns what the gold bought.
        Assert.Equal(price, $"{1000 - hub.PlayerMoney.HardCurrency}");
        Assert.Null(garage.Turntable.CarInstance);
        game.Click(game.WaitForWindow<TierUpgradePopupWindow>().TapButton);
        game.WaitForWindow<MainWindow>();

        // Gold alone paid, and the back key reported the way to the lobby.
        game.WaitUntil(() => Analytics(game, "car_upgrade_v2").Any() && PageViews(game).Any(
            view => view == "GarageWindow MainWindow "));
        // car_level holds the grade the upgrade started from, 1, and not the one it reached. Parts
        // and soft currency are reported as 0 because the gold covered them.
        var upgrade = Analytics(game, "car_upgrade_v2").First().GetProperty("carCommonData");
        string[] keys = ["car_level", "cost_parts", "cost_sc", "cost_hc"];
        Assert.Equal($"1 0 0 {price}", string.Join(" ", keys.Select(key => upgrade.GetProperty(key))));
    });

    [Fact]
    public void ARefusedPurchaseCostsNothingAndLeavesTheGarageUsable() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 50_000 });
        var (hub, garage) = (game.Get<GameplayModel>(), OpenGarage(game));

        // The car is above the player's level, which only the server holds against the purchase.
        garage.CarPurchaseRoutine(Longhorn, useSoft: true);
        // The blocker must be up as soon as the routine returns, so it is checked before any wait.
        // Its removal is the sign that the refusal has been handled.
        Assert.True(garage.UiBlocker.ActiveSelf);
        game.WaitUntil(() => !garage.UiBlocker.ActiveSelf);

        game.Logs.AssertError("The car needs a higher level");
        game.Logs.AssertError("Server returned false");
        Assert.Equal(50_000, hub.PlayerMoney.SoftCurrency);
        // Opening another window shows that the refusal left no lock behind.
        game.Click(garage.ControlsWidget.RebalanceButton);
        game.WaitForWindow<ConfigWindow>();
    });

    [Fact]
    public void ThePurchaseSheetClosesBeforeItBuys() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 9000, [MoneyType.Hard] = 0 });
        var garage = OpenGarage(game);
        var car = garage.CarScroller.Views[Bulwark].AssociatedGarageCarGUIModel;
        // The sheet is opened directly and given the garage's own purchase routine, so the soft
        // button runs the same purchase as the garage does.
        UIManager.Instance.ShowWindow(
            UIWindowType.CarPurchasePopupWindow,
            new CarPurchasePopupWindowContext(new(car), garage.CarPurchaseRoutine));
        var sheet = game.WaitForWindow<CarPurchasePopupWindow>();
        Assert.False(sheet.HardButton.Interactable);

        // A row for each bonus card, every other one striped.
        var rows = sheet.RowsAnchor.Object.GetAllInChildren<CarPurchaseBaseParameterView>().Select(row =>
            (row.Object.Get<Image>()!.Enabled, string.Join(" ", row.Object.GetAllInChildren<Label>().Select(
                label => label.Text))));
        // The query is lazy and is read here, while the sheet is still open. The Boolean is the
        // row's background image, on for the first and third row.
        Assert.Equal([(true, "Health 4%"), (false, "Armour 5%"), (true, "Damage 4%")], rows);

        game.Click(sheet.SoftButton);
        game.Click(game.WaitForWindow<NewCarPopupWindow>().TapButton);
        // If the sheet had stayed open under the greeting, it would now be on top instead of the
        // garage.
        Assert.Equal(UIWindowType.GarageWindow, UIManager.Instance.TopWindow!.WindowType);
        Assert.True(garage.SelectedCarModel is { Id: Bulwark, IsSelected: true });
    });

    [Fact]
    public void EachCardShowsTheStateAndDetailsOfItsOwnCar() => Scenario.Run(static () =>
    {
        // Level 5 comes from Recipe and decides the groups below: the Mule, which asks for level
        // 7, is locked, while the Longhorn is owned in spite of its level.
        using var game = new BootedClient(Recipe(new() { [JackalParts] = 3, [BulwarkParts] = 4 }) with
        {
            Cars = [Jackal, Bulwark, Longhorn],
        });
        var garage = OpenGarage(game);
        var views = garage.CarScroller.Views;

        // Shown groups: available, purchasable, locked, rewardable. An owned car above the level shows none.
        Assert.Equal([true, false, false, false], Groups(views[Jackal]));
        Assert.Equal([false, true, false, false], Groups(views[Viper]));
        Assert.Equal([false, false, true, false], Groups(views[Mule]));
        Assert.Equal([false, false, false, false], Groups(views[Longhorn]));
        Assert.Equal("Level 7", views[Mule].LockedGroupWidget.LockedBody.Text);

        var (jackal, bulwark) = (views[Jackal].AvailableGroupWidget, views[Bulwark].AvailableGroupWidget);
        // The next grade takes 5 parts, so 3 of them fill 3 / 5 = 0.6 of the indicator and the
        // Bulwark's 4 fill 0.8.
        Assert.Equal(("3/5", 0.6f, false), (jackal.DetailsText.Text, jackal.DetailsIndicator.FillAmount,
            jackal.MaxLevelReachedText.Object.ActiveSelf));
        Assert.Equal(("4/5", 0.8f), (bulwark.DetailsText.Text, bulwark.DetailsIndicator.FillAmount));
        Assert.Equal((true, false), (jackal.PresetImage.ActiveSelf, bulwark.PresetImage.ActiveSelf));

        // An owned card shows its grade in its tier's colour and lifts its coloured picture; a card for sale is white
        // and grey.
        var (owned, forSale) = (views[Jackal].AssociatedGarageCarGUIModel, views[Viper].AssociatedGarageCarGUIModel);
        Assert.Equal(("1", owned.TierColor, owned.TierColor), (jackal.GradeText.Text, jackal.GradeBG.Color,
            jackal.BackgroundImage.Color));
        Assert.Equal(Color.White, views[Viper].PurchasableGroupWidget.BackgroundImage.Color);
        Assert.Equal(
            (new Vector3(0, 25, 0), Vector3.Zero),
            (views[Jackal].Icon.Transform.LocalPosition, views[Viper].Icon.Transform.LocalPosition));
        // Pictures may arrive after the card is shown, so they are awaited. The owned car takes
        // its coloured picture and the one for sale the grey one.
        game.WaitUntil(() => views[Jackal].Icon.Sprite == Picture(owned.ContentData.pictureSharedResourceId)
            && views[Viper].Icon.Sprite == Picture(forSale.ContentData.pictureGrayScaleSharedResourceId));
        Assert.Equal(("For sale", "Locked"), (views[Viper].PurchasableGroupWidget.PurchaseHeader.Text,
            views[Mule].LockedGroupWidget.LockedHeader.Text));

        // The frame marks the shown card, in one colour for an owned car and another for the rest.
        Assert.Equal((true, views[Jackal].BoughtSelectionColor), (views[Jackal].SelectionFrame.Enabled,
            views[Jackal].SelectionFrame.EdgeColor));
        game.Click(views[Viper]);
        Assert.Equal((false, true, views[Viper].UnboughtSelectionColor), (views[Jackal].SelectionFrame.Enabled,
            views[Viper].SelectionFrame.Enabled, views[Viper].SelectionFrame.EdgeColor));
    });

    [Fact]
    public void TheCarCameraOutlastsAShortVisitToTheLobby() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 1000 });
        var garage = OpenGarage(game);
        Assert.True(garage.GarageCarCamera.Enabled);
        Assert.True(garage.MainCarPreviewLight.Enabled);

        game.Click(garage.Header.HomeButton);
        var lobby = game.WaitForWindow<MainWindow>();
        // The light goes out with the window, while the camera stays on for a while so that a
        // quick return finds it running.
        Assert.True(garage.GarageCarCamera.Enabled);
        Assert.False(garage.MainCarPreviewLight.Enabled);

        // The garage's buttons act only while it is up.
        var asked = 0;
        // Invoke presses the button although the garage is not on screen. The counter has to stay
        // at 0, or a hidden window could start matchmaking.
        game.Get<GarageSystem>().MatchmakingRequestEvent += (_, _) => asked++;
        garage.ControlsWidget.FightButton.Invoke();
        Assert.Equal(0, asked);
        game.Click(lobby.GarageButton);
        game.WaitForWindow<GarageWindow>();
        // The wait gives a switch-off left pending by the first exit time to strike. The camera
        // staying on shows that the return cancelled it.
        var later = Time.Now + 1;
        game.WaitUntil(() => Time.Now > later);
        Assert.True(garage.GarageCarCamera.Enabled);

        game.Click(garage.Header.HomeButton);
        game.WaitUntil(() => !garage.GarageCarCamera.Enabled);
    });

    /// <summary>
    /// With 0 both soft currency and parts are short; with 1000 the price of 250 is covered and the
    /// parts alone are missing. Both must lead to the same offer. The value is passed as an
    /// argument because a static lambda cannot capture it.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1000")]
    public void ShortOfSoftOrPartsTheOfferLeadsToTheGoldPopup(string soft) => Scenario.Run(soft, static soft =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = int.Parse(soft), [MoneyType.Hard] = 0, [JackalParts] = 0 });
        var controls = OpenGarage(game).ControlsWidget;
        Assert.False(controls.UpgradeButton.Object.ActiveSelf);
        Assert.True(controls.InfoUpgradeButton.Object.ActiveSelf);

        game.Click(controls.InfoUpgradeButton);
        game.WaitForWindow<UpgradePopupWindow>();
        // The first visit is cancelled, to show that the offer can be closed and opened again.
        Input.TapKey(Key.Escape);
        game.WaitForWindow<GarageWindow>();

        game.Click(controls.InfoUpgradeButton);
        game.Click(game.WaitForWindow<UpgradePopupWindow>().YesButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, UIManager.Instance.TopWindow!.WindowType);
        // One step back must land in the garage, so the upgrade popup may not remain beneath the
        // currency window. The log then proves that no request was sent on the way.
        UIManager.Instance.Back();
        Assert.Equal(UIWindowType.GarageWindow, UIManager.Instance.TopWindow!.WindowType);
        Assert.DoesNotContain(game.Logs.Lines, line => line.Contains("UpgradeCar request sent"));
    });

    [Fact]
    public void TheBuyPricesWarnOfWhatIsShortAndARefusedUpgradeOpensNothing() => Scenario.Run(static () =>
    {
        // Soft currency to the coin for the Bulwark, gold one short of it.
        using var game = Boot(new() { [MoneyType.Soft] = 2000, [MoneyType.Hard] = 119, [JackalParts] = 100 });
        var garage = OpenGarage(game);
        var controls = garage.ControlsWidget;
        // Counting starts after the garage has opened. The wait for a count of 1 below relies on
        // the refused upgrade raising this event and on the card clicks before it not doing so.
        var refreshes = 0;
        controls.StateChanged += () => refreshes++;

        game.Click(garage.CarScroller.Views[Bulwark]);
        var warning = ContentManager.Instance.Map.SettingsData.commonSettings.insufficientFundsColor;
        var (soft, hard) = (controls.SoftBuyPrice.Object.GetInChildren<Label>()!,
            controls.HardBuyPrice.Object.GetInChildren<Label>()!);
        Assert.Equal(("2000", "120"), (soft.Text, hard.Text));
        // Exactly enough is enough: 2000 against a price of 2000 keeps its colour, while 119
        // against 120 takes the warning colour.
        Assert.Equal((false, true), (soft.Color == warning, hard.Color == warning));

        // The server no longer sees the money that the garage still shows, and refuses the upgrade.
        game.Click(garage.CarScroller.Views[Jackal]);
        // The edit is made on the server's side alone. The client keeps its old balance, so its
        // own check lets the press through and the refusal has to come from the server.
        game.Backend.EditAccounts("$.Money.\"0\"", "0");
        game.Click(controls.UpgradeButton);
        game.WaitUntil(() => refreshes == 1);
        game.Logs.AssertError("Request 'RequestCarUpgrade' failed with error code 1 (Not enough money)");
        Assert.Equal(UIWindowType.GarageWindow, UIManager.Instance.TopWindow!.WindowType);
        Assert.Equal(1, garage.SelectedCarModel!.CurrentGrade);
    });

    [Fact]
    public void TheStandDescribesAnOwnedCarByItsGradeAndAnotherByItsBaseGrade() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 1000 });
        var garage = OpenGarage(game);
        var (preview, bars) = (garage.PreviewWidget, garage.ParametersWidget.Parameters);
        // Visibility is read from the alpha of the two groups, of which one is shown at a time.
        Assert.Equal((true, false), (preview.BoughtGroup.Alpha > 0, preview.NotBoughtGroup.Alpha > 0));
        Assert.Equal(("0", "1/10"), (preview.IdText.Text, preview.GradeText.Text));

        // The next grade's price in soft currency, with the button's sparks.
        var price = garage.SelectedCarModel!.GradeUpgradeSoftPrice;
        Assert.Equal((true, true, false, true, false), (garage.UpgradePriceBG.ActiveSelf,
            garage.SoftImage.Object.ActiveSelf, garage.CryptoImage.Object.ActiveSelf,
            garage.UpgradeButtonText.Object.ActiveSelf, garage.UpgradeButtonMaxText.Object.ActiveSelf));
        Assert.Equal(($"{price}", garage.NormalUpgradePriceColor, "Upgrade", true), (garage.UpgradePriceText.Text,
            garage.UpgradePriceText.Color, garage.InfoUpgradeButtonText.Text,
            garage.UpgradeButtonParticleSystem.IsEmitting));

        // Showing the car that is already selected asks the server nothing.
        Assert.DoesNotContain(game.Logs.Lines, line => line.Contains("SelectCar request sent"));

        // A car that is not owned has no upgrade to pay for, so the price plate and both currency
        // icons are hidden.
        game.Click(garage.CarScroller.Views[Viper]);
        Assert.Equal((false, true), (preview.BoughtGroup.Alpha > 0, preview.NotBoughtGroup.Alpha > 0));
        Assert.Equal((false, false, false), (garage.UpgradePriceBG.ActiveSelf, garage.SoftImage.Object.ActiveSelf,
            garage.CryptoImage.Object.ActiveSelf));
        var content = ContentManager.Instance.Map;
        var viper = content.VehicleGradeStorage[content.CarStorage[Viper].baseGradeId].Modificators;
        // Damage is stored as a negative change, and the bar shows it with the sign turned. This
        // line makes sure that the stored figure really is negative, so that the negation below
        // means something.
        Assert.True(viper["FireMaxDamage"] < 0);
        Assert.Equal(
            [viper["maxHp"], viper["maxArmor"], -viper["FireMaxDamage"], viper["forwardMaxVelocity"]],
            bars.Select(bar => bar.Card.Value));
        Assert.All(bars, bar => Assert.True(bar.Object.ActiveSelf));
        Assert.Equal($"{viper["maxHp"]}", bars[0].ValueText.Text);

        game.Click(bars[0].TooltipButton);
        var tip = UIManager.Instance.ToolTip.Object.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains($"The car is wrecked after taking {viper["maxHp"]} damage.", tip);
    });

    [Fact]
    public void TheConfigurationWindowNamesItsPagesAndStaysWhileTheCrewIsBusy() => Scenario.Run(static () =>
    {
        // The Longhorn is added as an owned car so that the window can be opened for it at level
        // 5.
        using var game = new BootedClient(Recipe(new() { [MoneyType.Soft] = 1000 }) with { Cars = [Jackal, Longhorn] });
        var garage = OpenGarage(game);
        game.Click(garage.CarScroller.Views[Longhorn]);
        // The screen is made wide before the window opens, so the window has to choose its scaling
        // for this shape from the start.
        Screen.Resize(2400, 1080);
        game.Click(garage.ControlsWidget.RebalanceButton);
        var configuration = game.WaitForWindow<ConfigWindow>();
        Assert.Equal(1, configuration.Object.Require<SurfaceScaler>().MatchWidthOrHeight);

        // The barrage hits five times: its card sums the ticks, the stand-alone page shows one.
        var colours = ContentManager.Instance.Map.SettingsData.commonSettings;
        // The markup takes the first six digits of the colour, so what follows them is cut off.
        var green = $"<color=#{colours.generalGreenColor.ToHex()[..6]}>";
        var barrage = configuration.Object.GetAllInChildren<InfoBattleHUDAbilityInfoWidget>()[2].AbilityPropertiesText;
        // The power of 400 is 5 ticks of 80, the figure that the stand-alone page shows further
        // down. Duration and recharge are not multiplied.
        Assert.Equal(
            $"Power: {green}400</color>\nDuration, s: {green}6</color>\nRecharge, s: {green}26</color>\n",
            barrage.Text);


        // A figure of -1 is not stated, and only the strength counts the ticks.
        var stated = new ModuleImpactData { fakeParameters = { [0] = -2.5f, [1] = -1, [2] = 12 }, fakeTickCounter = 4 };
        // The power is -2.5 times 4 ticks, shown without its sign as 10. The duration of -1 loses
        // its line, and the recharge stays 12.
        Assert.Equal(
            $"Power: {green}10</color>\nRecharge, s: {green}12</color>\n",
            ParameterText.Properties(stated, stated.fakeTickCounter, colours.generalGreenColor));

        game.Click(configuration.Flipper.FlipperButtons[ConfigWindow.DisciplesPage].ActionButton);
        var model = ((ConfigWindowContext)configuration.Window.Context!).Model;
        // The flag is set by hand to hold the window in its busy state. Both ways out, back and
        // home, must then do nothing; once it is cleared, the same back key works.
        model.Operating = true;
        configuration.Window.Context!.ReactOnBackButton();
        configuration.Header.HomeButton.Invoke();
        Assert.Equal(UIWindowType.ConfigWindow, UIManager.Instance.TopWindow!.WindowType);
        model.Operating = false;
        Input.TapKey(Key.Escape);
        game.WaitForWindow<GarageWindow>();

        // Page views reach the file with a delay and possibly in several writes, so they are
        // collected over repeated reads until the expected three have been seen. Their order is
        // not checked.
        var seen = new HashSet<string>();
        string[] expected =
            ["ConfigWindow AbilitiesPage 5", "AbilitiesPage DisciplesPage 5", "ConfigWindow GarageWindow 5"];
        game.WaitUntil(() =>
        {
            seen.UnionWith(PageViews(game));
            return expected.All(seen.Contains);
        });
        // This comes after the wait, since an absence proves nothing while views may still be
        // missing. The text ends in a space because a view of the lobby has an empty context.
        Assert.DoesNotContain("ConfigWindow MainWindow ", seen);

        UIManager.Instance.ShowWindow(
            UIWindowType.FakeLockedAbilitiesFlipWindow,
            new FakeLockedAbilitiesFlipWindowContext(new(game.Subsystems, Longhorn)));
        var yellow = colours.generalYellowColor.ToHex()[..6];
        var alone = game.WaitForWindow<FakeLockedAbilitiesFlipWindow>();
        var card = alone.Object.GetAllInChildren<InfoBattleHUDAbilityInfoWidget>()[2];
        // Outside the garage there is no grade to speak of: the header shows "?", and the figures
        // are for one tick and in yellow instead of green.
        Assert.StartsWith($"Power: <color=#{yellow}>80</color>\n", card.AbilityPropertiesText.Text);
        Assert.Equal(("?", "Longhorn"), (alone.CarGrade.Text, alone.Header.Object.GetInChildren<Label>()!.Text));

        // A new language rewrites the cards in place.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
        Assert.StartsWith($"Сила: <color=#{yellow}>80</color>\n", card.AbilityPropertiesText.Text);
    });

    [Fact]
    public void AnAbilityExplainsItselfAtTheShownCarsGradeUntilTheNextPress() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 1000 });
        var garage = OpenGarage(game);
        var (slots, tip) = (garage.AbilitiesWidget.AbilityItems, garage.AbilitiesWidget.AbilityInfoTooltip);
        var green = ContentManager.Instance.Map.SettingsData.commonSettings.generalGreenColor.ToHex()[..6];
        Assert.False(tip.Shown);

        game.Click(slots[2].ActionButton);
        Assert.True(tip.Shown);
        Assert.Equal(("Field Repair", Theme.Raised), (tip.NameText.Text, tip.Background.Color));
        Assert.Equal(
            $"Power: <color=#{green}>420</color>\nRecharge, s: <color=#{green}>22</color>", tip.PropertiesText.Text);
        var finger = new Finger();
        // The tooltip must go on the press itself, so the finger is lifted only after it has
        // disappeared.
        Assert.True(finger.Press(garage.MainCarPreviewArea.Object));
        game.WaitUntil(() => !tip.Shown);
        finger.Lift();

        // A car on sale shows its base grade, and an ability that strikes enemies has their colour.
        game.Click(garage.CarScroller.Views[Bulwark]);
        // The slots are reused for the newly shown car, so the same widgets now hold the Bulwark's
        // abilities.
        game.Click(slots[1].ActionButton);
        Assert.Equal(("Shockwave", Theme.Enemy.Deep()), (tip.NameText.Text, tip.Background.Color));
        Assert.Equal(
            $"Power: <color=#{green}>300</color>\nRecharge, s: <color=#{green}>14</color>", tip.PropertiesText.Text);

        // An unknown id is reported in the log and leaves the tooltip with its previous text
        // instead of emptying it.
        tip.Refresh(999, 20);
        game.Logs.AssertError("[AbilityItemTooltip]: Unable to get content data for ability with id 999");
        Assert.Equal("Shockwave", tip.NameText.Text);
    });

    [Fact]
    public void AGradeCardShowsItsBonusAndOnlyItsButtonsTellTheTutorial() => Scenario.Run(static () =>
    {
        using var game = Boot(new() { [MoneyType.Soft] = 1000 });
        OpenGarage(game);
        var grabbed = new List<UIWindowType?>();
        TutorialTriggerEvent.Bus.Subscribe(args =>
        {
            if (args.TriggerId == TutorialCoordinatorSubsystem.RewardGrabbedTriggerId)
            {
                // The window on top is noted at the moment of the trigger. Finding the garage
                // there shows that the card had closed before the tutorial was told.
                grabbed.Add(UIManager.Instance.TopWindow?.WindowType);
            }
        });

        foreach (var close in new[] { 0, 1, 2 })
        {
            UIManager.Instance.ShowWindow(
                UIWindowType.GradeUpgradePopupWindow, new GradeUpgradePopupWindowContext(new(Jackal, "armor")));
            var card = game.WaitForWindow<GradeUpgradePopupWindow>();
            Assert.Equal(("+5%", "Armour +5%"), (card.CardValue.Text, card.ParameterLine.Text));
            game.Click(card.CloseButtons[close]);
            Assert.Equal(UIWindowType.GarageWindow, UIManager.Instance.TopWindow!.WindowType);
        }

        // The back key closes the card and says nothing.
        UIManager.Instance.ShowWindow(
            UIWindowType.GradeUpgradePopupWindow, new GradeUpgradePopupWindowContext(new(Jackal, "armor")));
        game.WaitForWindow<GradeUpgradePopupWindow>();
        Input.TapKey(Key.Escape);
        game.WaitForWindow<GarageWindow>();
        // Three entries stand for the three close buttons. The card closed by the back key came
        // after them and must not have added a fourth.
        Assert.Equal([UIWindowType.GarageWindow, UIWindowType.GarageWindow, UIWindowType.GarageWindow], grabbed);
    });

    /// <summary>
    /// "percent" multiplies by 100, so 0.15 reads 15% without a plus. "value" writes the sign and
    /// rounds to one decimal, 2.46 to +2.5, and counts zero as positive. "valueAbs" drops the
    /// minus, so -3 reads +3.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "percent", "15%")]
    [InlineData(-0.1f, "percent", "-10%")]
    [InlineData(-3, "valueAbs", "+3")]
    [InlineData(-3, "value", "-3")]
    [InlineData(2.46f, "value", "+2.5")]
    [InlineData(0f, "value", "+0")]
    public void AChangeReadsByItsFormat(float change, string format, string expected) =>
        Assert.Equal(expected, ParameterText.Change(change, format));

    [Fact]
    public void AChoiceOfFewerCarsThanSlotsEndsAndItsCarCanBeTaken() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new TestBackend(), backend => new ClientOptions
        {
            Port = backend.Port,
            LoginData = backend.CreateAccount(new() { TutorialsDone = true, Level = 10, Decisions = [2] }),
        });
        var slots = game.WaitForWindow<AvailableCarsInfoWindow>().AvailableCarSlots;

        // Each ability of the car on show explains itself.
        var first = game.Get<GameplayModel>().RewardChoiceController.GetDecisionAssociatedCars()[0];
        var view = first.AbilitiesItems[1].ImpactViewData!;
        game.Click(slots[0].CarAbilitySections[1].ActionButton);
        var tip = UIManager.Instance.ToolTip;
        game.WaitUntil(() => tip.IsVisible);
        Assert.Equal(first.title.Localize(), slots[0].CarHeaderText.Text);
        // The texts are copied before the tooltip is hidden.
        var said = tip.Object.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains(view.titleLocalizationCode.Localize(), said);
        Assert.Contains(view.descriptionLocalizationCode.Localize(), said);
        tip.Hide();
        game.Click(slots[0].ContinueButton);
        game.Click(slots[1].ContinueButton);

        var garage = OpenGarage(game);
        // A car outside the choice must not be offered as a reward, even though the choice is
        // still open.
        Assert.False(garage.CarScroller.Views[Viper].AssociatedGarageCarGUIModel.IsRewardable);
        game.Click(garage.CarScroller.Views[Longhorn]);

        // The player goes back to the lobby while the choice is on its way, and still sees what it brought.
        garage.ControlsWidget.TakeButton.Clicked += () => garage.Window.Context!.ReactOnBackButton();
        // The handler added above leaves the garage during this same press. The reward window must
        // appear all the same, and the empty stand shows that the garage really was left.
        game.Click(garage.ControlsWidget.TakeButton);
        game.WaitForWindow<ChestRewardPopupWindow>();
        Assert.Null(garage.Turntable.CarInstance);

        var hub = game.Get<GameplayModel>();
        Assert.NotNull(hub.PlayerModel.Inventory.GetPlayerCar(Longhorn));
        Assert.False(hub.RewardChoiceController.HasAvailableDecision);
    });

    /// <summary>The events of this name that the backend has written whole.</summary>
    private static IEnumerable<JsonElement> Analytics(BootedClient game, string name)
    {
        // The query is lazy, so enumerating the result again reads the file again. That is what
        // lets callers poll with it inside WaitUntil.
        var file = Path.Combine(game.Backend.DataFolder, "analytics.jsonl");
        // The piece after the last line break is dropped: it is either empty or a record still
        // being written, which would not parse. Two whole lines and half a third give two records.
        // A missing file gives none.
        return from line in File.Exists(file) ? File.ReadAllText(file).Split('\n')[..^1] : []
               let record = JsonElement.Parse(line)
               where $"{record.GetProperty("event_name")}" == name
               select record;
    }

    /// <summary>The source, target and context of each page view.</summary>
    private static IEnumerable<string> PageViews(BootedClient game) =>
        from view in Analytics(game, "page_viewed")
        select $"{view.GetProperty("source_page_id")} {view.GetProperty("target_page_id")} "
            + $"{view.GetProperty("page_context")}";

    /// <summary>
    /// The order is available, purchasable, locked, reward, and the expected arrays depend on it. A
    /// group counts as shown when its alpha is above 0.
    /// </summary>
    private static bool[] Groups(CarView view) =>
        [.. new[] { view.AvailableGroup, view.PurchasableGroup, view.LockedGroup, view.RewardGroup }
            .Select(group => group.Alpha > 0)];

    private static Sprite Picture(int resourceId) =>
        SharedResourceHelper.Instance.GetSharedResourceSync<Sprite>(resourceId);

    /// <summary>
    /// A shortcut for the common account; tests that need other cars change the recipe and build
    /// the client themselves.
    /// </summary>
    private static BootedClient Boot(Dictionary<int, int> money) => new(Recipe(money));

    /// <summary>
    /// Level 5 with the Jackal as the sole car is the baseline that many expectations rest on, such
    /// as which cards are for sale and which are locked, so changing it changes those results.
    /// </summary>
    private static AccountRecipe Recipe(Dictionary<int, int> money) =>
        new() { TutorialsDone = true, Level = 5, Cars = [Jackal], Money = money };

    /// <summary>
    /// The lobby has to be on screen or on its way, since its button is what opens the garage. The
    /// returned window is ready for use.
    /// </summary>
    private static GarageWindow OpenGarage(BootedClient game)
    {
        game.Click(game.WaitForWindow<MainWindow>().GarageButton);
        return game.WaitForWindow<GarageWindow>();
    }
}
