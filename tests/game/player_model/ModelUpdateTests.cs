/*
 * Feeds hand-built pushes through a PlayerModelObserver into a real PlayerModel and checks the
 * fields, the log and the request objects that wait for those pushes. Update and its variants turn
 * a slash-separated path, an optional index and a value into one UpdateT, and Push wraps a list of
 * them under a tag and applies it. A request given the same tag in Setup settles when that push is
 * applied, so Setup has to come before the push. The model and observer are fields of the test
 * class, which xUnit builds anew for each test case, so no state carries over. The last test
 * replaces the observer with one that notifies through the engine thread.
 */
using Game.Model;
using Skidova.Content;
using Skidova.Core;
using Skidova.Game.MetaModel;
using Game.TransportStructures;

namespace Skidova.Game.Tests;

/// <summary>The update paths and the watchers, with pushes that our own backend never sends.</summary>
public sealed class ModelUpdateTests : ClientTest
{
    /// <summary>
    /// The index means two things under this path and the challenge path: inserting at the bare
    /// path takes it as the template id of a new entry, while removals and writes to a field below
    /// take it as a position in the collection.
    /// </summary>
    private const string Quests = "quests/player_quests";
    private const string Challenges = "challenges/challenge_slots";

    private readonly PlayerModel model = PlayerModel.CreateModel();
    /// <summary>
    /// The first argument runs each notification at once on the calling thread, so the effects of a
    /// push can be asserted as soon as Push returns.
    /// </summary>
    private readonly PlayerModelObserver observer = new(notify => notify(), new(), Log.Default);

    public ModelUpdateTests() => model.Init();

    /// <summary>
    /// Each row is one faulty update placed between two good ones. The row with "inventory/money"
    /// and 1 fails only because the update before it has already created money 1, and the quest row
    /// fails because no quest stands at position 0.
    /// </summary>
    [Theory]
    [InlineData("profile/level/x", null, "Path nesting is incorrect.")]
    [InlineData("profile/height", null, "Unknown field: 'height'.")]
    [InlineData("inventory/disciples", null, "Path nesting is out of range: 2")]
    [InlineData("inventory/money/amount", null, "Index nesting is out of range: 0")]
    [InlineData("inventory/money", 1, "same key")]
    [InlineData("inventory/disciples/a/upgrade_progress", null, "'Int' can not be accessed as double.")]
    [InlineData(Quests + "/progress", 0, "Index is out of range: 0")]
    public void AFaultyUpdateIsLoggedAndTheRestOfThePushApplied(string path, int? index, string error)
    {
        // The good updates stand on both sides of the fault, so 250 shows that earlier work is
        // kept and 7 that later work still runs. The extra segment after "selected_car" does not
        // stop the value from landing there.
        Push(0, Amount(1, 250), Update(path, index), Update("selected_car/ignored", null, 7));
        Logs.AssertError(error);
        Assert.Equal((250, 7), (model.Inventory.GetMoneyAmount(1), model.SelectedCar.Value));
    }

    [Fact]
    public void AnUpdateWithoutAPathOrAValueIsSkippedWithItsOwnWords()
    {
        // Split yields at least one segment even for an empty string, so the empty path has to be
        // set by hand.
        var pathless = Update("selected_car", null, 3);
        pathless.Path = [];
        Push(0, pathless, Valued("selected_car", null, new ValueUnion()), Update("selected_car", null, 7));
        Logs.AssertError("ModelUpdate contains empty path array");
        Logs.AssertError("ModelUpdate has NONE value type");
        Assert.Equal(7, model.SelectedCar.Value);
    }

    /// <summary>
    /// The numbers differ from leaf to leaf, so a value that lands in the wrong field shows up in
    /// the comparison. Flags can only show that they were set, as they start out false.
    /// </summary>
    [Fact]
    public void EveryLeafOfThePathsLandsInItsOwnField()
    {
        // Order matters within this push: quest 30 and challenge 34 must be inserted before the
        // updates that address them at position 0. Cars, money and crew need no such insert, since
        // writing one of their fields creates the entry.
        Push(
            0,
            Update("selected_car", null, 1),
            Valued("is_banned", null, Flag(true)),
            Valued("profile/name", null, ValueUnion.FromString(new StringT { Value = "Hog" })),
            Update("profile/experience", null, 2),
            Update("profile/level", null, 3),
            Update("profile/avatar_id", null, 4),
            Update("inventory/money/type", 7, 5),
            Update("inventory/cars/current_grade", 8, 6),
            Update("inventory/cars/template_id", 8, 9),
            Update("inventory/disciples/d/grade", null, 10),
            Update("inventory/disciples/d/tier", null, 11),
            Valued("inventory/disciples/d/upgrade_progress", null, ValueUnion.FromDouble(new DoubleT { Value = 0.5 })),
            Update("inventory/disciples/d/installed_in_car", null, 12),
            Update("inventory/disciples/d/template_id", null, 13),
            Update("inventory/avatars/any", 14),
            Update("scrap/slots_ready", null, 15),
            Update("scrap/amount", null, 16),
            Valued("stat/is_spender", null, Flag(true)),
            Update("stat/change_name_cnt", null, 17),
            Update("stat/victories", null, 18),
            Update("stat/fightsCnt", null, 19),
            Update("stat/kills/any", null, 20),
            Update("stat/deaths", null, 21),
            Update("stat/bestKills", null, 22),
            Update("stat/total_distance", null, 23),
            Update("stat/fightsCntByCar", 24, 25),
            Update("stat/abilities", 26, 27),
            Update("decisions/awaiting_player_decisions", 28),
            Update("quests/due_date_sec", null, 29),
            Update(Quests, 30),
            Update(Quests + "/progress", 0, 31),
            Valued(Quests + "/rewarded", 0, Flag(true)),
            Update(Quests + "/template_id", 0, 32),
            Valued("challenges/challenge_drop_used", null, Flag(true)),
            Update("challenges/alpha_day", null, 33),
            Valued("challenges/alpha_rewarded", null, Flag(true)),
            Update(Challenges, 34),
            Update(Challenges + "/template_id", 0, 35),
            Update(Challenges + "/progress", 0, 36),
            Valued(Challenges + "/rewarded", 0, Flag(true)));

        var (profile, inventory, stats, scrap) = (model.Profile, model.Inventory, model.Stats, model.Scrap);
        var (car, crew) = (inventory.Cars[8], inventory.Disciples["d"]);
        // The quest is still found under 30, the id it was inserted with, although its template id
        // was later written as 32. Challenges are keyed by slot instead, and a new one starts in
        // slot 0.
        var (quests, quest) = (model.Quests, model.Quests.Quests[30]);
        var (challenges, challenge) = (model.Challenges, model.Challenges.Challenges[0]);
        // Each group of fields is flattened into one string, so a failure shows the whole group
        // with the wrong value in its place.
        Assert.Equal(
            [
                "1 True", "Hog 2 3 4", "money 5", "car 6 9", "crew 10 11 0.5 12 13", "avatar 14", "scrap 15 16",
                "stats True 17 18 19 20 21 22 23 25 27", "decision 28", "quests 29 31 True 32",
                "challenges True 33 True 35 36 True",
            ],
            [
                $"{model.SelectedCar} {model.IsBanned}",
                $"{profile.Name} {profile.Experience} {profile.Level} {profile.AvatarId}",
                $"money {inventory.Money[7].Type}",
                $"car {car.CurrentGrade} {car.TemplateId}",
                $"crew {crew.CurrentGrade} {crew.CurrentTier} {crew.UpgradeProgress} {crew.InstalledInCarId} "
                    + $"{crew.TemplateId}",
                $"avatar {Assert.Single(inventory.Avatars.Keys)}",
                $"scrap {scrap.SlotsReady} {scrap.AmountInLastChest}",
                $"stats {stats.IsSpender} {stats.ChangeNameCounter} {stats.Victories} {stats.FightsCount} "
                    + $"{stats.Kills} {stats.Deaths} {stats.BestKills} {stats.TotalDistance} "
                    + $"{stats.FightsCountByCar[24]} {stats.AbilityUsages[26]}",
                $"decision {Assert.Single(model.Decisions.AwaitingPlayerDecisions)}",
                $"quests {quests.DueDateSec} {quest.Progress} {quest.Rewarded} {quest.TemplateId}",
                $"challenges {challenges.DropUsed} {challenges.AlphaDay} {challenges.AlphaRewarded} "
                    + $"{challenge.TemplateId} {challenge.Progress} {challenge.Rewarded}",
            ]);
    }

    /// <summary>
    /// Positions count only the quests still present, in enumeration order. With 10, 11, 12, 13,
    /// removing position 0 takes 10, and position 1 of the remaining 11, 12, 13 is then 12. The
    /// next insert, 20, fills the place of 12, which was freed last, 21 fills the place of 10, and
    /// 22 goes to the end.
    /// </summary>
    [Fact]
    public void PositionsReuseThePlaceFreedLast()
    {
        Push(0, Update(Quests, 10), Update(Quests, 11), Update(Quests, 12), Update(Quests, 13));
        // Taken before the removals and compared at the end: keys handed out earlier must not
        // change under a reader when a later push rewrites the collection.
        var seenByAScreen = model.Quests.Quests.Keys;
        Push(0, Remove(Quests, 0), Remove(Quests, 1), Update(Quests, 20), Update(Quests, 21), Update(Quests, 22));
        // Position 2 is quest 20 by now, so it receives the progress. The removal without an index
        // and the unknown field leave the quests as they are.
        Push(0, Update(Quests + "/progress", 2, 5), Remove(Quests, null), Update("quests/unheard_of", null));
        Assert.Equal([21, 11, 20, 13, 22], model.Quests.Quests.Keys);
        Assert.Equal(5, model.Quests.Quests[20].Progress);
        Assert.Equal([10, 11, 12, 13], seenByAScreen);
    }

    /// <summary>
    /// Challenge 40 starts in slot 0 and moves to slot 2, which frees slot 0 for challenge 41
    /// within the same push. A later write to position 0 still reaches challenge 40, because the
    /// move kept its place in the order, and its event names slot 2.
    /// </summary>
    [Fact]
    public void AChallengeMovesToItsNewSlotAndReportsFromThere()
    {
        List<string> events = [];
        model.Challenges.PlayerChallengeSlotChanged += (from, to) => events.Add($"{from} to {to}");
        model.Challenges.PlayerChallengeProgressChanged += (slot, _, now) => events.Add($"{now} in {slot}");
        Push(0, Update(Challenges, 40), Update(Challenges + "/slot", 0, 2), Update(Challenges, 41));
        Push(0, Update(Challenges + "/progress", 0, 9));
        Assert.Equal(["0 to 2", "9 in 2"], events);
        Assert.Equal([2, 0], model.Challenges.Challenges.Keys);
    }

    /// <summary>
    /// Rewards are worked out from the differences between old and new values while the push with
    /// the request's own tag is applied. The push tagged 4 only sets the starting values and leaves
    /// the rewards null.
    /// </summary>
    [Fact]
    public void RewardsAreInferredFromTheRequestsOwnUpdate()
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        var request = new ClaimScrapChestComplexRequest(model);
        request.Setup(5);
        Push(4, Amount(0, 1000), Update("scrap/slots_ready", null, 1), Update("profile/experience", null, 50));
        var beforeSettling = request.ReceivedData.Rewards;
        Assert.Null(beforeSettling);
        // Soft money goes 1000, 900, 1000, 1050: the fall is ignored and the rises of 100 and 50
        // merge into one reward of 150. Money 10 rises by 3 and then by 4, and those stay two
        // rewards. Experience counts even when it falls, 50 to 20 giving -30, and scrap reports
        // the last amount written, 10 and not 30.
        Push(
            5,
            Amount(10, 3), Amount(0, 900), Amount(0, 1000), Amount(4, 2), Amount(10, 7), Amount(0, 1050),
            Amount(MoneyType.Crypto, 5), Amount(MoneyType.Fortune, 6), Amount(MoneyType.Hard, 8),
            Update("inventory/disciples/c/template_id", null, 2), Update("inventory/cars", 3),
            Update("profile/experience", null, 50), Update("profile/experience", null, 20),
            Update("scrap/amount", null, 30), Update("scrap/amount", null, 10),
            Update("scrap/slots_ready", null, 2));
        // The request has already settled, so neither this failure nor a second push with the same
        // tag may change its outcome or add a reward.
        request.Fail();
        Push(5, Amount(1, 99));

        Assert.True(request.Succeeded);
        Assert.Equal(
            [
                "RandomDetails 3 10", "RandomDetails 4 10", "Soft 150 ", "SpecificDetails 2 4", "Crypto 5 ",
                "Fortune 6 ", "Hard 8 ", "Disciple 1 c", "Car 1 3", "Experience -30 ", "Scrap 10 1",
            ],
            request.ReceivedData.Rewards.Select(each => $"{each.RewardType} {each.Amount} " + each.CustomData switch
            {
                DiscipleModel crew => crew.Id,
                PlayerCarModel car => $"{car.TemplateId}",
                var data => $"{data}",
            }));
    }

    /// <summary>
    /// A fall in money, a new kind of money at zero, a drop or repeat of the ready slots, a level
    /// and a removed car are not rewards. The request still succeeds, and its rewards are an empty
    /// list, not null as before settling.
    /// </summary>
    [Fact]
    public void ChangesThatGrantNothingYieldNoRewards()
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        Push(0, Amount(0, 1000), Update("scrap/slots_ready", null, 2), Update("inventory/cars", 3));
        var request = new RewardQuestComplexRequest(model);
        request.Setup(5);
        Push(
            5,
            Amount(0, 900),
            Amount(1, 0),
            Amount(10, 0),
            Update("scrap/slots_ready", null, 1),
            Update("scrap/slots_ready", null, 1),
            Update("profile/level", null, 3),
            Remove("inventory/cars", 3));
        Assert.Equal(OperationResult.Success, request.ReceivedData.OperationResult);
        Assert.Empty(request.ReceivedData.Rewards);
    }

    /// <summary>
    /// Nothing is pushed until the request has completed by itself. The late push with its tag
    /// still updates the model to level 2, but the settled result keeps level 0.
    /// </summary>
    [Fact]
    public void ARequestWithoutItsUpdateTimesOut()
    {
        var request = new LevelUpComplexRequest(model);
        request.Setup(5);
        WaitUntil(() => request.GetResult().IsCompleted);
        Push(5, Update("profile/level", null, 2));
        Assert.Equal(OperationResult.Timeout, request.ReceivedData.OperationResult);
        Assert.Equal((0, 2), (request.ReceivedData.NewLevel, model.Profile.Level.Value));
        Assert.Empty(request.ReceivedData.Rewards);
    }

    /// <summary>
    /// Money is summed over the push, 0 to 100 to 60 giving 100 - 40 = 60, while a parameter keeps
    /// only its last step, 3 to 10 giving 7. The grade is reported as the new value, not as a
    /// difference. Car 5 and its armor come into being through these writes.
    /// </summary>
    [Fact]
    public void AnUpgradeKeepsTheLastChangeOfAParameterAndAddsUpTheMoneySpent()
    {
        var upgrade = new CarUpgradeRequest(model);
        upgrade.Setup(5, 5, [MoneyType.Soft]);
        Push(
            5,
            Amount(0, 100),
            Amount(0, 60),
            Update("inventory/cars/parameters/armor/value", 5, 3),
            Update("inventory/cars/parameters/armor/value", 5, 10),
            Update("inventory/cars/current_grade", 5, 2));
        Assert.Equal(new() { [MoneyType.Soft] = 60 }, upgrade.ReceivedData.MoneyChanges);
        Assert.Equal(new() { ["armor"] = 7 }, upgrade.ReceivedData.ParametersChanges);
        Assert.Equal(2, upgrade.ReceivedData.NewGradeId);
    }

    /// <summary>
    /// Details are held as money, so the push addresses them by MoneyType while the result names
    /// them by id. The spent kind goes from 30 to 20, which is 10, and the received kind from 1 to
    /// 3, which is 2.
    /// </summary>
    [Fact]
    public void ADetailsFuseNamesWhatWentAndWhatCameAndAnUnchangedKindHidesNeither()
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        // Three different kinds are needed, one for each role, and content with fewer fails here
        // with a clear message instead of a confusing mismatch later.
        var (spent, received, unchanged) = ContentManager.Instance.Map.DetailsStorage.Objects.Values.ToArray() switch
        {
            [var first, var second, var third, ..] => (first, second, third),
            _ => throw new InvalidOperationException("The content has too few kinds of details."),
        };
        // The starting amounts must be in the model before the fuse, because the result is built
        // from the differences.
        Push(0, Amount(spent.MoneyType, 30), Amount(received.MoneyType, 1), Amount(unchanged.MoneyType, 4));
        var fuse = new FuseDetailsRequest(model);
        fuse.Setup(5, spent.id, 10, isUniversal: false);

        // Money that is not details counts for nothing.
        Push(
            5,
            Amount(received.MoneyType, 3),
            Amount(unchanged.MoneyType, 4),
            Amount(spent.MoneyType, 20),
            Amount(MoneyType.Soft, 5));

        var result = fuse.ReceivedData;
        Assert.Equal(
            (spent.id, 10, received.id, 2),
            (result.SpentDetailId, result.SpentDetailCount, result.ReceivedDetailId, result.ReceivedDetailCount));
    }

    [Fact]
    public void EveryAppliedUpdateIsLoggedWhenAsked()
    {
        observer.LogAllUpdates = true;
        var money = Update("inventory/money/amount", 1);
        // The money amount is read as an integer, so a double makes this update fail while the one
        // before it is applied.
        money.Action.Val = ValueUnion.FromDouble(new DoubleT { Value = 12.5 });
        Push(0, Update("stat/kills", null, 3), money);

        // The failed one is an error, with the reason.
        Logs.AssertError(
            "Path: inventory/money/amount, Indexes: 1, Action: Insert, Update: Type: Double, Value: 12.5000");
        Assert.Contains(Logs.Lines, line => line.Contains("Value of type 'Double' can not be accessed as integer."));
        var applied = "Path: stat/kills, Indexes: , Action: Insert, Update: Type: Int, Value: 3";
        Assert.Contains(Logs.Lines, line => line.Contains(applied));
    }

    /// <summary>
    /// The survivor is the one of the two that is still there after the push. If neither was
    /// removed, the request succeeds all the same and names nobody.
    /// </summary>
    [Theory]
    [InlineData("a", "b")]
    [InlineData("b", "a")]
    [InlineData(null, "")]
    public void AnEvolveNamesTheCrewMemberThatStayed(string? removed, string survivor)
    {
        Push(0, Update("inventory/disciples/a", null), Update("inventory/disciples/b", null));
        var evolve = new DisciplesEvolveComplexRequest(model);
        evolve.Setup(5, "a", "b");
        Push(5, removed is null ? [] : [Remove("inventory/disciples/" + removed, null)]);
        Assert.Equal(OperationResult.Success, evolve.ReceivedData.OperationResult);
        Assert.Equal(survivor, evolve.ReceivedData.SurvivedDiscipleId);
    }

    /// <summary>
    /// Both handlers throw, one before and one after the updates are applied. Each exception is
    /// logged under its own event name, the values land, and the waiting request completes with the
    /// new level.
    /// </summary>
    [Fact]
    public void AThrowingHandlerCostsNeitherThePushNorTheRequestsThatWaitForIt()
    {
        model.UpdateByRequestStarted += _ => throw new InvalidOperationException("start");
        model.UpdateByRequestFinished += _ => throw new InvalidOperationException("finish");
        var request = new LevelUpComplexRequest(model);
        request.Setup(5);
        Push(5, Update("profile/level", null, 2), Amount(1, 30));

        Logs.AssertError("Unhandled exception in UpdateByRequestStarted handler.");
        Logs.AssertError("Unhandled exception in UpdateByRequestFinished handler.");
        Assert.Equal((2, 30), (model.Profile.Level.Value, model.Inventory.GetMoneyAmount(1)));
        Assert.True(request.GetResult().IsCompleted);
        Assert.Equal(OperationResult.Success, request.ReceivedData.OperationResult);
        Assert.Equal(2, request.ReceivedData.NewLevel);
    }

    [Fact]
    public void TheMainThreadHearsOfAChangeOnlyOnceItsWholePushHasLanded()
    {
        // The network thread stops in the middle of a push, between the experience of a fight and its victory.
        var engine = new EngineUtilsSubsystem();
        TestSubsystems.Start(engine);
        // HoldBack is handed over as well, so that work queued for the engine thread during a push
        // waits until the push has ended.
        var pushing = new PlayerModelObserver(
            engine.Thread.ExecuteOnEngineThread, new(), Log.Default, engine.Thread.HoldBack);
        using var halfway = new SemaphoreSlim(0);
        using var onward = new SemaphoreSlim(0);
        // Null means the queued read has not run. A plain int could not tell that from a read that
        // ran too early and saw 0 victories.
        int? victoriesSeen = null;
        model.Profile.Experience.Changed += (_, _) =>
            engine.Thread.ExecuteOnEngineThread(() => victoriesSeen = model.Stats.Victories.Value);
        // This handler runs on the network thread inside Apply and parks it there: the experience
        // is written, the victory not yet.
        model.Scrap.AmountInLastChest.Changed += (_, _) =>
        {
            halfway.Release();
            onward.Wait();
        };
        var network = new Thread(() => pushing.Apply(model, new ModelUpdateT
        {
            Update =
            [
                Update("profile/experience", null, 600),
                Update("scrap/amount", null, 1),
                Update("stat/victories", null, 1),
            ],
        }));

        network.Start();
        halfway.Wait();
        // A frame in the middle of the push must not run the queued read.
        Host.Frame();
        Assert.Null(victoriesSeen);
        onward.Release();
        // The push has to be finished before the next frame, otherwise that frame could again find
        // the read held back.
        network.Join();
        Host.Frame();

        Assert.Equal(1, victoriesSeen);
    }

    private static UpdateT Amount(int moneyType, int amount) => Update("inventory/money/amount", moneyType, amount);

    private static ValueUnion Flag(bool value) => ValueUnion.FromBool(new BoolT { Value = value });

    /// <summary>
    /// Starts from a plain integer update and swaps its value, for leaves that take another type or
    /// for a union with no value.
    /// </summary>
    private static UpdateT Valued(string path, int? index, ValueUnion value)
    {
        var update = Update(path, index);
        update.Action.Val = value;
        return update;
    }

    private static UpdateT Remove(string path, int? index) => Update(path, index, 0, Command.Remove);

    /// <summary>
    /// A null index becomes an empty index list, which differs from index 0. An index is sent as a
    /// ushort, so it must lie between 0 and 65535.
    /// </summary>
    private static UpdateT Update(string path, int? index, int value = 0, Command command = Command.Insert) => new()
    {
        Path = [.. path.Split('/')],
        Indexes = index is null ? [] : [(ushort)index],
        Action = new ActionT { Cmd = command, Val = ValueUnion.FromInt(new IntT { Value = value }) },
    };

    /// <summary>
    /// Tag 0 is used where no request waits. With a request, the tag must equal the number given to
    /// its Setup.
    /// </summary>
    private void Push(int tag, params List<UpdateT> updates) =>
        observer.Apply(model, new ModelUpdateT { RequestPacketId = tag, Update = updates });
}
