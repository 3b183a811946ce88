/*
 * Presents one car and reports through a promise when the player taps on. The window hides all its
 * slots first, then calls Show on one after another, each waiting for the promise of the one
 * before.
 */
namespace Skidova.Game.Garage;

/// <summary>One car on offer, with its picture, description and abilities.</summary>
public sealed class AvailableCarsInfoSlot : Component
{
    /// <summary>
    /// Belongs to the latest Show; null before the first one, when a tap resolves nothing.
    /// </summary>
    private Promise? activePromise;

    public required Group ActionGroup { get; init; }

    public required Image CarImage { get; init; }

    public required Label CarHeaderText { get; init; }

    public required Label CarDescriptionText { get; init; }

    public required UIEffectBase FadeinEffect { get; init; }

    public required List<AbilityItemWidget> CarAbilitySections { get; init; }

    public required Button ContinueButton { get; init; }

    /// <summary>Resolves when the player goes on.</summary>
    public Promise Show(CarData car)
    {
        Refresh(car);
        UIManager.ToggleGroup(ActionGroup, true);
        FadeinEffect.Init();
        return activePromise = new Promise();
    }

    public void Hide()
    {
        UIManager.ToggleGroup(ActionGroup, false);
        FadeinEffect.DeInit();
    }

    protected override void OnCreated() => ContinueButton.Clicked += () =>
    {
        // Hides first, because resolving the promise lets the next slot's turn begin.
        Hide();
        activePromise?.TryResolve();
    };

    /// <summary>
    /// The texts are looked up at the tap, so they follow the language in use at that moment.
    /// </summary>
    private static void Explain(AbilityItemWidget slot, ModuleImpactViewData view) => UIManager.Instance.ToolTip.Show(
        view.titleLocalizationCode.Localize(),
        view.descriptionLocalizationCode.Localize(),
        slot.ActionButton.RectTransform,
        new Vector2(0, 50),
        UIToolTipPlace.LeftTop);

    private void Refresh(CarData car)
    {
        CarImage.ShowShared(car.pictureSharedResourceId);
        CarHeaderText.Text = car.title.Localize();
        CarDescriptionText.Text = car.garageDescriptionLocalizationCode.Localize();
        // Zip stops at the shorter list: with three sections and two abilities the third section
        // stays empty, as reset here, and a fourth ability would be left out.
        CarAbilitySections.ForEach(section => section.Reset());
        foreach (var (section, ability) in CarAbilitySections.Zip(car.AbilitiesItems))
        {
            section.Init(ability);
            section.SetAction(() => Explain(section, ability.ImpactViewData!));
        }
    }
}
