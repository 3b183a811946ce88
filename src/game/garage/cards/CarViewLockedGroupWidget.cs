namespace Skidova.Game.Garage;

/// <summary>The part of the card of a car that the player's level does not reach yet.</summary>
public sealed class CarViewLockedGroupWidget : Component
{
    private const string LockedBodyFormat = "car_view_locked_body";

    public required Label LockedHeader { get; init; }

    public required Label LockedBody { get; init; }

    public required Image UpgradeImage { get; init; }

    /// <summary>Names the level to reach, counted from 1.</summary>
    public void Refresh(GarageCarGUIModel carModel)
    {
        LockedBody.Text = LockedBodyFormat.Localize(carModel.ContentData.accessLevel + 1);
        UpgradeImage.Object.SetActive(false);
    }

    public void RefreshLocalization() => LockedHeader.Text = "car_view_locked_label".Localize();
}
