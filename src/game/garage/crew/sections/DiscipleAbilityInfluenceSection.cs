namespace Skidova.Game.Garage;

/// <summary>Which property of the ability a crew member changes, and by how much.</summary>
public sealed class DiscipleAbilityInfluenceSection(Image influencePicture, Label influenceText) : DiscipleSection
{
    private DiscipleGUIModel member = null!;

    public string Text => influenceText.Text;

    public override void Refresh(DiscipleGUIModel model)
    {
        member = model;
        influencePicture.ShowShared(model.Ability.InfluenceResourceId);
        Draw(extraGrades: 0);
    }

    /// <summary>Shows what the influence will be once the member has consumed these.</summary>
    public void IncreaseInfluenceBy(IEnumerable<DiscipleGUIModel> stagingArea)
    {
        var (grade, _) = DiscipleGUIModel.Settings.Fuse(
            member.Tier, member.Grade, member.UpgradeProgress, stagingArea.Select(source => source.Tier));
        Draw(grade - member.Grade);
    }

    private void Draw(int extraGrades) => influenceText.Text =
        FormattableString.Invariant($"{member.Ability.ValueSign} {member.GetInfluence(extraGrades):0.##}");
}
