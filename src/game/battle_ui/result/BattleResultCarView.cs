/*
 * Fills three widgets from the content storages for one car id.
 */
namespace Skidova.Game.BattleUi;

/// <summary>A car's picture, name and class.</summary>
public sealed class BattleResultCarView : UiComponent
{
    public required Image CarImage { get; init; }

    public required Image CarClassImage { get; init; }

    public required Label CarName { get; init; }

    /// <summary>
    /// The class is found through the car's own class id, so the car must be looked up first; both
    /// ids are expected to exist in their storages.
    /// </summary>
    public void Refresh(int carId)
    {
        var content = ContentManager.Instance.Map;
        var car = content.CarStorage[carId];
        var carClass = content.CarClassesStorage[car.carClassId];
        CarName.Text = car.title.Localize();
        SharedResourceHelper.Instance.SetSharedSprite(car.pictureSharedResourceId, CarImage);
        SharedResourceHelper.Instance.SetSharedSprite(carClass.classIcon, CarClassImage);
    }
}
