/*
 * Drives a client from its start to the lobby, and in some tests on into the queue or a match, and
 * checks the windows, states and log lines on the way. NewPlayer boots without an account and asks
 * for the tutorial to be skipped, while ReturningPlayer brings an account made by the backend and
 * can be pointed at another port, where a relay or a scripted entry point answers. Other tests
 * start or abort a single loading step by hand and collect what its Finished event reports. Log
 * lines serve as evidence where a step shows nothing on screen, often by comparing counts before
 * and after.
 */
using System.Reflection;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Flow;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;
using Skidova.Game.Ui;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The way from the start to the lobby, and what can stop it.</summary>
[Collection(Lane.StartUp)]
public sealed class LoadingTests
{
    private const string NoConnection = "entry_point_check_internet_connection_title_key";
    private const string SendingConversionData = "Trying to send AppsFlyer conversion data to the server.";
    /// <summary>
    /// Logged once for each pass of loading that sets up these systems, so a higher count means
    /// that loading has run again.
    /// </summary>
    private const string Initialized = "Content and UserModel dependent systems initialized.";
    private const string Asked = "Need to choose user. Showing selection window.";

    [Fact]
    public void ANewPlayerAcceptsThePolicyOnceAndKeepsTheAccountThroughReloads() => Scenario.Run(static () =>
    {
        using var game = NewPlayer(new TestBackend());
        game.Click(game.WaitForWindow<PrivacyPolicyWindow>().AcceptButton);
        game.WaitForLobby();
        var account = game.Get<GameplayModel>().PlayerModel.Profile.Id;

        // A backend on loopback answers while the old connection is still closing.
        for (var reloads = 0; reloads < 3; reloads++)
        {
            Reload(game);
            // Nothing is waited for between the reload and this check, so the client must already
            // have left the lobby. Otherwise the wait below could be met by the old lobby.
            Assert.IsType<LoadingStateObserver>(game.Client.State);
            game.WaitForLobby();
        }

        Assert.Equal(account, game.Get<GameplayModel>().PlayerModel.Profile.Id);

        // The skipped tutorial is stored once; later runs find it completed.
        Assert.Single(
            game.Logs.Lines,
            line => line.Contains("[ApplySkipTutorialStep]") && line.Contains("Step successfully finished."));

        // The account, the tutorial, the policy and the user state come in this order, whatever the list says.
        var firstLines = new[]
            {
                "DownloadEntryPointConfigStep", "ConnectToNetworkStep", "GetClientConfigStep", "LoadContentStep",
                "SelectUserAccountStep", "ApplySkipTutorialStep", "AcceptPrivacyPolicyStep",
                "CheckUserStateValidityStep",
            }
            .Select(step => game.Logs.Lines.FindIndex(line => line.Contains($"[{step}]")));
        // FindIndex gives -1 for a step that logged nothing. A missing first step would still sort
        // into place and pass the check of the order, so absence is ruled out here.
        Assert.All(firstLines, index => Assert.NotEqual(-1, index));
        // Only a step's first line counts, so the lines of the three later reloads do not disturb
        // the order.
        Assert.Equal(firstLines.Order(), firstLines);
        Assert.True(game.Logs.Contains("SetCustomerIdStep step started."));
        Assert.DoesNotContain(
            game.Logs.Lines,
            line => line.Contains("[FirstTimeLoadActionsStep]") || line.Contains("[SetCustomerIdStep]")
                || line.Contains("[HandleConversionDataStep]"));

        // The shipped content does not ask for the install's origin.
        Assert.False(game.Logs.Contains(SendingConversionData));
    });

    [Fact]
    public void ARejectedPolicyLetsLoadingGoOnAndIsAskedAgain() => Scenario.Run(static () =>
    {
        using var game = NewPlayer(new TestBackend());
        game.Click(game.WaitForWindow<PrivacyPolicyWindow>().CloseButton);
        game.WaitForLobby();

        Reload(game);

        // The wait for the window is the check itself: had the refusal been stored as an answer,
        // the second run would go to the lobby without asking.
        game.Click(game.WaitForWindow<PrivacyPolicyWindow>().AcceptButton);
        game.WaitForLobby();
    });

    [Fact]
    public void ConversionDataReachesTheBackendWhenTheContentAsks() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        // The flag is changed in content that is already loaded, so the step is started by hand
        // instead of through a reload, which would load the content again.
        ContentManager.Instance.Map.SettingsData.commonSettings.needToFetchConversionData = true;
        var step = new HandleConversionDataStep();
        // Null means that the step has not reported yet, which keeps the wait below apart from a
        // reported failure.
        bool? reported = null;
        step.Finished += (_, success) => reported = success;
        var sent = Count(game, SendingConversionData);

        step.Start(new LoadingBlackboard(game.Subsystems));
        game.WaitUntil(() => reported is not null);

        Assert.Equal((true, sent + 1), (reported, Count(game, SendingConversionData)));
        Assert.False(game.Logs.Contains("HandleConversionDataStep step failed"));
    });

    [Fact]
    public void AnAbsentBackendGivesItsDialogAndARetryFindsItBack() => Scenario.Run(static () =>
    {
        using var game = ReturningPlayer(new TestBackend());
        game.Logs.AllowLostAnalytics();
        game.Backend.Process.Kill();

        var dialog = WaitForDialog(game, NoConnection);
        // The backend must be up again before the press, because the press starts the retry that
        // has to find it.
        game.Backend.Restart();
        game.Click(dialog.YesButton);

        game.WaitForLobby();
    });

    [Fact]
    public void MaintenanceOffersItsPageAndARetry() => Scenario.Run(static () =>
    {
        using var entryPoint = new ScriptedEntryPoint();
        using var game = ReturningPlayer(new TestBackend(), entryPoint.Port);
        List<Uri> opened = [];
        Application.Browser = opened.Add;

        // The header appears for this address too, but pressing the page button must open nothing.
        // That is why the list holds just the https address after both presses.
        entryPoint.Reply = """{"status": "Maintenance", "url": "file:///etc/passwd"}""";
        var dialog = WaitForDialog(game, "server_maintenance_header");
        game.Click(dialog.NoButton);
        entryPoint.Reply = """{"status": "Maintenance", "url": "https://skidova.example/status"}""";
        // The dialog object found first is clicked again after each later failure, so this relies
        // on the window being reused. WaitForDialog checks which header it shows by then.
        game.Click(dialog.YesButton);
        game.Click(WaitForDialog(game, "server_maintenance_header").NoButton);
        Assert.Equal([new Uri("https://skidova.example/status")], opened);

        // Without a reply the client takes the entry point for unreachable and records the context
        // for no internet, though the backend itself is still running.
        entryPoint.Reply = null;
        game.Click(dialog.YesButton);
        WaitForDialog(game, NoConnection);
        Assert.True(game.Logs.Contains("Set reload context to ErrorDownloadingEntryPointNoInternet."));

        // A ready entry point with an empty list is a failure of its own, with a different header
        // from that of a lost connection.
        entryPoint.Reply = """{"status": "Ready", "entryPoints": []}""";
        game.Click(dialog.YesButton);
        WaitForDialog(game, "server_no_points_header");

        // The two dollar signs make double braces the placeholder for the port, so the single
        // braces of the JSON stay as they are.
        entryPoint.Reply =
            $$"""{"status": "Ready", "entryPoints": [{"url": "127.0.0.1", "port": {{game.Backend.Port}}}]}""";
        game.Click(dialog.YesButton);
        game.WaitForLobby();
    });

    [Fact]
    public void AnEntryPointThatAsksForAnUpdateOffersOnlyItsStorePage() => Scenario.Run(static () =>
    {
        using var entryPoint = new ScriptedEntryPoint();
        using var game = ReturningPlayer(new TestBackend(), entryPoint.Port);
        List<Uri> opened = [];
        Application.Browser = opened.Add;

        entryPoint.Reply = """{"status": "NeedUpdate", "url": "https://skidova.example/store"}""";
        var dialog = WaitForDialog(game, "server_update_header");
        // YesButton opens the page here, whereas in the maintenance dialog it retries and NoButton
        // opens the page.
        game.Click(dialog.YesButton);

        Assert.Equal([new Uri("https://skidova.example/store")], opened);
        Assert.False(dialog.NoButton.Object.ActiveSelf);
        Assert.True(game.Logs.Contains("Can't connect to server: Need Update."));
    });

    [Fact]
    public void BrokenContentGivesItsDialogAndARetryLoadsTheMendedOne() => Scenario.Run(static () =>
    {
        // A backend refuses to start on a broken config, so the config is broken on its way to the client.
        var backend = new TestBackend();
        using var relay = new ContentSpoiler(backend.Port);
        using var game = ReturningPlayer(backend, relay.Port);

        var dialog = WaitForDialog(game, NoConnection);
        // Broken content shows the same header as a lost connection, so this log line is what
        // tells the two apart.
        game.Logs.AssertError("Error loading or parsing content.");
        // Switched off before the press, so that the retry's request for the cars goes through to
        // the backend.
        relay.IsSpoiling = false;
        game.Click(dialog.YesButton);

        game.WaitForLobby();
    });

    [Fact]
    public void AnOldGameIsSentToTheStoreAndCannotRetry() => Scenario.Run(static () =>
    {
        using var content = new TemporaryFolder();
        var settings = CopyContent(content.Path);
        // Puts a 9 in front of the required version, so that for example "1.2" would become
        // "91.2", above the version of the client. The change is made in a copy, which leaves the
        // shipped content as it was for other tests.
        File.WriteAllText(
            settings, File.ReadAllText(settings).Replace("\"requiredVersion\": \"", "\"requiredVersion\": \"9"));
        using var game = ReturningPlayer(
            new TestBackend(configure: options => options with { ContentRoot = content.Path }));
        List<Uri> opened = [];
        Application.Browser = opened.Add;

        var dialog = WaitForDialog(game, "server_update_header");
        // Two presses show that the dialog outlives its own button: each opens the page, and the
        // same window is still on top afterwards.
        game.Click(dialog.YesButton);
        game.Click(dialog.YesButton);

        Assert.Equal(2, opened.Count);
        Assert.False(dialog.NoButton.Object.ActiveSelf);
        Assert.Same(dialog.Window, UIManager.Instance.TopWindow);
    });

    [Fact]
    public void TheLoginWindowHoldsLoadingAndCanStartANewAccount() => Scenario.Run(static () =>
    {
        using var game = ReturningPlayer(new TestBackend());
        LocalConfiguration.Load().AllowToSelectEntryPoint = true;

        var window = game.WaitForWindow<LoginWindow>();
        game.Click(window.ChangeConfigButton);
        game.Click(window.CreateNewUserButton);

        // A returning player reaches the lobby without this window, so its appearance shows that a
        // new account has taken the place of the stored one.
        game.WaitForWindow<PrivacyPolicyWindow>();
        Assert.Equal("Test", Preferences.GetString("LocalConfiguration/ActiveFlavour"));
    });

    // Going back to the earlier account reloads the game with it; keeping the current one goes on loading.
    [Theory]
    [InlineData("earlier")]
    [InlineData("current")]
    public void ASignInThatFindsAnotherAccountLetsThePlayerChoose(string pick) => Scenario.Run(pick, static pick =>
    {
        const string token = "a player's token";
        Environment.SetEnvironmentVariable(ServiceSettings.SignInTokenVariable, token);
        var backend = new TestBackend();
        // The client finds the token in the environment and the backend finds it in this file.
        // Both must hold the same text before the client boots, or the sign-in would not be
        // recognised.
        File.WriteAllText(backend.Options.SignInTokensFile, token);
        using var game = ReturningPlayer(backend);
        game.WaitForLobby();
        var account = game.Get<GameplayModel>().PlayerModel.Profile.Id;

        // Replaces the stored login with a second account. After the reload the sign-in still
        // leads to the first one, and this conflict brings up the recovery window.
        game.Get<NetworkSubsystem>().DebugSetUserLoginData(backend.CreateAccount());
        var (initialized, skipChecked) = (Count(game, Initialized), Count(game, "[ApplySkipTutorialStep]"));
        Reload(game);
        var window = game.WaitForWindow<ProgressRecoveryWindow>();

        // The tutorial's skip waits for the account, which the content's systems do not.
        game.WaitUntil(() => Count(game, Initialized) > initialized);
        Assert.Equal(skipChecked, Count(game, "[ApplySkipTutorialStep]"));
        // Both counts are taken while the window is waiting, so that any later rise comes from the
        // player's choice.
        var (loads, asked) = (Count(game, Initialized), Count(game, Asked));
        // Which widget holds the current account is read from its flag, so the test does not
        // depend on their order.
        var (current, earlier) = window.FirstUserWidget.User.IsCurrentUser
            ? (window.FirstUserWidget, window.SecondUserWidget)
            : (window.SecondUserWidget, window.FirstUserWidget);
        game.Click(pick == "earlier" ? earlier.ActionButton : current.ActionButton);
        game.Click(game.WaitForWindow<GeneralDialogWindow>().YesButton);

        // The wait also ends when the question is asked again. A choice that only leads back to
        // the window then fails at the next line rather than after the full patience of the wait.
        game.WaitUntil(() => game.Client.IsInLobby || Count(game, Asked) > asked);
        Assert.True(game.Client.IsInLobby);
        Assert.Equal(pick == "earlier", account == game.Get<GameplayModel>().PlayerModel.Profile.Id);
        // The earlier account needs a whole new load, which adds one to the count. Keeping the
        // current one continues the same load and adds nothing.
        Assert.Equal(pick == "earlier" ? loads + 1 : loads, Count(game, Initialized));
    });

    [Fact]
    public void TheQueueIsFollowedThereAndBack() => Scenario.Run(static () =>
    {
        // One player cannot fill a room of two, so the search stays in the queue until it is
        // cancelled.
        var backend = new TestBackend(configure: options => options with { RoomSize = 2 });
        using var game = ReturningPlayer(backend);
        game.WaitForLobby();

        game.Click(game.WaitForWindow<MainWindow>().FightButton);
        game.WaitUntil(() => game.Client.State is MatchmakingStateObserver);
        game.Get<NetworkSubsystem>().Matchmaker.CancelRoomRequest();

        game.WaitUntil(() => game.Client.State is MetaGameStateObserver { IsGarageStarted: true });
    });

    [Fact]
    public void AReturnToTheGarageBeforeTheQueueListensIsSeen() => Scenario.Run(static () =>
    {
        using var game = ReturningPlayer(new TestBackend(configure: options => options with { RoomSize = 2 }));
        game.WaitForLobby();
        var network = game.Get<NetworkSubsystem>();
        var sentBack = false;
        // A handler runs on the thread that raises the event, so waiting in it holds up whoever
        // wrote the line, and the server's answer arrives before the queue's state starts to
        // listen.
        EngineConsole.Written += (_, line) =>
        {
            // Between the two states, when neither follows the server.
            if (line.Contains($"Leaving state \"{MetaGameStateObserver.StateName}\"") && !sentBack)
            {
                network.Matchmaker.CancelRoomRequest();
                // After 60,000 milliseconds without the answer this stays false, and the last wait
                // of the test cannot be met.
                sentBack = SpinWait.SpinUntil(
                    () => network.UserState.CurrentState == UserStateProvider.UserState.InGarage, 60_000);
            }
        };

        game.Click(game.WaitForWindow<MainWindow>().FightButton);

        game.WaitUntil(() => sentBack && game.Client.State is MetaGameStateObserver { IsGarageStarted: true });
    });

    [Fact]
    public void ACarThatCannotBeCollectedFreesTheRoom() => Scenario.Run(static () =>
    {
        using var game = ReturningPlayer(new TestBackend(configure: options => options with { RoomSize = 1 }));
        game.WaitForLobby();
        var carId = game.Get<GameplayModel>().PlayerModel.GetSelectedCar()!.TemplateId;
        // Every module of the selected car gets a parameter with the same key, which makes
        // collecting the car's parameters fail once a match is being prepared.
        foreach (var module in ContentManager.Instance.Map.CarStorage[carId].ModulesItems)
        {
            module.moduleBaseParameters["repeated"] = 1;
        }

        game.Click(game.WaitForWindow<MainWindow>().FightButton);

        game.WaitUntil(() => game.Logs.Contains("Failed to prepare for the match."));
        game.WaitForLobby();
        game.Logs.AssertError("Failed to prepare for the match.");
        // The seat was already given out when the preparation failed, so the client must also hand
        // it back to the matchmaker.
        Assert.True(game.Logs.Contains("Matchmaker leave room request was successful"));
    });

    [Fact]
    public void AMatchThatCannotBeLoadedEndsInTheLobby() => Scenario.Run(static () =>
    {
        using var game = ReturningPlayer(new TestBackend(configure: options => options with { RoomSize = 1 }));
        game.WaitForLobby();
        game.Logs.AllowError("[MatchLoader]");
        // Every level gets a loader that throws, so the loading fails whichever arena the match is
        // given.
        foreach (var level in ContentManager.Instance.Map.LevelsStorage.Objects.Values)
        {
            Scenes.Register(level.resourceId, static () => throw new InvalidDataException("The arena is damaged."));
        }

        game.Click(game.WaitForWindow<MainWindow>().FightButton);

        // Waiting for the match state first makes sure that the lobby seen next is a return, and
        // not the one from which the search began.
        game.WaitUntil(() => game.Client.State is MatchStateObserver);
        game.WaitForLobby();

        // The server ended a battle that never began, and the lobby says so.
        game.WaitForWindow<ConfirmationWindow>();
    });

    [Fact]
    public void AStepThatThrowsReportsItsFailureAndCanStartAgain() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var step = new ThrowingStep();
        List<bool> reports = [];
        step.Finished += (_, success) => reports.Add(success);

        step.Start(new LoadingBlackboard(game.Subsystems));
        step.Start(new LoadingBlackboard(game.Subsystems));

        // No wait comes before this check, so both reports must be raised inside Start. Two of
        // them show that the exception did not escape and that a failed step accepts another
        // start.
        Assert.Equal([false, false], reports);
        Assert.Equal(ApplicationReloadContext.ServerError, game.Get<ApplicationLifecycleSubsystem>().ReloadContext);
        game.Logs.AssertError("Exception thrown during ThrowingStep");
    });

    [Fact]
    public void TheUserStateCheckPassesAPlacedPlayerAndSendsAnInvalidOneToTheDialog() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var provider = game.Get<NetworkSubsystem>().UserState;
        var lifecycle = game.Get<ApplicationLifecycleSubsystem>();
        // The field is private and found by its name. If it is renamed, GetField gives null and
        // the test breaks at the first SetValue.
        var state = typeof(UserStateProvider).GetField("currentState", BindingFlags.NonPublic | BindingFlags.Instance)!;
        // The row that leaves a reload context behind stands last, because the rows before it
        // expect none and they share one lifecycle subsystem.
        var table = new[]
        {
            (UserStateProvider.UserState.InGarage, true, ApplicationReloadContext.NoContext),
            (UserStateProvider.UserState.Matchmaking, true, ApplicationReloadContext.NoContext),
            (UserStateProvider.UserState.InMatch, true, ApplicationReloadContext.NoContext),
            (UserStateProvider.UserState.Invalid, false, ApplicationReloadContext.UserStateProviderInvalidState),
        };

        // The state is planted without its change notice, which the lobby would act on.
        foreach (var (reported, success, context) in table)
        {
            var step = new CheckUserStateValidityStep();
            List<bool> reports = [];
            step.Finished += (_, outcome) => reports.Add(outcome);
            state.SetValue(provider, reported);
            step.Start(new LoadingBlackboard(game.Subsystems));
            // Put back as soon as Start returns, so that the rest of the client does not go on
            // with a planted state. The step has read it by then, since its report is checked
            // without a wait.
            state.SetValue(provider, UserStateProvider.UserState.InGarage);

            Assert.Equal([success], reports);
            Assert.Equal(context, lifecycle.ReloadContext);
        }
    });

    [Fact]
    public void TheRoomSettingsStepCannotFailEvenWhenAborted() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var step = new ConfigurePhotonStep();
        List<bool> reports = [];
        step.Finished += (_, success) => reports.Add(success);

        // Aborted before its queued start has run, it still reports, and as a success.
        step.Abort();
        step.Abort();

        // Each call to Abort makes a report of its own, so two calls give two successes.
        Assert.Equal([true, true], reports);
        Assert.True(game.Logs.Contains("ConfigurePhotonStep step can not be aborted."));
        Assert.True(game.Logs.Contains("ConfigurePhotonStep step finished."));
    });

    [Fact]
    public void AScreenOpenedOverThePercentScreenReplacesIt() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        OfflineInterface.Start();
        var percent = new LoadingWindowContext(new LoadingWindowModel(LoadingScreen.PercentLoading));
        UIManager.Instance.ShowOverlay(UIWindowType.LoadingWindow, percent);
        test.Host.Advance(5);
        var screen = Assert.IsType<PercentLoadingScreen>(percent.LoadingScreenInstance);
        // With a tolerance of 0.01 the bar may stand between 0.89 and 0.91: five seconds have
        // passed, but it does not fill up before the loading is announced as complete.
        Assert.Equal(0.9f, screen.PercentBar.FillAmount, 0.01f);
        LoadingCompletedEvent.Announce();

        LoadingWindow.Show(LoadingScreen.CommonLoading);
        test.Host.Advance(2);

        Assert.True(LoadingWindow.IsShown);
        // The replaced screen is checked through the reference kept from before. If it still
        // blocked input, it would catch presses meant for what is shown after it.
        Assert.False(screen.Object.Require<Engine.Ui.Group>().BlocksInput);
    });

    private static BootedClient NewPlayer(TestBackend backend) =>
        new(backend, _ => new ClientOptions { Port = backend.Port, SkipTutorial = true });

    /// <summary>
    /// The account comes from the real backend even when the port leads elsewhere, so the login is
    /// valid once the traffic gets through.
    /// </summary>
    private static BootedClient ReturningPlayer(TestBackend backend, int? port = null) =>
        new(backend, _ => new ClientOptions { Port = port ?? backend.Port, LoginData = backend.CreateAccount() });

    private static int Count(BootedClient game, string text) => game.Logs.Lines.Count(line => line.Contains(text));

    private static void Reload(BootedClient game)
    {
        // The lobby may have a save on its way, which the reload cuts off.
        game.Logs.AllowCutOffSaves();
        game.ReloadByCheat();
    }

    private static GeneralDialogWindow WaitForDialog(BootedClient game, string headerKey)
    {
        var dialog = game.WaitForWindow<GeneralDialogWindow>();
        // A missing text could come back as the bare key, and then the next check would compare
        // the key with itself and pass.
        Assert.NotEqual(headerKey, headerKey.Localize());
        Assert.Equal(headerKey.Localize(), dialog.TitleText.Text);
        return dialog;
    }

    /// <summary>Returns the path of the copy's settings.</summary>
    private static string CopyContent(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(ContentFolder.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            // The path relative to the shipped root keeps the folder structure, on which the
            // returned path of the settings relies. Copy throws if the file is already there, so
            // the target folder must start out empty.
            var copy = Path.Combine(folder, Path.GetRelativePath(ContentFolder.ShippedRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return Path.Combine(folder, "configs", "settings.json");
    }

    private sealed class ThrowingStep : LoadingStep
    {
        protected override void Run() => throw new InvalidOperationException();
    }
}
