namespace Skidova.Game.Garage;

/// <summary>The hard price of a car's next grade, and what to do if the player accepts it.</summary>
public sealed class UpgradePopupWindowModel(ISubsystemProvider provider, int carId, Action action)
    : CarPopupModel(carId)
{
    private readonly GradingSystem gradingSystem = provider.GetSubsystem<GradingSystem>();

    public Action Action => action;

    public int GetHardCurrencyRequired() => gradingSystem.HowManyResourcesWillBeSpentToGrade(CarId, MoneyType.Hard);
}
