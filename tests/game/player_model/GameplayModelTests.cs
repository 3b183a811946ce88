/*
 * Puts the hub, its requests and its stored settings through refusals, damaged data, missing
 * answers and missing neighbours. Many tests script the fake server with AnswerEveryRequestWith or
 * Server.On, connect as a returning player, await a request, and check the result together with
 * the logged words. The scripted handlers read captured variables, so a test can change the next
 * answer without registering a new handler. Send delivers both answers and pushes, and the packet
 * id decides which: a request's own number, or the id of the loaded model.
 */
using System.Globalization;
using System.Collections.Concurrent;
using Skidova.Backend;
using Skidova.Core;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.MetaNet;
using Skidova.Game.Ui;
using Skidova.Protocol.Link;
using Game.TransportStructures;
using Skidova.UI;

namespace Skidova.Game.Tests;

/// <summary>The hub when things go wrong, and what it keeps on the device.</summary>
public sealed class GameplayModelTests : GameplayModelTest
{
    [Fact]
    public void ALoadThatFailedAtTheModelOrARecordSucceedsWhenRetried()
    {
        // The handler below reads these at each request, so changing them between loads moves the
        // failure from the model to the records and then removes it.
        var (record, modelRefused, recordsAsked) = ("", true, 0);
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            var asksForModel = MetaMessage.Is<ModelRequestT>(packet.Body);
            // Whatever is not a request for the model is counted as a request for a record.
            recordsAsked += asksForModel ? 0 : 1;
            var model = new ModelAnswerT { Inventory = new InventoryT { Money = [new MoneyT { Amount = 5 }] } };
            IMetaMessage answer = (asksForModel, modelRefused) switch
            {
                (true, true) => new ErrorAnswerT { ErrorCode = 3 },
                (true, false) => model,
                _ => new ClientStoredDataGetAnswerT { Value = record },
            };
            // The answer carries the number of the request, by which the client pairs the two.
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.Gameplay, packet.Number, answer));
        });
        ConnectAsReturningPlayer();
        Hub.ReinitModel();
        Assert.False(Await(Hub.LoadUserDataAsync()));
        Logs.AssertError("Request 'RequestUserModel' failed with error code 3.");
        Logs.AssertError("Cannot receive PlayerModel");
        // A refused model ends the load at once, before any record is asked for.
        Assert.Equal(0, recordsAsked);

        modelRefused = false;
        // The model now arrives, but the record text is still empty, so the load fails at
        // gameNotification.
        Assert.False(Await(Hub.LoadUserDataAsync()));
        Logs.AssertError("Cannot get server state for key gameNotification");

        // An empty JSON object is enough for every record; only an empty text counts as missing.
        record = "{}";
        Assert.True(Await(Hub.LoadUserDataAsync()));
        // The money in the answer names no type, so it has type 0, which the hub reports as soft
        // currency.
        Assert.Equal(5, Hub.PlayerMoney.SoftCurrency);
    }

    [Fact]
    public void EachRecordIsReadFromItsOwnKeyAndAnEmptyOneStopsTheLoad()
    {
        var texts = new ConcurrentDictionary<string, string>
        {
            ["gameNotification"] = """{"rawNotifications": {"garage": "1"}}""",
            ["tutorial"] = """{"isCompleted": true}""",
            ["rateus"] = """{"isRated": true, "victoriesCountChecked": 3.9}""",
            ["serverReference"] = """{"reference": "first"}""",
            ["privacyPolicyData"] = """{"accepted": true}""",
        };
        // The answer depends on the requested key, so a record read under the wrong key would show
        // another record's text.
        AnswerEveryRequestWith(request => MetaMessage.TryRead<ClientStoredDataGetRequestT>(request, out var get)
            ? new ClientStoredDataGetAnswerT { Key = get.Key, Value = texts[get.Key] }.SerializeToBinary()
            : new ModelAnswerT().SerializeToBinary());
        ConnectAsReturningPlayer();
        Hub.ReinitModel();
        Assert.True(Await(Hub.LoadUserDataAsync()));
        // The stored 3.9 arrives as the whole number 3, and rewardReceived, which the tutorial
        // text does not mention, is False.
        Assert.Equal("garage:1 True False True 3 first True", Describe(Hub.ClientOnlyFields));

        // The records before the empty one are read again, and those after it keep what the last load gave them.
        texts["gameNotification"] = """{"rawNotifications": {"lobby": "2"}}""";
        texts["tutorial"] = """{"rewardReceived": true}""";
        texts["rateus"] = "";
        texts["serverReference"] = """{"reference": "second"}""";
        texts["privacyPolicyData"] = """{"accepted": false}""";
        Assert.False(Await(Hub.LoadUserDataAsync()));
        Logs.AssertError("Cannot get server state for key rateus");
        // The new tutorial text names only rewardReceived, yet isCompleted stays True: fields that
        // a record lacks keep their values. The badges, in contrast, are replaced as a whole. From
        // rateus on, nothing has changed, so 3, first and the accepted policy are those of the
        // first load.
        Assert.Equal("lobby:2 True True True 3 first True", Describe(Hub.ClientOnlyFields));

        static string Describe(ClientOnlyFields records)
        {
            var (tutorial, rating) = (records.TutorialController, records.RateUsPersistenceController);
            var badges = records.GameNotification.rawNotifications.Select(each => $"{each.Key}:{each.Value}");
            var (reference, accepted) = (records.ServerReference.reference, records.PrivacyPolicyData.accepted);
            return $"{string.Join(',', badges)} {tutorial.isCompleted} {tutorial.rewardReceived} {rating.isRated} "
                + $"{rating.victoriesCountChecked} {reference} {accepted}";
        }
    }

    /// <summary>
    /// An empty reason adds nothing to the message, and a given one is put in brackets. Null stands
    /// for an answer of the wrong type, which is logged in other words.
    /// </summary>
    [Theory]
    [InlineData("", "Request 'RequestChangeName' failed with error code 3.")]
    [InlineData("taken", "Request 'RequestChangeName' failed with error code 3 (taken).")]
    [InlineData(null, "RequestChangeName answer has incorrect result type.")]
    public void ARefusalIsLoggedUnderTheRequestsName(string? text, string logged)
    {
        // A server time is a sound message, but not one that a rename can accept.
        AnswerEveryRequestWith(_ => text is null
            ? new ServerTimeAnswerT { Sec = 1 }.SerializeToBinary()
            : new ErrorAnswerT { ErrorCode = 3, Error = text }.SerializeToBinary());
        ConnectAsReturningPlayer();

        var renamed = Await(Meta.RequestChangeName("Road Hog"));
        // Failed is false even here, because an answer did come back. A caller who looks only at
        // Failed would take the refusal for a success, so Value has to be checked too.
        Assert.Equal((false, false), (renamed.Failed, renamed.Value));
        Logs.AssertError(logged);
    }

    [Fact]
    public void TheConfigurationAndTheInstallationReportMayGoUnanswered()
    {
        // No answers are scripted in this test, so both requests below have to end by themselves.
        ConnectAsReturningPlayer();
        var config = Meta.RequestClientConfig();
        var report = Meta.SendClientRelatedData("id", "1.0.0", "", null, null, null, null);

        Assert.True(Await(config).Failed);
        Assert.False(Await(report).Value);
        // Requests that are allowed to fail must not take the connection down with them.
        Assert.True(Stack.IsNetworkReady);
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("but this command can be failed.")));
        // The installation report goes to the logger peer and is sent just once, even though
        // nobody answers it.
        var sent = Assert.Single(Server.Received, message => message.Peer == MetaPeer.Logger);
        Assert.True(MetaPacket.TryRead(sent.Data, out var packet));
        Assert.True(MetaMessage.TryRead<ClientRelatedDataRequestT>(packet.Body, out var facts));
        // A platform of null must arrive as null and not turn into an empty text.
        Assert.Equal(("id", "1.0.0", null), (facts.AfId, facts.ClientVersion, facts.Platform));
    }

    [Fact]
    public void ABattleIsReportedToTheResultPeerFieldByFieldWithAnEmptyAbilityList()
    {
        // The place of the abilities field in the table of the report, which HasField needs to
        // look into the raw bytes.
        const int AbilitiesSlot = 10;
        AnswerEveryRequestWith(_ => new ModelAnswerT().SerializeToBinary());
        var reports = new ConcurrentQueue<byte[]>();
        // Plays the result peer: it keeps the body for the checks below and confirms the report.
        // It then sends a model update through the gameplay peer that names the report's packet
        // number.
        Server.On(MetaPeer.MatchResult, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            reports.Enqueue(packet.Body);
            Server.Link.Send(LinkMessage.OfPacket(MetaPeer.MatchResult, packet.Number, new SuccessAnswerT()));
            Send(Model.PacketId, new ModelUpdateT { RequestPacketId = packet.Number }.SerializeToBinary());
        });
        ConnectAsReturningPlayer();
        // The model is loaded first, so that the update sent under Model.PacketId has a model to
        // reach.
        Assert.False(Await(Meta.RequestUserModel()).Failed);

        var battle = new FightResultRequestInfo
        {
            RewardXP = 40,
            MapId = 3,
            MatchGuid = "guid",
            MatchState = FinishState.Draw,
            Kills = 5,
            Deaths = 6,
            Score = 99,
            Team = 1,
            PlaceInTeam = 258,
            CarId = 7,
            Distance = 3000,
        };
        Assert.True(Await(Meta.SendFightResults(battle)).Succeeded);

        var body = Assert.Single(reports);
        var report = FightResultT.DeserializeFromBinary(body);
        // The place travels as a single byte, so 258 arrives as 258 - 256 = 2, without an error.
        Assert.Equal(
            (FinishState.Draw, 40, 7, 5, 6, (byte)1, (byte)2, 3, "guid", 3000),
            (report.FinishState, report.RewardXp, report.CarId, report.Kills, report.Deaths, report.Team,
                report.Place, report.GameMapId, report.FightId, report.Distance));
        Assert.Empty(report.Abilities);
        // A list that was left out also reads as empty, so the check above cannot tell the two
        // apart. This one proves that the empty list was really written.
        Assert.True(HasField(body, AbilitiesSlot));
    }

    [Fact]
    public void DamagedPushesCostNeitherTheLinkNorTheOnesThatFollow()
    {
        AnswerEveryRequestWith(_ => new ModelAnswerT().SerializeToBinary());
        ConnectAsReturningPlayer();
        Assert.False(Await(Meta.RequestUserModel()).Failed);
        // Broken pushes may be logged by the observer, and without this the expected errors would
        // count against the test.
        Logs.AllowError("PlayerModelObserver");
        // The model answer was empty, so the car parameter and the crew member named here do not
        // exist. Even a push that survives the damage may therefore point at nothing.
        string[] paths = ["inventory/cars/parameters/a/value", "quests/player_quests", "inventory/disciples/b/tier"];
        // The fixed seed makes the sequence of damage the same in each run, so a failure can be
        // repeated.
        var random = new Random(7);

        for (var sent = 1; sent <= 2000; sent++)
        {
            var push = PushOf(paths[sent % paths.Length], sent % 5);
            // Every fourth push is cut to between 1 and length - 1 bytes. It is never empty, so
            // the next line always has a byte to overwrite.
            var body = push[..(sent % 4 == 0 ? random.Next(1, push.Length) : push.Length)];
            // Whole and shortened pushes alike get one random byte, which may by chance equal the
            // old one.
            body[random.Next(body.Length)] = (byte)random.Next(256);
            Send(Model.PacketId, body);
            if (sent % 100 == 0)
            {
                // After each hundred damaged pushes, 20 times in all, an intact one has to get
                // through. This fails if an earlier push broke the link or stopped the observer,
                // and it also keeps the test from running far ahead of the client.
                Send(Model.PacketId, PushOf("selected_car", sent));
                WaitUntil(() => Model.SelectedCar == sent);
            }
        }
    }

    [Fact]
    public void APushIsAppliedBetweenItsRequestEventsAndThenAnnouncedOnTheMainThread()
    {
        AnswerEveryRequestWith(_ => new ModelAnswerT().SerializeToBinary());
        ConnectAsReturningPlayer();
        Assert.False(Await(Meta.RequestUserModel()).Failed);
        var mainThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<string> events = [];
        // The handlers note the selected car at the moment of the event, so the texts show whether
        // the value was already applied. The one for UpdatedEvent also notes whether it runs on
        // the test's own thread.
        Model.UpdateByRequestStarted += tag => events.Enqueue($"start {tag} {Model.SelectedCar}");
        Model.UpdateByRequestFinished += tag => events.Enqueue($"finish {tag} {Model.SelectedCar}");
        Model.UpdatedEvent += () =>
            events.Enqueue($"updated {Model.SelectedCar} {Environment.CurrentManagedThreadId == mainThread}");

        // With tag 0 the push belongs to no request, so only the update event follows and the
        // count is 1.
        Send(Model.PacketId, PushOf("selected_car", 3));
        WaitUntil(() => events.Count == 1);
        // Tag 9 adds a start event that still sees car 3, a finish event that sees car 5, and then
        // the update: 1 + 3 = 4 events.
        Send(Model.PacketId, PushOf("selected_car", 5, tag: 9));
        WaitUntil(() => events.Count == 4);
        // An update without any changes still raises all three events, 4 + 3 = 7, and the car
        // stays 5. Code that waits for its request to be finished can thus rely on the events.
        Send(Model.PacketId, new ModelUpdateT { RequestPacketId = 8 }.SerializeToBinary());
        WaitUntil(() => events.Count == 7);
        Assert.Equal(
            [
                "updated 3 True", "start 9 3", "finish 9 5", "updated 5 True", "start 8 5", "finish 8 5",
                "updated 5 True",
            ],
            events);
    }

    [Fact]
    public void TheModelAnswerFillsEveryPartAndThenPushesFollow()
    {
        // The numbers from 11 to 22 are each used once, so a value copied into the wrong field
        // changes the text compared below. ObjectId and the quest's Rewarded are left out to check
        // their defaults.
        var answer = new ModelAnswerT
        {
            ModelId = "m",
            SelectedCar = 2,
            IsBanned = true,
            Inventory = new InventoryT
            {
                Money = [new MoneyT { Type = 1, Amount = 5 }],
                Cars =
                [
                    new PlayerCarT { TemplateId = 2, CurrentGrade = 7, Parameters = [new() { Id = "hp", Value = 3 }] },
                ],
                Disciples =
                [
                    new DiscipleT
                    {
                        Id = "d",
                        TemplateId = 3,
                        Grade = 4,
                        Tier = 1,
                        InstalledInCar = 2,
                        UpgradeProgress = .25f,
                    },
                ],
                Avatars = [6],
            },
            Profile = new PlayerProfileT { Id = 42, Name = "n", Experience = 90, Level = 2, AvatarId = 6 },
            Stat = new StatsT
            {
                ChangeNameCnt = 1,
                IsSpender = true,
                Kills = 11,
                Victories = 12,
                TotalDistance = 13,
                FightsCnt = 14,
                Abilities = [new AbilityStatT { Id = 1, UsedCount = 15 }],
            },
            Scrap = new ScrapT { SlotsReady = 2, Amount = 16 },
            Decisions = new DecisionsT { AwaitingPlayerDecisions = [8, 9] },
            Quests = new QuestsT { DueDateSec = 17, PlayerQuests = [new QuestT { TemplateId = 18, Progress = 19 }] },
            Challenges = new ChallengesT
            {
                AlphaDay = 20,
                AlphaRewarded = true,
                ChallengeDropUsed = false,
                ChallengeSlots = [new ChallengeT { TemplateId = 21, Progress = 22, Rewarded = true, Slot = 3 }],
            },
        };
        AnswerEveryRequestWith(_ => answer.SerializeToBinary());
        ConnectAsReturningPlayer();
        var carsWhenSelected = -1;
        // Records how many cars the inventory holds when the selected car changes. The expected 0
        // shows that the selection is filled before the cars, so a listener cannot look the car up
        // yet; -1 would mean that the event never came.
        Model.SelectedCar.Changed += (_, _) => carsWhenSelected = Inventory.Cars.Count;
        // The answer fills the existing model object and does not replace it, so handlers attached
        // before the load stay connected.
        Assert.Same(Model, Await(Meta.RequestUserModel()).Value);

        // Cars are found by their template id, while crew members are found by their own id.
        var (profile, stats, car, crew) = (Model.Profile, Model.Stats, Inventory.Cars[2], Inventory.Disciples["d"]);
        var (quest, challenges) = (Model.Quests.Quests[18], Model.Challenges);
        // Challenges are keyed by slot, here 3, and not by template, which is 21.
        var challenge = challenges.Challenges[3];
        // The second line must agree with the first part by part. For the crew the order is
        // template, grade, tier, car and progress, so grade 4 stands before tier 1.
        Assert.Equal(
            [
                "m 2 True 0", "money 5", "car 7 3", "crew 3 4 1 2 0.25", "avatar 6", "profile 42 True n 90 2 6",
                "stats 1 True 11 12 13 14 15", "scrap 2 16", "decisions 8 9", "quests 17 19 False",
                "challenges 20 True False 21 22 True",
            ],
            [
                $"{Model.ModelId} {Model.SelectedCar} {Model.IsBanned} {carsWhenSelected}",
                $"money {Inventory.GetMoneyAmount(1)}",
                $"car {car.CurrentGrade} {car.GetSpecificParameterValue("hp")}",
                $"crew {crew.TemplateId} {crew.CurrentGrade} {crew.CurrentTier} {crew.InstalledInCarId} "
                    + $"{crew.UpgradeProgress.Value.ToString(CultureInfo.InvariantCulture)}",
                $"avatar {Assert.Single(Inventory.Avatars.Keys)}",
                $"profile {profile.Id} {profile.ObjectId.Equals(MetaModel.ObjectId.EmptyObjectId)} {profile.Name} "
                    + $"{profile.Experience} {profile.Level} {profile.AvatarId}",
                $"stats {stats.ChangeNameCounter} {stats.IsSpender} {stats.Kills} {stats.Victories} "
                    + $"{stats.TotalDistance} {stats.FightsCount} {stats.AbilityUsages[1]}",
                $"scrap {Model.Scrap.SlotsReady} {Model.Scrap.AmountInLastChest}",
                $"decisions {string.Join(' ', Model.Decisions.AwaitingPlayerDecisions)}",
                $"quests {Model.Quests.DueDateSec} {quest.Progress} {quest.Rewarded}",
                $"challenges {challenges.AlphaDay} {challenges.AlphaRewarded} {challenges.DropUsed} "
                    + $"{challenge.TemplateId} {challenge.Progress} {challenge.Rewarded}",
            ]);

        // Once the answer has been applied, single changes must still get through to the same
        // model.
        Send(Model.PacketId, PushOf("selected_car", 4));
        WaitUntil(() => Model.SelectedCar == 4);
    }

    [Fact]
    public void TheLevelBarRunsBetweenTheBoundsOfTheLevelThatExperienceReaches()
    {
        // The bounds come from the shipped content. The lower one belongs to the level and the
        // upper one to the next: 79 is still in level 0, while 80 is already in level 1, which
        // runs to 220.
        var progress = Hub.ProgressController;
        (int Experience, string Bar)[] bars =
            [(0, "0 0-80"), (79, "0 0-80"), (80, "1 80-220"), (21000, "19 20950-23950")];
        foreach (var (experience, bar) in bars)
        {
            Model.Profile.Experience.Set(experience);
            var (from, to) = (progress.ExperienceForCurrentLevel, progress.ExperienceForNextLevel);
            Assert.Equal(bar, $"{progress.CurrentLevelIndex} {from}-{to}");
        }

        (int Experience, int Level)[] claims = [(80, 1), (79, 1), (80, 2), (220, 2)];
        // Level 1 begins at 80 and level 2 at 220. So 80 is enough for level 1 but not for level
        // 2, and 79 is one short.
        Assert.Equal(
            [true, false, false, true], claims.Select(each => progress.IsNextLevel(each.Experience, each.Level)));
    }

    [Fact]
    public void AReloadStopsThePushesOfTheLoadBefore()
    {
        AnswerEveryRequestWith(_ => new ModelAnswerT().SerializeToBinary());
        ConnectAsReturningPlayer();
        Assert.False(Await(Meta.RequestUserModel()).Failed);
        // No second load follows, so the model stays empty unless the old subscription is still
        // alive.
        Hub.ReinitModel();

        Send(Model.PacketId, PushOf("inventory/money/amount", 5));
        // The wait ends in either case: the money was applied, or the log says that the packet
        // came in. Without the second condition, an empty purse could just mean that the push was
        // still on its way.
        WaitUntil(() => Model.Inventory.Money.Count > 0 || Logs.Contains($"Received packet #{Model.PacketId} from"));
        Assert.Empty(Model.Inventory.Money);
    }

    [Theory]
    [InlineData("model", "Exception thrown during UserModel processing.")]
    [InlineData("time", "Exception thrown during ServerTime processing.")]
    [InlineData("config", "Exception during ProcessClientConfigResponse")]
    [InlineData("refusal", "Exception thrown during processing common response.")]
    public void ADamagedAnswerFailsItsRequestUnderTheRequestsOwnWords(string answer, string logged)
    {
        // Each answer is of the type that its request expects. The identifier survives the damage,
        // so the type check passes and it is the reading of the content that fails.
        IMetaMessage sound = answer switch
        {
            "model" => new ModelAnswerT(),
            "time" => new ServerTimeAnswerT(),
            "config" => new ClientConfigAnswerT(),
            _ => new ErrorAnswerT { ErrorCode = 3 },
        };
        AnswerEveryRequestWith(_ => Damaged(sound));
        ConnectAsReturningPlayer();

        // A rename reports its trouble through Value, while the other three requests report it
        // through Failed.
        var failed = answer switch
        {
            "model" => Await(Meta.RequestUserModel()).Failed,
            "time" => Await(Meta.RequestServerTime()).Failed,
            "config" => Await(Meta.RequestClientConfig()).Failed,
            _ => !Await(Meta.RequestChangeName("Road Hog")).Value,
        };
        Assert.True(failed);
        Logs.AssertError(logged);
        // A damaged answer must leave the model untouched, so it still has the id of an empty one.
        Assert.Equal(PlayerModel.EmptyModelId, Model.ModelId);
    }

    [Fact]
    public void ADamagedRecordOrProfileFaultsItsRequest()
    {
        // The model answer is left intact, because the load would otherwise stop before it reached
        // a record.
        AnswerEveryRequestWith(request => MetaMessage.Is<ModelRequestT>(request)
            ? new ModelAnswerT().SerializeToBinary()
            : Damaged(MetaMessage.Is<ProfileRequestT>(request)
                ? new ProfileAnswerT()
                : new ClientStoredDataGetAnswerT()));
        ConnectAsReturningPlayer();
        // These two requests throw instead of returning a failed result. Await wraps the cause in
        // an AggregateException, hence the look at the inner exception.
        Assert.IsType<InvalidDataException>(Record.Exception(() => Await(Meta.RequestProfile("x")))?.InnerException);
        Assert.IsType<InvalidDataException>(Record.Exception(() => Await(Hub.LoadUserDataAsync()))?.InnerException);
    }

    [Fact]
    public void AnAbsentTextFaultsItsRequestBeforeAnythingIsSent()
    {
        // Each request gets one null text, in one case as the second entry of a list, so a check
        // of the list itself would not be enough.
        Func<Task>[] requests =
        [
            () => Meta.GetClientStoredDataAsync(null!),
            () => Meta.SetClientStoredDataAsync("rateus", null!),
            () => Meta.RequestProfile(null!),
            () => Meta.RequestChangeName(null!),
            () => Meta.RequestDiscipleInstall(null!, 0),
            () => Meta.RequestDiscipleUninstall(null!),
            () => Meta.RequestDiscipleFuse("a", null!),
            () => Meta.RequestDiscipleMultiFuse("a", ["b", null!]),
            () => Meta.RequestDiscipleEvolve(null!, "b", choosen: true),
            () => Meta.ValidateStorePurchase(StoreType.GooglePlay, 0, null!),
            () => Meta.ObtainVideoAdReward(AdvertisementType.EngineAds, 0, null!),
            () => Meta.SendFightResults(new FightResultRequestInfo { MatchGuid = null! }),
        ];
        foreach (var request in requests)
        {
            // The call stands outside any assertion, so the request must hand back a faulted task;
            // an exception thrown directly from the call would fail the test.
            var task = request();
            WaitUntil(() => task.IsCompleted);
            Assert.IsType<ArgumentNullException>(task.Exception?.InnerException);
        }

        // A save that throws is refused in the same words as one that the server refuses.
        var saving = Hub.ClientOnlyFields.SaveField("rateus", null!);
        Assert.Equal("MetaGameServer failed to save data", RejectionOf(saving));
    }

    [Fact]
    public void AHubWithoutItsNeighboursNamesTheOneMissing()
    {
        // Each provider lacks one thing. The third has both subsystems, but its network was never
        // initialised and so has no transport to offer.
        var utilities = new EngineUtilsSubsystem();
        (ISubsystemProvider Provider, string Missing)[] cases =
        [
            (new Neighbours(utilities), "NetworkSubsystem"),
            (new Neighbours(Network), "EngineUtilsSubsystem"),
            (new Neighbours(new NetworkSubsystem(), utilities), "NetworkTransport"),
        ];
        foreach (var (provider, missing) in cases)
        {
            var error = Assert.Throws<InvalidOperationException>(() => new GameplayModel().Init(provider));
            Assert.Equal(missing + " must be not null.", error.Message);
        }

        // A missing provider is the caller's mistake and is reported as a null argument, unlike a
        // missing neighbour.
        var nothing = Assert.Throws<ArgumentNullException>(() => new GameplayModel().Init(null!));
        Assert.Equal("subsystemProvider", nothing.ParamName);
    }

    [Fact]
    public void WithoutANetworkRequestsFailInsteadOfHanging()
    {
        // This test never connects, so complaints from the transport and the clock are expected.
        Logs.AllowError("NetworkTransport");
        Logs.AllowError("NetworkTime");
        Assert.Equal(OperationResult.Failed, Await(Meta.RequestSelectCarId(0)).ReceivedData.OperationResult);
        // The rejection carries only the general words, and the key that could not be saved is
        // named in the log alone.
        Assert.Equal(
            "MetaGameServer failed to save data", RejectionOf(Hub.ClientOnlyFields.SaveRateUsPersistenceController()));
        Logs.AssertError("MetaGameServer failed to save data to key rateus.");
    }

    [Fact]
    public void PreferencesFallBackToTheContentAndAreStoredOnlyWhenSaved()
    {
        // The holder is a single shared instance. ContentInit comes first, because RefreshData
        // falls back to the content's values for what is not stored.
        var preferences = PreferencesHolder.Instance;
        preferences.ContentInit();
        preferences.RefreshData();
        var camera = Content.GameSettingsStorage["sideJoystickSettings"].gameSettings;
        Assert.Equal(camera["cameraActiveReturnSpeed"], preferences.CameraSpeed);

        preferences.SetMusicSoundLevel(0.2f);
        preferences.RefreshData();
        // SetMusicSoundLevel alone stores nothing, so the refresh brings back the default of 0.5
        // in place of 0.2.
        Assert.Equal(0.5f, preferences.MusicSoundLevel);

        var heard = 0f;
        // The handler reads the stored value and not the property, so hearing 0.2 proves that
        // saving writes first and announces afterwards.
        preferences.PreferenceChanged += () => heard = Preferences.GetFloat("MusicSoundLevel", 0);
        (preferences.MusicSoundLevel, preferences.EffectToggle) = (0.2f, false);
        preferences.SaveData();
        Assert.Equal(0.2f, heard);
        preferences.RefreshData();
        Assert.Equal((0.2f, false), (preferences.MusicSoundLevel, preferences.EffectToggle));
        preferences.Clear();
        // Clear takes effect on the properties at once, without another RefreshData.
        Assert.Equal((0.5f, true), (preferences.MusicSoundLevel, preferences.EffectToggle));

        // A switch is on only when stored as 1.
        Preferences.SetInt("EffectToggle", 2);
        preferences.RefreshData();
        // A stored 2 is read as off, so code that writes a switch must use 1 for on.
        Assert.False(preferences.EffectToggle);
    }

    /// <summary>
    /// The longest break that keeps a sequence alive lies between these two values, while the
    /// streaks are expected to be the same in both cases.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(700, false)]
    public void StreaksOutliveAnyBreakAndASequenceOnlyAShortOne(int secondsAway, bool inSequence)
    {
        var before = Start(new LastOnlineTimeSystem());
        Assert.Equal((3, true), (before.GetTutorialPictureLeftCount(), before.IsPlayerNewbie));
        // The draw between the two victories does not break the streak, so 2 wins in a row remain,
        // and the victories set the losses back to 0. Four results against a start of 3 leave 3 -
        // 4 = -1 in the store, which the getter reports as 0.
        MatchState[] results = [MatchState.Defeat, MatchState.Victory, MatchState.Draw, MatchState.Victory];
        Array.ForEach(results, before.SetMatchResult);

        // Each battle takes one from the content's three, and the count may be stored below zero.
        Assert.Equal((-1, 0, false), (
            Preferences.GetInt("TutorialPictureBattleCountKey", 3),
            before.GetTutorialPictureLeftCount(),
            before.IsPlayerNewbie));
        before.SetSequencedMatches(true);
        before.Deinit();
        // Written after Deinit, so that nothing the first instance stores on its way out can
        // replace the faked time. The value is in seconds, with a fraction that the reader must
        // accept.
        Preferences.SetString(
            "LastOnlineSystem.LastOnline.DeviceStore.Key",
            $"{DateTimeOffset.UtcNow.ToUnixTimeSeconds() - secondsAway}.5");

        // A new instance has only the stored values to go by, as after a restart of the game.
        var after = Start(new LastOnlineTimeSystem());
        Assert.Equal((inSequence, 2, 0), (after.IsSequenceMatches, after.WinsInARow, after.LossInARow));
    }

    [Fact]
    public void ABannedPlayerIsShownTheWayToSupport() => Scenario.Run(static () =>
    {
        using var test = new GameplayModelTests();
        OfflineInterface.Start("test");
        test.LogIn(new AccountRecipe { Banned = true });
        test.Start(new BanSystem());
        Uri? opened = null;
        // Catches the address that would otherwise go to a browser, so the test can look at it.
        Application.Browser = address => opened = address;
        var shown = 0;
        // Counts only the windows of the ban, whatever else the interface opens.
        UIManager.Instance.WindowOpened += type => shown += type == UIWindowType.BlockedDialogWindow ? 1 : 0;
        var lobbyLoaded = Core.EventsManager.Instance.GetEvent<LobbyLoadedEvent>();
        lobbyLoaded.Publish();

        // The address names the player by his id, whatever else his profile holds.
        test.Model.Profile.Level.Set(test.Model.Profile.Id + 7);
        UIManager.Instance.TopWindow!.Object.Get<BlockedDialogWindow>()!.YesButton.Invoke();
        // The level was set to the id plus 7, so an address built from the level could not end in
        // the right number.
        Assert.EndsWith($"={test.Model.Profile.Id}", opened!.Query);

        test.Model.IsBanned.Set(false);
        test.Model.IsBanned.Set(true);
        lobbyLoaded.Publish();
        // One BanSystem shows the window once. Neither lifting and renewing the ban nor a second
        // lobby event brings it back.
        Assert.Equal(1, shown);

        // Back from a battle, the lobby is another visit.
        test.Start(new BanSystem());
        lobbyLoaded.Publish();
        Assert.Equal(2, shown);
    });

    /// <summary>
    /// Builds an update with a single change. The path is split at its slashes, and the value
    /// serves both as the new number and as the only index, which is cut to 16 bits.
    /// PushOf("selected_car", 5, tag: 9) sets the car to 5 on behalf of request 9; tag 0 stands for
    /// no request.
    /// </summary>
    private static byte[] PushOf(string path, int value, int tag = 0)
    {
        var action = new ActionT { Val = ValueUnion.FromInt(new IntT { Value = value }) };
        var update = new UpdateT { Path = [.. path.Split('/')], Indexes = [(ushort)value], Action = action };
        return new ModelUpdateT { RequestPacketId = tag, Update = [update] }.SerializeToBinary();
    }

    /// <summary>The root offset and the identifier, without the tables that they promise.</summary>
    private static byte[] Damaged(IMetaMessage answer) => answer.SerializeToBinary()[..8];

    /// <summary>Whether the root table wrote the field of that slot, rather than leaving it to its default.</summary>
    private static bool HasField(byte[] buffer, int slot)
    {
        // A FlatBuffers message begins with the position of its root table, and the table begins
        // with the distance back to its vtable.
        var table = BitConverter.ToInt32(buffer, 0);
        var vtable = table - BitConverter.ToInt32(buffer, table);
        // The vtable has two 16-bit sizes in front, 4 bytes in all, followed by 2 bytes for each
        // field. Slot 10 is therefore found at 4 + 20 = 24.
        var entry = 4 + (2 * slot);
        // The vtable may end before the slot, so its size is checked before the entry is read. An
        // entry of 0 also means that the field was not written.
        return entry < BitConverter.ToUInt16(buffer, vtable) && BitConverter.ToUInt16(buffer, vtable + entry) != 0;
    }

    /// <summary>
    /// Wraps the body in a packet from the gameplay peer. Under a request's number it is that
    /// request's answer, and under Model.PacketId it is a push to the model.
    /// </summary>
    private void Send(int packetId, byte[] body) => Server.Link.Send(
        new LinkMessage(MetaCommand.Packet, MetaPeer.Gameplay, new MetaPacket(packetId, body).ToPayload()));

    /// <summary>
    /// Answers each gameplay packet under its own number with what the function makes of its body.
    /// Packets for other peers, such as the match result, need a handler of their own.
    /// </summary>
    private void AnswerEveryRequestWith(Func<byte[], byte[]> answerTo) =>
        Server.On(MetaPeer.Gameplay, MetaCommand.Packet, message =>
        {
            MetaPacket.TryRead(message.Data, out var packet);
            Send(packet.Number, answerTo(packet.Body));
        });

    /// <summary>A provider that gives null for the subsystems it lacks, as a broken state list would.</summary>
    private sealed class Neighbours(params ISubsystem[] subsystems) : ISubsystemProvider
    {
        public bool HasSubsystem<T>()
            where T : class, ISubsystem => subsystems.OfType<T>().Any();

        /// <summary>
        /// Gives null for a missing subsystem, so the hub's own check has to find the gap; two
        /// subsystems of the same type would still throw.
        /// </summary>
        public T GetSubsystem<T>()
            where T : class, ISubsystem => subsystems.OfType<T>().SingleOrDefault()!;
    }
}
