// PENDING
namespace Skidova.Game.Garage;

/// <summary>
/// The methods have empty bodies, so calling them in whatever order changes nothing on the seat.
/// </summary>
public sealed class DiscipleItemWidget : Component
{
    public void Init() { }
    public void DeInit() { }
    public void SetAction(Action action) { }
    public void UpdateWidget(DiscipleGUIModel member) { }
    public void ResetWidget(List<DiscipleGUIModel> all, GarageCarGUIModel car) { }
}
