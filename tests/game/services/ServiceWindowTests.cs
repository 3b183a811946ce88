/*
 * Drives service windows and systems through a simulated client: the privacy policy, rewarded
 * adverts, the support form and the battle start analytics record. Most tests create a Client,
 * which starts the subsystems and logs in, then show a window through UIManager, click objects by
 * name, and wait until the model, the log or a callback shows the result. ScarceAdverts replaces
 * the default advert service where a test must control readiness, failure or restarts, and
 * FixedProvider hands the started subsystems to the models. The windows, the world and the browser
 * hook are reached through static members, so the tests share one xUnit collection, which keeps
 * them from running in parallel with each other.
 */
using System.Globalization;
using Skidova.Content;
using Skidova.Core;
using Skidova.Engine.Ui;
using Skidova.Game.Economy;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The privacy policy, adverts and the support form as a player meets them.</summary>
[Collection(Lane.StartUp)]
public sealed class ServiceWindowTests
{
    [Fact]
    public void AcceptingThePolicyIsStoredAndOutranksALateClose() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var outcome = "";
        // Outcomes are appended rather than assigned, so a second report from the same window
        // would lengthen the string and fail the final comparison.
        var model = client.OpenPolicy(heard => outcome += heard);

        client.Click("Accept");
        client.WaitUntil(() => client.Game.ClientOnlyFields.PrivacyPolicyData.accepted);
        // The click has already been stored by now, so these direct calls play the part of a
        // repeated accept and a late close. Neither may add to the outcome.
        model.Accept();
        model.Reject();
        client.WaitUntil(() => outcome.Length > 0);
        Assert.Null(UIManager.Instance.TopWindow);

        // A later window's outcome comes after anything still due from the first one, which reports only once.
        client.OpenPolicy(heard => outcome += $" then {heard}").Reject();
        client.WaitUntil(() => outcome.Contains(" then "));
        Assert.Equal("accepted then User rejected privacy policy.", outcome);
        // Two windows give two log lines, one for the acceptance and one for the rejection. The
        // extra Accept and Reject calls on the first model must therefore not log a decision of
        // their own.
        Assert.Equal(2, client.Logs.Lines.Count(line => line.Contains("License agreement accepted: ")));
    });

    [Fact]
    public void AnAcceptanceThatCannotBeSavedIsARejectionForThatReason() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var outcome = "";
        // The backend is cut only after the log-in and the opening of the window, because both
        // come before the save that has to fail.
        client.OpenPolicy(heard => outcome = heard);

        // Without the backend the record cannot be saved.
        client.CutBackend();
        client.Click("Accept");
        client.WaitUntil(() => outcome.Length > 0);

        Assert.Equal("MetaGameServer failed to save data", outcome);
        // The player pressed Accept, yet the decision is logged as False, since the logged value
        // follows the result of the save and not the button.
        Assert.True(client.Logs.Contains("License agreement accepted: False"));
        Assert.Null(UIManager.Instance.TopWindow);
        client.Logs.AssertError("MetaGameServer failed to save data to key privacyPolicyData.");
    });

    [Fact]
    public void APolicyLinkOpensItsAddressAndClosingIsARejection() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var outcome = "";
        client.OpenPolicy(heard => outcome = heard);
        var window = UIManager.Instance.TopWindow!.Object.GetInChildren<PrivacyPolicyWindow>()!;
        var text = window.HyperLinkSource.HyperLintText;

        // The shipped policy names no address, so this one stands for a translation that does.
        text.Text = "Read <link=https://example.org/policy>the whole policy</link> online.";
        client.Host.Frame();
        // Candidate points form a grid with a step of 4, scanned row by row from the top of the
        // range. A 1280 by 720 screen would give 320 points in each of 180 rows. The query is
        // lazy, so First stops probing at the first point that lies on a link, and throws if the
        // grid meets none.
        var points = from y in Enumerable.Range(0, (int)Screen.Size.Y / 4)
                     from x in Enumerable.Range(0, (int)Screen.Size.X / 4)
                     select new Vector2(x * 4, y * 4);
        var link = points.First(point => text.LinkAt(point) is not null);
        // The browser hook is static and outlives this test, so the old value is kept and put back
        // in the finally block even when the click throws. Meanwhile opened collects each address
        // instead of a browser being launched.
        var (browser, opened) = (Application.Browser, new List<Uri>());
        Application.Browser = opened.Add;
        try
        {
            new Finger().Click(link);
            client.Host.Frame();
        }
        finally
        {
            Application.Browser = browser;
        }

        // Click returns whether it landed, so the press on the close button is repeated until it
        // does.
        client.WaitUntil(() => new Finger().Click(window.CloseButton.Object));
        client.WaitUntil(() => outcome.Length > 0);

        Assert.Equal([new Uri("https://example.org/policy")], opened);
        Assert.Equal("User rejected privacy policy.", outcome);
        Assert.False(client.Game.ClientOnlyFields.PrivacyPolicyData.accepted);
    });

    [Fact]
    public void OnlyAnAdvertWatchedToItsEndIsRewarded() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var model = new FortunePopupWindowModel(client.Services, UIWindowType.MainWindow, "lobby");
        UIManager.Instance.ShowWindow(UIWindowType.FortunePopupWindow, new FortunePopupWindowContext(model));

        // Before the video no state has given the background handling a mode; the video gives it the advert one.
        Assert.Null(ShutdownDelayInBackground());
        client.Click("Watch");
        client.WaitUntil(() => model.IsOperating);
        Assert.Equal(600_000, ShutdownDelayInBackground());
        client.Click("Skip");
        client.WaitUntil(() => UIManager.Instance.TopWindow is null);
        // A skipped video must not reach the claim stage, which would leave a validation request
        // in the log.
        Assert.False(client.Logs.Contains("validation request"));
        // The mode set by the video stays in force after it ends: still 600,000 milliseconds,
        // which is ten minutes.
        Assert.Equal(600_000, ShutdownDelayInBackground());

        // The window closed with the skipped video, so the second view is started on the model
        // itself. The task is kept and awaited only after the clock has moved past the end of the
        // video, as the reward depends on that time passing.
        var watched = model.Watch();
        client.Host.Advance(PlaceholderAdvert.Seconds + 1);

        Assert.NotEmpty(client.Await(watched)!);
        Assert.False(model.IsOperating);

        // Each view has an id of its own, which names the player.
        var views = client.Logs.Lines
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"placement 'lobby'\.\nView Id: (.+)\.$"))
            .Where(match => match.Success)
            .Select(match => match.Groups[1].Value)
            .ToList();
        // Distinct allows one view to be logged more than once. The two ids left belong to the
        // skipped view and the watched one.
        Assert.Equal(2, views.Distinct().Count());
        // The id is the profile id, a vertical bar and a lower-case GUID in 8-4-4-4-12 form.
        // Braces are doubled because the string is interpolated, so {{8}} reaches the regex as
        // {8}.
        Assert.All(views, view => Assert.Matches(
            $@"^{client.Game.PlayerModel.Profile.Id}\|[0-9a-f]{{8}}-[0-9a-f]{{4}}-[0-9a-f]{{4}}-[0-9a-f]{{4}}-[0-9a-f]{{12}}$", view));

        // How long the game may stay in the background before the network goes, if that is watched at all.
        int? ShutdownDelayInBackground()
        {
            // Counting the lines first limits the search to what this one pause and resume logs.
            // No matching line gives null, while two would make SingleOrDefault throw.
            var lines = client.Logs.Lines.Count;
            client.Host.SetPaused(true);
            client.Host.SetPaused(false);
            var said = client.Logs.Lines.Skip(lines)
                .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"shutdown in (\d+) milliseconds"))
                .SingleOrDefault(match => match.Success);
            return said is null ? null : int.Parse(said.Groups[1].Value, CultureInfo.InvariantCulture);
        }
    });

    [Fact]
    public void TheWatchButtonIsLiveOnlyWhileAVideoIsReadyAndStaysOffAfterAFailedOne() => Scenario.Run(static () =>
    {
        var adverts = new ScarceAdverts();
        using var client = new Client(adverts);
        // The failure is provoked on purpose further down, so its error is allowed in advance.
        client.Logs.AllowError("Advert failed to show.");
        var model = new FortunePopupWindowModel(client.Services, UIWindowType.BattleResultWindow, "battle");
        UIManager.Instance.ShowWindow(UIWindowType.FortunePopupWindow, new FortunePopupWindowContext(model));
        var page = UIManager.Instance.TopWindow!.Object.GetInChildren<FortunePopupWindow>()!.Page;
        client.Host.Frame();
        Assert.Equal((false, true), (page.WatchButton.Interactable, page.AdvertUnavailableText.ActiveSelf));

        adverts.Ready = true;
        // The button follows readiness only when the page takes its next timed look, so the wait
        // covers one whole interval plus half a second of slack.
        Assert.True(client.Host.AdvanceUntil(() => page.WatchButton.Interactable, page.TimerInterval + 0.5f));
        Assert.False(page.AdvertUnavailableText.ActiveSelf);

        // The video fails to play: the offer stays, but not its button, which no later look brings back.
        client.Click("Watch");
        // ScarceAdverts sets Shown just before it reports the failure, so this wait ends once the
        // video has been asked for under the model's placement.
        client.WaitUntil(() => adverts.Shown == "battle");
        // Ready is still true during these two intervals, so a page that went on looking would
        // have switched the button back on.
        client.Host.Advance(2 * page.TimerInterval);
        Assert.Equal(
            (false, false, UIWindowType.FortunePopupWindow),
            (page.WatchButton.Interactable, model.IsOperating, UIManager.Instance.TopWindow?.WindowType));
    });

    [Fact]
    public void ARestartOfTheServiceIsAnnouncedBeforeItIsDone() => Scenario.Run(static () =>
    {
        var adverts = new ScarceAdverts();
        using var client = new Client(adverts);
        List<int> warnedBefore = [];
        // Each restart records how many announcements the log holds at that moment. If the
        // announcement came after the restart, the list would read 0, 1 instead of 1, 2.
        adverts.Restarting = () => warnedBefore.Add(client.Logs.Lines.Count(line => line.Contains("reinitialization")));

        // The meta connection of the log-in starts the service; each later start restarts it, once.
        client.WaitUntil(() => adverts.IsInitialized);
        var system = client.Services.GetSubsystem<AdvertSystem>();
        system.Reinitialize();
        system.Reinitialize();

        Assert.Equal([1, 2], warnedBefore);
        Assert.True(client.Logs.Contains("Performing reinitialization hack."));
    });

    [Fact]
    public void AClaimThatThrowsCountsAsRefused() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var watched = client.Services.GetSubsystem<AdvertSystem>().ShowAd("lobby");

        // No answer of a backend makes the request throw, so the way to the backend is taken away.
        var (server, property) = (client.Game.MetaGameplay, typeof(GameplayModel).GetProperty("MetaGameplay")!);
        // The video is already running, so only the claim made at its end meets the null. The
        // property is found by name through reflection, and renaming it on GameplayModel would
        // break this test at run time and not at compile time.
        property.SetValue(client.Game, null);
        client.Host.Advance(PlaceholderAdvert.Seconds + 1);
        var rewards = client.Await(watched);
        // The server is put back before the assertions, so that whatever uses the client
        // afterwards, its disposal included, finds it in place.
        property.SetValue(client.Game, server);

        Assert.Null(rewards);
        Assert.True(client.Logs.Contains("The reward request failed"));
    });

    [Fact]
    public void AReloadDuringAnAdvertEndsQuietlyInTheLobby() => Scenario.Run(static () =>
    {
        // A reload has to end in the lobby, which Client does not have, so this test uses
        // BootedClient.
        using var game = new BootedClient();
        var model = new FortunePopupWindowModel(game.Subsystems, UIWindowType.MainWindow, "lobby");
        UIManager.Instance.ShowWindow(UIWindowType.FortunePopupWindow, new FortunePopupWindowContext(model));
        game.WaitUntil(() => World.Find("Watch") is { } watch && new Finger().Click(watch));
        game.WaitUntil(() => model.IsOperating);

        // The reload may interrupt a save, so the error is allowed before the reload is triggered.
        game.Logs.AllowError("MetaGameServer failed to save data");
        game.ReloadByCheat();
        game.WaitForLobby();

        Assert.Null(World.Find("PlaceholderAdvert"));
        Assert.Equal(UIWindowType.MainWindow, UIManager.Instance.TopWindow!.WindowType);
    });

    [Fact]
    public void TheSupportFormFilesWhatWasWrittenUnderItsSubjectAndNothingWhenEmpty() => Scenario.Run(static () =>
    {
        // The empty report sits between two filled ones, so the test also shows that sending
        // nothing does not stop the next report from being filed.
        using var client = new Client();
        (SupportFormWindowModel.FormType, string)[] reports =
            [(SupportFormWindowModel.FormType.Dislike, "Too loud."), (SupportFormWindowModel.FormType.Problem, ""),
            (SupportFormWindowModel.FormType.Problem, "No sound.")];
        foreach (var (form, text) in reports)
        {
            var model = new SupportFormWindowModel(client.Services, form);
            UIManager.Instance.ShowWindow(UIWindowType.SupportFormWindow, new SupportFormWindowContext(model));
            var window = UIManager.Instance.TopWindow!.Object.GetInChildren<SupportFormWindow>()!;
            window.DescriptionInput.Text = text;
            client.Click("Send");
            client.WaitUntil(() => UIManager.Instance.TopWindow is null);
            // The window reference was taken before sending, so its input can still be read after
            // closing. It must be blank for the empty report as well as for the filled ones.
            Assert.Equal("", window.DescriptionInput.Text);
        }

        // Each request is reduced to its first line, the subject, and its last line, the text
        // written by the player. The result is sorted because the file system promises no order,
        // and a folder that does not exist yet counts as no requests.
        string[] Requests() => Directory.Exists(FolderSupportDesk.Folder)
            ? [.. Directory.GetFiles(FolderSupportDesk.Folder, "request.txt", SearchOption.AllDirectories)
                .Select(file => File.ReadAllLines(file))
                .Select(lines => $"{lines[0]} / {lines[^1]}")
                .Order()]
            : [];
        // The wait accepts two or more, so an unwanted third request shows up in the comparison
        // below instead of as a timeout.
        client.WaitUntil(() => Requests().Length >= 2);
        Assert.Equal(["subject: game dislike / Too loud.", "subject: game problem / No sound."], Requests());
    });

    [Fact]
    public void ABattleStartRecordIsMadeInTheQueueAndCompletedAtTheStart() => Scenario.Run(static () =>
    {
        using var client = new Client();
        var (analytics, inventory) = (client.Services.GetSubsystem<KVTSystem>(), client.Game.PlayerModel.Inventory);
        var garage = new CommonAnalyticData(client.Game, new LastOnlineTimeSystem { WinsInARow = 3 });

        var record = analytics.PrepareBattleStartedEvent("m-1", 1, 2, 4500, garage)!;
        // The record made in the queue is passed back in and completed in place. The connection
        // time of 12.9 is expected as 12, cut and not rounded, and the player counts 3 and 2 as
        // "2vs3".
        analytics.SendBattleStartedEvent(record, 12.9f, 800, 3, 2, isMaster: true);
        client.WaitUntil(() => record.is_master);

        var json = System.Text.Json.JsonElement.Parse(KVTSender.SerializeData(record));
        // GetRawText keeps the JSON quotes, so the comparison checks types as well as values: the
        // match, team and map ids must be strings, while 4500 and 12 must be numbers. The
        // winstreak of 3 comes from the LastOnlineTimeSystem given to garage.
        Assert.Equal(
            $"\"m-1\" \"1\" \"2\" 4500 12 \"2vs3\" 800 {garage.CarId} true 3 0 "
                + $"{inventory.GetMoneyAmount(MoneyType.Hard)} {inventory.GetMoneyAmount(MoneyType.Soft)}",
            string.Join(' ', ("match_uuid user_team map_id time_in_mm time_connected players_in_match "
                + "connecting_duration car_id is_master winstreak loosestreak hc_balance sc_balance").Split(' ')
                .Select(key => json.GetProperty(key).GetRawText())));
        Assert.Equal(client.Game.PlayerModel.SelectedCar.Value, garage.CarId);
    });

    /// <summary>A logged-in player with windows and adverts, but no lobby.</summary>
    private sealed class Client : GameplayModelTest
    {
        /// <summary>
        /// Order matters here: the subsystems are started before LogIn, because the meta connection
        /// made by the log-in is what initializes the advert service. Passing no service leaves
        /// AdvertSystem with its own default.
        /// </summary>
        public Client(IAdvertService? adverts = null)
        {
            Resources.RegisterAll(System.Reflection.Assembly.Load("Skidova.Art"));
            Thread = OfflineInterface.Start("test").GetSubsystem<EngineUtilsSubsystem>().Thread;
            Start(new AppInactivityHandlingSubsystem());
            Start(new LogSubsystem());
            Services = new FixedProvider(
                Start(new ZenDeskSystem()),
                Start(new KVTSystem()),
                Start(new AppsFlyerSystem()),
                Start(adverts is null ? new AdvertSystem() : new AdvertSystem(adverts)),
                new GameScopeScheduler());
            LogIn();
        }

        public EngineThread Thread { get; }

        public ISubsystemProvider Services { get; }

        public GameplayModel Game => Hub;

        /// <summary>
        /// The object is looked up afresh on each try, so a button that does not exist yet, or that
        /// does not take the click yet, is simply tried again until the wait gives up.
        /// </summary>
        public void Click(string name) => WaitUntil(() => World.Find(name) is { } target && new Finger().Click(target));

        public void CutBackend() => Backend!.Dispose();

        /// <summary>Shows the privacy policy, whose outcome is "accepted" or the reason for the rejection.</summary>
        public PrivacyPolicyWindowModel OpenPolicy(Action<string> heard)
        {
            // Both callbacks feed the single heard action, so a test can tell acceptance from
            // rejection, and read the reason, from one string.
            var model = new PrivacyPolicyWindowModel(() => heard("accepted"), error => heard(error.Message), Game, Thread);
            UIManager.Instance.ShowWindow(UIWindowType.PrivacyPolicyWindow, new PrivacyPolicyWindowContext(model));
            return model;
        }
    }

    /// <summary>An advert service whose videos come and go as the test says, and always fail to play.</summary>
    private sealed class ScarceAdverts : IAdvertService
    {
        public bool Ready { get; set; }

        public string Shown { get; private set; } = "";

        public bool IsInitialized { get; private set; }

        public void Initialize(string gameId) => IsInitialized = true;

        public Action? Restarting { get; set; }

        public bool CanRestart => true;

        /// <summary>
        /// Restarting runs inside the call, so a test sees the state of the log at the very moment
        /// of the restart.
        /// </summary>
        public void Restart(string gameId) => Restarting?.Invoke();

        public bool IsReady(string placementId) => Ready;

        /// <summary>
        /// The failure is reported synchronously, before Show returns, so callers get their result
        /// while still inside the call.
        /// </summary>
        public void Show(string placementId, string viewId, Action<AdvertResult> ended)
        {
            Shown = placementId;
            ended(AdvertResult.Failed);
        }
    }

    /// <summary>
    /// Looks subsystems up by type among those given, where a base class or interface matches too.
    /// Single makes GetSubsystem throw when none or more than one fits, so a test that needs
    /// another subsystem must have it added to the list in Client.
    /// </summary>
    private sealed class FixedProvider(params ISubsystem[] subsystems) : ISubsystemProvider
    {
        bool ISubsystemProvider.HasSubsystem<T>() => subsystems.OfType<T>().Any();

        T ISubsystemProvider.GetSubsystem<T>() => subsystems.OfType<T>().Single();
    }
}
