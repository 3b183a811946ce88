namespace Skidova.Game.Garage;

/// <summary>The model of a window about one car.</summary>
public abstract class CarPopupModel(int carId)
{
    public int CarId => carId;

    public string CarName => Car.title.Localize();

    protected CarData Car => ContentManager.Instance.Map.CarStorage[carId];

    public void GetCarImage(Image image) => image.ShowShared(Car.pictureSharedResourceId);
}
