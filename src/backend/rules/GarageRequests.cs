/*
 * Changes the account's cars, a map from car id to grade id, and the balances that pay for them.
 * Each handler checks the request against the content and the account, and spends before it
 * grants. A Refusal undoes the whole request, so a handler may change the account before its last
 * check, as Decide does.
 */
using Game.TransportStructures;

namespace Skidova.Backend;

/// <summary>The rules of getting, upgrading and selecting cars, and of fusing their details.</summary>
internal static class GarageRequests
{
    public static void Purchase(AccountChange change, CarPurchaseRequestT request)
    {
        var car = change.Content.CarStorage.GetVoByKey(request.CarId);
        // The pattern fails for null too, so an unknown id and a hidden car get the same refusal.
        Refusal.Unless(car is { visibleInGarage: true }, "No such car is on sale");
        Refusal.Unless(!change.Account.Cars.ContainsKey(car.id), "The car is already owned");

        // The cheat that gives every car buys them for hard currency, at any level.
        var isCheat = change.Rules.Developer && !request.Soft;
        // Both sides count levels from zero: an access level of 4 admits index 4 and refuses index
        // 3.
        var levelIndex = change.Content.ProgressStorage.GetLevelIndexByExperienceForGUI(change.Account.Experience);
        Refusal.Unless(isCheat || levelIndex >= car.accessLevel, "The car needs a higher level");

        // A price of 0 is one that the garage does not offer.
        var (moneyType, price) = request.Soft ? (MoneyType.Soft, car.softPrice) : (MoneyType.Hard, car.hardPrice);
        // The cheat also passes a price of 0, in which case the next line spends 0 of hard
        // currency.
        Refusal.Unless(isCheat || price > 0, "The car is not sold for this money");
        change.Spend(moneyType, price);
        change.GrantCar(car);
    }

    public static void Upgrade(AccountChange change, UpgradeCarRequestT request)
    {
        Refusal.Unless(change.Account.Cars.TryGetValue(request.CarId, out var gradeId), "The car is not owned");
        // Only the grade right after the present one can be bought, so a car climbs one grade per
        // request; null means that it is at the top.
        var next = change.Content.VehicleGradeStorage.NextGrade(gradeId) ?? throw new Refusal("No grade is left");
        var cost = next.CostMadeOf(request.Currencies) ?? throw new Refusal("The grade has no such price");
        // A price may mix several currencies. If a later one is refused, the earlier spending is
        // undone with the request.
        foreach (var (moneyType, amount) in cost)
        {
            change.Spend(moneyType, amount);
        }

        change.Account.Cars[request.CarId] = next.id;
    }

    public static void Select(AccountChange change, SelectCarRequestT request)
    {
        Refusal.Unless(change.Account.Cars.ContainsKey(request.CarId), "The car is not owned");
        change.Account.SelectedCar = request.CarId;
    }

    public static void Decide(AccountChange change, PlayerDecisionRequestT request)
    {
        // Remove both tests and consumes the decision, so it can be answered only once; a refusal
        // further down puts it back.
        Refusal.Unless(change.Account.Decisions.Remove(request.DecisionId), "No such decision awaits");
        var options = change.Content.DecisionsStorage[request.DecisionId].decisionItems;
        // The option is a zero-based position chosen by the client. With three options, -1 and 3
        // both give null and are refused instead of throwing a range error.
        var option = options.ElementAtOrDefault(request.ChosenOptionId) ?? throw new Refusal("No such option");
        Refusal.Unless(!change.Account.Cars.ContainsKey(option.itemId), "The car is already owned");
        change.GrantCar(change.Content.CarStorage[option.itemId]);
    }

    public static void FuseDetails(AccountChange change, DetailsFuseRequestT request)
    {
        var kinds = change.Content.DetailsStorage;
        var source = kinds.GetVoByKey(request.DetailId);
        Refusal.Unless(source is { IsUniversal: false }, "These details cannot be fused");
        // The kind of fusion selects the offer, which then sets the valid counts, the price and
        // the reward.
        var offer = DetailsFuseOffer.Of(change.Content.FuseSettingsData, request.Universal);
        Refusal.Unless(request.Count > 0 && offer.IsCountValid(request.Count), "Not a whole number of packs");
        var result = request.Universal ? kinds.GetUniversalDetailData() : change.Content.RandomDetails(source);
        Refusal.Unless(result is not null, "There are no universal details");

        // Details are held as balances, each kind under its own money type. Fusing takes the
        // source details and a fee, hard for universal details and soft for random ones, then
        // grants the result the same way.
        change.Spend(source.MoneyType, request.Count);
        change.Spend(request.Universal ? MoneyType.Hard : MoneyType.Soft, offer.PriceOf(request.Count));
        change.GrantMoney(result.MoneyType, offer.RewardFor(request.Count));
    }
}
