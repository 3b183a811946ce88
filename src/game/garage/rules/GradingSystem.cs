/*
 * Works out an owned car's next grade from content and the player's inventory, compares its price
 * with the player's money and sends the upgrade request. A grade may have several alternative
 * prices, so most questions begin by finding the one that lists the wanted money types. UpgradeCar
 * repeats the affordability check itself, then names the chosen price to the server by its money
 * types. Init must run first.
 */
namespace Skidova.Game.Garage;

/// <summary>Which grade an owned car gets next, what that costs, and the request that buys it.</summary>
public sealed class GradingSystem : ISubsystem
{
    private GameplayModel gameplayModel = null!;
    private EngineThread engineThread = null!;

    public enum UpgradeCostType
    {
        /// <summary>Soft money together with the car's own details.</summary>
        Soft,
        Hard,
    }

    private PlayerMoney Money => gameplayModel.PlayerMoney;

    public void Init(ISubsystemProvider subsystemProvider)
    {
        gameplayModel = subsystemProvider.GetSubsystem<GameplayModel>();
        engineThread = subsystemProvider.GetSubsystem<EngineUtilsSubsystem>().Thread;
    }

    /// <summary>
    /// Init subscribes to nothing, so there is nothing to undo.
    /// </summary>
    public void Deinit()
    {
    }

    /// <summary>
    /// Null for a car that is not owned, and also when the storage has no further grade.
    /// </summary>
    public VehicleGradeData? GetVehicleNextGrade(PlayerCarModel? playerCar) =>
        playerCar is null ? null : ContentManager.Instance.Map.VehicleGradeStorage.NextGrade(playerCar.CurrentGrade);

    public bool CheckCarCanBeUpgraded(int carId) => NextGradeOf(carId) is not null;

    public int HowManyResourcesWillBeSpentToGrade(int carId, int moneyType) =>
        HowManyResourcesWillBeSpentToGrade(carId, moneyType, out _);

    /// <param name="wrongResource">There is a next grade, but none of its prices lists this money type.</param>
    public int HowManyResourcesWillBeSpentToGrade(int carId, int moneyType, out bool wrongResource)
    {
        var price = PriceListing(carId, moneyType);
        // Tells apart the two reasons for a result of 0: with no next grade the flag is false,
        // while a next grade that has no price in this money type sets it.
        wrongResource = price is null && CheckCarCanBeUpgraded(carId);
        return price?[moneyType] ?? 0;
    }

    public int GetDetailsNecessaryToGrade(int carId) => HowManyResourcesWillBeSpentToGrade(carId, DetailsOf(carId));

    public bool CheckEnoughMoneyToGrade(int carId, int moneyType) =>
        Money.IsEnoughMoney(moneyType, HowManyResourcesWillBeSpentToGrade(carId, moneyType));

    public bool CheckEnoughDetailsToGrade(int carId)
    {
        var details = DetailsOf(carId);
        // The flag matters because a next grade whose prices do not list the car's details also
        // yields 0, which would otherwise look like an affordable cost.
        var amount = HowManyResourcesWillBeSpentToGrade(carId, details, out var wrongResource);
        return !wrongResource && Money.IsEnoughMoney(details, amount);
    }

    /// <summary>
    /// Soft needs a single price that lists both soft money and this car's details; hard needs one
    /// that lists hard money. An undefined type is refused.
    /// </summary>
    public bool CheckEnoughResourcesToGrade(int carId, UpgradeCostType type) => type switch
    {
        UpgradeCostType.Soft => CanPay(carId, MoneyType.Soft, DetailsOf(carId)),
        UpgradeCostType.Hard => CanPay(carId, MoneyType.Hard),
        _ => false,
    };

    /// <summary>The money types by which the request names the price to pay.</summary>
    public int[]? GetCurrenciesForType(int carId, UpgradeCostType type) => type switch
    {
        UpgradeCostType.Soft => PriceListing(carId, MoneyType.Soft)?.Keys.ToArray(),
        UpgradeCostType.Hard => PriceListing(carId, MoneyType.Hard)?.Keys.ToArray(),
        _ => null,
    };

    /// <summary>Null when the upgrade is refused or fails. Never rejected.</summary>
    public Promise<CarUpgradeRequest?> UpgradeCar(int carId, UpgradeCostType type)
    {
        if (!CheckEnoughResourcesToGrade(carId, type) || GetCurrenciesForType(carId, type) is not { } currencies)
        {
            return Promise<CarUpgradeRequest?>.Resolved(null);
        }

        // A separate promise lets the caller receive null for an unsuccessful answer, while the
        // log below still sees the request and its result.
        var upgraded = new Promise<CarUpgradeRequest?>();
        engineThread
            .RunRequest(
                () =>
                {
                    Log.Default.LogInfo("UpgradeCar request sent carId: {0}.", carId);
                    return gameplayModel.MetaGameplay.RequestCarUpgrade(carId, currencies);
                },
                CarUpgradeRequest? (upgrade) => upgrade)
            .OrElse(null)
            .Done(upgrade =>
            {
                // The caller is answered before the result is logged.
                upgraded.Resolve(upgrade is { Succeeded: true } ? upgrade : null);
                // Null here means that the request itself failed, so there is no server result to
                // log.
                if (upgrade is not null)
                {
                    Log.Default.LogInfo("UpgradeCar request resulted: {0}", upgrade.ReceivedData.OperationResult);
                }
            });
        return upgraded;
    }

    /// <summary>
    /// Each car is asked for its own details money type, so it cannot be treated as one fixed
    /// currency.
    /// </summary>
    private int DetailsOf(int carId) => gameplayModel.DetailsController.GetCarDetailsMoneyType(carId);

    /// <summary>
    /// An id that is not in the inventory flows through as null and ends as no next grade.
    /// </summary>
    private VehicleGradeData? NextGradeOf(int carId) =>
        GetVehicleNextGrade(gameplayModel.PlayerModel.Inventory.GetPlayerCar(carId));

    /// <summary>The first of the next grade's alternative prices that lists all these money types.</summary>
    private Dictionary<int, int>? PriceListing(int carId, params int[] moneyTypes) =>
        NextGradeOf(carId)?.CostListing(moneyTypes);

    /// <summary>
    /// All types are checked against the same listing. For a price of 100 soft and 20 details, a
    /// player with 100 and 19 cannot pay.
    /// </summary>
    private bool CanPay(int carId, params int[] moneyTypes) =>
        PriceListing(carId, moneyTypes) is { } price && moneyTypes.All(type => Money.IsEnoughMoney(type, price[type]));
}
