/*
 * Drives the windows that come before the lobby and checks both what they show and what they hand
 * back. Each test runs inside Scenario.Run with its own InterfaceTest, opens a window through
 * UIManager with a context that holds its model, and then moves the clock or presses buttons.
 * Results arrive through callbacks that append to a list, so the tests can tell one answer from
 * none or from two. UIManager is reached through a static instance, and Top and Windows.TopWindow
 * look at whatever is uppermost at that moment.
 */
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Flow;
using Skidova.Game.Garage;
using Skidova.Game.MetaModel;
using Skidova.Game.Ui;
using Game.TransportStructures;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The windows on the way to the lobby: loading screens, developers' login, the choice of account.</summary>
public sealed class StartUpWindowTests
{
    private static UIManager Windows => UIManager.Instance;

    [Fact]
    public void ThePercentBarRunsByTheClockAndFillsWithinASecondOfTheAnnouncement() => Scenario.Run(static () =>
    {
        // Each case pairs the seconds before the announcement with the fill the bar has reached by
        // then. After four seconds it stands at 0.9, so the clock alone has not filled it.
        using var test = new InterfaceTest();
        (float AnnouncedAt, float Reached)[] cases = [(0.5f, 0.25f), (1.6f, 0.62f), (4, 0.9f)];

        foreach (var (announcedAt, reached) in cases)
        {
            var context = new LoadingWindowContext(new LoadingWindowModel(LoadingScreen.PercentLoading));
            Windows.ShowOverlay(UIWindowType.LoadingWindow, context);
            var screen = Assert.IsType<PercentLoadingScreen>(context.LoadingScreenInstance);
            Assert.Equal("0%", screen.PercentText.Text);
            test.Host.Advance(announcedAt);
            Assert.Equal(reached, screen.PercentBar.FillAmount, 0.011f);
            // The text cuts the fraction off and does not round: a fill of 0.259 reads 25%.
            Assert.Equal($"{(int)(screen.PercentBar.FillAmount * 100)}%", screen.PercentText.Text);

            LoadingCompletedEvent.Announce();
            test.Host.Advance(0.5f);
            // Half a second covers half of what was left: from 0.25 the bar reaches 0.25 + 0.75 /
            // 2 = 0.625.
            var halfway = reached + ((1 - reached) / 2);
            Assert.Equal(halfway, screen.PercentBar.FillAmount, 0.011f);

            // A second announcement goes on from where the bar is, and still ends a second after the first.
            LoadingCompletedEvent.Announce();
            test.Host.Advance(0.2f);
            // The start moves to the present fill but the clock still counts from the first
            // announcement, now 0.7 seconds ago. From 0.625 that gives 0.625 + 0.375 * 0.7, about
            // 0.89.
            Assert.Equal(halfway + ((1 - halfway) * 0.7f), screen.PercentBar.FillAmount, 0.011f);
            // Brings the time since the first announcement to 1.02 seconds, just past the end.
            test.Host.Advance(0.32f);
            Assert.Equal("100%", screen.PercentText.Text);
            // The full bar is checked before this frame, as the window is gone once it has run.
            test.Host.Frame(0.02f);
            Assert.False(LoadingWindow.IsShown);
        }
    });

    [Fact]
    public void TheCommonScreenShowsATipOnlyWhenAsked() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        // Any of the configured tips may be shown, so the text is looked up in the whole set;
        // without a tip it must match none of them.
        var tips = ContentManager.Instance.Map.SettingsData.battleQueueSettings!.tipKeys.Select(key => key.Localize());

        foreach (var wanted in new[] { false, true })
        {
            var context = new LoadingWindowContext(new LoadingWindowModel(LoadingScreen.CommonLoading, wanted));
            Windows.ShowOverlay(UIWindowType.LoadingWindow, context);
            var screen = Assert.IsType<CommonLoadingScreen>(context.LoadingScreenInstance);

            Assert.Equal("window_loading_title_text".Localize(), screen.TitleText.Text);
            Assert.Equal(wanted, screen.TipContainer.ActiveSelf);
            Assert.Equal(wanted, tips.Contains(screen.TipText.Text));
        }
    });

    [Fact]
    public void TheLoginWindowStartsFromTheStoredChoiceAndHandsBackWhatThePlayerPicked() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        FlavourConfiguration[] flavours = [new("Standard", ""), new("Test", "test")];
        EntryPointConfiguration[] entryPoints = [new("Default", "http://127.0.0.1:1/"), new("Other", "http://[::1]/")];
        // The two numbers are positions in the arrays, so 1 and 1 stand for Test and Other.
        var stored = new LoginWindowModel.UserData(1, 1, flavours, entryPoints, SkipTutorial: true);
        List<LoginWindowModel.UserData> handed = [];
        const string loginKey = "Skidova/LoginData";

        var window = Open(stored);
        Assert.Equal(("Test", "Other"), (window.ConfigDropdown.Caption.Text, window.EntryPointDropdown.Caption.Text));
        Assert.True(window.SkipTutorialToggle.IsOn);

        // The next entry point after the last is the first; the lists and the switch write into the choice.
        window.ChangeEntryPointButton.Invoke();
        Assert.Equal(0, window.EntryPointDropdown.Value);
        window.ConfigDropdown.Value = 0;
        window.SkipTutorialToggle.SetToggle(false);
        // Stored before the button is pressed, to show that continuing leaves the account alone
        // while a new user, further down, loses it.
        Preferences.SetString(loginKey, "an account");
        window.ContinueButton.Invoke();
        Assert.Equal((0, 0, false, false), Choice(handed[^1]));
        Assert.Equal("an account", Preferences.GetString(loginKey));
        Assert.Equal(UIWindowType.EmptyWindow, Windows.TopWindow!.WindowType);

        // A new user starts with no preference at all, the account among them.
        Windows.CollapseTill();
        // Opened from the same stored data as before. Getting 1, 1 and true back shows that the
        // picks made in the first window did not write into it.
        Open(stored).CreateNewUserButton.Invoke();
        Assert.Equal((1, 1, true, true), Choice(handed[^1]));
        Assert.Equal("", Preferences.GetString(loginKey));
        Assert.Equal(2, handed.Count);

        Windows.CollapseTill();
        var wrong = Assert.Throws<InvalidOperationException>(
            () => Windows.ShowWindow(UIWindowType.LoginWindow, new ConfirmationWindowContext("", "")));
        Assert.Equal("Invalid window context in OnWindowOpen.", wrong.Message);
        // After the failed opening this button no longer reaches the callback, so the count stays
        // at two.
        window.ContinueButton.Invoke();
        Assert.Equal(2, handed.Count);

        LoginWindow Open(LoginWindowModel.UserData data)
        {
            // The callback appends each result, which lets the test count the answers as well as
            // read the last one.
            var model = new LoginWindowModel(handed.Add, data);
            Windows.ShowWindow(UIWindowType.LoginWindow, new LoginWindow.Context(model));
            return Windows.TopWindow!.Object.GetInChildren<LoginWindow>()!;
        }

        // Leaves out the two arrays, so the results compare by the values that the player can
        // change.
        static (int, int, bool, bool) Choice(LoginWindowModel.UserData data) =>
            (data.Configuration, data.EntryPoint, data.SkipTutorial, data.ResetUserRequested);
    });

    [Fact]
    public void TheAccountChoiceMarksTheCurrentAccountAndHandsBackOneConfirmedChoice() => Scenario.Run(static () =>
    {
        using var test = new InterfaceTest();
        var thread = test.Subsystems.GetSubsystem<EngineUtilsSubsystem>().Thread;
        // Built on an empty player model, hence a player without a car, which is what puts the
        // window at the raised sorting order checked below.
        var carless = new RewardChoiceController(null!, new PlayerModel(), thread);
        ContentManager.Instance.Map.SettingsData.commonSettings.showMetaTutorial = false;
        // No crypto amount is set here, and the widget is expected to show 0 for it, not an empty
        // text.
        var earlier = new UserAccountInformationT { Name = "Earlier", Level = 12, MoneySoft = 1200, MoneyHard = 30 };
        var current = new UserAccountInformationT { Name = "Current", Level = 3, MoneyCrypto = 4 };
        current.IsCurrentUser = true;
        List<bool> chosen = [];

        Windows.ShowWindow(
            UIWindowType.ProgressRecoveryWindow,
            new ProgressRecoveryWindowContext(new ProgressRecoveryWindowModel(carless, earlier, current), chosen.Add));
        // Gives the window a frame before its widgets are read.
        test.Host.Frame();
        var window = Top<ProgressRecoveryWindow>();
        var (first, second) = (window.FirstUserWidget, window.SecondUserWidget);

        // Over the guides of a player who has no car yet.
        Assert.Equal(UIManager.TopmostOrder - 1, window.Window.WindowCanvas.SortingOrder);
        Assert.Equal(
            ("progress_recovery_window_new_user".Localize(), false, "Earlier", "12", "1200", "30", "0"),
            (first.ProgressTypeText.Text, first.SelectionFrame.Enabled, first.NickText.Text, first.ExperienceText.Text,
                first.SoftText.Text, first.HardText.Text, first.CryptoText.Text));
        Assert.Equal(
            ("progress_recovery_window_current_user".Localize(), true, "Current", "3", "4"),
            (second.ProgressTypeText.Text, second.SelectionFrame.Enabled, second.NickText.Text,
                second.ExperienceText.Text, second.CryptoText.Text));
        Assert.False(window.UiBlocker.ActiveSelf);

        // Neither the back key nor a declined confirmation is a way out.
        test.PressBack();
        Assert.Same(window.Window, Windows.TopWindow);
        // Pressing an account only opens a confirmation that names it; the choice is handed back
        // from the dialog's yes button.
        first.ActionButton.Invoke();
        var dialog = Top<GeneralDialogWindow>();
        Assert.Contains("Earlier", dialog.MessageText.Text);
        Assert.Equal("progress_recovery_confirmation_header".Localize(), dialog.TitleText.Text);
        dialog.NoButton.Invoke();
        Assert.Same(window.Window, Windows.TopWindow);
        Assert.Empty(chosen);

        second.ActionButton.Invoke();
        Top<GeneralDialogWindow>().YesButton.Invoke();
        // Confirming the second account, the current one here, hands back false, and exactly once.
        // By then no window is on top and the blocker, inactive until now, has been switched on.
        Assert.Equal([false], chosen);
        Assert.True(window.UiBlocker.ActiveSelf);
        Assert.Null(Windows.TopWindow);
    });

    /// <summary>
    /// Expects a window on top that holds such a view. With no window it throws, and with another
    /// window it returns null, so the caller fails on first use.
    /// </summary>
    private static TView Top<TView>()
        where TView : class => Windows.TopWindow!.Object.GetInChildren<TView>()!;
}
