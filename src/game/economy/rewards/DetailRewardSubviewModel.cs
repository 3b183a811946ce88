/*
 * Takes a card's picture and title from the given car, and its colour from the tier of the car
 * that the detail names.
 */
namespace Skidova.Game.Economy;

/// <summary>Parts for one car, as a reward card shows them.</summary>
public sealed record DetailRewardSubviewModel(
    DetailData DetailData, CarData CarData, PlayerCarModel? PlayerCar, float Amount)
{
    public Color GetBackgroundColor()
    {
        var content = ContentManager.Instance.Map;
        // When the lookup finds no car, the colour falls back to white.
        return content.CarStorage.GetVoByKey(DetailData.CarId) is { } car
            ? content.VehicleTierStorage[car.tierId].TierColor
            : Color.White;
    }

    public int GetRewardPictureResourceId() => CarData.pictureSharedResourceId;

    public string GetTitle() => CarData.title;
}
