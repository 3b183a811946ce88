/*
 * Init fills the slot from an ability and Reset empties it again, while the tap action is kept
 * apart and set through SetAction.
 */
namespace Skidova.Game.Garage;

/// <summary>A slot with an ability's picture and name, which runs one action when tapped.</summary>
public sealed class AbilityItemWidget : Component
{
    private ModuleImpactViewData? viewData;
    private Action? action;

    public required Image Icon { get; init; }

    public required Label TitleText { get; init; }

    public required Button ActionButton { get; init; }

    public void Init(ModuleImpactData ability)
    {
        viewData = ability.ImpactViewData!;
        Icon.ShowShared(viewData.impactPicture);
        Icon.Enabled = true;
        UpdateLocalization();
    }

    /// <summary>
    /// Looks the title up anew from the stored view data, so it can run again after a language
    /// change; an empty slot gets an empty text.
    /// </summary>
    public void UpdateLocalization() => TitleText.Text = viewData?.titleLocalizationCode.Localize() ?? "";

    public void Reset() => (viewData, Icon.Enabled, TitleText.Text) = (null, false, "");

    public void SetAction(Action onClick) => action = onClick;

    /// <summary>
    /// The button is subscribed once and reads the field at each tap, so a new SetAction replaces
    /// the former action.
    /// </summary>
    protected override void OnCreated() => ActionButton.Clicked += () => action?.Invoke();
}
