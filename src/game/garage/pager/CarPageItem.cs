/*
 * Reports the toggling of one car to the filter, and is bound to another car by Refresh when the
 * page flips.
 */
namespace Skidova.Game.Garage;

/// <summary>One car's toggle in the car filter.</summary>
public sealed class CarPageItem(Group actionGroup, Toggle toggle, Image carImage) : Component
{
    /// <summary>
    /// Set while Refresh writes the toggle, so that showing another car is not taken for a tap.
    /// </summary>
    private bool updateLock;
    private CarData carData = null!;
    private Toggle mainToggle = null!;

    public event Action<CarData, bool>? Toggled;

    public void Init(Toggle allToggle)
    {
        mainToggle = allToggle;
        toggle.ValueChanged += ToggleValueHandler;
    }

    public void DeInit() => toggle.ValueChanged -= ToggleValueHandler;

    public void Refresh(CarData car, bool isOn)
    {
        (carData, updateLock) = (car, true);
        toggle.IsOn = isOn;
        updateLock = false;
        carImage.ShowShared(car.pictureSharedResourceId);
    }

    public void Show() => UIManager.ToggleGroup(actionGroup, true);

    public void Hide() => UIManager.ToggleGroup(actionGroup, false);

    /// <summary>
    /// Works without the lock, so a toggle that was on reports its car as switched off.
    /// </summary>
    public void Drop() => toggle.IsOn = false;

    private void ToggleValueHandler(bool isOn)
    {
        if (!updateLock)
        {
            // Switching a car on switches the all toggle off; switching one off leaves it as it
            // was.
            mainToggle.IsOn &= !isOn;
            Toggled?.Invoke(carData, isOn);
        }
    }
}
