/*
 * Refresh turns an owned car's model into a grade plate, a battle mark and a progress bar towards
 * the next grade. The caption for the highest grade is set apart, in RefreshLocalization, so both
 * calls are needed for a complete card.
 */
namespace Skidova.Game.Garage;

/// <summary>The part of an owned car's card: its grade, and how far its details are from the next one.</summary>
public sealed class CarViewAvailableGroupWidget : Component
{
    public required Label GradeText { get; init; }

    public required Image GradeBG { get; init; }

    /// <summary>The mark of the car that goes into battle.</summary>
    public required SceneObject PresetImage { get; init; }

    public required Image UpgradeImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Label DetailsText { get; init; }

    public required Label MaxLevelReachedText { get; init; }

    public required Image DetailsIndicator { get; init; }

    public void Refresh(GarageCarGUIModel carModel)
    {
        var (hasNextGrade, count, price) = (carModel.HasNextGrade, carModel.DetailsCount,
            carModel.GradeUpgradeDetailsPrice);
        // Grade 0 has no plate. Its text and colour are then left as they were, since they are
        // hidden.
        GradeBG.Object.SetActive(carModel.CurrentGrade != 0);
        if (carModel.CurrentGrade != 0)
        {
            GradeBG.Color = carModel.TierColor;
            GradeText.Text = $"{carModel.CurrentGrade}";
        }

        PresetImage.SetActive(carModel.IsSelected);
        UpgradeImage.Object.SetActive(false);
        DetailsText.Object.SetActive(hasNextGrade);
        MaxLevelReachedText.Object.SetActive(!hasNextGrade);
        BackgroundImage.Color = carModel.TierColor;
        DetailsText.Text = hasNextGrade ? $"{count}/{price}" : $"{count}";
        // With 15 details and a price of 60 the bar is a quarter full. At the last grade, or with
        // a price of 0, it is full, which also avoids dividing by zero.
        DetailsIndicator.FillAmount = !hasNextGrade || price == 0 ? 1 : (float)count / price;
    }

    public void RefreshLocalization() => MaxLevelReachedText.Text = "car_view_max_grade_label".Localize();
}
