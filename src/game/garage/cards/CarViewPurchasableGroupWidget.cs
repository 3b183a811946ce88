namespace Skidova.Game.Garage;

/// <summary>The part of the card of a car that the player may buy.</summary>
public sealed class CarViewPurchasableGroupWidget : Component
{
    public required Label PurchaseHeader { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image UpgradeImage { get; init; }

    public void Refresh(GarageCarGUIModel carModel)
    {
        BackgroundImage.Color = Color.White;
        UpgradeImage.Object.SetActive(false);
    }

    public void RefreshLocalication() => PurchaseHeader.Text = "car_view_purchase_label".Localize();
}
