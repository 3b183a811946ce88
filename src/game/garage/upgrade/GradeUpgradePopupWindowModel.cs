namespace Skidova.Game.Garage;

/// <summary>One bonus card of a car, read when the popup is asked for.</summary>
public sealed class GradeUpgradePopupWindowModel : CarPopupModel
{
    public GradeUpgradePopupWindowModel(int carId, string cardId)
        : base(carId)
    {
        var card = ContentManager.Instance.Map.VehicleTierGradeStorage[cardId];
        (CardId, CardName, CardIcon) = (card.id, card.title.Localize(), card.icon);
        (CardValue, CardFormat) = (Math.Abs(card.BaseBonusValue), card.baseBonusFormat);
    }

    public string CardId { get; }

    public string CardName { get; }

    public int CardIcon { get; }

    public float CardValue { get; }

    public string CardFormat { get; }
}
