using Skidova.Content;
using Skidova.Core;
using Skidova.Game.MetaModel;
using Skidova.Protocol.Schema;

namespace Skidova.Game.Tests;

/// <summary>The update paths and the watchers, with pushes that our own backend never sends.</summary>
public sealed class ModelUpdateTests : ClientTest
{
    private const string Quests = "quests/player_quests";
    private const string Challenges = "challenges/challenge_slots";

    private readonly PlayerModel model = PlayerModel.CreateModel();
    private readonly PlayerModelObserver observer = new(notify => notify(), new(), Log.Default);

    public ModelUpdateTests() => model.Init();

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
        Push(0, Amount(1, 250), Update(path, index), Update("selected_car/ignored", null, 7));
        Logs.AssertError(error);
        Assert.Equal((250, 7), (model.Inventory.GetMoneyAmount(1), model.SelectedCar.Value));
    }

    [Fact]
    public void PositionsReuseThePlaceFreedLast()
    {
        Push(0, Update(Quests, 10), Update(Quests, 11), Update(Quests, 12), Update(Quests, 13));
        var seenByAScreen = model.Quests.Quests.Keys;
        Push(0, Remove(Quests, 0), Remove(Quests, 1), Update(Quests, 20), Update(Quests, 21), Update(Quests, 22));
        Push(0, Update(Quests + "/progress", 2, 5), Remove(Quests, null), Update("quests/unheard_of", null));
        Assert.Equal([21, 11, 20, 13, 22], model.Quests.Quests.Keys);
        Assert.Equal(5, model.Quests.Quests[20].Progress);
        Assert.Equal([10, 11, 12, 13], seenByAScreen);
    }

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

    [Fact]
    public void RewardsAreInferredFromTheRequestsOwnUpdate()
    {
        new ContentFolder(ContentFolder.ShippedRoot, "test").Load();
        var request = new ClaimScrapChestComplexRequest(model);
        request.Setup(5);
        Push(4, Amount(0, 1000));
        var beforeSettling = request.ReceivedData.Rewards;
        Assert.Null(beforeSettling);
        Push(
            5,
            Amount(10, 3), Amount(0, 900), Amount(0, 1000), Amount(4, 2), Amount(10, 7), Amount(0, 1050),
            Update("profile/experience", null, 0), Update("scrap/slots_ready", null, 1));
        request.Fail();
        Push(5, Amount(1, 99));

        Assert.True(request.Succeeded);
        Assert.Equal(
            [
                "RandomDetails 3 10", "RandomDetails 4 10", "Soft 150 ", "SpecificDetails 2 4",
                "Experience 0 ", "Scrap 0 1",
            ],
            request.ReceivedData.Rewards.Select(each => $"{each.RewardType} {each.Amount} {each.CustomData}"));
    }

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

    [Fact]
    public void AnUpgradeKeepsTheLastChangeOfAParameterAndAddsUpTheMoneySpent()
    {
        var upgrade = new CarUpgradeRequest(model, new(5, [MoneyType.Soft]));
        upgrade.Setup(5);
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

    [Fact]
    public void EveryAppliedUpdateIsLoggedWhenAsked()
    {
        observer.LogAllUpdates = true;
        var money = Update("inventory/money/amount", 1);
        money.Action.Val = ValueUnion.FromDouble(new DoubleT { Value = 12.5 });
        Push(0, Update("stat/kills", null, 3), money);

        // The failed one is an error, with the reason.
        Logs.AssertError(
            "Path: inventory/money/amount, Indexes: 1, Action: Insert, Update: Type: Double, Value: 12.5000");
        Assert.Contains(Logs.Lines, line => line.Contains("Value of type 'Double' can not be accessed as integer."));
        var applied = "Path: stat/kills, Indexes: , Action: Insert, Update: Type: Int, Value: 3";
        Assert.Contains(Logs.Lines, line => line.Contains(applied));
    }

    [Theory]
    [InlineData("a", "b")]
    [InlineData("b", "a")]
    [InlineData(null, "")]
    public void AnEvolveNamesTheCrewMemberThatStayed(string? removed, string survivor)
    {
        Push(0, Update("inventory/disciples/a", null), Update("inventory/disciples/b", null));
        var evolve = new DisciplesEvolveComplexRequest(model, new("a", "b"));
        evolve.Setup(5);
        Push(5, removed is null ? [] : [Remove("inventory/disciples/" + removed, null)]);
        Assert.Equal(OperationResult.Success, evolve.ReceivedData.OperationResult);
        Assert.Equal(survivor, evolve.ReceivedData.SurvivedDiscipleId);
    }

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

    private static UpdateT Amount(int moneyType, int amount) => Update("inventory/money/amount", moneyType, amount);

    private static UpdateT Remove(string path, int? index) => Update(path, index, 0, Command.Remove);

    private static UpdateT Update(string path, int? index, int value = 0, Command command = Command.Insert) => new()
    {
        Path = [.. path.Split('/')],
        Indexes = index is null ? [] : [(ushort)index],
        Action = new ActionT { Cmd = command, Val = ValueUnion.FromInt(new IntT { Value = value }) },
    };

    private void Push(int tag, params List<UpdateT> updates) =>
        observer.Apply(model, new ModelUpdateT { RequestPacketId = tag, Update = updates });
}
