/*
 * Presents a newly bought car: Init sets the picture and name, starts the sparks and fills the
 * ability slots from the model. Both buttons close the window through the same handler.
 */
namespace Skidova.Game.Garage;

/// <summary>Greets a bought car with its picture, name and abilities.</summary>
public sealed class NewCarPopupWindow : WindowView<NewCarPopupWindowContext>
{
    public required Image CarImage { get; init; }

    public required Label CarName { get; init; }

    public required List<AbilityItemWidget> Abilities { get; init; }

    public required Button TapButton { get; init; }

    public required Button DropThroughButton { get; init; }

    public required UiParticles Sparks { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        TapButton.Clicked += BackButtonHandler;
        DropThroughButton.Clicked += BackButtonHandler;
    }

    protected override void Init(NewCarPopupWindowContext context)
    {
        context.Model.GetCarImage(context.Model.CarId, CarImage);
        CarName.Text = context.Model.CarName;
        Sparks.Play();
        // Slots are cleared first, because the loop below touches just those that have an ability.
        Abilities.ForEach(slot => slot.Reset());
        // The smaller count is the limit: with 3 slots and 2 abilities the third slot stays reset,
        // and abilities beyond the last slot are not shown.
        for (var index = 0; index < Math.Min(Abilities.Count, context.Model.AbilityCount); index++)
        {
            Abilities[index].Icon.ShowShared(context.Model.GetAbilityPicture(index));
            Abilities[index].Icon.Enabled = true;
            Abilities[index].TitleText.Text = context.Model.GetAbilityText(index);
        }
    }
}
