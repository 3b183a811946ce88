/*
 * Fills a panel with one ability's picture, title and description, then shows or hides it by
 * toggling its group; the panel's own close button hides it too.
 */
namespace Skidova.Game.Garage;

/// <summary>The panel over the purchase sheet that explains the car's first ability.</summary>
public sealed class CarPurchaseAbilityInfoWidget(
    Group group, Image picture, Label name, Label description, Button closeButton) : Component
{
    public void Init(ModuleImpactData ability)
    {
        // The ability must carry view data, or Init fails on the null.
        var view = ability.ImpactViewData!;
        picture.ShowShared(view.impactPicture);
        name.Text = view.titleLocalizationCode.Localize();
        description.Text = view.descriptionLocalizationCode.Localize();
    }

    public void Show() => UIManager.ToggleGroup(group, true);

    public void Hide() => UIManager.ToggleGroup(group, false);

    protected override void OnCreated() => closeButton.Clicked += Hide;
}
