namespace Skidova.Game.Garage;

/// <summary>A car on sale, with the bonus cards that its grades will give.</summary>
public sealed class CarPurchasePopupWindowModel(GarageCarGUIModel carModel) : CarPopupModel(carModel.Id)
{
    public GarageCarGUIModel CarModel => carModel;

    public bool EnoughResourcesToPurchaseCar(bool useSoft) => carModel.EnoughResourcesToPurchaseCar(useSoft);

    public List<ParametersData> GetParametersTabData() =>
    [
        .. from id in Car.upgrades
           let card = ContentManager.Instance.Map.VehicleTierGradeStorage[id]
           select new ParametersData(card.title.Localize(), card.BaseBonusValue, card.icon, card.baseBonusFormat),
    ];

    /// <summary>One bonus card.</summary>
    public sealed record ParametersData(
        string ParameterName, float ParameterBase, int ParameterImage, string ParameterFormat);
}
