/*
 * Draws the portrait and remembers whose it is, so that DiscipleGUIModelClicker can report the
 * member on a click. Show and Hide toggle only the action group and leave AssociatedModel as it
 * was.
 */
namespace Skidova.Game.Garage;

/// <summary>A crew member's portrait and grade, framed in the colour of their tier.</summary>
public sealed class DiscipleAvatarSection : DiscipleSection
{
    public required Group ActionGroup { get; init; }

    public required Image DiscipleAvatarPicture { get; init; }

    public required Image DiscipleBackgroundPicture { get; init; }

    public required Label DiscipleGradeText { get; init; }

    public required Image DiscipleGradeBG { get; init; }

    public DiscipleGUIModel? AssociatedModel { get; private set; }

    public override void Refresh(DiscipleGUIModel model)
    {
        AssociatedModel = model;
        DiscipleAvatarPicture.ShowShared(model.ContentData.PictureResourceId);
        DiscipleBackgroundPicture.Color = model.Color;
        DiscipleGradeBG.Color = model.Color;
        // Grade 0 shows no badge; from grade 1 on it appears with the number.
        DiscipleGradeBG.Object.SetActive(model.Grade != 0);
        DiscipleGradeText.Text = $"{model.Grade}";
    }

    public void Show() => UIManager.ToggleGroup(ActionGroup, true);

    public void Hide()
    {
        UIManager.ToggleGroup(ActionGroup, false);
        // Drops the last member's tier colour, which the next Refresh sets again.
        DiscipleBackgroundPicture.Color = Color.White;
    }
}
