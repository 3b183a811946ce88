/*
 * Exercises the client's model, request API and gameplay systems against a backend, from profile
 * and garage to crew, bank, quests and connection loss. Each test logs in first, because Hub,
 * Model and Meta are used only after that, then acts either through raw Meta requests or through
 * the controllers and systems built over them. Raw requests show what the server refuses, while
 * controller calls also show the client's own checks, events and messages. Every test also calls
 * AssertSameAsFreshModel, so that changes applied step by step are held against a newly loaded
 * state.
 */
using Game.Model;
using Skidova.Backend;
using Skidova.Content;
using Skidova.Game.Economy;
using Skidova.Game.Garage;
using Skidova.Game.Match;
using Skidova.Game.MetaModel;
using Skidova.Game.Services;
using AdvertisementType = Game.TransportStructures.AdvertisementType;
using FinishState = Game.TransportStructures.FinishState;
using StoreType = Game.TransportStructures.StoreType;
using ValidationResult = Game.TransportStructures.ValidationResult;

namespace Skidova.Game.Tests;

/// <summary>Every operation of the client against the real backend.</summary>
public sealed class MetaGameplayTests : GameplayModelTest
{
    /// <summary>
    /// Starting balance of both currencies in Rich. Tests subtract it from the current balance to
    /// get what was earned or spent.
    /// </summary>
    private const int Plenty = 100_000;
    /// <summary>
    /// Used as a money key beside the MoneyType values, so a car's details are held and fused as
    /// one more balance.
    /// </summary>
    private const int FirstCarDetails = 10;

    /// <summary>
    /// Shared by the tests, which vary it using "with". That copy is shallow, so the Cars and Money
    /// collections stay common to all the copies and must not be changed in place.
    /// </summary>
    private static readonly AccountRecipe Rich = new()
    {
        Level = 6,
        Cars = [0],
        Money = new() { [MoneyType.Soft] = Plenty, [MoneyType.Hard] = Plenty, [FirstCarDetails] = 100 },
    };

    private PlayerMoney Money => Hub.PlayerMoney;

    [Fact]
    public void ANewPlayerLoadsChangesHisProfileAndKeepsHisRecords()
    {
        LogIn();
        Assert.Equal(1, Model.Profile.Level);
        Assert.Equal(0, Model.GetSelectedCar()!.GetInstalledGradesCount());
        Assert.Contains("cars", Await(Meta.RequestClientConfig()).Value.Configs.Keys);
        // Allows ten minutes of clock difference either way, yet still fails if the server answers
        // in a unit other than seconds.
        Assert.InRange(Await(Meta.RequestServerTime()).Value - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -600, 600);
        Assert.True(Await(Meta.SendClientRelatedData("", "1.0.0", "editor", null, null, null, null)).Value);

        Assert.True(Await(Meta.RequestChangeName("Road Hog")).Value);
        Assert.True(Await(Meta.RequestChangeAvatarId(1)).Value);
        // Empties the hard balance on purpose: the refusals below need an account that can no
        // longer pay, so the successful rename has to come before this.
        Assert.Null(RejectionOf(Money.SpendMoney(MoneyType.Hard, Money.HardCurrency)));
        // Asks the server for the profile by id, so the new name and avatar are read from its
        // answer and not from the local model.
        var seen = Await(Meta.RequestProfile(Model.Profile.ObjectId.HexString)).Value;
        Assert.Equal(("Road Hog", 1), (seen.Name, seen.AvatarId));

        AssertRefused(() => Meta.RequestChangeName("Unpaid"));
        AssertRefused(() => Meta.RequestChangeAvatarId(4));
        AssertRefused(() => Meta.RequestSpendMoney(MoneyType.Hard, 1));
        AssertRefused(() => Meta.RequestStorePurchase(3));
        AssertRefused(() => Meta.RequestCarPurchase(1, soft: true));
        AssertRefused(Meta.RequestLevelUp);
        AssertRefused(Meta.RequestScrapChestClaim);

        // A negative amount, cheats and a victory from an ordinary login.
        // BattlesFinishQuestsChallengesAndLevels logs in with developer: true, and there the XP
        // and scrap cheats and the same kind of victory are accepted.
        AssertRefused(() => Meta.RequestSpendMoney(MoneyType.Soft, -1));
        AssertRefused(() => Meta.RequestCheatXpAdd(1));
        AssertRefused(() => Meta.RequestScrapCheat(1));
        AssertRefused(() => Meta.RequestDiscipleAdd(1, 0, 0, 0));
        AssertRefused(() => Meta.SendFightResults(Victory(GameModeType.Coins)));

        var records = Hub.ClientOnlyFields;
        Assert.False(records.PrivacyPolicyData.accepted);
        records.PrivacyPolicyData.Accept();
        Assert.Null(RejectionOf(records.SavePrivacyPolicy()));
        // Spoils the local flag after saving it, so the true expected at the end has to come back
        // from stored data.
        records.PrivacyPolicyData.accepted = false;
        AssertSameAsFreshModel();
        Assert.True(records.PrivacyPolicyData.accepted);
    }

    [Fact]
    public void CarsAreBoughtChosenSelectedAndUpgraded()
    {
        LogIn(Rich with { Decisions = [1] });
        var grading = Start(new GradingSystem());
        Assert.Null(RejectionOf(Hub.PlayerCars.PurchaseCar(1, useSoft: true)));
        Assert.Equal(Plenty - Content.CarStorage[1].softPrice, Money.SoftCurrency);
        // Car 1 is already owned, so the purchase is rejected with the name of the check, although
        // there is plenty of hard money.
        Assert.Contains("CanPurchaseCar", RejectionOf(Hub.PlayerCars.PurchaseCar(1, useSoft: false)));
        Assert.True(Await(Meta.RequestSelectCarId(1)).Succeeded);
        Assert.Equal(1, Model.SelectedCar);
        AssertRefused(() => Meta.RequestSelectCarId(4));
        AssertRefused(() => Meta.RequestCarPurchase(5, soft: false));

        var choice = Hub.RewardChoiceController;
        var cars = choice.GetDecisionAssociatedCars();
        // Repeated calls must return the same list instance, not an equal copy.
        Assert.Same(cars, choice.GetDecisionAssociatedCars());
        Assert.Equal(Content.DecisionsStorage[1].decisionItems.Count, cars.Count);
        // The position matters: index 2 is sent as the choice further down, and the car granted
        // there must be this one.
        var offered = cars[2].id;
        Assert.True(choice.IsCarRewardable(offered));

        // Switched off in content, choices are not offered; a decision that arrives anew is introduced anew.
        var settings = Content.SettingsData.commonSettings;
        settings.showDecisions = false;
        Assert.False(choice.HasAvailableDecision || choice.IsCarRewardable(offered));
        settings.showDecisions = true;
        choice.MarkIntroAsShown();
        Assert.True(Await(Hub.LoadUserDataAsync()));
        Assert.False(choice.IntroShown);

        var reward = Assert.Single(Await(choice.RequestDecisionRewardChoice(choice.AvailableDecision, 2)));
        Assert.Same(Inventory.GetPlayerCar(offered), reward.CustomData);
        Assert.Equal((false, 0), (choice.HasAvailableDecision, choice.AvailableDecision));
        Assert.False(choice.IsCarRewardable(offered));
        // The decision is already used up. The raw request is refused, and the controller turns
        // the same failure into a rejection with its own text, plus an error in the log.
        AssertRefused(() => Meta.RequestPlayerDecisionReward(1, 1));
        var refusal = RejectionOf(choice.RequestDecisionRewardChoice(1, 1));
        Assert.Equal("RequestPlayerDecisionReward failed with result: Failed", refusal);
        Logs.AssertError("failed with error code");

        var car = Inventory.GetPlayerCar(0)!;
        // Both values are read before the upgrade, which changes the car. If maxHp went from 100
        // to 120, the reported change would have to be 20.
        var (next, oldHp) = (grading.GetVehicleNextGrade(car)!, car.GetSpecificParameterValue("maxHp"));
        var upgrade = Await(grading.UpgradeCar(0, GradingSystem.UpgradeCostType.Soft))!.ReceivedData;
        Assert.Equal(next.id, upgrade.NewGradeId);
        Assert.Equal(next.Modificators["maxHp"] - oldHp, upgrade.ParametersChanges["maxHp"]);
        // Content lists costs as positive numbers while the answer reports balance changes, hence
        // the flipped sign: a cost of 50 must come back as -50.
        Assert.Equal(next.Cost[0].ToDictionary(each => each.Key, each => -each.Value), upgrade.MoneyChanges);

        // The bought car has no details, so only hard money takes it to the end of its chain.
        Assert.Null(Await(grading.UpgradeCar(1, GradingSystem.UpgradeCostType.Soft)));
        AssertRefused(() => Meta.RequestCarUpgrade(1, [MoneyType.Soft]));
        while (grading.CheckCarCanBeUpgraded(1))
        {
            Assert.NotNull(Await(grading.UpgradeCar(1, GradingSystem.UpgradeCostType.Hard)));
        }

        AssertRefused(() => Meta.RequestCarUpgrade(1, [MoneyType.Hard]));

        // A grade that only this copy thinks is left: the server refuses, and the upgrade gives nothing.
        var bought = Inventory.GetPlayerCar(1)!;
        var last = bought.CurrentGrade.Value;
        // Winds back only the local grade, so the client believes an upgrade is left and sends the
        // request that the server then refuses.
        bought.CurrentGrade.Set(Content.CarStorage[1].baseGradeId);
        Assert.Null(Await(grading.UpgradeCar(1, GradingSystem.UpgradeCostType.Hard)));
        Logs.AssertError("failed with error code");
        WaitUntil(() => Logs.Lines.Any(line => line.Contains("UpgradeCar request resulted: Failed")));
        // Puts the true grade back, otherwise the comparison with a fresh model would find the
        // difference made above.
        bought.CurrentGrade.Set(last);
        AssertSameAsFreshModel();
    }

    [Fact]
    public void CrewIsAddedInstalledFusedAndEvolved()
    {
        LogIn(Rich with { Crew = [] }, developer: true);
        var crew = Start(new DisciplesSystem());
        var top = Content.DisciplesSettingsData.GradesInTierCount;
        List<string> ids = [];
        crew.DiscipleAddedEvent += ids.Add;
        // The order fixes each id's role: ids[0] starts three grades below the top, ids[1] is at
        // the top as its evolution partner, and ids[2] to ids[5] are grade 0 material.
        foreach (var grade in new[] { top - 3, top, 0, 0, 0, 0 })
        {
            Assert.True(Await(crew.AddDisciple(1, 0, grade, 0)));
        }

        // Ids arrive through the event and not through the awaited result, so all six must be in
        // before the list is indexed.
        WaitUntil(() => ids.Count == 6);
        // Car 1 is not owned here. Car 0 then takes two disciples, and the third is refused.
        Assert.False(Await(crew.InstallDiscipleInCar(ids[0], 1)));
        Assert.True(Await(crew.InstallDiscipleInCar(ids[0], 0)));
        Assert.True(Await(crew.InstallDiscipleInCar(ids[1], 0)));
        AssertRefused(() => Meta.RequestDiscipleInstall(ids[2], 0));
        Assert.True(Await(crew.UninstallDisciple(ids[1])));
        AssertRefused(() => Meta.RequestDiscipleUninstall(ids[1]));

        // Refused in turn: the same material twice, a disciple fused into itself, and an evolution
        // while ids[0] is still below the top grade.
        AssertRefused(() => Meta.RequestDiscipleMultiFuse(ids[0], [ids[2], ids[2]]));
        AssertRefused(() => Meta.RequestDiscipleFuse(ids[0], ids[0]));
        AssertRefused(() => Meta.RequestDiscipleEvolve(ids[0], ids[1], choosen: true));
        Assert.False(Await(crew.FuseDisciplesIntoDisciple(ids[0], [])).Success);
        // Three grades are missing and three grade 0 disciples fill them, one here and two in the
        // next call. After that ids[5] is turned away and stays available for the evolved
        // survivor.
        Assert.True(Await(crew.FuseDisciplesIntoDisciple(ids[0], [ids[2]])).Success);
        Assert.Equal(top, Await(crew.FuseDisciplesIntoDisciple(ids[0], [ids[3], ids[4]])).Disciple!.CurrentGrade);
        Assert.Contains("max grade", Await(crew.FuseDisciplesIntoDisciple(ids[0], [ids[5]])).ErrorMessage);

        // Evolution leaves one of the two, and only the answer tells which, so later steps use the
        // returned id.
        var survivor = Await(crew.EvolveDisciple(ids[0], ids[1], choosenOne: false)).SurvivedDiscipleId;
        Assert.Equal(1, Inventory.Disciples[survivor].CurrentTier);
        // After evolution the same grade 0 material gives only part of a grade, so the progress
        // must lie strictly between empty and full.
        Assert.InRange(Await(crew.FuseDisciplesIntoDisciple(survivor, [ids[5]])).Disciple!.UpgradeProgress, .1f, .9f);
        AssertSameAsFreshModel();
    }

    [Fact]
    public void TheBankAdvertsScrapAndDetailsPayOnce()
    {
        // One and a half chests: with 100 scrap per chest the account gets 150, the first claim
        // leaves 50, the second gives null, and the progress reads 0.5.
        LogIn(Rich with { Scrap = Content.ScrapSettingsData.ScrapAmountPerChest * 3 / 2 });
        var credits = Assert.Single(Await(Meta.RequestStorePurchase(11)).ReceivedData.Rewards);
        Assert.Equal((RewardType.Soft, Money.SoftCurrency - Plenty), (credits.RewardType, (int)credits.Amount));
        Assert.NotEmpty(Await(Meta.RequestStorePurchase(3)).ReceivedData.Rewards);

        // The fresh Guid makes this view unique, and sending the same string twice shows that one
        // view pays once.
        var view = $"{Model.Profile.Id}|{Guid.NewGuid()}";
        Assert.NotEmpty(Await(Meta.ObtainVideoAdReward(AdvertisementType.EngineAds, 0, view)).ReceivedData.Rewards);
        AssertRefused(() => Meta.ObtainVideoAdReward(AdvertisementType.EngineAds, 0, view));

        Assert.NotEmpty(Await(Hub.ScrapController.ClaimScrapChest())!);
        Assert.Null(Await(Hub.ScrapController.ClaimScrapChest()));
        Assert.Equal(0.5f, Hub.ScrapController.LastChestProgress);

        var (fuse, settings) = (Start(new DetailsFuseSystem()), Content.FuseSettingsData);
        // Pays for two batches in one call and expects twice the reward, in universal details.
        Assert.Equal(
            new DetailsFusePair(MoneyType.UniversalDetail, 2 * settings.SpecificFuseRewardDetails),
            Await(fuse.SpecificFuseDetails(FirstCarDetails, 2 * settings.SpecificFuseCostDetails)));
        Assert.Equal(
            settings.RandomFuseRewardDetails,
            Await(fuse.RandomFuseDetails(FirstCarDetails, settings.RandomFuseCostDetails)).DetailCount);
        Assert.StartsWith("Not enough", RejectionOf(fuse.RandomFuseDetails(FirstCarDetails, 1)));
        AssertRefused(() => Meta.RequestDetailFuse(FirstCarDetails, 0, universal: true));
        AssertSameAsFreshModel();
    }

    [Fact]
    public void AStorePurchaseIsCreditedOnceForEachReceipt()
    {
        LogIn(Rich);
        Start(new AppsFlyerSystem());
        Start(new FacebookWrapper());
        var store = Start(new PlatformStoreSubsystem());
        store.LoadContent();
        var product = store.GetInapps()![0];
        List<GenericReward> rewards = [];
        store.InAppRewardReceived += rewards.AddRange;
        // Waits for each reward before buying again, so these two purchases never overlap, unlike
        // the pair below.
        foreach (var count in new[] { 1, 2 })
        {
            store.Purchase(product.productId);
            WaitUntil(() => rewards.Count == count);
        }

        // Bought again before the verdict, a purchase is validated twice: the second answer consumes without credit.
        var credits = 0;
        // Counts events, while the list counts rewards: the overlapping pair must raise one event
        // and take the list from 2 to 3.
        store.InAppRewardReceived += _ => credits++;
        store.Purchase(product.productId);
        store.Purchase(product.productId);
        // Four verdicts are expected, two from the loop and two from the overlapping pair, and
        // just one of them is invalid.
        WaitUntil(() => Logs.Lines.Count(line => line.Contains("considered")) == 4);
        Assert.Equal((1, 3), (credits, rewards.Count));
        Assert.Single(Logs.Lines, line => line.Contains("considered invalid"));

        // Only a valid receipt has an update to wait for; the others succeed at once, with nothing granted.
        var receipt = TestReceipt.For(product.productId).Text;
        // The order matters: the receipt is valid the first time and reutilized the second, as
        // each answer is awaited before the next text is sent.
        Assert.Equal(
            ["Valid 1", "Reutilized 0", "Invalid 0"],
            new[] { receipt, receipt, "forged" }.Select(text =>
            {
                var answer = Await(Meta.ValidateStorePurchase(StoreType.GooglePlay, 0, text));
                Assert.True(answer.Succeeded);
                return $"{answer.ReceivedData.ValidationResult} {answer.ReceivedData.Rewards.Count}";
            }));
        // Four credits: two from the loop, one from the overlapping pair and one from the receipt
        // validated directly.
        Assert.Equal(Plenty + (4 * product.products[0].amount), Money.HardCurrency);
        Assert.True(Model.Stats.IsSpender);
        AssertSameAsFreshModel();
    }

    [Fact]
    public void BattlesFinishQuestsChallengesAndLevels()
    {
        LogIn(new AccountRecipe(), developer: true);
        Assert.True(Await(Meta.RequestRefreshQuests()).Value);
        AssertRefused(() => Meta.RequestRewardQuest(Model.Quests.Quests.Keys.First()));
        // Slot -1 lies outside the Challenges keys. It is refused now, and pays once the battles
        // are fought and the other slots are claimed.
        AssertRefused(() => Meta.RequestRewardChallenge(-1));
        var dropped = Model.Challenges.Challenges[1].TemplateId.Value;
        Assert.True(Await(Meta.RequestDropChallenge(1)).Value);
        Assert.NotEqual(dropped, Model.Challenges.Challenges[1].TemplateId);
        AssertRefused(() => Meta.RequestDropChallenge(0));

        // Ten battles in each mode add up to 100 kills, a distance of 60,000 and 180 uses of
        // ability 1, after which every quest and challenge can be claimed.
        for (var i = 0; i < 20; i++)
        {
            var battle = Victory(i % 2 == 0 ? GameModeType.Coins : GameModeType.TeamDeathmatch);
            var rewards = Await(Meta.SendFightResults(battle)).ReceivedData.Rewards;
            // The server may grant more experience than the battle reported, but never less, and
            // in exactly one reward.
            Assert.True(rewards.Single(each => each.RewardType == RewardType.Experience).Amount >= battle.RewardXP);
        }

        Assert.All(Model.Quests.Quests.Keys, id => Assert.True(Await(Meta.RequestRewardQuest(id)).Succeeded));
        Assert.All(
            Model.Challenges.Challenges.Keys.Append(-1),
            slot => Assert.NotEmpty(Await(Meta.RequestRewardChallenge(slot)).ReceivedData.Rewards));
        AssertRefused(() => Meta.RequestRewardChallenge(0));

        Assert.True(Await(Meta.RequestCheatXpAdd(5000)));
        Assert.True(Await(Meta.RequestScrapCheat(130)).Value);
        var progress = Hub.ProgressController;
        // The first claim is left pending on purpose: a second call in the meantime must yield
        // null, and the first still leads to level 2.
        var claim = progress.RequestLevelUp();
        Assert.Null(progress.RequestLevelUp().Value);
        Assert.Equal(2, Await(claim)!.NewLevel);
        while (Await(progress.RequestLevelUp()) is { } level)
        {
            Assert.NotEmpty(level.Rewards);
        }

        // The index counts from zero while the profile level counts from one, so level 2 has index
        // 1.
        Assert.Equal(progress.CurrentLevelIndex + 1, Model.Profile.Level);
        AssertSameAsFreshModel();
    }

    [Fact]
    public void ANewDayWithOtherQuestsLeavesThemInTheServersOrder()
    {
        LogIn(Rich, developer: true);
        var quests = Model.Quests.Quests.Keys.ToList();
        // Rewrites the stored account with two of its quests in swapped order: from a, b, c it
        // keeps c, a. The reload must show exactly that order.
        Backend!.EditAccounts("$.Daily.Quests", $$"""[{"TemplateId": {{quests[2]}}}, {"TemplateId": {{quests[0]}}}]""");
        Assert.True(Await(Hub.LoadUserDataAsync()));
        Assert.Equal([quests[2], quests[0]], Model.Quests.Quests.Keys);

        Backend.EndTheDay();
        Assert.True(Await(Meta.SendFightResults(Victory(GameModeType.Coins))).Succeeded);

        // The new day's quests arrive with the fight's answer. Merely appending the missing ones
        // to c, a would give c, a, b, but the list must read a, b, c again.
        Assert.Equal(quests, Model.Quests.Quests.Keys);
        AssertSameAsFreshModel();
    }

    [Fact]
    public void OverlappingRequestsEachSeeOnlyTheirOwnUpdateAndReloadsDoNotDoubleEvents()
    {
        LogIn(Rich);
        // Runs before the counting starts, so a subscription doubled by reloading would show up as
        // extra changes at the end.
        AssertSameAsFreshModel();
        var changes = 0;
        Money.CurrencyChanged += () => changes++;
        // Twenty purchases run in parallel, ten each of items 11 and 12. Each answer must hold one
        // reward, and the sum must match the balance growth, so no answer may carry another's
        // reward.
        var purchases = Await(Task.WhenAll(
            Enumerable.Range(0, 20).Select(i => Task.Run(() => Meta.RequestStorePurchase(11 + (i % 2))))));
        Assert.Equal(
            Money.SoftCurrency - Plenty, purchases.Sum(each => Assert.Single(each.ReceivedData.Rewards).Amount));
        Host.Advance(0.1f);
        // Two changes per purchase, 40 in all; handlers subscribed twice would push the count
        // higher.
        Assert.Equal(2 * purchases.Length, changes);
    }

    [Fact]
    public void PushesGoOnAfterADroppedLink()
    {
        LogIn(Rich);
        // Drops the events of the login, so the NetworkReady awaited below can only come from the
        // reconnection.
        Events.Clear();
        Cable!.Cut();
        WaitUntil(() => Events.Contains(MetaNet.NetworkStack.NetworkEventType.NetworkReady));
        Assert.NotEmpty(Await(Meta.RequestStorePurchase(11)).ReceivedData.Rewards);
        AssertSameAsFreshModel();
    }

    /// <summary>
    /// Builds a won battle on the first map of the given mode, and throws if there is none. The
    /// match Guid is new on each call, so repeated battles count as separate matches.
    /// </summary>
    private static FightResultRequestInfo Victory(GameModeType mode) => new()
    {
        MapId = Content.GameMapsStorage.Objects.Values.First(map => map.GameModeData?.Type == mode).id,
        MatchGuid = Guid.NewGuid().ToString(),
        MatchState = FinishState.Victory,
        RewardXP = 40,
        Kills = 5,
        Distance = 3000,
        UsedAbilities = new() { [1] = 9 },
    };
}
