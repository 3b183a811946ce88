namespace Skidova.Game.Garage;

/// <summary>The lists that a crew screen shows. Each is built on first use and kept until it is dropped.</summary>
public sealed class CrewRoster(ISubsystemProvider subsystemProvider)
{
    private List<DiscipleGUIModel>? disciples;
    private List<CarData>? cars;

    public InventoryModel Inventory => subsystemProvider.GetSubsystem<GameplayModel>().PlayerModel.Inventory;

    public List<DiscipleGUIModel> AllDisciples => disciples ??= DiscipleGUIModel.AllOf(Inventory);

    public List<CarData> AllCars =>
        cars ??= [.. ContentManager.Instance.Map.CarStorage.Objects.Values.Where(car => car.visibleInGarage).Order()];

    public void Drop() => (disciples, cars) = (null, null);
}
