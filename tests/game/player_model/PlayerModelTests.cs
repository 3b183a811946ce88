/*
 * Drives PlayerModel directly through its setters, its Add and Remove methods and Init and Deinit,
 * without any pushes. Handlers write each event as a short string into one shared list, and most
 * tests compare that list whole, so a missing, extra or misplaced event fails them. The
 * constructor does not initialise the model: each test calls Init itself where it needs the
 * relays, before or after adding items, because that order is part of what is checked. xUnit
 * builds the class anew for each test, so the model and the list start empty.
 */
using Game.Model;
using Skidova.Content;
using Skidova.Game.MetaModel;

namespace Skidova.Game.Tests;

/// <summary>The model's parts and their events, written as the model answer and the pushes write them.</summary>
public sealed class PlayerModelTests : ClientTest
{
    private readonly PlayerModel model = PlayerModel.CreateModel();
    private readonly List<string> events = [];

    private InventoryModel Inventory => model.Inventory;

    /// <summary>
    /// A throwing handler is logged and ends that one write: the third handler misses the change to
    /// 2 but hears the change to 3.
    /// </summary>
    [Fact]
    public void AHandlerThatThrowsStopsTheRestOfThatWriteOnly()
    {
        var value = new ObservableValue<int>(1);
        value.Changed += (old, now) => events.Add($"first {old} {now}");
        value.Changed += (_, now) =>
        {
            if (now == 2)
            {
                throw new InvalidOperationException("no");
            }
        };
        value.Changed += (old, now) => events.Add($"third {old} {now}");

        value.Set(2);
        Logs.AssertError("Unhandled exception in Changed handler.");
        value.Set(3);
        // Writing the same value again still raises the event, with old and new both 3.
        value.Set(3);
        // Deinit drops the handlers but not the value, so the 4 is stored without anyone hearing
        // of it.
        value.Deinit();
        value.Set(4);

        Assert.Equal(["first 1 2", "first 2 3", "third 2 3", "first 3 3", "third 3 3"], events);
        Assert.Equal(4, value.Value);
    }

    /// <summary>
    /// Init must connect what is already in the inventory, down to the parameters of a car. Each
    /// write below is expected exactly once, so connecting an item twice would fail the test.
    /// </summary>
    [Fact]
    public void ItemsAddedBeforeInitRelayEachWriteOnce()
    {
        var car = PlayerCarModel.CreateEmpty(7);
        car.AddParameter(CarParameterModel.CreateEmpty("armor"));
        Inventory.AddCar(car);
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Hard));
        Inventory.AddDisciple(DiscipleModel.CreateEmpty("d"));
        // Recording starts after the items were added, so their own added events are not in the
        // list.
        Record();
        model.Init();

        car.Parameters["armor"].Value.Set(1.5f);
        car.CurrentGrade.Set(3);
        Inventory.Money[MoneyType.Hard].Amount.Set(250);
        var crew = Inventory.Disciples["d"];
        crew.CurrentGrade.Set(1);
        crew.CurrentTier.Set(2);
        crew.UpgradeProgress.Set(0.5f);
        crew.InstalledInCarId.Set(7);

        // A car's grade starts at -1, while a crew member's grade starts at 0. Hard money prints
        // as its number, 1.
        Assert.Equal(
            [
                "parameter 7 armor 0 1.5", "grade 7 -1 3", "money 1 0 250", "crew grade d 0 1", "crew tier d 0 2",
                "crew progress d 0 0.5", "crew car d 0 7",
            ],
            events);
    }

    /// <summary>
    /// A parameter has no events of its own for coming and going: adding armor at 1.5 is announced
    /// as a change from 0 to 1.5, and removing it as a change from 1.5 to 0. Removing a parameter
    /// or a crew member a second time is silent.
    /// </summary>
    [Fact]
    public void RemovalsAnnounceWhatTheyTookAndAnAvatarAlways()
    {
        model.Init();
        Record();
        var car = PlayerCarModel.CreateEmpty(7);
        Inventory.AddCar(car);
        var armor = CarParameterModel.CreateEmpty("armor");
        armor.Value.Set(1.5f);
        car.AddParameter(armor);
        car.RemoveParameter("armor");
        car.RemoveParameter("armor");
        Inventory.AddAvatar(AvatarModel.CreateEmpty(3));
        // Avatars are matched by id, so a different object with id 3 removes the one added above.
        // Removing avatar 4, which was never there, is announced all the same.
        Inventory.RemoveAvatar(AvatarModel.CreateEmpty(3));
        Inventory.RemoveAvatar(AvatarModel.CreateEmpty(4));
        Inventory.AddDisciple(DiscipleModel.CreateEmpty("d"));
        Inventory.RemoveDisciple("d");
        Inventory.RemoveDisciple("d");

        Assert.Equal(
            [
                "car 7", "parameter 7 armor 0 1.5", "parameter 7 armor 1.5 0", "avatar 3", "no avatar 3",
                "no avatar 4", "crew d", "no crew d",
            ],
            events);
        Assert.Empty(Inventory.Avatars);
    }

    /// <summary>
    /// Handlers on the profile's values and on money changes are gone after a reload. Those on the
    /// root's update event, on cars being added and on the stats stay, which is why the list still
    /// holds "kills 3" and "renamed".
    /// </summary>
    [Fact]
    public void AReloadDropsEveryHandlerButTheRootsAndTheNewCarsOnes()
    {
        model.Init();
        // A second Init or Deinit in a row does nothing, as the log counts at the end confirm: two
        // initialisations and one deinitialisation over five calls.
        model.Init();
        Record();
        model.UpdatedEvent += () => events.Add("updated");
        model.Profile.Level.Changed += (_, now) => events.Add($"level {now}");
        model.Stats.Kills.Changed += (_, now) => events.Add($"kills {now}");
        model.Stats.ChangeNameCounterChangedEvent += () => events.Add("renamed");
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Soft));

        model.Deinit();
        model.Deinit();
        model.Init();
        model.Profile.Level.Set(2);
        model.Stats.Kills.Set(3);
        model.Stats.ChangeNameCounter.Set(1);
        // Soft money can be added under the same key again because Deinit emptied the collection.
        Inventory.AddMoney(MoneyModel.CreateEmpty(MoneyType.Soft));
        Inventory.Money[MoneyType.Soft].Amount.Set(5);
        Inventory.AddCar(PlayerCarModel.CreateEmpty(1));
        model.FireUpdate();

        Assert.Equal(["kills 3", "renamed", "car 1", "updated"], events);
        // The search is case-sensitive, so "Deinitializing" is not counted here as well.
        Assert.Equal(2, Logs.Lines.Count(line => line.Contains("Initializing player model.")));
        Assert.Equal(1, Logs.Lines.Count(line => line.Contains("Deinitializing player model.")));
    }

    /// <summary>
    /// GetSelectedCar returns null both when nothing is selected, which is -1, and when the
    /// selected id, 4 here, has no car in the inventory.
    /// </summary>
    [Fact]
    public void AFreshModelHoldsNothingAndAnIdReadsAsLowercaseHex()
    {
        Assert.Equal(
            (PlayerModel.EmptyModelId, 0, -1, false, ""),
            (model.ModelId, model.PacketId, model.SelectedCar.Value, model.IsBanned.Value, model.Profile.Name.Value));
        Assert.True(Inventory is { Money.Count: 0, Cars.Count: 0, Disciples.Count: 0, Avatars.Count: 0 });
        Assert.Null(model.GetSelectedCar());
        Inventory.AddCar(PlayerCarModel.CreateEmpty(3));
        model.SelectedCar.Set(4);
        Assert.Null(model.GetSelectedCar());
        model.SelectedCar.Set(3);
        Assert.Same(Inventory.Cars[3], model.GetSelectedCar());

        Assert.Equal("000000000000000000000000", ObjectId.EmptyObjectId.HexString);
        byte[] bytes = [0x0A, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0x01];
        var id = new ObjectId(bytes);
        // The id must have copied the bytes, so changing the array afterwards must not alter it.
        // The changed array then serves below as a different id.
        bytes[0] = 0;
        Assert.Equal("0aff00000000000000000001", id.HexString);
        Assert.Equal(id, new ObjectId([0x0A, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0x01]));
        Assert.False(id.Equals(new ObjectId(bytes)) || id.Equals(null) || id.Equals((object)id.HexString));
        Assert.Equal("data", Assert.Throws<ArgumentNullException>(() => new ObjectId(null!)).ParamName);
        // Assert.Throws accepts only this exact exception type. The message is compared by its
        // start because .NET appends the parameter name to it.
        var wrongLength = Assert.Throws<ArgumentException>(() => new ObjectId(new byte[11]));
        Assert.Equal("data", wrongLength.ParamName);
        Assert.StartsWith("Buffer has to be exactly 12 bytes long.", wrongLength.Message);
    }

    /// <summary>
    /// Deinit empties the collections but leaves single values such as the level and the ready
    /// slots as they were. The handlers on the selected car and the ban flag are dropped, so the
    /// two writes after the reload add nothing to the list.
    /// </summary>
    [Fact]
    public void AReloadEmptiesTheCollectionsAndKeepsTheValues()
    {
        model.Init();
        model.SelectedCar.Changed += (_, now) => events.Add($"selected {now}");
        model.IsBanned.Changed += (_, now) => events.Add($"banned {now}");
        model.SelectedCar.Set(3);
        model.IsBanned.Set(true);
        model.Profile.Level.Set(4);
        model.Scrap.SlotsReady.Set(2);
        Inventory.AddAvatar(AvatarModel.CreateEmpty(1));
        model.Quests.AddQuest(QuestModel.CreateModel(5));
        model.Challenges.AddChallenge(ChallengeModel.CreateModel(6));
        model.Decisions.AddAwaitingPlayerDecision(7);

        model.Deinit();
        model.Init();
        model.SelectedCar.Set(5);
        model.IsBanned.Set(false);

        Assert.Equal(["selected 3", "banned True"], events);
        Assert.Equal((4, 2), (model.Profile.Level.Value, model.Scrap.SlotsReady.Value));
        Assert.Empty(Inventory.Avatars);
        Assert.Empty(model.Quests.Quests);
        Assert.Empty(model.Challenges.Challenges);
        Assert.Empty(model.Decisions.AwaitingPlayerDecisions);
    }

    [Fact]
    public void QuestsAndChallengesWarnOfClashesAndRelayFromTheirSlots()
    {
        var (quests, challenges) = (model.Quests, model.Challenges);
        quests.AddQuest(QuestModel.CreateModel(12));
        // Added in slot 5 before Init, to check at the end that Init connects existing challenges
        // to slot changes too.
        var early = ChallengeModel.CreateModel(39);
        early.Slot.Set(5);
        challenges.AddChallenge(early);
        model.Init();
        quests.PlayerQuestAddedEvent += quest => events.Add($"quest {quest.TemplateId}");
        quests.PlayerQuestRemovedEvent += quest => events.Add($"no quest {quest.TemplateId}");
        quests.PlayerQuestProgressChanged += (id, old, now) => events.Add($"quest progress {id} {old} {now}");
        quests.PlayerQuestRewardedChanged += (id, old, now) => events.Add($"quest rewarded {id} {old} {now}");
        challenges.PlayerChallengeAddedEvent += each => events.Add($"challenge {each.TemplateId} in {each.Slot}");
        challenges.PlayerChallengeRemovedEvent += each => events.Add($"no challenge {each.TemplateId}");
        challenges.PlayerChallengeTemplateIdChanged += (slot, old, now) => events.Add($"template {slot} {old} {now}");
        challenges.PlayerChallengeProgressChanged += (slot, old, now) => events.Add($"progress {slot} {old} {now}");
        challenges.PlayerChallengeRewardedChanged += (slot, old, now) => events.Add($"rewarded {slot} {old} {now}");
        challenges.PlayerChallengeSlotChanged += (old, now) => events.Add($"moved {old} {now}");

        // The model already holds a quest 12, so the twin is refused with a warning and the first
        // one stays. Progress written to the twin is therefore not relayed.
        var twin = QuestModel.CreateModel(12);
        quests.AddQuest(twin);
        twin.Progress.Set(9);
        quests.Quests[12].Progress.Set(1);
        quests.Quests[12].Rewarded.Set(true);
        var stranger = QuestModel.CreateModel(13);
        // The stranger was never added, so removing it only logs a warning and announces nothing.
        // It still loses its handlers, and the write that follows goes unheard.
        stranger.Init();
        stranger.Progress.Changed += (_, _) => events.Add("stranger heard");
        quests.RemoveQuest(stranger);
        stranger.Progress.Set(1);
        quests.RemoveQuest(quests.Quests[12]);

        var first = ChallengeModel.CreateModel(40);
        challenges.AddChallenge(first);
        // New challenges start in slot 0, which challenge 40 holds at this point, so 41 is
        // refused.
        challenges.AddChallenge(ChallengeModel.CreateModel(41));
        // A move is announced as a removal, an addition in the new slot and then the move itself,
        // and later events carry slot 2.
        first.Slot.Set(2);
        first.TemplateId.Set(42);
        first.Progress.Set(3);
        first.Rewarded.Set(true);
        early.Slot.Set(6);
        // Slot 0 has been empty since challenge 40 moved away, so this finds nothing and logs a
        // warning.
        challenges.RemoveChallenge(ChallengeModel.CreateModel(43));

        Assert.Equal(
            [
                "quest progress 12 0 1", "quest rewarded 12 False True", "no quest 12", "challenge 40 in 0",
                "no challenge 40", "challenge 40 in 2", "moved 0 2", "template 2 40 42", "progress 2 0 3",
                "rewarded 2 False True", "no challenge 39", "challenge 39 in 6", "moved 5 6",
            ],
            events);
        Assert.Equal([2, 6], challenges.Challenges.Keys.Order());
        Assert.Contains(Logs.Lines, line => line.Contains("AddQuest already exist 12"));
        Assert.Contains(Logs.Lines, line => line.Contains("RemoveQuest not exist 13"));
        Assert.Contains(Logs.Lines, line => line.Contains("AddChallenge already exist slot 0 id 41"));
        Assert.Contains(Logs.Lines, line => line.Contains("RemoveChallenge not exist slot 0 id 43"));
    }

    /// <summary>
    /// Adding decision 9 twice is announced twice but stored once, since a single removal leaves
    /// the collection empty. Removing 8, which is not there, is silent.
    /// </summary>
    [Fact]
    public void DecisionsScrapAndStatsAnnounceWhatTheirPartsSay()
    {
        model.Init();
        var (decisions, scrap, stats) = (model.Decisions, model.Scrap, model.Stats);
        decisions.AwaitingPlayerDecisionAddedEvent += id => events.Add($"decision {id}");
        decisions.AwaitingPlayerDecisionRemovedEvent += id => events.Add($"no decision {id}");
        scrap.SlotsReadyChangedEvent += (old, now) => events.Add($"slots {old} {now}");
        scrap.AmountInLastChestChangedEvent += (old, now) => events.Add($"scrap {old} {now}");
        stats.FightsCountByCarChangedEvent += () => events.Add("fights by car");
        stats.ChangeNameCounterChangedEvent += () => events.Add("renamed");
        stats.IsSpenderChangedEvent += () => events.Add("spender");
        stats.ChangeNameCounter.Changed += (_, now) => events.Add($"name count {now}");

        decisions.AddAwaitingPlayerDecision(9);
        decisions.AddAwaitingPlayerDecision(9);
        decisions.RemoveAwaitingPlayerDecision(8);
        decisions.RemoveAwaitingPlayerDecision(9);
        scrap.SlotsReady.Set(1);
        scrap.AmountInLastChest.Set(30);
        stats.SetFightCountsByCar(5, 2);
        // None of the events subscribed above reports ability usage, so this adds nothing to the
        // list and is checked by its value at the end.
        stats.SetAbilityUsageCount(1, 4);
        stats.IsSpender.Set(true);
        stats.ChangeNameCounter.Set(1);
        // Deinit of the stats disconnects only their own relay: the write of 2 no longer gives
        // "renamed", while the handler set directly on the counter still hears it.
        stats.Deinit();
        stats.ChangeNameCounter.Set(2);

        // "renamed" comes before "name count 1" because Init connected the relay before this test
        // added its own handler.
        Assert.Equal(
            [
                "decision 9", "decision 9", "no decision 9", "slots 0 1", "scrap 0 30", "fights by car", "spender",
                "renamed", "name count 1", "name count 2",
            ],
            events);
        Assert.Empty(decisions.AwaitingPlayerDecisions);
        Assert.Equal((2, 4), (stats.FightsCountByCar[5], stats.AbilityUsages[1]));
    }

    /// <summary>
    /// Subscribes to the inventory's events, writing the key first and then the old and new value.
    /// The moment of the call decides what is heard: items added earlier leave no entry. Call it
    /// once per test, as a second call would record each event twice.
    /// </summary>
    private void Record()
    {
        Inventory.PlayerCarAddedEvent += car => events.Add($"car {car.TemplateId}");
        Inventory.PlayerCarParameterChangedEvent +=
            (car, id, old, now) => events.Add($"parameter {car} {id} {old} {now}");
        Inventory.PlayerCarGradeChangedEvent += (car, old, now) => events.Add($"grade {car} {old} {now}");
        Inventory.MoneyChangedEvent += (type, old, now) => events.Add($"money {type} {old} {now}");
        Inventory.DiscipleAddedEvent += crew => events.Add($"crew {crew.Id}");
        Inventory.DiscipleRemovedEvent += crew => events.Add($"no crew {crew.Id}");
        Inventory.DiscipleGradeChangedEvent += (id, old, now) => events.Add($"crew grade {id} {old} {now}");
        Inventory.DiscipleTierChangedEvent += (id, old, now) => events.Add($"crew tier {id} {old} {now}");
        Inventory.DiscipleUpgradeProgressChangedEvent +=
            (id, old, now) => events.Add($"crew progress {id} {old} {now}");
        Inventory.DiscipleCarChangedEvent += (id, old, now) => events.Add($"crew car {id} {old} {now}");
        Inventory.AvatarAddedEvent += avatar => events.Add($"avatar {avatar.AvatarId}");
        Inventory.AvatarRemovedEvent += avatar => events.Add($"no avatar {avatar.AvatarId}");
    }
}
