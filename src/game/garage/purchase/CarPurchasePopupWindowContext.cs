namespace Skidova.Game.Garage;

/// <summary>Opens a car's purchase sheet.</summary>
public sealed class CarPurchasePopupWindowContext(
    CarPurchasePopupWindowModel model, Action<int, bool> requestDataHandler) : UIContext
{
    public CarPurchasePopupWindowModel Model => model;

    /// <summary>Buys the car of the given id: for soft currency if the flag is set, else for hard.</summary>
    public Action<int, bool> RequestDataHandler => requestDataHandler;
}
