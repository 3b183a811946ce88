/*
 * Copies one car's data into the preview panel, and shows either the owned group or the one for a
 * car not yet bought. The texts are translated during UpdateWidget, so a new language appears only
 * with the next call.
 */
namespace Skidova.Game.Garage;

/// <summary>The name, class, description and grade of the car on the stand.</summary>
public sealed class GarageCarPreviewWidget : Component
{
    public required Group BoughtGroup { get; init; }

    public required Group NotBoughtGroup { get; init; }

    public required Label GradeText { get; init; }

    public required Label TitleText { get; init; }

    public required Label IdText { get; init; }

    public required Label CarDescription { get; init; }

    public required Image CarClassImage { get; init; }

    public required Image CarTierImage { get; init; }

    public void UpdateWidget(GarageCarGUIModel car)
    {
        TitleText.Text = car.ContentData.title.Localize();
        CarDescription.Text = car.ContentData.garageDescriptionLocalizationCode.Localize();
        CarClassImage.ShowShared(car.ClassData.classIcon);
        UIManager.ToggleGroup(BoughtGroup, car.IsBought);
        UIManager.ToggleGroup(NotBoughtGroup, !car.IsBought);
        // Id, grade and tier are left as they were for a car that is not owned, since their group
        // is hidden. Grade 3 of 10 reads "3/10".
        if (car.IsBought)
        {
            IdText.Text = $"{car.Id}";
            GradeText.Text = $"{car.CurrentGrade}/{car.TotalGrade}";
            CarTierImage.Color = car.TierColor;
        }
    }
}
