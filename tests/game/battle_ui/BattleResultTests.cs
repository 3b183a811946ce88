/*
 * Checks how a battle's result is ranked, sorted and shown, first on plain player lists and a bare
 * header, then with the result window inside a booted client. The window scenarios put a sample
 * model into a context and show it through UIManager, then drive the window with clicks, drags,
 * keys and advanced time. Each of them ends in WaitForSending, which needs the window gone, the
 * main window on top and the failed sending in the log.
 */
using Skidova.Backend;
using Skidova.Engine.Ui;
using Skidova.Game.BattleUi;
using Skidova.Game.Economy;
using Skidova.Game.Match;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The places, rewards and pages of the result window.</summary>
public sealed class BattleResultTests
{
    /// <summary>
    /// Places count from 0, and 3 stands for no place. Equal values share one and the next value
    /// takes the following number, so kills of 3, 1, 3 give 0, 1, 0. Deaths rank the other way
    /// round: 2, 0, 2 give 1, 0, 1, yet a team in which nobody died earns no place at all.
    /// </summary>
    [Theory]
    [InlineData(BattleResultStat.Kills, new[] { 3, 1, 3 }, new[] { 0, 1, 0 })]
    [InlineData(BattleResultStat.Kills, new[] { 0, 0 }, new[] { 3, 3 })]
    [InlineData(BattleResultStat.Death, new[] { 2, 0, 2 }, new[] { 1, 0, 1 })]
    [InlineData(BattleResultStat.Death, new[] { 0, 0 }, new[] { 3, 3 })]
    public void TiesShareAPlaceAndNothingScoredEarnsNone(BattleResultStat stat, int[] values, int[] places)
    {
        // The value goes into kills and deaths alike, so the same list serves whichever stat the
        // case reads.
        var team = values.Select(value => Player("", kills: value, deaths: value)).ToList();
        BattleResultPlayersSorter.SetStatPlaces(team);
        Assert.Equal(places, team.Select(player => player.Stats.GetStatPlace(stat)));
    }

    [Fact]
    public void NoTeamGetsNoPlaces()
    {
        // Nothing is asserted: the test passes as long as neither null nor an empty list makes the
        // sorter throw.
        BattleResultPlayersSorter.SetStatPlaces(null);
        BattleResultPlayersSorter.SetStatPlaces([]);
    }

    [Fact]
    public void PlayersAreListedByPointsKillsFewestDeathsAndCoins()
    {
        // Each neighbouring pair is decided by one key: a leads by its point despite no kills and
        // 9 deaths, b by kills, c by fewer deaths than d, and d by its coin over e. Left unsorted,
        // the list would read "ecadb".
        List<BattleResultPlayer> team =
        [
            Player("e", kills: 1, deaths: 2),
            Player("c", kills: 1, deaths: 1),
            Player("a", kills: 0, deaths: 9, points: 1),
            Player("d", kills: 1, deaths: 2, coins: 1),
            Player("b", kills: 2, deaths: 9),
        ];
        BattleResultPlayersSorter.Sort(team);
        Assert.Equal("abcde", string.Concat(team.Select(player => player.Nick)));
    }

    [Theory]
    [InlineData(MatchState.Victory, "x..")]
    [InlineData(MatchState.Defeat, ".x.")]
    [InlineData(MatchState.Draw, "..x")]
    [InlineData(MatchState.Abort, "..x")]
    public void TheHeaderShowsOneBannerAndAnAbortedBattleIsADraw(MatchState state, string shown)
    {
        // The order of this array is the order of the characters in the expected string, so "x.."
        // means that only Victory is active.
        SceneObject[] banners = [new("Victory"), new("Defeat"), new("Draw")];
        var header = new BattleResultHeader { Victory = banners[0], Defeat = banners[1], Draw = banners[2] };

        header.Init(state);

        Assert.Equal(shown, string.Concat(banners.Select(banner => banner.ActiveSelf ? 'x' : '.')));
    }

    [Fact]
    public void TheWindowCountsUpFlipsOnceAndLeavesWhenTheOfferIsDeclined() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new AccountRecipe { TutorialsDone = true });
        var (window, result) = Open(game, carId: 0);
        var rewards = window.RewardPage;
        // Experience showing while Scrap does not proves that the rows come one after another.
        game.WaitUntil(() => rewards.Experience.IsShown);
        Assert.False(rewards.Scrap.IsShown);
        game.WaitUntil(() => Shows(window, "1250"));
        Assert.True(rewards.DetailsRoot.ActiveSelf);
        var audio = game.Get<AudioManager>();
        // Nothing is pressed here: the page flips by time, and does so with the swipe sound.
        game.WaitUntil(() => !window.IsRewardPage);
        Assert.True(audio.IsPlaying(SoundSystem.CommonSwipeSound));
        // The drag is repeated until it reports success, then the page itself is awaited.
        game.WaitUntil(() => new Finger().Drag(window.SwipeRegistrator.Object, new(400, 0)));
        game.WaitUntil(() => window.IsRewardPage);
        // Ten seconds back on the reward page without another flip show that the timed one happens
        // only once.
        game.Host.Advance(10);
        Assert.True(window.IsRewardPage && Shows(window, "35"));

        game.Click(window.ExitButton);
        game.WaitForWindow<FortunePopupWindow>();
        // The list pattern matches exactly one request, so a second request for the same offer
        // would keep this from passing.
        game.WaitUntil(() => game.AnalyticsEvents("rewarded_ad_request") is [var offer]
            && $"{offer.GetProperty("source")}" == nameof(UIWindowType.BattleResultWindow));
        Input.TapKey(Key.Escape);

        // The key is answered within a few frames: no need to wait as long as for the backend.
        game.WaitUntil(
            () => UIManager.Instance.TopWindow?.WindowType != UIWindowType.FortunePopupWindow, timeoutSeconds: 20);
        WaitForSending(game, window);
        Assert.Equal(1, result.FightMultiplier);
    });

    [Fact]
    public void FortuneMultipliesTheRewardsAndACarWithoutPartsHidesTheirRow() => Scenario.Run(static () =>
    {
        // With one Fortune in the account the exit below leads straight to the sending, with no
        // popup to decline, and the multiplier ends at 2.
        using var game = new BootedClient(
            new AccountRecipe { TutorialsDone = true, Money = new() { [Content.MoneyType.Fortune] = 1 } });

        // Held, so that no row appears before the player flips away. On his way back they count up all the same.
        // A button flips with the tab's click, not with the swipe's sound.
        Time.Scale = 0;
        var (window, result) = Open(game, carId: 999);
        var soft = window.RewardPage.Soft;
        game.Click(window.RightPageButton);
        Assert.False(game.Get<AudioManager>().IsPlaying(SoundSystem.CommonSwipeSound));
        game.Click(window.LeftPageButton);
        Time.Scale = 1;
        // A text other than the final one has to be seen first; waiting for "2500" alone would
        // also pass if the number jumped there.
        game.WaitUntil(() => soft.IsShown && soft.Text != "2500");
        game.WaitUntil(() => soft.Text == "2500");
        Assert.False(window.RewardPage.DetailsRoot.ActiveSelf);

        // A flip by hand cancels the flip by time, and the way back shows the multiplied numbers at once.
        game.Click(window.RightPageButton);
        game.Host.Advance(7);
        Assert.False(window.IsRewardPage);
        game.Click(window.LeftPageButton);
        Assert.True(window.IsRewardPage && Shows(window, "2500"));

        // A full window over it takes it down, which tells the tutorial of the way to the lobby; its return starts
        // it again on the reward page.
        game.Click(window.RightPageButton);
        // Subscribed only now, so that triggers from the earlier steps cannot enter the exact list
        // compared below.
        List<string> triggers = [];
        Tutorial.TutorialTriggerEvent.Bus.Subscribe(trigger => triggers.Add(trigger.TriggerId));
        UIManager.Instance.ShowWindow(UIWindowType.EmptyWindow, null);
        Assert.False(window.IsInited);
        Assert.Equal(["lobbyTransfer"], triggers);
        UIManager.Instance.Back();
        Assert.True(window.IsInited && window.IsRewardPage);

        game.Click(window.ExitButton);
        WaitForSending(game, window);
        Assert.Equal(2, result.FightMultiplier);
    });

    [Fact]
    public void AResultWindowWithoutAResultStillLeavesAndTellsThatTheSendingFailed() => Scenario.Run(static () =>
    {
        using var game = new BootedClient(new AccountRecipe { TutorialsDone = true });
        // FightResult is left unset here, unlike in Open, and is still null after the window has
        // gone.
        var model = BattleResultGallery.SampleModel(game.Subsystems, MatchState.Defeat, carId: 0);
        UIManager.Instance.ShowWindow(UIWindowType.BattleResultWindow, new BattleResultWindowContext(model));
        var window = game.WaitForWindow<BattleResultWindow>();

        // The back key leaves at once; the refusal of a missing result reaches the log, not the player.
        Input.TapKey(Key.Escape);
        WaitForSending(game, window);
        Assert.Null(model.FightResult);
    });

    /// <summary>
    /// Hands back the very FightResult placed in the model, so that a test can read its
    /// FightMultiplier once the window has closed.
    /// </summary>
    private static (BattleResultWindow, FightResult) Open(BootedClient game, int carId)
    {
        var model = BattleResultGallery.SampleModel(game.Subsystems, MatchState.Victory, carId);
        model.FightResult = new FightResult { MatchGuid = "made up" };
        UIManager.Instance.ShowWindow(UIWindowType.BattleResultWindow, new BattleResultWindowContext(model));
        return (game.WaitForWindow<BattleResultWindow>(), model.FightResult);
    }

    // The backend knows no such battle: its refusal shows that the result reached it.
    private static void WaitForSending(BootedClient game, BattleResultWindow window)
    {
        // Both errors are expected and are allowed before the wait. The wait then insists on the
        // failure line, so a result that was never sent runs into the timeout instead of passing.
        game.Logs.AllowError("no such battle");
        game.Logs.AllowError("FightResult");
        game.WaitUntil(() => game.Logs.Contains("FightResultSent failed"));
        Assert.False(window.IsInited);
        Assert.Equal(UIWindowType.MainWindow, UIManager.Instance.TopWindow!.WindowType);
    }

    /// <summary>
    /// The text must match in full, and labels that are inactive or disabled do not count.
    /// </summary>
    private static bool Shows(BattleResultWindow window, string text) =>
        window.Object.GetAllInChildren<Label>().Any(label => label.IsActiveAndEnabled && label.Text == text);

    /// <summary>
    /// Assists and damage stay 0 for everyone, so neither can decide an order or a place unnoticed.
    /// </summary>
    private static BattleResultPlayer Player(string nick, int kills, int deaths, int coins = 0, int points = 0)
    {
        var player = new BattleResultPlayer(nick, 0, true, 0, false, 0, false, 0);
        player.SetStats(kills, deaths, assists: 0, damage: 0, coins, points);
        return player;
    }
}
