/*
 * Looks the car up by its template and shows its picture over its localized title, where other
 * cards show an amount.
 */
namespace Skidova.Game.Economy;

/// <summary>The card of a new car.</summary>
public sealed class CarRewardSubview(RewardCardParts card) : ChestRewardViewBase(card)
{
    public void Init(PlayerCarModel car)
    {
        var data = ContentManager.Instance.Map.CarStorage[car.TemplateId];
        Show(data.pictureSharedResourceId, data.title.Localize());
    }
}
