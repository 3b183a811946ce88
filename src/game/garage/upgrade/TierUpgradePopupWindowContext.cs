namespace Skidova.Game.Garage;

/// <summary>Opens the celebration of an upgrade.</summary>
public sealed class TierUpgradePopupWindowContext(TierUpgradePopupWindowModel model) : UIContext
{
    public TierUpgradePopupWindowModel Model => model;
}
