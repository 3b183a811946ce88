namespace Skidova.Game.Garage;

/// <summary>Shows one of three widgets, by what a crew member can do next: gain a grade, a tier, or nothing.</summary>
public sealed class DiscipleProgressSection(
    SceneObject upgradeButton, SceneObject evolveButton, SceneObject maxEvolveButton) : DiscipleSection
{
    public override void Refresh(DiscipleGUIModel model) => Show(model.HasNextGrade, model.HasNextTier);

    public void Show(bool hasNextGrade, bool hasNextTier)
    {
        upgradeButton.SetActive(hasNextGrade);
        evolveButton.SetActive(!hasNextGrade && hasNextTier);
        maxEvolveButton.SetActive(!hasNextGrade && !hasNextTier);
    }
}
