namespace Skidova.Game.Garage;

/// <summary>A crew member's name, grade and the highest grade there is.</summary>
public sealed class DiscipleHeaderSection(Label discipleHeaderText) : DiscipleSection
{
    public string Text => discipleHeaderText.Text;

    public override void Refresh(DiscipleGUIModel model) =>
        discipleHeaderText.Text = $"{model.ContentData.Title.Localize()} ({model.Grade}/{GetMaxDiscipleGrade()})";

    private static int GetMaxDiscipleGrade() =>
        DiscipleGUIModel.Settings.GradesInTierCount * DiscipleGUIModel.Settings.TiersCount;
}
