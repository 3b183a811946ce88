/*
 * Spawns a card under CardAnchor for each parameter change in the model when Init runs, and
 * destroys them in DeInit. The cards list links the two steps, so a window shown again does not
 * keep the cards of the previous upgrade.
 */
namespace Skidova.Game.Garage;

/// <summary>Celebrates an upgrade with a card for each parameter that changed.</summary>
public sealed class TierUpgradePopupWindow : WindowView<TierUpgradePopupWindowContext>
{
    private readonly List<TierUpgradeCardView> cards = [];

    public required Label TitleText { get; init; }

    public required Image CarImage { get; init; }

    public required Button TapButton { get; init; }

    public required Transform CardAnchor { get; init; }

    public required Template<TierUpgradeCardView> CardTemplate { get; init; }

    public required UiParticles Sparks { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        TapButton.Clicked += BackButtonHandler;
    }

    protected override void Init(TierUpgradePopupWindowContext context)
    {
        TitleText.Text = "window_tierup_title".Localize(context.Model.CarName);
        context.Model.GetCarImage(CarImage);
        Sparks.Play();
        foreach (var upgrade in context.Model.ParametersUpgrades)
        {
            cards.Add(CardTemplate.Instantiate(CardAnchor));
            // The index from the end picks the card that was just added.
            cards[^1].Init(upgrade);
        }
    }

    protected override void DeInit()
    {
        // Destroys the scene objects before clearing, because the list holds the window's
        // references to them.
        cards.ForEach(card => card.Object.Destroy());
        cards.Clear();
    }
}
