namespace Skidova.Game.Garage;

/// <summary>The part of an owned car's card: its grade, and how far its details are from the next one.</summary>
public sealed class CarViewAvailableGroupWidget : Component
{
    public required Label GradeText { get; init; }

    public required Image GradeBG { get; init; }

    /// <summary>The mark of the car that goes into battle.</summary>
    public required SceneObject PresetImage { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Label DetailsText { get; init; }

    public required SceneObject MaxLevelReachedText { get; init; }

    public required Image DetailsIndicator { get; init; }

    public void Refresh(GarageCarGUIModel car)
    {
        var (hasNextGrade, count, price) = (car.HasNextGrade, car.DetailsCount, car.GradeUpgradeDetailsPrice);
        GradeBG.Object.SetActive(car.CurrentGrade != 0);
        GradeText.Text = $"{car.CurrentGrade}";
        GradeBG.Color = car.TierColor;
        BackgroundImage.Color = car.TierColor.WithAlpha(BackgroundImage.Color.A);
        PresetImage.SetActive(car.IsSelected);
        DetailsText.Object.SetActive(hasNextGrade);
        MaxLevelReachedText.SetActive(!hasNextGrade);
        DetailsText.Text = hasNextGrade ? $"{count}/{price}" : $"{count}";
        DetailsIndicator.FillAmount = price > 0 ? (float)count / price : 1;
    }
}
