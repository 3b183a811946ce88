namespace Skidova.Game.Garage;

/// <summary>Opens the offer to upgrade for hard currency.</summary>
public sealed class UpgradePopupWindowContext(UpgradePopupWindowModel model) : UIContext
{
    public UpgradePopupWindowModel Model => model;
}
