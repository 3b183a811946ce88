namespace Skidova.Game.Garage;

/// <summary>A few words about a crew member.</summary>
public sealed class DiscipleDescriptionSection(Label discipleDescriptionText) : DiscipleSection
{
    public override void Refresh(DiscipleGUIModel model) =>
        discipleDescriptionText.Text = model.ContentData.DescriptionCode.Localize();
}
