using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Economy;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;

namespace Skidova.Game.Tests;

/// <summary>What the lobby announces and hands out.</summary>
[Collection(Lane.Screens)]
public sealed class MainWindowTests
{
    private static readonly AccountRecipe Veteran = new() { TutorialsDone = true };

    private static CommonSettings Settings => ContentManager.Instance.Map.SettingsData.commonSettings;

    private static UIWindowType? Top => UIManager.Instance.TopWindow?.WindowType;

    [Fact]
    public void EveryLevelOfAJumpIsAnnouncedAndTheRatePromptComesLast() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran, developer: true);
        var model = ModelOf(game.WaitForWindow<MainWindow>());
        Settings.victoriesCountRateUsSchedule.Add(1);
        game.Get<GameScopeScheduler>().IsAfterFight = true;

        game.Await(model.TakeOneFight(0, isVictory: true, placeInTeam: 0));

        Assert.True(model.CurrentLevel >= 2);
        for (var level = 2; level <= model.CurrentLevel + 1; level++)
        {
            var popup = game.WaitForWindow<LevelUpPopupWindow>();
            Assert.Equal($"{level}", popup.LevelText.Text);
            game.Click(popup.TapButton);
            game.Click(game.WaitForWindow<ChestRewardPopupWindow>().TapButton);
        }

        Uri? opened = null;
        Application.Browser = address => opened = address;
        game.Click(game.WaitForWindow<RateUsWindow>().LikeButton);

        var record = game.Get<GameplayModel>().ClientOnlyFields.RateUsPersistenceController;
        Assert.Equal((true, 1), (record.isRated, record.victoriesCountChecked));
        Assert.Equal(new Uri(Settings.rateUsUrl), opened);
        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    [Fact]
    public void AReloadOverTheLastLevelsRewardLeavesNothingBehind() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Level = 10 }, developer: true);
        var model = ModelOf(game.WaitForWindow<MainWindow>());
        Settings.victoriesCountRateUsSchedule.AddRange(1, 2, 3);
        while (model.CurrentLevel < 10)
        {
            game.Await(model.TakeOneFight(0, isVictory: true, placeInTeam: 0));
        }

        game.Click(game.WaitForWindow<LevelUpPopupWindow>().TapButton);
        game.WaitForWindow<ChestRewardPopupWindow>();
        game.Get<GameScopeScheduler>().IsAfterFight = true;

        Reload(game);

        Assert.Equal(UIWindowType.MainWindow, Top);
        Assert.False(game.Logs.Contains("rate us checking started"));
    });

    [Fact]
    public void AScrapChestIsClaimedOnceAndItsCreditsAreCountedAfterThePopup() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Scrap = 130 });
        var lobby = game.WaitForWindow<MainWindow>();
        var credits = lobby.Object.GetInChildren<SoftWidget>()!.Object.GetInChildren<Label>()!;
        var before = credits.Text;
        Assert.Equal("30/100", lobby.ScrapWidget.AmountAnimation.AnimatedNumericValueText.Text);
        Assert.True(lobby.ScrapNotification.NotificationPicture.ActiveSelf);

        game.Click(lobby.ScrapWidget.ScrapButton);
        var popup = game.WaitForWindow<ChestRewardPopupWindow>();
        game.Click(popup.CloseButton);

        var after = $"{ModelOf(lobby).Currencies.SoftCurrency}";
        Assert.NotEqual(before, after);
        game.WaitUntil(() => credits.Text == after && !lobby.ScrapWidget.ReadyChests.ActiveSelf);
        game.WaitUntil(() => !lobby.ScrapNotification.NotificationPicture.ActiveSelf);

        game.Click(lobby.ScrapWidget.ScrapButton);
        game.WaitUntil(() => UIManager.Instance.ToolTip.IsVisible);
        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    [Fact]
    public void QueuedRewardsAreShownInTurnInBalancedRows() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var scheduler = game.Get<GameScopeScheduler>();
        (GenericReward[] Rewards, string Shown)[] cases =
        [
            ([], ""),
            ([Soft(1), Soft(2), Soft(3)], "1 2 3"),
            ([Soft(1), Soft(2), Soft(3), Soft(4)], "1 2 / 3 4"),
            ([Soft(1), Soft(2), Soft(3), Soft(4), Soft(1234.5678f)], "1 2 3 / 4 1234.568"),
            ([new() { RewardType = RewardType.Scrap, Amount = -40, CustomData = 2 }], "160"),
            ([new() { RewardType = RewardType.Scrap }, new() { RewardType = RewardType.Nothing }], ""),
        ];
        Array.ForEach(cases, entry => scheduler.EnqueueReward([.. entry.Rewards]));

        foreach (var (_, shown) in cases)
        {
            var popup = game.WaitForWindow<ChestRewardPopupWindow>();
            game.Host.Advance(2);
            var rows = popup.RewardPage.Grid.Transform.Children.Select(row => string.Join(
                ' ',
                row.Object.GetAllInChildren<Label>()
                    .Where(label => label.IsActiveAndEnabled)
                    .Select(label => label.Text)));
            Assert.Equal(shown, string.Join(" / ", rows));
            game.Click(popup.TapButton);
        }

        Assert.Equal(UIWindowType.MainWindow, Top);

    });

    [Fact]
    public void ALevelUpShowsItsUnlockAndHandsOnItsRewardsOnlyWhenTappedAway() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        game.WaitForWindow<MainWindow>();
        (int Level, string Unlock, Action<LevelUpPopupWindow>? Close)[] cases =
        [
            (5, "car_mule".Localize(), popup => popup.DropThroughButton.Invoke()),
            (6, "", popup => game.Click(popup.TapButton)),
            (7, "car_brawler".Localize(), null),
        ];
        foreach (var (level, unlock, close) in cases)
        {
            // As the scheduler does: the popup holds up the queue until it closes.
            var model = new LevelUpPopupWindowModel(game.Subsystems, [Soft(40 + level)], level);
            var queue = game.Get<ScopeScheduler>();
            queue.EnqueueAction(
                scope =>
                {
                    UIManager.Instance.InvokeActionAfterClosing(
                        UIWindowType.LevelUpPopupWindow, () => queue.MoveToNextAction(scope));
                    UIManager.Instance.ShowWindow(
                        UIWindowType.LevelUpPopupWindow, new LevelUpPopupWindowContext(model));
                },
                ActionScope.MetaGameScope);
            var popup = game.WaitForWindow<LevelUpPopupWindow>();
            var line = popup.UnlockWidget;
            Assert.Equal(
                ($"{level}", unlock.Length > 0 ? 1 : 0),
                (popup.LevelText.Text, line.ActionGroup.Alpha));
            Assert.Equal(unlock, unlock.Length > 0 ? line.RightText.Text : "");
            if (close is null)
            {
                // The back key only closes: the rewards, already granted, are not shown.
                Input.TapKey(Key.Escape);
                game.WaitUntil(() => Top == UIWindowType.MainWindow);
                continue;
            }

            close(popup);
            var rewards = game.WaitForWindow<ChestRewardPopupWindow>();
            game.Host.Advance(2);
            Assert.Contains(
                rewards.RewardPage.Grid.Object.GetAllInChildren<Label>(),
                label => label.IsActiveAndEnabled && label.Text == $"{40 + level}");
            game.Click(rewards.TapButton);
        }

        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    [Fact]
    public void ASeenCarStaysSeenAcrossAReloadUntilItIsUpgraded() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(
            Veteran with { Cars = [0, 1], Money = new() { [MoneyType.Soft] = 9000, [10] = 900 } });
        var badge = game.WaitForWindow<MainWindow>().GarageNotification;
        Assert.Equal((2, true, "2"), (GarageBadge(), badge.NotificationPicture.ActiveSelf, badge.NotificationText.Text));
        Assert.False(game.Get<NotificationSystem>().GetElementNotification(ElementNotificationType.GarageCar, 2));

        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 1);
        game.WaitUntil(() => badge.NotificationText.Text == "");
        Assert.Equal((1, true), (GarageBadge(), badge.NotificationPicture.ActiveSelf));

        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 0);
        game.Await(game.Get<GameplayModel>().ClientOnlyFields.SaveGameNotifications());
        Reload(game);
        Assert.Equal(0, GarageBadge());
        badge = game.WaitForWindow<MainWindow>().GarageNotification;
        game.WaitUntil(() => !badge.NotificationPicture.ActiveSelf);

        game.Await(game.Get<GradingSystem>().UpgradeCar(0, GradingSystem.UpgradeCostType.Soft));
        Assert.Equal(1, GarageBadge());

        int GarageBadge() =>
            game.Get<NotificationSystem>().GetGroupNotification(GroupNotificationType.GarageGroupNotification);
    });

    [Fact]
    public void TheLobbyAnswersClosedEntriesAnAbortedFightAndTheBackKey() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var lobby = game.WaitForWindow<MainWindow>();
        var model = ModelOf(lobby);

        game.Click(lobby.ForgeButton);
        game.WaitUntil(() => UIManager.Instance.ToolTip.IsVisible);
        Assert.Equal(UIWindowType.MainWindow, Top);

        game.Get<GarageSystem>().HandleMatchResult(null, MatchAbortReason.ReconnectFailed);
        model.ShowFightResultsIfNeeded();
        Assert.Equal(UIWindowType.ConfirmationWindow, Top);
        UIManager.Instance.Back();
        model.ShowFightResultsIfNeeded();
        Assert.Equal(UIWindowType.MainWindow, Top);

        Input.TapKey(Key.Escape);
        game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);
        Assert.True(Application.QuitRequested);
    });

    private static GenericReward Soft(float amount) => new() { RewardType = RewardType.Soft, Amount = amount };

    private static MainWindowModel ModelOf(MainWindow lobby) => ((MainWindowContext)lobby.Window.Context!).Model;

    private static void Reload(BootedClient game)
    {
        game.Logs.AllowCutOffSaves();
        EventsManager.Instance.GetEvent<ReloadGameDebugEvent>().Publish(default);
        game.WaitForLobby();
    }
}
