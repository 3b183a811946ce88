/*
 * Boots a client with known balances, buys soft-money upgrades for car 0 and reads the soft
 * counter's label in the main window. The visible cap is edited directly in the loaded content,
 * and each edit is followed by Reopen, which takes the currencies panel down and sets it up again
 * before Upgrade moves the balance. The label is then compared with the wallet, waiting wherever a
 * spending has to reach it first.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.Economy;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>The money counters of the window headers.</summary>
[Collection(Lane.Screens)]
public sealed class MoneyCounterTests
{
    [Fact]
    public void ACounterOverItsCapShowsTheMaximumOnlyAfterAChangeAndCountsBackUnderIt() => Scenario.Run(static () =>
    {
        var money = new Dictionary<int, int> { [MoneyType.Soft] = 90000, [10] = 9000 };
        using var game = new BootedClient(new AccountRecipe { TutorialsDone = true, Money = money });
        var lobby = game.WaitForWindow<MainWindow>();
        var credits = lobby.Object.GetInChildren<SoftWidget>()!.Object.GetInChildren<Label>()!;
        var wallet = game.Get<GameplayModel>().PlayerMoney;
        var caps = ContentManager.Instance.Map.SettingsData.commonSettings.visibleCapByMoneyTypes;

        // Without a cap of its own a money type shows no more than 1, but only once its amount changes.
        caps.Remove(MoneyType.Soft);
        Reopen(lobby);
        Assert.Equal($"{wallet.SoftCurrency}", credits.Text);
        Upgrade(game);
        game.WaitUntil(() => credits.Text == "window_main_widget_maximum_soft".Localize());
        // The label held the maximum text until here, so finding the number right after shows that
        // a locale change writes the plain balance again.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
        Assert.Equal($"{wallet.SoftCurrency}", credits.Text);

        // From just over the cap, a spending counts down to the new amount, which the cap still shows as a number.
        var grading = game.Get<GradingSystem>();
        // Read before the upgrade, because this is the price the next call to Upgrade will pay.
        var price = grading.GetVehicleNextGrade(game.Get<GameplayModel>().PlayerModel.Inventory.GetPlayerCar(0))!
            .Cost[0][MoneyType.Soft];
        // Puts the cap exactly where the balance will land: with 80000 held and a price of 500 it
        // becomes 79500, and a balance equal to its cap still shows as a number.
        caps[MoneyType.Soft] = wallet.SoftCurrency - price;
        Reopen(lobby);
        Upgrade(game);
        game.WaitUntil(() => credits.Text == $"{wallet.SoftCurrency}");
        Assert.Equal(caps[MoneyType.Soft], wallet.SoftCurrency);
    });

    private static void Reopen(MainWindow lobby)
    {
        var provider = ((MainWindowContext)lobby.Window.Context!).Model.SubsystemProvider;
        lobby.CurrenciesPanel.Deinit();
        lobby.CurrenciesPanel.Init(provider);
    }

    private static void Upgrade(BootedClient game)
    {
        // Without a real drop in the balance the counter would have no change to react to, and the
        // waits in the test would prove nothing.
        var before = game.Get<GameplayModel>().PlayerMoney.SoftCurrency;
        game.Await(game.Get<GradingSystem>().UpgradeCar(0, GradingSystem.UpgradeCostType.Soft));
        Assert.True(game.Get<GameplayModel>().PlayerMoney.SoftCurrency < before);
    }
}
