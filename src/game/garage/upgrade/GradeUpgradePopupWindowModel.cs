namespace Skidova.Game.Garage;

/// <summary>One bonus card of a car.</summary>
public sealed class GradeUpgradePopupWindowModel(int carId, string cardId) : CarPopupModel(carId)
{
    private readonly VehicleTierGradeData card = ContentManager.Instance.Map.VehicleTierGradeStorage[cardId];

    public string CardId => card.id;

    public string CardName => card.title.Localize();

    public int CardIcon => card.icon;

    public float CardValue => Math.Abs(card.BaseBonusValue);

    public string CardFormat => card.baseBonusFormat;
}
