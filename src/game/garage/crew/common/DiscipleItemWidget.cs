/*
 * Switches the images of a crew seat between taken and empty and passes clicks on to a replaceable
 * action. UpdateWidget shows a member and ResetWidget clears the seat; each sets every image that
 * the other one switches, so they can follow one another in either order. Init and DeInit have to
 * be called in pairs, since a second Init alone would run the action twice per click.
 */
namespace Skidova.Game.Garage;

/// <summary>One seat of the car on the garage's stand: its crew member, or an invitation to add one.</summary>
public sealed class DiscipleItemWidget : Component
{
    /// <summary>
    /// Null until SetAction is called, and a click then does nothing. A new action replaces the old
    /// one.
    /// </summary>
    private Action? action;

    public required Image PlusImage { get; init; }

    public required Image CircleImage { get; init; }

    public required Button ActionButton { get; init; }

    public required Image DiscipleImage { get; init; }

    public required Image DiscpleTierImage { get; init; }

    public required Image HintImage { get; init; }

    public required Label GradeText { get; init; }

    public required Image GradeImage { get; init; }

    public void Init() => ActionButton.Clicked += OnClicked;

    public void DeInit() => ActionButton.Clicked -= OnClicked;

    public void SetAction(Action? clicked) => action = clicked;

    public void UpdateWidget(DiscipleGUIModel member)
    {
        // A member who sits in no car keeps the plus, with the portrait shown as well.
        PlusImage.Enabled = !member.IsInstalled;
        CircleImage.Enabled = member.IsInstalled;
        DiscipleImage.Enabled = true;
        DiscipleImage.ShowShared(member.ContentData.PictureResourceId);
        DiscpleTierImage.Color = member.Color;
        HintImage.Enabled = false;
        GradeImage.Color = member.Color;
        // Grade 0 has no badge.
        GradeImage.Object.SetActive(member.Grade != 0);
        GradeText.Text = $"{member.Grade}";
    }

    /// <summary>Empties the seat. It carries a hint when one of these crew members could take it.</summary>
    public void ResetWidget(IEnumerable<DiscipleGUIModel> disciples, GarageCarGUIModel garageCar)
    {
        PlusImage.Enabled = true;
        CircleImage.Enabled = false;
        DiscipleImage.Enabled = false;
        DiscpleTierImage.Color = Color.White;
        HintImage.Enabled = disciples.Any(member => !member.IsInstalled && member.ContentData.CarId == garageCar.Id);
        // Hides the badge together with its text, so the old grade can stay in the label until
        // UpdateWidget overwrites it.
        GradeImage.Object.SetActive(false);
    }

    private void OnClicked() => action?.Invoke();
}
