namespace Skidova.Game.Garage;

/// <summary>Opens a grade's bonus card.</summary>
public sealed class GradeUpgradePopupWindowContext(GradeUpgradePopupWindowModel model) : UIContext
{
    public GradeUpgradePopupWindowModel Model => model;
}
