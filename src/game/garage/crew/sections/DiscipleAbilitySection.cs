namespace Skidova.Game.Garage;

/// <summary>The picture of the ability that a crew member improves.</summary>
public sealed class DiscipleAbilitySection(Image abilityPicture) : DiscipleSection
{
    public override void Refresh(DiscipleGUIModel model) =>
        abilityPicture.ShowShared(model.Impact.ImpactViewData!.impactPicture);
}
