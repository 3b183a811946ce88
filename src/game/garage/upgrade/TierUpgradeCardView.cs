namespace Skidova.Game.Garage;

/// <summary>The card of one parameter that an upgrade changed.</summary>
public sealed class TierUpgradeCardView(Label name, Image icon, Label value) : Component
{
    public void Init(TierUpgradePopupWindowModel.UpgradeData upgrade)
    {
        name.Text = upgrade.ParameterName;
        icon.ShowShared(upgrade.ParameterIcon);
        value.Text = ParameterText.Change(upgrade.ParameterValue, upgrade.ParameterFormat);
    }
}
