namespace Skidova.Game.Garage;

/// <summary>The crew seats of the owned car on the stand; each leads to the crew page.</summary>
public sealed class GarageCarDisciplesWidget : Component
{
    private GarageWindowModel windowModel = null!;

    public required List<DiscipleItemWidget> DiscipleItems { get; init; }

    public required Group BoughtGroup { get; init; }

    public void Init(GarageWindowModel model)
    {
        windowModel = model;
        DiscipleItems.ForEach(seat => seat.Init());
    }

    public void DeInit() => DiscipleItems.ForEach(seat => seat.DeInit());

    public void UpdateWidget(GarageCarGUIModel car)
    {
        UIManager.ToggleGroup(BoughtGroup, car.IsBought);

        // Only an owned car has a configuration window to lead to.
        if (!car.IsBought)
        {
            return;
        }

        foreach (var seat in DiscipleItems)
        {
            seat.ResetWidget(windowModel.AllDisciples, car);
            seat.SetAction(() =>
                GarageCues.OpenConfiguration(windowModel.SubsystemProvider, car.Id, ConfigWindow.DisciplesPage));
        }

        foreach (var (seat, member) in DiscipleItems.Zip(windowModel.GetDiscpilesForCar(car.Id)))
        {
            seat.UpdateWidget(member);
        }
    }
}
