/*
 * Drives a booted client through the lobby screen and checks what the player, the server and the
 * reporting services get to see. A scenario boots a client with an account recipe, acts through
 * clicks, keys or direct calls on the lobby's model, and then waits on windows, log lines or
 * analytics events, since much of the outcome arrives later. The content settings, the UI manager,
 * the input and the application are reached through static members, so the class sits in a test
 * collection, whose tests do not run in parallel with one another. Settings are changed after the
 * boot and before the step that reads them.
 */
using System.Globalization;
using System.Text.Json;
using Game.Model;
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
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>What the lobby announces and hands out.</summary>
[Collection(Lane.Screens)]
public sealed class MainWindowTests
{
    /// <summary>
    /// Random rooms are checked to lie between 1 and 999, so this name cannot be mistaken for one
    /// of them.
    /// </summary>
    private const string DefaultRoom = "0";

    private static readonly AccountRecipe Veteran = new() { TutorialsDone = true };

    /// <summary>
    /// Looked up anew at each use. Tests write into the object it returns, so a change reaches the
    /// running client and not a private copy.
    /// </summary>
    private static CommonSettings Settings => ContentManager.Instance.Map.SettingsData.commonSettings;

    /// <summary>
    /// Null while no window is on top, so a comparison with a window type is then simply false and
    /// a wait goes on polling.
    /// </summary>
    private static UIWindowType? Top => UIManager.Instance.TopWindow?.WindowType;

    /// <summary>
    /// Follows one fight through the whole chain it sets off: six level popups, each with its
    /// chest, then the rate prompt, the saved answer and the attribution journal.
    /// </summary>
    [Fact]
    public void EveryLevelOfAJumpIsAnnouncedAndTheRatePromptComesLast() => Scenario.Run(static () =>
    {
        // Enough experience for level 9 but only level 4 claimed: the fight brings level 10. The cars of the choice
        // that level 5 offers are owned, so no choice follows.
        using var game = new BootedClient(
            Veteran with { Level = 4, Experience = 3000, Cars = [0, 1, 2, 3] }, developer: true);
        var model = ModelOf(game.WaitForWindow<MainWindow>());
        // Puts the very first victory on the schedule, so the single fight below is enough to make
        // the prompt due.
        Settings.victoriesCountRateUsSchedule.Add(1);
        // The fight is booked through the model without being played, so the test itself raises
        // the flag that the rate check depends on.
        game.Get<GameScopeScheduler>().IsAfterFight = true;

        game.Await(model.TakeOneFight(0, isVictory: true, placeInTeam: 0));

        // CurrentLevel counts from zero: a value of 9 is the level shown as 10.
        Assert.Equal(10, model.CurrentLevel + 1);
        for (var level = 5; level <= model.CurrentLevel + 1; level++)
        {
            // The chest popup comes only once the level popup is tapped away, and the next level
            // only after that chest, so the two clicks have to keep this order.
            var popup = game.WaitForWindow<LevelUpPopupWindow>();
            Assert.Equal($"{level}", popup.LevelText.Text);
            game.Click(popup.TapButton);
            game.Click(game.WaitForWindow<ChestRewardPopupWindow>().TapButton);
        }

        Uri? opened = null;
        // Stands in for the real browser and must be set before the click, which opens the
        // address.
        Application.Browser = address => opened = address;
        game.Click(game.WaitForWindow<RateUsWindow>().LikeButton);

        var record = game.Get<GameplayModel>().ClientOnlyFields.RateUsPersistenceController;
        Assert.Equal((true, 1), (record.isRated, record.victoriesCountChecked));
        Assert.Equal(new Uri(Settings.rateUsUrl), opened);
        Assert.Equal(UIWindowType.MainWindow, Top);
        // The save runs on its own after the click, so its log line is waited for.
        game.WaitUntil(() => game.Logs.Lines.Exists(line =>
            line.Contains("saving: rateus:") && line.Contains("\"isRated\":true")));

        // Each level is reported to attribution, and the fifth and the tenth have their milestones.
        var levels = File.ReadAllLines(Path.Combine(Application.DataFolder, LocalAttributionService.JournalName))
            .Select(line => JsonElement.Parse(line))
            .Where(entry => $"{entry.GetProperty("name")}".StartsWith("af_level", StringComparison.Ordinal))
            .Select(entry => entry.GetProperty("parameters").TryGetProperty("af_level", out var level)
                ? $"{level}"
                : $"{entry.GetProperty("name")}");
        // An entry with an af_level parameter yields its number and a milestone yields its own
        // name. Six levels and two milestones make eight entries, in the order in which the
        // journal was written.
        Assert.Equal(["5", "af_level5", "6", "7", "8", "9", "10", "af_level10"], levels);
    });

    /// <summary>
    /// Gives the prompt one answer after another in the same lobby. The three ways to skip come
    /// first because they leave the player unrated and the lobby on top; the dislike comes last
    /// because it sets the rating and ends on the support form.
    /// </summary>
    [Fact]
    public void OnlyALikeOrADislikeEndsTheRatePromptAndEveryAnswerIsReported() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var lobby = game.WaitForWindow<MainWindow>();
        var record = game.Get<GameplayModel>().ClientOnlyFields.RateUsPersistenceController;
        (Action<RateUsWindow> Answer, string Reported, bool Rated, UIWindowType Next)[] answers =
        [
            (prompt => game.Click(prompt.CloseButton), "Skip", false, UIWindowType.MainWindow),
            (prompt => prompt.DropThroughButton.Invoke(), "Skip", false, UIWindowType.MainWindow),
            (_ => Input.TapKey(Key.Escape), "Skip", false, UIWindowType.MainWindow),
            (prompt => game.Click(prompt.DislikeButton), "Dislike", true, UIWindowType.SupportFormWindow),
        ];
        foreach (var (answer, _, rated, next) in answers)
        {
            lobby.SwagButtonHandler();
            // The prompt is fetched anew in each round, since the answer before it closed the last
            // one.
            answer(game.WaitForWindow<RateUsWindow>());
            game.WaitUntil(() => Top == next);
            Assert.Equal(rated, record.isRated);
        }

        // Sent apart, so they may arrive in any order.
        game.WaitUntil(
            () => game.AnalyticsEvents("rate_us_interacted")
                .Select(answer => $"{answer.GetProperty("action")}")
                .Order()
                .SequenceEqual(answers.Select(answer => answer.Reported).Order()),
            text: "every answer once");
        game.WaitUntil(() => game.AnalyticsEvents("rate_us_presented").Count == answers.Length);
    });

    /// <summary>
    /// Plays four fights against schedules set relative to the account's own counts, and compares
    /// after each whether the prompt came.
    /// </summary>
    [Fact]
    public void TheRatePromptFollowsAFightThatReachesItsScheduleUnlessThePlayerHasRated() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Level = 20 }, developer: true);
        var model = ModelOf(game.WaitForWindow<MainWindow>());
        var scheduler = game.Get<GameScopeScheduler>();
        var records = game.Get<GameplayModel>().ClientOnlyFields;
        var stats = game.Get<GameplayModel>().PlayerModel.Stats;
        // Taken before any fight, as the fixed base for both schedules and for the final check.
        var (victories, fights) = (stats.Victories.Value, stats.FightsCount.Value);
        // With V victories and F fights at the start: the first win reaches V+1 and prompts; the
        // loss after it makes F+2, which is on neither schedule; the next loss makes F+3 and
        // prompts; the last win reaches V+2, but the player has rated by then.
        Settings.victoriesCountRateUsSchedule = [victories + 1, victories + 2];
        Settings.fightsCountRateUsSchedule = [fights + 3];

        // Four fights, which bring less than a level: whether each is won, whether the player has rated by then,
        // and whether the prompt follows it.
        (bool Won, bool Rated, bool Prompted)[] fightsInTurn =
        [
            (true, false, true),
            (false, false, false),
            (false, false, true),
            (true, true, false),
        ];
        foreach (var (check, (won, rated, prompted)) in fightsInTurn.Index())
        {
            (scheduler.IsAfterFight, records.RateUsPersistenceController.isRated) = (true, rated);
            // Both values are set afresh before each fight: the check lowers the flag, and the
            // rating differs from round to round.
            game.Await(model.TakeOneFight(0, isVictory: won, placeInTeam: 0));
            // The index starts at zero, so the first fight waits for one finished check and the
            // fourth for four. Without this wait, a round that expects no prompt could pass before
            // the check had run.
            game.WaitUntil(() => game.Logs.Lines.Count(line => line.Contains("rate us checking finished")) > check);
            Assert.False(scheduler.IsAfterFight);
            if (prompted)
            {
                game.Click(game.WaitForWindow<RateUsWindow>().CloseButton);
            }
            else
            {
                Assert.Equal(UIWindowType.MainWindow, Top);
            }
        }

        // The last victory was considered although the player had rated, and the server keeps it.
        Assert.Equal(victories + 2, records.RateUsPersistenceController.victoriesCountChecked);
        game.WaitUntil(() => game.Logs.Lines.Exists(line =>
            line.Contains("saving: rateus:") && line.Contains($"\"victoriesCountChecked\":{victories + 2}")));
    });

    /// <summary>
    /// Holds one fight open while asking for another, then shows that a rejection releases the
    /// guard.
    /// </summary>
    [Fact]
    public void AMadeUpFightIsBookedOneAtATimeAndARefusedOneLeavesTheWayOpen() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran, developer: true);
        // The refusal is expected to reach the log as an error, so it is allowed before the fight
        // is asked for.
        game.Logs.AllowError("No such map");
        var model = ModelOf(game.WaitForWindow<MainWindow>());

        // The server knows no such map, so it refuses the first fight; the second asks while the first is out.
        var refused = model.TakeOneFight(-5, isVictory: true, placeInTeam: 0);
        var early = model.TakeOneFight(0, isVictory: true, placeInTeam: 0);
        // Read without any wait: the second call fails at once, while the first is still out.
        Assert.Equal("TakeOneFight already in progress.", early.Error?.Message);
        // The third call has to wait for this rejection, or it would meet the same guard as the
        // second.
        game.WaitUntil(() => refused.State == PromiseState.Rejected);

        game.Await(model.TakeOneFight(0, isVictory: true, placeInTeam: 0));
    });

    /// <summary>
    /// Reloads while a reward popup is open and a rate check is still due, and expects a bare lobby
    /// afterwards.
    /// </summary>
    [Fact]
    public void AReloadOverTheLastLevelsRewardLeavesNothingBehind() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Level = 10 }, developer: true);
        var model = ModelOf(game.WaitForWindow<MainWindow>());
        // Covers the first three victories, so that a prompt could be due after any of them.
        Settings.victoriesCountRateUsSchedule.AddRange(1, 2, 3);
        // Shown level 10 is 9 here, so the loop ends with level 11 reached, however many victories
        // that takes.
        while (model.CurrentLevel < 10)
        {
            game.Await(model.TakeOneFight(0, isVictory: true, placeInTeam: 0));
        }

        game.Click(game.WaitForWindow<LevelUpPopupWindow>().TapButton);
        game.WaitForWindow<ChestRewardPopupWindow>();
        // Raised with the chest still open, so the check is pending behind it when the reload
        // comes.
        game.Get<GameScopeScheduler>().IsAfterFight = true;

        Reload(game);

        Assert.Equal(UIWindowType.MainWindow, Top);
        Assert.False(game.Logs.Contains("rate us checking started"));
    });

    /// <summary>
    /// Claims the one ready chest, compares the credits on screen with the model, and presses the
    /// button again when nothing is left to claim.
    /// </summary>
    [Fact]
    public void AScrapChestIsClaimedOnceAndItsCreditsAreCountedAfterThePopup() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Scrap = 130 });
        var lobby = game.WaitForWindow<MainWindow>();
        var credits = lobby.Object.GetInChildren<SoftWidget>()!.Object.GetInChildren<Label>()!;
        var before = credits.Text;
        // A chest takes 100 scrap, so 130 is one ready chest and 30 towards the next.
        Assert.Equal("30/100", lobby.ScrapWidget.AmountAnimation.AnimatedNumericValueText.Text);
        Assert.True(lobby.ScrapNotification.NotificationPicture.ActiveSelf);

        game.Click(lobby.ScrapWidget.ScrapButton);
        var popup = game.WaitForWindow<ChestRewardPopupWindow>();
        game.Click(popup.CloseButton);

        var after = $"{ModelOf(lobby).Currencies.SoftCurrency}";
        // Makes the wait below meaningful: if the balance had not changed, the old text would
        // already satisfy it.
        Assert.NotEqual(before, after);
        game.WaitUntil(() => credits.Text == after && !lobby.ScrapWidget.ReadyChests.ActiveSelf);
        game.WaitUntil(() => !lobby.ScrapNotification.NotificationPicture.ActiveSelf);

        game.Click(lobby.ScrapWidget.ScrapButton);
        // With no chest ready, the same button answers with a tooltip and opens no window.
        game.WaitUntil(() => UIManager.Instance.ToolTip.IsVisible);
        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    /// <summary>
    /// Queues all the cases up front, then reads the popups in turn, each as its visible labels
    /// with a slash between rows. Up to three rewards share a row, four split two and two, five
    /// split three and two. The text is not always the raw amount: scrap of -40 with CustomData 2
    /// reads 160.
    /// </summary>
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
        // Even an empty list is queued and gets a popup of its own, which must be tapped away
        // before the next case can show.
        Array.ForEach(cases, entry => scheduler.EnqueueReward([.. entry.Rewards]));

        foreach (var (_, shown) in cases)
        {
            var popup = game.WaitForWindow<ChestRewardPopupWindow>();
            // Lets the popup's opening play out before the labels are read, because only active
            // ones are counted.
            game.Host.Advance(2);
            var rows = popup.RewardPage.Grid.Transform.Children.Select(row => string.Join(
                ' ',
                row.Object.GetAllInChildren<Label>()
                    .Where(label => label.IsActiveAndEnabled)
                    .Select(label => label.Text)));
            // Two rows without labels would still leave a slash in the text, so an expected empty
            // string also rules out a second row.
            Assert.Equal(shown, string.Join(" / ", rows));
            game.Click(popup.TapButton);
        }

        Assert.Equal(UIWindowType.MainWindow, Top);

    });

    /// <summary>
    /// Shows three level popups through the scheduler's queue and closes each in a different way.
    /// The drop-through and the tap lead on to the rewards; the back key does not.
    /// </summary>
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
                    // Registered before the window is shown, so that no closing can be missed.
                    // Unless the queue is moved on, whatever stands behind the popup would stay
                    // held up.
                    UIManager.Instance.InvokeActionAfterClosing(
                        UIWindowType.LevelUpPopupWindow, () => queue.MoveToNextAction(scope));
                    UIManager.Instance.ShowWindow(
                        UIWindowType.LevelUpPopupWindow, new LevelUpPopupWindowContext(model));
                },
                ActionScope.MetaGameScope);
            var popup = game.WaitForWindow<LevelUpPopupWindow>();
            var line = popup.UnlockWidget;
            // The unlock line is made visible or hidden through its alpha: 1 for levels 5 and 7, 0
            // for level 6, which unlocks nothing.
            Assert.Equal(
                ($"{level}", unlock.Length > 0 ? 1 : 0),
                (popup.LevelText.Text, line.ActionGroup.Alpha));
            // The text counts only while the line is visible, so for level 6 it is not looked at.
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
            // The amount is 40 plus the level, 45 or 46 here, so a popup left over from another
            // level would not match.
            Assert.Contains(
                rewards.RewardPage.Grid.Object.GetAllInChildren<Label>(),
                label => label.IsActiveAndEnabled && label.Text == $"{40 + level}");
            game.Click(rewards.TapButton);
        }

        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    /// <summary>
    /// Takes the garage badge from two unseen cars down to none, carries that through a reload, and
    /// brings it back with upgrades. A car counts as seen only for the state it was in at the time,
    /// so a new grade makes it unseen again.
    /// </summary>
    [Fact]
    public void ASeenCarStaysSeenAcrossAReloadUntilItIsUpgraded() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(
            Veteran with { Cars = [0, 1], Money = new() { [MoneyType.Soft] = 9000, [10] = 900 } });
        var badge = game.WaitForWindow<MainWindow>().GarageNotification;
        // Two owned cars make a count of two. Car 2 is not owned and raises nothing.
        Assert.Equal((2, true, "2"), (GarageBadge(), badge.NotificationPicture.ActiveSelf, badge.NotificationText.Text));
        Assert.False(game.Get<NotificationSystem>().GetElementNotification(ElementNotificationType.GarageCar, 2));

        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 1);
        // For a single car the badge stays lit but carries no number, so the text empties while
        // the picture remains.
        game.WaitUntil(() => badge.NotificationText.Text == "");
        Assert.Equal((1, true), (GarageBadge(), badge.NotificationPicture.ActiveSelf));

        // What was seen goes to the server with the state of each car at the time.
        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 0);
        // Counted before the click, so that an earlier save cannot pass for the one that opening
        // the mail window brings.
        var saves = Saves();
        game.Click(game.WaitForWindow<MainWindow>().MailButton);
        game.WaitUntil(() => Saves() > saves);
        var stored = game.Get<GameplayModel>().ClientOnlyFields.GameNotification.rawNotifications;
        var cars = JsonElement.Parse(stored["GarageCarNotification"]);
        Assert.True(cars.GetProperty("haveSeenCarMap").GetProperty("0").GetBoolean());
        // A car's state is stored as three booleans written one after another. All three are false
        // for car 2, which is not owned, while car 0 has two that are true.
        Assert.Equal("FalseFalseFalse", $"{cars.GetProperty("carLastHashMap").GetProperty("2")}");
        Assert.Equal("TrueFalseTrue", $"{cars.GetProperty("carLastHashMap").GetProperty("0")}");
        // Awaited, so the server has the seen cars before the reload reads them back.
        game.Await(game.Get<GameplayModel>().ClientOnlyFields.SaveGameNotifications());
        Reload(game);
        Assert.Equal(0, GarageBadge());
        // The reload brings up a new lobby window, so the badge has to be fetched from that one.
        badge = game.WaitForWindow<MainWindow>().GarageNotification;
        game.WaitUntil(() => !badge.NotificationPicture.ActiveSelf);

        game.Await(game.Get<GradingSystem>().UpgradeCar(0, GradingSystem.UpgradeCostType.Soft));
        Assert.Equal(1, GarageBadge());

        // Each further grade is a new state of the car.
        game.Get<NotificationSystem>().SetElementNotification(ElementNotificationType.GarageCar, 0);
        Assert.Equal(0, GarageBadge());
        game.Await(game.Get<GradingSystem>().UpgradeCar(0, GradingSystem.UpgradeCostType.Soft));
        Assert.Equal(1, GarageBadge());

        // Asks the client for the notification system on every call, so the count still comes from
        // the current one after the reload.
        int GarageBadge() =>
            game.Get<NotificationSystem>().GetGroupNotification(GroupNotificationType.GarageGroupNotification);

        int Saves() => game.Logs.Lines.Count(line => line.Contains("saving: gameNotification:"));
    });

    /// <summary>
    /// Walks through the lobby's smaller answers in one session, from a closed entry to quitting.
    /// The quit comes last because it ends what the client can be used for.
    /// </summary>
    [Fact]
    public void TheLobbyAnswersClosedEntriesAnAbortedFightAndTheBackKey() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var lobby = game.WaitForWindow<MainWindow>();
        var model = ModelOf(lobby);

        game.Click(lobby.ForgeButton);
        game.WaitUntil(() => UIManager.Instance.ToolTip.IsVisible);
        Assert.Equal(UIWindowType.MainWindow, Top);

        // While the garage is locked, a plate over the lobby takes every press.
        model.ToggleInterfaceLock(true);
        game.WaitUntil(() => lobby.UiBlocker.ActiveSelf);
        model.ToggleInterfaceLock(false);
        game.WaitUntil(() => !lobby.UiBlocker.ActiveSelf);

        // The outcome of a fight is shown when the lobby comes back.
        game.Get<GarageSystem>().HandleMatchResult(null, MatchAbortReason.ReconnectFailed);
        lobby.MailButton.Invoke();
        game.Click(game.WaitForWindow<MailWindow>().TitleBar.BackButton);
        game.WaitUntil(() => Top == UIWindowType.ConfirmationWindow);
        UIManager.Instance.Back();
        // Asking a second time shows nothing, because the outcome was used up by the first
        // showing.
        model.ShowFightResultsIfNeeded();
        Assert.Equal(UIWindowType.MainWindow, Top);

        Input.TapKey(Key.Escape);
        game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);
        Assert.True(Application.QuitRequested);
    });

    /// <summary>
    /// Opens four windows from the lobby and compares the page views reported with the lobby as
    /// their source.
    /// </summary>
    [Fact]
    public void EachWindowThatTheLobbyOpensIsReportedWithWhatItShows() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var lobby = game.WaitForWindow<MainWindow>();
        foreach (var button in new[] { lobby.GarageButton, lobby.ProfileButton, lobby.MailButton })
        {
            game.Click(button);
            game.WaitUntil(() => Top != UIWindowType.MainWindow);
            // Back to the lobby after each window, so that the next view is again reported as
            // coming from it.
            UIManager.Instance.CollapseTill(UIWindowType.MainWindow);
        }

        // A move of the bank's carousel starts its wait anew, so the second slide is still shown at the tap.
        game.Click(lobby.BankWidget.Object.Find("chevron_right")!.Require<Button>());
        Assert.Equal(BankTab.Soft, lobby.BankWidget.CurrentModel!.BankTab);
        game.Click(lobby.BankWidget.Object.Find("Slide")!.Require<PointerRegistrator>());
        game.WaitUntil(() => Top == UIWindowType.BankWindow);
        UIManager.Instance.CollapseTill(UIWindowType.MainWindow);

        // Sent apart, so they may arrive in any order.
        string[] expected =
            [$"GarageWindow {ModelOf(lobby).CurrentCarId}", "ProfileWindow ", "MailWindow ", "Soft Button"];
        // Each view is written as its target, a space and its context. The profile and mail
        // windows have no context, hence the trailing space. The bank is reported by its tab and
        // not by its window name.
        game.WaitUntil(
            () => game.AnalyticsEvents("page_viewed")
                .Where(view => $"{view.GetProperty("source_page_id")}" == nameof(UIWindowType.MainWindow))
                .Select(view => $"{view.GetProperty("target_page_id")} {view.GetProperty("page_context")}")
                .Order()
                .SequenceEqual(expected.Order()),
            text: "the page views of the lobby");
    });

    /// <summary>
    /// Checks that the back key, which offers to quit when pressed in the idle lobby, only calls
    /// off the search while the player is queued.
    /// </summary>
    [Fact]
    public void TheBackKeyLeavesTheQueueWithoutOfferingToQuit() => Scenario.Run(static () =>
    {
        using var game = BootAlone();
        var lobby = game.WaitForWindow<MainWindow>();

        game.Click(lobby.FightButton);
        game.WaitUntil(() => ModelOf(lobby).InQueue);
        Input.TapKey(Key.Escape);

        // Both conditions are needed: the client must be back in its garage state and the model
        // must have left the queue.
        game.WaitUntil(() => game.Client.State is MetaGameStateObserver { IsGarageStarted: true } && !ModelOf(lobby).InQueue);
        Assert.Equal(UIWindowType.MainWindow, Top);
    });

    /// <summary>
    /// Tries three mixes of tutorial and content setting and reads the room name each request
    /// carries. Only the mix with both switched on may give a random room.
    /// </summary>
    [Fact]
    public void OnlyATutorialFightWithTheContentsConsentGoesToARandomRoom() => Scenario.Run(static () =>
    {
        // Each request waits in the queue until it is called off.
        using var game = BootAlone();
        var lobby = game.WaitForWindow<MainWindow>();
        var model = ModelOf(lobby);
        var tutorial = game.Get<GameplayModel>().ClientOnlyFields.TutorialController;
        string? room = null;
        // Catches the name as the request is raised. It is read straight after StartBattle, with
        // no wait between.
        model.FightQueueEnterRequested += (name, _) => room = name;

        (bool InTutorial, bool Randomized, bool IsRandom)[] requests =
        [
            (true, true, true), (true, false, false), (false, true, false),
        ];
        foreach (var (inTutorial, randomized, isRandom) in requests)
        {
            // The hard tutorial is only switched on for the press, so that it does not start in earnest.
            (Settings.showMetaTutorial, tutorial.hardTutorialCompleted) = (inTutorial, !inTutorial);
            Settings.randomizeTutorialRoom = randomized;
            // Confirms that the two values set above really switch the tutorial on or off, so that
            // the room is judged under the intended condition.
            Assert.Equal(inTutorial, PreferencesHolder.Instance.HardTutorialActive);
            lobby.StartBattle(UIWindowType.MainWindow);
            (Settings.showMetaTutorial, tutorial.hardTutorialCompleted) = (false, true);
            var number = int.Parse(room!, CultureInfo.InvariantCulture);
            Assert.True(isRandom ? number is >= 1 and <= 999 : room == DefaultRoom, room);

            game.WaitUntil(() => model.InQueue);
            // The request has to be withdrawn, and the client back in its garage, before the next
            // round can ask again.
            model.CancelFight();
            game.WaitUntil(() => game.Client.State is MetaGameStateObserver { IsGarageStarted: true });
            game.WaitUntil(() => !model.InQueue);
        }
    });

    /// <summary>
    /// Marks the scrap badge as seen, then claims one chest and expects the badge back. With 100
    /// scrap to a chest, 230 makes two ready ones, and one is left after the claim: a different
    /// number from the one that was seen.
    /// </summary>
    [Fact]
    public void ASeenScrapBadgeReturnsWhenTheNumberOfReadyChestsChanges() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Scrap = 230 });
        var badge = game.WaitForWindow<MainWindow>().ScrapNotification.NotificationPicture;
        var badges = game.Get<NotificationSystem>();
        Assert.True(badge.ActiveSelf);

        badges.SetElementNotification(ElementNotificationType.ScrapBag);
        game.WaitUntil(() => !badge.ActiveSelf);
        Assert.Equal(0, badges.GetGroupNotification(GroupNotificationType.ScrapGroupNotification));

        game.Click(game.WaitForWindow<MainWindow>().ScrapWidget.ScrapButton);
        game.Click(game.WaitForWindow<ChestRewardPopupWindow>().CloseButton);
        game.WaitUntil(() => badge.ActiveSelf);
        Assert.Equal(1, badges.GetGroupNotification(GroupNotificationType.ScrapGroupNotification));
    });

    /// <summary>
    /// Reads the captions in both languages from the same labels, then steps time through the prize
    /// view to check its order, its pace and its flicker.
    /// </summary>
    [Fact]
    public void TheLobbyCaptionsInEitherLanguageAndItsPrizeChangesInTurnUnderStatic() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var lobby = game.WaitForWindow<MainWindow>();
        var level = ModelOf(lobby).CurrentLevel + 1;
        // Single throws unless exactly one caption has this key, so the check cannot end up on the
        // wrong label.
        var storage = lobby.Object.GetAllInChildren<PrimitiveLocalizer>()
            .Single(caption => caption.Localization == "window_main_storage_buttonlabel")
            .Text!;
        try
        {
            Assert.Equal(("Storage", $"Level {level}"), (storage.Text, lobby.Header.Level.Text));
            LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
            Assert.Equal(("Хранилище", $"Уровень {level}"), (storage.Text, lobby.Header.Level.Text));
        }
        finally
        {
            // The language belongs to a shared instance, so it is put back even when an assertion
            // fails; otherwise later tests would read Russian captions.
            LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.English);
        }

        // The first change comes after a whole interval and shows the first prize again; then they go round.
        var prizes = lobby.CryptoView;
        const float Interval = 4;
        prizes.Init(Interval);
        var shown = new List<Sprite?>();
        // One change more than there are prizes, so that the return to the first is seen as well.
        for (var change = 0; change < prizes.Sprites.Length + 1; change++)
        {
            // Cleared, so that a change to the same prize shows too.
            prizes.Picture.Sprite = null;
            // Stops just short of the interval, at 3.9, where nothing may have changed yet. The
            // change then has to come within the next 0.2.
            game.Host.Advance(Interval - 0.1f);
            Assert.Null(prizes.Picture.Sprite);
            Assert.True(game.Host.AdvanceUntil(() => prizes.Picture.Sprite is not null, 0.2f));
            shown.Add(prizes.Picture.Sprite);
        }

        Assert.Equal([.. prizes.Sprites, prizes.Sprites[0]], shown);

        // The static never settles: each run of its flicker starts the next.
        var flicker = ((AlphaAnimation)prizes.NoiseAnimation).Group;
        var alphas = new HashSet<float>();
        // Forty steps of 0.05 cover two seconds. The set keeps only distinct values, so a flicker
        // that had settled would stop adding to it.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Host.Advance(0.05f);
            alphas.Add(flicker.Alpha);
        }

        Assert.True(alphas.Count > 3, $"{alphas.Count} shades of static");
    });

    private static GenericReward Soft(float amount) => new() { RewardType = RewardType.Soft, Amount = amount };

    /// <summary>Nobody else comes, so a fight request waits in the queue.</summary>
    private static BootedClient BootAlone()
    {
        // A room takes two players here, so a lone client cannot fill it.
        var backend = new TestBackend(configure: options => options with { RoomSize = 2 });
        // The account is created on this same backend, and the client is pointed at its port, so
        // the login finds it.
        var game = new BootedClient(
            backend, _ => new ClientOptions { Port = backend.Port, LoginData = backend.CreateAccount(Veteran) });
        game.WaitForLobby();
        return game;
    }

    /// <summary>
    /// The window must already have its context, or this throws. Call it again with the new window
    /// after a reload.
    /// </summary>
    private static MainWindowModel ModelOf(MainWindow lobby) => ((MainWindowContext)lobby.Window.Context!).Model;

    private static void Reload(BootedClient game)
    {
        // Comes before the reload, which may interrupt saves that are still under way. Windows
        // fetched before this call should be fetched again after it.
        game.Logs.AllowCutOffSaves();
        game.ReloadByCheat();
        game.WaitForLobby();
    }
}
