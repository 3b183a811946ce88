/*
 * Checks how the client deals with the services around it: sign-in, the social network, install
 * attribution, reminders, push messages, crash and support reports, and adverts. Small doubles at
 * the end of the class take the place of the outside services; they record what they are told, or
 * answer only when the test says so. A typical test builds a system around its double, starts it
 * with the subsystems it needs, drives it by calls, host time or pauses, and then compares the
 * recorded traffic, files and log lines. Start order counts: content and settings must be in place
 * before the system that reads them is used.
 */
using System.Reflection;
using System.Text.Json;
using Game.PushNotification;
using Helmforge.PushNotificationsSdk;
using Game.Advertisements;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Lobby;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>Sign-in, attribution, reminders, and crash and support reports.</summary>
public sealed class PlatformServicesTests
{
    [Fact]
    public void SigningInNeedsATokenAndIsAnnouncedOnce()
    {
        using var test = new ClientTest();
        var stranger = new PlayGamesLogin(new TokenGamesServiceClient(""));
        var login = new PlatformLoginSubsystem(new PlayGamesLogin(new TokenGamesServiceClient("secret")));
        List<string?> heard = [];
        // Asking for the code inside the handler shows that it is already available when the
        // sign-in is announced.
        login.SignedIn += () => login.GetAuthCode(heard.Add);
        login.SignedOut += () => heard.Add("out");

        stranger.SignIn(silent: false);
        TestSubsystems.Start(new EngineUtilsSubsystem(), login);
        login.SignIn(silent: false);
        login.SignOut();
        // The second sign-out has nothing left to end, so "out" must be heard only once.
        login.SignOut();

        Assert.False(stranger.IsSignedIn);
        Assert.Equal(["secret", "out"], heard);
        // The token is a credential, so it must not turn up in the log.
        Assert.False(test.Logs.Contains("secret"));
    }

    /// <summary>
    /// Each row gives the form and the message for registering, then the one for logging in.
    /// Registering checks name, email, password and confirmation in that order and stops at the
    /// first wrong one. Logging in skips email and confirmation, so the second row reports the
    /// email in one case and the password in the other.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "username is null", "username is null")]
    [InlineData("ann", null, "", "y", "email is null", "password is null")]
    [InlineData("ann", "a@b", "", "", "password is null", "password is null")]
    [InlineData("ann", "a@b", "x", "y", "passwords do not match", "")]
    [InlineData("ann", "a@b", "x", "x", "", "")]
    public void AnAccountFormNamesItsFirstWrongField(
        string user, string? email, string password, string confirmation, string message, string loginMessage)
    {
        // The result must be true exactly when no message is expected. The tuple is evaluated from
        // left to right, so the call has set its out value before that is read.
        Assert.Equal((message.Length == 0, message), (CredentialsValidator.ValidateRegister(
            user, email, password, confirmation, out var said), said));
        Assert.Equal((loginMessage.Length == 0, loginMessage), (CredentialsValidator.ValidateLogin(
            user, password, out var loginSaid), loginSaid));
    }

    [Fact]
    public void ASignInIsAskedOnceWhilePendingAndTheDevelopersNeedsACode()
    {
        using var test = new ClientTest();
        var client = new SlowGamesService();
        var login = new PlayGamesLogin(client);
        var heard = 0;
        login.SignedIn += () => heard++;

        login.SignIn(silent: true);
        // The first request is still unanswered, so this one must not reach the service.
        login.SignIn(silent: false);
        client.Answer(success: false);
        // A refusal leaves no code and announces nothing, but it ends the pending state: the next
        // sign-in makes a second request.
        Assert.Equal((1, null, 0), (client.Requests, login.GetAuthCode(), heard));
        login.SignIn(silent: false);
        client.Answer(success: true);
        // Already signed in, so this causes neither a request nor another announcement.
        login.SignIn(silent: false);
        login.SignOut();
        // The code outlives the sign-out although the service itself gives no token any more, so
        // the login keeps its own copy.
        Assert.Equal((2, "token", 1, false), (client.Requests, login.GetAuthCode(), heard, login.IsSignedIn));
        // A new attempt that fails clears the kept code.
        login.SignIn(silent: false);
        client.Answer(success: false);
        Assert.Null(login.GetAuthCode());

        var developer = new DummyLogin();
        developer.SignedIn += () => heard++;
        // AuthCode is static, so each step sets it explicitly, and the last assignment keeps the
        // code from reaching other tests.
        DummyLogin.AuthCode = "";
        developer.SignIn(silent: false);
        Assert.False(developer.IsSignedIn);
        Assert.True(test.Logs.Contains("Login failed because debug login is not active."));
        DummyLogin.AuthCode = "code";
        developer.SignIn(silent: false);
        // Repeating the sign-in announces nothing: the count ends at 2, one from each kind of
        // login.
        developer.SignIn(silent: false);
        DummyLogin.AuthCode = "";
        // Taking the code away afterwards doesn't end a sign-in that has already happened.
        Assert.Equal((true, 2), (developer.IsSignedIn, heard));
    }

    /// <summary>
    /// A null user stands for a player who cancels. The login then ends as an error with a message,
    /// not as an empty id.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234")]
    [InlineData(null, "User cancelled login")]
    public void LoggingInAsksForTheProfileThenTheEmail(string? user, string outcome)
    {
        var sdk = new RecordingSocialNetwork { User = user };

        var login = new FacebookWrapper(sdk).Login();

        Assert.Equal(["public_profile", "email"], sdk.AskedPermissions);
        // The double completes at once, so the promise is already settled and can be read without
        // waiting.
        Assert.Equal(outcome, login.State == PromiseState.Resolved ? login.Value : login.Error!.Message);
    }

    /// <summary>
    /// The first row has a client that is already running, the second one that starts when asked,
    /// the third one that fails to start. Only the third ends in an error, and there the app must
    /// not be activated.
    /// </summary>
    [Theory]
    [InlineData(true, true, "True", 1)]
    [InlineData(false, true, "True", 1)]
    [InlineData(false, false, "Failed to Initialize the Facebook SDK", 0)]
    public void TheAppIsActivatedOnceTheSocialClientIsUp(bool running, bool starts, string outcome, int activations)
    {
        var sdk = running ? new RecordingSocialNetwork() : RecordingSocialNetwork.Stopped(starts);

        var activation = new FacebookWrapper(sdk).Activate();

        var result = activation.State == PromiseState.Resolved ? $"{activation.Value}" : activation.Error!.Message;
        Assert.Equal((outcome, activations), (result, sdk.Activations));
    }

    /// <summary>
    /// The value is sent as text with the decimal sign of the current culture, so 4.5 becomes
    /// "4,50" in Russian. Two digits are kept even for a whole price.
    /// </summary>
    [Theory]
    [InlineData("en-US", 4.99f, "4.99")]
    [InlineData("en-US", 2f, "2.00")]
    [InlineData("ru-RU", 4.5f, "4,50")]
    public void APurchaseValueHasTwoDecimalsInThePlayersCulture(string culture, float price, string sent)
    {
        var (sdk, before) = (new RecordingSocialNetwork(), System.Globalization.CultureInfo.CurrentCulture);
        System.Globalization.CultureInfo.CurrentCulture = new(culture);
        try
        {
            new FacebookWrapper(sdk).SendPurchasedEvent("gems_1", "EUR", price);
        }
        finally
        {
            // Restored in any case, because the culture would otherwise stay with the thread.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }

        // Single checks that exactly one event was sent and also hands it over.
        var (name, parameters) = Assert.Single(sdk.Events);
        Assert.Equal("fb_mobile_purchase", name);
        Assert.Equal(["fb_content_id=gems_1", "fb_currency=EUR", $"fb_value={sent}"], parameters
            .Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void ConversionDataTimesOutAndALateAnswerServesTheNextRequest()
    {
        using var test = new ClientTest();
        var attribution = new AppsFlyerSystem();
        TestSubsystems.Start(new EngineUtilsSubsystem(), attribution);

        var first = attribution.GetConversionData();
        // Far enough to pass the time limit: the request fails, but the receiver stays and can
        // still take an answer.
        test.Host.Advance(11);
        World.Find<AppsFlyerCallbacksHandler>()!.didReceiveConversionData("""{"af_status":"Organic"}""");

        Assert.EndsWith("Timeout reached.", first.Error!.Message);
        // The late answer was kept, so this request resolves at once without another wait.
        Assert.Equal("Organic", attribution.GetConversionData().Value.AFStatus);

        // A later error replaces the data.
        World.Find<AppsFlyerCallbacksHandler>()!.didReceiveConversionDataWithError("No install found.");
        // The error takes the place of the data that was received before, so requests from now on
        // fail with it.
        Assert.Equal("No install found.", attribution.GetConversionData().Error!.Message);
    }

    /// <summary>
    /// Raw data in whatever shape must not throw. A number is taken as its text, so 5 reads "5". A
    /// missing field, an array, broken JSON or no text at all gives null fields, shown here as a
    /// dash.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Non-organic","media_source":"ads","af_sub1":"spring","other":1}""",
        "Non-organic ads spring")]
    [InlineData("""{"af_status":5,"af_sub1":"x"}""", "5 - x")]
    [InlineData("{}", "- - -")]
    [InlineData("""["af_status"]""", "- - -")]
    [InlineData("not json", "- - -")]
    [InlineData("", "- - -")]
    public void ConversionDataNamesWhereTheInstallCameFrom(string raw, string fields)
    {
        var data = new AppsFlyerConversionData(raw);

        // The raw text is kept as it came, even when nothing could be read from it.
        Assert.Equal(raw, data.RawConversionData);
        Assert.Equal(fields, string.Join(' ', new[] { data.AFStatus, data.MediaSource, data.AFSubscriberParameter1 }
            .Select(field => field ?? "-")));
    }

    [Fact]
    public void ConversionDataIsAskedOnlyOfALiveReceiver()
    {
        using var test = new ClientTest();
        var attribution = new AppsFlyerSystem();
        const string Early = "Can't fetch AppsFlyer conversion data before initialization.";
        // Before the start the request fails immediately instead of waiting for the time limit.
        Assert.Equal(Early, attribution.GetConversionData().Error!.Message);

        TestSubsystems.Start(new EngineUtilsSubsystem(), attribution);
        Assert.NotNull(World.Find<AppsFlyerCallbacksHandler>());
        attribution.Deinit();
        // The receiver is gone only after a frame has been played, so looking for it right after
        // Deinit would be too early.
        test.Host.Frame();
        Assert.Null(World.Find<AppsFlyerCallbacksHandler>());
        // After Deinit the system answers just as it did before its first start.
        Assert.Equal(Early, attribution.GetConversionData().Error!.Message);
    }

    [Fact]
    public void ConversionDataThatArrivesDuringTheWaitEndsIt()
    {
        using var test = new ClientTest();
        var attribution = new AppsFlyerSystem();
        TestSubsystems.Start(new EngineUtilsSubsystem(), attribution);

        var data = attribution.GetConversionData();
        // A shorter step than in the time-out test: the request must still be open when the data
        // arrives.
        test.Host.Advance(3);
        Assert.Equal(PromiseState.Pending, data.State);
        World.Find<AppsFlyerCallbacksHandler>()!.didReceiveConversionData("""{"media_source":"ads"}""");
        // Passes the moment at which the wait would have run out, to show that the answer really
        // ended it and no time-out is logged afterwards.
        test.Host.Advance(11);

        Assert.Equal("ads", data.Value.MediaSource);
        Assert.False(test.Logs.Contains("Timeout reached."));
    }

    /// <param name="revenue">The revenue is in the player's culture, the score in the invariant one.</param>
    [Theory]
    [InlineData("en-US", "4.5")]
    [InlineData("ru-RU", "4,5")]
    public void AttributionEventsCarryTheirNamedParameters(string culture, string revenue)
    {
        using var test = new ClientTest();
        var attribution = new AppsFlyerSystem();
        TestSubsystems.Start(new EngineUtilsSubsystem(), attribution);
        var before = System.Globalization.CultureInfo.CurrentCulture;
        // Covers all the calls, so each of them would show a number formatted with the wrong
        // culture.
        System.Globalization.CultureInfo.CurrentCulture = new(culture);
        try
        {
            attribution.TrackAdWatchedEvent("lobby");
            attribution.TrackPurchaseEvent("EUR", "gems_1", 4.5f, 1);
            attribution.TrackProgressEvent(5, 1250.5f);
            attribution.TrackLevel5Event();
            attribution.TrackLevel10Event();
            attribution.TrackLoginEvent();
            attribution.TrackTutorialCompletion();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = before;
        }

        // The local attribution service writes one JSON object on each line, in the order of the
        // calls, so the journal can be compared as a sequence.
        var events = File.ReadAllLines(Path.Combine(Application.DataFolder, LocalAttributionService.JournalName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(record => $"{record.GetProperty("name")} {record.GetProperty("parameters").GetRawText()}");
        // Parameters are compared as raw JSON, so their order counts as well, and numbers are sent
        // as text. An event without parameters still carries an empty object.
        Assert.Equal(
            [
                """af_ad_watched {"af_ad_watched_source":"lobby"}""",
                $$"""af_purchase {"af_currency":"EUR","af_revenue":"{{revenue}}","af_quantity":"1","""
                    + "\"af_receipt_id\":\"gems_1\"}",
                """af_level_achieved {"af_level":"5","af_score":"1250.5"}""",
                "af_level5 {}",
                "af_level10 {}",
                "af_login {}",
                "af_tutorial_completion {}",
            ],
            events);
    }

    /// <summary>
    /// Covers the whole choice of reminders: conditions filter the presets, the rest are grouped by
    /// delay, and each group gives its preset of highest priority. A pause writes the result to the
    /// reminder file and a return clears it.
    /// </summary>
    [Fact]
    public void EachDelayGetsItsBestReminderOnceEvenWhenAQuitFollowsAPause() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        // Replaces the shipped presets with a set in which each entry either wins its group or
        // loses for one particular reason.
        ContentManager.Instance.Map.SettingsData.localNotificationSettings.notifications =
        [
            Preset("support_form_send", 100, 5, "positiveCondition"),
            Preset("advert_placeholder_skip", 100, 9, "positiveCondition", "someCondition"),
            Preset("advert_placeholder_skip", 3600, 5),
            Preset("support_folder_title", 3600, 7),
            Preset("advert_placeholder_skip", 3600, 7),
            Preset("advert_placeholder_skip", 7200, 9, "negativeCondition", "otherCondition"),
            Preset("support_form_send", 1800, 9, "negativeCondition"),

            // The fixed handler and an unknown one both leave the delay to the floor, as one group.
            Handled("support_folder_title", "fixed", 3),
            Handled("support_form_send", "later", 2),
        ];
        var reminders = new LocalNotificationSystem();
        TestSubsystems.Start(new DeviceSubsystem(), LocalizationSystem.Instance, new EngineUtilsSubsystem(), reminders);
        LocalizationSystem.Instance.ContentInit();
        // The titles are compared in English below, so the language is fixed before anything is
        // scheduled.
        LocalizationSystem.Instance.ChangeLocale(LocalizationLanguage.English);
        reminders.ContentInit();

        test.Host.SetPaused(true);
        test.Host.SetPaused(false);
        // Coming back cancels the reminders: the file stays and has no lines.
        Assert.Empty(Scheduled());
        test.Host.SetPaused(true);
        // Ending the host is the quit that follows a pause. It must not add the same reminders a
        // second time.
        test.Host.Dispose();

        // At 100 the preset of priority 9 has an unknown condition and drops out, so "Send" wins
        // and its delay is raised to 600. At 3600 two presets share priority 7 and the earlier one
        // wins. Those at 7200 and 1800 fail their conditions. The handled pair gives "Support",
        // also at 600, but isn't merged with the first group: grouping comes before the floor.
        // Groups keep the order in which their delays first appear.
        Assert.Equal([(600, "Send"), (3600, "Support"), (600, "Support")], Scheduled());

        // The next load knows the player is back.
        reminders.ApplicationStarted();
        Assert.Empty(Scheduled());
        // An unknown condition counts as not met, and it is reported by its id.
        test.Logs.AssertError("[LocalNotificationConditionFactory] unable to find condition with id someCondition");
        test.Logs.AssertError("[LocalNotificationConditionFactory] unable to find condition with id otherCondition");
        test.Logs.AssertError("[LocalNotificationDelayHandlerFactory] unable to find delay handler with id later");

        static IEnumerable<(int, string)> Scheduled() => File.ReadAllLines(ReminderFile.FilePath)
            .Select(line => JsonSerializer.Deserialize<Reminder>(line)!)
            .Select(reminder => (reminder.DelaySeconds, reminder.Title));

        // The delay of 0 leaves the timing to the named handler.
        static LocalNotificationPreset Handled(string key, string handler, int priority)
        {
            var preset = Preset(key, 0, priority);
            preset.customDelayHandlerId = handler;
            return preset;
        }

        // The key serves as both header and body, so the title of a scheduled reminder tells which
        // preset won.
        static LocalNotificationPreset Preset(string key, int delay, int priority, params string[] conditions) => new()
        {
            headerKey = key,
            bodyKey = key,
            secondsDelay = delay,
            priority = priority,
            conditions = [.. conditions],
        };
    });

    /// <summary>
    /// Fills a reminder's text from the player's data. Each number in the body is a position in the
    /// formatters list: 0 is the car, 1 the nick and 2 an id that no formatter has, which falls
    /// back to the car.
    /// </summary>
    [Fact]
    public void AReminderNamesThePlayersCarAndNickAndAnUnknownFillerFallsBackToTheCar() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();
        var player = game.Get<GameplayModel>().PlayerModel;
        ContentManager.Instance.Map.SettingsData.localNotificationSettings.notifications =
        [
            new()
            {
                headerKey = "support_form_send",
                bodyKey = "{0} / {1} / {2}",
                secondsDelay = 0,
                customDelayHandlerId = "later",
                formatters = ["currentCar", "currentNick", "someoneElse"],
            },
        ];

        // The pause is what schedules the reminder, so the presets must be replaced before it.
        game.Host.SetPaused(true);

        // The expected car name takes the same way as the real one: from the selected car to its
        // title key and then to the text in the current language.
        var car = LocalizationSystem.Instance.LocalizeString(
            ContentManager.Instance.Map.CarStorage[player.SelectedCar.Value].title);
        var reminder = JsonSerializer.Deserialize<Reminder>(File.ReadAllLines(ReminderFile.FilePath).Single())!;
        // The handler id is unknown, so the delay falls back to the fixed one from the settings.
        var fixedDelay = ContentManager.Instance.Map.SettingsData.localNotificationSettings.fixedDelay;
        var expected = (fixedDelay, $"{car} / {player.Profile.Name.Value} / {car}");
        Assert.Equal(expected, (reminder.DelaySeconds, reminder.Body));
        game.Logs.AssertError("unable to find delay handler with id later");
        game.Logs.AssertError("unable to find formatter with id someoneElse");

        // Quitting schedules the reminder again, with the same complaints.
        game.Logs.AllowError("unable to find");
    });

    [Fact]
    public void PushNotificationsStartOnceAndHearOfThePlayerAfterEveryLoad() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var push = new PushNotificationSubsystem();

        // Off the device there is no push service: the subsystem only says what it does.
        push.Init(null!);
        push.RegisterUser("c0ffee", "ru");
        push.RegisterUser("c0ffee", "ru");
        Assert.True(test.Logs.Contains("Push notifications subsystem initialized."));
        // The same player registered twice is reported twice, because each load tells the service
        // anew.
        Assert.Equal(2, test.Logs.Lines.Count(line => line.EndsWith("user set to c0ffee speaking ru.")));
        Assert.IsType<PushNotificationsAndroid>(PushNotifications.PushNotificationsInstance);
        // The subsystem isn't meant to be shut down and says so by throwing.
        Assert.Throws<InvalidOperationException>(push.Deinit);

        // On a device the service is found at the start, and only then told who plays.
        List<string> calls = [];
        var device = new PushNotificationsAndroid(() => new RecordingPush(calls));
        // A registration before Initialize finds no service and is dropped, not kept for later:
        // "early" is missing from the calls.
        device.RegisterUserId("early", "en");
        device.Initialize("events", "users");
        device.RegisterUserId("c0ffee", "ru");
        Assert.Equal(["events users", "c0ffee ru"], calls);

        // The subsystem starts the service with the deployment's two addresses and passes the player on.
        calls.Clear();
        // Init takes the two addresses from the environment, so they are set before it is called
        // again.
        Environment.SetEnvironmentVariable("SKIDOVA_PUSH_EVENTS_ADDRESS", "https://events.test/rest/token");
        Environment.SetEnvironmentVariable("SKIDOVA_PUSH_USERS_ADDRESS", "https://push.test/pushnotifications/v1/users");
        // The static instance was already created by the first Init, so it is swapped by
        // reflection for one that records its calls.
        typeof(PushNotifications)
            .GetField("instance", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, new RecordingPush(calls));
        push.Init(null!);
        push.RegisterUser("c0ffee", "en");
        Assert.Equal(
            ["https://events.test/rest/token https://push.test/pushnotifications/v1/users", "c0ffee en"], calls);
    });

    /// <summary>
    /// Writes a report for an exception that was never thrown. The booted client supplies the
    /// player, the current state and the push registration that the test looks for.
    /// </summary>
    [Fact]
    public void ACrashReportNamesThePlayerTheStateAndTheCause() => Scenario.Run(static () =>
    {
        using var game = new BootedClient();

        CrashReports.Write(new InvalidOperationException("The wheels fell off."));

        // Single also checks that one error leaves exactly one file.
        var report = File.ReadAllText(Directory.GetFiles(Path.Combine(Application.DataFolder, "crashes")).Single());
        var player = game.Get<GameplayModel>().PlayerModel.Profile.ObjectId.HexString;
        Assert.Contains($"user: {player}", report);
        Assert.True(game.Logs.Contains($"Push notifications user set to {player} speaking en."));
        Assert.Contains("current_state: meta_gameplay", report);
        Assert.Contains("The wheels fell off.", report);
    });

    [Fact]
    public void AReportCarriesTheLogAndTheIdentityOfTheLastLoad() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var (support, model) = (new ZenDeskSystem(), new GameplayModel());
        // The log starts before the others and the support system after the model, whose player it
        // reads.
        MetaModelSubsystems.Start([new LogSubsystem()], model, support);
        support.InitWithCustomerId(7);
        // A second load with another customer: the report must name 8, and there must still be
        // only one callback receiver in the scene.
        support.InitWithCustomerId(8);
        // The change is followed while the system runs and adds the tag paying_yes. It must be
        // logged once although the customer was set twice, so the second load may not listen a
        // second time.
        model.PlayerModel.Stats.IsSpender.Set(true);

        var report = support.SendReport("game problem", "The wheels fell off.");
        // The report is finished in the background, so its files are read only after the promise
        // has settled.
        test.WaitUntil(() => report.State != PromiseState.Pending);

        Assert.Null(report.Error);
        Assert.Equal("ZenDeskCallbackHandler", Assert.Single(World.FindAll<ZenDeskCallbackHandler>()).Object.Name);
        Assert.Single(test.Logs.Lines, line => line.Contains("with flag paying_yes"));
        // Sorting by path puts the attached log before the text, and the index 1 below relies on
        // that.
        var files = Directory.GetFiles(FolderSupportDesk.Folder, "*", SearchOption.AllDirectories).Order().ToList();
        Assert.Equal([".cl1", ".txt"], files.Select(Path.GetExtension));
        // The tag from before the purchase stays beside the new one.
        Assert.Equal(
            "subject: game problem\nuser: 8\ntags: paying_no, paying_yes\n\nThe wheels fell off.\n",
            File.ReadAllText(files[1]));
    });

    /// <summary>
    /// The failing upload is only logged and the request is tried all the same; its own failure is
    /// what rejects the promise. That is why both messages are expected.
    /// </summary>
    [Fact]
    public void AReportThatTheDeskCannotTakeIsRejectedAndLogged() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        // Even setting up this desk throws, and the client has to start and take a report
        // regardless.
        var support = new ZenDeskSystem(new ThrowingDesk());
        MetaModelSubsystems.Start([new LogSubsystem()], new GameplayModel(), support);

        var report = support.SendReport("game problem", "The wheels fell off.");
        test.WaitUntil(() => report.State != PromiseState.Pending);

        Assert.Equal("[ZenDeskSystem] Unable to create request. Reason: The desk is down.", report.Error!.Message);
        Assert.True(test.Logs.Contains("Error uploading file to Zendesk: The desk is down."));
        test.Logs.AssertError("Unable to create request");
    });

    [Fact]
    public void AReportAttachesTheActiveLogThenTheOlderOnesButNoUploadWithoutAToken() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var logs = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "logs")).FullName;
        // The later log is written first, so that the order of the attachments can't simply follow
        // the order in which the files were made.
        File.WriteAllText(Path.Combine(logs, "20200102000000000.bl1"), "The day after.");
        File.WriteAllText(Path.Combine(logs, "20200101000000000.bl1"), "The first day.");
        var (desk, log) = (new RecordingDesk(), new LogSubsystem());
        var support = new ZenDeskSystem(desk);
        var subsystems = MetaModelSubsystems.Start([log], new GameplayModel(), support);
        // The list of older logs is null until the log system has prepared it. A report sent
        // earlier could miss them.
        test.WaitUntil(() => log.GetOldLogFiles() is not null);

        var report = support.SendReport("game dislike", "Too loud.");
        test.WaitUntil(() => report.State != PromiseState.Pending);

        Assert.Null(report.Error);
        // The name of the active log changes with each run, so only its extension is compared. The
        // older ones are compared by full name, and they were stored as .bl1 but are sent as .cl1.
        Assert.Equal(
            [".cl1 application/octet-stream", "20200101000000000.cl1 application/octet-stream",
                "20200102000000000.cl1 application/octet-stream"],
            desk.Uploads.Select(upload => upload.StartsWith("2020") ? upload : upload[upload.IndexOf('.')..]));
        // The second upload got no token. The request leaves it out and keeps the others in order,
        // so one failed attachment doesn't stop a report.
        Assert.Equal("game dislike / Too loud. / token 0, token 2", desk.Request);
        Assert.True(test.Logs.Contains("bun token is empty."));

        // The settings badge shows while any request has news.
        List<bool> badges = [];
        foreach (var count in new long[] { 1, 0 })
        {
            desk.UpdateCount = count;
            // More than zero updates turns the badge on, and zero turns it off again.
            badges.Add(test.Await(support.CheckForUpdates()));
        }

        Assert.Equal([true, false], badges);

        // The settings window's guide opens the player's requests while the badge is on, the help centre otherwise.
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        var settings = new SettingsWindowModel(subsystems);
        settings.OpenHelpCenter();
        settings.RefreshSupportNotification(true);
        // The same call opens another screen than the one before, because the badge was switched
        // on in between.
        settings.OpenHelpCenter();
        Assert.Equal(["help centre", "request list"], desk.Screens);
    });

    [Fact]
    public void WithoutTheMetaConnectionNoAdvertIsShownEvenWhenOneIsReady() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        var service = new ReadyAdverts();
        var adverts = new AdvertSystem(service);
        // The model is started without a login, so there is no meta connection, while the advert
        // service itself reports that it is ready.
        MetaModelSubsystems.Start([], new GameplayModel(), new AppInactivityHandlingSubsystem(), adverts);

        var shown = adverts.ShowAd("lobby");

        // A count of 0 shows that the refusal comes before the service is asked to show anything.
        Assert.Equal((false, "Advert is not ready.", 0), (adverts.IsReady("lobby"), shown.Error!.Message, service.Shown));
        test.Logs.AssertError("Not showing rewarded video for placement 'lobby': not ready.");
    });

    /// <summary>A desk whose client throws instead of answering.</summary>
    private sealed class ThrowingDesk : ISupportDesk
    {
        public void Initialize(SceneObject receiver, SupportDeskAccount account) => throw Down();

        public void DispatchCallback(string results) => throw Down();

        public void AuthenticateAnonymous(string externalId) => throw Down();

        /// <summary>
        /// The calls that return a promise throw as well, before there is a promise. The caller
        /// therefore has to catch exceptions and can't rely on a rejected promise alone.
        /// </summary>
        public Promise AddTag(string tag) => throw Down();

        public Promise<long> GetUpdateCount() => throw Down();

        public Promise<string?> Upload(string filePath, string uploadName, string mimeType) => throw Down();

        public Promise CreateRequest(string subject, string description, IReadOnlyList<string> tokens) => throw Down();

        public void ShowHelpCenter() => throw Down();

        public void ShowRequestList() => throw Down();

        public void ShowCreateRequest() => throw Down();

        /// <summary>
        /// Builds the exception and leaves the throwing to the members, so each failure is a new
        /// object with the same message.
        /// </summary>
        private static InvalidOperationException Down() => new("The desk is down.");
    }

    /// <summary>A desk that keeps what it was sent, and issues no token for the second upload.</summary>
    private sealed class RecordingDesk : ISupportDesk
    {
        public List<string> Uploads { get; } = [];

        public List<string> Screens { get; } = [];

        /// <summary>
        /// Holds only the latest request, as one line with subject, description and the tokens that
        /// arrived.
        /// </summary>
        public string Request { get; private set; } = "";

        /// <summary>
        /// Read each time the updates are asked for, so a test can change it between two checks.
        /// </summary>
        public long UpdateCount { get; set; }

        public void Initialize(SceneObject receiver, SupportDeskAccount account)
        {
        }

        public void DispatchCallback(string results)
        {
        }

        public void AuthenticateAnonymous(string externalId)
        {
        }

        public Promise AddTag(string tag) => Promise.Resolved();

        public Promise<long> GetUpdateCount() => Promise<long>.Resolved(UpdateCount);

        public Promise<string?> Upload(string filePath, string uploadName, string mimeType)
        {
            // Checks on the way that a file is uploaded under its own name.
            Assert.Equal(Path.GetFileName(filePath), uploadName);
            Uploads.Add($"{uploadName} {mimeType}");
            // The upload is added before it is counted, so the first gets "token 0", the second
            // null and the third "token 2". The gap in the numbers shows which one was left out.
            return Promise<string?>.Resolved(Uploads.Count == 2 ? null : $"token {Uploads.Count - 1}");
        }

        public Promise CreateRequest(string subject, string description, IReadOnlyList<string> attachmentTokens)
        {
            Request = $"{subject} / {description} / {string.Join(", ", attachmentTokens)}";
            return Promise.Resolved();
        }

        public void ShowHelpCenter() => Screens.Add("help centre");

        public void ShowRequestList() => Screens.Add("request list");

        public void ShowCreateRequest() => Screens.Add("new request");
    }

    /// <summary>A device's push service that notes what it is told.</summary>
    private sealed class RecordingPush(List<string> calls) : IPushNotificationsImpl
    {
        /// <summary>
        /// Both calls write to the list that the test passed in, so the order between starting the
        /// service and registering a player can be compared.
        /// </summary>
        public void Initialize(string aloomaEndpoint, string pnsEndpoint) =>
            calls.Add($"{aloomaEndpoint} {pnsEndpoint}");

        public void RegisterUserId(string userId, string language) => calls.Add($"{userId} {language}");
    }

    /// <summary>An advert service that always has a video.</summary>
    private sealed class ReadyAdverts : IAdvertService
    {
        public int Shown { get; private set; }

        public bool IsInitialized => true;

        public void Initialize(string gameId)
        {
        }

        public bool CanRestart => true;

        public void Restart(string gameId)
        {
        }

        public bool IsReady(string placementId) => true;

        /// <summary>
        /// Counts the call and never reports an end, which is enough for a test that expects no
        /// call.
        /// </summary>
        public void Show(string placementId, string viewId, Action<AdvertResult> ended) => Shown++;
    }

    /// <summary>A games service that answers only when told to.</summary>
    private sealed class SlowGamesService : IGamesServiceClient
    {
        public event Action<bool, string>? UserAuthenticated;

        public bool IsAuthenticated { get; private set; }

        /// <summary>
        /// There is a token only while signed in, so a code that is still known after a sign-out
        /// must have been kept by the login.
        /// </summary>
        public string? IdToken => IsAuthenticated ? "token" : null;

        public int Requests { get; private set; }

        /// <summary>
        /// Only counts the request. The outcome comes later from Answer, and the time between them
        /// is the pending state under test.
        /// </summary>
        public void Authenticate(bool silent) => Requests++;

        public void Answer(bool success)
        {
            // The state changes before the event is raised, so a listener that reads the token at
            // once gets the new one.
            IsAuthenticated = success;
            UserAuthenticated?.Invoke(success, success ? "" : "cancelled");
        }

        /// <summary>
        /// Raises no event, so an announcement of the sign-out has to come from the login itself.
        /// </summary>
        public void SignOut() => IsAuthenticated = false;
    }

    /// <summary>The social network's client as far as app events go.</summary>
    private sealed class RecordingSocialNetwork : ISocialNetworkSdk
    {
        public List<(string, Dictionary<string, object>)> Events { get; } = [];

        /// <summary>
        /// Running unless made by Stopped, so tests that don't care about starting need no setup.
        /// </summary>
        public bool IsInitialized { get; private set; } = true;

        /// <summary>Whether a client that is asked to start up does.</summary>
        public bool Starts { get; init; } = true;

        public int Activations { get; private set; }

        public string? LoggedInUserId { get; private set; }

        /// <summary>Who logs in when asked; null for a player who cancels.</summary>
        public string? User { get; init; }

        public List<string> AskedPermissions { get; } = [];

        public static RecordingSocialNetwork Stopped(bool starts) => new() { IsInitialized = false, Starts = starts };

        public void Initialize(Action completed)
        {
            IsInitialized = Starts;
            // Called whether or not the client came up. The caller has to look at IsInitialized to
            // tell the two apart.
            completed();
        }

        public void ActivateApp() => Activations++;

        public void LogIn(IReadOnlyList<string> readPermissions, Action completed)
        {
            AskedPermissions.AddRange(readPermissions);
            // Cancelling leaves the id null and completes in the same way as success, so the id is
            // the only sign of who logged in.
            LoggedInUserId = User;
            completed();
        }

        public void LogAppEvent(string eventName, Dictionary<string, object> parameters) =>
            Events.Add((eventName, parameters));
    }
}
