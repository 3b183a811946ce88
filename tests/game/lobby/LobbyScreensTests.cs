/*
 * Drives the lobby's windows through a booted client and a test backend, clicking as a player
 * would and checking the screen, the player model, the logs and the analytics. Most scenarios
 * start from the same veteran account, whose money is chosen so that purchases run out at a known
 * step. Some change the client's content or player model directly, to reach a state quickly or to
 * make client and server disagree so that a refusal can be observed. The helpers at the end open
 * windows from the lobby, report won fights and claim rewards.
 */
using Skidova.Backend;
using Skidova.Content;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Lobby;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Game.TransportStructures;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The profile, mail, quests and settings against the real backend.</summary>
[Collection(Lane.Screens)]
public sealed class LobbyScreensTests
{
    private const int Credits = 0;
    private const int Gold = 1;

    /// <summary>
    /// The amounts carry the scenarios. 120 gold pays for two renames at 50 each and leaves 20, too
    /// little for a third; 250 credits pay for one avatar at 200 and leave 50, too little for the
    /// next one tried. Changing them moves the points where the popups offer the bank.
    /// </summary>
    private static readonly AccountRecipe Veteran = new()
    {
        Name = "Rook",
        Level = 20,
        Money = new() { [Credits] = 250, [Gold] = 120 },
        TutorialsDone = true,
    };

    /// <summary>
    /// Null while no window is open, so comparing it with a window type is simply false then.
    /// </summary>
    private static UIWindowType? Top => UIManager.Instance.TopWindow?.WindowType;

    [Fact]
    public void ARenameIsCheckedAndPaidOnceHoweverOftenItIsClicked() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var profile = OpenProfile(game);
        game.Click(profile.ChangeNickButton);
        var popup = game.WaitForWindow<ChangeNickPopupWindow>();
        // A new account has its first rename free, so neither the price nor the bank is offered
        // yet.
        Assert.Equal((true, false, false), Offered());
        (string Name, string Refusal)[] refused =
        [
            ("", "change_nick_empty_not_allowed"),
            ("Rook", "change_nick_same_nick"),
            ("Ro", "change_nick_too_short"),
            (new string('R', 17), "change_nick_too_long"),
            ("<b>Rook", "change_nick_forbidden_letters"),
        ];
        // Each name breaks one rule: nothing typed, the name the account already has, two letters
        // where three are needed, seventeen where sixteen are allowed, and characters outside the
        // permitted set. The free button stays in use throughout, so a refused name does not spend
        // the free rename.
        foreach (var (name, refusal) in refused)
        {
            popup.ChangeNickField.Text = name;
            game.Click(popup.FreeChangeButton);
            Assert.Equal(refusal.Localize(), popup.ErrorHintText.Text);
        }

        // Both limits are inclusive, letter case makes another name, and nothing is trimmed.
        var rules = new ChangeNickPopupWindowModel(game.Subsystems);
        (string Name, string Refusal)[] limits =
        [
            ("Roo", ""), (new string('R', 16), ""), ("rook", ""), (" Rook", "change_nick_forbidden_letters"),
        ];
        // An accepted name must give true together with an empty refusal, and a refused one false
        // with its key, so both results of the check are compared at once.
        Assert.All(limits, entry => Assert.Equal(
            (entry.Refusal.Length == 0, entry.Refusal),
            (rules.ValidateNick(entry.Name, out var refusal), refusal)));

        // A name that only the popup allows is refused by the server: the popup stays with the name as typed.
        var nickSettings = ContentManager.Instance.Map.SettingsData.changeNickSettings;
        // Raising the limit to 40 lets a name of 20 letters pass the popup's own check and reach
        // the server, which still refuses it. The old limit is kept and put back afterwards, so
        // that the later renames run under the usual rules.
        var longest = nickSettings.validationUpLimit;
        nickSettings.validationUpLimit = 40;
        game.Logs.AllowError("'RequestChangeName' failed");
        popup.ChangeNickField.Text = new string('R', 20);
        game.Click(popup.FreeChangeButton);
        game.WaitUntil(() => game.Logs.Contains("Unable to change nick"));
        game.Logs.AssertError("Unable to change nick");
        // The refusal by the server shows no hint in the popup, unlike the local checks above, and
        // the 20 letters are still in the field for another try.
        Assert.Equal(
            (UIWindowType.ChangeNickPopupWindow, false, 20),
            (Top, popup.ErrorHintText.Enabled, popup.ChangeNickField.Text.Length));
        nickSettings.validationUpLimit = longest;

        // The field still holds the refused name, so it is emptied before typing. This name goes
        // in through the keyboard instead of being set, and shows that Cyrillic letters and a
        // space between words are allowed, though a leading space is not.
        popup.ChangeNickField.Text = "";
        game.Click(popup.ChangeNickField);
        Input.Type("Ёж Гонщик");
        game.Click(popup.FreeChangeButton);
        game.WaitUntil(() => profile.Summary.NameText.Text == "Ёж Гонщик" && Top == UIWindowType.ProfileWindow);

        // Two presses and the way out, all before the answer: one charge, and the profile stays open.
        game.Click(profile.ChangeNickButton);
        popup.ChangeNickField.Text = "Second";
        // The buttons are invoked directly, with no wait between them, so the second press and the
        // way out fall into the time when the first request is still open. The name "Third" must
        // be ignored.
        popup.PaidChangeButton.Invoke();
        popup.ChangeNickField.Text = "Third";
        popup.PaidChangeButton.Invoke();
        popup.BackButton.Invoke();
        game.WaitUntil(() => profile.Summary.NameText.Text == "Second");
        game.Click(profile.ChangeNickButton);
        // 120 less one charge of 50 is 70; a second charge would have left 20. The free rename is
        // spent, and 70 still covers the price, so the paid button is offered.
        Assert.Equal(70, Player(game).Inventory.GetMoneyAmount(Gold));
        Assert.Equal((false, true, false), Offered());

        popup.ChangeNickField.Text = "Third";
        game.Click(popup.PaidChangeButton);
        // The second paid rename takes 70 to 20. That is below the price of 50, so the next
        // opening must offer the bank in place of the paid button.
        game.WaitUntil(() => Player(game).Inventory.GetMoneyAmount(Gold) == 20);
        game.Click(profile.ChangeNickButton);
        Assert.Equal((false, false, true), Offered());
        game.Click(popup.BankTransferButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, Top);

        // A free rename, a paid one or the way to the bank: exactly one of them.
        (bool, bool, bool) Offered() => (popup.FreeChangeButton.Object.ActiveSelf,
            popup.PaidChangeButton.Object.ActiveSelf, popup.BankTransferButton.Object.ActiveSelf);
    });

    [Fact]
    public void AnAvatarIsBoughtAndWornAndADearOneLeadsToTheShortfallPopup() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var avatars = ContentManager.Instance.Map.PlayerAvatarStorage.Objects.Values;
        // Disabling the avatar with the highest order makes the last cell a closed one. It has to
        // happen before the popup opens and builds its cells.
        avatars.MaxBy(avatar => avatar.order)!.enabled = false;
        game.Click(OpenProfile(game).ChangeAvatarButton);
        var popup = game.WaitForWindow<ChangeAvatarPopupWindow>();
        var cells = popup.AvatarViews;
        Assert.False(popup.ChangeButton.Interactable);

        // A closed avatar offers nothing but the word on how it is earned.
        var closed = cells[^1];
        game.Click(closed.ActionButton);
        Assert.Equal(
            (true, false, false, closed.Model.HintMessage),
            (popup.ClosedButton.Object.ActiveSelf, popup.BuyButton.Object.ActiveSelf,
                popup.ChangeButton.Object.ActiveSelf, popup.HintText.Text));
        // Closed and locked are different states: a locked avatar can be bought, a closed one
        // cannot, so only the closed overlay may show here.
        Assert.Equal((true, false), (closed.ClosedGroup.Alpha > 0, closed.LockedGroup.Alpha > 0));
        Assert.NotEmpty(closed.Model.HintMessage);

        game.Click(cells[1].ActionButton);
        Assert.Equal((false, true), (popup.ClosedButton.Object.ActiveSelf, popup.BuyButton.Object.ActiveSelf));
        game.Click(popup.BuyButton);
        // Buying also puts the avatar on: the cell must become both owned and worn without a press
        // on the change button. The counter then reads two owned out of four common ones.
        game.WaitUntil(() => cells[1].EquippedImage.ActiveSelf && !cells[1].Model.Locked);
        Assert.Equal("2/4", popup.Categories[PlayerAvatarRarity.Common].Counter.Text);

        game.Click(cells[0].ActionButton);
        game.Click(popup.ChangeButton);
        game.WaitUntil(() => cells[0].EquippedImage.ActiveSelf && !cells[1].EquippedImage.ActiveSelf);
        // 250 less 200 for the avatar bought is 50, so going back to one already owned cost
        // nothing.
        Assert.Equal(50, Player(game).Inventory.GetMoneyAmount(Credits));

        // Only the popup believes this avatar free: the refusal leaves everything as it was, and the popup usable.
        game.Logs.AllowError("'RequestChangeAvatarId' failed");
        var model = ((ChangeAvatarPopupWindowContext)popup.Window.Context!).Model;
        // The price is lowered only in the client's content. The popup therefore sends the
        // purchase in spite of the 50 credits left, and the server, which keeps its own price,
        // turns it down.
        cells[4].Model.AvatarContent.price = 0;
        game.Click(cells[4].ActionButton);
        game.Click(popup.BuyButton);
        game.WaitUntil(() => game.Logs.Contains("Unable to change avatar"));
        game.Logs.AssertError("Unable to change avatar");
        // The model is busy until the answer has been handled. Checking the cells or pressing
        // another button earlier would test the time of waiting instead of the state after the
        // refusal.
        game.WaitUntil(() => !model.IsOperating);
        Assert.True(cells[4].Model.Locked && cells[0].EquippedImage.ActiveSelf);

        // This price was left alone and is above the 50 credits, so the buy button leads to the
        // currency popup instead of buying.
        game.Click(cells[2].ActionButton);
        game.Click(popup.BuyButton);
        Assert.Equal(UIWindowType.CurrencyPopupWindow, Top);

        // Opening selects the first avatar, not the one worn, with the sound of a selection.
        UIManager.Instance.Back();
        // The second avatar is put on first, because with the first one worn the selection on
        // opening could not tell "first" from "worn".
        game.Click(cells[1].ActionButton);
        game.Click(popup.ChangeButton);
        game.WaitUntil(() => cells[1].EquippedImage.ActiveSelf);
        game.Click(popup.BackButton);
        var clicks = game.Get<SoundSystem>().AudioManager.GetAudioSource(SoundHandler.CommonSoundChannel);
        // The click on the back button may still be sounding. Only after the channel has gone
        // quiet can a playing sound be put down to the popup's opening.
        game.WaitUntil(() => !clicks.IsPlaying);
        ShowAvatars(game);
        game.WaitUntil(() => clicks.IsPlaying);
        var cellsAgain = game.WaitForWindow<ChangeAvatarPopupWindow>().AvatarViews;
        // Single also fails when two cells show the selection frame, so this checks that exactly
        // one is selected as well as which one.
        Assert.Same(cellsAgain[0], cellsAgain.Single(view => view.SelectionFrameImage.ActiveSelf));
        UIManager.Instance.Back();

        // Content without avatars opens an empty popup that offers nothing.
        ContentManager.Instance.Map.PlayerAvatarStorage.Objects.Clear();
        // The storage is now empty for the rest of the scenario, so this has to be its last step.
        // The popup must cope without a first avatar to select, and its counter must read 0/0.
        ShowAvatars(game);
        popup = game.WaitForWindow<ChangeAvatarPopupWindow>();
        Assert.Empty(popup.AvatarViews);
        Assert.Equal(
            (false, false, false, "0/0"),
            (popup.BuyButton.Object.ActiveSelf, popup.ChangeButton.Object.ActiveSelf,
                popup.ClosedButton.Object.ActiveSelf, popup.Categories[PlayerAvatarRarity.Common].Counter.Text));
    });

    [Fact]
    public void AnotherProfileMeasuresExperienceWithinItsLevel() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran with { Level = 7, Experience = 1850 });
        var own = OpenProfile(game).Summary.ExperienceIndicator.FillAmount;
        // The model gets the player's own id, so the public view of the profile and the private
        // one describe the same account and their bars can be compared.
        var model = new AnotherProfileWindowModel(game.Subsystems, Player(game).Profile.ObjectId.HexString);
        UIManager.Instance.ShowWindow(UIWindowType.AnotherProfileWindow, new AnotherProfileWindowContext(model));
        var summary = game.WaitForWindow<AnotherProfileWindow>().Summary;
        game.WaitUntil(() => summary.LevelText.Text == "lvl. 7");
        // A bar that is empty or full in both windows would also be equal. Keeping the value well
        // inside the range proves that the experience is measured from the start of level 7.
        Assert.InRange(own, 0.01f, 0.99f);
        Assert.Equal(own, summary.ExperienceIndicator.FillAmount);

        var statistics = game.WaitForWindow<AnotherProfileWindow>().Statistics;
        // 90,061 seconds are one day, one hour, one minute and one second, and the second is
        // dropped. Two wins in three fights are 66.67 percent, shown as 66.
        statistics.Refresh(new PlayerPublicProfile { InGameTime = 90_061, FightsTotal = 3, FightsWonTotal = 2 });
        Assert.Equal("01d:01h:01m 66%", $"{statistics.StatisticsTexts[0].Text} {statistics.WinLoseRatioText.Text}");

        // The share is truncated, never rounded, and never loses a whole point to single precision.
        (int Won, int Fights, float Fill, string Text)[] ratios =
        [
            (0, 0, 0, "0%"), (3, 0, 0, "0%"), (53, 100, 0.53f, "53%"), (29, 100, 0.29f, "29%"), (1, 3, 1 / 3f, "33%"),
            (7, 7, 1, "100%"),
        ];
        // Wins without fights give 0% instead of a division by zero. For 53 of 100 the single
        // precision share lies just under 0.53, so multiplying that by 100 and cutting off the
        // fraction would show 52%; the text must still say 53%.
        foreach (var (won, fights, fill, text) in ratios)
        {
            statistics.Refresh(new PlayerPublicProfile { FightsTotal = fights, FightsWonTotal = won });
            Assert.Equal((fill, text), (statistics.WinLoseRatioImage.FillAmount, statistics.WinLoseRatioText.Text));
        }

        // The values 4 to 8 are all different, so two rows that swap places are noticed. The time
        // is one second short of four days and must still read three days, 23 hours and 59
        // minutes, without rounding up.
        statistics.Refresh(new PlayerPublicProfile
        {
            InGameTime = 3 * 86_400 + 23 * 3600 + 59 * 60 + 59,
            FightsWonTotal = 4,
            KillsBestSequential = 5,
            FightsTotal = 6,
            KillsTotal = 7,
            DeathsTotal = 8,
        });
        Assert.Equal(
            ["03d:23h:59m", "4", "5", "6", "7", "8"], statistics.StatisticsTexts.Select(label => label.Text));

        // The best car by its title and picture; a player without one is told so.
        var car = ContentManager.Instance.Map.CarStorage.Objects.Values.Last();
        // An id of -1 belongs to no car: the header then holds the localized notice and the
        // picture is switched off, even though the previous pass had just filled both.
        foreach (var (id, header, shown) in new[] { (car.id, car.title.Localize(), true), (-1, "", false) })
        {
            statistics.Refresh(new PlayerPublicProfile { BestCarId = id });
            var expected = shown ? header : "profile_window_no_best_car".Localize();
            Assert.Equal((expected, shown), (statistics.BestCarHeader.Text, statistics.BestCarImage.Enabled));
        }

        Assert.True(summary.AvatarImage.Enabled);
        game.WaitForWindow<AnotherProfileWindow>().DropThroughButton.Invoke();
        game.WaitUntil(() => Top == UIWindowType.ProfileWindow);

        // Nobody has this id: the failure is logged, and the window can still be closed.
        game.Logs.AllowError("'Profile' failed");
        var stranger = new AnotherProfileWindowModel(game.Subsystems, new string('0', 24));
        UIManager.Instance.ShowWindow(UIWindowType.AnotherProfileWindow, new AnotherProfileWindowContext(stranger));
        game.WaitUntil(() => game.Logs.Contains("Profile request failed."));
        game.Logs.AssertError("Profile request failed.");
        game.Click(game.WaitForWindow<AnotherProfileWindow>().CloseButton);
        game.WaitUntil(() => Top == UIWindowType.ProfileWindow);
    });

    [Fact]
    public void MailListsLiveNewsOnly() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var news = ContentManager.Instance.Map.NewsItemStorage;
        news[1].aliveDuration = 1;
        // 93,786 seconds are one day, two hours, three minutes and six seconds. The piece started
        // a second ago, so five seconds remain on top of the minutes, and the pattern below
        // accepts 3 to 5 to allow for the time the clicks take.
        var now = (int)game.Get<NetworkSubsystem>().NetworkStack.Time!.GetCurrentUnixTimeStamp();
        (news[2].startTime, news[2].aliveDuration) = (now - 1, 93_786);
        game.Click(game.WaitForWindow<MainWindow>().MailButton);
        var mail = game.WaitForWindow<MailWindow>();
        // The mail opens on the gifts, its first page; the gift popup is opened and left again
        // before the news page is turned to.
        Assert.Equal(0, mail.Flipper.CurrentFlipIndex);
        game.Click(game.WaitForWindow<MailWindowGiftsGroup>().TakeGiftsButton);
        game.Click(game.WaitForWindow<TakeGiftsPopupWindow>().BackButton);
        game.WaitUntil(() => Top == UIWindowType.MailWindow);
        game.Click(mail.Flipper.FlipperButtons[1].ActionButton);
        var rows = game.WaitForWindow<MailWindowNewsGroup>().NewsWidgets;
        // The window's own list is kept next to a copy of it. The copy holds what was listed at
        // first, while the window's list shows later changes.
        var (row, listed) = (rows[0], rows.ToList());

        // A day, two hours, three minutes and some four seconds are left, and then nothing, but no less.
        Assert.Matches("^Expires in 01 days, 02:03:0[345]$", row.ExpirationText.Text);
        Assert.Equal((news[2].title, news[2].subTitle), (row.HeaderText.Text, row.SubheaderText.Text));
        // The duration is changed under a row already on screen, so its countdown must follow the
        // content and stop at zero instead of going negative.
        news[2].aliveDuration = 0;
        game.WaitUntil(() => row.ExpirationText.Text == "Expires in 00 days, 00:00:00");
        game.Click(row.ActionButton);
        var popup = game.WaitForWindow<DetailedNewsPopupWindow>();
        Assert.Equal(
            (news[2].title, news[2].subTitle, news[2].text),
            (popup.HeaderText.Text, popup.SubheaderText.Text, popup.BodyText.Text));
        game.Click(popup.BackButton);
        // An expired piece stays in the list as long as the mail is open and can still be read, as
        // the popup has just shown. It goes only when the mail is opened again.
        Assert.Equal(listed, rows);
        game.Click(mail.TitleBar.HomeButton);

        // Opened again, the mail lists what is live by then: the expired piece is gone.
        game.Click(game.WaitForWindow<MainWindow>().MailButton);
        game.WaitForWindow<MailWindow>();
        Assert.Equal((listed.Count - 1, false), (rows.Count, rows.Contains(row)));
    });

    [Fact]
    public void EveryMissionAndChallengeAndTheDayCanBeClaimed() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran, developer: true);
        var quests = OpenQuests(game);
        var challenges = game.WaitForWindow<DailyChallengesFlip>().ChallengeViews;
        game.Click(quests.Flipper.FlipperButtons[1].ActionButton);
        game.Click(challenges[0].RefreshButton!);
        // Refreshing one challenge uses up the refresh for the whole set, so the button has to
        // vanish from every row.
        game.WaitUntil(() => challenges.TrueForAll(row => !row.RefreshButton!.Object.ActiveSelf));

        // Ten wins on maps 0 and 1 in turn add up to 50 kills, a distance of 50,000 and 100 uses
        // of one ability, enough to finish each mission and challenge of the day.
        for (var fight = 0; fight < 10; fight++)
        {
            Win(game, mapId: fight % 2);
        }

        Assert.True(game.Get<NotificationSystem>().GetElementNotification(ElementNotificationType.Quests));
        challenges.ForEach(row => Claim(game, row.ControlSection));
        // The first day of the track can be claimed only after the challenges above, so this order
        // matters. The second day must stay out of reach in the same session.
        Claim(game, quests.ChallengesAlphaFlip.ChallengeViews[0].ControlSection);
        Assert.False(Finger.CanReach(quests.ChallengesAlphaFlip.ChallengeViews[1].ControlSection.TakeButton.Object));

        game.Click(quests.Flipper.FlipperButtons[0].ActionButton);
        var missions = game.WaitForWindow<DailyMissionsFlip>();
        // The missions come before the main one, which counts rewarded missions and not finished
        // ones.
        missions.DailyMissionViews.ForEach(row => Claim(game, row.ControlSection));
        Claim(game, missions.DailyMissionAlphaView.ControlSection);
        Assert.All(Player(game).Quests.Quests.Values, quest => Assert.True(quest.Rewarded));
        Assert.False(game.Get<NotificationSystem>().GetElementNotification(ElementNotificationType.Quests));

        // Midnight passes with the window open.
        game.Backend.EndTheDay();
        // The backend has its new day first; then the client's due date is set far into the past,
        // which makes the open window ask for it. In the opposite order the request could still be
        // answered with the old day.
        Player(game).Quests.DueDateSec.Set(1);
        game.WaitUntil(() => missions.DailyMissionViews.TrueForAll(row => row.ControlSection.ProgressGroup.Alpha > 0));
        // Claiming the first day moved the track on by one; the count starts at 0.
        Assert.Equal(1, Player(game).Challenges.AlphaDay.Value);
    });

    [Fact]
    public void TheQuestsBadgeIsOnExactlyWhileAMissionAChallengeOrTheDayCanBeClaimed() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var content = ContentManager.Instance.Map;
        var (quests, challenges) = (Player(game).Quests.Quests.Values.ToList(), Player(game).Challenges);
        // Exactly one quest has the alpha priority. It is kept apart because it is completed by
        // rewarded missions, while the others are completed by progress.
        var main = quests.Single(quest => content.QuestsStorage[quest.TemplateId].priority == QuestPriority.Alpha);
        var daily = quests.Where(quest => quest != main).ToList();
        var challenge = challenges.Challenges.Values.First();
        Assert.False(Badge());

        // Each entry is tried one short of its goal, where the badge must be off, and exactly at
        // the goal, where it must be on. Progress then returns to 0, so the next entry starts with
        // the badge off.
        Assert.All(
            [
                (challenge.Progress, content.ChallengesStorage[challenge.TemplateId.Value].condition.Values.Sum()),
                (daily[0].Progress, content.QuestsStorage[daily[0].TemplateId].condition.Values.Sum()),
            ],
            entry =>
            {
                var (progress, total) = entry;
                progress.Set(total - 1);
                Assert.False(Badge());
                progress.Set(total);
                Assert.True(Badge());
                progress.Set(0);
            });

        // The main mission waits for as many rewarded missions as it lists.
        var needed = content.QuestsStorage[main.TemplateId].questIds.Count;
        daily.Take(needed - 1).ToList().ForEach(quest => quest.Rewarded.Set(true));
        Assert.False(Badge());
        daily[needed - 1].Rewarded.Set(true);
        Assert.True(Badge());
        main.Rewarded.Set(true);
        Assert.False(Badge());

        // The day's track, once every challenge is rewarded, and not before.
        challenges.Challenges.Values.First().Rewarded.Set(true);
        Assert.False(Badge());
        foreach (var each in challenges.Challenges.Values)
        {
            each.Rewarded.Set(true);
        }

        Assert.True(Badge());
        challenges.AlphaRewarded.Set(true);
        Assert.False(Badge());

        // The lobby's quests badge counts the same.
        bool Badge()
        {
            var badges = game.Get<NotificationSystem>();
            var isOn = badges.GetElementNotification(ElementNotificationType.Quests);
            Assert.Equal(isOn ? 1 : 0, badges.GetGroupNotification(GroupNotificationType.QuestsGroupNotification));
            return isOn;
        }
    });

    [Fact]
    public void TheQuestsCountDownTheHoursOfTheDayAndReportOnlyThePagesThePlayerTurnsTo() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var now = (int)game.Get<NetworkSubsystem>().NetworkStack.Time!.GetCurrentUnixTimeStamp();
        // The day counts from 0, so 2 is the third day. It is set before the window opens, which
        // then draws the track from it.
        Player(game).Challenges.AlphaDay.Set(2);
        var quests = OpenQuests(game);

        // On the third day of the track the first two are done and dim, the third is lit, and the rest are closed.
        var days = quests.ChallengesAlphaFlip.ChallengeViews.Take(7).Select(day => day.ControlSection).ToList();
        Assert.Equal(
            ["Day 1", "Day 2", "Day 3", "Day 4", "Day 5", "Day 6", "Day 7"],
            quests.ChallengesAlphaFlip.ChallengeViews.Take(7).Select(day => day.DayText!.Text));
        // Each triple reads done, lit, closed, where closed means that none of the three groups of
        // the row is visible. The third day is lit but not done, and the fourth is closed.
        Assert.Equal(
            [(true, false, false), (true, false, false), (false, true, false), (false, false, true)],
            days.Take(4).Select(day => (day.DoneGroup.Alpha > 0, day.BackImage!.EdgeColor == Theme.Primary,
                day is { ProgressGroup.Alpha: 0, TakeGroup.Alpha: 0, DoneGroup.Alpha: 0 })));

        // Whole days are left out.
        (int Left, string Shown)[] countdowns = [(83_110, "23:05:"), (86_400 + 3_670, "01:01:")];
        // 83,110 seconds are 23:05:10, and 86,400 + 3,670 are a day and 01:01:10, of which the day
        // is not shown. The seconds are left out of the comparison, and the spare ten keep the
        // minute from turning while the test waits.
        foreach (var (left, shown) in countdowns)
        {
            Player(game).Quests.DueDateSec.Set(now + left);
            game.WaitUntil(() => quests.TimerText.Text.Contains(shown), text: shown);
        }

        // Once the day is over, the new one is asked for once in a showing, even though the server has none yet.
        var model = (QuestsWindowModel)((QuestsWindowContext)quests.Window.Context!).Model;
        // The model reports both the start and the end of an operation; only starts are counted,
        // so the number is that of requests sent.
        var requests = 0;
        model.Operating += operating => requests += operating ? 1 : 0;
        Player(game).Quests.DueDateSec.Set(1);
        game.WaitUntil(() => requests == 1 && !model.IsOperating);
        // The due date still lies in the past, since the server has no new day to give. Letting
        // the game run on gives a second request its chance, and there must be none.
        game.Host.Advance(1);
        Assert.Equal((1, "00:00:00"), (requests, quests.TimerText.Text[^8..]));

        // Each turn of the page is reported as it happens, but not the page that the window opened on.
        foreach (var (page, context) in new[] { (1, "Challenges"), (0, "Daily") })
        {
            game.Click(quests.Flipper.FlipperButtons[page].ActionButton);
            game.WaitUntil(() => PageViews().Contains($"QuestsWindow QuestsWindow {context}"), text: context);
        }

        // Each progress question of a row has its own answer.
        var (done, claimed) = (model.DailyMissions[0], model.DailyMissions[1]);
        var challenge = model.DailyMissionsChallenges[0];
        var (missionGoal, challengeGoal) = (model.GetProgressTotal(done), model.GetProgressTotal(challenge));
        done.Model.Progress.Set(missionGoal);
        claimed.Model.Progress.Set(0);
        claimed.Model.Rewarded.Set(true);
        challenge.Model.Progress.Set(challengeGoal - 1);
        Assert.Equal(
            [(missionGoal, true, false, true), (0, false, true, false), (challengeGoal - 1, false, false, false)],
            [OfMission(done), OfMission(claimed), OfChallenge(challenge)]);

        game.Click(quests.TitleBar.BackButton);
        game.WaitForWindow<MainWindow>();
        string[] expected =
        [
            "MainWindow QuestsWindow Daily", "QuestsWindow QuestsWindow Challenges", "QuestsWindow QuestsWindow Daily",
            "QuestsWindow MainWindow ",
        ];
        // Both sides are sorted, so the order of arrival does not matter but the number does: an
        // extra view for the page that the window opened on would make the lists differ and the
        // wait fail.
        game.WaitUntil(() => PageViews().Order().SequenceEqual(expected.Order()), text: "the page views of the quests");

        // Without challenges their tab only explains, and the home button is reported like the back button.
        ContentManager.Instance.Map.SettingsData.commonSettings.showChallenges = false;
        quests = OpenQuests(game);
        game.Click(quests.Flipper.FlipperButtons[1].ActionButton);
        game.WaitUntil(() => UIManager.Instance.ToolTip.IsVisible);
        Assert.Equal(0, quests.Flipper.CurrentFlipIndex);
        quests.TitleBar.HomeButton.Invoke();
        // The first such view came from the back button earlier, so the home button has to bring
        // the count to two.
        game.WaitUntil(() => PageViews().Count(view => view == "QuestsWindow MainWindow ") == 2, text: "home");
        Assert.Equal(UIWindowType.MainWindow, Top);

        (int, bool, bool, bool) OfMission(QuestGUIModel row) =>
            (model.GetProgressCurrent(row), model.IsDone(row), model.IsRewarded(row), model.CanTakeReward(row));

        (int, bool, bool, bool) OfChallenge(QuestChallengeGUIModel row) =>
            (model.GetProgressCurrent(row), model.IsDone(row), model.IsRewarded(row), model.CanTakeReward(row));

        // Builds one text per view out of source, target and context, keeping only those that
        // touch the quests. A view without a context ends in a space, which the expected texts
        // above include.
        IEnumerable<string> PageViews() => game.AnalyticsEvents("page_viewed")
            .Select(view => string.Join(
                ' ',
                $"{view.GetProperty("source_page_id")}",
                $"{view.GetProperty("target_page_id")}",
                $"{view.GetProperty("page_context")}"))
            .Where(view => view.Contains(nameof(UIWindowType.QuestsWindow), StringComparison.Ordinal));
    });

    [Fact]
    public void TheSettingsOfABattleOfferTheWayOutAndIgnoreTheBackKey() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        game.WaitForWindow<MainWindow>();
        // The lobby's form comes first and is closed by the key, which leaves the main window on
        // top for the battle's form. The two differ in one page, account or exit, and in neither
        // can the controls page be turned to.
        foreach (var isLobby in new[] { true, false })
        {
            var context = new SettingsWindowContext(new SettingsWindowModel(game.Subsystems), isLobby, 0);
            UIManager.Instance.ShowWindow(UIWindowType.SettingsWindow, context);
            var settings = game.WaitForWindow<SettingsWindow>();
            Assert.Equal(
                (isLobby, !isLobby, false),
                (settings.AccountFlip.Object.ActiveSelf, settings.ExitFlip.Object.ActiveSelf,
                    settings.ControlsFlip.Interactible));

            Input.TapKey(Key.Escape);
            // The frames let the key take effect before the check. In a battle the expected
            // outcome is that nothing happens, which a check made too early would confirm for the
            // wrong reason.
            game.Host.Frame();
            game.Host.Frame();
            Assert.Equal(isLobby ? UIWindowType.MainWindow : UIWindowType.SettingsWindow, Top);
            if (!isLobby)
            {
                // The key did not close this form, so it is left through its own button, which
                // shows that the window is not stuck.
                settings.DropThroughButton.Invoke();
                game.WaitUntil(() => Top == UIWindowType.MainWindow);
            }
        }
    });

    [Fact]
    public void ARefusedClaimShowsNoRewardAndFreesTheWindow() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        // Progress is raised only in the client's model. The window therefore offers the claim,
        // while the server knows of no such progress and refuses it.
        Player(game).Quests.Quests.Values.First().Progress.Set(1000);
        var quests = OpenQuests(game);
        game.Click(game.WaitForWindow<DailyMissionsFlip>().DailyMissionViews[0].ControlSection.TakeButton);
        game.WaitUntil(() => game.Logs.Contains("RequestRewardQuest failed."));
        game.Logs.AssertError("RequestRewardQuest");
        // With the quests still on top, no reward popup has opened; the back button then has to
        // work, so the failed request no longer holds the window.
        Assert.Equal(UIWindowType.QuestsWindow, Top);
        game.Click(quests.TitleBar.BackButton);
        game.WaitForWindow<MainWindow>();
    });

    [Fact]
    public void AnUnansweredClaimLeavesTheQuestsUsable() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        Player(game).Quests.Quests.Values.First().Progress.Set(1000);
        var quests = OpenQuests(game);
        var row = game.WaitForWindow<DailyMissionsFlip>().DailyMissionViews[0];

        // The claim is sent from inside the time-out helper, so that its answer never arrives in
        // time. The same failure must be logged as for a refusal.
        game.TimeOut(quests, () => game.Click(row.ControlSection.TakeButton));

        game.WaitUntil(() => game.Logs.Contains("RequestRewardQuest failed."));
        // Opening the quests again from the lobby and leaving them shows that the lost request
        // blocks neither window.
        game.Click(OpenQuests(game).TitleBar.BackButton);
        game.WaitForWindow<MainWindow>();
    });

    [Fact]
    public void VolumeAndLanguageChangeAtOnceAndAreKept() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var preferences = PreferencesHolder.Instance;
        // Kept for the end: this scenario never touches the camera speed, so saving the other
        // settings must not alter it.
        var cameraSpeed = preferences.CameraSpeed;
        game.Click(game.WaitForWindow<MainWindow>().SettingsButton);
        var settings = game.WaitForWindow<SettingsWindow>();
        var general = game.WaitForWindow<GeneralFlip>();
        game.Click(general.SoundLevelToggle);
        // Muting takes effect before anything is applied: the slider is locked and its picture
        // turns grey. Cancel has to take both the preference and the toggle's effect back.
        Assert.True(preferences.MuteToggle && !general.MusicLevelSlider.Interactable);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), general.EffectLevelSliderImage.Color);
        game.Click(general.CancelButton);
        Assert.False(preferences.MuteToggle);
        // The drag reports whether it got hold of the slider, so it is tried again until it does.
        // The level may follow some frames later, which the second wait allows for.
        game.WaitUntil(() => new Finger().Drag(general.MusicLevelSlider.Object, new(400, 0)));
        game.WaitUntil(() => preferences.MusicSoundLevel > 0.9f);

        // Apply moves the point that Cancel returns to, and a reset is called off like any other change.
        game.Click(general.EffectToggle);
        game.Click(general.ApplyButton);
        game.Click(general.ResetButton);
        // The reset gives music 0.5 with effects on. Cancel then returns to the applied state,
        // above 0.9 with effects off, and not to the values the window opened with.
        Assert.Equal((0.5f, true), (preferences.MusicSoundLevel, general.EffectToggle.IsOn));
        game.Click(general.CancelButton);
        Assert.True(preferences.MusicSoundLevel > 0.9f && !general.EffectToggle.IsOn);

        // A dialog over the window stores what is set so far.
        var dialog = new GeneralDialogWindowModel("", "");
        UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
        game.WaitForWindow<GeneralDialogWindow>();
        // The preferences are read again from the store, so the check sees what was saved and not
        // what is only held in memory.
        preferences.RefreshData();
        Assert.True(preferences.MusicSoundLevel > 0.9f && !preferences.EffectToggle);
        UIManager.Instance.Back();
        game.WaitUntil(() => Top == UIWindowType.SettingsWindow);

        // A quality left between two levels is stored as the nearer, a half as the even one.
        general.QualitySlider.WholeNumbers = false;
        foreach (var (left, stored) in new[] { (1.5f, 2), (0.5f, 0) })
        {
            general.QualitySlider.Value = left;
            UIManager.Instance.ShowWindow(UIWindowType.GeneralDialogWindow, new GeneralDialogWindowContext(dialog));
            game.WaitForWindow<GeneralDialogWindow>();
            preferences.RefreshData();
            Assert.Equal(stored, preferences.QualityLevel);
            UIManager.Instance.Back();
            game.WaitUntil(() => Top == UIWindowType.SettingsWindow);
        }

        general.QualitySlider.WholeNumbers = true;

        game.Click(settings.AccountFlip.ActionButton);
        var languages = game.WaitForWindow<AccountFlip>().LanguageDropWidget;
        game.Click(languages.ElementSelector);
        // The second language in the list is Russian, and the label of the tab must change while
        // the window stays open.
        game.Click(languages.ElementAnchor.GetAllInChildren<DropWidgetElement>()[1]);
        Assert.Equal("Аккаунт", settings.AccountFlip.ButtonLabelText.Text);
        game.Click(settings.CloseButton);
        game.WaitForWindow<MainWindow>();

        preferences.RefreshData();
        Assert.True(preferences.MusicSoundLevel > 0.9f && !preferences.EffectToggle);
        Assert.Equal(cameraSpeed, preferences.CameraSpeed);
        Assert.True(Preferences.HasKey(LocalizationSystem.LanguagePackingKey));
    });

    [Fact]
    public void TheSupportAndAccountPagesLeadWhereTheySay() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(Veteran);
        var links = ContentManager.Instance.Map.SettingsData.commonSettings;
        List<Uri> opened = [];
        // Pages that the client wants to open are collected here instead of starting a browser, so
        // the order and the number of links can be compared later.
        Application.Browser = opened.Add;
        var lobby = game.WaitForWindow<MainWindow>();
        game.Click(lobby.SettingsButton);
        var settings = game.WaitForWindow<SettingsWindow>();
        // These pages are kept in variables and used again after the settings have been closed and
        // reopened below, which relies on the window keeping the same page objects.
        var (support, account) = (game.WaitForWindow<SupportFlip>(), game.WaitForWindow<AccountFlip>());

        // News from the support desk puts a badge on the support tab, which swells again and again.
        var model = ((SettingsWindowContext)settings.Window.Context!).Model;
        var badge = settings.SupportNotification;
        model.RefreshSupportNotification(true);
        Assert.True(badge.ActiveSelf);
        // One swell could be a single effect on appearing. Growing past 1.1 and shrinking below
        // 1.05 twice over shows that the animation repeats.
        for (var swell = 0; swell < 2; swell++)
        {
            game.WaitUntil(() => badge.Transform.LocalScale.X > 1.1f);
            game.WaitUntil(() => badge.Transform.LocalScale.X < 1.05f);
        }

        model.RefreshSupportNotification(false);
        // The count is the first index past the last language. Passing it must be rejected by name
        // instead of choosing some language.
        var beyond = model.GetAvailableLanguages().Count;
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => model.SetLanguage(beyond)).ParamName);

        // The ids that the support desk asks for.
        var profile = Player(game).Profile;
        Assert.Equal(
            ($"Player number: {profile.Id}", profile.ObjectId.HexString),
            (support.PlayerIdText.Text, support.ObjectIdText.Text));
        Assert.Equal(24, support.ObjectIdText.Text.Length);

        Assert.Equal(
            ["Report", "Read", "Read", "Read", "Something went wrong?", "Tell us what happened"],
            [
                support.ReportCaption.Text, .. support.ReadCaptions.Select(caption => caption.Text),
                support.ReportLabelText.Text, support.ReportButtonText.Text,
            ]);
        game.Click(settings.AccountFlip.ActionButton);
        // The language is changed from outside the window, so captions already on screen have to
        // follow by themselves. The account page's reset then has to bring English back.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.Russian);
        Assert.Equal("Сообщить", support.ReportCaption.Text);
        game.Click(account.ResetButton);
        Assert.Equal(LocalizationLanguage.English, LocalizationSystem.Instance.CurrentLocale);
        game.Click(account.GpActivationButton);
        game.Click(account.FacebookButton);

        var supportTab = settings.Flipper.FlipperButtons[2].ActionButton;
        game.Click(supportTab);
        game.Click(support.PolicyButton);
        // A file link must not reach the browser: after both clicks the list holds only the two
        // web pages, in the order in which they were pressed.
        links.licenseAgreementUrl = "file:///etc/passwd";
        game.Click(support.AgreementButton);
        Assert.Equal([new(links.facebookUrl), new(links.privacyPolicyUrl)], opened);

        game.Click(support.ReportButton);
        // Closing the form leaves the lobby within reach, so the settings have to be opened anew
        // and the support tab turned to again.
        game.Click(game.WaitForWindow<SupportFormWindow>().CloseButton);
        game.Click(lobby.SettingsButton);
        game.Click(supportTab);
        game.Click(support.GuideButton);
        // The guide does not open a page at once but asks first.
        Assert.Equal(UIWindowType.ConfirmationWindow, Top);
    });

    /// <summary>
    /// Opens the popup directly, without the profile's button, and with a new model each time, so a
    /// second showing carries over no selection from the first.
    /// </summary>
    private static void ShowAvatars(BootedClient game) => UIManager.Instance.ShowWindow(
        UIWindowType.ChangeAvatarPopupWindow,
        new ChangeAvatarPopupWindowContext(new ChangeAvatarPopupWindowModel(game.Subsystems)));

    private static PlayerModel Player(BootedClient game) => game.Get<GameplayModel>().PlayerModel;

    private static ProfileWindow OpenProfile(BootedClient game)
    {
        game.Click(game.WaitForWindow<MainWindow>().ProfileButton);
        var profile = game.WaitForWindow<ProfileWindow>();
        // The window appears before its statistics are filled, and the ratio's text tells when
        // they are. This suits only accounts whose win share shows as 0%; for another one the wait
        // would not end well.
        game.WaitUntil(() => profile.Statistics.WinLoseRatioText.Text == "0%");
        return profile;
    }

    private static QuestsWindow OpenQuests(BootedClient game)
    {
        // Needs the lobby's main window, since the quests are opened by its button; callers that
        // are elsewhere have to go back first.
        game.Click(game.WaitForWindow<MainWindow>().QuestsButton.Button);
        return game.WaitForWindow<QuestsWindow>();
    }

    /// <summary>
    /// Reports a won fight straight to the backend without playing one. A new match id each time
    /// keeps the calls apart as separate fights, and sending from another thread leaves this one
    /// free to keep the game running while it waits.
    /// </summary>
    private static void Win(BootedClient game, int mapId)
    {
        var result = new FightResultRequestInfo
        {
            MapId = mapId,
            MatchGuid = $"{Guid.NewGuid()}",
            MatchState = FinishState.Victory,
            Kills = 5,
            Distance = 5000,
            UsedAbilities = { [1] = 10 },
        };
        var sent = Task.Run(() => game.Get<GameplayModel>().MetaGameplay.SendFightResults(result));
        game.WaitUntil(() => sent.IsCompleted);
    }

    /// <summary>
    /// Goes through a whole claim: press the button, close the chest popup that shows the reward,
    /// and wait for the row to turn to done. The row's page must be in front, or the button cannot
    /// be clicked.
    /// </summary>
    private static void Claim(BootedClient game, QuestControlSection row)
    {
        game.Click(row.TakeButton);
        game.Click(game.WaitForWindow<ChestRewardPopupWindow>().CloseButton);
        game.WaitUntil(() => row.DoneGroup.Alpha > 0);
    }
}
