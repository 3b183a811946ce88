/*
 * Logs in accounts made to a recipe, sends requests through MetaClient and checks what the backend
 * allows. Refusals go through Refuses, successes through Do, or DoAtOnce where the push comes
 * before the answer. Results are read as path[index]=value strings or from a freshly asked model.
 * The tests share one backend and its content, but those that need edited content or the end of a
 * day start their own. Expected prices and grades are taken from the content rather than written
 * down.
 */
using Game.Model;
using Skidova.Content;
using Game.TransportStructures;

namespace Skidova.Backend.Tests;

/// <summary>What the backend lets an account buy, spend and receive.</summary>
public sealed class RuleTests(SharedBackend shared) : IClassFixture<SharedBackend>
{
    private const int Plenty = 100_000;

    /// <summary>
    /// Enough of each money that a refusal is due to a rule and not to the balance. Copies made by
    /// "with" share this one Money dictionary, so it must not be changed.
    /// </summary>
    private static readonly AccountRecipe Rich =
        new() { Money = new() { [MoneyType.Soft] = Plenty, [MoneyType.Hard] = Plenty, [10] = Plenty } };

    private readonly TestBackend backend = shared.Backend;
    private readonly ContentMap content = shared.Content;

    [Fact]
    public void MoneyDoesNotBuyWhatTheRulesForbid()
    {
        using var client = MetaClient.Play(backend, Rich with { Crew = [new(1), new(1), new(3)] });
        var crew = client.Model().Inventory.Disciples.ConvertAll(member => member.Id);
        var pack = content.FuseSettingsData.RandomFuseCostDetails;

        // Refuses compares the model before and after, so one request that changed the account
        // fails the batch, and a stray push would be taken for the next answer. Among the cases
        // are fusing one detail more than a pack, one member as both target and sacrifice, one
        // sacrifice named twice, and a spend of 100001 from 100000.
        client.Refuses(
            new CarPurchaseRequestT { CarId = 0 },
            new CarPurchaseRequestT { CarId = 5 },
            new UpgradeCarRequestT { Currencies = [MoneyType.Soft] },
            new UpgradeCarRequestT { Currencies = [MoneyType.Soft, MoneyType.Soft] },
            new UpgradeCarRequestT { CarId = 1, Currencies = [MoneyType.Hard] },
            new SelectCarRequestT { CarId = 1 },
            new DetailsFuseRequestT { DetailId = 10 },
            new DetailsFuseRequestT { DetailId = 10, Count = -pack },
            new DetailsFuseRequestT { DetailId = 10, Count = pack + 1 },
            new DiscipleFuseRequestT { TargetDiscipleId = crew[0], SacrificeDiscipleId = crew[0] },
            new DisciplesMultiFuseRequestT { TargetDiscipleId = crew[0], SacrificeDisciplesIds = [crew[1], crew[1]] },
            new DisciplesMultiFuseRequestT { TargetDiscipleId = crew[0] },
            new DiscipleEvolveRequestT { TargetDiscipleId = crew[0], SacrificeDiscipleId = crew[1] },
            new DiscipleInstallInCarRequestT { DiscipleId = crew[2] },
            new DiscipleUninstallRequestT { DiscipleId = crew[0] },
            new PlayerDecisionRequestT { DecisionId = 1 },
            new LevelUpRequestT(),
            new ScrapChestClaimRequestT(),
            new QuestRewardRequestT { QuestId = 1 },
            new ChallengeRewardRequestT { ChallengeSlot = -1 },
            new ChangeNameT { NewName = "<b>bold</b>" },
            new ClientStoredDataSetRequestT { Key = "tutorial", Value = "" },
            new ClientStoredDataSetRequestT { Key = "other", Value = "{}" },
            new MoneySpendRequestT { Amount = Plenty + 1 },
            new MoneySpendRequestT { Amount = -1 },
            new XpCheatRequestT { Amount = 1 },
            new ScrapCheatRequestT { Amount = 1 },
            new DiscipleAddRequestT { TemplateId = 1 },
            new FightResultT { FightId = "made up" });
    }

    [Fact]
    public void ACarWithoutASoftPriceIsNotGivenAway()
    {
        using var edited = new EditedContent("cars.json", """{"items": [{"id": 1, "softPrice": 0}]}""");
        using var goldOnly = edited.StartBackend();
        using var client = MetaClient.Play(goldOnly, Rich with { Level = 10 });

        client.Refuses(new CarPurchaseRequestT { CarId = 1, Soft = true });
        // Succeeds without Soft, which shows that the zero soft price alone caused the refusal
        // above.
        client.Do(new CarPurchaseRequestT { CarId = 1 });
    }

    [Fact]
    public void ASpendAndAGrantOfOneMoneyTypeAreTwoUpdates()
    {
        using var client = MetaClient.Play(backend, Rich);
        var article = content.ShopArticlesStorage[1];

        var updates = client.Do(new StorePositionBuyRequestT { PositionId = article.id });

        // Were spend and grant merged, one update would hold only the final balance. With a price
        // of 500, say, the first has to end in =99500 and the last in the balance the model then
        // gives.
        var soft = updates.FindAll(update => update.StartsWith("inventory/money/amount[0]"));
        Assert.EndsWith($"={Plenty - article.price[MoneyType.Soft]}", soft[0]);
        Assert.EndsWith($"={client.Balance(MoneyType.Soft)}", soft[^1]);
        Assert.DoesNotContain(updates, update => update.StartsWith("profile/"));
    }

    [Fact]
    public void AReceiptAndAnAdvertPayOnceAndBalancesSaturate()
    {
        // One below the largest int: a grant of more than 1 would overflow, and must leave
        // 2147483647 instead.
        using var client = MetaClient.Play(backend, new() { Money = new() { [MoneyType.Hard] = int.MaxValue - 1 } });
        var receipt = TestReceipt.For(content.InappProductStorage[1].productId).Text;
        var advert = new VideoAdRewardObtainRequestT { ViewId = $"{client.Model().Profile.Id}|{Guid.NewGuid()}" };

        Assert.Equal(ValidationResult.Invalid, Validate(TestReceipt.For("nothing").Text));
        Assert.Equal(ValidationResult.Valid, Validate(receipt));
        // The push has to be read here, because the next Validate would take it for its answer.
        Assert.Contains($"inventory/money/amount[1]={int.MaxValue}", client.NextPush());
        Assert.Equal(ValidationResult.Reutilized, Validate(receipt));
        Assert.NotEmpty(client.Do(advert));
        // The same view does not pay twice, nor does one whose id starts with 0 instead of this
        // account's profile id.
        client.Refuses(advert, new VideoAdRewardObtainRequestT { ViewId = $"0|{Guid.NewGuid()}" });

        ValidationResult Validate(string text) => client.Ask<StorePurchaseValidateAnswerT>(
            new StorePurchaseValidateRequestT { Store = StoreType.GooglePlay, Receipt = text }).Result;
    }

    [Fact]
    public void FusingStopsAtTheTopGradeAndEvolvingGoesOn()
    {
        var top = content.DisciplesSettingsData.TopGradeOf(0);
        using var client =
            MetaClient.Play(backend, Rich with { Crew = [new(1, 0, top - 1), new(2, 0, top), new(3, 2)] });
        var crew = client.Model().Inventory.Disciples.ConvertAll(member => member.Id);

        // Lifts crew[0] from top - 1 to the top grade, which the evolution below carries over into
        // tier 1. Both sacrifices are used up, and only the evolution costs hard money.
        client.Do(new DiscipleFuseRequestT { TargetDiscipleId = crew[0], SacrificeDiscipleId = crew[2] });
        client.Do(
            new DiscipleEvolveRequestT { TargetDiscipleId = crew[0], SacrificeDiscipleId = crew[1], Choosen = true });

        var survivor = Assert.Single(client.Model().Inventory.Disciples);
        Assert.Equal((crew[0], 1, top), (survivor.Id, survivor.Tier, survivor.Grade));
        Assert.Equal(Plenty - content.DisciplesSettingsData.EvolveCost(0, true), client.Balance(MoneyType.Hard));
    }

    [Fact]
    public void ALevelOffersADecisionThatGoesWhenNothingIsLeftToChoose()
    {
        var experience = content.ProgressStorage.GetExperienceByLevelIndex(4);
        using var client = MetaClient.Play(backend, Rich with { Level = 4, Experience = experience, Cars = [0, 1, 2] });

        Assert.Contains("decisions/awaiting_player_decisions[1]=0", client.Do(new LevelUpRequestT()));
        // Cars 0 to 2 are already owned. Option 0 is refused, and buying car 3 withdraws the
        // decision although it was not answered.
        client.Refuses(new PlayerDecisionRequestT { DecisionId = 1, ChosenOptionId = 0 });
        Assert.Contains(
            "decisions/awaiting_player_decisions[1]=removed", client.Do(new CarPurchaseRequestT { CarId = 3 }));
    }

    [Fact]
    public void ADayOfTasksIsRewardedOnceAndRenewedTheNextDay()
    {
        // A backend of its own, since ending the day on the shared one could reach the accounts of
        // other tests.
        using var developer = new TestBackend(developer: true);
        using var client = MetaClient.Play(developer);
        client.DoAtOnce(new ChallengeDropRequestT { ChallengeSlot = 1 });
        client.Refuses(new ChallengeDropRequestT { ChallengeSlot = 2 });
        // Plays the whole list of maps ten times over, to complete every quest and challenge
        // claimed below.
        foreach (var map in Enumerable.Repeat(content.GameMapsStorage.Objects.Keys, 10).SelectMany(ids => ids))
        {
            client.Do(new FightResultT
            {
                FinishState = FinishState.Victory,
                GameMapId = map,
                Kills = 50,
                Distance = 9000,
                Abilities = [new() { Id = 1, Count = 50 }],
            });
        }

        IMetaMessage[] claims =
        [
            .. content.QuestsStorage.Objects.Keys.Select(id => new QuestRewardRequestT { QuestId = id }),
            .. new[] { 0, 1, 2, -1 }.Select(slot => new ChallengeRewardRequestT { ChallengeSlot = slot }),
        ];
        // Claims in array order, slot -1 after 0, 1 and 2. The same claims must then be refused
        // without changing the account.
        Assert.All(claims, claim => client.Do(claim));
        client.Refuses(claims);
        developer.EndTheDay();

        var renewal = client.DoAtOnce(new RefreshQuestsRequestT());
        // Empty brackets mean that the update has no index.
        Assert.Contains("challenges/alpha_day[]=1", renewal);
        Assert.Contains("challenges/challenge_drop_used[]=False", renewal);
        Assert.Contains("challenges/challenge_slots/rewarded[2]=False", renewal);
        Assert.Contains("quests/player_quests/progress[0]=0", renewal);
    }
}
