/*
 * Follows analytics events from the call that reports them to the record that arrives. Tests of
 * content use a test backend and read the records back from its analytics.jsonl; tests of delivery
 * use ScriptedIntake, a local listener that answers with a chosen status or drops the connection.
 * StartAnalytics sets the backend address before it starts the subsystems, so the receiving end
 * has to exist first. Sending goes on in the background, so a test waits for the expected number
 * of records, requests or log lines before it asserts. KeysOf and ValuesOf flatten a record into
 * one line of text, so that one comparison covers names, order and JSON types.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.Flow;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Services;

namespace Skidova.Game.Tests;

/// <summary>Analytics events on their way to the backend.</summary>
[Collection(Lane.StartUp)]
public sealed class AnalyticsTests
{
    /// <summary>
    /// The keys that open a record, in the order they are written. Tests append an event's own keys
    /// to this text or split it at spaces, so exactly one space must stand between two names, also
    /// where the two pieces join.
    /// </summary>
    private const string CommonKeys = "client_version device_id event_name event_timestamp event_uuid platform "
        + "session_id user_id user_type user_level is_premium user_is_spender";

    /// <summary>
    /// Sends one event of several kinds and checks names, order and values, then the rules that tie
    /// records together: one session id for the process, one uuid for each event, one battle
    /// session from the search to the end of the battle.
    /// </summary>
    [Fact]
    public void EventsReachTheBackendWithTheirKeysInOrder() => Scenario.Run(static () =>
    {
        using var backend = new TestBackend();
        using var test = new ClientTest();
        var analytics = StartAnalytics(backend.EntryPointUrl);
        analytics.InitWithCustomerId("c0ffee");
        // 0.125 and 0.375 are exact in binary, so rounding to two digits meets a true tie. They
        // arrive as 0.12 and 0.38, the even digit each time, and NaN arrives as 0. The unequal
        // team counts and scores make swapped sides visible.
        var fight = new FightResultAnalytics
        {
            playerAnalyticData = { distanceMoved = 0.125f, xCoordinate = 0.375f, yCoordinate = float.NaN },
            matchAnalyticData = { zeroTeamCount = 3, firstTeamCount = 2, allyTeamScore = 12, enemyTeamScore = 7 },
        };
        // This id gets no readable name: the record shows it as Undefined, with its count in two
        // digits, "Undefined:01".
        fight.playerAnalyticData.IncreaseSkillUseCount(-5);

        // Sent from a pool thread while the other events leave from the test's own thread, so
        // reporting has to work from both.
        Task.Run(() => analytics.SendPageViewedEvent("MainWindow", "BankWindow", null));
        analytics.CreateNewBattleSession();
        // The send call takes no source. It is cached here first, and the record carries it under
        // the key "from".
        analytics.CacheBattleSearchStartedSource("MainWindow");
        analytics.SendBattleSearchStartedEvent();
        // Steps are counted from zero here and from one in the record, so 0 arrives as "1".
        analytics.SendTutorialStepEvent("Garage", 0, KVTTutorialStepEvent.TutorialType.MetaSoftTutorial);
        // Without a fight result the battle counts as left: end_type is "leave". Without the
        // garage data discipleInfo is an empty array.
        analytics.SendBattleEndedEvent(null, fight, null);
        // The template id is taken from the content that StartAnalytics loaded, so this line can't
        // move above it.
        analytics.SendDiscipleFusedEvent(KVTDiscipleFusedEvent.DiscipleUpgrageType.Evolve, 5, 0, 1, 2, 3, 4,
            ContentManager.Instance.Map.DisciplesStorage.Objects.Keys.First(), []);

        var file = Path.Combine(backend.DataFolder, "analytics.jsonl");

        // An event whose answer is slow is sent again.
        string[] Records() => File.Exists(file) ? [.. File.ReadAllText(file).Split('\n')[..^1].Distinct()] : [];
        // There are five sends above; creating a battle session and caching a source add no
        // record. Records drops the piece after the last line break, which is either empty or a
        // line still being written, so the parser below gets whole lines.
        test.WaitUntil(() => Records().Length == 5);
        // ToDictionary throws on a repeated key, so two different records of the same event would
        // fail here.
        var events = Records()
            .Select(line => JsonElement.Parse(line))
            .ToDictionary(record => $"{record.GetProperty("event_name")}");
        var page = events["page_viewed"];
        Assert.Equal($"{CommonKeys} target_page_id source_page_id page_context", KeysOf(page));
        Assert.Equal("\"c0ffee\" \"BankWindow\" \"\"", ValuesOf(page, "user_id target_page_id page_context"));
        Assert.Equal("\"1\" \"MetaSoftTutorial\"", ValuesOf(events["tutorial_step"], "tutorial_step_number tutorial_type"));

        // One process is one session, and a battle search begins a battle session.
        var search = events["battle_search_started_client"];
        Assert.Single(events.Values.Select(record => ValuesOf(record, "session_id")).Distinct());
        Assert.Equal(5, events.Values.Select(record => ValuesOf(record, "event_uuid")).Distinct().Count());
        Assert.Equal("\"MainWindow\"", ValuesOf(search, "from"));
        var battleSession = ValuesOf(search, "battle_session_id");
        // The battle session id is a GUID in lower case with hyphens, quoted because the raw JSON
        // text is compared.
        Assert.Matches("^\"[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}\"$", battleSession);
        var ended = events["battle_ended_client"];
        Assert.Equal(battleSession, ValuesOf(ended, "battle_session_id"));
        // A new battle session must change the id that the next search carries; nothing else is
        // set up again in between.
        analytics.CreateNewBattleSession();
        analytics.SendBattleSearchStartedEvent();
        test.WaitUntil(() => Records().Length == 6);
        // The backend appends, so the last whole line belongs to the search that was just sent.
        var next = JsonElement.Parse(Records()[^1]);
        Assert.NotEqual(battleSession, ValuesOf(next, "battle_session_id"));
        Assert.StartsWith($"{CommonKeys} battle_session_id match_uuid user_team", KeysOf(ended));
        // The first team's 2 stands before the zero team's 3, and the allies' 12 before the
        // enemies' 7, with each score padded to five digits. A skill slot that nobody used is
        // filled with a sentence instead of being left out.
        Assert.Equal(
            "\"leave\" \"2vs3\" \"00012:00007\" \"Undefined:01\" \"Skill 2 was not used\"",
            ValuesOf(ended, "end_type players_in_match team_score skill_used_1 skill_used_2"));
        Assert.Equal("0.12 0.38 0 []", ValuesOf(ended, "distance_moved x_coordinate y_coordinate discipleInfo"));
        Assert.Equal("\"Evolve\"", ValuesOf(events["disciple_fuse"], "type"));
        Assert.Equal(
            "grade tier id disciple_grade_before disciple_tier_before disciple_car_id",
            KeysOf(events["disciple_fuse"].GetProperty("disciple_up")));
    });

    /// <summary>
    /// Describes each expected record as compact text, "key=value key=value", with * for a value
    /// that is only required to be present. Keys, their order and their raw JSON values are
    /// compared. A further send in this test needs its own entry in the table, because the wait
    /// counts on one entry for each record.
    /// </summary>
    [Fact]
    public void EachEventCarriesItsOwnKeysFilledFromWhatItWasGiven() => Scenario.Run(static () =>
    {
        using var player = new Player();
        var (analytics, model, map) = (player.Analytics, player.Game, ContentManager.Instance.Map);
        var car = model.PlayerModel.SelectedCar.Value;
        var crew = model.PlayerModel.Inventory.Disciples.Values;
        // Single holds only because Player's recipe makes exactly one member with this car and one
        // without any.
        var (seated, benched) = (crew.Single(each => each.InstalledInCarId.Value == car),
            crew.Single(each => each.InstalledInCarId.Value == DiscipleModel.NoCar));
        // Its readable name ends up in skill_used_1, so an impact with a name that isn't empty is
        // needed.
        var impact = map.ModuleImpactStorage.Objects.Values.First(each => each.humanReadableId.Length > 0);
        // The numbers mostly differ from one another, so a value written under a wrong key shows.
        // As floats, 2.675 and -1.005 lie slightly nearer to zero than written, about 2.67499995
        // and -1.00499995, so two digits give 2.67 and -1 without a tie.
        var fight = new FightResultAnalytics
        {
            playerAnalyticData =
            {
                team = 1, kills = 2, deaths = 3, score = 40, carId = car, damageTaken = 5, damageDone = 6,
                maxRunes = 7, currentRunes = 8, totalRunes = 9, placeInTeam = 1, distanceMoved = 2.675f,
                xCoordinate = -1.005f, yCoordinate = 10, zCoordinate = 0.5f, teleportsUsed = 1, totalBoostsUsed = 5,
                abilityBoostsUsed = 2, isMaster = true,
            },
            matchAnalyticData =
            {
                GameMapDataId = 2, MatchGuid = "m-1", matchDuration = -4, zeroTeamCount = 2, firstTeamCount = 2,
                averageFPS = 59.9f, medianFPS = 30.5f, averagePing = 80.7f, timeUseCamera = 12.9f,
            },
        };
        // Preloading gives the impact the first skill slot, and the three uses that follow raise
        // its count, which arrives as ":03". Slots two and three stay unused.
        fight.playerAnalyticData.PreloadSkillPair(impact.id);
        Enumerable.Range(0, 3).ToList().ForEach(_ => fight.playerAnalyticData.IncreaseSkillUseCount(impact.id));
        // A multiplier of 5 is what turns x5_active on. The victory without a time-out gives
        // battle_result "Victory" and end_type "win_condition_reached".
        var won = new FightResult
        {
            RewardXP = 100,
            RewardSC = 50,
            RewardScrap = 3,
            RewardDetails = 2,
            FightMultiplier = 5,
            MatchStateWrapper = new(MatchState.Victory, PlaceInTeam: 1, TimeOut: false),
        };
        // Snapshot of the player's side for the battle's end. The win and loss streaks come from
        // the system passed in, 4 and 0, and the rest is read from the model.
        var garage = new CommonAnalyticData(model, new LastOnlineTimeSystem { WinsInARow = 4, LossInARow = 0 });
        var inventory = model.PlayerModel.Inventory;
        var carClass = KVTFormats.ClassOfCar(car);
        // A car's level in the records is the number of grades installed on it.
        var carLevel = inventory.Cars[car].GetInstalledGradesCount();

        // Before the player is known, on the very first run, the records name nobody.
        analytics.SendLoginAttemptEvent();
        // The login attempt above has to go out before this call, since the test later compares
        // its user_id with that of the records sent afterwards.
        analytics.InitWithCustomerId("c0ffee");
        // Step 2 arrives as "3", counted from one as in the tutorial step event.
        analytics.SendTutorialSkipEvent("Drive", 2, KVTTutorialStepEvent.TutorialType.CoreHardTutorial);
        analytics.SendConnectionFailureEvent(0, "ConnectFailed");
        analytics.SendLoginFailureEvent(0, "Banned");
        analytics.SendGameLaunchEvent("af-1");
        analytics.SendClientDeviceEvent();
        analytics.SendBattleLoadingStartedEvent("m-1", 1, 2, 4500);
        analytics.SendBattleTickEvent(fight);
        analytics.SendBattleEndedEvent(won, fight, garage);
        analytics.SendBattleReconnectEvent(KVTBattleReconnectEvent.ReconnectType.Soft, 250, false, "m-1", 1, 2);
        analytics.SendBattleActionEvent(
            "m-1", 1, 2, 61, KVTBattleActionEvent.ActionType.CriticalAssist, 4, 7, new(0.125f, 2.675f, 0.375f));
        analytics.SendAdvertRequestEvent("lobby", true);
        analytics.SendAdvertImpressionEvent("bank");
        analytics.SendAdvertValidatedEvent("chest");
        analytics.SendDiscipleObtainedEvent(benched);
        // Whether the member sits in a car decides the type: the seated one is reported as "In",
        // the benched one as "Out".
        analytics.SendDiscipleUsedEvent(seated);
        analytics.SendDiscipleUsedEvent(benched);
        // As a float, 4.995 is about 4.99499989, so the amount arrives as 4.99 and not as 5.
        analytics.SendInAppPurchaseEvent("Store", 4.995f, "EUR", "gems_1", "BankWindow");
        // The three costs are parts, soft currency and hard currency, in that order; 1, 2 and 3
        // keep them apart in the record.
        analytics.SendCarUpgradeEvent(new(model, car, 1, 2, 3), new(model, car));
        analytics.SendCarRebalanceEvent(new(model, car, 0, 5, 0), new(model, car), 4);
        analytics.SendRateUsInteractedEvent(KVTRateUsInteractedEvent.RateUsInteractionType.Dislike);
        analytics.SendRateUsPresentedEvent();

        // These values depend on the machine that runs the test, so only their presence and order
        // are checked.
        const string DeviceKeys = "device_name=* screen_size=* hardware_version=* manufacturer=* operating_system=* "
            + "operating_system_version=* user_language=* system_memory=* video_memory=*";
        // Nested objects are compared as raw text, so these pieces must match the sent JSON to the
        // character: no spaces, and the same member order.
        var upgradeCar = $"\"car_class\":\"{carClass.classTitle}\",\"car_id\":{car},\"car_level\":{carLevel}";
        var balances = $"\"parts_balance\":{model.DetailsController.GetCarDetailsQuantity(car)},"
            + $"\"hc_balance\":{inventory.GetMoneyAmount(MoneyType.Hard)},"
            + $"\"sc_balance\":{inventory.GetMoneyAmount(MoneyType.Soft)}";
        string Member(DiscipleModel member) =>
            $"{{\"grade\":{member.CurrentGrade.Value},\"tier\":{member.CurrentTier.Value},\"id\":{member.TemplateId}}}";
        // The car that the content assigns to the member's template, not the seat. That is why
        // even a benched member is reported with a car.
        var carOf = $"{map.DisciplesStorage[benched.TemplateId].CarId}";
        // Shared by the tick and the end of the battle. The two records order total_runes and
        // current_runes differently, so those two are written out in each entry and not here.
        var fightKeys = "place_in_team=1 kills=2 deaths=3";
        var runKeys = "damage_taken=5 damage_done=6 max_runes=7";
        // boostzone_used is derived: 5 boosts in total less the 2 from abilities leave 3.
        var skills = $"skill_used_1=\"{impact.humanReadableId}:03\" skill_used_2=\"Skill 2 was not used\" "
            + "skill_used_3=\"Skill 3 was not used\" teleports_used=1 boostzone_used=3 distance_moved=2.67 "
            + "x_coordinate=-1 y_coordinate=10 z_coordinate=0.5";
        // Frame rates, ping and camera time are cut to whole numbers, not rounded: 59.9 gives 59
        // and 80.7 gives 80.
        var performance = "avg_fps=59 med_fps=30 avg_ping=80 time_use_camera=12";
        // Quotes matter in this table: user_team is text in the tick and a number in the
        // reconnect, and the comparison tells "1" from 1. The key is the event's name, extended by
        // the type for disciple_use, which is sent twice.
        var expected = new Dictionary<string, string>
        {
            ["login_attempt"] = "login_attempt_id=\"\" login_authentication_platform=\"Teonet\"",
            ["tutorial_skip"] = "tutorial_step_id=\"Drive\" tutorial_step_number=\"3\" "
                + "tutorial_type=\"CoreHardTutorial\"",
            ["connection_failure"] = "device_name=* error_code=\"0\" error_message=\"ConnectFailed\" "
                + "hardware_version=* manufacturer=* operating_system=* operating_system_version=*",
            ["login_failure"] = "error_code=\"0\" error_message=\"Banned\" login_attempt_id=\"c0ffee\" "
                + "login_authentication_platform=\"Teonet\"",
            ["game_launch"] = $"{DeviceKeys} apps_flyer_id=\"af-1\"",
            ["client_device"] = DeviceKeys,
            ["battle_loading_started_client"] = "battle_session_id=\"\" match_uuid=\"m-1\" user_team=\"1\" "
                + "map_id=\"2\" time_in_mm=4500",
            ["battle_tick_client"] = "battle_session_id=* match_uuid=\"m-1\" user_team=\"1\" map_id=\"2\" "
                + "players_in_match=\"2vs2\" team_score=\"00000:00000\" tick_time=0 "
                + $"{fightKeys} points_score=40 {runKeys} total_runes=9 current_runes=8 {skills} car_id={car} "
                + $"is_master=true {performance}",
            ["battle_ended_client"] = "battle_session_id=* match_uuid=\"m-1\" user_team=\"1\" map_id=\"2\" "
                + $"battle_result=\"Victory\" end_type=\"win_condition_reached\" match_duration=-4 {fightKeys} "
                + $"players_in_match=\"2vs2\" team_score=\"00000:00000\" points_score=40 {runKeys} "
                + $"current_runes=8 total_runes=9 {skills} exp_reward=100 sc_reward=50 scrap_reward=3 "
                + $"parts_reward=2 x5_active=true car_class=\"{carClass.id}\" car_id={car} car_level={carLevel} "
                + $"car_tier={map.CarStorage[car].tierId} discipleInfo=[{Member(seated)}] is_master=true GS_base=0 "
                + $"parts_balance={garage.UniversalDetailCount} car_parts_balance={garage.SpecificDetailCount} "
                + $"hc_balance={inventory.GetMoneyAmount(MoneyType.Hard)} "
                + $"sc_balance={inventory.GetMoneyAmount(MoneyType.Soft)} "
                + $"cc_balance={inventory.GetMoneyAmount(MoneyType.Crypto)} storage_load=0 storage_max_capacity=0 "
                + $"winstreak=4 loosestreak=0 {performance}",
            ["battle_reconnect_client"] = "battle_session_id=* reconnect_type=\"Soft\" reconnect_duration=250 "
                + "is_master=false match_uuid=\"m-1\" user_team=1 map_id=2",
            ["battle_action_client"] = "battle_session_id=* match_uuid=\"m-1\" user_team=1 map_id=2 round_time=61 "
                + "action=\"CriticalAssist\" target_id=\"7\" x_coordinate=0.12 y_coordinate=2.67 "
                + "z_coordinate=0.38",
            ["rewarded_ad_request"] = "source=\"lobby\" result=true",
            ["rewarded_ad_impression"] = "source=\"bank\"",
            ["rewarded_ad_validated"] = "source=\"chest\"",
            ["disciple_obtained"] = $"grade={benched.CurrentGrade.Value} tier={benched.CurrentTier.Value} "
                + $"carId={carOf} discipleId={benched.TemplateId}",
            ["disciple_use In"] = $"type=\"In\" carId={map.DisciplesStorage[seated.TemplateId].CarId} "
                + $"disciple={Member(seated)}",
            ["disciple_use Out"] = $"type=\"Out\" carId={carOf} disciple={Member(benched)}",
            ["in_app_purchase_log"] = "platform_purchase_store=\"Store\" real_currency_amount=4.99 "
                + "real_currency_type=\"EUR\" product_name=\"gems_1\" purchase_source=\"BankWindow\"",
            ["car_upgrade_v2"] = $"carCommonData={{{upgradeCar},\"cost_parts\":1,\"cost_sc\":2,\"cost_hc\":3}} "
                + $"playerCommonData={{{balances}}}",
            ["car_rebalance"] = $"carCommonData={{{upgradeCar},\"cost_parts\":0,\"cost_sc\":5,\"cost_hc\":0}} "
                + $"playerCommonData={{{balances}}} stats_rearranged=4",
            ["rate_us_interacted"] = "action=\"Dislike\"",
            ["rate_us_presented"] = "",
        };

        // Each entry stands for one send, so the size of the table is the number of records to
        // wait for.
        player.WaitUntil(() => player.Records().Count == expected.Count);
        var records = player.Records().ToDictionary(record => record.GetProperty("event_name").GetString() switch
        {
            "disciple_use" => $"disciple_use {record.GetProperty("type").GetString()}",
            var name => name!,
        });
        foreach (var (name, own) in expected)
        {
            var record = records[name];
            // Takes a key and then the shortest value that is followed by a space and another key
            // with its equals sign, or by the end of the text. So "Skill 2 was not used" stays
            // whole despite its spaces. An empty description gives no pairs and so demands no keys
            // of the event's own.
            var wanted = System.Text.RegularExpressions.Regex.Matches(own, @"(\w+)=(.*?)(?= \w+=|$)")
                .Select(pair => new[] { pair.Groups[1].Value, pair.Groups[2].Value })
                .ToList();
            // Except keeps the order of the record, so what remains can be compared as a sequence.
            var keys = record.EnumerateObject().Select(each => each.Name).Except(CommonKeys.Split(' '));
            // The event's name is put on both sides only so that a failure says which record is
            // wrong.
            Assert.Equal($"{name}: {string.Join(' ', wanted.Select(pair => pair[0]))}", $"{name}: {string.Join(' ', keys)}");
            foreach (var pair in wanted.Where(pair => pair[1] != "*"))
            {
                Assert.Equal($"{name} {pair[0]}={pair[1]}", $"{name} {pair[0]}={record.GetProperty(pair[0]).GetRawText()}");
            }
        }

        Assert.Equal(
            "\"\" \"c0ffee\"", ValuesOf(records["login_attempt"], "user_id") + " " + ValuesOf(records["tutorial_skip"], "user_id"));

        // The next run remembers who played, and is a session of its own.
        var next = player.StartAnotherRun();
        // InitWithCustomerId isn't called in this run, so the user in the record must come from
        // what the earlier run stored.
        next.SendRateUsPresentedEvent();
        player.WaitUntil(() => player.Records().Count == expected.Count + 1);
        var again = player.Records().Where(record => $"{record.GetProperty("event_name")}" == "rate_us_presented")
            .ToList();
        Assert.Equal(["c0ffee", "c0ffee"], again.Select(record => $"{record.GetProperty("user_id")}"));
        Assert.NotEqual($"{again[0].GetProperty("session_id")}", $"{again[1].GetProperty("session_id")}");
    });

    [Fact]
    public void NumbersInTextsReadTheSameInEveryLanguage() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var before = CultureInfo.CurrentCulture;
        // The minus sign of this culture is a tilde, so a text formatted with the current culture
        // would read ~7 instead of -7.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        try
        {
            var header = new KVTEventHeader("s", "c", new(1, false, false, new DateTime(2026, 1, 2, 13, 4, 5), ""));
            // A tutorial step gets one added, so -3 becomes "-2". A score pads the digits and puts
            // the sign before them, which makes -1 "-00001". Timestamps use a 24-hour clock and no
            // zone.
            Assert.Equal(
                ("-7", "-7", "-2", "2026-01-02 13:04:05", "-00001:00002"),
                (new KVTLoginFailureEvent(header).Fill(-7, "").error_code,
                    new KVTConnectionFailureEvent(header).Fill(-7, "").error_code,
                    new KVTTutorialStepEvent(header).Fill("x", -3, KVTTutorialStepEvent.TutorialType.CoreHardTutorial)
                        .tutorial_step_number,
                    new KVTRateUsPresentedEvent(header).event_timestamp,
                    KVTFormats.Score(-1, 2)));
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on this thread isn't left
            // with the odd culture.
            CultureInfo.CurrentCulture = before;
        }
    });

    [Fact]
    public void TheFactoryMakesOnlyTheRecordsItKnowsWithTheValuesOfThatMoment() => Scenario.Run(static () =>
    {
        using var test = new ClientTest();
        var (customer, level) = ("first", 3);
        // The factory gets functions for the customer and the header data, and these read the two
        // locals above. Reassigning the locals therefore changes what the next record carries, but
        // not one that already exists.
        var factory = new KVTEventFactory(
            "session", () => customer, () => new(level, false, true, DateTime.UtcNow, "battle"));
        var early = factory.CreateEvent<KVTBattleSearchStartedEvent>()!;
        (customer, level) = ("second", 4);
        var late = factory.CreateEvent<KVTBattleSearchStartedEvent>()!;
        Assert.Equal(
            ("first", 3, "second", 4, "session", "battle", true),
            (early.user_id, early.user_level, late.user_id, late.user_level, late.session_id,
                late.battle_session_id, late.user_is_spender));
        // An event class that the factory has no creator for is refused with its name, not
        // returned as null.
        var error = Assert.Throws<InvalidOperationException>(() => factory.CreateEvent<UnlistedEvent>());
        Assert.Equal("No factory method found for UnlistedEvent.", error.Message);
    });

    [Fact]
    public void AnUnreachableAddressCostsOnlyALogLine() => Scenario.Run(static () =>
    {
        // The socket is bound but doesn't listen, so connecting to its port fails. Holding it for
        // the whole test keeps the port from being given to another listener.
        using var deafPort = new Socket(SocketType.Stream, ProtocolType.Tcp);
        deafPort.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var test = new ClientTest();

        StartAnalytics($"http://127.0.0.1:{((IPEndPoint)deafPort.LocalEndPoint!).Port}").SendRateUsPresentedEvent();

        test.WaitUntil(() => test.Logs.Contains("Error while sending data"));
        test.Logs.AssertError("bad internet connection");
    });

    [Fact]
    public void OnlyNetworkErrorsAreRetriedAndOnlyThreeTimes() => Scenario.Run(static () =>
    {
        // The first event is answered 500, the second never: its connections are dropped.
        using var intake = new ScriptedIntake(record => record.Contains("rate_us_presented") ? 500 : null);
        // Two events with two outcomes: an answer, even 500, ends the sending after one attempt,
        // while a dropped connection is tried once and then three more times, which makes four.
        using var test = new ClientTest();
        var analytics = StartAnalytics(intake.Address);

        analytics.SendRateUsPresentedEvent();
        analytics.SendRateUsInteractedEvent(KVTRateUsInteractedEvent.RateUsInteractionType.Skip);
        // This line is logged once the retries are used up, so the attempt counts below are final.
        test.WaitUntil(() => test.Logs.Contains("Error while sending data"));

        Assert.Equal((1, 4), (intake.Attempts("rate_us_presented"), intake.Attempts("rate_us_interacted")));
        test.Logs.AssertError("bad internet connection");
        // One line for both events together: neither the answered event nor the single attempts
        // add their own.
        Assert.Single(test.Logs.Lines, line => line.Contains("Error while sending data"));
    });

    [Fact]
    public void AnAnswerAfterARetryLetsTheFramesGoOfTheSender() => Scenario.Run(static () =>
    {
        // The first attempt is dropped and the retry answered; then only the frames could still hold the sender.
        var attempts = 0;
        using var intake = new ScriptedIntake(_ => Interlocked.Increment(ref attempts) == 1 ? null : 200);
        using var test = new ClientTest();
        var frames = new EngineEvents();
        var sender = Send(frames, intake.Address);

        // Every round plays one frame, so that the sender can finish and drop its callback, and
        // then collects garbage. The weak reference dies only when the frame events no longer hold
        // the sender.
        test.WaitUntil(() =>
        {
            frames.UpdateCallbacks.Emit();
            GC.Collect();
            return !sender.IsAlive;
        });
        Assert.Equal(2, intake.Attempts("rate_us_presented"));

        // Without this the method could be merged into its caller, whose frame might keep the
        // sender alive and make the wait fail.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Send(EngineEvents frames, string address)
        {
            var sender = new KVTSender(frames, Log.Default);
            sender.SendJson(address, """{"event_name":"rate_us_presented"}"""u8.ToArray());
            return new WeakReference(sender);
        }
    });

    [Theory]
    [InlineData("Live", "POST /analytics HTTP/1.1")]
    [InlineData("PreProd", "POST /analytics?input=preprod HTTP/1.1")]
    public void TheConfiguredInputTakesEveryEvent(string input, string requestLine) => Scenario.Run(
        $"{input}|{requestLine}",
        static argument =>
        {
            // The scenario hands its body a single text, so the two values travel joined by a bar,
            // which neither of them contains.
            var (input, requestLine) = (argument.Split('|')[0], argument.Split('|')[1]);
            using var intake = new ScriptedIntake(_ => 200);
            using var test = new ClientTest();
            // Set before analytics starts. Load has to return the same configuration that the
            // client reads, or the choice would have no effect.
            typeof(LocalConfiguration).GetProperty(nameof(LocalConfiguration.AnalyticUrlType))!
                .SetValue(LocalConfiguration.Load(), Enum.Parse<AnalyticUrlType>(input));
            var analytics = StartAnalytics(intake.Address);

            analytics.SendRateUsPresentedEvent();
            analytics.SendLoginAttemptEvent();

            // Two different events are sent, to show that the input applies to the address and not
            // to one kind of event.
            test.WaitUntil(() => intake.RequestLines().Count == 2);
            Assert.All(intake.RequestLines(), line => Assert.Equal(requestLine, line));
        });

    [Fact]
    public void ATimerMeasuresFromItsLastStartAndOneNeverStartedGivesZero()
    {
        var timers = new KVTTimers();
        Assert.Equal(0, timers.EvaluateTimer(KVTTimers.ReconnectTimer));

        timers.StartTimer(KVTTimers.QueueTimer);
        // Waits for a reading of at least 300, so that the reading after the restart has room to
        // be smaller even on a slow machine.
        Assert.True(SpinWait.SpinUntil(() => timers.EvaluateTimer(KVTTimers.QueueTimer) >= 300, 10_000));
        var (first, second) = (timers.EvaluateTimer(KVTTimers.QueueTimer), timers.EvaluateTimer(KVTTimers.QueueTimer));
        timers.StartTimer(KVTTimers.QueueTimer);

        // Reading a timer doesn't reset it: the second reading is no smaller than the first.
        Assert.InRange(second, first, first + 300);
        // Starting the timer again begins from zero, so the reading falls below the earlier one.
        Assert.InRange(timers.EvaluateTimer(KVTTimers.QueueTimer), 0, first - 1);
        Assert.Equal(0, timers.EvaluateTimer(KVTTimers.ConnectTimer));
    }

    /// <summary>
    /// Loads the content, points the static service settings at the given address and then starts
    /// the subsystems. The order matters: analytics must find both in place. The KVTSystem returned
    /// is the one that MetaModelSubsystems adds by itself.
    /// </summary>
    private static KVTSystem StartAnalytics(string backend)
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        ServiceSettings.Backend = new Uri(backend);
        return MetaModelSubsystems.Start([], new GameplayModel()).GetSubsystem<KVTSystem>();
    }

    private static string KeysOf(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(p => p.Name));

    /// <summary>
    /// Raw JSON text keeps the type visible: a string shows its quotes, a number does not. A key
    /// missing from the record throws.
    /// </summary>
    private static string ValuesOf(JsonElement record, string keys) =>
        string.Join(' ', keys.Split(' ').Select(key => record.GetProperty(key).GetRawText()));

    /// <summary>A logged-in player with a car, one crew member in it and one on the bench, and analytics.</summary>
    private sealed class Player : GameplayModelTest
    {
        private const int Car = 0;

        public Player()
        {
            // Logging in comes first, because the next lines use the backend that it provides. One
            // crew member names the car and the other names none, which gives the tests a seated
            // and a benched one.
            LogIn(new AccountRecipe
            {
                TutorialsDone = true,
                Cars = [Car],
                Crew = [new(TemplateId: 1, Tier: 1, Grade: 2, CarId: Car), new(TemplateId: 2, Grade: 3)],
            });
            ServiceSettings.Backend = new Uri(Backend!.EntryPointUrl);
            Analytics = Start(new KVTSystem());
        }

        public KVTSystem Analytics { get; }

        public GameplayModel Game => Hub;

        /// <summary>
        /// Starts a fresh system beside the first. What the two have in common is only what the
        /// first one stored.
        /// </summary>
        public KVTSystem StartAnotherRun() => Start(new KVTSystem());

        /// <summary>The records that reached the backend whole, each once though a slow answer sends it again.</summary>
        public List<JsonElement> Records()
        {
            var file = Path.Combine(Backend!.DataFolder, "analytics.jsonl");
            // The file appears with the first record, so until then the list is empty and a
            // waiting test simply asks again.
            return File.Exists(file)
                ? [.. File.ReadAllText(file).Split('\n')[..^1].Distinct().Select(line => JsonElement.Parse(line))]
                : [];
        }
    }

    /// <summary>An intake that answers each record with the status its rule gives, or drops the connection.</summary>
    private sealed class ScriptedIntake : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free one, which Address reads back after the start.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Written by the accepting task and read by the test, so it is used only under its own
        /// lock.
        /// </summary>
        private readonly List<string> records = [];

        public ScriptedIntake(Func<string, int?> answer)
        {
            listener.Start();
            // Serves one connection at a time until accepting yields null, which happens after
            // Dispose.
            Task.Run(async () =>
            {
                while (await AcceptAsync() is { } client)
                {
                    // Closing the client at the end of each round is what drops the connection
                    // when the rule gives null.
                    using var _ = client;
                    var request = await ReadAsync(client.GetStream());
                    // Recorded before the answer is sent, so a sender that has its answer is
                    // already counted.
                    lock (records)
                    {
                        records.Add(request);
                    }

                    if (answer(request) is { } status)
                    {
                        // The reason phrase is the same for each status, 200 included; only the
                        // number counts. The zero length and the close header end the exchange, so
                        // another attempt needs a new connection.
                        var reply = $"HTTP/1.1 {status} Refused\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                        await client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply));
                    }
                }
            });
        }

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

        public int Attempts(string eventName)
        {
            lock (records)
            {
                // The quotes around the name keep it from matching inside a longer one.
                return records.Count(record => record.Contains($"\"{eventName}\""));
            }
        }

        public List<string> RequestLines()
        {
            lock (records)
            {
                // The request line is everything before the first line break, so each recorded
                // request must contain one.
                return [.. records.Select(record => record[..record.IndexOf("\r\n")])];
            }
        }

        /// <summary>
        /// Stopping the listener fails the pending accept, and that ends the serving task.
        /// </summary>
        public void Dispose() => listener.Stop();

        private async Task<TcpClient?> AcceptAsync()
        {
            try
            {
                return await listener.AcceptTcpClientAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return null;
            }
        }

        // The record is sent in chunks, the last of which is empty.
        private static async Task<string> ReadAsync(NetworkStream stream)
        {
            var (buffer, text) = (new byte[4096], "");
            // Reads until the empty closing chunk has arrived, or until the client closes and a
            // read gives 0 bytes. Waiting for the close alone would stall, as the client keeps the
            // connection open for its answer.
            while (!text.EndsWith("\r\n0\r\n\r\n") && await stream.ReadAsync(buffer) is > 0 and var count)
            {
                text += System.Text.Encoding.UTF8.GetString(buffer, 0, count);
            }

            return text;
        }
    }

    /// <summary>A record that no creator makes.</summary>
    private sealed class UnlistedEvent(KVTEventHeader header) : KVTEventBase(header, "unlisted");
}
