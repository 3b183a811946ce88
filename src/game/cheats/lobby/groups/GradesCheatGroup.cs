/*
 * Upgrades the selected car by one grade, or the owned cars up to a typed grade. UpgradeOnce pays
 * in soft currency and only logs if the car cannot be upgraded or the means are short. UpgradeAll
 * tops up the balances and then takes the cars one after another, while Upgrade sends one request
 * per grade until the target, the car's limit or a lack of progress ends its loop.
 */
namespace Skidova.Game.Cheats;

/// <summary>Upgrades the selected car by a grade, or all cars up to a chosen one.</summary>
public sealed class GradesCheatGroup : LobbyCheatGroup
{
    private readonly GradingSystem gradingSystem = Systems.GradingSystem;
    private readonly MetaGameplayServer metaServer = MetaServer;
    private readonly PlayerModel playerModel = Player;
    private readonly GameplayModel gameplayModel = Systems.GameplayModel;
    /// <summary>
    /// Stays 0 until the counter is used, although the counter starts at -1; with either number no
    /// upgrade is requested.
    /// </summary>
    private int currentTargetGrade;

    public GradesCheatGroup()
        : base("Grades")
    {
        // Without a selected car the tab stays empty, including the controls for all cars.
        if (playerModel.GetSelectedCar() is not { } car)
        {
            return;
        }

        AddButton($"Upgrade car grade: {car.TemplateId}", () => UpgradeOnce(playerModel.SelectedCar));
        AddCounter("Upgrade all cars  till grade", -1, grade => currentTargetGrade = grade);
        AddButton("Upgrade cars to the end", () =>
        {
            // Copied at the click, because the work runs in a task and the counter may change
            // meanwhile.
            var target = currentTargetGrade;
            RunTask(() => UpgradeAll(target));
        });
    }

    private void UpgradeOnce(int carId)
    {
        if (!gradingSystem.CheckCarCanBeUpgraded(carId))
        {
            Log.Default.LogError("Cannot add grade to car {0}", carId);
        }
        else if (gradingSystem.CheckEnoughResourcesToGrade(carId, GradingSystem.UpgradeCostType.Soft))
        {
            gradingSystem.UpgradeCar(carId, GradingSystem.UpgradeCostType.Soft).Done(request =>
            {
                if (request?.ReceivedData is { } answer)
                {
                    Log.Default.LogError("Car grade added carId: {0}, gradeId: {1}", carId, answer.NewGradeId);
                }
            });
        }
        else
        {
            Log.Default.LogInfo(
                "Needed SC: {0}, Details: {1}; Have: SC: {2}, Details: {3}",
                gradingSystem.HowManyResourcesWillBeSpentToGrade(carId, MoneyType.Soft),
                gradingSystem.GetDetailsNecessaryToGrade(carId),
                gameplayModel.PlayerMoney.SoftCurrency,
                gameplayModel.DetailsController.GetDetailsQuantitySuitableForCar(carId));
        }
    }

    private async Task UpgradeAll(int target)
    {
        foreach (var money in new[] { MoneyType.Soft, MoneyType.Hard, MoneyType.Crypto, MoneyType.UniversalDetail })
        {
            // Spending a negative amount adds to the balance, here 900,000,000 of each currency.
            // Each request is awaited, so the top-ups are answered before the first upgrade has to
            // be paid for.
            await metaServer.RequestSpendMoney(money, -Riches);
        }

        foreach (var car in playerModel.Inventory.Cars.Values)
        {
            await Upgrade(car, target);
            Report($"Car {car.TemplateId} upgraded till grade {target}");
        }

        Report($"All available cars graded to grade {target}");
    }

    private async Task Upgrade(PlayerCarModel car, int target)
    {
        var grades = car.GetInstalledGradesCount();
        while (grades < target && gradingSystem.CheckCarCanBeUpgraded(car.TemplateId))
        {
            var request = await metaServer.RequestCarUpgrade(car.TemplateId, [MoneyType.Hard]);
            var before = grades;
            // The count is read again from the car model rather than increased by one, so it
            // reflects what was really installed.
            grades = car.GetInstalledGradesCount();
            Report($"Car graded to grade {grades}. Result: {request}");
            // A request that installs nothing ends the loop; without this check a refused upgrade
            // would be sent again and again.
            if (grades == before)
            {
                return;
            }
        }
    }
}
