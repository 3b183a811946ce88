/*
 * Turns chests into account changes. OpenChest rolls each slot separately, draws a quantity for
 * the variant that won, and passes the reward to Grant, which picks the matching method of
 * AccountChange. A reward may itself be a chest, in which case Grant calls OpenChest again.
 */
namespace Skidova.Backend;

/// <summary>Rolls chests: each slot gives one of its alternatives, by weight.</summary>
internal static class Chests
{
    public static void OpenChest(this AccountChange change, int chestId)
    {
        foreach (var slot in change.Content.ChestStorage[chestId].chestPositions)
        {
            if (Roll(slot.chestPositionVariants) is { } variant)
            {
                // The upper bound of Next is exclusive, hence the 1: a range of 2 to 4 calls
                // Next(2, 5).
                var quantity = Random.Shared.Next(variant.minQuantity, variant.maxQuantity + 1);
                Grant(change, change.Content.RewardStorage[variant.rewardId], quantity);
            }
        }
    }

    /// <summary>The details of some car, other than the given kind where the content has another.</summary>
    public static DetailData RandomDetails(this ContentMap content, DetailData? except = null) =>
        content.DetailsStorage.Objects.Values
            .Where(details => !details.IsUniversal)
            .Shuffle()
            .OrderBy(details => details == except)
            .First();

    public static void GrantCarDetails(this AccountChange change, int carId, int amount)
    {
        // A car for which the content has no details gives nothing.
        if (change.Content.DetailsStorage.GetDetailDataForCarId(carId) is { } details)
        {
            change.GrantMoney(details.MoneyType, amount);
        }
    }

    private static ChestPositionVariant? Roll(List<ChestPositionVariant> variants)
    {
        // Draws a point below the total weight and subtracts weights until it turns negative. With
        // weights 1 and 3 and a draw of 2.5, the first leaves 1.5 and the second -0.5, so the
        // second wins. A weight of 0 cannot win, and an empty list gives null, so the slot stays
        // empty.
        var left = Random.Shared.NextDouble() * variants.Sum(variant => (double)variant.baseWeight);
        return variants.Find(variant => (left -= variant.baseWeight) < 0);
    }

    private static void Grant(AccountChange change, RewardData reward, int quantity)
    {
        var content = change.Content;
        switch (reward.rewardType)
        {
            case RewardType.Soft or RewardType.Hard or RewardType.Crypto or RewardType.Fortune:
                change.GrantMoney(MoneyTypeOf(reward.rewardType), quantity);
                break;
            case RewardType.SpecificDetails:
                change.GrantMoney(content.DetailsStorage[Parameter(reward, "detailId")].MoneyType, quantity);
                break;
            case RewardType.RandomDetails:
                change.GrantMoney(content.RandomDetails().MoneyType, quantity);
                break;
            case RewardType.SlotDetails:
                change.GrantCarDetails(change.Account.SelectedCar, quantity);
                break;
            case RewardType.Experience:
                change.GrantExperience(quantity);
                break;
            case RewardType.Scrap:
                change.GrantScrap(quantity);
                break;
            case RewardType.Car:
                // The quantity plays no part here, and a car that is already owned keeps its
                // grade.
                change.GrantCar(content.CarStorage[Parameter(reward, "carId")]);
                break;
            case RewardType.Chest:
                Repeat(quantity, () => change.OpenChest(Parameter(reward, "chestId")));
                break;
            case RewardType.Disciple:
                // The draw is inside the repeated action, so each member is picked anew.
                Repeat(quantity, () => change.GrantCrewMember(RandomCrewMember(content, Parameter(reward, "tier"))));
                break;
        }
    }

    private static int MoneyTypeOf(RewardType reward) => reward switch
    {
        RewardType.Soft => MoneyType.Soft,
        RewardType.Hard => MoneyType.Hard,
        RewardType.Crypto => MoneyType.Crypto,
        _ => MoneyType.Fortune,
    };

    /// <summary>
    /// The grade is the top one of the tier below, which is where CrewRequests.Evolve leaves a
    /// member who has just risen: from tier 1 at its top grade he enters tier 2 with that grade.
    /// </summary>
    private static CrewMember RandomCrewMember(ContentMap content, int tier) =>
        new(content.DisciplesStorage.GetRandomDisciple().id, tier, content.DisciplesSettingsData.TopGradeOf(tier - 1));

    /// <summary>
    /// A missing parameter counts as 0, and a fraction is cut off.
    /// </summary>
    private static int Parameter(RewardData reward, string name) => (int)(reward.GetParam(name)?.Value.FloatValue ?? 0);

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
