/*
 * Redraws the upgrade button as a whole from a car's model and the flags of what the player lacks.
 * Refresh is the one way in and remembers nothing between calls, so the owner has to call it again
 * after a change of the car, of the money or details, or of whether the button shows.
 */
using static Skidova.Game.Garage.GarageWindowModel;

namespace Skidova.Game.Garage;

/// <summary>An upgrade button with the price of the next grade, or the word that there is none.</summary>
public sealed class GarageUpgradeButton : Component
{
    private const string UpgradeButtonText = "window_garage_upgrade_buttonlabel";
    private const string UpgradeButtonMaxText = "window_garage_max_buttonlabel";

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    public required SceneObject UpgradePriceBG { get; init; }

    public required CurrencyDrawer SoftPrice { get; init; }

    public required Label DetailsPrice { get; init; }

    public UiParticles? Sparks { get; init; }

    public void Refresh(GarageCarGUIModel car, UpgradeFailReason reason, bool isShown)
    {
        var hasNextGrade = car.HasNextGrade;
        Object.SetActive(isShown);
        Button.Interactable = hasNextGrade;
        Text.Text = (hasNextGrade ? UpgradeButtonText : UpgradeButtonMaxText).Localize();
        UpgradePriceBG.SetActive(hasNextGrade);
        // Each price looks at its own flag: with a reason of 6, SoftLow and SpecificDetailsLow
        // together, soft gets false here and the details price below turns to the insufficient
        // funds colour.
        SoftPrice.Refresh(
            new(MoneyType.Soft, car.GradeUpgradeSoftPrice), !CheckFailReason(reason, UpgradeFailReason.SoftLow));
        DetailsPrice.Text = $"{car.GradeUpgradeDetailsPrice}";
        DetailsPrice.Color = CheckFailReason(reason, UpgradeFailReason.SpecificDetailsLow)
            ? ContentManager.Instance.Map.SettingsData.commonSettings.insufficientFundsColor
            : Theme.Text;
        // Sparks may be null, and then the button works without them.
        if (hasNextGrade)
        {
            Sparks?.Play();
        }
        else
        {
            Sparks?.Stop();
        }
    }
}
